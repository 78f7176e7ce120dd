namespace Vandrel;

/// <summary>A round hazard, which hits the rider's body.</summary>
public sealed class Hazard_Circle : Hazard
{
    public float radius = 1;

    protected override void OnUpdate() => Nearby.RiderWithin(Transform, radius)?.Hit(this);
}

/// <summary>An upright box, which hits the rider's centre.</summary>
public class Hazard_Rect : Hazard
{
    public float width = 1;
    public float height = 1;

    protected virtual void HitPlayer(Player player) => player.Hit(this);

    protected override void OnUpdate()
    {
        if (Nearby.RiderInBox(Transform, width, height) is { } player)
            HitPlayer(player);
    }
}

/// <summary>Freezes the rider without harm.</summary>
public sealed class FreezeTrigger : Hazard_Rect
{
    protected override void HitPlayer(Player player) => player.Freeze();
}

/// <summary>Rolls the rider into a snowball, and hits a rider that cannot roll.</summary>
public sealed class SnowballTrigger : Hazard_Rect
{
    protected override void HitPlayer(Player player)
    {
        if (!player.Snowball(this))
            base.HitPlayer(player);
    }
}
