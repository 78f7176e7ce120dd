namespace Vandrel.Platform;

/// <summary>Textured triangles. The arrays are used as they are, not copied; after moving vertices, recalculate the bounds.</summary>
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

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>A rectangle in the x-y plane, from its bottom-left corner, that shows a rectangle of texture coordinates.</summary>
    public static Mesh Quad(Rect area, Rect uv) => new("quad")
    {
        Vertices = [new(area.X, area.Y + area.Height, 0), new(area.X, area.Y, 0), new(area.X + area.Width, area.Y + area.Height, 0), new(area.X + area.Width, area.Y, 0)],
        UVs = [new(uv.X, uv.Y + uv.Height), new(uv.X, uv.Y), new(uv.X + uv.Width, uv.Y + uv.Height), new(uv.X + uv.Width, uv.Y)],
        Triangles = [0, 2, 1, 1, 2, 3],
    };

    public void RecalculateBounds() => Bounds = Bounds.Of(Vertices);
}
