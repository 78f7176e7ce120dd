/*
 * Describes one slope as data: its look, the curves of its course and what spawns on each layer.
 * SlopeDesign reads these properties when it builds the slope's setup, and WorldMaterials reads
 * the colours and texture names. The pictures come from the Art sheet of LanternProps, so region
 * names used here must exist there.
 */
using static Vandrel.Content.LanternProps;

namespace Vandrel.Content;

/// <summary>A red dawn over stone pillars: garden slopes, temple roofs, and long valleys to fly a kite down.</summary>
public sealed class LanternRidge : SlopeDesign
{
    public override string ItemName => SlopeNames.LanternRidge;

    public override string ArtName => "lantern";

    public override SlopeColors Colors => new(Ground: 0xfffaf0, NearRidge: 0xc4d8b8, FarRidge: 0xe4dcbc);

    protected override Music.Tune Tune => Music.Tune.Lantern;

    /// <summary>
    /// The sheet's name must stay ArtName plus _sky, because that is the name under which
    /// SlopeDesign lists the slope's textures. The sun stands 0.13 * 1153, about 150 units, above
    /// the middle, half as high as in the base's sky.
    /// </summary>
    protected override Template Sky => Skies.Panorama(new Sheet("lantern_sky"), sun: new(0.23f, 0.13f));

    /// <summary>
    /// Snowfall spreads the size from 0.6 to 1.4 times, so petals measure 0.27 to 0.63. In their
    /// life of 3 the wind carries them 9 to the left and 4.2 down, before the random part.
    /// </summary>
    protected override Template Weather => Skies.Snowfall(Art["petal"], rate: 55, size: 0.45f, wind: new(-3, -1.4f));

    protected override Picture[] TitleCrumbs => [Art["petal"], Art["petal"], Art["lantern"]];

    protected override Picture SignBoard => Art["signpost"];

    protected override AvalanchePace Pace => new(Close: 30.5f, Far: 45, Growth: 0.62f);

    /// <summary>
    /// These are added after the duplicates among the recipes' own stock are removed, so list only
    /// what the recipes don't already bring.
    /// </summary>
    protected override ITemplate[] Stock => [Forms.PandaBall, Forms.Kite, Passengers.KiteString];

    protected override TerrainCurveParams NearRidge => Curves.Ridge(length: (34, 52), above: (-2, 3));

    protected override TerrainCurveParams FarRidge => Curves.Ridge(length: (56, 84), above: (-2, 6));

    /// <summary>
    /// Each sheet here counts among the slope's own textures and also switches its material in
    /// WorldMaterials, so a lantern_ version with the same regions must exist.
    /// </summary>
    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body];

    /// <summary>
    /// OnSlope refers to Temple and KiteValley again to keep spawns off them, so a change to either
    /// curve affects both lists.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("garden", length: (60, 85), fall: (18, 30), share: 4),
        Curves.Descent("stair", length: (62, 90), fall: (34, 46), share: 3),
        Temple.Curve(from: 150),
        KiteValley.Curve(from: 420, AchievementFlags.Kite),
    ];

    /// <summary>
    /// The order is the priority: cabins and animals come before the frequent posts and trees,
    /// which would otherwise take their places. SlopeDesign raises any start below 13 to 13, so the
    /// gateway keeps its 60.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cabins(Teahouse).From(200).Every(240, 400).ClearOf(Temple),
        Recipes.Rocks(GardenRocks).Every(90, 200).ClearOf(Temple),
        Recipes.Wild(Wildlife.Panda, AchievementFlags.None).From(480).Every(420, 680).NotOn(150, KiteValley.Name),
        Recipes.Wild(Wildlife.Snowmobile, AchievementFlags.None).From(1500).Every(1500, 2100),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(150, 260).ClearOf(Temple),
        Recipes.Of(Scenery.Standing(Art["gateway"], 1.15f)).From(60).Every(110, 220).Taking(5).OnSlopes(0, 20).Upright(),
        Recipes.Of(Scenery.Standing(Art["lantern-post"])).Every(34, 70).Taking(1).Upright(),
        Recipes.Wood([.. Scenery.Sizes(Art["plum"], 1, 1.3f), .. Scenery.Sizes(Art["pine"], 1.2f)], 0).Taking(2).Every(30, 60),
        Recipes.Wood(Scenery.Sizes(Art["bamboo"], 0.8f, 1, 1.25f), 0.6f).Every(34, 70),
    ];

    protected override SpawnParams[] InAir =>
        [Recipes.OnFace(Art["face-cloud"], Art["face-cloud"], Art["face-shoots"], Art["face-shrine"])];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-pagoda"], 1.9f)).Every(110, 220).Taking(4).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["near-pillar"], 1.3f, 1.8f), 0.3f).Taking(2).Every(50, 110),
        Recipes.Wood([.. Scenery.Sizes(Art["near-bamboo"], 1, 1.4f), .. Scenery.Sizes(Art["near-plum"], 1.3f)], 0.7f)
            .Every(8, 22),
    ];

    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Wood(Scenery.Sizes(Art["far-pillar"], 2.2f, 3.2f), 0.4f).Taking(3).Every(90, 180),
        Recipes.Wood(Scenery.Sizes(Art["far-pine"], 1.5f, 2.1f), 0.6f).Taking(2).Every(10, 28),
    ];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Panda)];
}
