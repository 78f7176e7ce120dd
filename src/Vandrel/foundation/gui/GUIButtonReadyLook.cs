namespace Vandrel;

/// <summary>
/// Dims the face of a button while it gets ready to take presses, and bounces it to full colour once it is ready, so that
/// a player sees when a press will count.
/// </summary>
public sealed class GUIButtonReadyLook : Component
{
    public required GUIButton button;

    /// <summary>Multiplies the colours of the face while the button gets ready.</summary>
    public Color waitingTint = new(0.45f, 0.45f, 0.5f);

    private Renderer[] m_renderers = [];
    private Color[] m_readyTints = [];
    private bool m_waiting;

    protected override void OnWake()
    {
        m_renderers = Owner.GetAllInChildren<Renderer>(includeInactive: true);
        m_readyTints = Array.ConvertAll(m_renderers, static renderer => renderer.Tint);
    }

    /// <summary>A button that is being shown starts to get ready in the frame after, so the face is dimmed from the first.</summary>
    protected override void OnEnable() => Show(waiting: !button.IsActive);

    protected override void OnUpdate()
    {
        if (m_waiting && button.IsActive)
        {
            Show(waiting: false);
            GUIBounce.Play(Owner, GUIBounce.Medium);
        }
        else if (!m_waiting && button.IsGettingReady)
        {
            Show(waiting: true);
        }
    }

    private void Show(bool waiting)
    {
        m_waiting = waiting;
        for (var i = 0; i < m_renderers.Length; i++)
            m_renderers[i].Tint = waiting ? m_readyTints[i] * waitingTint : m_readyTints[i];
    }
}
