/*
 * Lets code refer to one particular slope, as the suit table does. Slope_06 is absent here and
 * stands in ItemNames as ReservedSlope.
 */
namespace Vandrel;

/// <summary>The item names of the slopes.</summary>
public static class SlopeNames
{
    public const string LarchPass = "Slope_01";
    public const string HowlingPines = "Slope_02";
    public const string GlacierWorks = "Slope_03";
    public const string HollowMoor = "Slope_04";
    public const string AuroraReach = "Slope_05";
    public const string LanternRidge = "Slope_China1";
    public const string EmberPeak = "Slope_07";
}
