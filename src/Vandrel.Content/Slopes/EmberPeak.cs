/*
 * Supplies one slope's colours, weather, terrain odds and spawn recipes as overrides. Course lists
 * the curves the ground is drawn from, and the spawn lists put templates on that ground, in the
 * air and on the two ridges. The lists are rebuilt at each read, so the chained recipe calls
 * change a fresh SpawnParams. GreatLeap links the two halves: its curve enters Course, and its
 * name keeps cabins, rocks, vents and pads off it.
 */
using static Vandrel.Content.EmberProps;

namespace Vandrel.Content;

/// <summary>The flank of a smoking volcano at sunset: the steepest slope, and the one with the longest jumps.</summary>
public sealed class EmberPeak : SlopeDesign
{
    private static readonly Sheet SkyArt = new("ember_sky");

    public override string ItemName => SlopeNames.EmberPeak;

    public override string ArtName => "ember";

    public override SlopeColors Colors => new(Ground: 0xffe8d4, NearRidge: 0xd4907c, FarRidge: 0xe49464);

    protected override Music.Tune Tune => Music.Tune.Ember;

    protected override Template Sky => Skies.Panorama(SkyArt, sun: new(0.34f, 0.02f), onRange: AddEruption);

    protected override Template Weather => new("EmberWeather", weather =>
    {
        weather.AddChild(Skies.Snowfall(Art["ember"], rate: 34, size: 0.7f, wind: new(-2, 2.4f)));
        weather.AddChild(Skies.Snowfall(Art["ash"], rate: 34, size: 0.28f));
    });

    protected override Picture[] TitleCrumbs => [Art["ember"], Art["ember"], Art["ash"]];

    protected override Picture SignBoard => Art["signpost"];

    protected override AvalanchePace Pace => new(Close: 27, Far: 44, Growth: 0.7f);

    /// <summary>
    /// Ridge flips the signs and Descent flips them back: above (-3, 5) becomes fall (-5, 3) and
    /// ends as heightMin -3 and heightMax 5.
    /// </summary>
    protected override TerrainCurveParams FarRidge => Curves.Ridge(length: (50, 80), above: (-3, 5));

    protected override Sheet[] Redrawn => [Avalanches.Art, Avalanches.Body];

    /// <summary>
    /// The landmark curves take one lot each, so from 450 on there are 8 lots: 3 for scree, 3 for
    /// flank, 1 for Gorge and 1 for GreatLeap. Before 100 just the first two can be drawn.
    /// </summary>
    protected override TerrainCurveParams[] Course =>
    [
        Curves.Descent("scree", length: (60, 85), fall: (22, 34), share: 3),
        Curves.Descent("flank", length: (100, 135), fall: (50, 68), share: 3),
        Gorge.Curve(from: 100),
        GreatLeap.Curve(from: 450),
    ];

    /// <summary>
    /// ClearOf reads the radius at the moment of the call, so Taking has to come before it: vents
    /// get 9, pads 5, and Rocks brings its own 7. A later call replaces what a shared recipe set,
    /// as the eagle's 700 replaces 90.
    /// </summary>
    protected override SpawnParams[] OnSlope =>
    [
        Recipes.Cabins(Forge).From(300).Every(420, 700).ClearOf(GreatLeap),
        Recipes.Rocks(Cinders).Every(120, 230).ClearOf(GreatLeap),
        Recipes.Of(SteamVent).From(280).Every(190, 340).Taking(9).OnSlopes(0, 24).ClearOf(GreatLeap),
        Recipes.Of(BoostPad).From(520).Every(340, 560).Taking(5).OnSlopes(0, 30).ClearOf(GreatLeap),
        Recipes.Wild(Wildlife.Eagle, AchievementFlags.Eagle, height: 5).From(700).Every(700, 1100),
        Recipes.Wild(Wildlife.Yeti, AchievementFlags.Yeti).From(900).Every(900, 1400),
        Recipes.GroundCoins().Every(60, 95),
        Recipes.AirCoins().Every(110, 200),
        Recipes.Of(HotSpring, Scenery.Standing(Art["idol"], 1.2f)).Every(70, 150).Taking(4).OnSlopes(0, 14).Upright(),
        Recipes.Of(Scenery.Standing(Art["torch"]), Scenery.Standing(Art["fire-lilies"], 0.8f)).Every(30, 64).Taking(1).Upright(),
        Recipes.Wood([.. Scenery.Sizes(Art["charred"], 0.85f, 1.1f, 1.35f), .. Scenery.Sizes(Art["columns"], 1.3f)], 0.3f)
            .Taking(2).Every(20, 44),
    ];

    protected override SpawnParams[] InAir =>
        [Recipes.OnFace(Art["face-bones"], Art["face-geode"], Art["face-stones"], Art["face-stones"])];

    protected override SpawnParams[] OnNearRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["near-cone"], 2)).Every(70, 150).Taking(5).OnSlopes(0, 22).Upright(),
        Recipes.Wood([.. Scenery.Sizes(Art["near-charred"], 1.1f, 1.5f), .. Scenery.Sizes(Art["near-columns"], 1.5f)], 0.5f)
            .Every(8, 22),
    ];

    protected override SpawnParams[] OnFarRidge =>
    [
        Recipes.Of(Scenery.Standing(Art["far-arch"], 3)).From(30).Every(160, 320).Taking(8).OnSlopes(0, 24).Upright(),
        Recipes.Wood(Scenery.Sizes(Art["far-charred"], 1.4f, 1.9f, 2.4f), 0.6f).Every(8, 26),
    ];

    protected override SpawnParams[] OnTitle => [Recipes.PassingBy(Wildlife.Eagle, height: 6)];

    private static void AddEruption(SceneObject range)
    {
        // Lower z is nearer the viewer, so 0.2 sets the crater behind the range's own origin, and
        // what it throws comes up from behind.
        var crater = range.AddChild("Crater", -0.103f * Skies.View.X, 0.3f * Skies.View.Y, 0.2f);
        crater.AddChild("Smoke").Emit(
            [SkyArt["smoke"]],
            new()
            {
                Attached = true,
                Rate = 4,
                Life = (5, 7),
                Size = (110, 160),
                Area = new(44, 0, 0),
                LocalVelocity = new(0, 84, 0),
                RandomVelocity = new(18, 14, 0),
                Angle = (-25, 25),
            },
            new() { Growth = 2.6f, Force = new(-22, -9, 0), Colors = Fx.Fading(Hue.White, Hue.White, Hue.White) });

        // At -0.1 within the crater the bombs fly in front of the smoke. If Force is an
        // acceleration, 170 upward against 150 peaks after about 1.1, within the shortest life of
        // 1.4, so a typical bomb is seen to fall again.
        crater.AddChild("Bombs", z: -0.1f).Emit(
            [SkyArt["bomb"]],
            new()
            {
                Attached = true,
                Rate = 12,
                Life = (1.4f, 2.2f),
                Size = (14, 34),
                LocalVelocity = new(0, 170, 0),
                RandomVelocity = new(90, 70, 0),
            },
            new() { Force = new(0, -150, 0) });
    }
}
