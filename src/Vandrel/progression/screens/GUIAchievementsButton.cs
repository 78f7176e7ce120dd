namespace Vandrel;

/// <summary>The entry of the title's menu that opens and closes the challenges screen.</summary>
public sealed class GUIAchievementsButton : GUIButton
{
    public SceneObject? activeImage;
    public SceneObject? inactiveImage;

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.panduanPingbi())
            return;

        var show = !AchievementManager.Instance!.ShowGUI;
        if (show)
        {
            GameState.Synchronise();
            game.CloseMenuWindows();
        }
        AchievementManager.Instance.ShowGUI = LevelManager.Instance!.ShowGUI = show;
        ShowState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        activeImage?.SetActive(false);
    }

    protected override void OnUpdate() => ShowState();

    private void ShowState()
    {
        var open = AchievementManager.Instance is { ShowGUI: true };
        activeImage?.SetActive(open);
        inactiveImage?.SetActive(!open);
    }
}
