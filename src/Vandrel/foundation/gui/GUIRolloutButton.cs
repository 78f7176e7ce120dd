namespace Vandrel;

/// <summary>The tab at the edge of the title screen that pulls a menu out with it.</summary>
public sealed class GUIRolloutButton : GUIToggleButton
{
    public enum State { Hidden, Minimised, Expanded }

    private const float BreadcrumbSlideTime = 0.5f;

    public Vector3 offScreenPos;
    public Vector3 minimisedScreenPos;
    public Vector3 tutorialExpandedOffset;

    /// <summary>From the resting place to where the menu is in view, in world units.</summary>
    public Vector3 expandedOffset;
    public float transitionTime = 0.5f;
    public AudioClip? expandSound;
    public AudioClip? minimiseSound;

    /// <summary>A badge with the picture of the next promoted game that the player has not seen.</summary>
    public Renderer? promoBreadcrumb;
    public Vector3 promoBreadcrumbMinimisedPosition;
    public Vector3 promoBreadcrumbExpandedPosition;
    public bool m_canTouch = true;

    private State m_state = State.Minimised;
    private string? m_lastBreadcrumbTextureName;

    public bool IsShowing => m_state == State.Expanded;

    public override bool Toggled
    {
        get => IsShowing;
        set
        {
            if (Game.panduanPingbi())
                return;
            if (value)
                Expand();
            else
                Minimise();
        }
    }

    private static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    /// <summary>
    /// Whether a press may reach the button: the menu's entries take none while the menu is rolled up or rolling up,
    /// or one would open its window after the menu has closed the windows.
    /// </summary>
    public bool Admits(GUIButton button)
    {
        if (IsShowing || button == this)
            return true;
        for (var node = button.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node == Transform)
                return false;
        }
        return true;
    }

    public void Expand()
    {
        if (Game.ShowQuitGUI || GetGoldShowing || m_state == State.Expanded)
            return;

        SoundManager.Instance?.PlaySound(expandSound);
        SlideOnScreen(expandedOffset);
        SlideBreadcrumb(promoBreadcrumbExpandedPosition);
        m_state = State.Expanded;
    }

    public void Minimise()
    {
        if (m_state == State.Minimised)
            return;

        SoundManager.Instance?.PlaySound(minimiseSound);
        HideWindows();
        SlideOnScreen(Vector3.Zero);
        MinimiseBreadcrumb();
        m_state = State.Minimised;
    }

    public void Hide(bool deactivate)
    {
        if (m_state == State.Hidden)
            return;

        CancelCall(Initialise);
        HideWindows();
        GUIPlacement.Slide(Owner, offScreenPos, transitionTime);
        if (deactivate)
            CallAfter(transitionTime, FinishHide, TimeBase.Real);
        MinimiseBreadcrumb();
        m_state = State.Hidden;
    }

    public void SnapHide()
    {
        if (m_state == State.Hidden)
            return;

        CancelCall(Initialise);
        GUIPlacement.Place(Owner, offScreenPos);
        FinishHide();
        m_state = State.Hidden;
    }

    public void Show()
    {
        if (ComeOutOfHiding())
            GUIPlacement.Slide(Owner, minimisedScreenPos, transitionTime);
    }

    public void SnapShow()
    {
        if (ComeOutOfHiding())
            GUIPlacement.Place(Owner, minimisedScreenPos);
    }

    /// <summary>Switches the button off. It comes back minimised.</summary>
    public void FinishHide()
    {
        Tween.Stop(Owner);
        Owner.SetActive(false);
        m_state = State.Minimised;
    }

    /// <summary>Puts the button and its badge at the places of the current state.</summary>
    public void Initialise()
    {
        if (m_state != State.Hidden)
            GUIPlacement.Place(Owner, minimisedScreenPos, IsShowing ? expandedOffset : Vector3.Zero);

        UpdateBreadcrumb();
        if (promoBreadcrumb is not { Owner: { ActiveInHierarchy: true } badge })
            return;
        Tween.Stop(badge);
        badge.Transform.LocalPosition = IsShowing ? promoBreadcrumbExpandedPosition : promoBreadcrumbMinimisedPosition;
    }

    /// <summary>Closes the windows that the menu's entries open.</summary>
    public static void HideWindows()
    {
        AchievementManager.Instance?.ShowGUI = false;
        Game.ShowLeaderboardGUI = false;
        Game.ShowSettingsGUI = false;
        Game.ShowOtherGamesGUI = false;
        Game.ShowAboutGUI = false;
    }

    public void UpdateBreadcrumb()
    {
        if (promoBreadcrumb is null)
            return;

        var name = Game.GUIOtherGames?.GetNextBreadcrumbTextureName() is { Length: > 0 } next ? next : null;
        if (name != m_lastBreadcrumbTextureName)
        {
            if (m_lastBreadcrumbTextureName is not null)
                MaterialManager.Instance?.UnloadTexture(promoBreadcrumb);
            promoBreadcrumb.OwnMaterial.MainTexture = MaterialManager.Instance?.LoadTexture(name);
            m_lastBreadcrumbTextureName = name;
        }
        promoBreadcrumb.Owner.SetActive(name is not null);
    }

    public void MinimiseBreadcrumb()
    {
        UpdateBreadcrumb();
        SlideBreadcrumb(promoBreadcrumbMinimisedPosition);
    }

    public void setCanTouchTrue() => m_canTouch = true;

    /// <summary>Switches off the buttons that the click guard covers.</summary>
    public void setWuxiaozibutton() => EnableGuardedButtons(false);

    /// <summary>Switches the buttons that the click guard covers back on.</summary>
    public void setYouxiaozibutton() => EnableGuardedButtons(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        CancelCall(Initialise);
        CallAfter(0, Initialise);
    }

    private static void EnableGuardedButtons(bool enabled)
    {
        foreach (var button in Game.m_pingbiButton)
            button.Enabled = enabled;
    }

    private bool ComeOutOfHiding()
    {
        Owner.SetActive(true);
        if (m_state != State.Hidden)
            return false;

        CancelCall(FinishHide);
        m_state = State.Minimised;
        UpdateToggled();
        return true;
    }

    private void SlideOnScreen(Vector3 offset)
    {
        Owner.SetActive(true);
        GUIPlacement.Slide(Owner, minimisedScreenPos, transitionTime, offset);
        CancelCall(FinishHide);
    }

    private void SlideBreadcrumb(Vector3 localPosition)
    {
        if (promoBreadcrumb is not { Owner: { ActiveInHierarchy: true } badge })
            return;
        Tween.Stop(badge);
        Tween.MoveTo(badge, localPosition, BreadcrumbSlideTime, space: Space.Local);
    }
}
