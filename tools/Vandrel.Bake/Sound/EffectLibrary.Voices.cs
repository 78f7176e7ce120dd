/*
 * Builds the layer recipes for animals and for the rider's voice, two arrays that All joins with
 * the other groups of this class. Most of the cries start from Call, a saw wave shaped by vowels,
 * and a with expression then replaces single settings. Such a value takes the place of the
 * helper's own and is not multiplied with it.
 */
using static Vandrel.Bake.Instruments;
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Sound;
using static Vandrel.Bake.Vowel;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>What the creatures and the rider sound like.</summary>
public static partial class EffectLibrary
{
    /// <summary>
    /// The pitch and vowel lists of a Call need not match in length: the wolf glides through six
    /// pitches but four vowels. The phrase of bells has 8 steps of 0.105 seconds, which fill its
    /// 0.84 exactly, and that is twice the 0.42 of gallop, so two gallops fit one round of bells.
    /// Change these figures together.
    /// </summary>
    private static Sound[] Creatures =>
    [
        Effect("mount", 0.5f, [Thump(0.1f, 190, 90), .. Marimba.Play("C5 E5 G5", 0.045f, 0.5f)]),
        Effect("penguin", 0.5f,
            [.. (Call(0.13f, [480, 680, 520], Eh, Ah) with { Tremolo = (70, 0.6f) }).Repeated(2, 0.16f, pitchStep: 1.12f)]),
        Effect("yeti", 0.65f,
            [Call(0.75f, [80, 130, 120, 70], Oo, Ah, Ah, Oh) with { Tremolo = (32, 0.7f), Vibrato = (9, 0.05f) }], reverb: 0.3f),
        Effect("eagle", 0.4f,
        [
            new(Saw, 0.65f, 1900, 2500, 2200, 1900, 1500)
            {
                // The band stays at 2600 hertz while the pitch moves, so the cry is strongest near
                // its peak of 2500 and thins out as it falls to 1500.
                BandPass = [2600],
                Resonance = 2,
                Tremolo = (55, 0.6f),
                Swell = [0.5f, 1, 0.7f, 0],
            },
        ], reverb: 0.6f),
        Effect("bat", 0.3f, [.. new Layer(Sine, 0.05f, 3200, 4400, 2800).Repeated(4, 0.075f, pitchStep: 0.95f)], reverb: 0.4f),
        Effect("wolf", 0.5f,
            [Call(1.2f, [280, 470, 500, 490, 450, 340], Ah, Oo, Oo, Oo) with { LowPass = [1500], Release = 0.4f }], reverb: 0.6f),
        Effect("reindeer", 0.5f,
        [
            Call(0.45f, [170, 240, 230, 150], Oo, Eh, Oh) with { Tremolo = (18, 0.4f) },
            .. Jingle.Play("C4 C4 C4 C4", 0.09f, 0.15f),
        ]),
        Effect("panda", 0.5f, [Call(0.4f, [330, 400, 300], Oo, Eh, Eh) with { Tremolo = (13, 0.6f), Vibrato = (13, 0.04f) }]),
        Effect("flap", 0.45f, [Noise(0.22f) with { LowPass = [300, 1100, 250], Swell = [0, 1, 0.3f, 0] }]),
        Pattern("gallop", 0.3f, 0.42f,
        [
            .. Thump(0.07f, 170, 80).Repeated(3, 0.09f, pitchStep: 0.92f),
            .. Crunch(0.07f, 1800, 800).Repeated(3, 0.09f),
        ]),
        Pattern("bells", 0.2f, 0.84f, Jingle.Play("C4 . C4 C4 C4 . C4 C4", 0.105f)),
    ];

    /// <summary>
    /// The parts of a cry are timed by hand against each other. In voice_yahoo the second call
    /// starts at 0.23, just after the first has run its 0.2 seconds; in voice_oof the breath enters
    /// at 0.14, before the 0.18-second call is over. Move At when you change a length.
    /// </summary>
    private static Sound[] Voice =>
    [
        Effect("voice_whee", 0.42f, [Call(0.6f, [290, 430, 520, 540, 470], Oo, Ee, Ee, Ee)], reverb: 0.25f),
        Effect("voice_yahoo", 0.45f,
        [
            Call(0.2f, [270, 350, 330], Ee, Ah, Ah),
            Call(0.45f, [520, 560, 500, 400], Oh, Oo, Oo) with { At = 0.23f },
        ], reverb: 0.3f),
        Effect("voice_hup", 0.38f,
        [
            Whoosh(0.05f, 1200, 1200) with { Gain = 0.3f },
            Call(0.11f, [260, 340], Ah, Oh) with { At = 0.03f },
        ]),
        Effect("voice_oof", 0.45f,
        [
            Call(0.18f, [260, 210, 140], Oh, Oo),
            Whoosh(0.14f, 2500, 1800) with { At = 0.14f, Gain = 0.12f },
        ]),
        Effect("voice_ow", 0.45f, [Call(0.38f, [380, 440, 330, 220], Ah, Ah, Oo)]),
        Effect("voice_gasp", 0.45f, [Call(0.5f, [250, 330, 460, 430], Oo, Oh, Ah, Ah) with { Vibrato = (11, 0.04f) }]),
        Effect("voice_brr", 0.4f, [Call(0.6f, [230, 250, 200], Oo, Oh) with { Tremolo = (24, 0.9f) }]),
    ];
}
