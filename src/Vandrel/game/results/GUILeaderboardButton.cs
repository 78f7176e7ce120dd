namespace Vandrel;

/// <summary>Opens and closes the leaderboard from the title menu.</summary>
public sealed class GUILeaderboardButton : GUIButton
{
    public required SceneObject activeImage;
    public required SceneObject inactiveImage;

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.panduanPingbi())
            return;

        var opening = !game.ShowLeaderboardGUI;
        if (opening)
        {
            GameState.Synchronise();
            game.CloseMenuWindows();
        }
        GUILeaderboard.isShowOnline = false;
        game.ShowLeaderboardGUI = opening;
        ShowImage(opening);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowImage(active: false);
    }

    protected override void OnUpdate() => ShowImage(DevUvurUvivivi.Instance!.ShowLeaderboardGUI);

    private void ShowImage(bool active)
    {
        activeImage.SetActive(active);
        inactiveImage.SetActive(!active);
    }
}
