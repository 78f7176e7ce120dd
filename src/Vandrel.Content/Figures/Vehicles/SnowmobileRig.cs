/*
 * Assembles the snowmobile from its own sheet, with wings taken from the shared gear sheet.
 * Whatever hangs from the Body joint, four of the five seats among it, shakes with the engine,
 * while the track, runner, wheels and Flying seat hang from the root and keep their height.
 * Vehicles calls Build and lends it Steadily, which turns the three shudder poses into looping
 * moves.
 */
namespace Vandrel.Content;

/// <summary>The snowmobile, in whatever livery the rider has chosen.</summary>
internal static class SnowmobileRig
{
    /// <summary>Its wheels turn only when it is driven.</summary>
    public static Figure Build(SceneObject parent, bool winged, bool driven)
    {
        var rig = new Rig(parent, "Snowmobile", FigureArt.Snowmobile);
        var body = rig.Joint(rig.Root, "Body");
        rig.AddSeat(Seat.Saddle, body, -0.44f, 1.2f);
        rig.AddSeat(Seat.Small, body, 1.5f, 1.24f, -0.01f, degrees: -12);
        rig.AddSeat(Seat.Large, body, -1.66f, 1.24f, -0.01f);
        rig.AddSeat(Seat.Flying, rig.Root, 0.9f, 3.3f, 0.01f);
        rig.AddSeat(Seat.Exhaust, body, -2.1f, 0.8f, 0.01f);

        if (winged)
            Rig.Draw(body, FigureArt.Gear["wing"], far: true).At(-0.9f, 1.05f, 0.01f).Turned(14);
        rig.Draw(rig.Root, "track");
        foreach (var x in (float[])[-1.7f, -0.84f, 0.02f])
            rig.Draw(rig.Joint(rig.Root, "Wheel", x, 0.32f), "wheel");
        rig.Draw(rig.Root, "runner").At(1.5f, 0.06f);
        rig.Draw(body, "body");
        rig.Draw(rig.Joint(rig.Root, "Hub", -1.3f, 0.62f), "hub");
        if (winged)
            body.AddSprite(FigureArt.Gear["wing"], -0.95f, 0.76f, -0.03f).Turned(38);

        // The poses turn the wheels to 0, -120 and -240 degrees, even thirds of a circle, so the
        // loop's return to 0 is one more equal step.
        var turn = driven ? -120 : 0;
        return rig.Animate(Vehicles.Steadily(11, Shudder(0, 0), Shudder(0.03f, turn), Shudder(0.01f, 2 * turn)));
    }

    /// <summary>
    /// The first three values move Body, tilting it 0.6 degrees for a rise of 0.03. The last four
    /// turn the joints made after it, three wheels and the hub, so the joints' order matters.
    /// </summary>
    private static Pose Shudder(float rise, float wheels) => new(0, rise, rise * 20, wheels, wheels, wheels, wheels);
}
