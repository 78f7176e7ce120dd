/*
 * Feeds a mesh to the painter in eye-relative space, tinted by the material; Stage checks
 * HasContent before it asks for Bounds or calls Draw, which therefore takes the mesh as present.
 */
namespace Vandrel.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.ToWorld);

    internal override bool HasContent => Mesh is not null && SharedMaterial is not null;

    internal override void Draw(Painter painter)
    {
        var mesh = Mesh!;
        var toView = painter.ToView(Transform);
        // Serves vertices past the end of Colors; those past the end of UVs get zero.
        var color = painter.Pack(Color.White);

        painter.AddTriangles(mesh.Triangles);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            painter.AddVertex(
                Vector3.Transform(mesh.Vertices[i], toView),
                i < mesh.UVs.Length ? mesh.UVs[i] : Vector2.Zero,
                i < mesh.Colors.Length ? painter.Pack(mesh.Colors[i]) : color);
        }
    }
}
