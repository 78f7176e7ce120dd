/*
 * Supplies the key poses and timing of the rider's moves, one set for each way of travelling.
 * Poses are written as Posture, whose angles are absolute, and are converted to a Pose of joint
 * angles when they are passed to a Move. Skiing, sliding, being stuck, frozen or asleep have sets
 * of their own, while rides and the jetpack go through Riding or Hanging, which derive variants of
 * one posture and pass them to Travelling. The first move of a set is the one the figure starts
 * with, and the one that Ending.Return leads back to.
 */
using static Vandrel.RiderAnimation;

namespace Vandrel.Content;

/// <summary>The rider's animations, a set for each way of travelling.</summary>
internal static class RiderMoves
{
    public static Move[] Skiing()
    {
        var ready = Ready();
        // With no Hip given, bending the legs lowers him by itself: the hip comes out at about
        // 0.77 for ready and 0.69 here. The far arm stays as it is in ready.
        var low = ready with { Lean = -32, Head = -4, Arm = new(-14, 66), Leg = new(68, -26), Pole = -80 };
        var reach = new Posture(-14, new(75, 105), new(36, -12)) { Head = 4, Pole = 4 };
        var shove = new Posture(-56, new(-62, -40), new(80, -28)) { Head = -14, Pole = -66 };
        var spring = new Posture(-4, new(-70, -100), new(16, -8)) { Head = 12, FarArm = new(105, 140), Pole = -120 };
        // Off the ground the legs can't determine the hip's height, so this and the next posture
        // state it.
        var soar = new Posture(-42, new(-72, -84), new(24, -22)) { Hip = new(0, 0.98f), Foot = 10, FarFoot = 18, Pole = -92 };
        var ball = new Posture(-44, new(20, 50), new(112, -14)) { Hip = new(-0.2f, 0.7f), Head = -12, Foot = 10, FarFoot = -14 };
        return
        [
            new(Idle, 2.6f, Ending.Loop, Mood.Calm, ready, low),
            new(Push, 7, Ending.Return, Mood.Calm, ready, reach, low with { Arm = new(20, 60), Pole = -45 }, shove, ready),
            new(Jump, 12, Ending.Return, Mood.Glad, low, spring, spring, spring, ready),
            new(Glide, 5, Ending.Hold, Mood.Glad, ready, soar),
            new(Tuck, 9, Ending.Hold, Mood.Glad, low, ball),
        ];
    }

    public static Move[] Sliding()
    {
        // A lean of -84 lays him almost flat with his head forward. The hip is given because his
        // skis are up behind him and can't serve to measure it from the ground.
        var prone = new Posture(-84, new(48, 90), new(-84, -150))
        {
            Hip = new(-0.35f, 0.3f),
            Head = -22,
            Foot = -186,
            FarLeg = new(-88, -130),
            FarFoot = -160,
        };
        var bump = prone with { Head = -14, Leg = new(-88, -134), Foot = -164, FarLeg = new(-84, -154), FarFoot = -190 };
        var pressUp = prone with { Hip = new(-0.35f, 0.38f), Lean = -58, Head = 0, Arm = new(10, 30), Leg = new(-76, -140) };
        var kneel = new Posture(-56, new(0, 20), new(60, -70)) { Hip = new(-0.2f, 0.62f), Head = -10, Foot = -12 };
        // Tap holds its last pose, which leaves him prone, whereas Return would set him tumbling
        // again. GetUp ends in the posture with which Skiing begins, so that one set can follow
        // the other without a jump.
        return
        [
            new(Tumble, 9, Ending.Loop, Mood.Dizzy, Somersault()),
            new(Bellyslide, 7, Ending.Loop, Mood.Shocked, prone, bump),
            new(Tap, 14, Ending.Hold, Mood.Calm, prone, pressUp, prone),
            new(GetUp, 12, Ending.Hold, Mood.Calm, prone, pressUp, kneel, Ready()),
        ];
    }

    public static Move[] Piledriven()
    {
        // The spin of 180 turns him upside down about his hip, so leg angles given from straight
        // down point up. The arms are left at zero, as the outfit used with this set doesn't draw
        // them.
        var kick = new Posture(0, default, new(34, 4))
        {
            Hip = new(0, 0.48f),
            Spin = 180,
            Foot = 26,
            FarLeg = new(-16, -44),
            FarFoot = -34,
        };
        var back = kick with { Leg = new(-12, -42), Foot = -30, FarLeg = new(30, 8), FarFoot = 22 };
        return
        [
            new(Idle, 5, Ending.Loop, Mood.Dizzy, kick, back),
            new(Tap, 16, Ending.Return, Mood.Dizzy, kick, back with { Hip = new(0, 0.6f) }, kick),
        ];
    }

    public static Move[] InIce()
    {
        // Frozen needs only this one pose. Tap rocks it by 7 degrees each way about the hip and
        // ends where it began, but holds the dizzy face.
        var stiff = new Posture(0, new(-70, -120), new(30, -18))
        {
            Hip = new(-0.2f, 1),
            Head = 6,
            FarArm = new(85, 130),
            FarLeg = new(44, -6),
            Foot = 4,
            FarFoot = 14,
        };
        return
        [
            new(Frozen, 1, Ending.Hold, Mood.Shocked, stiff),
            new(Tap, 22, Ending.Hold, Mood.Dizzy, stiff, stiff with { Spin = 7 }, stiff with { Spin = -7 }, stiff),
        ];
    }

