/*
 * Covers the problem-report mail, the gift a player can fetch from a server, and sign-in with
 * score submission. Tests of a single component build a bare TestWorld, while those that download
 * a gift run the whole game against a LoopbackServer. The latter go through OpenAbout, which opens
 * the window and points its gift button at that server. The setting gift_id ties mail and gift
 * together: it appears in the mail as the report ID and ends the address from which the gift is
 * fetched.
 */
using System.Text;

namespace Vandrel.Tests;

public sealed class SupportTests
{
    [Fact]
    public void A_problem_report_is_a_mail_with_a_lasting_identifier_and_no_raw_characters()
    {
        using var world = new TestWorld();
        App.Settings["supportAddress"] = "help@example.org";
        LogManager.Initialise();
        GameState.Synchronise();
        GameState.IncrementCoinCount(42);
        // A non-ASCII character, a carriage return and an ampersand: left raw, the ampersand would
        // end the body and start a bcc field.
        Log.Error("雪\r&bcc=x");
        var button = world.Spawn(new GUIEmailDeveloperButton());

        button.Click(default);
        Log.Error(new string('x', 20_000));
        button.Click(default);

        var mails = world.OpenedAddresses.Select(address => address.OriginalString).ToArray();
        Assert.StartsWith("mailto:help@example.org?subject=Vandrel%20Problem%20Report%20%28Android%20", mails[0]);
        Assert.Contains("%0A%E9%9B%AA%0D%26bcc%3Dx%0A", mails[0]);
        Assert.All(
            mails, mail => Assert.Contains($"Report ID: {Prefs.GetString("gift_id")}\nPlayer Rank: 1\nCoins: 42\n", Body(mail)));
        // The marker is 18 characters long, so starting at 9782 it ends at 9800, counted after
        // unescaping.
        Assert.Equal(9800 - 18, Body(mails[1]).IndexOf("<report truncated>", StringComparison.Ordinal));

        static string Body(string mail) => Uri.UnescapeDataString(mail.Split("&body=")[1]);
    }

    [Fact]
    public void A_gift_is_fetched_from_the_server_and_merged_once()
    {
        using var game = RunningGame.OnTitle();
        var gift = new Profile(GameState.PersistentProfile.UDID) { Coins = 1500 };
        gift.SetInt("challenge_jump_5", 5);
        gift.SetInt("challenge_jump_5_viewed", 2);
        var (bytes, coins) = (gift.ToFileBytes(), GameState.CoinCount);
        using var server = new LoopbackServer(path => path == "/gifts/AB12" ? bytes : null);

        var button = OpenAbout(game, server.Address + "gifts/");
        LoopbackServer.Await(game, () => button.sprite.ActiveSelf);
        game.Press("GiftButton");
        // The second press must not merge again, so the total grows by 1,500 and not by 3,000.
        game.Press("GiftButton");

        Assert.Equal(["Gift received!", "1,500", "1"], RunningGame.TextsOf(button));
        Assert.Equal(
            (coins + 1500, false, false), (GameState.CoinCount, Prefs.Has("gift_id"), GameState.PersistentProfile.IsModified));
        Assert.DoesNotContain(AchievementManager.Instance!.ActiveAchievements, challenge => challenge.Name == "challenge_jump_5");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<!doctype html><html>Not found</html>")]
    public void An_error_an_empty_answer_and_a_web_page_are_no_gift(string? answer)
    {
        using var game = RunningGame.OnTitle();
        var requests = 0;
        using var server = new LoopbackServer(_ =>
        {
            Interlocked.Increment(ref requests);
            return answer is null ? null : Encoding.UTF8.GetBytes(answer);
        });

        var button = OpenAbout(game, server.Address);
        // A second request shows that the first answer was dealt with and not taken for a gift; a
        // check after one request could come too early.
        LoopbackServer.Await(game, () => Volatile.Read(ref requests) >= 2);

        Assert.False(button.sprite.ActiveSelf);
    }

    [Fact]
    public void A_damaged_gift_changes_nothing()
    {
        using var world = new TestWorld();
        GameState.Synchronise();
        var gift = ProfileFileTests.SmallProfile(GameState.PersistentProfile.UDID).ToFileBytes();
        var before = GameState.PersistentProfile.ToFileBytes();
        // Flipping seven bits is sure to change the byte, whatever it held.
        gift[47] ^= 0x7f;

        Assert.False(GameState.MergeGiftProfile(gift));
        Assert.Equal(before, GameState.PersistentProfile.ToFileBytes());
        Assert.Equal(0, Prefs.GetInt("pelago_coin"));
    }

    [Fact]
    public void Signing_in_fails_and_is_counted_and_scores_go_out_in_order()
    {
        using var world = new TestWorld(services => services with { GameCentreUser = new("G:1", "Ann") });
        GameState.Synchronise();
        var social = world.Spawn(new SocialManager());
        List<string> heard = [];

        social.Authenticate(force: true);
        social.Authenticate(force: true);
        Assert.Equal(2, Prefs.GetInt("gc_auth_fail_count"));
        social.HandleAuthenticateResult(success: true);
        Assert.Equal((0, "Ann"), (Prefs.GetInt("gc_auth_fail_count"), Prefs.GetString("LastPlayerName")));
        Assert.Equal("G:1", GameState.PersistentProfile.SharedUUID);

        // The second score is submitted from within the first one's callback and has to wait until
        // that callback returns; delivered at once, it would put b before a.
        social.SubmitScore("a", 1, _ =>
        {
            social.SubmitScore("b", 2, _ => heard.Add("b"));
            heard.Add("a");
        });
        Assert.Equal(["a", "b"], heard);
        Assert.True(GameState.AddHighScore("a", "Ann", 5, 1).isSubmitted);
    }

    private static GUIDownloadDeveloperGift OpenAbout(RunningGame game, string giftServer)
    {
        Prefs.SetString("gift_id", "AB12");
        DevUvurUvivivi.Instance!.ShowAboutGUI = true;
        var button = SceneObject.FindAll<GUIDownloadDeveloperGift>().Single();
        // Set before the next frame runs, so that requests made in the second below go to the
        // test's server.
        button.baseUrl = giftServer;
        game.RunSeconds(1);
        return button;
    }
}
