/*
 * Describes a cave as a template with one Cave component, which carries the tunnel's measures, its
 * materials and two spawn recipes, for floor and ceiling. The Cave method fills in everything that
 * caves have in common, and IceCave supplies a name, a length and recipes. The recipes are wrapped
 * in Shared, which puts off building them until they are wanted.
 */
namespace Vandrel.Content;

/// <summary>Tunnels through the snow.</summary>
public static class Caves
{
    public static readonly Sheet Wall = new("cave_wall");

    public static readonly Sheet Roof = new("cave_roof");

    public static readonly Sheet Fringe = new("cave_fringe");

    public static readonly Template Lantern = Scenery.Standing(Props.Art["lantern"]);

    public static readonly Template Crystals = Scenery.Standing(Props.Art["crystals"], depth: Props.Planted);

    /// <summary>
    /// The line starts 5 behind its origin and is 12 long, so it ends 7 ahead.
    /// </summary>
    public static readonly Template CoinLine =
        new("CoinLine_Cave", line => line.AddCoinLine(Coins.InCave, length: 12, x: -5, y: 1.4f));

    /// <summary>A cave's own length must stay below this, for it is culled by its entrance.</summary>
    public const int LongestCave = 300;

    /// <summary>
    /// CoinLine is named twice, which gives it two of the four places in the floor's mix.
    /// </summary>
    public static readonly Template IceCave = Cave(
        "Cave",
        length: 130,
        floor: new(() => Recipes.Of(CoinLine, CoinLine, Crystals, Props.Crag).Every(20, 28).Taking(12).AtMost(40)),
        ceiling: new(() => Recipes.Of(Lantern).Every(16, 24).Upright()));

    /// <summary>
    /// The length is in segments. It must exceed 20, the entrance and exit together, or no roof is
    /// left between them, and must stay below LongestCave.
    /// </summary>
    public static Template Cave(
        string name, int length, Shared<SpawnParams> floor, Shared<SpawnParams> ceiling) => new(name, cave =>
    {
        const int Entrance = 12, Exit = 8;
        // For IceCave this is 130 - 12 - 8 = 110. Roof and fringe both take it as their texture
        // scale, so they stretch with the cave, while the wall keeps a fixed 26.
        var roofLength = length - Entrance - Exit;
        cave.Add(new Cave
        {
            maxSegments = length,
            entranceSegments = Entrance,
            entranceCurveSegments = 22,
            exitSegments = Exit,
            exitCurveSegments = 18,
            truncatedExitCurveSegments = 10,
            spawnAvoidanceBufferSegments = 12,
            maxSlope = 50,
            tunnelHeight = 8.5f,
            tunnelExtraHeight = 1,
            minSegmentHeight = 3.5f,
            maxSegmentHeight = 5.5f,

            // The back wall lies behind everything on the floor, and the roof in front of the wall.
            tunnelDepth = 1.2f,
            tunnelOverlap = 1,
            surfaceDepth = 0,
            detailHeight = 2.6f,
            edgeHeight = 0.15f,
            tunnelMaterial = Wall.Material,
            detailMaterial = Fringe.Material,
            surfaceMaterial = Roof.Material,
            edgeMaterial = WorldMaterials.GroundEdge,
            tunnelTextureScale = 26,
            detailTextureScale = roofLength,
            surfaceTextureScale = roofLength,
            groundSpawnParams = floor,
            ceilingSpawnParams = ceiling,
        });
    });
}
