namespace Vandrel.Content;

/// <summary>The rider's animations, a set for each way of travelling.</summary>
internal static class RiderMoves
{
    public static Move[] Skiing()
    {
        var ready = new Posture(-24, new(15, 80), new(58, -20));
        var low = ready with { Lean = -32, Head = -4, Arm = new(8, 76), Leg = new(68, -26), Pole = -76 };
        var reach = new Posture(-14, new(75, 105), new(36, -12)) { Head = 4, Pole = 4 };
        var shove = new Posture(-56, new(-62, -40), new(80, -28)) { Head = -14, Pole = -66 };
        var spring = new Posture(-4, new(-70, -100), new(16, -8)) { Head = 12, FarArm = new(105, 140), Pole = -120 };
        var soar = new Posture(-42, new(-72, -84), new(24, -22)) { Hip = new(0, 0.92f), Head = 0, Foot = 12, FarFoot = 20, Pole = -98 };
        var ball = new Posture(-44, new(20, 50), new(112, -14)) { Hip = new(-0.2f, 0.7f), Head = -12, Foot = 10, FarFoot = -14, Pole = -100 };
        return
        [
            new("idle", 2.6f, Ending.Loop, Mood.Calm, ready, low),
            new("push", 7, Ending.Return, Mood.Calm, ready, reach, low with { Arm = new(20, 50), Pole = -35 }, shove, ready),
            new("jump", 12, Ending.Return, Mood.Glad, low, spring, spring, spring, ready),
            new("glide", 5, Ending.Hold, Mood.Glad, ready, soar),
            new("tuck", 9, Ending.Hold, Mood.Glad, low, ball),
        ];
    }

    public static Move[] Sliding()
    {
        var sprawl = new Posture(-10, new(120, 160), new(60, 10)) { Hip = new(0, 0.95f), FarArm = new(-100, -140), FarLeg = new(-30, -70), Foot = 30, FarFoot = -60 };
        var curl = new Posture(-40, new(40, 100), new(100, -10)) { Hip = new(0, 0.8f), Head = -40, FarLeg = new(70, 20), FarFoot = 35 };
        var prone = new Posture(-84, new(72, 92), new(-84, -140)) { Hip = new(-0.35f, 0.27f), Head = -22, Foot = -165, FarLeg = new(-88, -115), FarFoot = -140 };
        var bump = prone with { Head = -14, Arm = new(76, 104), Leg = new(-88, -120), Foot = -146, FarLeg = new(-84, -144), FarFoot = -168 };
        var pressUp = prone with { Hip = new(-0.35f, 0.34f), Lean = -58, Head = 0, Arm = new(10, 30), Leg = new(-66, -120) };
        var kneel = new Posture(-56, new(0, 20), new(60, -70)) { Hip = new(-0.2f, 0.55f), Head = -10, Foot = -30 };
        return
        [
            new("tumble", 9, Ending.Loop, Mood.Dizzy, sprawl, curl with { Spin = -90 }, sprawl with { Spin = -180 }, curl with { Spin = -270 }),
            new("bellyslide", 7, Ending.Loop, Mood.Shocked, prone, bump),
            new("tap", 14, Ending.Hold, Mood.Calm, prone, pressUp, prone),
            new("getup", 12, Ending.Hold, Mood.Calm, prone, pressUp, kneel, new Posture(-24, new(15, 80), new(58, -20))),
        ];
    }

    public static Move[] Piledriven()
    {
        var kick = new Posture(0, default, new(34, 4)) { Hip = new(0, 0.42f), Spin = 180, Foot = 26, FarLeg = new(-16, -44), FarFoot = -34 };
        var back = kick with { Leg = new(-12, -42), Foot = -30, FarLeg = new(30, 8), FarFoot = 22 };
        return
        [
            new("idle", 5, Ending.Loop, Mood.Dizzy, kick, back),
            new("tap", 16, Ending.Return, Mood.Dizzy, kick, back with { Hip = new(0, 0.56f) }, kick),
        ];
    }

