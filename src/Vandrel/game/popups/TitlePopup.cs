namespace Vandrel;

/// <summary>A pop-up on the title that runs its whole life from its waking, and then hands back to the help.</summary>
public abstract class TitlePopup : Component
{
    public required GUITransitionAnimator transitionAnimator;
    public required GUIButton okayButton;
    public AudioClip? showSound;

    protected bool m_readyToHide;

    public abstract void Okay();

    protected static void Play(AudioClip? sound) => SoundManager.Instance?.PlaySound(sound);

    /// <summary>Everything from sliding in to sliding out.</summary>
    protected abstract IEnumerable<Wait> Ask();

    protected override void OnWake()
    {
        okayButton.OnClick += Okay;
        StartRoutine(Live());
    }

    private IEnumerable<Wait> Live()
    {
        yield return Wait.Seconds(DevUvurUvivivi.Instance is { Initialising: true } ? 3 : 1);
        foreach (var wait in Ask())
            yield return wait;
        GUITutorials.Instance?.UpdateAutoShow();
    }
}
