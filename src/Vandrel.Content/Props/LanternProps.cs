/*
 * Furnishes a slope of roofs and rising air: stacked towers whose storeys can be skied on, and a
 * long valley to fly down. The two landmarks choose positions along the descent and ask the slope
 * for a site at each, and the private helpers then fill that site in its local coordinates. Coins
 * are added to the landmark itself, so their heights come from HeightAt.
 */
namespace Vandrel.Content;

/// <summary>The roofs and the winds of Lantern Ridge.</summary>
public static class LanternProps
{
    private const float StoreyHeight = 4.2f;

    public static readonly Sheet Art = new("lantern_scenery");

    public static readonly ITemplate[] GardenRocks = Props.Rocks("Garden", Art);

    public static readonly Template Teahouse = Cabins.Cabin("Teahouse", Art["teahouse"], Art["door"]);

    /// <summary>A hall whose roof the slope runs onto, and a pagoda a leap further down.</summary>
    public static readonly Landmark Temple = Landmark.Descent("Temple", length: 110, fall: 46, (temple, slope) =>
    {
        const float Hall = 34, Pagoda = 70;
        AddTower(slope.AddSite(temple, "Hall", Hall, clearance: 14), height: 3.7f, storeys: 2);
        AddTower(slope.AddSite(temple, "Pagoda", Pagoda, clearance: 9), height: 14, storeys: 4);
        // The row hangs 1.3 above the Pagoda's top roof at 14. Its height is read at the Pagoda's
        // x, not at the coins' own.
        temple.AddFixedCoins(Coins.AirCoin, new(Pagoda - 4, slope.HeightAt(Pagoda) + 15.3f), degrees: 0, count: 5);
    });

    /// <summary>A kite at the top, braziers to rise on all the way down, and a post to let go at.</summary>
    public static readonly Landmark KiteValley = Landmark.Descent("KiteValley", length: 270, fall: 96, (valley, slope) =>
    {
        slope.AddSite(valley, "Kite", x: 30, clearance: 12).AddWaitingMount(Wildlife.Kite).At(0, 1.2f);
        foreach (var x in (float[])[58, 120, 182])
        {
            AddUpdraft(slope.AddSite(valley, "Brazier", x));
            // For the brazier at 58 the row is placed at 68, but 7 above the slope's height at 58,
            // and it tilts down by 16 degrees.
            valley.AddFixedCoins(Coins.AirCoin, new(x + 10, slope.HeightAt(x) + 7), degrees: -16, count: 5);
        }
        AddLandingPost(slope.AddSite(valley, "LandingPost", x: 250, clearance: 16));
    });

    private static void AddTower(SceneObject site, float height, int storeys)
    {
        // Builds from the top roof down: a height of 14 with four storeys gives 14, 9.8, 5.6 and
        // 1.4. Each lower storey gets a smaller z, which puts it in front of the one above.
        for (var i = 0; i < storeys; i++)
        {
            site.AddSprite(Art["storey"], y: height - i * StoreyHeight, z: Props.Planted + 0.01f * (storeys - i)).Owner
                .Add(new LineCollider
                {
                    category = WorldCategory.Roof,
                    surfaceType = SurfaceType.Wood,
                    points = [new(-7.5f, -0.2f, 0), new(-6, 0, 0), new(6.4f, 0, 0)],
                });
        }
    }

    private static void AddUpdraft(SceneObject site)
    {
        const float Width = 26, Height = 26;
        site.AddSprite(Art["brazier"], z: Props.Planted).Scaled(1.15f);
        // Centred at half its height, so the column starts at the site's origin and reaches 26 up.
        // Both constants are ints, so an odd Height would lose a half here.
        site.Add(new Volume { Center = new(0, Height / 2, 0), Size = new(Width, Height, 4) });
        site.Add(new Updraft { speed = 40 });
        site.AddSound(Sounds.Updraft, loop: true, volume: 0.7f, range: 45);

        var air = site.AddChild("Warm air", y: 4, z: Props.Planted + 0.05f);
        Rise(Art["gust"], rate: 4, size: 2.6f);
        Rise(Art["lantern"], rate: 2.5f, size: 1.6f);

        void Rise(Picture picture, float rate, float size) => air.AddParticles(
            [picture],
            new() { Rate = rate, Life = 1.5f, Size = size, WorldVelocity = new(0, 11, 0), RandomVelocity = new(4.5f, 2, 0) },
            new() { Colors = Fx.Fading(Hue.White, Hue.White) });
    }

    /// <summary>The post catches a flier at any of its streamers, and at the lanterns that float above it.</summary>
    private static void AddLandingPost(SceneObject site)
    {
        const int Spacing = 5, PostHeight = 20, Reach = 45;
        site.AddSprite(Art["post"], z: Props.Planted);
        // Runs from 5 to 45, with streamers up to 20 and lanterns from 25. The landing radius
        // equals Spacing, so neighbouring catches overlap and leave no gap between them.
        for (var height = Spacing; height <= Reach; height += Spacing)
        {
            site.AddSprite(Art[height <= PostHeight ? "streamer" : "lantern"], 0.1f, height, Props.Planted + 0.01f).Owner
                .Add(new HoverRotate { hoverMagnitude = 0, rotateMagnitude = 6, rotateFrequencyMin = 1, rotateFrequencyMax = 2 });
            site.AddChild("Landing", y: height).AddLanding(radius: Spacing).disableOnMount = true;
        }
    }
}
