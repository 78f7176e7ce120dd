/*
 * Builds the lifeless mounts, each a Rig given joints, pictures, seats and a short loop of poses.
 * The figures made here pass their poses through Steadily, the two rockets by way of Missile, and
 * SnowmobileRig does the same for the snowmobiles. Trace stands apart: it is a bare sprite, and
 * returns its object and not a figure.
 */
using static Vandrel.RiderAnimation;

namespace Vandrel.Content;

/// <summary>The things that the rider can ride and that are not alive.</summary>
public static class Vehicles
{
    public static Figure Snowmobile(SceneObject parent) => SnowmobileRig.Build(parent, winged: false, driven: false);

    public static Figure WingedSnowmobile(SceneObject parent) => SnowmobileRig.Build(parent, winged: true, driven: false);

    public static Figure Rocket(SceneObject parent) =>
        Missile(parent, "rocket", height: 0.6f, saddle: new(-0.34f, 0.42f), tail: -2.18f);

    public static Figure PocketRocket(SceneObject parent) =>
        Missile(parent, "pocket_rocket", height: 0.46f, saddle: new(-0.2f, 0.32f), tail: -1.38f);

    /// <summary>Its origin is its handle.</summary>
    public static Figure Kite(SceneObject parent)
    {
        // The seat is on the root and not on Handle, so the kite swings between -6 and 3 degrees
        // while the rider's place stays still.
        var rig = new Rig(parent, "Kite", FigureArt.Gear);
        rig.Draw(rig.Joint(rig.Root, "Handle"), "kite");
        rig.AddSeat(Seat.Saddle, rig.Root, 0, 0);
        return rig.Animate(Steadily(1.6f, new(0, 0, -6), new(0, 0, 3)));
    }

    public static Figure Bed(SceneObject parent)
    {
        var rig = new Rig(parent, "Bed", FigureArt.Gear);
        rig.Draw(rig.Root, "bed");
        // A smaller z is nearer the viewer, so the quilt covers the bed. It is the rig's one
        // joint, so the poses lift it alone, by 0.04.
        rig.Draw(rig.Joint(rig.Root, "Quilt", z: -2 * RiderRig.MountDepth), "quilt");
        rig.AddSeat(Seat.Saddle, rig.Root, 0, 0);
        return rig.Animate(Steadily(0.8f, new(0, 0, 0), new(0, 0.04f, 0)));
    }

    /// <summary>A harness rope, centred and one unit long.</summary>
    public static SceneObject Trace(SceneObject parent) => parent.AddSprite(FigureArt.Gear["trace"]).Owner;

    /// <summary>One loop under every name that a mount is asked to play.</summary>
    internal static Move[] Steadily(float fps, params Pose[] poses)
    {
        // A mount built with Steadily has a move for these names and no others, so a new rider
        // animation needs its name added here.
        string[] names = [Idle, Push, Jump, Glide, Tuck, Land];
        return [.. names.Select(name => new Move(name, fps, Ending.Loop, Mood.Calm, poses))];
    }

    /// <summary>
    /// Body is made at the root's origin and gets its height from the poses: the larger rocket
    /// floats between 0.6 and 0.62. Saddle and tail are measured from Body, so they ride up and
    /// down with it.
    /// </summary>
    private static Figure Missile(SceneObject parent, string region, float height, Vector2 saddle, float tail)
    {
        var rig = new Rig(parent, "Rocket", FigureArt.Gear);
        var body = rig.Joint(rig.Root, "Body");
        rig.Draw(body, region);
        rig.AddSeat(Seat.Saddle, body, saddle.X, saddle.Y);
        rig.AddSeat(Seat.Exhaust, body, tail, 0, 0.01f);
        return rig.Animate(Steadily(14, new(0, height, -0.5f), new(0, height + 0.02f, 0.5f)));
    }
}
