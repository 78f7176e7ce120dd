namespace Vandrel.Playtest;

/// <summary>What a pilot can see on the slope ahead.</summary>
public sealed class Lookout
{
    private const int FramesPerScan = 10;

    /// <summary>A hazard higher up than this is no obstacle to a rider on the ground.</summary>
    private const float Headroom = 4;

    private readonly List<Hazard> m_hazards = [];
    private readonly List<PlayerSkierMountTrigger> m_mounts = [];

    public void Scan()
    {
        if (Time.Frame % FramesPerScan != 0)
            return;

        m_hazards.Clear();
        m_mounts.Clear();
        var tables = Pool.Instance!.Items;
        for (var i = 0; i < tables.Count; i++)
        {
            foreach (var thing in tables[i].ActiveObjects)
            {
                thing.CollectInChildren(m_hazards);
                thing.CollectInChildren(m_mounts);
            }
        }
    }

    /// <summary>The x of the nearest hazard on the ground that is between two distances ahead and could hurt this rider.</summary>
    public float? NextObstacle(Player rider, float from, float to)
    {
        float? nearest = null;
        foreach (var hazard in m_hazards)
        {
            var x = hazard.Transform.Position.X;
            var ahead = x - rider.Transform.Position.X;
            if (hazard.IsRunning && ahead > from && ahead < to && !(x > nearest) && !rider.IsImmuneToHazard(hazard) && Flight.HeightOf(hazard) < Headroom)
                nearest = x;
        }
        return nearest;
    }

    /// <summary>How far ahead, and how high above the ground, a mount is that this rider could take.</summary>
    public Vector2? NextMount(Player rider, float within)
    {
        foreach (var mount in m_mounts)
        {
            var ahead = mount.Transform.Position.X - rider.Transform.Position.X;
            if (mount.IsRunning && ahead > 0 && ahead < within && rider.CanMount(mount, forceInstantRemount: false))
                return new Vector2(ahead, Flight.HeightOf(mount));
        }
        return null;
    }
}
