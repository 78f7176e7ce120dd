/*
 * Defines a forest slope by overriding its look, its curves and the recipes that fill it. Three of
 * the curves in Course are plain descents, and the fourth, from LogJump, brings its own fallen
 * pine. LogJump is not a Landmark, so recipes cannot use ClearOf for it; they pass LogHill and
 * ClearOfLog to NotOn. Trees stand in InAir as well as in OnSlope, apart from the things that need
 * clear ground.
 */
using static Vandrel.Content.PinesProps;

namespace Vandrel.Content;

/// <summary>A violet dusk in deep forest, where wolves run in packs over short, choppy ground.</summary>
public sealed class HowlingPines : SlopeDesign
{
    /// <summary>
    /// LogJump gives its curve this name and the NotOn calls exclude it, so both must use the same
    /// text.
    /// </summary>
    private const string LogHill = "log jump";
    /// <summary>
    /// The distance kept free before the hill, wider than the 14 that FallenPine takes.
    /// </summary>
    private const int ClearOfLog = 22;

    private static readonly Sheet SkyArt = new("pines_sky");

    public override string ItemName => SlopeNames.HowlingPines;

    public override string ArtName => "pines";

    public override SlopeColors Colors => new(Ground: 0xfff0f4, NearRidge: 0xc6a0e0, FarRidge: 0xdcaedc);

    protected override Music.Tune Tune => Music.Tune.Pines;

    protected override Template Sky => Skies.Panorama(
        SkyArt, sun: new(0.26f, 0.17f), heavens: heavens => heavens.AddStars(SkyArt["star"], count: 50, reach: 0.22f));

    protected override Template Weather => Skies.Snowfall(Art["flake"], rate: 110, size: 0.3f, wind: new(-9, -2.5f));

    protected override Picture[] TitleCrumbs => [Art["needles"], Art["cone"], Art["flake"]];

    protected override Picture SignBoard => Art["signpost"];

    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body];

    /// <summary>
    /// Growth above 1 makes the avalanche gain more with distance: the step of 6 at 1500 becomes
    /// 6.48, and the 40 at 8000 becomes 43.2.
    /// </summary>
    protected override AvalanchePace Pace => new(Close: 25.5f, Far: 46, Growth: 1.08f);

    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("hummock", length: (38, 50), fall: (12, 18), share: 3),
        Curves.Descent("glade", length: (70, 100), fall: (26, 42), share: 3),
        Curves.Descent("ravine", length: (56, 72), fall: (30, 40), share: 2, from: 250),
        LogJump(),
    ];

    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cabins(Lodge).From(380).Every(450, 750).NotOn(ClearOfLog, LogHill),
        Recipes.Rocks(MossyRock, SplitRock).Every(95, 210).NotOn(ClearOfLog, LogHill),
        Recipes.Of(LowFrostCloud).From(400).Every(300, 520).Taking(9).OnSlopes(4, 30).Upright().NotOn(ClearOfLog, LogHill)
            .For(AchievementFlags.Freeze),
        Recipes.Wild(Wildlife.Wolf, AchievementFlags.Wolf).From(340).Every(260, 440),
        Recipes.GoldRush().From(1200).Every(900, 1400),
        Recipes.Wild(Wildlife.Eagle, AchievementFlags.Eagle, height: 5).From(900).Every(900, 1400),
        Recipes.Wild(Wildlife.Yeti, AchievementFlags.Yeti).From(700).Every(800, 1300),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(130, 240),
        Recipes.Of(Scenery.Standing(Art["camp"]), Scenery.Standing(Art["woodpile"]))
            .Every(150, 300).Taking(4).OnSlopes(0, 12).Upright(),
        Recipes.Of(Scenery.Standing(Art["totem"]), Scenery.Standing(Art["snag"])).Every(80, 170).Taking(2).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["spruce"], 0.8f, 1.1f), 0.3f).Every(24, 56),
    ];

    /// <summary>
    /// Repeated pictures weight the draw: of the five faces, the hare has one entry and each pine
    /// picture two. HighFrostCloud carries no flag here; it is LowFrostCloud in OnSlope that brings
    /// the Freeze challenge.
    /// </summary>
    protected override SpawnParams[] InAir =>
    [
        Recipes.Of(HighFrostCloud).From(450).Every(260, 480).Above(10, 13).Upright(),

        // Bare trunks and pale saplings hide no rock, so these may stand anywhere.
        Recipes.Wood([.. Scenery.Sizes(Art["pine"], 0.85f, 1.05f, 1.25f), .. Scenery.Sizes(Art["sapling"], 1)], 0.45f)
            .From(24).Every(9, 22),
        Recipes.OnFace(Art["face-pines"], Art["face-pine"], Art["face-pines"], Art["face-pine"], Art["face-hare"]),
    ];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-lookout"], 2.2f)).From(20).Every(260, 480).Taking(4).Upright(),
        Recipes.Of(Scenery.Standing(Art["near-stag"], 1.2f)).Every(120, 260).Taking(4).OnSlopes(0, 12).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["near-pine"], 1.2f, 1.6f, 2), 0.85f).Every(4, 12),
    ];

    /// <summary>
    /// Density 0.95 brings the spacing in Recipes.StockFor from 4 down to 2.1, or 285 trees in 600.
    /// Wood's limit of 400 has room for that, where the 24 set by Of would not.
    /// </summary>
    protected override SpawnParams[] OnFarRidge =>
        [Recipes.Wood(Scenery.Sizes(Art["far-pine"], 1.7f, 2.2f, 2.7f), 0.95f).Every(4, 10)];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Wolf)];

    /// <summary>A fallen pine on the brow of a hill that is long enough to land on.</summary>
    private static TerrainCurveParams LogJump()
    {
        var hill = Curves.Descent(LogHill, length: (100, 120), fall: (46, 58), from: 250);
        // The pine comes with the curve and not through OnSlope. Of leaves the recipe's
        // requiredDistance at int.MinValue, so the curve's 250 is what holds it back.
        hill.fixedSpawnParams = Recipes.Of(FallenPine).Taking(14);
        return hill;
    }
}
