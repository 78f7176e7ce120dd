using System.Globalization;

namespace Vandrel;

/// <summary>Tells how far down the slope it stands, or the player's best distance.</summary>
public sealed class DistanceSign : Component
{
    public required TextMesh textMesh;

    /// <summary>The distance is rounded down to a multiple of this.</summary>
    public int step = 500;
    public bool best;
    public Hurdle? hurdle;

    public void SetDistance(int distance)
    {
        textMesh.Text = string.Create(CultureInfo.InvariantCulture, $"{distance}m");
        hurdle?.hurdledistance = distance;
    }

    protected override void OnEnable() => SetDistance(best
        ? Maths.CeilToInt(GameState.GetFloat(DevUvurUvivivi.BestDistanceKey))
        : Maths.FloorToInt(Transform.Position.X / step) * step);
}
