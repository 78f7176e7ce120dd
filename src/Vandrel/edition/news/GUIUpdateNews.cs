namespace Vandrel;

/// <summary>
/// A what's-new card. It plays by itself from its start, and hands back to the help when it has been dismissed.
/// </summary>
public abstract class GUIUpdateNews : Component
{
    protected const float TweenTime = 0.5f;

    public required string version;
    public required GUIButton closeButton;
    public AudioClip? punchSound;

    private float m_initialDelay = 4;
    private bool m_readyToHide;
    private bool m_continue;

    public void Hide() => m_readyToHide = true;

    public void Continue() => m_continue = true;

    protected static void Play(AudioClip? sound) => SoundManager.Instance?.PlaySound(sound);

    /// <summary>Fades an object in while it slides home, from the right if the amount is positive.</summary>
    protected static void SlideFadeElement(SceneObject obj, float amount)
    {
        obj.SetActive(true);
        Tween.MoveFrom(obj, obj.Transform.LocalPosition + Vector3.Right * amount, TweenTime, space: Space.Local);
        Tween.FadeFrom(obj, 0, TweenTime);
    }

    protected static void PunchElement(SceneObject obj, AudioClip? sound)
    {
        obj.SetActive(true);
        Tween.PunchScale(obj, new Vector3(0.25f), TweenTime);
        Play(sound);
    }

    /// <summary>Opens the title's menu tab, unless the help is about to show.</summary>
    protected static void ExpandMenu()
    {
        if (GUITutorials.Instance is not { AutoShow: true })
            DevUvurUvivivi.Instance?.rolloutButton.Expand();
    }

    /// <summary>The card's whole show, from the end of the first delay.</summary>
    protected abstract IEnumerable<Wait> Animate();

    protected override void OnWake()
    {
        if (DevUvurUvivivi.Instance is { Initialising: false })
            m_initialDelay = 1;
    }

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.Zero;
        closeButton.OnClick += Hide;
        StartRoutine(Animate().Prepend(Wait.Seconds(m_initialDelay)));
    }

    protected void ScaleIn() => Tween.ScaleTo(Owner, Vector3.One, TweenTime);

    protected Wait ScaleOut()
    {
        Tween.ScaleTo(Owner, Vector3.Zero, TweenTime);
        return Wait.Seconds(TweenTime);
    }

    /// <summary>Pulses the close button until it has been pressed.</summary>
    protected IEnumerable<Wait> AwaitClose()
    {
        PunchElement(closeButton.Owner, punchSound);
        foreach (var wait in ButtonPulse.Until(() => m_readyToHide, closeButton))
            yield return wait;
        closeButton.Owner.SetActive(false);
    }

    protected IEnumerable<Wait> AwaitContinue(GUIContinueButton button)
    {
        m_continue = false;
        button.Show(Continue);
        while (!m_continue)
            yield return Wait.Frame;
    }

    protected void Finish()
    {
        Owner.Destroy();
        GUITutorials.Instance?.UpdateAutoShow();
    }
}
