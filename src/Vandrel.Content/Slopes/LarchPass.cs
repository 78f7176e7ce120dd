/*
 * Describes one slope as data: its colours, its course and what spawns on each layer. SlopeDesign
 * gathers these properties into the setup, and whatever isn't overridden here, such as the sky,
 * the snowfall, the ridge curves and the avalanche's pace, comes from its defaults. With no
 * Redrawn sheets, it shows the common versions of all shared ones.
 */
namespace Vandrel.Content;

/// <summary>A clear morning among firs and golden larches.</summary>
public sealed class LarchPass : SlopeDesign
{
    /// <summary>
    /// The name must stay ArtName plus _scenery, since SlopeDesign builds the list of textures from
    /// ArtName and not from this sheet.
    /// </summary>
    private static readonly Sheet Art = new("larch_scenery");

    public override string ItemName => SlopeNames.LarchPass;

    public override string ArtName => "larch";

    public override SlopeColors Colors => new(Ground: 0xffffff, NearRidge: 0xc4d9f4, FarRidge: 0xd9e5f7);

    protected override Music.Tune Tune => Music.Tune.Larch;

    /// <summary>
    /// The drop joins only from 250, so the first stretch is made of the other two, which have
    /// equal shares.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("rolling", length: (50, 80), fall: (14, 26), share: 3),
        Curves.Descent("steep", length: (75, 110), fall: (35, 56), share: 3),
        Curves.Descent("drop", length: (48, 60), fall: (26, 34), from: 250),
    ];

    /// <summary>
    /// The order is the priority where several are due at once, so the rare cave stands first and
    /// the dense woods and shrubs near the end. A recipe's start may be set before or after its
    /// spacing, as the rocks show.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cave(Caves.IceCave).From(650).Every(800, 1300),
        Recipes.Cabins(Cabins.LogCabin).From(250).Every(300, 520),
        Recipes.Rocks(Props.Boulder, Props.Crag).Every(90, 200).From(250),
        Recipes.Wild(Wildlife.Snowmobile, AchievementFlags.None).From(1400).Every(1300, 1900),
        Recipes.Wild(Wildlife.Eagle, AchievementFlags.Eagle, height: 5).From(550).Every(550, 900),
        Recipes.Wild(Wildlife.Yeti, AchievementFlags.Yeti).From(750).Every(650, 1000),
        Recipes.Wild(Wildlife.Penguin, AchievementFlags.Penguin).From(420).Every(380, 620),
        Recipes.GoldRush().From(950).Every(400, 700),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(130, 240),
        Recipes.Of(Props.Snowman).From(320).Every(350, 600).Taking(4).OnSlopes(0, 22),
        Recipes.Of(Scenery.Standing(Art["fence"])).Every(90, 200).Taking(3).OnSlopes(0, 16).Grouped(0.5f).AwayFromCaves(),
        Recipes.Wood([.. Scenery.Sizes(Art["fir"], 0.75f, 1, 1.25f), .. Scenery.Sizes(Art["larch"], 0.9f, 1.2f)], 0.5f)
            .Every(20, 46),
        Recipes.Of(Scenery.Standing(Art["shrub"]), Scenery.Standing(Art["pennant"])).Every(30, 70).Taking(1).Upright()
            .AwayFromCaves(),
    ];

    /// <summary>
    /// Unlike OnSlope, this list isn't pushed back past the title signs, so a recipe's own start is
    /// what counts.
    /// </summary>
    protected override SpawnParams[] InAir =>
    [
        Recipes.Clouds(Props.Cloud).Every(160, 340),
        Recipes.OnFace(Art["face-copse"], Art["face-fir"], Art["face-ledge"], Art["face-tracks"]),
    ];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-chalet"], 1.3f)).Every(140, 320).Taking(3).OnSlopes(0, 16).Upright(),
        Recipes.Wood([.. Scenery.Sizes(Art["near-fir"], 1, 1.3f, 1.6f), .. Scenery.Sizes(Art["near-larch"], 1.4f)], 0.85f)
            .Every(6, 18),
    ];

    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["far-chapel"], 2)).From(30).Every(400, 800).Taking(3).OnSlopes(0, 14).Upright(),
        Recipes.Wood([.. Scenery.Sizes(Art["far-fir"], 1.3f, 1.7f, 2.1f), .. Scenery.Sizes(Art["far-larch"], 1.8f)], 0.9f)
            .Every(6, 20),
    ];

    /// <summary>
    /// A separate list from OnSlope, where the penguin starts only at 420; this one supplies the
    /// setup's starting ambient spawns.
    /// </summary>
    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Penguin)];
}
