namespace Vandrel;

/// <summary>Opens and closes the challenges screen from the title menu.</summary>
public sealed class GUIAchievementsButton : GUIRecordsButton
{
    protected override bool WindowShowing
    {
        get => AchievementManager.Instance!.ShowGUI;
        set => AchievementManager.Instance!.ShowGUI = LevelManager.Instance!.ShowGUI = value;
    }
}
