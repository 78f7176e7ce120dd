/*
 * Keeps lists of panel animators for the moments of the game, with helpers that show or hide a
 * whole list; steps such as ShowTitleMenus and OpenShopAfterRestart pass them in. Showing skips
 * the names that IsHiddenOnThisChannel reports, while hiding takes every panel in the list. The
 * dimming is separate: setting PopupEnabled narrows the input mask and starts a fade, which
 * UpdatePopupFade then advances by real time and has to be called repeatedly to finish.
 */
namespace Vandrel;

/// <summary>The lists of panels that each step of the game shows or hides, and the dimming behind pop-ups.</summary>
public sealed partial class DevUvurUvivivi
{
    /// <summary>
    /// Multiplies the time inside the sine, so it acts as radians per second: at 3, one pulse lasts
    /// about 2.1 seconds.
    /// </summary>
    private const float PulsePeriod = 3;
    /// <summary>
    /// The share of the normal size added and taken away, so a node swings between 0.9 and 1.1.
    /// </summary>
    private const float PulseAmount = 0.1f;

    public readonly List<GUITransitionAnimator> onInitialiseShowTransitions = [];
    /// <summary>
    /// Also the list that OnTutorialsHiding shows again, so a panel added here returns when the
    /// help closes on the title.
    /// </summary>
    public readonly List<GUITransitionAnimator> onTutorialsShowingHideTransitions = [];
    public readonly List<GUITransitionAnimator> onTutorialsViewedShowTransitions = [];
    public readonly List<GUITransitionAnimator> onShopVisibleTransitions = [];

    /// <summary>The title's menus, which show while the shop is hidden.</summary>
    public readonly List<GUITransitionAnimator> onShopHiddenTransitions = [];
    public readonly List<GUITransitionAnimator> onStartHideTransitions = [];
    public readonly List<GUITransitionAnimator> onPlayShowTransitions = [];
    public readonly List<GUITransitionAnimator> onCreditsShowTransitions = [];
    public readonly List<GUITransitionAnimator> onPlayHideTransitions = [];
    public readonly List<GUITransitionAnimator> onPauseShowTransitions = [];
    public readonly List<GUITransitionAnimator> onPauseHideTransitions = [];
    public readonly List<GUITransitionAnimator> onFinishShowTransitions = [];
    public readonly List<GUITransitionAnimator> onFinishHideTransitions = [];
    public readonly List<GUITransitionAnimator> onShowLeaderboardShowTransitions = [];
    public readonly List<GUITransitionAnimator> onShowEndShopHideTransitions = [];
    public readonly List<GUITransitionAnimator> onRestartHideTransitions = [];
    public readonly List<GUITransitionAnimator> onPromptHideTransitions = [];
    public readonly List<GUITransitionAnimator> onQuitHideTransitions = [];

    public Renderer popupBackground = null!;
    public float popupFadeDuration = 0.5f;

    private bool m_popupEnabled;
    /// <summary>
    /// Set from the start of a fade until its last step has been applied, so that step runs once.
    /// </summary>
    private bool m_popupFading;

    /// <summary>The real time at which the background's fade ends.</summary>
    private float m_popupFadeTime;

    /// <summary>While on, the scene is dimmed and only buttons on the pop-up layers can be pressed.</summary>
    public bool PopupEnabled
    {
        get => m_popupEnabled;
        set
        {
            // Setting the same value again must not restart the fade.
            if (value == m_popupEnabled)
                return;
            // HandlePress combines this mask with the GUI and world masks, so a button's layer has
            // to be in both to take a press.
            m_inputMask = value ? popupGuiLayerMask : LayerMask.All;
            FadePopupBackground(value);
        }
    }

    /// <summary>Shows the panels, except those that this channel keeps hidden.</summary>
    public void ShowTransitions(List<GUITransitionAnimator> panels)
    {
        foreach (var panel in panels)
        {
            if (!IsHiddenOnThisChannel(panel.Name))
                panel.Show();
        }
    }

    public void SnapShowTransitions(List<GUITransitionAnimator> panels) => ShowTransitions(panels);

    public static void HideTransitions(List<GUITransitionAnimator> panels) => panels.ForEach(static panel => panel.Hide());

    public static void SnapHideTransitions(List<GUITransitionAnimator> panels) =>
        panels.ForEach(static panel => panel.SnapHide());

    /// <summary>The phase is the time in the state, so everything that pulses moves in step.</summary>
    public void UpdateButtonPulsing(Transform? node, float period, float amount) =>
        node?.LocalScale = Vector3.One * (1 + amount * MathF.Sin(m_stateTimer * period));

    /// <summary>The pulse that every eye-catching button has.</summary>
    public void Pulse(Transform? node) => UpdateButtonPulsing(node, PulsePeriod, PulseAmount);

    public void OnTutorialsShowing() => HideTransitions(onTutorialsShowingHideTransitions);

    public void OnTutorialsHiding()
    {
        // Help that closes in any other state leaves the title's panels hidden.
        if (m_state != State.Title)
            return;
        ShowTransitions(onTutorialsShowingHideTransitions);
        rolloutButton.Show();
    }

    public void OnTutorialsViewed() => ShowTransitions(onTutorialsViewedShowTransitions);

    public void OnShowAchievementComplete() => guiDistance.Hide();

    /// <summary>
    /// The match is exact. The three buttons' names are read at each call, so renaming one of those
    /// objects carries over here, while the literal names have to be kept in step by hand.
    /// </summary>
    private bool IsHiddenOnThisChannel(string name) =>
        name is "TamselGameButton" or "TamselMoreGameButton" or "CarrowLogin"
        || name == moreGameButton.Name || name == communityButton.Name || name == scoreButton.Name;

    private void FadePopupBackground(bool on)
    {
        // The property's setter leaves storing the value to this line, and its test for an
        // unchanged value depends on it.
        m_popupEnabled = on;
        m_popupFading = true;
        m_popupFadeTime = Time.Real + popupFadeDuration;
        // The background has to be on for the fade-in to be seen. For a fade-out it stays on until
        // UpdatePopupFade finishes.
        if (on)
            popupBackground.Enabled = true;
    }

    private void UpdatePopupFade()
    {
        if (Time.Real < m_popupFadeTime)
        {
            // Falls from 1 to 0. With 0.2 of 0.5 seconds left it is 0.4, giving an alpha of 0.6
            // when fading in and 0.4 when fading out. A duration of zero skips this branch, so
            // nothing is divided by it.
            var remaining = (m_popupFadeTime - Time.Real) / popupFadeDuration;
            popupBackground.OwnMaterial.Tint = Color.White with { A = m_popupEnabled ? 1 - remaining : remaining };
        }
        else if (m_popupFading)
        {
            popupBackground.OwnMaterial.Tint = Color.White with { A = m_popupEnabled ? 1 : 0.5f };
            // Only here, after the fade-out has run its time, is the background switched off.
            popupBackground.Enabled = m_popupEnabled;
            m_popupFading = false;
        }
    }
}
