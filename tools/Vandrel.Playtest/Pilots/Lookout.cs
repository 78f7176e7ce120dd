/*
 * Keeps a pilot's picture of what lies between the rider and the right edge of the view, and
 * answers questions about it. Scan has to run first in each decision, since it rebuilds the lists
 * of obstacles and mounts that the other public methods read. Those lists hold snapshots with a
 * fixed velocity, so a question about a later moment is answered by moving each one along a
 * straight line.
 */
namespace Vandrel.Playtest;

/// <summary>What a pilot has noticed in view ahead of the rider.</summary>
/// <param name="attention">The share of the obstacles that it notices at all.</param>
public sealed class Lookout(double attention, Random chance)
{
    /// <summary>Anything lower than this above the slope is met by a rider who stays on the ground.</summary>
    private const float RiderHeight = 2;

    /// <summary>Searching the scene is slow, and things are placed well before they come into view.</summary>
    private const float SecondsBetweenSearches = 0.3f;

    /// <summary>
    /// Holds one verdict per hazard for as long as it stays ahead, so that a hazard overlooked once
    /// is not drawn again at the next scan.
    /// </summary>
    private readonly Dictionary<Hazard, bool> m_noticed = [];
    private readonly List<Sighting> m_obstacles = [];
    private readonly List<Sighting> m_mounts = [];
    private Component[] m_things = [];
    private float m_nextSearch;

    public bool RampAhead { get; private set; }

    public void Scan(Player rider)
    {
        if (Time.Real >= m_nextSearch)
            Search();

        var ahead = Array.FindAll(m_things, thing => IsAhead(thing, rider));
        // A hazard that is no longer ahead loses its verdict, and would be drawn anew if it came
        // back. The array is complete before the first removal, so the dictionary does not change
        // while it is read.
        foreach (var passed in m_noticed.Keys.Except(ahead.OfType<Hazard>()).ToArray())
            m_noticed.Remove(passed);

        // The type alone is enough here, because IsOfInterest lets in no line collider but ramps.
        RampAhead = Array.Exists(ahead, thing => thing is LineCollider);
        m_obstacles.Clear();
        m_mounts.Clear();
        foreach (var thing in ahead)
        {
            if (thing is PlayerSkierMountTrigger mount && rider.CanMount(mount, forceInstantRemount: true))
                m_mounts.Add(Sighting.Of(mount, new Vector2(mount.radius)));
            else if (thing is Hazard hazard && HalfSizeOf(hazard) is { } halfSize && Minds(hazard, rider))
                m_obstacles.Add(Sighting.Of(hazard, halfSize));
        }
    }

    /// <summary>Whether a rider who is at a place after some seconds and skis on from there soon runs into something.</summary>
    public bool ObstacleWithin(float seconds, Vector3 position, Vector3 velocity, float after = 0)
    {
        foreach (var obstacle in m_obstacles)
        {
            // Both sides are taken at the same moment: position is where the rider is after that
            // time. With a gap of 10, a half width of 1 and a closing speed of 20, the near edge
            // is 9 away, which is within 0.5 seconds (10) but not within 0.38 (7.6).
            var gap = obstacle.At(after).X - position.X;
            if (obstacle.IsOnGround && gap > 0 && gap - obstacle.HalfSize.X < (velocity.X - obstacle.Velocity.X) * seconds)
                return true;
        }
        return false;
    }

    public bool MountOnGroundAhead(Player rider) =>
        m_mounts.Exists(mount => mount.IsOnGround && mount.Velocity.X < rider.Collider.velocity.X);

    public bool TouchesObstacle(Vector3 position, float radius, float after) =>
        m_obstacles.Exists(obstacle => obstacle.Touches(position, radius, after));

    /// <summary>
    /// The radius of 0 means that the point itself must lie inside the mount's box.
    /// </summary>
    public bool TouchesMountInAir(Vector3 position, float after) =>
        m_mounts.Exists(mount => !mount.IsOnGround && mount.Touches(position, 0, after));

    private static bool IsOfInterest(Component thing) =>
        thing is Hazard or PlayerSkierMountTrigger or LineCollider { category: WorldCategory.Ramp };

    /// <summary>
    /// The list can be 0.3 seconds old, so whether a thing still runs is asked again at each scan.
    /// </summary>
    private static bool IsAhead(Component thing, Player rider) =>
        thing.IsRunning && thing.Transform.Position.X > rider.Transform.Position.X
        && Camera.Main!.WorldToViewport(thing.Transform.Position).X < 1;

    private static Vector2? HalfSizeOf(Hazard hazard) => hazard switch
    {
        Hazard_Circle circle => new Vector2(circle.radius),
        Hazard_Rect box => new Vector2(box.width, box.height) / 2,
        _ => null,
    };

    private void Search()
    {
        m_things = Array.FindAll(SceneObject.FindAll<Component>(), IsOfInterest);
        m_nextSearch = Time.Real + SecondsBetweenSearches;
    }

    /// <summary>
    /// The draw comes before the immunity test, so a hazard keeps its verdict when immunity ends.
    /// With an attention of 0.7, a draw of 0.69 is noticed and 0.7 is not.
    /// </summary>
    private bool Minds(Hazard hazard, Player rider)
    {
        if (!m_noticed.TryGetValue(hazard, out var noticed))
            m_noticed[hazard] = noticed = chance.NextDouble() < attention;
        return noticed && !rider.IsImmuneToHazard(hazard);
    }

    private readonly record struct Sighting(Vector2 Position, Vector2 Velocity, Vector2 HalfSize, bool IsOnGround)
    {
        public static Sighting Of(Component thing, Vector2 halfSize)
        {
            var position = thing.Transform.Position;
            // The velocity may belong to the parent's collider; with neither, the thing counts as
            // standing still.
            var body = thing.Get<CircleCollider>() ?? thing.Transform.Parent?.Owner.Get<CircleCollider>();
            var isOnGround = position.Y - halfSize.Y - Ground.Under(position).Height < RiderHeight;
            return new(position.XY, body?.velocity.XY ?? Vector2.Zero, halfSize, isOnGround);
        }

        public Vector2 At(float seconds) => Position + Velocity * seconds;

        /// <summary>
        /// Measures from the box's edge on each axis, so circles count as squares. Centres 3 apart
        /// with a half size of 2 leave a gap of 1, which a radius of 1.5 touches.
        /// </summary>
        public bool Touches(Vector3 point, float radius, float after) =>
            Vector2.Abs(At(after) - point.XY) - HalfSize is var gap && gap.X < radius && gap.Y < radius;
    }
}
