namespace Vandrel.Content;

/// <summary>Sheets of plain colour that cover the whole view.</summary>
public static class Shades
{
    private static readonly Vector2 Cover = new(Panels.ViewWidth + 1, Panels.ViewHeight + 1);

    /// <summary>Darkens whatever is behind it.</summary>
    public static MeshRenderer AddShade(this SceneObject parent, float z, float opacity, float y = 0) =>
        parent.AddCover("Shade", Palette.DeepNavy with { A = opacity }, z, y);

    public static MeshRenderer AddCover(this SceneObject parent, string name, Color color, float z, float y = 0) =>
        parent.AddQuad(name, new Material(name) { Color = color }, Cover, 0, y, z);
}
