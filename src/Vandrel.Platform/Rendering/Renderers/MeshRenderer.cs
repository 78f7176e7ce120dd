/*
 * Passes a mesh to the painter at its object's pose, under one colour for the whole mesh.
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
        var color = painter.Pack(Color.White);

        // Indices count from the next vertex added, so they go first; UVs needs an entry for each
        // vertex.
        painter.AddTriangles(mesh.Triangles);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            painter.AddVertex(Vector3.Transform(mesh.Vertices[i], toView), mesh.UVs[i], color);
    }
}
