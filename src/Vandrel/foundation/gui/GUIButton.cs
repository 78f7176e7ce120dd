namespace Vandrel;

/// <summary>Anything that can be pressed. It takes input while it is in the game manager's set of active buttons.</summary>
public class GUIButton : Component
{
    public delegate void OnClickDelegate();

    /// <summary>The offset of the hit shape from the object's position.</summary>
    public Vector3 center;

    /// <summary>Half the hit shape's width, and half its height unless <see cref="height"/> is set.</summary>
    public float radius = 2;
    public float height;
    public AudioClip? clickSound;
    public bool clickOnBackPress;
    public bool clickOnEnterPress;

    /// <summary>Return, unless it starts a run, Space and the right arrow press it: it goes on to what comes next.</summary>
    public bool clickOnForwardPress;

    /// <summary>The left arrow presses it: it goes back to what came before.</summary>
    public bool clickOnPreviousPress;

    /// <summary>
    /// Real seconds from <see cref="Activate"/> until the button takes presses. A button that takes a product in a window
    /// that opens by itself waits, so that the taps of a player busy with something else cannot take it unseen.
    /// </summary>
    public float readyDelay;

    private bool m_active;
    private int m_activeSince;

    public event OnClickDelegate? OnClick;

    /// <summary>Whether the button can be pressed.</summary>
    public bool IsActive => m_active;

    /// <summary>Activated, and counting down its <see cref="readyDelay"/>.</summary>
    public bool IsGettingReady => IsCallPending(BecomeActiveCall);

    private Action BecomeActiveCall => field ??= BecomeActive;

    /// <summary>
    /// Whether a press that began in a frame (<see cref="Time.Frame"/>) may press the button: only if the button was
    /// active in an earlier frame. A finger or a key that went down before its window showed, or in the frame in which it
    /// did, has to be let go and pressed again.
    /// </summary>
    public bool TakesPressFrom(int frame) => m_active && m_activeSince < frame;

    /// <summary>
    /// Lets only presses that begin in a later frame press the button, as if it had just become active: what it stands for
    /// has changed under a key that may still be held.
    /// </summary>
    public void TakeOnlyLaterPresses() => m_activeSince = Time.Frame;

    /// <summary>A finger went down on the button, at a world point; a key clicks at zero.</summary>
    public virtual void Click(Vector3 position)
    {
        Log.Info("Button name :" + Name);
        OnClick?.Invoke();
    }

    /// <summary>Makes a handler the only one that a click calls.</summary>
    public void ReplaceClick(OnClickDelegate handler) => OnClick = handler;

    public virtual void Drag(Vector3 positionDelta) { }

    public virtual void Release() { }

    public void Activate()
    {
        if (m_active || IsGettingReady)
            return;
        if (readyDelay > 0)
            CallAfter(readyDelay, BecomeActiveCall, TimeBase.Real);
        else
            BecomeActive();
    }

    public void Deactivate()
    {
        if (Name == "TamselGameButton")
            Log.Info("----------------TamselGameButton Deactivate--------------");

        CancelCalls();
        if (!m_active)
            return;
        m_active = false;
        OnDeactivate();
    }

    protected virtual void OnActivate() => DevUvurUvivivi.Instance?.AddActiveButton(this);

    protected virtual void OnDeactivate() => DevUvurUvivivi.Instance?.RemoveActiveButton(this);

    /// <summary>Activation waits, so that the press that brought a button up cannot also click it.</summary>
    protected override void OnEnable() => CallAfter(0, Activate);

    protected override void OnDisable() => Deactivate();

    private void BecomeActive()
    {
        m_active = true;
        m_activeSince = Time.Frame;
        OnActivate();
    }
}
