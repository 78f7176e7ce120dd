/*
 * Pairs the rider with each mount. The mount is built first, then OnSaddle builds the rider as a
 * child of its saddle seat, so he follows its movements. Astride, Driving and Hanging choose his
 * outfit and moves, and PocketRocket and Bed adjust the finished pair.
 */
namespace Vandrel.Content;

/// <summary>The rider on each of his mounts.</summary>
public static class Rides
{
    public static Ride Penguin(SceneObject parent) => OnSaddle(Creatures.Penguin(parent), Outfit.Mounted, RiderMoves.Surfing());

    public static Ride Yeti(SceneObject parent) => Astride(Creatures.Yeti(parent));

    public static Ride Wolf(SceneObject parent) => Astride(Creatures.Wolf(parent));

    public static Ride Reindeer(SceneObject parent) => Astride(Creatures.Reindeer(parent));

    public static Ride Eagle(SceneObject parent) => Hanging(Creatures.Eagle(parent), RiderMoves.Dangling());

    public static Ride Bat(SceneObject parent) => Hanging(Creatures.Bat(parent), RiderMoves.Dangling());

    public static Ride Kite(SceneObject parent) => Hanging(Vehicles.Kite(parent), RiderMoves.HoldingOn());

    public static Ride Snowmobile(SceneObject parent) => Driving(SnowmobileRig.Build(parent, winged: false, driven: true));

    public static Ride WingedSnowmobile(SceneObject parent) => Driving(SnowmobileRig.Build(parent, winged: true, driven: true));

    public static Ride Rocket(SceneObject parent) => Driving(Vehicles.Rocket(parent));

    /// <summary>The rocket can be scaled as it unfolds without the rider growing too.</summary>
    public static Ride PocketRocket(SceneObject parent)
    {
        var ride = Astride(Vehicles.PocketRocket(parent));
        // This has to follow Astride, which makes him a child of the saddle.
        ride.Rider.Root.Transform.Parent = parent.Transform;
        return ride;
    }

    /// <summary>The sleeper pays no heed to skiing, so it is the mount's sprite that moves him: "wake" sits him up.</summary>
    public static Ride Bed(SceneObject parent)
    {
        var (sleeper, bed) = OnSaddle(Vehicles.Bed(parent), Outfit.UpperBody, RiderMoves.Sleeping());
        // The sprites are exchanged: the returned rider answers to the bed's and the bed to the
        // sleeper's. Both calls read the figures from before the exchange.
        return new Ride(sleeper.DrivenBy(bed.Sprite), bed.DrivenBy(sleeper.Sprite));
    }

    private static Ride Astride(Figure mount) => OnSaddle(mount, Outfit.Mounted, RiderMoves.Astride());

    private static Ride Driving(Figure mount) => OnSaddle(mount, Outfit.Mounted, RiderMoves.Driving());

    private static Ride Hanging(Figure mount, Move[] moves)
    {
        const float GripHeight = 1.62f;
        // The lift is added to wherever the mount was built, and makes room for the rider below
        // it.
        mount.Root.Transform.LocalPosition += new Vector3(0, GripHeight, 0);
        return OnSaddle(mount, Outfit.OnSkis, moves);
    }

    private static Ride OnSaddle(Figure mount, Outfit outfit, Move[] moves)
    {
        var depth = new Vector3(0, 0, RiderRig.MountDepth);
        // A mount must have a saddle seat, or this lookup throws.
        var rider = RiderRig.Build(mount[Seat.Saddle], outfit, moves);
        mount.Root.Transform.LocalPosition += depth;
        // Moving the mount back by 0.02 takes the rider along, so he is moved forward by as much
        // and keeps his depth.
        rider.Root.Transform.LocalPosition -= depth;
        return new Ride(rider, mount);
    }
}
