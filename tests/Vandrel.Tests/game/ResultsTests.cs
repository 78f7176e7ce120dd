/*
 * Checks what follows a run: typing a name, storing the score and reading the leaderboard. Most
 * tests start on the slope, call GetCaught to end the run, wait for the name field or the board,
 * and compare the texts on show. Those about a reboot copy the first game's files, dispose of it
 * and start a second from the copy, so only what was stored can reach it. Scores go through
 * GameState under a leaderboard id and the player's name through Prefs.
 */
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class ResultsTests
{
    [Fact]
    public void A_typed_name_is_cleaned_and_saved_and_the_keyboard_lets_go()
    {
        // Declared outside the block so that the copy outlives the first game.
        IFileSystem files;
        using (var game = RunningGame.Skiing())
        {
            game.GetCaught();
            game.WaitFor(() => game.Input.Entry is not null);
            // The Thai letter is dropped and the rest is cut at seven letters, which turns
            // "Wilhelmina" into "Wilhelm".
            foreach (var character in "Wil\u0e01helmina")
                game.Input.Type(character);
            game.RunFrame();
            Assert.Equal("Wilhelm", game.Input.Entry!.Text);

            game.Press("NameConfirmButton");
            Assert.Null(game.Input.Entry);
            // Copied straight after the name is confirmed, so the score must already be stored
            // before the leaderboard comes up.
            files = game.SnapshotFiles();

            game.WaitFor(State.ShowingLeaderboard);
            game.RunSeconds(1);
            Assert.Contains("Wilhelm", RunningGame.TextsOf(SceneObject.Find("RecentScore")!.Components[0]));
            Assert.Null(game.FindButton("ContinueButton"));
        }

        using var next = RunningGame.OnTitle(files: files);
        // Exactly one entry: confirming the name must neither lose the score nor store it twice.
        Assert.Equal("Wilhelm", Assert.Single(GameState.GetHighScoreEntries(next.Manager.leaderboardId)!).name);
    }

    /// <summary>
    /// The rows cover Chinese alone, Latin letters with an accent next to a Chinese one, and plain
    /// Latin. None may lose a character in the field, on the board or in the stored files.
    /// </summary>
    [Theory]
    [InlineData("李刘陈杨")]
    [InlineData("赵吴周")]
    [InlineData("Zoë黄")]
    [InlineData("Anna")]
    public void A_name_typed_in_Chinese_or_Latin_letters_is_kept_whole_across_a_reboot(string name)
    {
        IFileSystem files;
        using (var game = RunningGame.Skiing(language: "Chinese"))
        {
            game.GetCaught();
            game.WaitFor(() => game.Input.Entry is not null);
            foreach (var character in name)
                game.Input.Type(character);
            game.RunFrame();
            game.Press("NameConfirmButton");
            files = game.SnapshotFiles();

            game.WaitFor(State.ShowingLeaderboard);
            game.RunSeconds(1);
            Assert.Contains(name, RunningGame.TextsOf(SceneObject.Find("RecentScore")!.Components[0]));
        }

        using var next = RunningGame.OnTitle(files: files, language: "Chinese");
        Assert.Equal(name, Assert.Single(GameState.GetHighScoreEntries(next.Manager.leaderboardId)!).name);
    }

    /// <summary>The taps that get a rider up type spaces when they go on into the name; an earlier build stored them.</summary>
    [Theory]
    [InlineData("", "       ", "")]
    [InlineData("", "  Ana", "Ana")]
    [InlineData("       ", " ", "")]
    [InlineData("       ", " Bo b ", "Bo b ")]
    public void Spaces_before_a_name_are_dropped_and_spaces_alone_are_no_name(string stored, string typed, string name)
    {
        using var game = RunningGame.Skiing(() => Prefs.SetString(SocialManager.PlayerNameSetting, stored));
        game.GetCaught();
        game.WaitFor(() => game.Input.Entry is not null);
        var panel = SceneObject.FindAll<GUIHighScore>()[0];
        // Checked before any typing: a stored name of seven spaces must already count as empty, or
        // it would fill the field.
        Assert.Equal("", panel.PlayerName);
        // A frame after each character makes the field clean the name as it grows. " Bo b "
        // becomes "Bo b ": just the leading space goes, while the inner and the trailing one stay.
        foreach (var character in typed)
        {
            game.Input.Type(character);
            game.RunFrame();
        }
        // The panel and the input field must agree on the cleaned name, and the prompt shows
        // exactly when it is empty.
        Assert.Equal((name, name, name == ""), (panel.PlayerName, game.Input.Entry!.Text, panel.namePrompt.ActiveSelf));

        game.Press("NameConfirmButton");
        Assert.Equal(name, Prefs.GetString(SocialManager.PlayerNameSetting));
        game.WaitFor(State.ShowingLeaderboard);
        game.RunSeconds(1);
        Assert.Contains(name == "" ? "Anonymous" : name, RunningGame.TextsOf(SceneObject.Find("RecentScore")!.Components[0]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Ana")]
    public void The_cursor_blinks_only_while_keys_type_into_the_name(string? storedName)
    {
        using var game = RunningGame.Skiing(() => Prefs.SetString(SocialManager.PlayerNameSetting, storedName ?? ""));
        game.GetCaught();
        game.WaitFor(() => SceneObject.FindAll<GUIHighScore>() is [{ transitionAnimator.IsShowing: true }]);
        var name = SceneObject.FindAll<GUIHighScore>()[0].nameText;
        // Without a stored name the field takes keys at once, so the cursor must appear within two
        // seconds, until Return ends the typing.
        if (storedName is null)
        {
            Assert.NotNull(game.Input.Entry);
            Assert.True(game.RunUntil(() => name.Text.EndsWith('_'), seconds: 2), "No cursor while typing.");
            game.Tap(Key.Return);
            Assert.Null(game.Input.Entry);
        }

        // Looks at each of 120 frames, because a blinking cursor could be off at any single
        // moment.
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.False(name.Text.EndsWith('_'), $"A cursor in \"{name.Text}\" while no key types.");
            game.RunFrame();
        }
    }

    /// <summary>Letters past the limit drop without a sign, so the hint must tell the limit that the field keeps.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_hint_under_the_name_gives_the_length_at_which_typing_stops(string language)
    {
        using var game = RunningGame.Skiing(language: language);
        game.GetCaught();
        game.WaitFor(() => SceneObject.FindAll<GUIHighScore>() is [{ transitionAnimator.IsShowing: true }]);
        var panel = SceneObject.FindAll<GUIHighScore>()[0];
        // Fourteen letters run past the limit, so the length that is left is the limit the field
        // really keeps.
        foreach (var character in "ABCDEFGHIJKLMN")
            game.Input.Type(character);
        game.RunFrame();

        var limit = game.Input.Entry!.Text.Length;
        Assert.Equal(panel.maxPlayerNameLength, limit);
        // The spaces around the number stop it from matching as part of a longer one.
        Assert.Contains(RunningGame.TextsOf(panel), text => text.Contains($" {limit} ", StringComparison.Ordinal));
    }

    [Fact]
    public void After_a_reboot_the_pages_of_the_stored_names_are_made_ready_while_the_game_loads_not_on_the_board()
    {
        // Two characters are stored as a name on the board and two as the player's own name, so
        // both sources must be read while loading.
        const string OnTheBoard = "李刘", InTheField = "赵吴";
        IFileSystem files;
        using (var game = RunningGame.OnTitle(language: "Chinese"))
        {
            GameState.AddHighScore(game.Manager.leaderboardId, OnTheBoard, 1234, rank: 5);
            Prefs.SetString(SocialManager.PlayerNameSetting, InTheField);
            GameState.Save();
            game.RunSeconds(1);
            files = game.SnapshotFiles();
        }

        var prepared = new List<(Texture Page, bool GameShown)>();
        // Subscribes before the boot, so early pages are caught too. Each page is noted with
        // whether the game's main object existed by then.
        using var next = RunningGame.OnTitle(files: files, language: "Chinese", beforeBoot: game =>
            game.Engine.Resources.Prepared += page => prepared.Add((page, SceneObject.FindAll<DevUvurUvivivi>().Any())));
        var font = Resources.LoadFont("Any");
        var pages = (OnTheBoard + InTheField).Select(character => font.Find(character)!.Page!).Distinct().ToArray();

        // Four characters must lie on four different pages; if two shared one, preparing the first
        // would hide that the second was missed.
        Assert.Equal(4, pages.Length);
        Assert.Empty(pages.Except(prepared.Select(page => page.Page)));
        // A page prepared once the main object exists would fall after loading, during play.
        Assert.DoesNotContain(prepared, page => page.GameShown);
    }

    [Fact]
    public void A_run_that_makes_no_row_skips_the_name_and_shows_its_score_under_the_table()
    {
        using var game = RunningGame.Skiing();
        // Fills the table with five scores from 50,000.9 to 50,004.9 under blank names, either
        // empty or three spaces. The run just caught scores too little to enter, so no name is
        // asked for. The top score shows as 50,004, cut and not rounded, and all five rows read
        // "Anonymous".
        for (var i = 0; i < 5; i++)
            GameState.AddHighScore(game.Manager.leaderboardId, i % 2 == 0 ? "" : "   ", 50_000.9f + i, rank: i * 20);
        game.GetCaught();
        game.WaitFor(State.ShowingLeaderboard);
        game.RunFrames(2);

        var board = GUILeaderboard.Instance!;
        Assert.Null(game.Input.Entry);
        Assert.True(board.lastScoreWindow.ActiveSelf);
        Assert.Contains("50,004", RunningGame.TextsOf(board));
        Assert.Equal(5, RunningGame.TextsOf(board).Count(text => text == "Anonymous"));
    }

    [Fact]
    public void Paging_skips_the_bundles_and_every_page_shows_its_own_slope()
    {
        using var game = RunningGame.OnTitle();
        var slopes = ItemManager.Instance!.GetItemSet("slope")!.items.Cast<Slope>().ToArray();
        var pages = slopes.Where(slope => !slope.Name.StartsWith("Product_", StringComparison.Ordinal)).ToArray();
        // Marks the bundles as well, so their absence from the pages cannot come from a missing
        // mark.
        foreach (var slope in slopes)
            GameState.SetInt(slope.Name, 1);
        // Stores each slope's own name as its player name, so the text on a page tells whose
        // scores it shows.
        foreach (var slope in pages)
            GameState.AddHighScore(slope.getLeaderboardId(), slope.Name, 100, 1);

        game.Manager.ShowLeaderboardGUI = true;
        foreach (var slope in pages)
        {
            // The board opens on the first slope, so only the later ones need a press.
            if (slope != pages[0])
                game.Press("NextSlopeButton");
            game.RunFrames(2);
            Assert.Contains(slope.Name, RunningGame.TextsOf(GUILeaderboard.Instance!));
        }
        // The last page offers no way on, which also shows that no bundle follows it.
        Assert.Null(game.FindButton("NextSlopeButton"));
    }

    /// <summary>
    /// A null stands for leaving by Escape in place of the button.
    /// </summary>
    [Theory]
    [InlineData("LeaderboardCloseButton")]
    [InlineData(null)]
    public void The_leaderboard_of_the_menu_closes_by_its_close_button_as_by_Esc_and_the_results_offer_none(string? close)
    {
        using var game = RunningGame.Skiing();
        game.GetCaught();
        game.ReachResults();
        game.RunSeconds(1);
        // The same board after a run must not offer the close button; there the player goes on
        // through the results.
        Assert.Null(game.FindButton("LeaderboardCloseButton"));

        game.ReachTitle();
        game.OpenMenuEntry("LeaderboardButton");
        game.WaitFor(() => game.FindButton("LeaderboardCloseButton") is not null);
        if (close is null)
            game.Tap(Key.Escape);
        else
            game.Press(close);
        game.RunSeconds(1);

        Assert.False(game.Manager.ShowLeaderboardGUI);
        // The flag alone is not enough: a second later the board itself must have left the scene.
        Assert.False(GUILeaderboard.Instance!.Owner.ActiveInHierarchy);
    }
}
