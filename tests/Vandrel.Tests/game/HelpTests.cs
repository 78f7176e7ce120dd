using static Vandrel.GUITutorials;

namespace Vandrel.Tests;

public sealed class HelpTests
{
    private static GUITutorials Help => Instance!;

    [Fact]
    public void A_new_player_gets_the_help_within_six_seconds_and_leaves_it_by_starting_a_run()
    {
        using var game = new RunningGame();
        game.WaitFor(() => Instance is { IsShowing: true }, seconds: 5.5);
        game.RunSeconds(2);
        Assert.Null(game.FindButton("HelpCloseButton"));
        Assert.Null(game.FindButton(DevUvurUvivivi.StartButtonName));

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
        int PageAfter(Key key)
        {
            game.Tap(key);
            game.RunSeconds(0.5);
            return Array.Find(pageDots, dot => dot.Active)!.PageIndex;
        }

        Assert.Equal([0, 1, 1, 2, 3], new[] { Key.Escape, Key.Return, Key.LeftArrow, Key.JoystickButton0, Key.RightArrow }
            .Select(PageAfter));
        Assert.Null(game.FindButton("HelpNextButton"));
        Assert.Equal([2, 1, 2, 3, 3], new[] { Key.LeftArrow, Key.LeftArrow, Key.RightArrow, Key.RightArrow, Key.Escape }
            .Select(PageAfter));
        Assert.True(Help.IsShowing);

        game.Tap(Key.JoystickButton0);
        game.WaitFor(DevUvurUvivivi.State.Playing);
        Assert.False(Help.IsShowing);
    }

    [Fact]
    public void A_help_shown_in_place_of_the_queued_first_help_leaves_it_no_close_button()
    {
        using var game = new RunningGame();
        game.WaitFor(DevUvurUvivivi.State.Title);
        Assert.Equal((true, false), (Help.AutoShow, Help.IsShowing));

        // The slope of a gift has its page shown at once, and a player leaves it before its close button comes.
        game.Engine.Native.Send(DevUvurUvivivi.ReceiverName, "GetGiftCallback", "5");
        game.RunFrames(2);
        Assert.True(Help.IsShowing);
        game.Tap(Key.Escape);

        game.WaitFor(() => Help is { IsShowing: true, AutoShow: true });
        game.RunSeconds(2);
        Assert.Null(game.FindButton("HelpCloseButton"));
    }

    [Fact]
    public void A_new_player_on_a_locked_slope_reads_the_first_help_then_shops_and_comes_back_to_a_clear_title()
    {
        using var game = new RunningGame();
        game.WaitFor(() => Instance is { IsShowing: true }, seconds: 5.5);
        var slopes = ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!;
        slopes.CurrentIndex = Array.FindIndex(slopes.items, slope => slope.Name == SlopeNames.EmberPeak);
        game.WaitFor(DevUvurUvivivi.State.Initialising);
        game.WaitFor(() => Help is { IsShowing: true, AutoShow: true });

        game.RunSeconds(2);
        while (game.FindButton("HelpNextButton") is not null)
            game.Press("HelpNextButton");
        game.Press(DevUvurUvivivi.StartButtonName);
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
                Assert.DoesNotContain(RunningGame.TextsOf(Help), text => text.StartsWith('['));
            }
        }
    }
}
