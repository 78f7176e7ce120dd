/*
 * Describes a slope of short steps through overrides that return its look, curves and spawn
 * recipes. Course sets the odds of the terrain, OnSlope fills that ground, and the other lists
 * fill the air, the ridges and the title view. Viaduct and Pond appear on both sides: Course draws
 * their curves, and recipes in OnSlope use their names to stay away from them.
 */
using static Vandrel.Content.GlacierProps;

namespace Vandrel.Content;

/// <summary>An ice quarry: short, sharp steps of glacier, with ponds on the shelves and machinery everywhere.</summary>
public sealed class GlacierWorks : SlopeDesign
{
    private static readonly Sheet SkyArt = new("glacier_sky");

    public override string ItemName => SlopeNames.GlacierWorks;

    public override string ArtName => "glacier";

    public override SlopeColors Colors => new(Ground: 0xf6fffd, NearRidge: 0xbceae8, FarRidge: 0xd2f3ec);

    protected override Music.Tune Tune => Music.Tune.Glacier;

    /// <summary>
    /// Owner is the object that carries the airship's sprite, so Hover moves that object and leaves
    /// the rest of the heavens still.
    /// </summary>
    protected override Template Sky => Skies.Panorama(SkyArt, sun: new(0.29f, 0.27f), heavens: heavens =>
        heavens.AddSprite(SkyArt["airship"], -0.02f * Skies.View.X, 0.29f * Skies.View.Y, -0.2f).Owner
            .Add(new Hover { hoverMagnitude = 16, hoverFrequencyMin = 0.1f, hoverFrequencyMax = 0.16f }));

    protected override Template Weather => Skies.Snowfall(Art["glint"], rate: 70, size: 0.42f, wind: new(-7, -1));

    protected override Picture[] TitleCrumbs => [Art["glint"], Art["glint"], Art["cog-wheel"]];

    protected override Picture SignBoard => Art["signpost"];

    protected override AvalanchePace Pace => new(Close: 28, Far: 47, Growth: 0.85f);

    /// <summary>
    /// No recipe in this class lists these as prefabs, so Recipes.StockFor, which counts a recipe's
    /// own prefabs, would not cover them.
    /// </summary>
    protected override ITemplate[] Stock => [IceHole, PadBlast, Mounts.Rocket];

    protected override TerrainCurveParams NearRidge => Curves.Ridge(length: (30, 46), above: (-3, 2));

    protected override TerrainCurveParams FarRidge => Curves.Ridge(length: (50, 80), above: (-3, 5));

    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body];

    /// <summary>
    /// From 200 on there are 7 lots: icefall 3, shelf 2, Pond 1 and Viaduct 1. Pond's flags go on
    /// the curve itself, while the recipes below set theirs through For.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("shelf", length: (46, 62), fall: (14, 24), share: 2),
        Curves.Descent("icefall", length: (68, 92), fall: (36, 48), share: 3),
        Pond.Curve(from: 120, AchievementFlags.IcePond | AchievementFlags.Freeze),
        Viaduct.Curve(from: 200),
    ];

    /// <summary>
    /// NotOn replaces both the distance and the list of curves, so LaunchPad names its two
    /// landmarks in one call; a ClearOf after it would drop Pond and the 70. Pads need slopes of 6
    /// to 22 and pipelines 26 to 40, so they do not compete for the same ground.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Of(RocketGantry).From(650).Every(800, 1200).Taking(5).OnSlopes(0, 14).ClearOf(Viaduct)
            .For(AchievementFlags.Rocket),
        Recipes.Cabins(Workshop).From(250).Every(380, 600).ClearOf(Viaduct),
        Recipes.Rocks(OreRocks).Every(100, 210).ClearOf(Viaduct),
        Recipes.Of(LaunchPad).From(380).Every(260, 440).Taking(6).OnSlopes(6, 22).NotOn(70, Viaduct.Name, Pond.Name)
            .For(AchievementFlags.Launchpad),
        Recipes.Of(Pipeline).From(120).Every(220, 380).Taking(9).OnSlopes(26, 40).ClearOf(Viaduct),
        Recipes.Wild(Wildlife.Penguin, AchievementFlags.Penguin).From(450).Every(380, 620),
        Recipes.Wild(Wildlife.Snowmobile, AchievementFlags.None).From(1000).Every(1000, 1500),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(150, 260).ClearOf(Viaduct),
        Recipes.Of(Scenery.Standing(Art["tank"], 1.2f), Scenery.Standing(Art["ice-blocks"]))
            .Every(50, 110).Taking(3).OnSlopes(0, 22).Upright(),
        Recipes.Of(Derrick, Scenery.Standing(Art["floodlight"])).Every(36, 70).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["spires"], 0.6f, 0.85f, 1.15f), 0.4f).Every(22, 48),
    ];

    protected override SpawnParams[] InAir =>
        [Recipes.OnFace(Art["face-mammoth"], Art["face-fish"], Art["face-cogs"], Art["face-crack"], Art["face-crack"])];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-plant"], 1.7f)).Every(80, 170).Taking(5).OnSlopes(0, 20).Upright(),
        Recipes.Of(Scenery.Standing(Art["near-crane"], 2.2f)).Every(60, 130).Taking(4).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["near-spires"], 0.8f, 1.2f, 1.6f), 0.6f).Every(10, 26),
    ];

    /// <summary>
    /// Grouping packs the turbines closer: Recipes.StockFor takes a spacing halfway between 70 and
    /// twice the radius, which is 42, fits 14 into its stretch of 600 and asks for 15.
    /// </summary>
    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Of(Turbine).Every(70, 150).Taking(7).Upright().Grouped(0.5f),
        Recipes.Wood(Scenery.Sizes(Art["far-spires"], 1.3f, 1.8f, 2.4f), 0.7f).Every(10, 30),
    ];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Penguin)];
}
