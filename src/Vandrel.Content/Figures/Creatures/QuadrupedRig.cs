/*
 * Builds a four-legged figure from joints, pictures and poses, scaled by the measurements of the
 * record. A pose has a position and eleven angles in the order the joints are made: body, head,
 * tail, then two for each leg, near fore, near hind, far fore, far hind. Stride turns each phase
 * of the shared Gallop table into such a pose, so all species gallop alike at their own height and
 * speed.
 */
namespace Vandrel.Content;

/// <summary>A four-legged creature. Its hips are that far below the middle of its body, and its back that far above.</summary>
internal sealed record QuadrupedRig(string Name, Sheet Sheet, float Thigh, float Shin, float Hips, float Back, float Fps)
{
    /// <summary>The phases of a gallop: the body's rise and pitch, and the near shoulder, knee, hip and hock.</summary>
    private static readonly (float Rise, float Pitch, float[] Legs)[] Gallop =
    [
        (0.04f, 1, [68, -8, -62, -12]),
        (-0.04f, -5, [28, -2, -44, -52]),
        (-0.06f, -6, [-26, -6, 14, -74]),
        (0.04f, 0, [-44, -56, 52, -34]),
        (-0.05f, 6, [12, -100, 22, -14]),
        (-0.03f, 7, [58, -60, -32, -8]),
    ];

    /// <summary>
    /// Height of the body's middle with straight legs; for the wolf 0.1 + 0.44 + 0.44 = 0.98.
    /// </summary>
    private float Height => Hips + Thigh + Shin;

    public Figure Build(SceneObject parent, Activity activity)
    {
        var rig = new Rig(parent, Name, Sheet);
        var body = rig.Joint(rig.Root, "Body");
        var head = rig.Joint(body, "Head", 0.7f, 0.18f);
        var tail = rig.Joint(body, "Tail", -0.88f, 0.16f);
        var (fore, hind) = (rig.Limb(body, 0.54f, -Hips, Thigh), rig.Limb(body, -0.6f, -Hips, Thigh));
        // Set 0.06 and 0.08 ahead of the near legs, so they are not hidden when the poses
        // coincide.
        var (farFore, farHind) = (rig.Limb(body, 0.6f, -Hips, Thigh), rig.Limb(body, -0.52f, -Hips, Thigh));
        rig.AddSeat(Seat.Saddle, body, -0.24f, Back);

        rig.Draw(farFore, "foreleg", "shin", far: true);
        rig.Draw(farHind, "haunch", "shin", far: true);
        rig.Draw(tail, "tail");
        rig.Draw(body, "body");
        rig.Draw(hind, "haunch", "shin");
        rig.Draw(fore, "foreleg", "shin");
        rig.Draw(head, "head");
        rig.DrawFace(head);

        // Rests on the depth of the body, not on the legs, which are folded: 0.4 high for the
        // wolf. It serves for both sleeping and sitting.
        var lying = new Pose(0, Back + 0.08f, 0, -24, 24, 62, 28, 66, 24, 70, 20, 66, 24);
        return new Repertoire
        {
            Gait = [.. Enumerable.Range(0, Gallop.Length).Select(Stride)],
            Fps = Fps,
            Flight =
            [
                new(0, Height, 4, 6, -6, 78, -14, -66, -14, 60, -50, -52, -24),
                new(0, Height, 3, 9, -18, 70, -30, -58, -24, 68, -34, -60, -14),
            ],
            Crouch = new(0, Height * 0.8f, -2, -8, -24, -34, 70, 50, -84, -26, 66, 56, -84),
            Stand = new(0, Height, 0, 0, -14, 2, -2, -10, 10, 12, -12, 8, -8),
            Sleep = lying,
            Seated = [lying],
        }.Animate(rig, activity);
    }

    /// <summary>The far legs run a phase behind the near ones.</summary>
    private Pose Stride(int phase)
    {
        var (rise, pitch, legs) = Gallop[phase];
        // Adding the length before the remainder keeps the index from going below zero: phase 0
        // takes its far legs from (0 + 5) % 6 = 5.
        var farLegs = Gallop[(phase + Gallop.Length - 1) % Gallop.Length].Legs;
        // The head hangs on the body, so -pitch - 4 cancels the body's tilt and holds it at -4
        // degrees: a pitch of 7 gives -11. The tail swings twice as far as the body.
        return new Pose(0, Height + rise, [pitch, -pitch - 4, pitch * 2, .. legs, .. farLegs]);
    }
}
