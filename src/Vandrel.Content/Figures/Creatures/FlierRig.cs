/*
 * Builds a winged figure in three steps: joints, then pictures, then poses handed to a Repertoire.
 * The eight angles of a pose follow the order in which the joints are made: body, head, tail,
 * legs, then shoulder and wing, near and far. Adding or moving a joint means changing Flap and
 * Perch as well.
 */
namespace Vandrel.Content;

/// <summary>A winged creature, whose origin is at its feet.</summary>
internal sealed record FlierRig(string Name, Sheet Sheet, Vector2 Neck, float TailRoot, float Fps)
{
    private const float BodyHeight = 0.9f;

    public Figure Build(SceneObject parent, Activity activity)
    {
        var rig = new Rig(parent, Name, Sheet);
        var body = rig.Joint(rig.Root, "Body");
        var head = rig.Joint(body, "Head", Neck.X, Neck.Y);
        var tail = rig.Joint(body, "Tail", TailRoot);
        var legs = rig.Joint(body, "Legs", 0, -0.3f);
        var wing = rig.Joint(rig.Hinge(body, "Shoulder", -0.06f, 0.14f, far: false), "Wing");
        var farWing = rig.Joint(rig.Hinge(body, "Shoulder", 0.12f, 0.2f, far: true), "Wing");
        // The seat is 0.3 + 0.58 = 0.88 below the body, which flies at about 0.9, so it lies at
        // the feet.
        rig.AddSeat(Seat.Saddle, legs, 0, -0.58f);

        // Far parts are drawn first and the near wing last, so that nearer parts cover them.
        rig.Draw(farWing, "wing", far: true);
        rig.Draw(legs, "leg", far: true).At(0.18f, 0);
        rig.Draw(tail, "tail");
        rig.Draw(body, "body");
        rig.Draw(legs, "leg");
        rig.Draw(head, "head");
        rig.DrawFace(head);
        rig.Draw(wing, "wing");

        Pose[] beat = [Flap(-0.06f, 8, 8), Flap(0, 70, 6), Flap(0.1f, 135, 34), Flap(0.04f, 55, 28)];
        return new Repertoire
        {
            Gait = beat,
            Fps = Fps,
            Flight = [Flap(0, 12, 16), Flap(0.02f, 40, 14), Flap(0.06f, 120, 34), Flap(0.03f, 45, 24)],
            Crouch = Flap(0, 25, 52),
            Stand = Perch(head: -18),
            Sleep = Perch(head: -54),
            Seated = beat,
        }.Animate(rig, activity);
    }

    /// <summary>
    /// Tilts follow the rise: 0.1 pitches the body 3, the head -3 and the tail 9 degrees. The far
    /// wing sweeps 20 less, so it shows behind the near one.
    /// </summary>
    private static Pose Flap(float rise, float beat, float sweep) =>
        new(0, BodyHeight + rise, rise * 30, rise * -30, rise * 90, rise * -30, beat, sweep, beat, sweep - 20);

    /// <summary>
    /// Wings stay folded; only the head differs between standing and sleeping.
    /// </summary>
    private static Pose Perch(float head) => new(-0.12f, 0.84f, 22, head, -8, -22, 58, 78, 58, 72);
}
