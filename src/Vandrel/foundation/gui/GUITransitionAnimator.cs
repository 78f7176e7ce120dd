/*
 * Show and Hide slide the panel between two viewport points through GUIPlacement and check
 * m_showing first, so a repeated call starts no second slide; the Snap variants jump there without
 * a sound. Hide leaves the switching off to a delayed Deactivate, which a new show cancels. A
 * panel that is enabled in another way goes to its initialState through a delayed Initialise. The
 * flag m_initialising tells the two ways apart, and showing or hiding drops the pending
 * Initialise.
 */
namespace Vandrel;

/// <summary>Slides a panel on and off the screen, in real time, and switches it off once it is out.</summary>
public sealed partial class GUITransitionAnimator : Component
{
    public enum InitialState { Hidden, Visible, TransitionIn }

    /// <summary>Where the panel rests when shown, in the GUI camera's viewport.</summary>
    public Vector3 onScreenPos;
    public Vector3 offScreenPos;
    public float transitionInTime = 1;
    public float transitionOutTime = 1;
    public AudioClip? transitionInSound;
    public AudioClip? transitionOutSound;

    /// <summary>Applied each time the panel is enabled by anything other than being shown.</summary>
    public InitialState initialState = InitialState.Visible;
    /// <summary>
    /// Takes precedence over disallowDeactivate: the object is destroyed after a hide, not kept for
    /// the next show.
    /// </summary>
    public bool destroyOnDeactivate;
    public bool disallowDeactivate;

    /// <summary>When false, showing the panel leaves it switched off.</summary>
    public bool umengConfigValue = true;

    private bool m_showing;
    private bool m_initialising = true;

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool IsShowing => m_showing;

    public bool UmengConfigValue { get => umengConfigValue; set => umengConfigValue = value; }

    /// <summary>
    /// Cached, so that scheduling and cancelling share one delegate and do not allocate a new one
    /// each time.
    /// </summary>
    private Action DeactivateCall => field ??= Deactivate;

    private Action InitialiseCall => field ??= Initialise;

    public void Show()
    {
        if (!m_showing)
        {
            // Must come before SetActive: OnEnable schedules Initialise while m_initialising is
            // still true, and that would override this show.
            SkipInitialState();
            SoundManager.Instance?.PlaySound(transitionInSound);
            if (!Owner.ActiveInHierarchy)
            {
                Owner.SetActive(true);
                if (initialState != InitialState.Visible)
                    GUIPlacement.Place(Owner, offScreenPos);
            }
            GUIPlacement.Slide(Owner, onScreenPos, transitionInTime);
            CancelCall(DeactivateCall);
            // Set after the activation above, because OnEnable clears it.
            m_showing = true;
        }
        ApplyConfigSwitch();
    }

    public void SnapShow()
    {
        if (!m_showing)
        {
            SkipInitialState();
            Owner.SetActive(true);
            GUIPlacement.Place(Owner, onScreenPos);
            CancelCall(DeactivateCall);
            m_showing = true;
        }
        ApplyConfigSwitch();
    }

    public void Hide()
    {
        if (!m_showing)
            return;

        SkipInitialState();
        SoundManager.Instance?.PlaySound(transitionOutSound);
        GUIPlacement.Slide(Owner, offScreenPos, transitionOutTime);
        // Waits as long as the slide takes. A show before then cancels the call, so the returning
        // panel is not switched off.
        CallAfter(transitionOutTime, DeactivateCall, TimeBase.Real);
        m_showing = false;
    }

    /// <summary>
    /// Does not check m_showing, so it also puts away a panel that is active but not showing.
    /// </summary>
    public void SnapHide()
    {
        SkipInitialState();
        GUIPlacement.Place(Owner, offScreenPos);
        Deactivate();
        m_showing = false;
    }

    /// <summary>While showing, slides to another viewport point.</summary>
    public void MoveTo(Vector3 screenPos)
    {
        if (m_showing)
            GUIPlacement.Slide(Owner, screenPos, transitionInTime);
    }

    public void Deactivate()
    {
        if (destroyOnDeactivate)
        {
            Owner.Destroy();
        }
        else if (!disallowDeactivate)
        {
            Tween.Stop(Owner);
            Owner.SetActive(false);
        }
    }

    /// <summary>Applies <see cref="initialState"/>.</summary>
    public void Initialise()
    {
        GUIPlacement.Place(Owner, initialState == InitialState.Visible ? onScreenPos : offScreenPos);
        if (initialState == InitialState.TransitionIn)
            GUIPlacement.Slide(Owner, onScreenPos, transitionInTime);
        else if (initialState == InitialState.Hidden && !disallowDeactivate)
            Owner.SetActive(false);
        // A panel that is still sliding in already counts as showing, so Hide can turn it back at
        // once.
        m_showing = initialState != InitialState.Hidden;
    }

    public void DebugSnap()
    {
        if (m_showing)
            GUIPlacement.Place(Owner, onScreenPos);
    }

    /// <summary>
    /// Initialise is put off rather than run here, so that a show made in the meantime can still
    /// cancel it.
    /// </summary>
    protected override void OnEnable()
    {
        CancelCall(DeactivateCall);
        m_showing = false;
        if (m_initialising)
            CallAfter(0, InitialiseCall);
    }

    protected override void OnDisable() => m_initialising = true;

    private void SkipInitialState()
    {
        m_initialising = false;
        CancelCall(InitialiseCall);
    }

    private void ApplyConfigSwitch()
    {
        if (!umengConfigValue)
            Owner.SetActive(false);
    }
}
