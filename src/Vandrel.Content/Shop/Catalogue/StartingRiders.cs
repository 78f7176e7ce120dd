/*
 * Builds a template for each way to start a run. Rider makes the sign, icon and reward card from
 * one portrait sheet, then defines an item whose StartingSkier refers to all three. The entrance
 * callback adds what is particular to that rider before the component joins its object.
 */
namespace Vandrel.Content;

/// <summary>The ways to start a run, each with its signpost, its icon and the card that the level-up screen presents.</summary>
public static class StartingRiders
{
    private static readonly Sheet SignArt = new("rider_sign");

    /// <summary>
    /// Riders cost 0, so the level is the one condition set here. Sleeping, at level 1, must stay
    /// first because Catalogue.Sets uses index 0 as the default.
    /// </summary>
    public static readonly Template<Item>[] All =
    [
        Rider("Sleeping", level: 1, Entrances.Sleeping, () => Sounds.Snore),
        Rider("Penguin", level: 3, Entrances.Penguin, () => Sounds.Penguin),
        Rider("Yeti", level: 5, Entrances.Yeti, () => Sounds.Yeti),
        Rider("Eagle", level: 8, Entrances.Eagle, () => Sounds.Eagle),
        Rider("Snowmobile", level: 11, Entrances.Snowmobile, () => Sounds.EngineStart),
        Rider("Wolf", level: 14, Entrances.Wolf, () => Sounds.Wolf),
        Rider("Rocket", level: 17, Entrances.Rocket, () => Sounds.Launch),
    ];

    private static Template<Item> Rider(string kind, int level, Action<StartingSkier> entrance, Func<AudioClip> call)
    {
        var name = "StartingSkier_" + kind;
        // For "Yeti" this is "gui_item_startingskier_yeti", the same name that Define gives the
        // item's icon.
        var portrait = new Sheet(Catalogue.IconOf(name));
        var (sign, icon) = (Sign(kind, portrait), Icon(kind, portrait));
        var reward = LevelScreens.Reward(name, card => card.AddSprite(portrait.Whole, width: 2));

        return Catalogue.Define(name, cost: 0, level: level, add: obj =>
        {
            // call runs only here, so the sound is read when the item is built and not while All
            // is being filled.
            var rider =
                new StartingSkier { signPrefab = sign, guiStartingSkier = icon, guiReward = reward, selectSound = call() };
            rider.signPosition = new Vector3(6.5f, -1, 0.5f);
            // Runs after the common fields are set, so an entrance can replace any of them, the
            // sign's position included.
            entrance(rider);
            return obj.Add(rider);
        });
    }

    private static Template<GUITitleSign> Sign(string kind, Sheet portrait) => new($"RiderSign_{kind}", sign =>
    {
        const float BoardHeight = 3.5f;
        sign.Layer = Layers.WorldGui;
        // The board, portrait and tag all hang from the pivot, so they move together when it does.
        var pivot = sign.AddChild("Pivot");
        pivot.AddSprite(SignArt["sign"]);
        // Smaller z is nearer the viewer: the portrait lies before the board, and the tag at -0.1
        // before both. BoardHeight also sets center below, which keeps the two aligned.
        pivot.AddSprite(portrait.Whole, 0, BoardHeight, -0.05f, width: 2.6f);
        return sign.Add(new GUIStartingSkierSign
        {
            pivot = pivot,
            newSprite = pivot.AddNewTag(1.7f, 5.2f, -0.1f).Scaled(1.4f).Owner,
            center = new(0, BoardHeight, 0),
            radius = 2.6f,
            showEffectPrefab = Effects.SnowPuff,
            hideEffectPrefab = Effects.SnowPuff,
        });
    });

    private static Template<GUIStartingSkier> Icon(string kind, Sheet portrait) => new($"RiderIcon_{kind}", icon =>
    {
        const float Size = 1.3f;
        icon.Layer = Layers.Gui;
        // The plate is 1.3 by 1.5 and lies just behind the portraits, which are 1.2 wide.
        icon.AddPlate(Color.Hex(0x6c7ab8), Size, Size + 0.2f, z: 0.02f);
        return icon.Add(new GUIStartingSkier
        {
            activeSprite = icon.AddSprite(portrait.Whole, width: Size - 0.1f).Owner,
            inactiveSprite = icon.AddSprite(portrait.Whole, width: Size - 0.1f).Tinted(Color.Hex(0x000000, 0.6f)).Owner,
            newSprite = icon.AddNewTag(0.4f, 0.6f, -0.1f).Scaled(0.6f).Hidden().Owner,
        });
    });
}