    public static Move[] Frozen()
    {
        var stiff = new Posture(6, new(-75, -130), new(40, -8)) { Hip = new(-0.15f, 0.98f), Head = 8, FarArm = new(85, 130), FarLeg = new(62, 20), Foot = 4, FarFoot = 14 };
        return
        [
            new("frozen", 1, Ending.Hold, Mood.Shocked, stiff),
            new("tap", 22, Ending.Hold, Mood.Dizzy, stiff, stiff with { Spin = 7 }, stiff with { Spin = -7 }, stiff),
        ];
    }

    public static Move[] Sleeping()
    {
        var lying = new Posture(76, new(80, 90), default) { Hip = new(0.05f, 0.94f), Head = 52 };
        var upright = new Posture(4, new(-110, -160), default) { Hip = new(-0.3f, 1.3f), Head = 10, FarArm = new(110, 160) };
        var clutching = upright with { Hip = new(-0.3f, 1.08f), Lean = -6, Head = 0, Arm = new(30, 85), FarArm = null };
        return
        [
            new("idle", 0.8f, Ending.Loop, Mood.Asleep, lying, lying with { Lean = 72, Head = 58 }),
            new("wake", 8, Ending.Hold, Mood.Shocked, lying, upright, upright, clutching),
        ];
    }

    public static Move[] Surfing() => Riding(
        new Posture(-14, new(-70, -55), new(12, -42)) { Hip = new(0, 0.76f), FarArm = new(75, 95), FarLeg = new(52, 4) },
        cheer: new(-110, -140));

    public static Move[] Astride() => Riding(
        new Posture(-16, new(40, 80), new(62, -8)) { Hip = new(0, 0.1f), Foot = 8 },
        cheer: new(-110, -150));

    public static Move[] Driving() => Riding(
        new Posture(-18, new(58, 100), new(72, -14)) { Hip = new(0, 0.1f), FarArm = new(64, 104) },
        cheer: new(-110, -150));

    /// <summary>Held by the back of his jacket.</summary>
    public static Move[] Dangling() => Hanging(
        new Posture(-44, new(20, 60), new(14, -24)) { Hip = new(-0.1f, -0.58f), Head = -6, FarArm = new(70, 96) });

    public static Move[] HoldingOn() => Hanging(
        new Posture(18, new(95, 115), new(40, 0)) { Hip = new(-0.43f, -0.65f), Head = 16, FarArm = new(100, 120) });

    private static Move[] Riding(Posture seated, Limb cheer)
    {
        var forward = seated with { Lean = seated.Lean - 7, Head = -4 };
        var whoop = seated with { Lean = seated.Lean + 10, Head = 12, Arm = cheer };
        return Travelling(seated, forward, whoop, crouched: seated with { Lean = seated.Lean - 18, Head = -10 });
    }

    private static Move[] Hanging(Posture hanging)
    {
        var swing = hanging with { Leg = new(hanging.Leg.Upper + 16, hanging.Leg.Lower + 10), Foot = 8, FarLeg = hanging.Leg, FarFoot = -3 };
        return Travelling(hanging, swing, swing with { Foot = 14 }, crouched: hanging with { Leg = new(84, -10), Foot = 16 });
    }

    private static Move[] Travelling(Posture steady, Posture sway, Posture airborne, Posture crouched) =>
    [
        new("idle", 5, Ending.Loop, Mood.Calm, steady, sway),
        new("push", 8, Ending.Return, Mood.Glad, steady, crouched, steady),
        new("jump", 10, Ending.Return, Mood.Glad, steady, crouched, steady),
        new("glide", 6, Ending.Hold, Mood.Glad, steady, airborne),
        new("tuck", 8, Ending.Hold, Mood.Glad, steady, crouched),
    ];
}
