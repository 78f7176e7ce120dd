/*
 * Sends the messages that the native side of the app would send and checks the switches, rewards
 * and windows that follow. `game.Send` delivers a method name with a text, to a named receiver
 * where one is given, and the tests read the result from static fields, `GameState` or the
 * manager. Other tests open gift, service and sequel windows and press their buttons. Many of the
 * switches are static, so they are read without going through the game object.
 */
using static Vandrel.DevUvurUvivivi;
using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

public sealed class ChannelTests
{
    [Fact]
    public void Native_messages_set_the_switches_and_malformed_ones_change_nothing()
    {
        using var game = RunningGame.OnTitle();
        var gate = Launcher.m_QorAdManager!;
        // Rewards are measured from here, so the table doesn't depend on what a new player starts
        // with.
        var coins = GameState.CoinCount;
        (string Method, string? Text, Func<object> Read, object Expected)[] messages =
        [
            ("getHasKT", "true", () => Launcher.m_hasKT, true),
            ("getHasKT", "True", () => Launcher.m_hasKT, false),
            ("getHasTamsel", "true", () => Launcher.m_hasTamsel, true),
            ("getHasexitjptj", "true", () => Launcher.m_hasexitjptj, true),
            ("getSurPack", "on", () => isShowSurPack, true),
            ("ZellIsShow", "on", () => isShowZellBtn, true),
            ("KtRewardCoin", "40", () => GameState.CoinCount - coins, 40),
            ("KtRewardCoin", "forty", () => GameState.CoinCount - coins, 40),
            ("setQorIsOpen", "true", () => gate.m_isOpen, true),
            ("setQorTimeInterver", "3", () => gate.m_interver, 3),
            ("setQorTimeInterver", "", () => gate.m_interver, 3),
            ("setQorTimeInterver", null, () => gate.m_interver, 10),
            ("getTime1", "90", () => string.Join(' ', andtime), "15 90 15"),
            ("getTime2", "9.5", () => string.Join(' ', andtime), "15 90 15"),
            ("getTime5", "on", () => andbool[2], true),
            ("getTime5", "ON", () => andbool[2], false),
            ("getTorvikPush", "1", () => string.Join(' ', torvikpushbool), "False False True"),
            ("getTorvikPush", "0", () => string.Join(' ', torvikpushbool), "True False True"),
            ("getTorvikPush", "7", () => string.Join(' ', torvikpushbool), "True False True"),
            ("getTorvikPush", "", () => game.Manager.istorvikbooltrue(), false),
            ("ZellCallBack", null, () => game.Manager.ShowzellCallBack, false),
            ("ZellCallBack", "lots", () => (game.Manager.ShowzellCallBack, GameState.CoinCount - coins), (true, 40)),
            ("OnDestroy", "", () => duihuanmares.m_instance is null, false),
        ];

        // The rows share one game and build on each other, so their order matters. A malformed
        // text is expected to show the value left by an earlier row: "forty" still reads 40 coins
        // and "9.5" still reads 90. Null is not the same as empty: for the interval, an empty text
        // keeps 3 but null gives 10.
        foreach (var (method, text, read, expected) in messages)
        {
            game.Send(method, text);
            // Method and text stand on both sides only so that a failure names its row.
            Assert.Equal((method, text, expected), (method, text, read()));
        }

        game.Send("GetGiftCallback", "4", ReceiverName);
        game.Send("ShowAdCallback", "false", ReceiverName);
        game.Send("GetGiftCallback", "5", ReceiverName);
        // The 40 coins are those from the table; the three messages above must together add
        // exactly 2888 and one slope.
        Assert.Equal((40 + 2888, 1), (GameState.CoinCount - coins, GameState.GetInt("Slope_05")));
    }

