/*
 * Sets up a night slope of longer hills with caves, through overrides for its sky, terrain and
 * spawn recipes. Course draws plain descents and no landmarks, so the recipes in OnSlope need no
 * curve to avoid. What they mind instead is the caves that Recipes.Cave places: many call
 * AwayFromCaves, and those that leave it out may stand at a cave's edge.
 */
using static Vandrel.Content.MoorProps;

namespace Vandrel.Content;

/// <summary>A moonlit moor of long, low hills, hollowed out by caves and full of things that are trying to sleep.</summary>
public sealed class HollowMoor : SlopeDesign
{
    private static readonly Sheet SkyArt = new("moor_sky");

    public override string ItemName => SlopeNames.HollowMoor;

    public override string ArtName => "moor";

    public override SlopeColors Colors => new(Ground: 0xe8f2dc, NearRidge: 0x9cbaac, FarRidge: 0xa2bea8);

    protected override Music.Tune Tune => Music.Tune.Moor;

    /// <summary>
    /// Reach 0.36 keeps the stars in the top 36 percent of the view. Count also sets the twinkles,
    /// at 70 / 25 or 2.8 a second, each lit for 1 to 2.
    /// </summary>
    protected override Template Sky => Skies.Panorama(
        SkyArt, sun: new(0.25f, 0.2f), heavens: heavens => heavens.AddStars(SkyArt["star"], count: 70, reach: 0.36f));

    protected override Template Weather => new("MoorWeather", weather =>
    {
        weather.AddChild(Skies.Snowfall(Art["wisp"], rate: 14, size: 1, wind: new(0.4f, 0.9f)));
        weather.AddChild(Skies.Snowfall(Art["leaf"], rate: 9, size: 0.5f, wind: new(-4, -2)));
    });

    protected override Picture[] TitleCrumbs => [Art["leaf"], Art["wisp"]];

    protected override Picture SignBoard => Art["signpost"];

    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body, Caves.Wall, Caves.Roof, Caves.Fringe];

    protected override AvalanchePace Pace => new(Close: 26, Far: 47);

    /// <summary>
    /// Despite its name, hollow is an ordinary step down and not a Landmark.Hollow, so it does not
    /// set preventSpawning. It joins at 200, when the lots go from 3:2 to 3:2:2.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("heath", length: (85, 120), fall: (36, 52), share: 3),
        Curves.Descent("barrow", length: (50, 68), fall: (22, 31), share: 2),
        Curves.Descent("hollow", length: (80, 100), fall: (42, 52), share: 2, from: 200),
    ];

    /// <summary>
    /// Wood would add AwayFromCaves, so the oaks and reeds are built with Of instead. That also
    /// leaves their limit at 24 active, where Wood allows 400.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cave(LongCave).From(520).Every(700, 1000),
        Recipes.Cabins(Croft).From(600).Every(450, 750),
        Recipes.Rocks(Headstone, Runestone).Every(90, 180),
        Recipes.Wild(Wildlife.Bat, AchievementFlags.Bat, height: 5).From(220).Every(600, 900),
        Recipes.Wild(Wildlife.Wolf, AchievementFlags.Wolf).From(640).Every(600, 900),
        Recipes.GoldRush().From(1200).Every(900, 1400),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(130, 240),
        Recipes.Of(SleepingWolf, SleepingYeti).From(60).Every(130, 260).Taking(4).OnSlopes(0, 18).AwayFromCaves(),
        Recipes.Of(Scenery.Standing(Art["railings"])).Every(90, 190).Taking(3).OnSlopes(0, 16).Grouped(0.5f).AwayFromCaves(),
        Recipes.Of(Scenery.Standing(Art["lamp"]), Scenery.Standing(Art["scarecrow"]), WatchfulOak)
            .Every(45, 100).Upright().AwayFromCaves(),

        // These grow on the roofs of the caves too, which make up a good part of the way.
        Recipes.Of([.. Scenery.Sizes(Art["oak"], 0.9f, 1.25f), .. Scenery.Sizes(Art["crook"], 0.85f, 1.15f)])
            .Every(22, 48).Upright(),
        Recipes.Of(Scenery.Sizes(Art["reeds"], 0.7f, 1)).Every(18, 44).Taking(1).Grouped(0.4f).Upright(),
    ];

    /// <summary>
    /// The calls after OnFace overwrite its defaults: gaps of 30 to 60 replace 10 to 22, and the
    /// top of the band drops from -7 to -11. Above stores the lower end and the spread, here -19
    /// and 8.
    /// </summary>
    protected override SpawnParams[] InAir =>
    [
        Recipes.Of(Mist(1)).Every(24, 50).Above(-0.5f, 1),
        Recipes.OnFace(Art["face-sett"], Art["face-chest"], Art["face-fossil"]).Every(30, 60).Above(-19, -11),
    ];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Windmill, Scenery.Standing(Art["near-abbey"], 1.7f)).Every(110, 220).Taking(7).OnSlopes(0, 16).Upright(),
        Recipes.Of(Mist(1.3f)).Every(30, 60).Above(0.5f, 2),
        Recipes.Wood([.. Scenery.Sizes(Art["near-oak"], 1, 1.5f), .. Scenery.Sizes(Art["near-crook"], 1.1f, 1.5f)], 0.2f)
            .Every(10, 26),
    ];

    /// <summary>
    /// The henge is not set Upright and so leans with the ground; OnSlopes(0, 12) keeps that tilt
    /// small.
    /// </summary>
    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["far-henge"], 2.6f)).From(30).Every(220, 420).Taking(9).OnSlopes(0, 12),
        Recipes.Wood(Scenery.Sizes(Art["far-tree"], 1.4f, 1.9f, 2.4f), 0.2f).Every(10, 30),
    ];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Bat, height: 6)];
}
