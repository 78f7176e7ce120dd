/*
 * Builds the layer recipes for skiing, machines and the surroundings, three arrays that All joins
 * with the other groups of this class. Drones are made of layers with length 0, mostly from Hiss
 * and Rumble; the effects and the snore use layers with lengths of their own, placed by At. In
 * each drone, every tremolo rate times the third argument is a whole number, as 1.5 × 2 = 3 in
 * slide_snow. The wobble so completes whole cycles over that span; keep this when you change
 * either figure.
 */
using static Vandrel.Bake.Instruments;
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Sound;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>What skis, machines and the mountain sound like.</summary>
public static partial class EffectLibrary
{
    /// <summary>
    /// A high resonance lets only a narrow band of the noise through, so it needs more gain to be
    /// heard: slide_metal has gains of 6 and 4 at resonance 40, but 0.5 for its broad hiss at
    /// resonance 1. In slide_wood both hisses have the tremolo rate 19, so that they rattle at one
    /// pace. The snore's low saw runs from 0 to 1.1 seconds and its whistle from 1.5 to 2.4, which
    /// leaves the last 0.8 of its 3.2 empty as a pause between breaths.
    /// </summary>
    private static Sound[] Skiing =>
    [
        Drone("slide_snow", 0.1f, 2,
        [
            Hiss(2600, 0.6f) with { Tremolo = (1.5f, 0.25f) },
            Rumble(500) with { Tremolo = (17, 0.4f) },
        ]),
        Drone("slide_ice", 0.13f, 2, [Hiss(5200, 2) with { Tremolo = (27, 0.4f) }, Hiss(2900, 14) with { Gain = 2 }]),
        Drone("slide_wood", 0.22f, 2,
        [
            Hiss(420, 4) with { Tremolo = (19, 0.9f), Gain = 3 },
            Hiss(1300, 2) with { Tremolo = (19, 0.7f) },
        ]),
        Drone("slide_metal", 0.12f, 2,
        [
            Hiss(1750, 40) with { Gain = 6 },
            Hiss(2630, 40) with { Gain = 4 },
            Hiss(4500, 1) with { Tremolo = (31, 0.5f), Gain = 0.5f },
        ]),
        Drone("slide_cloud", 0.16f, 2,
        [
            Hiss(800, 1.2f) with { Tremolo = (2, 0.5f) },
            new(Sine, 0, 784) { Tremolo = (3, 1), Gain = 0.03f },
        ]),
        Drone("glide", 0.16f, 3,
        [
            Hiss(900, 3) with { Tremolo = (1, 0.4f) },
            Hiss(1500, 7) with { Tremolo = (2, 0.6f) },
            Rumble(300),
        ]),
        Drone("roll", 0.4f, 2,
        [
            Rumble(220) with { Tremolo = (5, 0.7f), Gain = 4 },
            Hiss(1400, 0.7f) with { Tremolo = (5, 0.8f), Gain = 0.4f },
        ]),
        Pattern("snore", 0.25f, 3.2f,
        [
            new(Saw, 1.1f, 46, 58) { LowPass = [350, 700], Swell = [0, 1, 1, 0] },
            new(Sine, 0.9f, 1250, 1100, 800) { At = 1.5f, Swell = [0, 1, 0], Gain = 0.14f },
        ]),
        Effect("jump", 0.42f, [Whoosh(0.12f, 1200, 3800), new(Sine, 0.12f, 220, 460) { Decay = 0.07f, Gain = 0.3f }]),
        Effect("land_snow", 0.45f, [Thump(0.14f, 130, 60), Crunch(0.25f, 2400, 700)]),
        Effect("land_hard", 0.45f, [Thump(0.12f, 160, 70), .. Knock(380), .. Knock(520, at: 0.035f)]),
        Effect("land_cloud", 0.35f, [new(Sine, 0.3f, 240, 150, 300) { Decay = 0.12f, Attack = 0.02f }, Whoosh(0.3f, 900, 400)]),
        Effect("flip", 0.35f, [Whoosh(0.35f, 500, 2000, 700)]),
        Effect("crash", 0.7f,
        [
            .. Thump(0.2f, 150, 50).Repeated(3, 0.14f, gainStep: 0.55f),
            Crunch(0.6f, 3000, 500),
            .. Knock(640, at: 0.08f),
            .. Knock(760, at: 0.2f),
        ]),
        Effect("piledrive", 0.65f,
        [
            Thump(0.25f, 200, 45),
            Crunch(0.2f, 1500, 400),
            new(Triangle, 0.7f, 170, 210) { At = 0.08f, Vibrato = (15, 0.2f), Decay = 0.2f, Gain = 0.5f },
        ]),
        Effect("tap", 0.55f, [Thump(0.06f, 300, 180), Crunch(0.09f, 3000, 1500)]),
        Effect("get_up", 0.4f, [new(Triangle, 0.2f, 260, 380, 720) { Release = 0.08f, Gain = 0.4f }, Whoosh(0.2f, 1000, 3000)]),
        Effect("freeze", 0.5f,
        [
            Whoosh(0.6f, 6000, 2500) with { Tremolo = (40, 0.8f) },
            .. Glass.Play("B6 G6 E6 C#6 A#5", 0.06f, 0.2f),
        ], reverb: 0.4f),
        Effect("ice_break", 0.6f,
        [
            Crunch(0.3f, 7000, 2500),
            Thump(0.1f, 220, 90),
            .. Glass.Play("F7 C#7 G7 A#6 . E7 . B6", 0.035f, 0.22f),
        ]),
    ];

