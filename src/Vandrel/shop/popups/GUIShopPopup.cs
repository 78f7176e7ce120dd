/*
 * Raises PopupEnabled on waking and brings the okay button after okayShowDelay; its click runs
 * Close, which lowers the flag again. A derived pop-up that overrides OnWake must call the base
 * method, or the button gets neither its delay nor its click.
 */
namespace Vandrel;

/// <summary>A pop-up over the shop, whose okay button comes after a delay.</summary>
public class GUIShopPopup : Component
{
    public required GUITransitionAnimator transitionAnimator;
    public required GUIButton okayButton;
    public AudioClip? okayShowSound;
    public float okayShowDelay = 4;

    private ButtonPulse m_pulse;

    public event Action? OnClosed;

    public void ShowOkayButton()
    {
        okayButton.Owner.SetActive(true);
        SoundManager.Instance?.PlaySound(okayShowSound);
    }

    public void Close()
    {
        okayButton.Deactivate();
        transitionAnimator.Hide();
        DevUvurUvivivi.Instance?.PopupEnabled = false;
        // Subscribers run last, when the flag is already down and the panel has begun to hide.
        OnClosed?.Invoke();
    }

    protected override void OnWake()
    {
        okayButton.OnClick += Close;
        DevUvurUvivivi.Instance?.PopupEnabled = true;
        CallAfter(okayShowDelay, ShowOkayButton);
    }

    protected override void OnUpdate()
    {
        if (okayButton.Owner.ActiveInHierarchy)
            m_pulse.Apply(okayButton);
    }
}
