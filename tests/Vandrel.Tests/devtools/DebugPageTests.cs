/*
 * Works the developer menu's pages as a user would, by clicking controls by their text, and checks
 * the effect on purse, level, profile and title. `GuiPlayer.Show` has a page drawn while a
 * `RunningGame` on the title runs the frames. The last test draws nothing and only asks the pages
 * whether they are available.
 */
namespace Vandrel.Tests;

public sealed class DebugPageTests
{
    [Fact]
    public void Cheats_give_coins_boosters_and_levels_and_a_reset_takes_everything_back()
    {
        using var game = RunningGame.OnTitle();
        game.Manager.InputBlocked = true;
        DebugMenu page = new DebugMenu_Cheats();
        // The lambda reads `page` at each draw, so assigning the variable below switches pages.
        // Passing `page.Draw` itself would keep drawing the first one.
        GuiPlayer.Show(() => page.Draw());
        var before = EditionPlayer.Purse;

        game.ClickControl("Give Large Coin Pack");
        game.ClickControl("Give 5 Booster_PocketRocket");
        // The whole reward is compared, so a cheat that also gave something else would fail.
        Assert.Equal(new Reward(25000, Rockets: 5), EditionPlayer.GainSince(before));
        game.ClickControl("Complete Level 1");
        Assert.Equal(2, LevelManager.Instance!.CurrentLevel);

        page = new DebugMenu_Profiles();
        game.ClickControl("Save");
        Assert.False(GameState.PersistentProfile.IsModified);
        Assert.Empty(game.Engine.Gui.Find("Merged: "));

        page = new DebugMenu_Reset();
        game.ClickControl("Reset Everything");
        Assert.Equal((default, 1), (EditionPlayer.Purse, LevelManager.Instance.CurrentLevel));
    }

    [Fact]
    public void Going_back_to_the_previous_update_brings_the_newest_card_up()
    {
        using var game = RunningGame.OnTitle();
        GuiPlayer.Show(new DebugMenu_Reset().Draw);
        game.Manager.InputBlocked = true;
        game.ClickControl("Set Update Version To Previous");
        game.WaitFor(() => SceneObject.FindAll<GUIUpdateNews4>().Length == 1);
    }

    [Fact]
    public void During_a_run_only_a_page_that_is_already_open_and_harmless_stays_available()
    {
        using var game = RunningGame.OnTitle();
        DebugMenu[] pages =
            [new DebugMenu_Cheats(), new DebugMenu_Gift(), new DebugMenu_Locale(), new DebugMenu_Profiles(),
                new DebugMenu_Reset(), new DebugMenu_TestFlightFeedback()];
        string Available() => string.Join(' ', pages.Where(page => page.IsAvailable()).Select(page => page.Name));

        // Locale is missing even on the title, and the feedback page goes by the name Feedback.
        Assert.Equal("Cheats Gift Profiles Reset Feedback", Available());
        game.Press(DevUvurUvivivi.StartButtonName);
        Assert.Equal("", Available());
        // The run is still on, so being open is all that changes: it brings back two pages, while
        // Cheats, Gift and Reset stay shut.
        Array.ForEach(pages, page => page.Active = true);
        Assert.Equal("Profiles Feedback", Available());
    }
}
