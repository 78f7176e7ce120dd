namespace Vandrel.Platform;

/// <summary>Something that is drawn: far things first, and at equal depth in the order the renderers were made.</summary>
public abstract class Renderer : Component
{
    private static long s_made;

    private Material? m_material;
    private bool m_ownsMaterial;

    /// <summary>The material as it is; others may be using it too.</summary>
    public Material? SharedMaterial
    {
        get => m_material;
        set
        {
            m_ownsMaterial &= value == m_material;
            m_material = value;
        }
    }

    /// <summary>A material for this renderer alone, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!m_ownsMaterial)
                m_material = m_material is null ? new Material(Name) : new Material(m_material);
            m_ownsMaterial = true;
            return m_material!;
        }
    }

    /// <summary>Multiplies the material's colours for this renderer only.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The box that holds what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal long Serial { get; } = ++s_made;

    internal int StageSlot { get; set; }

    internal virtual bool HasContent => true;

    /// <summary>The depth that decides the drawing order.</summary>
    internal virtual float Depth(in Bounds bounds) => bounds.Center.Z;

    internal abstract void Draw(Painter painter);

    protected override void OnEnable() => Engine.Current.Stage.Add(this);

    protected override void OnDisable() => Engine.Current.Stage.Remove(this);
}
