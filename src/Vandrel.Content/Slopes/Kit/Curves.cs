namespace Vandrel.Content;

/// <summary>Curve families. Every curve starts and ends level, so any may follow any other.</summary>
public static class Curves
{
    /// <summary>From the left edge of the title view down to the level spot where the rider sleeps.</summary>
    public static TerrainCurveParams Start() => Descent("start", length: (21, 21), fall: (2, 2));

    /// <summary>One step down the mountain. <paramref name="share"/> is its number of lots in the draw.</summary>
    public static TerrainCurveParams Descent(
        string name, (int Min, int Max) length, (float Min, float Max) fall, int share = 1, float from = 0) => new()
        {
            curveName = name,
            occurances = share,
            requiredDistance = from,
            operationalDistance = 0,
            angleLength = 180,
            segmentCountMin = length.Min,
            segmentCountMax = length.Max + 1,
            heightMin = -fall.Max,
            heightMax = -fall.Min,
        };

    /// <summary>A background curve, at most 110 long, that ends so far above the slope in front of it.</summary>
    public static TerrainCurveParams Ridge((int Min, int Max) length, (float Min, float Max) above) =>
        Descent("ridge", length, fall: (-above.Max, -above.Min));
}
