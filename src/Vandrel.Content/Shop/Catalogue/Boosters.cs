/*
 * Builds the booster templates whose prototypes Products.BoosterPack puts into its packs, along
 * with their button pictures.
 */
namespace Vandrel.Content;

/// <summary>The two boosters. Their names are the profile's keys for their stock.</summary>
public static class Boosters
{
    public static readonly Template<Booster> SuperBlueBoost =
        new("Booster_SuperBlueBoost", obj => obj.Add(new Booster_Ignition { buttonTextureName = "gui_item_booster_blue" }));

    /// <summary>
    /// The pitch limits are symmetric, -25 to 25, and PocketRocket is itself among the excluded
    /// categories.
    /// </summary>
    public static readonly Template<Booster> PocketRocket = new("Booster_PocketRocket", obj => obj.Add(new Booster_Mount
    {
        buttonTextureName = "gui_item_booster_rocket",
        playerPrefab = Mounts.PocketRocket,
        minSpeed = 30,
        minPitch = -25,
        maxPitch = 25,
        excludedCategories = [RiderCategory.Rocket, RiderCategory.PocketRocket, RiderCategory.Jetpack, RiderCategory.Snowball],
    }));
}
