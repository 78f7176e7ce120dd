/*
 * Checks the second chance offered when the avalanche catches the player. The catch freezes time,
 * and then accepting resumes the run with the jetpack while declining finishes it.
 */
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void Accepting_carries_the_run_on_with_the_jetpack_and_the_next_catch_ends_it()
    {
        using var game = RunningGame.Skiing();
        var revives = 0;
        game.Manager.OnSecondChance += _ => revives++;
        game.Manager.OnPlayerHitByAvalanche(Player.Instance!);
        Assert.Equal(0, Time.Scale);

        game.Mash("ReviveOkButton");
        Assert.Equal(
            (State.Playing, 1f, 1, "jetpack"), (game.Manager.CurrentState, Time.Scale, revives, Player.Instance!.Category));

        game.Manager.OnPlayerHitByAvalanche(Player.Instance);
        // The second catch gets no new offer: six seconds are enough for the run to finish by
        // itself.
        game.RunSeconds(6);
        Assert.True(game.Manager.Finished);
        Assert.Null(game.FindButton("ReviveCloseButton"));
    }

    [Fact]
    public void Declining_is_possible_only_after_the_countdown_and_ends_the_run()
    {
        using var game = RunningGame.Skiing();
        game.Manager.OnPlayerHitByAvalanche(Player.Instance!);
        // At 4.8 seconds the countdown is still running, so Escape changes nothing; the close
        // button is pressed after that.
        game.RunSeconds(4.8);
        game.Tap(Key.Escape);
        Assert.Equal(State.Revive, game.Manager.CurrentState);

        game.Press("ReviveCloseButton");
        Assert.Equal((State.Finished, 1f), (game.Manager.CurrentState, Time.Scale));
        Assert.Null(game.Manager.secondChancePlayerPrefab);
    }
}
