/*
 * Opens one window, taps Escape and looks whether the window's close button is still there.
 * Windows and Deaf pair a window's name with a way to open it and its close button; the first
 * table holds those that must close, the second those that must stay. The names alone are handed
 * to the theories, which look up the row themselves, so covering another window takes just another
 * row. BackMenu and Revive are openers that must first start a run.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

/// <summary>Esc is the back key: it closes the window in front, as its close button would.</summary>
public sealed class BackKeyTests
{
    /// <summary>How to open each window that has a close button, and the name of that button.</summary>
    private static readonly Dictionary<string, (Action<RunningGame> Open, string CloseButton)> Windows = new()
    {
        ["help"] = (game => game.OpenMenuEntry("HelpButton"), "HelpCloseButton"),
        ["settings"] = (game => game.OpenMenuEntry("SettingsButton"), "SettingsCloseButton"),
        ["about"] = (game => game.OpenMenuEntry("AboutButton"), "AboutCloseButton"),
        ["challenges"] = (game => game.OpenMenuEntry("ChallengesButton"), "ChallengesCloseButton"),
        ["quit"] = (game => game.Manager.ShowQuitGUI = true, "QuitCancelButton"),
        ["prompt"] = (game => game.Manager.ShowPromptGUI = true, "PromptCloseButton"),
        ["service"] = (game => game.Press<GUIserviceButton>(), "ServiceCloseButton"),
        ["seven-day"] = (game => game.Press<day7button>(), "day7close"),
        ["rating"] = (game => TitlePopups.Rating.Instantiate().Okay(), "RemindMe"),
        ["backup"] = (game => TitlePopups.Backup.Instantiate(), "Okay"),
        ["sync"] = (game => TitlePopups.Sync.Instantiate(), "Okay"),
        ["festival notice"] = (game => game.Manager.ShowBelvoyChunjieNotice = true, "CloseBelvoyNotice"),
        ["shop"] = (game => game.OpenShop(), "ShopHomeButton"),
        ["end-of-run offer"] = (game => game.Manager.buyEquip.ShowGUI = true, "OfferCloseButton"),
        ["back menu"] = (BackMenu, "BackMenuCancel"),
        ["revive"] = (Revive, "ReviveCloseButton"),
    };

    /// <summary>Windows that take the popup lock, and one of the channel's that only its own button closes.</summary>
    private static readonly Dictionary<string, (Action<DevUvurUvivivi> Open, string CloseButton)> Deaf = new()
    {
        ["offer"] = (game => Locked(game.Showmaincoinpush = true), "mcoin" + pushwindowclosebutton.NameSuffix),
        ["store reward"] = (game => Locked(game.ShowzellCallBack = true), "CloseButton"),
        ["get-gold"] = (game => game.ShowGetGold = true, "GetGoldClose"),
    };

    public static TheoryData<string> WindowNames => [.. Windows.Keys];

    public static TheoryData<string> DeafWindowNames => [.. Deaf.Keys];

    [Theory]
    [MemberData(nameof(WindowNames))]
    public void The_back_key_closes_a_window_as_its_close_button_does(string window)
    {
        using var game = RunningGame.OnTitle();
        var (open, closeButton) = Windows[window];
        open(game);
        game.RunSeconds(6);
        // Without this check the test would pass for a window that never opened or whose button
        // has another name. The six seconds give slow windows time to bring their button in.
        Assert.NotNull(game.FindButton(closeButton));

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Null(game.FindButton(closeButton));
    }

    [Theory]
    [MemberData(nameof(DeafWindowNames))]
    public void The_back_key_leaves_a_locked_or_channel_window_to_its_buttons(string window)
    {
        using var game = RunningGame.OnTitle();
        var (open, closeButton) = Deaf[window];
        // For the locked windows the flag is set while the argument of Locked is evaluated, so the
        // window is asked for before the lock is taken.
        open(game.Manager);
        game.RunSeconds(2);

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.NotNull(game.FindButton(closeButton));
    }

    /// <summary>Takes the popup lock, as the game does once it has shown such a window.</summary>
    private static void Locked(bool _) => DevUvurUvivivi.Instance!.hideandpop();

    private static void BackMenu(RunningGame game)
    {
        game.StartRun();
        // This first Escape pauses the run, which brings up the home button; the test's own Escape
        // then meets the back menu.
        game.Tap(Key.Escape);
        game.Press<GUIHomeButton>();
    }

    private static void Revive(RunningGame game)
    {
        game.StartRun();
        // Reports the hit directly instead of waiting for an avalanche to catch the skier.
        game.Manager.OnPlayerHitByAvalanche(Player.Instance!);
    }
}
