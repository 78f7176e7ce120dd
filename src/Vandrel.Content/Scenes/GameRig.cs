namespace Vandrel.Content;

/// <summary>The game scene under construction: what each part of the game adds its objects and panels to.</summary>
/// <param name="Scene">The parent of everything that is not a screen.</param>
/// <param name="Gui">The parent of the listed panels. It is outside the manager's tree, so a restart leaves it alone.</param>
public sealed record GameRig(SceneObject Scene, SceneObject Gui, DevUvurUvivivi Manager, MaterialManager Materials, Pool Pool)
{
    public GUIRolloutButton Rollout => Manager.rolloutButton;

    /// <summary>The panel comes and goes with the title's menus.</summary>
    public GUITransitionAnimator TitleMenu(GUITransitionAnimator panel) => List(
        panel,
        Manager.onShopHiddenTransitions,
        Manager.onStartHideTransitions,
        Manager.onTutorialsShowingHideTransitions,
        Manager.onQuitHideTransitions,
        Manager.onPromptHideTransitions);

    /// <summary>The panel shows throughout a run, except the credits run.</summary>
    public GUITransitionAnimator RunHud(GUITransitionAnimator panel) =>
        List(panel, Manager.onPlayShowTransitions, Manager.onFinishHideTransitions, Manager.onRestartHideTransitions);

    /// <summary>The panel shows while the run is paused.</summary>
    public GUITransitionAnimator PauseMenu(GUITransitionAnimator panel) =>
        List(panel, Manager.onPauseShowTransitions, Manager.onPlayHideTransitions, Manager.onRestartHideTransitions);

    /// <summary>The panel shows with the leaderboard after a run.</summary>
    public GUITransitionAnimator Results(GUITransitionAnimator panel) => List(
        panel, Manager.onShowLeaderboardShowTransitions, Manager.onShowEndShopHideTransitions, Manager.onRestartHideTransitions);

    /// <summary>Adds a toggle to the roll-out menu, lit while its window shows.</summary>
    public T AddMenuEntry<T>(string name, T toggle, Picture icon) where T : GUIToggleButton =>
        Content.TitleMenu.AddSlot(Rollout, name)
            .MakeToggle(toggle, new ButtonLook(icon, Color: ButtonColor.Teal), new ButtonLook(icon));

    private static GUITransitionAnimator List(GUITransitionAnimator panel, params ReadOnlySpan<List<GUITransitionAnimator>> lists)
    {
        foreach (var list in lists)
        {
            if (!list.Contains(panel))
                list.Add(panel);
        }
        return panel;
    }
}
