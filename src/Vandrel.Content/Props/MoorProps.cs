/*
 * Supplies the props of a dark moor and of the cave below it: rocks, a cottage, tall background
 * pieces, fog, and sleeping creatures that wake when passed. LongCave mixes some of the public
 * templates with the private cave growths. Art must stay above the fields that index it, since
 * they do so while the class initialises.
 */
namespace Vandrel.Content;

/// <summary>What stands, sleeps and glows on Hollow Moor and under it.</summary>
public static class MoorProps
{
    public static readonly Sheet Art = new("moor_scenery");

    public static readonly Template Headstone = Props.Rock("Headstone", Art["headstone"], Art["rubble"]);

    public static readonly Template Runestone = Props.Rock("Runestone", Art["runestone"], Art["rubble"]);

    public static readonly Template Croft = Cabins.Cabin("Croft", Art["croft"], Art["door"]);

    public static readonly Template SleepingWolf = Sleeper("SleepingWolf", Creatures.Wolf, snoreHeight: 1.2f);

    public static readonly Template SleepingYeti = Sleeper("SleepingYeti", Creatures.Yeti, snoreHeight: 2);

    public static readonly Template SleepingBat = Sleeper("SleepingBat", Creatures.Bat, snoreHeight: 1.4f);

    public static readonly Template WatchfulOak = new("WatchfulOak", oak =>
        oak.AddSprite(Art["oak"], z: 0.9f).Scaled(1.4f).Owner.AddSprite(Art["oak-face"], z: -0.01f));

    public static readonly Template Windmill = new("Windmill", mill =>
    {
        var tower = mill.AddSprite(Art["near-mill"], z: 0.5f).Scaled(1.8f).Owner;
        tower.AddWheel(Art["near-sails"], y: 3.4f, degreesPerSecond: -25);
    });

    /// <summary>
    /// Set at 0.3, nearer than Standing's default of 0.5, which the other two keep.
    /// </summary>
    private static readonly Template Toadstools = Scenery.Standing(Art["toadstools"], depth: Props.Planted);

    private static readonly Template GlowWorms = Scenery.Standing(Art["glow-worms"]);

    private static readonly Template Roost = Scenery.Standing(Art["roost"]);

    /// <summary>
    /// Repeating an entry raises its share of the list. Of nine floor entries four are coin lines,
    /// two are toadstools, and the bat, yeti and runestone have one each; glow-worms are two of the
    /// ceiling's three.
    /// </summary>
    public static readonly Template LongCave = Caves.Cave(
        "LongCave",
        length: 260,
        floor: new(() => Recipes
            .Of([.. Enumerable.Repeat(Caves.CoinLine, 4), Toadstools, Toadstools, SleepingBat, SleepingYeti, Runestone])
            .Every(18, 26).Taking(12).AtMost(60)),
        ceiling: new(() => Recipes.Of(GlowWorms, GlowWorms, Roost).Every(9, 17).Upright().AtMost(60)));

    /// <summary>A bank of fog that lies behind whatever stands on its layer.</summary>
    public static Template Mist(float scale) => new("Mist", mist =>
        mist.AddSprite(Art["mist"], z: 1.3f).Scaled(3.2f * scale, 1.6f * scale).Owner.Add(new Hover { hoverMagnitude = 0.5f }));

    /// <summary>A creature that snores under a dolmen and starts up when someone skis by.</summary>
    private static Template Sleeper(
        string name, Func<SceneObject, Activity, Figure> creature, float snoreHeight) => new(name, den =>
    {
        den.AddSprite(Art["dolmen"], z: 0.45f).Scaled(1.15f);
        den.AddWreck(Effects.RockChips);
        // The initialiser runs before Add, so the sleeper and its snores already exist as children
        // when the trigger that refers to them is attached. The creature function draws into its
        // own child, and only the figure's Sprite is passed on.
        den.Add(new SleepingTrigger
        {
            radius = 9,
            sprite = creature(den.AddChild("Sleeper", z: Props.Planted), Activity.Asleep).Sprite,
            particles = den.AddChild("Snores", 0.6f, snoreHeight).AddSnores(),
        });
    });
}
