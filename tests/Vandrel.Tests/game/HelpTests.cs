/*
 * Follows the help pages as a player meets them: the first help that shows by itself, the one-page
 * help for a new unlock, and the help opened from the menu. Tests drive keys and buttons through
 * RunningGame and read the state from the GUITutorials instance, where IsShowing says that a help
 * is up and AutoShow that it came, or is queued to come, by itself. GameState keys starting with
 * tut_ record the categories already seen, and some tests set them in advance to choose what
 * appears. Buttons can come later than their page, so tests let time pass before looking for them.
 */
using static Vandrel.GUITutorials;

namespace Vandrel.Tests;

public sealed class HelpTests
{
    /// <summary>
    /// Assumes that the instance exists, so it is for use once the scene is up; waits that begin
    /// earlier test Instance with a pattern instead.
    /// </summary>
    private static GUITutorials Help => Instance!;

    [Fact]
    public void A_new_player_gets_the_help_within_six_seconds_and_leaves_it_by_starting_a_run()
    {
        using var game = new RunningGame();
        game.WaitFor(() => Instance is { IsShowing: true }, seconds: 5.5);
        game.RunSeconds(2);
        Assert.Null(game.FindButton("HelpCloseButton"));
        Assert.Null(game.FindButton(DevUvurUvivivi.StartButtonName));

        // Goes on until the next button is gone, that is, on the last page. Until then there is no
        // way back and the help does not count as seen.
        while (game.FindButton("HelpNextButton") is not null)
        {
            Assert.False(GameState.HasKey("tut_None"));
            Assert.Null(game.FindButton("HelpPreviousButton"));
            game.Press("HelpNextButton");
        }
        game.Press(DevUvurUvivivi.StartButtonName);
        game.WaitFor(DevUvurUvivivi.State.Playing);
        Assert.Equal((true, false, false), (GameState.HasKey("tut_None"), Help.IsShowing, Help.AutoShow));
    }

    /// <summary>
    /// Return, Space and the right arrow each turn the first help on; the left arrow turns it back wherever its button shows,
    /// which on the first help is from the last page on. Only a run leaves it, which Return or Space starts once the last
    /// page has been seen.
    /// </summary>
    [Fact]
    public void The_keys_turn_the_first_help_both_ways_and_only_a_run_leaves_it()
    {
        using var game = new RunningGame();
        game.WaitFor(() => Instance is { IsShowing: true }, seconds: 5.5);
        game.RunSeconds(2);
        var pageDots = SceneObject.FindAll<GUIPageBlip>();
        // Reads the page from the active dot, after half a second for the page to turn.
        int PageAfter(Key key)
        {
            game.Tap(key);
            game.RunSeconds(0.5);
            return Array.Find(pageDots, dot => dot.Active)!.PageIndex;
        }

        // Starting on page 0, Escape does nothing, Return leads to 1, the left arrow is ignored
        // since its button does not show yet, and the next two keys lead to 2 and to 3, the last
        // page.
        Assert.Equal([0, 1, 1, 2, 3], new[] { Key.Escape, Key.Return, Key.LeftArrow, Key.JoystickButton0, Key.RightArrow }
            .Select(PageAfter));
        Assert.Null(game.FindButton("HelpNextButton"));
        // From page 3 the left arrow now works, down to 1, and the right arrow leads up to 3
        // again; Escape still does nothing.
        Assert.Equal([2, 1, 2, 3, 3], new[] { Key.LeftArrow, Key.LeftArrow, Key.RightArrow, Key.RightArrow, Key.Escape }
            .Select(PageAfter));
        Assert.True(Help.IsShowing);

        game.Tap(Key.JoystickButton0);
        game.WaitFor(DevUvurUvivivi.State.Playing);
        Assert.False(Help.IsShowing);
    }

