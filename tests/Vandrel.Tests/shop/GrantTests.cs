/*
 * Checks what a purchase adds to the purse and what it leaves alone, for products bought directly
 * and for the offer shown at the end of a run. The usual pattern is to note the purse, complete a
 * purchase, and compare the gain with an expected reward of coins, blue boosts and rockets. Other
 * checks make sure that a grant does not change the current slope by itself.
 */
using static Vandrel.Tests.EditionPlayer;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class GrantTests
{
    [Fact]
    public void A_failed_or_empty_answer_grants_nothing()
    {
        using var game = InShop();
        var before = Purse;
        // One answer names a product but reports failure, the other reports success without a
        // product. Neither may change the purse.
        Items.FinishBuyProduct((Item_Product)Named(ItemNames.BlueBoostPack), success: false, "declined");
        Items.FinishBuyProduct(null, success: true, "");

        Assert.Equal(default, GainSince(before));
    }

    [Theory]
    [InlineData("product_coinrack", 3000, 1, 0)]
    [InlineData("Booster_SuperBlueBoost_20", 0, 20, 0)]
    [InlineData("Booster_PocketRocket_10", 0, 0, 10)]
    [InlineData("Slope_02", 1000, 0, 0)]
    public void A_product_last_looked_at_is_granted_quietly_once_the_shop_has_closed(
        string product, int coins, int blueBoosts, int rockets)
    {
        using var game = InShop();
        game.Browse(product);
        game.StartRun();
        var before = Purse;
        Items.BuyProduct((Item_Product)Named(product));

        Assert.Equal(new Reward(coins, blueBoosts, rockets), GainSince(before));
        // Input stays open and the first slope stays in place, even where the product bought is
        // itself a slope.
        Assert.Equal((false, "Slope_01"), (game.Manager.InputBlocked, Slope.Instance!.Name));
    }

    [Fact]
    public void A_grant_equips_neither_the_focused_item_nor_the_bundle_that_it_completes()
    {
        // With slopes 02 and 03 owned, buying 07 completes the bundle. The bundle is then both
        // unlocked and in focus, yet the slope in use must not change.
        using var game = InShop(Owns("Slope_02", "Slope_03"));
        Items.BuyProduct((Item_Product)Named("Slope_07"));

        Assert.Equal((ItemNames.ThreeMap1, "Slope_01"), (game.Shop.CurrentTab.SelectedItem.Name, Current(ItemSets.SlopeName)));
        Assert.True(Named(ItemNames.ThreeMap1).Unlocked);
        Assert.Empty(game.Actions());
    }

    [Fact]
    public void The_end_of_run_offer_shows_the_real_coins_and_grants_both_its_tiles()
    {
        using var game = OnTitle(() => GameState.IncrementCoinCount(1234));
        game.ReachTitle();
        var (offer, before) = (game.Manager.buyEquip, Purse);
        offer.ShowGUI = true;
        Assert.Equal(("1,234", "Slope_07"), (offer.coinCount.coinCountText.Text, offer.shopItem_1.Item!.Name));

        game.Press("OfferLeftButton");
        game.Mash("OfferRightButton");

        // Either pack can be on offer beside the slope. The 1000 coins come with the slope, as the
        // packs hold only boosters. Mashing the button must not grant its tile twice.
        var blue = offer.leftIndex == ShopPlaces.BlueBoostPack;
        Assert.Equal(new Reward(1000, blue ? 20 : 0, blue ? 0 : 10), GainSince(before));
        Assert.Equal((true, false, null), (Named("Slope_07").Unlocked, offer.m_isOverBuy, game.FindButton("OfferRightButton")));
    }

    [Fact]
    public void The_offer_draws_from_packs_and_from_what_is_not_owned_and_its_doubler_works_at_once()
    {
        using var game = OnTitle(Owns("Slope_07", "Slope_02", "Slope_04", "Slope_05", ItemNames.GoldSuit));
        var offer = game.Manager.buyEquip;
        HashSet<string> offered = [];
        // The choice is random, so many draws are collected to see the whole range. The owned
        // slopes and gold suit must be missing from it.
        for (var draw = 0; draw < 200; draw++)
            offered.Add(Draw());
        Assert.Equal(
            [
                "Booster_PocketRocket_10", "Booster_SuperBlueBoost_20", "Product_CoinDoubler", "Product_ThreeMap",
                "Slope_03", "Slope_China1", "product_coinrack", "product_coinrack_big",
            ],
            offered.Order(StringComparer.Ordinal));

        // The condition has a side effect: every check shows the offer again and draws a new item,
        // until the doubler comes up.
        game.WaitFor(() => Draw() == ItemNames.CoinDoubler);
        offer.BuyItem1();
        Assert.Equal(2, game.Manager.coinMultiplier);

        string Draw()
        {
            offer.ShowGUI = true;
            return offer.shopItem_1.Item!.Name;
        }
    }
}
