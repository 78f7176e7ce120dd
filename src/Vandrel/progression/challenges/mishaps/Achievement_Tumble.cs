/*
 * Adds the time of each update to the inherited total while the player is tumbling in a belly
 * slide.
 */
namespace Vandrel;

/// <summary>Time spent tumbling after crashes.</summary>
public sealed class Achievement_Tumble : Achievement_Time
{
    protected override void OnUpdate()
    {
        if (Player.Instance is PlayerSkierBellyslide { IsTumbling: true })
            Increment(Time.Delta);
    }
}