    /// <summary>
    /// A one-page help that shows by itself closes with Return or Space once its close button has come, and a press that
    /// began before that does nothing, however long it is held. The title's menus come back, and no run starts.
    /// </summary>
    [Theory]
    [InlineData("Slope_02", Key.Return)]
    [InlineData("StartingSkier_Penguin", Key.JoystickButton0)]
    public void Return_and_space_close_a_one_page_help_once_its_close_button_shows(string unlocked, Key key)
    {
        using var game = RunningGame.OnTitle(() => GameState.SetInt(unlocked, 1));
        game.WaitFor(() => Help is { IsShowing: true, AutoShow: true }, "the help");
        game.RunSeconds(0.5);

        // The key goes down before the close button exists and is held for two seconds beyond its
        // arrival.
        game.Input.Press(key);
        game.WaitFor(() => game.FindButton("HelpCloseButton") is not null, "the close button");
        game.RunSeconds(2);
        game.Input.Release(key);
        // Lets the release be noticed, so that the later tap counts as a new press.
        game.RunFrames(2);
        game.Tap(Key.RightArrow);
        Assert.True(Help.IsShowing);

        game.Tap(key);
        Assert.False(Help.IsShowing);
        game.WaitFor(() => game.FindButton(DevUvurUvivivi.StartButtonName) is not null, "the start button");
        Assert.Equal(DevUvurUvivivi.State.Title, game.Manager.CurrentState);
    }

    /// <summary>
    /// On the menu's help Return turns the pages, and only on the last one closes it; the press that turned to the last page
    /// does not close it as well.
    /// </summary>
    [Fact]
    public void Return_closes_the_menus_help_only_from_its_last_page_and_not_with_the_press_that_reached_it()
    {
        using var game = RunningGame.OnTitle(() => GameState.SetInt("tut_Trail", 1));
        game.OpenMenuEntry("HelpButton");
        game.WaitFor(() => game.FindButton("HelpNextButton") is not null, "the next page");
        game.RunSeconds(1);
        var pageDots = SceneObject.FindAll<GUIPageBlip>();
        int Page() => Array.Find(pageDots, dot => dot.Active)!.PageIndex;

        // Taps reach pages 1 to 3 of the five. The last, page 4, is reached below by a held key,
        // which gives that same press two seconds in which it must not close the help.
        for (var page = 1; page < 4; page++)
        {
            game.Tap(Key.Return);
            game.RunSeconds(0.5);
            Assert.Equal((page, true, DevUvurUvivivi.State.Title), (Page(), Help.IsShowing, game.Manager.CurrentState));
        }
        game.Input.Press(Key.Return);
        game.RunSeconds(2);
        Assert.Equal((4, true), (Page(), Help.IsShowing));
        Assert.NotNull(game.FindButton("HelpCloseButton"));
        game.Input.Release(Key.Return);
        game.RunFrames(2);

        game.Tap(Key.Return);
        Assert.False(Help.IsShowing);
        Assert.Equal(DevUvurUvivivi.State.Title, game.Manager.CurrentState);
    }

    [Fact]
    public void A_help_shown_in_place_of_the_queued_first_help_leaves_it_no_close_button()
    {
        using var game = new RunningGame();
        game.WaitFor(DevUvurUvivivi.State.Title);
        // The first help is queued but not yet up, which is the gap the gift's page has to fall
        // into.
        Assert.Equal((true, false), (Help.AutoShow, Help.IsShowing));

        // The slope of a gift has its page shown at once, and a player leaves it before its close button comes.
        game.Engine.Native.Send(DevUvurUvivivi.ReceiverName, "GetGiftCallback", "5");
        game.RunFrames(2);
        Assert.True(Help.IsShowing);
        game.Tap(Key.Escape);

        game.WaitFor(() => Help is { IsShowing: true, AutoShow: true });
        game.RunSeconds(2);
        // The first help must not inherit the close button that was on its way for the page just
        // left.
        Assert.Null(game.FindButton("HelpCloseButton"));
    }