    /// <summary>
    /// The engine's figures belong together: its tones of 72 and 108 hertz are 2 and 3 times the
    /// tremolo rate of 36, so tones and wobble repeat together 36 times a second. Change all three
    /// by the same factor, or that common beat is lost. In explosion the low-pass closes from 4000
    /// to 120 hertz while the noise decays, so the blast grows duller as it fades. Lists in one
    /// layer may differ in length: steam has two HighPass points but four Swell points.
    /// </summary>
    private static Sound[] Machines =>
    [
        Effect("ignite", 0.42f,
        [
            Noise(0.8f) with { LowPass = [300, 3000, 1200, 500], Swell = [0.3f, 1, 0.5f, 0], Tremolo = (24, 0.3f) },
            new(Sine, 0.4f, 70, 150) { Decay = 0.2f, Gain = 0.5f },
        ]),
        Drone("flame_loop", 0.17f, 2,
        [
            Rumble(600) with { Tremolo = (11, 0.5f), Gain = 2 },
            Hiss(2400, 1) with { Tremolo = (23, 0.9f), Gain = 0.25f },
        ]),
        Effect("flame_out", 0.3f, [Noise(0.5f) with { BandPass = [5000, 1200], Decay = 0.16f }]),
        Effect("boost", 0.42f,
        [
            Whoosh(0.5f, 500, 4500),
            new(Saw, 0.45f, 180, 400, 900) { LowPass = [800, 3500], Release = 0.2f, Gain = 0.25f },
        ]),
        Effect("launch", 0.6f,
        [
            Thump(0.15f, 170, 60),
            new(Triangle, 0.55f, 150, 420, 760) { Vibrato = (22, 0.08f), Decay = 0.25f },
            Whoosh(0.5f, 800, 3500),
        ]),
        Drone("engine", 0.24f, 1,
        [
            new(Saw, 0, 72) { LowPass = [1100], Tremolo = (36, 0.6f) },
            new(Square, 0, 108) { LowPass = [600], Gain = 0.4f },
            Hiss(900, 1) with { Tremolo = (36, 1), Gain = 0.5f },
        ]),
        Effect("engine_start", 0.5f,
            [new(Saw, 0.8f, 35, 50, 150, 170, 90) { LowPass = [600, 2200, 1000], Tremolo = (30, 0.6f), Release = 0.25f }]),
        Drone("rocket_loop", 0.28f, 2,
        [
            Rumble(380) with { Gain = 3, Tremolo = (29, 0.4f) },
            Hiss(1800, 0.6f) with { Gain = 0.6f },
        ]),
        Effect("explosion", 0.75f,
        [
            Thump(0.6f, 110, 35),
            Noise(1.2f) with { LowPass = [4000, 700, 250, 120], Decay = 0.3f, Gain = 2, Release = 0.3f },
        ], reverb: 0.3f),
        Effect("steam", 0.4f, [Noise(0.9f) with { HighPass = [2000, 3500], Swell = [1, 0.9f, 0.5f, 0], Attack = 0.04f }]),
        Drone("updraft", 0.3f, 2, [Hiss(620, 5) with { Tremolo = (1, 0.5f) }, Hiss(930, 9) with { Tremolo = (1.5f, 0.7f) }]),
    ];

