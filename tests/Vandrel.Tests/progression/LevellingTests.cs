/*
 * Plays whole games to check how completed challenges turn into stars, levels and coins, and how
 * the live list is refilled. A test either completes live challenges during a run or prepares
 * templates in the callback given to RunningGame.OnTitle, then drives the interface and compares
 * level, coins and list. The shortcuts to the singletons are read only once the game has been
 * created.
 */
using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class LevellingTests
{
    private const int SecondLevelBonus = 100;

    private static AchievementManager Challenges => AchievementManager.Instance!;

    private static GUIAchievements Screen => GUIAchievements.Instance!;

    /// <summary>
    /// Builds a new array at each read, so a stored copy keeps the old names for a later
    /// comparison.
    /// </summary>
    private static string[] Live => [.. Challenges.ActiveAchievements.Select(challenge => challenge.Name)];

    [Theory]
    [InlineData(0.1)]
    [InlineData(4.6)]
    [InlineData(5.9)]
    [InlineData(null)]
    public void Three_stars_bring_a_level_whose_bonus_is_paid_once_whenever_its_panel_is_closed(double? closeAfter)
    {
        using var game = RunningGame.Skiing();
        var first = Live;
        Challenges.ActiveAchievements.ToList().ForEach(challenge => challenge.Complete());
        Assert.True(Challenges.ShowingAchievementComplete);
        game.GetCaught();
        var coins = GameState.CoinCount;

        game.WaitFor(() => SceneObject.Find("LevelUp") is not null, seconds: 15);
        // With null nothing is pressed, so the panel has to close by itself within the 20 seconds
        // allowed below.
        game.RunSeconds(closeAfter ?? 0);
        if (closeAfter is not null)
            game.Tap(Key.Return);
        game.WaitFor(() => Screen.CurrentState == GUIAchievements.State.Idle, seconds: 20);

        // Equality catches a double payment: a second bonus would leave coins + 200.
        Assert.Equal(
            (2, 4, coins + SecondLevelBonus), (LevelManager.PlayerLevel, StuntManager.Instance!.MaxCombo, GameState.CoinCount));
        Assert.Empty(SceneObject.FindAll<GUIRewardWindow>());
        Assert.Equal(3, Live.Except(first).Count());
        game.Press("ContinueButton");
        game.WaitFor(() => Instance!.CurrentState > State.LevelUp);
    }

    [Fact]
    public void Challenges_completed_just_before_the_game_was_closed_get_their_stars_at_the_next_start()
    {
        // Completes the first three templates without setting IsDone, so their stars are still
        // owed when the game starts.
        using var game =
            RunningGame.OnTitle(() => Array.ForEach(GeneralChallenges.All[..3], template => template.Prototype.Complete()));
        var coins = GameState.CoinCount;

        Assert.Equal((1, true), (LevelManager.PlayerLevel, Screen.IsShowing));
        game.WaitFor(() => Screen.CurrentState == GUIAchievements.State.Idle, seconds: 30);
        Assert.Equal((2, coins + SecondLevelBonus), (LevelManager.PlayerLevel, GameState.CoinCount));
    }

    [Fact]
    public void At_the_top_a_challenge_without_a_free_star_is_still_cleared_away()
    {
        // Award uses up the general challenges and brings the player to level 20; the slope
        // challenge is then completed but not marked as done.
        using var game = RunningGame.OnTitle(() =>
        {
            Award(GeneralChallenges.All);
            SlopeChallenges.Of("Slope_02")[0].Prototype.Complete();
        });

        game.Press("ContinueButton");

        Assert.Equal((20, 0, false), (LevelManager.PlayerLevel, Challenges.CompletedActiveAchievementCount, Screen.IsShowing));
    }

    [Fact]
    public void A_challenge_that_waits_for_a_level_comes_alive_for_the_first_run_at_that_level()
    {
        using var game = RunningGame.OnTitle();
        // The only candidate asks for level 2 while the player is at level 1, so it takes a slot
        // but stays disabled until the run started below.
        Challenges.achievements =
            [new Template<Achievement>("later", obj => obj.Add(new Achievement_Jump { requiredLevel = 2 }))];
        Challenges.ClearActiveAchievements();
        Challenges.PopulateActiveAchievements();
        var waiting = Challenges.ActiveAchievements[0];
        Assert.Equal(("later", false), (waiting.Name, waiting.Enabled));

        Challenges.DebugCompleteAchievements(GeneralChallenges.All[..3]);
        LevelManager.Instance!.Load();
        game.Press(StartButtonName);

        Assert.True(waiting.Enabled);
    }

    [Fact]
    public void The_current_slope_claims_one_slot_and_the_general_list_fills_the_rest()
    {
        using var game = RunningGame.OnTitle(() =>
        {
            Award(GeneralChallenges.All[..1]);
            GameState.SetInt("Slope_02", 1);
            Prefs.SetString("current_slope", "Slope_02");
        });

        Assert.Equal(["challenge_wolf_1000", "challenge_travel_300", "challenge_coins_15"], Live);
    }

    /// <summary>
    /// Marks the prototypes as completed and already credited. It has to run before the game fills
    /// its list, hence its use inside the OnTitle callbacks.
    /// </summary>
    private static void Award(ITemplate<Achievement>[] challenges) => Array.ForEach(challenges, template =>
    {
        template.Prototype.Complete();
        template.Prototype.IsDone = true;
    });
}
