/*
 * Checks the shop offers that pop up over the title: which bundle is drawn, when an offer may
 * appear, what it grants and how the popup lock is released. The tests set the manager's Show
 * flags or send it native messages, then let showpushmethod, showpushes or hideandpop act on them.
 * While an offer is up, PopupOnlyEnabled keeps the buttons beneath from working, so several tests
 * end by checking that it is off again.
 */
using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;
using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

public sealed class OfferTests
{
    private const string Coin = "Product_CoinBigPackage", Slope = "Product_SlopeBigPackage", Suit = "Product_SuitBigPackage";

    /// <summary>
    /// Expected names are in alphabetical order because the draws are collected in a sorted set.
    /// With nothing owned the coin bundle is not offered; it comes up once the slope or the suit
    /// bundle is owned.
    /// </summary>
    [Theory]
    [InlineData("", "slope suit")]
    [InlineData(Slope, "coin suit")]
    [InlineData(Suit, "coin slope")]
    [InlineData($"{Slope} {Suit}", "coin")]
    [InlineData($"{Slope} {Coin}", "suit")]
    [InlineData($"{Slope} {Suit} {Coin}", "")]
    public void Only_bundles_that_the_player_lacks_are_offered(string owned, string expected)
    {
        using var game = RunningGame.OnTitle(() => Array.ForEach(owned.Split(' '), bundle => GameState.SetInt(bundle, 1)));
        var manager = game.Manager;
        var offered = new SortedSet<string>();
        // The choice varies between calls, so a hundred draws make it practically certain that
        // each possible bundle turns up.
        for (var draw = 0; draw < 100; draw++)
        {
            manager.showpushmethod();
            offered.Add(manager.Showmaincoinpush ? "coin"
                : manager.Showmainslopepush ? "slope"
                : manager.Showmainsuitpush ? "suit" : "");
            // The flags are read in a fixed order, coin first, so one left set would hide the
            // result of the next draw.
            manager.Showmaincoinpush = manager.Showmainslopepush = manager.Showmainsuitpush = false;
        }
        Assert.Equal(expected, string.Join(' ', offered));
    }

    [Fact]
    public void The_title_makes_an_offer_at_most_once_in_its_interval_and_only_if_told_to_before_the_scene_loads()
    {
        // Here the switch arrives when the title is already up, which is too late for showpushes
        // to open anything.
        using (var late = RunningGame.OnTitle())
        {
            late.Send("getTime3", "on");
            late.Manager.showpushes();
            Assert.False(late.Manager.PopupOnlyEnabled);
        }

        using var game = RunningGame.OnTitle(beforeBoot: boot =>
        {
            boot.RunFrame();
            boot.Send("getTime3", "on");
        });
        Assert.True(game.Manager.panduanPingbi());
        // The click lands on the start button's place, but the offer above swallows it and the
        // game stays on the title.
        game.Click(game.PointOf(game.FindButton(StartButtonName)!));
        Assert.Equal(State.Title, game.Manager.CurrentState);
        game.Press(game.Manager.ActiveButtons.OfType<pushwindowclosebutton>().Single().Name);

        // The offer made during the boot has started the interval, so an immediate second request
        // is refused, and one 15 seconds later is granted.
        game.Manager.showpushes();
        Assert.False(game.Manager.PopupOnlyEnabled);
        game.RunSeconds(15);
        game.Manager.showpushes();
        Assert.True(game.Manager.PopupOnlyEnabled);
    }

    [Theory]
    [InlineData("mcoin", Coin, 0, 10, 5)]
    [InlineData("monedime", "Product_OneDimePackage", 888, 3, 3)]
    [InlineData("sslope", Slope, 10000, 10, 5)]
    [InlineData("ssuit", Suit, 10000, 0, 0)]
    public void An_offer_grants_its_own_package_once(string window, string package, int coins, int blueBoosts, int rockets)
    {
        using var game = RunningGame.OnTitle();
        // Just one of the four flags ends up true, and hideandpop opens the window for it. The
        // button's name is then built from the same window prefix.
        var manager = game.Manager;
        (manager.Showmaincoinpush, manager.Showmainonedimepush) = (window == "mcoin", window == "monedime");
        (manager.Showsubslopepush, manager.Showsubsuitpush) = (window == "sslope", window == "ssuit");
        manager.hideandpop();

        // Mash clicks up to four times while the window slides out, so an exact gain proves that
        // the package was granted once.
        Assert.Equal(new Reward(coins, blueBoosts, rockets), game.Mash(window + "okbutton"));
        Assert.Equal(1, GameState.GetInt(package));
        Assert.False(manager.PopupOnlyEnabled || manager.panduanPingbi());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_popup_lock_frees_its_buttons_after_a_resume_or_a_restart(bool resume)
    {
        using var game = RunningGame.OnTitle();
        var before = Purse;
        GUIButton[] locked = [game.Manager.continueButton, game.Manager.buyEquip.buyButton, game.Manager.buyEquip.buyButton1];
        // The native purchase answer pays its amount in coins and leaves the three buttons locked.
        // Either way out below has to free them.
        game.Send("ZellCallBack", "250");
        Assert.Equal(new Reward(250), GainSince(before));
        Assert.DoesNotContain(locked, button => button.Enabled);

        if (resume)
        {
            game.Engine.Suspended = true;
            game.Engine.Suspended = false;
            game.Press("CloseButton");
        }
        else
        {
            game.Manager.Restart(RestartMode.QuickTitle);
        }
        Assert.DoesNotContain(locked, button => !button.Enabled);
        Assert.False(game.Manager.PopupOnlyEnabled);
    }

    [Fact]
    public void Owning_every_part_counts_as_owning_a_bundle()
    {
        using var game = RunningGame.OnTitle();
        // Everything except these six names is marked as owned. Slope_03 and Scarf_Ninja are then
        // added, and both bundles count as owned although Costume_Santa and Slope_07 are still
        // lacking, so those two are not required parts.
        string[] lacking = [Slope, Suit, "Slope_03", "Scarf_Ninja", "Costume_Santa", "Slope_07"];
        foreach (var name in ItemManager.Instance!.AllItems.Select(item => item.Name).Except(lacking))
            GameState.SetInt(name, 1);
        game.Manager.getdetialisbuy();
        Assert.Equal((0, 0), (GameState.GetInt(Slope), GameState.GetInt(Suit)));

        GameState.SetInt("Slope_03", 1);
        GameState.SetInt("Scarf_Ninja", 1);
        game.Manager.getdetialisbuy();
        Assert.Equal((1, 1), (GameState.GetInt(Slope), GameState.GetInt(Suit)));
    }
}
