/*
 * Wears and removes costume parts through the shop's buttons to check when they count as a suit
 * and when the suit's skill is in force. The skill is observed by its effect: IsReplaced tells
 * whether the pool now holds another prefab for the eagle than its own template. Relaunch starts a
 * new game on the same files, which shows what was really saved.
 */
using Vandrel.Content;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class SuitTests
{
    /// <summary>
    /// Owning these three is enough to equip Suit_Ninja as a whole; the tests never grant the suit
    /// itself.
    /// </summary>
    private static readonly string[] NinjaParts = ["Costume_Ninja", "Scarf_Ninja", "Snowmobile_Ninja"];

    [Fact]
    public void Wearing_the_three_parts_puts_the_suit_on_and_its_skill_outlasts_a_restart()
    {
        using var game = InShop(Owns(NinjaParts));
        foreach (var part in NinjaParts.Reverse())
        {
            // Checked before each part goes on, so with none, one and two parts worn there must be
            // no suit yet. The costume comes last because the order is reversed.
            Assert.Null(Current(ItemSets.SuitName));
            game.Use("EquipButton", part);
        }
        Assert.Contains("Suit complete! It brings Super Eagle.", RunningGame.TextsOf(game.Shop));

        using var again = game.Relaunch();
        Assert.Equal(("Suit_Ninja", true), (Current(ItemSets.SuitName), IsReplaced(Mounts.Eagle)));
    }

    [Theory]
    [InlineData("UnequipButton", "Suit_Ninja", "Costume_Default", "Snowmobile_Default")]
    [InlineData("UnequipButton", "Snowmobile_Ninja", "Costume_Ninja", "Snowmobile_Default")]
    [InlineData("EquipButton", "Costume_Bunny", "Costume_Bunny", "Snowmobile_Ninja")]
    [InlineData("EquipButton", "Costume_Silver", "Costume_Silver", "Snowmobile_Ninja")]
    public void A_suit_that_is_broken_up_takes_its_skill_with_it_for_good(
        string button, string item, string costume, string snowmobile)
    {
        // Removing the suit returns its parts to their defaults, but removing or replacing one
        // part leaves the others on. That is why the snowmobile stays in the two rows that only
        // change the costume.
        using var game = InShop(Owns([.. NinjaParts, "Costume_Bunny", "Costume_Silver"]));
        game.Use("EquipButton", "Suit_Ninja");
        game.Use(button, item);
        Assert.Equal((null, costume, snowmobile), (Current(ItemSets.SuitName), Current("costume"), Current("snowmobile")));
        Assert.False(IsReplaced(Mounts.Eagle));

        // The second start catches a skill that was removed in memory but is brought back from the
        // save.
        using var again = game.Relaunch();
        Assert.False(IsReplaced(Mounts.Eagle));
    }

    [Theory]
    [InlineData("Suit_Ninja", "Powerup_SuperEagle")]
    [InlineData("Powerup_SuperEagle", "Suit_Ninja")]
    public void A_skill_that_is_had_twice_stays_until_both_are_taken_off(string first, string second)
    {
        using var game = InShop(Owns([.. NinjaParts, "Powerup_SuperEagle"]));
        game.Use("EquipButton", first);
        game.Use("EquipButton", second);

        // The suit and the power-up grant the same skill. Taking off one must leave the other's
        // grant standing, whichever was put on first.
        game.Use("UnequipButton", first);
        Assert.True(IsReplaced(Mounts.Eagle));
        game.Use("UnequipButton", second);
        Assert.False(IsReplaced(Mounts.Eagle));
    }

    [Theory]
    [InlineData("Suit_Dracula", "Slope_04")]
    [InlineData("Scarf_Santa", "Slope_05")]
    [InlineData("Snowmobile_Qin1", "Slope_China1")]
    public void What_comes_with_a_slope_leads_to_it(string item, string slope)
    {
        using var game = InShop();
        game.Use("SuitLockButton", item);

        Assert.Equal(slope, game.Shop.CurrentTab.SelectedItem.Name);
        // The slope is not owned, so buying is the one thing it may offer.
        Assert.Equal(["BuyProductButton"], game.Actions());
    }
}
