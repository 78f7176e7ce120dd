/*
 * Buys each item in a table through the shop's own buttons and checks the purse, the items in use
 * and the unlocked items, once after the purchase and once after a relaunch. The same table,
 * Purchases, supplies the theory's cases and tells the second test what a purchase can bring, so a
 * new shop item needs a row there. The last test bypasses the shop: it sets the current index of
 * item sets directly and compares descriptions of the resulting look.
 */
using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.Tests.EditionPlayer;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class CatalogueTests
{
    private const string Ridge = "Slope_China1", Moor = "Slope_04", Aurora = "Slope_05", Gold = "Suit_Shininggold";

    /// <summary>Every item that the shop sells, with what it costs or brings, and what is owned and in use afterwards.</summary>
    private static readonly Purchase[] Purchases =
    [
        .. ForCoins("Costume_", ("China0", 1800), ("Panda", 900), ("Yeti", 1300), ("Hero", 1600), ("Bunny", 1100)),
        .. ForCoins("Costume_", ("Ninja", 2000), ("Sauna", 1000), ("Bug", 1400), ("Elf", 1600), ("Silver", 3000)),
        .. ForCoins("Scarf_", ("Gold", 750), ("GreenAndGold", 800), ("BlueStreak", 850), ("GreenMonster", 900)),
        .. ForCoins("Scarf_", ("Fireball", 1000), ("Ninja", 1200), ("Christmas", 950), ("Silver", 1600)),
        .. ForCoins("Snowmobile_", ("BlueStreak", 1000), ("Monster", 1300), ("Fireball", 1700), ("Ninja", 2000)),
        .. ForCoins("Snowmobile_", ("Christmas", 1500), ("Silver", 2800)),
        .. ForCoins("Upgrade_", ("DeepSleeper", 1000), ("SnowmobileWings", 2500), ("WolfBooster", 2000)),
        .. ForCoins("Powerup_", ("Backflippers", 1500), ("SuperEagle", 2000), ("ComboGuard", 1800)),
        .. ForCoins("Powerup_", ("CabinBoosts", 1200), ("Rockets", 2200)),
        .. ForCoins("", ("Skis_Racing", 1200), ("Skis_Powder", 1200), ("Gizmo_CoinMagnet", 2500)),
        new(
            "Suit_Fireball",
            new(-3800),
            "Suit_Fireball Costume_China0 Scarf_Fireball Snowmobile_Fireball",
            Skill: "Powerup_Rockets"),
        new("Suit_Ninja", new(-4400), "Suit_Ninja Costume_Ninja Scarf_Ninja Snowmobile_Ninja", Skill: "Powerup_SuperEagle"),
        new(
            "Suit_Silverwing",
            new(-6000),
            "Suit_Silverwing Costume_Silver Scarf_Silver Snowmobile_Silver",
            Skill: "Upgrade_SnowmobileWings"),
        new(Gold, new(), $"{Gold} Costume_Gold Scarf_Bling Snowmobile_Gold"),
        new("Slope_02", new(1000), "Slope_02"),
        new("Slope_03", new(1000), "Slope_03"),
        new("Slope_07", new(1000), "Slope_07"),
        new(
            Moor,
            new(1000),
            $"{Moor} Suit_Dracula Costume_Dracula Scarf_Dracula Snowmobile_Coffin",
            Skill: "Upgrade_DeepSleeper"),
        new(
            Aurora,
            new(1000),
            $"{Aurora} Suit_Santaclaus Costume_Santa Scarf_Santa Snowmobile_Sleigh",
            Skill: "Powerup_CabinBoosts"),
        new(
            Ridge,
            new(1000),
            $"{Ridge} Suit_Terracotta Costume_China1qin Scarf_Sweden Snowmobile_Qin2",
            "Snowmobile_Qin1",
            "Powerup_Backflippers"),
        new("Product_ThreeMap", new(2000), Owned: $"Product_ThreeMap {Moor} {Aurora} {Ridge}"),
        new("Product_ThreeMap1", new(2000), Owned: "Product_ThreeMap1 Slope_02 Slope_03 Slope_07"),
        new("Booster_SuperBlueBoost_20_5", new(BlueBoosts: 20)),
        new("Booster_SuperBlueBoost_20", new(BlueBoosts: 20)),
        new("Booster_PocketRocket_10_5", new(Rockets: 10)),
        new("Booster_PocketRocket_10", new(Rockets: 10)),
        new("product_coinrack", new(3000, BlueBoosts: 1)),
        new("product_coinrack_big", new(10000, Rockets: 1)),
        new("Gizmo_SecondChanceJetpack", new(), Owned: "Gizmo_SecondChanceJetpack"),
        new("Product_CoinDoubler", new(), Owned: "Product_CoinDoubler"),
        new("Product_CoinBigPackage", new(0, 10, 5), Owned: "Product_CoinBigPackage"),
        new(
            "Product_SuitBigPackage",
            new(10000),
            Owned: "Product_SuitBigPackage Costume_Elf Scarf_Bling Snowmobile_Qin1 Skis_Powder Powerup_Rockets Suit_Ninja"),
        new(
            "Product_SlopeBigPackage",
            new(10000, 10, 5),
            Owned: $"Product_SlopeBigPackage Product_ThreeMap {Moor} Slope_03 Gizmo_CoinMagnet "
                + "Product_CoinDoubler Gizmo_SecondChanceJetpack"),
    ];

    /// <summary>
    /// Passes on just the name, so that each item shows up as its own case; the test looks the row
    /// up again.
    /// </summary>
    public static TheoryData<string> Items => [.. Purchases.Select(purchase => purchase.Item)];

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_is_bought_through_the_shop_and_is_still_there_after_a_restart(string item)
    {
        // Single throws on a second row with the same name, so an item may head only one row.
        var purchase = Purchases.Single(row => row.Item == item);
        using var game = InShop(Setups.IsRich + Setups.HasEarned(25));
        // Taken before the purchase, since the outcome is judged as a difference from this state.
        var (before, defaults) = (Purse, InUse());

        // Products have a different buy button from other items.
        game.Use(Named(item) is Item_Product ? "BuyProductButton" : "BuyButton", item);
        AssertOutcome();
        using var again = game.Relaunch();
        // The purse is still compared with the state before the purchase, so the gain must have
        // survived the relaunch, and must not have been granted a second time.
        AssertOutcome();

        void AssertOutcome()
        {
            // Read at each call, so that the check after the relaunch does not use a reference
            // from before it.
            var manager = DevUvurUvivivi.Instance!;
            Assert.Equal(purchase.Gain, GainSince(before));
            // Items in use by default are taken out, so a row lists only what the purchase newly
            // put on. An empty InUse therefore asserts that nothing new is in use.
            Assert.Equal(Split(purchase.InUse).Order(), InUse().Except(defaults).Order());
            Assert.All(Split($"{purchase.InUse} {purchase.Owned}"), name => Assert.True(Named(name).Unlocked, name));
            // Rows without a skill hold null, which asserts that no suit skill is active.
            Assert.Equal(purchase.Skill, SuitSkill);
            // Searches the whole of Owned, so a bundle that lists the item among its contents is
            // held to the same effect as the item's own row.
            Assert.Equal(purchase.Owned.Contains(ItemNames.CoinDoubler) ? 2 : 1, manager.coinMultiplier);
            Assert.Equal(purchase.Owned.Contains(ItemNames.SecondChance), manager.secondChancePlayerPrefab is not null);
        }
    }

    [Fact]
    public void Whatever_the_shop_shows_locked_is_brought_by_a_purchase_and_has_its_texts_and_picture()
    {
        using var game = OnTitle();
        var onShow = game.Shop.Tabs.SelectMany(tab => Enumerable.Range(0, tab.ItemCount).Select(tab.SelectedItem_));
        // Counts what comes along with a purchase as well as the item bought: Suit_Dracula has no
        // row of its own but is obtainable through Slope_04.
        var obtainable = Purchases.SelectMany(row => Split($"{row.Item} {row.InUse} {row.Owned}"));
        // Items that are already unlocked at the start need no purchase and are left out.
        Assert.Empty(onShow.Where(item => !item!.Unlocked).Select(item => item!.Name).Except(obtainable));

        var items = Shopper.Items.AllItems.Distinct().ToArray();
        Assert.Distinct(items.Select(item => item.iconTextureName));
        Assert.All(items, item =>
        {
            Assert.NotNull(Resources.LoadTexture("sd/" + item.iconTextureName));
            // A missing text shows as its key in brackets, so one search of the joined texts
            // covers both name and description.
            Assert.DoesNotContain('[', LocaleManager.Text(item.displayName) + LocaleManager.Text(item.description));
        });
    }

    [Fact]
    public void Every_skin_and_upgrade_changes_the_run_until_it_is_taken_off()
    {
        using var game = OnTitle();
        ITemplate[] forms = [Forms.Sleeping, Forms.Skier, Mounts.Eagle, Mounts.Snowmobile, Mounts.Wolf];
        var plain = Look();
        List<string> looks = [plain];
        string[] sets = ["costume", "scarf", "snowmobile", "upgrade", "gizmo_nibro"];
        foreach (var set in sets.Select(name => Shopper.Items.GetItemSet(name)!))
        {
            // Starts just after the default, whose look is already in the list as plain. With a
            // default index of 0 and three items, it tries 1 and 2.
            for (var index = set.defaultIndex + 1; index < set.items.Length; index++)
            {
                set.CurrentIndex = index;
                looks.Add(Look());
            }
            // Going back to the default before the next set makes each look differ from plain by
            // one item alone, and the comparison shows that the item left nothing behind.
            set.CurrentIndex = set.defaultIndex;
            Assert.Equal(plain, Look());
        }

        // As plain is in the list, this fails both for an item that changes nothing and for two
        // items that look the same.
        Assert.Distinct(looks);
        Assert.DoesNotContain(game.Messages, message => message.Type == LogType.Error);

        // Sums up as text what the items can alter: skin textures, the prefab pooled for each
        // form, two skiing ratios and the coin magnet, which adds nothing while it is null. An
        // item with some other effect needs that effect added here, or it would count as changing
        // nothing.
        string Look() => string.Join(
            ' ',
            [
                .. FigureMaterials.Skins.Select(skin => skin.MainTexture!.Name),
                .. forms.Select(form => Pool.GetTable(form)!.Prefab.Name),
                $"{PlayerSkier.skierLateralDragRatio} {PlayerSkier.skierGroundSuctionRatio} {CoinMagnet.Instance}",
            ]);
    }

    /// <summary>
    /// Dropping empty entries lets an empty list, or a join of two lists of which one is empty,
    /// split without a blank name.
    /// </summary>
    private static string[] Split(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// OfType drops the null names of sets that have no current item.
    /// </summary>
    private static string[] InUse() => [.. Shopper.Items.itemSets.Select(set => set.CurrentItem?.Name).OfType<string>()];

    /// <summary>
    /// Costs are written as positive and turned into a negative gain: "Costume_" with ("Panda",
    /// 900) becomes Costume_Panda with -900 coins, expected to be in use once bought.
    /// </summary>
    private static IEnumerable<Purchase> ForCoins(string prefix, params (string Name, int Cost)[] items) =>
        items.Select(item => new Purchase(prefix + item.Name, new(-item.Cost), InUse: prefix + item.Name));

    private sealed record Purchase(string Item, Reward Gain, string InUse = "", string Owned = "", string? Skill = null);
}
