/*
 * Credits coins through GameState and boosters through the shop, skipping amounts of zero or less,
 * so a default Reward pays nothing.
 */
namespace Vandrel;

/// <summary>What one claim of a daily reward pays.</summary>
public readonly record struct Reward(int Coins = 0, int BlueBoosts = 0, int Rockets = 0)
{
    internal void Pay()
    {
        var shop = DevUvurUvivivi.Instance!.getShop();
        if (Coins > 0)
            GameState.IncrementCoinCount(Coins);
        if (BlueBoosts > 0)
            shop.addBlueBooster(BlueBoosts);
        if (Rockets > 0)
            shop.addRocketBooster(Rockets);
    }
}
