/*
 * Follows a developer's gift from the page that makes it to the player who receives it. `MakeGift`
 * fills in the page in a support game and returns the file's bytes, a loopback server offers them
 * under the report's id, and the player's game downloads and merges them. The games run one after
 * another, because they share static state such as `GameState` and `App.Settings`. Faulty fields
 * are tested on the page alone.
 */
namespace Vandrel.Tests;

public sealed class GiftPageTests
{
    private const string ReportId = "C0FFEE";

    [Fact]
    public void A_gift_made_on_the_page_is_downloaded_and_merged_on_the_players_device()
    {
        // Shared by two games: the first puts 70 coins on it and reveals the device's id, the
        // second boots from it to receive the gift.
        var playersDisk = EditionPlayer.NewDisk();
        string deviceId;
        using (RunningGame.OnTitle(() => GameState.IncrementCoinCount(70), playersDisk))
            deviceId = GameState.PersistentProfile.UDID;

        var gift = MakeGift(deviceId);
        using var server = new LoopbackServer(path => path == "/" + ReportId ? gift : null);
        using var game = RunningGame.OnTitle(files: playersDisk, beforeBoot: _ =>
        {
            App.Settings["giftServer"] = server.Address;
            Prefs.SetString(GUIDownloadDeveloperGift.GiftIdSetting, ReportId);
        });
        game.Manager.ShowAboutGUI = true;
        var button = Assert.Single(SceneObject.FindAll<GUIDownloadDeveloperGift>());
        // The download runs over a real connection, so the test waits until the button is active
        // and can be found before pressing it.
        LoopbackServer.Await(game, () => button.sprite.ActiveInHierarchy && game.FindButton(button.Name) is not null);
        game.Press(button.Name);

        // The gift's 15000 coins are added to the player's own 70, which shows a merge and not a
        // replacement.
        Assert.Equal(70 + 15000, GameState.CoinCount);
        Assert.Equal((1, 1, 0), (GameState.GetInt("Costume_Yeti"), GameState.GetInt("Slope_03"), GameState.GetInt("Slope_04")));
        Assert.Equal(1, GameState.GetInt(GameState.DeleteOrderPrefix + "enter_UDID_to_delete"));
        Assert.Equal(900, Assert.Single(GameState.GetHighScoreEntries(game.Manager.leaderboardId)!).score);
        // Levels are read again from the profile, which the merge has just changed.
        LevelManager.Instance!.Load();
        Assert.Equal(10, LevelManager.Instance.CurrentLevel);
    }

    [Theory]
    [InlineData("device", "../escape", "")]
    [InlineData("/etc/device", ReportId, "")]
    [InlineData("device", ReportId, "k")]
    public void A_faulty_field_is_refused_before_anything_is_wiped(string deviceId, string reportId, string typedIntoCoins)
    {
        using var game = RunningGame.OnTitle(() => GameState.IncrementCoinCount(70));
        var page = Open(game, deviceId, reportId);
        game.ClickControl("0");
        // The rows with a bad id type nothing here, so each row has a single fault: a path as
        // report id, a path as device id, or a letter in a number.
        game.TypeLine(typedIntoCoins);

        game.ClickControl("Generate Gift");

        // Coins still at 70 show that the refusal came before the wipe.
        Assert.Equal(70, GameState.CoinCount);
        Assert.Single(game.Messages, line => line.Type == LogType.Error);
        Assert.Empty(game.Files.List("gifts", "*"));
        Assert.True(page.IsAvailable());
    }

    private static DebugMenu_Gift Open(RunningGame game, string deviceId, string reportId)
    {
        App.Settings[EditionSettings.GiftFolder] = "gifts";
        game.Manager.InputBlocked = true;
        var page = new DebugMenu_Gift();
        page.Setup(deviceId, reportId);
        GuiPlayer.Show(page.Draw);
        return page;
    }

    private static byte[] MakeGift(string deviceId)
    {
        using var support = RunningGame.OnTitle();
        Open(support, deviceId, ReportId);
        // Each word is the text of a control, and the order matters because a click can change
        // what the page shows for the next.
        foreach (var control in "Bonus Small Items 1.2 Items Commands + Commands Leaderboards".Split(' '))
            support.ClickControl(control);
        support.ClickControl("0", index: 1);
        // The backspace removes the 0 already in the field, leaving the score of 900 that the
        // player's game is checked for.
        support.TypeLine("\b900");
        foreach (var control in (string[])["Leaderboards", "Challenges", "10", "Challenges", "Generate Gift"])
            support.ClickControl(control);
        return support.Files.Read(Path.Combine("gifts", ReportId));
    }
}
