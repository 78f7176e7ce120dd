namespace Vandrel;

/// <summary>Holds textures in materials for as long as it is enabled.</summary>
public sealed class TextureResourceLoader : Component
{
    public Binding[] bindings = [];
    public bool autoLoadTextures = true;

    private bool m_updated;

    /// <summary>Acts once for each time the loader is enabled.</summary>
    public void LoadTextures()
    {
        if (m_updated || MaterialManager.Instance is not { } materials)
            return;
        m_updated = true;
        foreach (var binding in bindings)
            binding.material.MainTexture = materials.LoadTexture(binding.textureName);
    }

    protected override void OnEnable() => m_updated = false;

    protected override void OnUpdate()
    {
        if (autoLoadTextures)
            LoadTextures();
    }

    protected override void OnDisable()
    {
        foreach (var binding in bindings)
            MaterialManager.Instance?.UnloadTexture(binding.material);
    }

    /// <summary>A material and the texture that it shows.</summary>
    public sealed class Binding
    {
        public required Material material;
        public required string textureName;
    }
}
