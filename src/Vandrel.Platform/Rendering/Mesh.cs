namespace Vandrel.Platform;

/// <summary>
/// Textured triangles. The arrays are used as they are, not copied; after moving vertices, recalculate the bounds.
/// </summary>
public sealed class Mesh(string name = "")
{
    public string Name => name;

    /// <summary>Setting it also recalculates the bounds.</summary>
    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            RecalculateBounds();
        }
    } = [];

    public Vector2[] UVs { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// A rectangle in the x-y plane, from its bottom-left corner, that shows a rectangle of texture coordinates.
    /// </summary>
    public static Mesh Quad(Rect area, Rect uv) => new("quad")
    {
        Vertices = [new(area.X, area.MaxY, 0), new(area.X, area.Y, 0), new(area.MaxX, area.MaxY, 0), new(area.MaxX, area.Y, 0)],
        UVs = [new(uv.X, uv.MaxY), new(uv.X, uv.Y), new(uv.MaxX, uv.MaxY), new(uv.MaxX, uv.Y)],
        Triangles = [0, 2, 1, 1, 2, 3],
    };

    public void RecalculateBounds() => Bounds = Bounds.Of(Vertices);
}
