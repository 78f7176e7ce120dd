/*
 * Describes one slope purely as data: its names, colours, sky, weather, course and the things that
 * stand along it. The class keeps no changing state and calls nothing in sequence; it overrides
 * properties of SlopeDesign, which is where they are put to use. Most properties build a new value
 * at each read, so a caller should not expect the same array or template twice. The props named
 * without a class, such as Bakery and Gifts, come from AuroraProps through the static import.
 */
using static Vandrel.Content.AuroraProps;

namespace Vandrel.Content;

/// <summary>The polar night: wide sweeps under the northern lights, from one lit village down to the next.</summary>
public sealed class AuroraReach : SlopeDesign
{
    private static readonly Sheet SkyArt = new("aurora_sky");

    public override string ItemName => SlopeNames.AuroraReach;

    public override string ArtName => "aurora";

    public override SlopeColors Colors => new(Ground: 0xe4fbf8, NearRidge: 0x8cc4e8, FarRidge: 0x68a4d8);

    protected override Music.Tune Tune => Music.Tune.Aurora;

    /// <summary>
    /// One curtain picture is drawn three times with different places, widths, tilts and opacities,
    /// so that it does not look repeated. The sleigh's place is given as a fraction of the view,
    /// 0.3 across and 0.29 up, and so follows the view's size.
    /// </summary>
    protected override Template Sky => Skies.Panorama(SkyArt, sun: new(0.38f, 0.17f), heavens: heavens =>
    {
        heavens.AddStars(SkyArt["star"], count: 170, reach: 0.55f);
        heavens.AddAurora(SkyArt["curtain"], new(-0.2f, 0.42f), width: -0.75f, tilt: -5, opacity: 0.45f);
        heavens.AddAurora(SkyArt["curtain"], new(0.24f, 0.13f), width: -0.6f, tilt: 2, opacity: 0.55f);
        heavens.AddAurora(SkyArt["curtain"], new(0.16f, 0.32f), width: 1.05f, tilt: 8, opacity: 1);
        heavens.AddSprite(SkyArt["sleigh"], 0.3f * Skies.View.X, 0.29f * Skies.View.Y, -0.2f).Owner
            .Add(new Hover { hoverMagnitude = 24, hoverFrequencyMin = 0.08f, hoverFrequencyMax = 0.16f });
    });

    protected override Template Weather => Skies.Snowfall(Art["crystal"], rate: 50, size: 0.45f, wind: new(0, -1.8f));

    /// <summary>
    /// The crystal is listed twice beside three gift frames, so an even pick gives crystals two
    /// times in five.
    /// </summary>
    protected override Picture[] TitleCrumbs => [Art["crystal"], Art["crystal"], .. Art.Frames("gift", 3)];

    protected override Picture SignBoard => Art["signpost"];

    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body];

    protected override AvalanchePace Pace => new(Close: 25.5f, Far: 46, Growth: 1.08f);

    /// <summary>
    /// Fall against length gives the steepness. Terraces are the gentle pieces, from 14 / 64 = 0.22
    /// to 22 / 48 = 0.46, while cornices start at 28 / 64 = 0.44. Cornices alone have a from value,
    /// which keeps them out of the first 250.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("sweep", length: (105, 150), fall: (48, 72), share: 3),
        Curves.Descent("terrace", length: (48, 64), fall: (14, 22), share: 3),
        Curves.Descent("cornice", length: (52, 64), fall: (28, 36), from: 250),
    ];

    /// <summary>
    /// The From values bring things in by stages: gifts at 110, cabins at 220, penguins at 600, the
    /// gold rush at 1200 and snowmobiles at 1500. Entries without one, such as rocks and coins,
    /// have no such delay. OnSlopes limits an entry to a range of steepness: igloos need nearly
    /// flat ground, 0 to 14, while balloon gifts need 26 to 50, so the two do not compete for the
    /// same ground.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cabins(Bakery).From(220).Every(240, 420),
        Recipes.Rocks(IcyRocks).Every(95, 210),
        Recipes.Of(GiantSnowball).From(450).Every(340, 580).Taking(9).OnSlopes(4, 30).Upright(),
        Recipes.Wild(Wildlife.Reindeer, AchievementFlags.None).From(320).Every(260, 440),
        Recipes.Wild(Wildlife.Penguin, AchievementFlags.Penguin).From(600).Every(700, 1100),
        Recipes.Wild(Wildlife.Snowmobile, AchievementFlags.None).From(1500).Every(1400, 2000),
        Recipes.Of(Gifts).From(110).Every(170, 300).Above(1.2f).Upright(),
        Recipes.Of(BalloonGift).From(260).Every(260, 440).OnSlopes(26, 50).Above(5.5f).Upright(),
        Recipes.GoldRush().From(1200).Every(900, 1400),
        Recipes.GroundCoins().Every(70, 105),
        Recipes.AirCoins().Every(170, 300),
        Recipes.Of(Props.Snowman).From(280).Every(300, 520).Taking(4).OnSlopes(0, 22),
        Recipes.Of(Scenery.Standing(Art["igloo"]), Scenery.Standing(Art["garland"]))
            .Every(70, 150).Taking(5).OnSlopes(0, 14).Upright(),
        Recipes.Of(Scenery.Standing(Art["lamp"]), Scenery.Standing(Art["lit-tree"], 1.15f), Scenery.Standing(Art["cane"]))
            .Every(22, 46).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["laden-spruce"], 0.75f, 1, 1.25f), 0.5f).Every(22, 48),
    ];

    protected override SpawnParams[] InAir =>
    [
        Recipes.OnFace(Art["face-spruces"], Art["face-hut"], Art["face-spruces"], Art["face-fox"]).Every(14, 30),
    ];

    /// <summary>
    /// The church and the houses are limited to gentle ground, but the spruces have no slope limit
    /// and the closest spacing, so they also cover the steep parts. Three house frames in two sizes
    /// give six variants.
    /// </summary>
    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-church"], 1.5f)).From(20).Every(220, 420).Taking(4).OnSlopes(0, 18).Upright(),
        Recipes.Wood([.. Art.Frames("near-house", 3).SelectMany(house => Scenery.Sizes(house, 1.1f, 1.35f))], 0.7f)
            .Taking(2).OnSlopes(0, 26).Every(30, 70),
        Recipes.Wood(Scenery.Sizes(Art["near-spruce"], 1, 1.3f, 1.6f), 0.7f).Every(8, 22),
    ];

    /// <summary>
    /// Uses larger sizes than the near ridge, 1.3 to 2.1 for spruces against 1 to 1.6, and again
    /// leaves the spruces free of a slope limit to fill in between the houses.
    /// </summary>
    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Wood(Scenery.Sizes(Art["far-house"], 1.5f, 1.9f), 0.8f).Taking(2).OnSlopes(0, 24).Every(50, 110),
        Recipes.Wood(Scenery.Sizes(Art["far-spruce"], 1.3f, 1.7f, 2.1f), 0.85f).Every(8, 24),
    ];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Reindeer)];
}
