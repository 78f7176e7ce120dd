/*
 * Checks the update news cards: when one appears by itself, what it pays and that it goes away.
 * The first test boots with an older version number saved, while the second creates cards by index
 * and plays them through.
 */
using Vandrel.Content;
using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

public sealed class NewsTests
{
    [Fact]
    public void A_returning_player_sees_the_newest_card_once_and_then_the_menus()
    {
        using var game = RunningGame.OnTitle(() => GameState.SetString(GUITutorials.LastUpdateVersionKey, "1.3"));
        Assert.Null(game.FindButton(DevUvurUvivivi.StartButtonName));

        Assert.Equal(new Reward(0, 5, 5), game.Mash("ContinueNews"));
        game.WaitFor(() => game.FindButton(DevUvurUvivivi.StartButtonName) is not null);

        // Going back to the title in the same session must not bring the card up again.
        game.Manager.Restart(DevUvurUvivivi.RestartMode.QuickTitle);
        game.RunSeconds(1);
        Assert.Empty(SceneObject.FindAll<GUIUpdateNews>());
    }

    [Theory]
    [InlineData(0, "CloseNews", 1, 0)]
    [InlineData(1, "CloseNews", 1, 0)]
    [InlineData(2, "CloseNews", 1, 0)]
    [InlineData(3, "ContinueNews", 3, 5000)]
    public void An_older_card_plays_to_its_end_and_goes_when_dismissed(int index, string button, int presses, int coins)
    {
        using var game = RunningGame.OnTitle();
        var before = Purse;
        var card = NewsCards.All[index].Instantiate();
        // The purse is compared before each press, so a card with three presses has to hold back
        // its 5000 coins until the last one.
        for (var i = 0; i < presses; i++)
        {
            game.WaitFor(() => game.FindButton(button) is not null, seconds: 25);
            Assert.Equal(default, GainSince(before));
            game.Press(button);
            game.RunSeconds(0.7);
        }
        Assert.False(card.IsAlive());
        Assert.Equal(new Reward(coins), GainSince(before));
    }
}
