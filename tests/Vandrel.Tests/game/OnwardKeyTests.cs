using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;
using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

/// <summary>
/// Return and Space on a window over the title: they press the window's own button that goes on, and never start a run
/// beneath a window that would stay over it. A menu window that a run closes lets them start one.
/// </summary>
public sealed class OnwardKeyTests
{
    public enum Outcome { GoesOn, StaysUp, StartsRun }

    /// <summary>How each window comes up over the title, and a button of it: the one that goes on, where it has one.</summary>
    private static readonly Dictionary<string, (Action<RunningGame> Open, string Button, Outcome Outcome)> Windows = new()
    {
        ["seven-day"] = (game => game.Press<day7button>(), "day7ok", Outcome.GoesOn),
        ["seven-day box"] = (OpenSevenDayBox, "day7kuangok", Outcome.GoesOn),
        ["playtime gift"] = (OpenPlaytimeGift, "zxjlkuangbutton", Outcome.GoesOn),
        ["support"] = (game => game.Press<GUIserviceButton>(), "ServiceOkButton", Outcome.GoesOn),
        ["what's new with a present"] = (_ => NewsCards.Elf.Instantiate(), "ContinueNews", Outcome.GoesOn),
        ["what's new"] = (_ => NewsCards.Challenges.Instantiate(), "CloseNews", Outcome.StaysUp),
        ["rating"] = (_ => TitlePopups.Rating.Instantiate(), "RemindMe", Outcome.StaysUp),
        ["backup"] = (_ => TitlePopups.Backup.Instantiate(), "Okay", Outcome.GoesOn),
        ["sync"] = (_ => TitlePopups.Sync.Instantiate(), "Okay", Outcome.GoesOn),
        ["offer"] = (game => Locked(game.Manager.Showmainslopepush = true), "mslope" + pushwindowokbutton.NameSuffix,
            Outcome.GoesOn),
        ["store reward"] = (game => Locked(game.Manager.ShowzellCallBack = true), "CloseButton", Outcome.GoesOn),
        ["store tasks"] = (game => Locked(game.Manager.ShowzellPush = true), "ZellPushCoinBtn", Outcome.StaysUp),
        ["sequel"] = (game => Locked(game.Manager.Showtorvikpush1 = true), "push1CloseButton", Outcome.GoesOn),
        ["welcome gift"] = (game => game.Manager.ShowGetGold = true, "GetGoldClose", Outcome.GoesOn),
        ["end-of-run offer"] = (game => game.Manager.buyEquip.ShowGUI = true, "OfferCloseButton", Outcome.StaysUp),
        ["settings"] = (game => game.OpenMenuEntry("SettingsButton"), "SettingsCloseButton", Outcome.StartsRun),
        ["about"] = (game => game.OpenMenuEntry("AboutButton"), "AboutCloseButton", Outcome.StartsRun),
        ["leaderboard"] = (game => game.OpenMenuEntry("LeaderboardButton"), "LeaderboardCloseButton", Outcome.StartsRun),
    };

    public static TheoryData<string, Key> Presses()
    {
        var rows = new TheoryData<string, Key>();
        foreach (var window in Windows.Keys)
        {
            rows.Add(window, Key.Return);
            rows.Add(window, Key.JoystickButton0);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_key_on_a_window_over_the_title_goes_on_with_its_own_button_and_starts_no_run_beneath_it(string window, Key key)
    {
        using var game = RunningGame.OnTitle();
        var (open, button, outcome) = Windows[window];
        open(game);
        game.WaitFor(() => game.FindButton(button) is not null, button);
        game.RunSeconds(1);
        game.WaitForReadyButtons();

        game.Tap(key);
        game.RunSeconds(3);
        Assert.Equal(outcome == Outcome.StartsRun ? State.Playing : State.Title, game.Manager.CurrentState);
        Assert.Equal(outcome == Outcome.StaysUp, game.FindButton(button) is not null);
    }

    /// <summary>A player who presses Return at each step claims the day's gift, puts its box away, and only then skis.</summary>
    [Fact]
    public void Return_claims_the_daily_gift_then_closes_its_box_and_only_then_starts_a_run()
    {
        using var game = RunningGame.OnTitle();
        var before = Purse;
        game.Press<day7button>();
        game.RunSeconds(1);

        game.Tap(Key.Return);
        game.WaitFor(() => game.FindButton("day7kuangok") is not null, "the box");
        Assert.Equal(new Reward(day7reward.Table[0].Coins), GainSince(before));
        game.RunSeconds(1);
        game.Tap(Key.Return);
        game.RunSeconds(1);
        Assert.Equal(State.Title, game.Manager.CurrentState);
        Assert.False(day7reward.m_isShow);

        game.Tap(Key.Return);
        game.WaitFor(State.Playing);
    }

    private static void OpenSevenDayBox(RunningGame game)
    {
        game.Press<day7button>();
        game.Press<day7ok>();
    }

    private static void OpenPlaytimeGift(RunningGame game)
    {
        game.Idle(5 * 60);
        game.Press<zaixianjlbutton>();
    }

    /// <summary>Takes the popup lock, as the game does once it has shown such a window.</summary>
    private static void Locked(bool _) => DevUvurUvivivi.Instance!.hideandpop();
}