    [Fact]
    public void A_new_player_on_a_locked_slope_reads_the_first_help_then_shops_and_comes_back_to_a_clear_title()
    {
        using var game = new RunningGame();
        game.WaitFor(() => Instance is { IsShowing: true }, seconds: 5.5);
        var slopes = ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!;
        // Changing the slope takes the game through Initialising again, and the first help has to
        // come back by itself afterwards.
        slopes.CurrentIndex = Array.FindIndex(slopes.items, slope => slope.Name == SlopeNames.EmberPeak);
        game.WaitFor(DevUvurUvivivi.State.Initialising);
        game.WaitFor(() => Help is { IsShowing: true, AutoShow: true });

        game.RunSeconds(2);
        while (game.FindButton("HelpNextButton") is not null)
            game.Press("HelpNextButton");
        game.Press(DevUvurUvivivi.StartButtonName);
        // On a locked slope the start button opens the shop instead of starting a run.
        Assert.Equal((true, false), (game.Manager.ShowShop, Help.IsShowing));

        game.RunSeconds(2);
        game.Press<GUIHomeButton>();
        game.WaitFor(() => game.FindButton(DevUvurUvivivi.StartButtonName) is not null, "the start button");
        game.WaitFor(() => game.LiveButtons.Any(button => button is GUITitleSign { Showing: true }), "a raised sign");
    }

    [Fact]
    public void Closing_one_automatic_category_queues_the_next_and_then_the_menus_return()
    {
        using var game = RunningGame.OnTitle();
        // Gives the Trail category something to show; it stays unseen until the StartingSkier help
        // is closed and its own turn has come.
        GameState.SetInt("Slope_02", 1);
        Help.ShowCategoryIfNotViewed(Category.StartingSkier);
        game.Press("HelpCloseButton");
        Assert.Equal((true, false), (GameState.HasKey("tut_StartingSkier"), GameState.HasKey("tut_Trail")));

        game.RunSeconds(1);
        game.Press("HelpCloseButton");
        Assert.True(GameState.HasKey("tut_Trail"));
        game.Press(DevUvurUvivivi.StartButtonName);
        game.WaitFor(DevUvurUvivivi.State.Playing);
    }

    [Fact]
    public void The_general_help_gathers_what_has_been_seen_and_a_slope_may_replace_a_set()
    {
        using var game = RunningGame.OnTitle(() => GameState.SetInt("tut_Trail", 1));
        // Replaces the pages of the general set by one, and the seen Trail category adds
        // help_signs after it. With two pages the second MoveRight has nowhere to go, so the third
        // reading repeats the second.
        Help.AddPageSetOverride(new PageSet { category = Category.None, pageNames = ["help_flip"] });
        Help.Show();

        var pages = new List<string>();
        for (var i = 0; i < 3; i++, Help.MoveRight())
            pages.Add(Help.pageSprite.OwnMaterial.MainTexture!.Name);
        Assert.Equal(["help_flip", "help_signs", "help_signs"], pages);
    }

    [Fact]
    public void The_twentieth_click_on_the_logo_says_thank_you()
    {
        // Two presses take the count to 19, which shows nothing, and to 20, which shows the thanks
        // and sets it back to 0.
        using var game = RunningGame.OnTitle(() => GameState.SetInt("clickthankyoucount", 18));
        game.Manager.ShowAboutGUI = true;
        game.Press("ThankYouButton");
        Assert.False(Help.IsShowing);
        game.Press("ThankYouButton");
        Assert.Equal((true, 0), (Help.thankYouObject.ActiveInHierarchy, GameState.GetInt("clickthankyoucount")));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Every_page_has_its_picture_and_its_words(string language)
    {
        using var game = RunningGame.OnTitle(language: language);
        foreach (var set in Help.pageSets)
        {
            Help.ShowCategory(set.category);
            for (var page = 0; page < set.pageNames.Length; page++)
            {
                Help.SelectPage(page);
                game.RunFrames(2);
                Assert.Equal(set.pageNames[page], Help.pageSprite.OwnMaterial.MainTexture?.Name);
                // A text that starts with a bracket counts as missing its words in this language.
                Assert.DoesNotContain(RunningGame.TextsOf(Help), text => text.StartsWith('['));
            }
        }
    }
}
