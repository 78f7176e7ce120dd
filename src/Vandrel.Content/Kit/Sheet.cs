namespace Vandrel.Content;

/// <summary>One baked drawing, by the name of its texture, and the materials that show it.</summary>
public sealed class Sheet
{
    private readonly Shared<Material> m_material;
    private readonly Shared<Dictionary<(string?, float), Mesh>> m_meshes = new(() => []);

    public Sheet(string name)
    {
        Name = name;
        m_material = new(() => new Material(name, Texture));
    }

    public string Name { get; }

    public Texture Texture =>
        Resources.LoadTexture(Resources.TextureSet + Name)
        ?? throw new InvalidOperationException($"There is no texture \"{Name}\".");

    /// <summary>Shared by every sprite of the sheet, so a skin or a theme that changes its texture changes them all.</summary>
    public Material Material => m_material;

    public Picture Whole => new(this, null);

    public Picture this[string region] => new(this, region);

    /// <summary>The regions "NAME0", "NAME1" and so on.</summary>
    public Picture[] Frames(string name, int count) => [.. Enumerable.Range(0, count).Select(frame => this[$"{name}{frame}"])];

    internal Dictionary<(string? Region, float Width), Mesh> Meshes => m_meshes.Value;
}
