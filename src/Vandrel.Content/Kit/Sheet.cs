namespace Vandrel.Content;

/// <summary>One baked drawing, by the name of its texture, and the materials that show it.</summary>
public sealed class Sheet
{
    private readonly Shared<Material> m_material;
    private readonly Shared<Material> m_glow;
    private readonly Shared<Dictionary<(string?, float), Mesh>> m_meshes = new(() => []);

    public Sheet(string name)
    {
        Name = name;
        m_material = new(() => new Material(name, Texture));
        m_glow = new(() => new Material(name, Texture, Blend.Additive));
    }

    public string Name { get; }

    public Texture Texture =>
        Resources.LoadTexture(Resources.TextureSet + Name)
        ?? throw new InvalidOperationException($"There is no texture \"{Name}\".");

    /// <summary>Shared by every sprite of the sheet, so a skin or a theme that changes its texture changes them all.</summary>
    public Material Material => m_material;

    /// <summary>Adds the sheet's light to whatever is behind it.</summary>
    public Material Glow => m_glow;

    public Picture Whole => new(this, null);

    public Picture this[string region] => new(this, region);

    /// <summary>The regions "NAME0", "NAME1" and so on.</summary>
    public Picture[] Frames(string name, int count) => [.. Enumerable.Range(0, count).Select(frame => this[$"{name}{frame}"])];

    internal Dictionary<(string? Region, float Width), Mesh> Meshes => m_meshes.Value;
}
