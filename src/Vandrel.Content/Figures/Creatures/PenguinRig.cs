/*
 * Builds the penguin from joints, pictures and a fixed set of poses. After the position, the six
 * angles of a pose follow the order in which Build makes the joints, near before far, so the two
 * must change together. In the gait the body is turned about -90 degrees onto its belly, and the
 * head is turned back by about 80 so that it still faces forward.
 */
namespace Vandrel.Content;

/// <summary>The penguin, which travels on its belly.</summary>
internal static class PenguinRig
{
    /// <summary>Body, head, flippers, feet.</summary>
    private static Repertoire Poses => new()
    {
        Gait = [new(0, 0.49f, -90, 80, 22, -50, -80, -30), new(0, 0.51f, -88, 84, -24, -30, -30, -80)],
        Fps = 8,
        Flight = [new(0, 0.54f, -84, 88, -70, -90, -70, -50), new(0, 0.54f, -84, 84, 50, -30, -50, -70)],
        Crouch = new(0, 0.45f, -92, 70, 0, -10, -90, -90),
        Stand = new(0, 0.86f, 0, 0, -14, 30, 0, 0),
        Sleep = new(0, 0.76f, 8, -30, 4, 0, 40, 50),
        Seated = [new(0, 0.76f, 6, 0, -60, 80, 40, 60), new(0, 0.8f, 2, 8, -110, 125, 60, 40)],
    };

    public static Figure Build(SceneObject parent, Activity activity)
    {
        var rig = new Rig(parent, "Penguin", FigureArt.Penguin);
        var body = rig.Joint(rig.Root, "Body");
        var head = rig.Joint(body, "Head", 0.06f, 0.6f);
        var (flipper, farFlipper) = (rig.Joint(body, "Flipper", -0.06f, 0.3f), rig.Joint(body, "Flipper", -0.02f, 0.34f));
        var (foot, farFoot) = (rig.Joint(body, "Foot", -0.08f, -0.7f), rig.Joint(body, "Foot", 0.16f, -0.68f));
        // Set for the belly-down body: the turn of 90 cancels the gait's -90, so the rider sits
        // level, and the offset of -0.44 along x ends up 0.44 above the body.
        rig.AddSeat(Seat.Saddle, body, -0.44f, -0.2f, degrees: 90);

        // Far limbs go behind the body, near ones in front.
        rig.Draw(farFlipper, "flipper", far: true);
        rig.Draw(farFoot, "foot", far: true);
        rig.Draw(body, "body");
        rig.Draw(foot, "foot");
        rig.Draw(head, "head");
        rig.DrawFace(head);
        rig.Draw(flipper, "flipper");
        return Poses.Animate(rig, activity);
    }
}
