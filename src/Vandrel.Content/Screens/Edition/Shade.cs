namespace Vandrel.Content;

/// <summary>Lies behind a pop-up, takes the presses that miss it, and can dim the screen while it shows.</summary>
internal sealed class Shade : GUIButton
{
    /// <summary>Far enough to cover the view from wherever the pop-up is in its slide.</summary>
    public const float Reach = 30;

    private const float Darkness = 0.6f;
    private const float FadeSeconds = 0.3f;

    public required GUITransitionAnimator panel;
    public Renderer? dimmer;

    private float m_shown;

    protected override void OnEnable()
    {
        base.OnEnable();
        Dim(0);
    }

    protected override void OnUpdate()
    {
        radius = panel.IsShowing ? Reach : 0;
        Dim(Maths.Clamp01(m_shown + (panel.IsShowing ? 1 : -1) * Time.RealDelta / FadeSeconds));
    }

    private void Dim(float shown)
    {
        m_shown = shown;
        dimmer?.Tint = Palette.Shadow with { A = shown * Darkness };
    }
}
