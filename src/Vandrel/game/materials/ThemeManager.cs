/*
 * Writes a theme's textures and tints straight into its materials, with no loading or counting of
 * uses. Waking applies defaultTheme; after that SelectTheme goes by name, and CycleTheme steps on
 * from m_currentTheme.
 */
namespace Vandrel;

/// <summary>Switches materials between themes whose textures are already loaded.</summary>
public sealed class ThemeManager : Component
{
    public Theme[] themes = [];
    public string defaultTheme = "day";

    private Theme? m_currentTheme;

    public static ThemeManager? Instance { get => field.IfAlive(); private set; }

    public void SelectTheme(string themeName)
    {
        // An unknown name changes nothing, so the current theme stays.
        if (Array.Find(themes, theme => theme.name == themeName) is not { } selected)
            return;
        m_currentTheme = selected;
        foreach (var config in selected.materials)
        {
            config.material.MainTexture = config.texture;
            // With an alpha of zero the material keeps the tint it already had, even one set by
            // the previous theme.
            if (config.color.A > 0)
                config.material.Tint = config.color;
        }
    }

    public void CycleTheme()
    {
        // With three themes, index 2 wraps to 0; before any selection IndexOf gives -1, so the
        // first theme is next.
        if (themes.Length > 0)
            SelectTheme(themes[(Array.IndexOf(themes, m_currentTheme) + 1) % themes.Length].name);
    }

    protected override void OnWake()
    {
        Instance = this;
        SelectTheme(defaultTheme);
    }

    /// <summary>A named look.</summary>
    public sealed class Theme
    {
        public required string name;
        public MaterialConfig[] materials = [];
    }

    /// <summary>A material's texture in a theme, and its tint unless the colour is transparent.</summary>
    public sealed class MaterialConfig
    {
        public required Material material;
        public Texture? texture;
        public Color color;
    }
}
