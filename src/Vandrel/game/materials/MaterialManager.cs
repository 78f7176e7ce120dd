namespace Vandrel;

/// <summary>Loads textures by name and counts their users; chooses between the texture sets; applies skins and themes.</summary>
public sealed class MaterialManager : Component
{
    public const string HDEnabledKey = "hd_enabled";

    private const string StandardSet = "sd/";
    private const string HighSet = "HD/";

    /// <summary>HD needs more pixels than this on the screen's shorter side.</summary>
    private const int LargestStandardScreen = 800;

    /// <summary>A theme's position here picks its texture and colour in the configs.</summary>
    public List<string> themes = [];
    public List<TextureConfig> textureConfigs = [];
    public List<ColourConfig> colourConfigs = [];
    public List<SkinMaterial> skinMaterials = [];

    private readonly Dictionary<string, ReferencedTexture> m_referencedTextures = [];

    /// <summary>The textures that the current theme loaded, one for each material that it gave one.</summary>
    private readonly List<Texture?> m_themeTextures = [];

    public static MaterialManager? Instance { get => field.IfAlive(); private set; }

    public static bool CanEnableHD => Math.Min(Screen.Width, Screen.Height) > LargestStandardScreen;

    /// <summary>Later loads follow the choice at once; the scene's textures turn HD when the manager next wakes.</summary>
    public bool HDEnabled
    {
        get => Prefs.GetInt(HDEnabledKey) == 1;
        set
        {
            if (value == HDEnabled)
                return;
            SwitchTextureQuality(StandardSet);
            Prefs.SetInt(HDEnabledKey, value ? 1 : 0);
        }
    }

    public static bool IsHDEnabledByDefault() => CanEnableHD;

    /// <summary>Loads or shares a texture and counts one more user. One that is missing is reported once.</summary>
    public Texture? LoadTexture(string? textureName)
    {
        if (string.IsNullOrEmpty(textureName))
            return null;
        if (!m_referencedTextures.TryGetValue(textureName, out var entry))
            m_referencedTextures[textureName] = entry = new ReferencedTexture { texture = LoadFromBestSet(textureName) };
        entry.refCount++;
        return entry.texture;
    }

    /// <summary>Counts one user fewer, and frees the texture with its last.</summary>
    public void UnloadTexture(Texture? texture)
    {
        if (texture is null)
            return;
        if (!m_referencedTextures.TryGetValue(texture.Name, out var entry))
        {
            Resources.Unload(texture);
            return;
        }
        if (--entry.refCount > 0)
            return;

        // The entry may hold the other set's counterpart of the texture that its user was given.
        m_referencedTextures.Remove(texture.Name);
        Resources.Unload(entry.texture ?? texture);
    }

    public void UnloadTexture(Material material)
    {
        UnloadTexture(material.MainTexture);
        material.MainTexture = null;
    }

    public void UnloadTexture(Renderer? renderer)
    {
        if (renderer.IsAlive())
            UnloadTexture(renderer.OwnMaterial);
    }

    /// <summary>Makes a texture the main one. The previous one is not released.</summary>
    public void UpdateTexture(Material material, string? textureName)
    {
        Log.Info($"UpdateTexture:{textureName}");
        material.MainTexture = LoadTexture(textureName);
    }

    public void UpdateTexture(Renderer renderer, string? textureName) => UpdateTexture(renderer.OwnMaterial, textureName);

    public SkinMaterial? FindSkinMaterial(string materialName) => skinMaterials.Find(skin => skin.name == materialName);

    public void SetSkinTexture(string materialName, string textureName)
    {
        if (FindSkinMaterial(materialName) is { } skin)
            UpdateTexture(skin.material, textureName);
    }

    /// <summary>
    /// A name that is not among the themes gives the first. The textures of the theme before are let go once this one's are
    /// loaded, so that those that both show stay loaded.
    /// </summary>
    public void SetTheme(string themeName)
    {
        var index = Math.Max(themes.IndexOf(themeName), 0);
        var previous = m_themeTextures.ToArray();
        m_themeTextures.Clear();
        foreach (var config in textureConfigs)
        {
            foreach (var material in config.otherMaterials.Prepend(config.material).OfType<Material>())
            {
                UpdateTexture(material, config.textureNames[index]);
                m_themeTextures.Add(material.MainTexture);
            }
        }
        foreach (var texture in previous)
            UnloadTexture(texture);

        foreach (var config in colourConfigs.Where(config => config.colours.Length > index))
            config.material?.Tint = config.colours[index];
    }

    /// <summary>Gives every material the counterpart of its texture in a set, where there is one.</summary>
    public void SwitchTextureQuality(string qualityPrefix)
    {
        Resources.TextureSet = qualityPrefix;
        foreach (var material in Material.All)
        {
            if (material.MainTexture is not { } old || Resources.LoadTexture(qualityPrefix + old.Name) is not { } counterpart)
                continue;
            if (m_referencedTextures.TryGetValue(old.Name, out var entry) && entry.texture is { } cached && cached != counterpart)
            {
                Resources.Unload(cached);
                entry.texture = counterpart;
            }
            material.MainTexture = counterpart;
        }
    }

    public void DumpReferencedTextures()
    {
        var lines = m_referencedTextures.Select(pair => $"{pair.Key}: {pair.Value.texture is not null}, {pair.Value.refCount}\n");
        Log.Info("Referenced textures\n" + string.Concat(lines));
    }

    protected override void OnWake()
    {
        Instance = this;
        if (!Prefs.Has(HDEnabledKey))
            Prefs.SetInt(HDEnabledKey, IsHDEnabledByDefault() ? 1 : 0);
        else if (!CanEnableHD)
            Prefs.SetInt(HDEnabledKey, 0);

        if (HDEnabled)
            SwitchTextureQuality(HighSet);
    }

    private Texture? LoadFromBestSet(string textureName)
    {
        var texture = (HDEnabled ? Resources.LoadTexture(HighSet + textureName) : null)
            ?? Resources.LoadTexture(StandardSet + textureName);
        if (texture is null)
            Log.Error($"Failed to load texture: {StandardSet}{textureName}");
        return texture;
    }

    /// <summary>What a theme changes about a material. Configs sort by their material's name.</summary>
    public abstract class ThemeConfig : IComparable
    {
        public Material? material;

        public int CompareTo(object? obj)
        {
            if (obj?.GetType() != GetType() || obj is not ThemeConfig { material: { } other })
                return 1;
            return material is null ? -1 : string.CompareOrdinal(material.Name, other.Name);
        }
    }

    /// <summary>Materials with a texture for each theme.</summary>
    public sealed class TextureConfig : ThemeConfig
    {
        public Material[] otherMaterials = [];
        public string[] textureNames = [];
    }

    /// <summary>A material with a tint for each theme.</summary>
    public sealed class ColourConfig : ThemeConfig
    {
        public Color[] colours = [];
    }

    /// <summary>A material whose texture items set by its name.</summary>
    public sealed class SkinMaterial
    {
        public required string name;
        public required Material material;
    }

    private sealed class ReferencedTexture
    {
        public Texture? texture;
        public int refCount;
    }
}
