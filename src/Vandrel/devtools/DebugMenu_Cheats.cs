/*
 * Draws the cheat buttons and acts on a click in the same pass. Challenges go through the
 * achievement and item managers, coins straight to GameState, and boosters to the item manager's
 * list. Each part is drawn only when what it relies on is there, as the page can be open without a
 * game.
 */
namespace Vandrel;

/// <summary>Completes challenges, and gives coins and boosters.</summary>
public sealed class DebugMenu_Cheats : DebugMenu
{
    private const int BoostersGiven = 5;

    private static readonly (string Size, int Coins)[] CoinPacks = [("Small", 10000), ("Large", 25000), ("Mega", 75000)];

    public override string Name => "Cheats";

    /// <summary>
    /// Wider than the base rule, which needs a title screen: here having no game at all will do
    /// too.
    /// </summary>
    public override bool IsAvailable() => OutsideARun && !HelpIsAutoShowing;

    public override void Draw()
    {
        // The managers are taken as present once the game instance exists.
        if (DevUvurUvivivi.Instance is not null)
            DrawChallenges(AchievementManager.Instance!, ItemManager.Instance!);
        DrawCoins();
        if (ItemManager.Instance is { } items)
            DrawBoosters(items);
    }

    private static void DrawChallenges(AchievementManager challenges, ItemManager items)
    {
        if (Button("Complete All Challenges Except New"))
        {
            items.MarkCurrentItemsUsed();
            challenges.DebugCompleteAll();
        }

        Gui.Space(Gap);
        if (Button($"Complete Level {LevelManager.Instance!.CurrentLevel}"))
        {
            items.MarkCurrentItemsUsed();
            challenges.DebugCompleteLevel();
        }

        Gui.Space(Gap);
        // The array fixes the unfinished challenges before any button is drawn, so completing one
        // cannot disturb the loop.
        foreach (var challenge in challenges.ActiveAchievements.Where(challenge => !challenge.IsComplete).ToArray())
        {
            if (!Button($"Complete Challenge: {challenge.description}", 400))
                continue;
            items.MarkCurrentItemsUsed();
            challenges.ShowGUI = false;
            challenge.Complete();
        }
    }

    private static void DrawCoins()
    {
        Gui.Space(Gap);
        using var row = Gui.Row();
        foreach (var (size, coins) in CoinPacks)
        {
            if (Button($"Give {size} Coin Pack", 150))
                GameState.IncrementCoinCount(coins);
        }
    }

    private static void DrawBoosters(ItemManager items)
    {
        Gui.Space(Gap);
        using var row = Gui.Row();
        foreach (var booster in items.boosters)
        {
            if (Button($"Give {BoostersGiven} {booster.Name}"))
                booster.CurrentCount += BoostersGiven;
        }
    }
}
