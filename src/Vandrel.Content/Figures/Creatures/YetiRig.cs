/*
 * Builds the yeti from ten joints, three seats and the pieces of its sheet. Build makes the joints
 * in the order in which the poses list their angles, because Rig matches the two by position
 * alone. Repertoire.Animate then turns the poses into the moves for the given activity.
 */
namespace Vandrel.Content;

/// <summary>The yeti, which runs with one hand held out.</summary>
internal static class YetiRig
{
    /// <summary>Body and head; then shoulder and elbow, near and far; then hip and knee, near and far.</summary>
    private static Repertoire Poses => new()
    {
        Gait =
        [
            new(0, 1.04f, -16, 12, -45, 60, 66, 44, 66, -28, -30, -55),
            new(0, 0.98f, -19, 12, -15, 70, 56, 52, 40, -28, 16, -100),
            new(0, 1.1f, -15, 14, 30, 70, 42, 60, -8, -12, 72, -80),
            new(0, 1.04f, -16, 12, 50, 60, 38, 64, -30, -55, 66, -28),
            new(0, 0.98f, -19, 12, 15, 65, 48, 58, 16, -100, 40, -28),
            new(0, 1.1f, -15, 14, -30, 60, 60, 48, 72, -80, -8, -12),
        ],
        Fps = 13,
        Flight =
        [
            new(0, 1.1f, -12, 16, -75, 30, 85, 22, 78, -50, -30, -50),
            new(0, 1.12f, -10, 18, -88, 20, 92, 16, 70, -60, -22, -62),
        ],
        Crouch = new(0, 0.9f, -24, 12, 10, 70, 50, 60, 90, -80, 80, -72),
        Stand = new(0, 1.05f, -3, 0, -8, 20, 14, 20, 6, -3, 12, -9),
        Sleep = new(0, 0.3f, 10, -34, 6, 52, 10, 40, 80, -4, 86, -6),
        Seated =
        [
            new(0, 0.24f, 2, 0, -105, -30, 130, 24, 66, -56, 72, -56),
            new(0, 0.28f, 6, 6, -125, -34, 145, 20, 72, -44, 66, -60),
        ],
        CarriedScale = 0.72f,
    };

    public static Figure Build(SceneObject parent, Activity activity)
    {
        var rig = new Rig(parent, "Yeti", FigureArt.Yeti);
        var body = rig.Joint(rig.Root, "Body");
        var head = rig.Joint(body, "Head", 0.36f, 1.46f);
        // Tuples are evaluated from left to right, so the near arm becomes joints 2 and 3 and the
        // far arm 4 and 5, counting from 0. The legs follow as 6 to 9.
        var (arm, farArm) = (rig.Limb(body, -0.24f, 1.12f, 0.62f), rig.Limb(body, 0.44f, 1.08f, 0.62f));
        var (leg, farLeg) = (rig.Limb(body, -0.18f, 0, 0.46f), rig.Limb(body, 0.22f, 0, 0.46f));
        rig.AddSeat(Seat.Saddle, body, -0.6f, 1.66f, degrees: 18);
        // The turn of -90 levels the seat on the outstretched forearm: in the first gait pose,
        // body -16, shoulder 66 and elbow 44 add up to 94, which leaves 4.
        rig.AddSeat(Seat.Small, farArm.Lower, 0.22f, -0.86f, 0.01f, degrees: -90);
        // This hangs from the root, which is no joint, so the body's bobbing doesn't move it.
        rig.AddSeat(Seat.Flying, rig.Root, -2, 3.9f, 0.01f);

        rig.Draw(farArm, "arm", "forearm", far: true);
        rig.Draw(farLeg, "thigh", "shin", far: true);
        rig.Draw(body, "body");
        rig.Draw(leg, "thigh", "shin");
        rig.Draw(arm, "arm", "forearm");
        rig.Draw(head, "head");
        rig.DrawFace(head);
        return Poses.Animate(rig, activity);
    }
}
