/*
 * Holds the slope designs and looks them up by item name; the order of All also sets the order of
 * the themes in WorldMaterials.
 */
namespace Vandrel.Content;

/// <summary>Every slope of the game.</summary>
public static class Slopes
{
    public static readonly IReadOnlyList<SlopeDesign> All =
    [
        new LarchPass(), new HowlingPines(), new GlacierWorks(), new HollowMoor(), new AuroraReach(), new LanternRidge(),
        new EmberPeak(),
    ];

    public static SlopeSetup SetupOf(string itemName) => Named(itemName).Setup;

    public static string NameKeyOf(string itemName) => Named(itemName).NameKey;

    public static string IconOf(string itemName) => Named(itemName).IconTexture;

    /// <summary>
    /// First throws if no slope has the name, so callers must pass an existing ItemName.
    /// </summary>
    private static SlopeDesign Named(string itemName) => All.First(slope => slope.ItemName == itemName);
}
