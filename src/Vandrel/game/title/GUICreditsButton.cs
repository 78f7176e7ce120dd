namespace Vandrel;

/// <summary>Starts the credits run, on the first slope if the chosen one is locked.</summary>
public sealed class GUICreditsButton : GUIButton
{
    /// <summary>Time for the world to be rebuilt after a change of slope.</summary>
    private const float SlopeChangeSeconds = 0.1f;

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        Log.Info("++++++++++++++enter");
        if (game.panduanPingbi())
            return;
        if (game.PopupEnabled)
        {
            Log.Info("*********first return*************");
            return;
        }

        var slopes = ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!;
        Log.Info(slopes.CurrentItem!.Name);
        if (slopes.CurrentItem.Unlocked)
        {
            StartCreditsRun();
            return;
        }

        slopes.CurrentIndex = 0;
        AchievementManager.Instance!.ClearActiveAchievements();
        AchievementManager.Instance.PopulateActiveAchievements();
        game.m_jiesuosp?.SetActive(false);
        game.m_startsp?.SetActive(true);
        game.CallAfter(SlopeChangeSeconds, StartCreditsRun);
    }

    private static void StartCreditsRun()
    {
        if (DevUvurUvivivi.Instance is not { TitleScreenActive: true } game)
            return;
        game.StartSkiing();
        DevUvurUvivivi.CreditsRunning = true;
    }
}