    [Fact]
    public void Rewards_sent_in_the_first_frame_are_kept_and_the_store_says_so_on_the_title()
    {
        IFileSystem files;
        using (var game = RunningGame.OnTitle(beforeBoot: boot =>
        {
            // One frame runs first, then both rewards arrive, well before the title is reached.
            boot.RunFrame();
            boot.Send("KtRewardCoin", "40");
            boot.Send("ZellCallBack", "250");
        }))
        {
            // Both rewards count, 40 + 250 = 290, and the notice waits for the player on the
            // title.
            Assert.Equal((290, true), (GameState.CoinCount, game.Manager.ShowzellCallBack));
            game.Press<ZellCloseBtn>();
            Assert.False(game.Manager.PopupOnlyEnabled);
            // Taken after the notice is closed and while the game still runs, so the next game
            // boots from what was saved by then.
            files = game.SnapshotFiles();
        }

        using var next = RunningGame.OnTitle(files: files);
        // The coins last, but the notice must not come back at the next start.
        Assert.Equal((290, false), (GameState.CoinCount, next.Manager.ShowzellCallBack));
    }

    [Theory]
    [InlineData("dorn", true)]
    [InlineData("KQ", false)]
    public void The_low_price_button_shows_where_it_is_allowed_until_its_package_is_owned(string channel, bool shown)
    {
        using var game = RunningGame.OnTitle(beforeBoot: boot =>
        {
            boot.RunFrame();
            boot.Send("setPublishChannelName", channel, "Launcher");
            boot.Send("getSurPack", "on");
        });
        // Finding the button is not enough, as it may be parked beyond the right edge of the
        // screen.
        bool OnScreen() => game.FindButton("OnedimeButton") is { } button && game.PointOf(button).X < Screen.Width;
        Assert.Equal(shown, OnScreen());
        // Where the button is not shown there is nothing to buy, so the rest applies to the
        // allowed channel alone.
        if (!shown)
            return;

        game.Press("OnedimeButton");
        game.Mash("monedimeokbutton");
        Assert.False(OnScreen());
    }

    [Theory]
    [InlineData("https://example.org/torvik", 1)]
    [InlineData("mailto:someone@example.org", 0)]
    [InlineData("file:///bin/sh", 0)]
    public void The_sequel_window_opens_only_web_addresses(string address, int opened)
    {
        using var game = RunningGame.OnTitle();
        game.Send("getTorvikUrl", address);
        game.Send("getTorvikPush", "1");
        game.Send("getTorvikPush", "2");
        game.Manager.showTorvikPushhod();

        game.Press("push2okbutton");
        game.Press("push2CloseButton");

        // The OK button is pressed for all three addresses, but only the https one may reach the
        // system. The window must close either way.
        Assert.Equal(opened, game.OpenedAddresses.Count);
        Assert.False(game.Manager.panduanPingbi());
    }

    [Fact]
    public void The_gift_windows_pay_once_for_each_opening()
    {
        using var game = RunningGame.OnTitle();
        game.Manager.ShowGetGold = true;
        // The button is pressed by `Mash`, and the reward must still be that of one payment.
        Assert.Equal(new Reward(2000), game.Mash("GetGoldClose"));
        game.Manager.ShowBelvoyChunjieNotice = true;
        Assert.Equal(new Reward(0, 5, 5), game.Mash("GetGift"));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Return)]
    public void The_service_window_guards_the_title_until_a_key_closes_it(Key key)
    {
        using var game = RunningGame.OnTitle();
        // The second round shows that a window closed by a key can be opened again.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Press("ServiceButton");
            game.RunSeconds(1);
            // Clicks the spot where the start button lies, so the window above has the chance to
            // take the click. The title must still be active afterwards.
            game.Click(game.PointOf(game.FindButton(StartButtonName)!));
            Assert.True(GUIserviceButton.m_serviceservicewindow!.IsShowing && game.Manager.TitleScreenActive);
            game.Tap(key);
            Assert.False(game.Manager.panduanPingbi());
            // Return also starts a run from a clear title, so the key that closes the window must
            // not be used twice.
            Assert.Equal(State.Title, game.Manager.CurrentState);
        }
    }

    [Fact]
    public void The_advert_gate_cools_down_in_real_time_after_a_pause()
    {
        using var game = RunningGame.Skiing();
        game.Send("setQorIsOpen", "true");
        // Time has to count while the game is paused: the gate is still shut after 9.5 seconds and
        // open after 10.5, which puts the end of its wait between the two.
        game.Manager.Paused = true;
        game.RunSeconds(9.5);
        Assert.False(Launcher.m_QorAdManager!.m_isReady);
        game.RunSeconds(1);
        Assert.True(Launcher.m_QorAdManager.m_isReady);
    }
}
