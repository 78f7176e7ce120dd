namespace Vandrel;

/// <summary>Keeps a shadow copy in step with the text on its object.</summary>
public class GUIDropShadowText : Component
{
    /// <summary>The shadow's local position.</summary>
    public Vector3 offset = new(0.075f, -0.05f, 0.25f);

    /// <summary>The shadow's material.</summary>
    public Material? material;
    public bool localeFontSub = true;

    private string? m_text;
    private TextMesh? m_shadowTextMesh;
    private float m_initialCharacterSize;

    public TextMesh TextMesh => field ??= Require<TextMesh>();

    public string Text
    {
        get => m_shadowTextMesh is null ? m_text ?? "" : TextMesh.Text;
        set
        {
            m_text = value;
            if (m_shadowTextMesh is not null)
                TextMesh.Text = m_shadowTextMesh.Text = value;
        }
    }

    public float TextScale
    {
        get;
        set
        {
            field = value;
            if (m_shadowTextMesh is not null)
                TextMesh.CharacterSize = m_shadowTextMesh.CharacterSize = value * m_initialCharacterSize;
        }
    } = 1;

    /// <summary>Sets the text without allocating, for a number that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (m_shadowTextMesh is null)
        {
            m_text = text.ToString();
            return;
        }
        TextMesh.SetText(text);
        m_shadowTextMesh.SetText(text);
    }

    /// <summary>Builds the shadow, once. It runs at start, unless the text's owner needs it earlier.</summary>
    public void init()
    {
        if (m_shadowTextMesh is not null)
            return;

        if (localeFontSub && LocaleManager.SubstituteFont(TextMesh) is { } sub)
            material = LocaleManager.Instance!.locale.GetSubstitutedMaterial(sub.dest, material);
        if (!string.IsNullOrEmpty(m_text))
            TextMesh.Text = m_text;

        m_shadowTextMesh = Owner.AddChild("Shadow", offset.X, offset.Y, offset.Z).Add(new TextMesh { SharedMaterial = material });
        m_shadowTextMesh.CopyStyleOf(TextMesh);
        m_shadowTextMesh.Text = TextMesh.Text;
        m_initialCharacterSize = TextMesh.CharacterSize;
        TextScale = TextScale;
    }

    protected override void OnStart() => init();
}
