/*
 * Covers the rules for items and item sets: unlocking, prices, the mark for new items, stored
 * choices, equipping, and the signs that change slope or rider on the title screen. Simple rules
 * are tried on items built in place, the others on the game's own catalogue. Setups passed to the
 * title helper prepare ownership or preferences, and a relaunch is used where a change has to be
 * picked up by a new game.
 */
using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// A free item without conditions is open, but withholding it locks it even for an owner.
    /// Ownership overrides the price, the level and a missing required item. Without ownership a
    /// price of 100 or a level of 2 keeps it locked, and at level 1 the answer depends on the
    /// required item: Slope_02 is not owned, Slope_01 is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, null, true)]
    [InlineData(0, 0, true, true, null, false)]
    [InlineData(100, 0, false, false, null, false)]
    [InlineData(100, 9, true, false, "Slope_02", true)]
    [InlineData(0, 2, false, false, null, false)]
    [InlineData(0, 1, false, false, "Slope_02", false)]
    [InlineData(0, 1, false, false, "Slope_01", true)]
    public void An_item_is_unlocked_by_owning_it_or_else_by_earning_it(
        int cost, int level, bool owned, bool withheld, string? requires, bool unlocked)
    {
        using var game = OnTitle();
        var item = new SceneObject("Thing").Add(new Item
        {
            cost = cost,
            requiredLevel = level,
            lockedUntilUpdate = withheld,
            requiredItem = requires is null ? null : Named(requires),
        });
        item.RefreshCurrentCost();
        // The setter records ownership, while the getter also counts what is earned. That is why
        // the first case stores false and still reads true.
        item.Unlocked = owned;

        Assert.Equal(unlocked, item.Unlocked);
    }

    [Fact]
    public void A_discount_holds_for_those_who_installed_by_its_date()
    {
        using var game = OnTitle();
        var item = new Item { cost = 800, discountCost = 500, discountYear = 2013, discountMonth = 6, discountDay = 30 };

        // The last day counts in full, even at 23:00. The outer dates show that the year decides
        // first: December 2012 has a later month but still qualifies, and January 2014 has an
        // earlier one but does not.
        Assert.Equal(
            [500, 500, 800, 800], [CostFor(2012, 12, 31), CostFor(2013, 6, 30), CostFor(2013, 7, 1), CostFor(2014, 1, 1)]);

        int CostFor(int year, int month, int day)
        {
            GameState.PersistentProfile.FirstInstallDate = new DateTime(year, month, day, 23, 0, 0);
            item.RefreshCurrentCost();
            return item.CurrentCost;
        }
    }

    [Fact]
    public void An_item_that_has_been_seen_is_new_again_when_it_gains_challenges()
    {
        using var game = OnTitle();
        var item = Named("Costume_Elf");
        Assert.True(item.IsNew);

        item.IsNew = false;
        Assert.False(item.IsNew);

        item.achievements = [.. GeneralChallenges.All.Take(3)];
        Assert.True(item.IsNew);
    }

    [Fact]
    public void A_stored_choice_that_is_not_owned_loads_as_the_default()
    {
        using var game = OnTitle(() => Prefs.SetString("current_costume", "Costume_Ninja"));

        // The default is worn, but the stored choice is not overwritten by loading.
        Assert.Equal(("Costume_Default", "Costume_Ninja"), (Current("costume"), Prefs.GetString("current_costume")));
    }

    [Fact]
    public void Equipping_is_clamped_and_keeps_one_live_copy()
    {
        using var game = OnTitle();
        var (upgrades, boosters) = (Items.GetItemSet("upgrade")!, Items.GetItemSet("zgfbooster")!);

        // Both numbers lie past the end and come down to the last item. Setting it twice must
        // still leave a single pair of skis under the manager.
        upgrades.CurrentIndex = 98;
        upgrades.CurrentIndex = 99;
        Assert.Equal("Skis_Powder", Assert.Single(Items.Owner.GetAllInChildren<Item_Skis>()).Name);

        // A negative index takes the skis off and leaves no stored key. The booster set likewise
        // ends up without a current item.
        upgrades.CurrentIndex = -5;
        boosters.CurrentIndex = 1;
        Assert.Empty(Items.Owner.GetAllInChildren<Item_Skis>());
        Assert.Equal((false, null), (Prefs.Has(upgrades.CurrentKey), boosters.CurrentItem));
    }

    [Fact]
    public void The_gold_suit_of_an_earlier_version_is_kept()
    {
        using var game = OnTitle(Owns("Costume_NewGoldAll"));

        Assert.True(Named("Costume_Gold").Unlocked);
    }

    /// <summary>
    /// Small amounts keep their leading zeros, so 5 becomes 0.05, while a cost of 0 gives no text
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(1999, "19.99 CCB")]
    [InlineData(5, "0.05 CCB")]
    [InlineData(0, "")]
    public void A_product_is_priced_in_hundredths(int cost, string shown) =>
        Assert.Equal(shown, ItemManager.GetProductFormattedCost(new Item_CoinPack { cost = cost }));

    [Fact]
    public void The_slope_sign_passes_over_the_bundles_and_previews_locked_slopes()
    {
        using var game = OnTitle();
        var slopes = Items.GetItemSet(ItemSets.SlopeName)!;
        List<string> seen = [];
        // The tour starts and ends at index 0, so the condition has to be tested after the first
        // step.
        do
        {
            slopes.SelectNextItem_slope();
            game.RunFrames(2);
            seen.Add(Slope.Instance!.Name);
            // Beyond the first slope they are all locked here, so the lock picture must show for
            // each of them.
            Assert.Equal(slopes.CurrentIndex != 0, game.Manager.m_jiesuosp!.ActiveSelf);
        }
        while (slopes.CurrentIndex != 0);

        // Sorting ignores the order of the tour, but a bundle, a repeated slope or a missing one
        // would still fail.
        Assert.Equal(Setups.AllSlopes.Order(), seen.Order());
    }

    [Fact]
    public void The_rider_sign_comes_with_a_second_rider_and_goes_round_the_unlocked_ones()
    {
        using var beginner = OnTitle();
        Assert.Empty(SceneObject.FindAll<GUIStartingSkierSign>());
        // The helper returns an action, so the second pair of brackets is what grants the rider.
        // The relaunched game then has a sign to press.
        Owns("StartingSkier_Eagle")();

        using var game = beginner.Relaunch();
        game.ReachTitle();
        // With two riders unlocked, the second press comes back round to the first. A single sign
        // must remain after each change.
        foreach (var expected in new[] { "StartingSkier_Eagle", "StartingSkier_Sleeping" })
        {
            game.Press<GUIStartingSkierSign>();
            Assert.Equal(expected, StartingSkier.Instance!.Name);
            Assert.Single(SceneObject.FindAll<GUIStartingSkierSign>());
        }
    }

    [Theory]
    [InlineData("Sleeping")]
    [InlineData("Penguin")]
    [InlineData("Yeti")]
    [InlineData("Eagle")]
    [InlineData("Snowmobile")]
    [InlineData("Wolf")]
    [InlineData("Rocket")]
    public void A_run_begins_as_its_starting_rider_says(string kind)
    {
        using var game = OnTitle(Setups.Has(ItemSets.StartingSkierName, "StartingSkier_" + kind));
        game.StartRun();

        // The player's category is the rider's name in small letters, which lets one value serve
        // as both setup and expectation.
        Assert.Equal(kind.ToLowerInvariant(), Player.Instance!.Category);
        Assert.True(StartingSkier.Instance!.HasBeenUsed);
    }
}
