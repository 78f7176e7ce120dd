/*
 * Runs the popups and menu windows of the title screen in a booted game and checks when they show,
 * what an answer changes and which window gives way to which. Each test boots through
 * RunningGame.OnTitle, instantiates a popup from TitlePopups or presses menu buttons, and then
 * reads the manager, the saved state or the opened addresses. App settings that a popup depends on
 * are passed as the set-up, so they are in place before the title is reached.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

public sealed class TitlePopupTests
{
    [Fact]
    public void The_rating_is_due_once_at_first_and_then_every_third_restart_of_an_unrated_version()
    {
        using var game = RunningGame.OnTitle();
        var popup = TitlePopups.Rating.Prototype;
        popup.minLevelBeforeShowing = 1;
        // Due means that IsDue agrees while ShouldShow still declines; when ShouldShow accepts,
        // IsDue is not asked.
        bool DueAfter(int restarts)
        {
            game.Manager.NumRestarts = restarts;
            return !popup.ShouldShow() && popup.IsDue();
        }

        // The order of the inputs matters, because asking leaves a trace: the first 1 is due and
        // the second is not. After that 5 is too early and 6 is due.
        Assert.Equal([false, true, false, false, true], ((int[])[0, 1, 1, 5, 6]).Select(DueAfter));
        popup.minLevelBeforeShowing = 3;
        Assert.False(DueAfter(6));
        // The level is lowered again, so that it is not what holds the rating back once the
        // version is stored as rated.
        popup.minLevelBeforeShowing = 1;
        GameState.SetString(GUIRatingPopup.s_versionKey, AppInfo.Version);
        Assert.False(DueAfter(6));
    }

    [Theory]
    [InlineData("Okay", 500, true, 4)]
    [InlineData("NoThanks", 0, true, 4)]
    [InlineData("RemindMe", 0, false, 0)]
    public void Each_answer_to_the_rating_counts_once(string button, int coins, bool answered, int restarts)
    {
        using var game = RunningGame.OnTitle(() => App.Settings[EditionSettings.StorePage] = "https://example.org/vandrel");
        // Starting from 4 makes the reset visible: RemindMe takes the count to 0, while the other
        // two answers leave it at 4.
        game.Manager.NumRestarts = 4;
        TitlePopups.Rating.Instantiate().Okay();

        Assert.Equal(new Reward(coins), game.Mash(button));
        Assert.Equal(answered, GameState.GetString(GUIRatingPopup.s_versionKey) == AppInfo.Version);
        // A paid answer is also the one that opens the store page, so 500 coins go with one
        // address and 0 coins with none.
        Assert.Equal((restarts, coins > 0 ? 1 : 0), (game.Manager.NumRestarts, game.OpenedAddresses.Count));
    }

    [Fact]
    public void The_backup_popup_outlasts_a_failed_sign_in_and_saves_its_count_when_accepted()
    {
        using var game = RunningGame.OnTitle();
        var popup = TitlePopups.Backup.Instantiate();
        game.Press("SignIn");
        Assert.True(popup.transitionAnimator.IsShowing && Tween.IsRunningOn(popup.socialButton.Owner));

        game.Press("Okay");
        // The profile is loaded from storage, not read from the running state, and before more
        // frames run, so the count must be saved by the time the press returns.
        Assert.Equal(1, Profile.Load(GameState.PersistentProfile.UDID, preferLocal: true)!.GetInt("backup_prompt_count"));
        game.RunSeconds(1);
        Assert.True(game.Manager.guiTitle.transitionAnimator.IsShowing);
    }

    [Fact]
    public void The_sync_indicator_shows_for_its_time_and_never_over_the_help()
    {
        using var game = RunningGame.OnTitle();
        var indicator = TitlePopups.SyncIndicator.Instantiate();
        game.RunFrame();
        indicator.OnGameStateLoadRequested();
        // The icon is still up after 1.8 seconds and gone after 2.2, which brackets its time on
        // show.
        game.RunSeconds(1.8);
        Assert.True(indicator.refreshIcon.ActiveInHierarchy);
        game.RunSeconds(0.4);
        Assert.False(indicator.icon.IsShowing);

        GUITutorials.Instance!.Show();
        indicator.OnGameStateSynchronise();
        // One second is well within the time the icon stayed up above, so its absence here is not
        // a matter of having run out.
        game.RunSeconds(1);
        Assert.False(indicator.icon.IsShowing);
    }

    [Fact]
    public void The_other_games_take_the_about_windows_place_and_give_way_to_the_shop()
    {
        using var game = RunningGame.OnTitle(() => App.Settings[EditionSettings.SequelPage] = "https://example.org/torvik");
        game.OpenMenuEntry("AboutButton");

        game.OpenMenuEntry("OtherGamesButton");
        Assert.Equal((false, true), (game.Manager.ShowAboutGUI, game.Manager.ShowOtherGamesGUI));

        game.Press("ShopButton");
        Assert.Equal((true, false), (game.Manager.ShowShop, game.Manager.ShowOtherGamesGUI));
    }

    [Fact]
    public void The_menu_tab_wears_the_badge_of_an_unseen_promotion_until_its_banner_has_been_shown()
    {
        using var game = RunningGame.OnTitle(() => App.Settings[EditionSettings.SequelPage] = "https://example.org/torvik");
        var tab = game.Manager.rolloutButton;
        var badge = tab.promoBreadcrumb!;
        Assert.True(badge.Owner.ActiveInHierarchy);
        Assert.Equal("marker_torvik", badge.SharedMaterial!.MainTexture?.Name);
        Assert.Equal(tab.promoBreadcrumbMinimisedPosition, badge.Transform.LocalPosition);

        game.Press("RolloutButton");
        game.RunSeconds(1);
        var entry = game.FindButton("OtherGamesButton")!.Transform.Position;
        // Opening the menu moves the badge from its minimised to its expanded place, which lies
        // beside the entry for the other games and not on top of it.
        Assert.InRange(Vector3.Distance(tab.promoBreadcrumbExpandedPosition, badge.Transform.LocalPosition), 0, 0.01f);
        Assert.InRange(Vector2.Distance(badge.Transform.Position.XY, entry.XY), 0.5f, 1.2f);

        // Opening the window shows the banner, which uses up the promotion; the menu is then
        // opened again to see the badge gone.
        game.Press("OtherGamesButton");
        game.RunSeconds(1);
        game.Press("RolloutButton");
        Assert.False(badge.Owner.ActiveInHierarchy);
        Assert.Null(badge.SharedMaterial.MainTexture);
    }

    [Fact]
    public void Without_a_promotion_the_menu_tab_wears_no_badge()
    {
        using var game = RunningGame.OnTitle();
        Assert.False(game.Manager.rolloutButton.promoBreadcrumb!.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a b c", "c a")]
    public void The_carousel_goes_round_the_games_that_have_a_store_page(string listed, string expected)
    {
        using var game = RunningGame.OnTitle();
        // The template swaps in its own list of games before anything is instantiated.
        var carousel = new Template<GUIOtherGames>("Games", root =>
        {
            var games = root.AddChild(TitlePopups.OtherGames);
            games.games = [Game("unlisted", ""), .. listed.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(name => Game(name, $"https://example.org/{name}"))];
            return games;
        });
        var shown = ((ITemplate)carousel).Instantiate().GetInChildren<GUIOtherGames>()!;
        game.RunFrames(2);
        shown.transitionAnimator.Show();

        // With "a b c" the carousel starts on a. Previous wraps round to c and Next wraps back to
        // a, so the downloads open c and then a, and the next marker is that of b.
        foreach (var arrow in (string[])["Previous", "Next"])
        {
            game.Press(arrow);
            game.Press("Download");
        }

        Assert.Equal(expected, string.Join(' ', game.OpenedAddresses.Select(address => address.Segments[^1])));
        Assert.Equal(listed == "" ? null : "marker_b", shown.GetNextBreadcrumbTextureName());

        static GUIOtherGames.GameInfo Game(string name, string page) =>
            new() { name = name, textureName = "banner_torvik", breadcrumbTextureName = $"marker_{name}", googlePlayUrl = page };
    }
}