    public static Move[] Sleeping()
    {
        // The legs stay at their default because the bed's sleeper is drawn without them. The hip
        // is measured from the bed's saddle seat.
        var lying = new Posture(76, new(80, 90), default) { Hip = new(0.05f, 0.94f), Head = 52, FarArm = new(80, 90) };
        var upright = new Posture(4, new(-75, -125), default) { Hip = new(-0.16f, 1.3f), Head = 10, FarArm = new(85, 130) };
        // Clearing FarArm makes the far arm follow the near one, at 62 and 114 degrees. Otherwise
        // it would keep upright's 85 and 130.
        var clutching = upright with { Hip = new(-0.2f, 1.08f), Lean = -6, Head = 0, Arm = new(40, 100), FarArm = null };
        return
        [
            new(Idle, 0.8f, Ending.Loop, Mood.Asleep, lying, lying with { Lean = 72, Head = 58 }),
            new(Wake, 8, Ending.Hold, Mood.Shocked, lying, upright, upright, clutching),
        ];
    }

    /// <summary>
    /// As no Hip is given, it is worked out from the near leg, so a swing of that leg shifts the
    /// body and leaves the ankle in place.
    /// </summary>
    public static Move[] Jetting() => Hanging(new Posture(-36, new(50, 96), new(34, -22)) { FarArm = new(84, 104) });

    public static Move[] Surfing() => Riding(
        new Posture(-14, new(-70, -55), new(12, -42)) { Hip = new(0, 0.76f), FarArm = new(75, 95), FarLeg = new(52, 4) });

    public static Move[] Astride() => Riding(new Posture(-16, new(40, 80), new(62, -8)) { Hip = new(0, 0.1f), Foot = 8 });

    public static Move[] Driving() =>
        Riding(new Posture(-18, new(58, 100), new(72, -14)) { Hip = new(0, 0.1f), FarArm = new(64, 104) });

    /// <summary>Held by the back of his jacket.</summary>
    public static Move[] Dangling() => Hanging(
        new Posture(-68, new(4, 40), new(14, -24)) { Hip = new(-0.2f, -0.66f), Head = -18, FarArm = new(40, 76) });

    /// <summary>
    /// The negative hip height hangs him below the seat that he is attached to.
    /// </summary>
    public static Move[] HoldingOn() => Hanging(
        new Posture(18, new(95, 115), new(40, 0)) { Hip = new(-0.43f, -0.65f), Head = 16, FarArm = new(100, 120) });

    /// <summary>
    /// Skiing and Sliding share this stance.
    /// </summary>
    private static Posture Ready() => new(-24, new(-6, 72), new(58, -20)) { Pole = -74, FarArm = new(36, 92) };

    /// <summary>The hip goes round the middle of the body, so that the head clears the ground.</summary>
    private static Pose[] Somersault()
    {
        var sprawl = new Posture(-10, new(-80, -125), new(60, 10))
        {
            FarArm = new(95, 140),
            FarLeg = new(-20, -50),
            Foot = 24,
            FarFoot = -30,
        };
        var curl = new Posture(-30, new(10, 60), new(100, -10)) { Head = -30, FarLeg = new(70, 20), FarFoot = 35 };
        // Each step turns him a further quarter clockwise, which rolls him forwards. From -270 the
        // loop returns to 0, the same as -360, so the last step is a quarter turn too.
        return
        [
            sprawl with { Hip = new(0, 1) },
            curl with { Hip = new(-0.3f, 1.25f), Spin = -90 },
            sprawl with { Hip = new(0, 1.45f), Spin = -180 },
            curl with { Hip = new(0.3f, 0.8f), Spin = -270 },
        ];
    }

    private static Move[] Riding(Posture seated)
    {
        var forward = seated with { Lean = seated.Lean - 7, Head = -4 };
        // Whoop throws up the near arm only. Astride gives no far arm, which would then be derived
        // from the raised one as -53 and -106, so it is pinned to the seated grip of 40 and 80.
        var heldOn = seated.FarArm ?? seated.Arm;
        var whoop = seated with { Lean = seated.Lean + 10, Head = 12, Arm = new(-75, -120), FarArm = heldOn };
        return Travelling(seated, forward, whoop, crouched: seated with { Lean = seated.Lean - 18, Head = -10 });
    }

    private static Move[] Hanging(Posture hanging)
    {
        var leg = hanging.Leg;
        // Only the near leg swings. The far leg must be set to the resting angles, or it would
        // copy the near one.
        var swing = hanging with { Leg = new(leg.Upper + 16, leg.Lower + 10), Foot = 6, FarLeg = leg, FarFoot = -3 };
        return Travelling(hanging, swing, swing with { Foot = 14 }, crouched: hanging with { Leg = new(74, -10), Foot = 16 });
    }

    /// <summary>
    /// These five moves begin in the steady posture. Push and Jump return to Idle, while Glide and
    /// Tuck stay in their last pose until another move is played.
    /// </summary>
    private static Move[] Travelling(Posture steady, Posture sway, Posture airborne, Posture crouched) =>
    [
        new(Idle, 5, Ending.Loop, Mood.Calm, steady, sway),
        new(Push, 8, Ending.Return, Mood.Glad, steady, crouched, steady),
        new(Jump, 10, Ending.Return, Mood.Glad, steady, crouched, steady),
        new(Glide, 6, Ending.Hold, Mood.Glad, steady, airborne),
        new(Tuck, 8, Ending.Hold, Mood.Glad, steady, crouched),
    ];
}