    /// <summary>
    /// In rock_smash the parentheses set At before Repeated is called, so the copies are made from
    /// a layer that already starts at 0.1. The door is timed as a sequence: a knock, a creak from
    /// 0.04 to 0.29 seconds, then a second knock at 0.3; a longer creak would run into that knock.
    /// The knocks of wood_smash come at 0, 0.06, 0.15 and 0.26, with growing gaps, like pieces that
    /// come to rest. The wind's two tremolos make 2 and 3 cycles in 8 seconds, so they coincide
    /// only once in that time.
    /// </summary>
    private static Sound[] World =>
    [
        Effect("rock_smash", 0.7f,
        [
            Thump(0.25f, 140, 45),
            Crunch(0.4f, 2200, 500),
            .. (Crunch(0.06f, 1800, 900) with { At = 0.1f }).Repeated(5, 0.07f, gainStep: 0.7f),
        ]),
        Effect("wood_smash", 0.65f,
        [
            Crunch(0.25f, 3500, 900),
            .. Knock(210),
            .. Knock(340, at: 0.06f),
            .. Knock(270, at: 0.15f),
            .. Knock(430, at: 0.26f),
        ]),
        Effect("door", 0.7f,
        [
            .. Knock(170),
            new(Saw, 0.25f, 310, 420, 380) { At = 0.04f, BandPass = [1300], Resonance = 4, Tremolo = (45, 0.9f) },
            .. Knock(140, at: 0.3f),
        ]),
        Effect("puff", 0.55f,
        [
            Noise(0.35f) with { LowPass = [1800, 400], Decay = 0.1f, Attack = 0.015f },
            Thump(0.1f, 150, 80) with { Gain = 0.3f },
        ]),
        Effect("splash", 0.6f,
        [
            Noise(0.8f) with { BandPass = [900, 3000, 1800], Decay = 0.22f, Gain = 2 },
            .. new Layer(Sine, 0.07f, 300, 700) { Gain = 0.4f }.Repeated(6, 0.08f, 1.15f, 0.8f),
        ]),
        Drone("avalanche", 0.36f, 4,
        [
            Rumble(110) with { Gain = 6, Tremolo = (1.75f, 0.35f) },
            Rumble(380) with { Gain = 2, Tremolo = (6.5f, 0.5f) },
            Hiss(1300, 0.5f) with { Gain = 0.2f, Tremolo = (0.75f, 0.5f) },
        ]),
        Effect("avalanche_warning", 0.45f, Horn.Play("A4 D#4 A4 D#4", 0.13f)),
        Effect("caught", 0.75f,
        [
            Thump(0.7f, 100, 32),
            Noise(1.8f) with { LowPass = [2500, 600, 200, 90], Swell = [1, 0.8f, 0.4f, 0], Attack = 0.05f, Gain = 2 },
        ]),
        Drone("wind", 0.12f, 8, [Hiss(420, 4) with { Tremolo = (0.25f, 0.7f) }, Hiss(690, 9) with { Tremolo = (0.375f, 0.9f) }]),
    ];
}
