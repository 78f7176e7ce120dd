namespace Vandrel.Platform;

/// <summary>How a material's pixels meet those behind them.</summary>
public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Pixels whose alpha is below the material's cut-off are dropped, and the rest are drawn solid.</summary>
    Cutoff,
}

/// <summary>The colours of a material. Both multiply its texture.</summary>
public enum ColorProperty
{
    /// <summary>"_Color"</summary>
    Color,

    /// <summary>"_TintColor"</summary>
    Tint,
}

/// <summary>A texture and the way to draw it. Without a texture it draws plain colour.</summary>
public sealed class Material
{
    public Material(string name, Texture? texture = null, Blend blend = Blend.Alpha)
    {
        (Name, MainTexture, Blend) = (name, texture, blend);
        Engine.Current.Stage.Track(this);
    }

    public Material(Material original) : this(original.Name, original.MainTexture, original.Blend) =>
        (TextureOffset, Color, Tint, Cutoff) = (original.TextureOffset, original.Color, original.Tint, original.Cutoff);

    /// <summary>Every material that is still in use.</summary>
    public static IEnumerable<Material> All => Engine.Current.Stage.Materials;

    public string Name { get; set; }

    public Texture? MainTexture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; set; }

    /// <summary>"_Color"</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_TintColor"</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>"_Cutoff"</summary>
    public float Cutoff { get; set; } = 0.5f;

    /// <summary>The property that scene data means by a name such as "_TintColor".</summary>
    public static ColorProperty PropertyNamed(string name) => name == "_TintColor" ? ColorProperty.Tint : ColorProperty.Color;

    public override string ToString() => Name;
}
