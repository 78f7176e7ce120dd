namespace Vandrel;

/// <summary>Opens and closes the leaderboard from the title menu.</summary>
public sealed class GUILeaderboardButton : GUIRecordsButton
{
    protected override bool WindowShowing
    {
        get => DevUvurUvivivi.Instance!.ShowLeaderboardGUI;
        set
        {
            GUILeaderboard.isShowOnline = false;
            DevUvurUvivivi.Instance!.ShowLeaderboardGUI = value;
        }
    }
}
