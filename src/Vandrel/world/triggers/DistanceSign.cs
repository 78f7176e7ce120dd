namespace Vandrel;

/// <summary>Tells how far down the slope it stands, or the player's best distance.</summary>
public sealed class DistanceSign : Component
{
    /// <summary>The format of a distance in metres, as every other one is shown.</summary>
    public const string FormatKey = "SIGN_DISTANCE";

    public required TextMesh textMesh;

    /// <summary>The distance is rounded down to a multiple of this.</summary>
    public int step = 500;
    public bool best;
    public Hurdle? hurdle;

    public void SetDistance(int distance)
    {
        textMesh.SetFormatted(FormatKey, distance);
        hurdle?.hurdledistance = distance;
    }

    protected override void OnEnable() => SetDistance(best
        ? Maths.CeilToInt(GameState.GetFloat(DevUvurUvivivi.BestDistanceKey))
        : Maths.FloorToInt(Transform.Position.X / step) * step);
}
