/*
 * Builds the layer recipes for menu and reward sounds, which All in the same class joins with the
 * other groups. The layers are made directly, by shared helpers such as Whoosh and Knock, or by
 * playing a phrase on an instrument. Within one effect they may overlap: At values and phrase
 * steps place them in time. The arrays are built anew at each read.
 */
using static Vandrel.Bake.Instruments;
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Sound;
using static Vandrel.Bake.Vowel;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>What the menus and the rewards sound like.</summary>
public static partial class EffectLibrary
{
    /// <summary>
    /// In sign_flip the knocks enter at 0.1 and 0.17 seconds, so the first falls just before the
    /// 0.12-second whoosh ends. Struck makes a partial last 4.5 times its decay: in tick, 0.012
    /// gives 0.054 seconds at 1760 hertz, and 0.006 gives 0.027 seconds at 3520.
    /// </summary>
    private static Sound[] Menus =>
    [
        Effect("click", 0.4f,
        [
            new(Sine, 0.08f, 480, 820, 860) { Decay = 0.025f },
            Noise(0.02f) with { BandPass = [2500], Decay = 0.005f },
        ]),
        Effect("back", 0.35f, Marimba.Play("G5 C5", 0.06f)),
        Effect("toggle", 0.35f, Marimba.Play("C5 G5", 0.05f)),
        Effect("panel_in", 0.25f, [Whoosh(0.28f, 500, 2400)]),
        Effect("panel_out", 0.2f, [Whoosh(0.22f, 2200, 500)]),
        Effect("page_turn", 0.28f, [Whoosh(0.16f, 1500, 4200) with { Tremolo = (35, 0.5f) }]),
        Effect("error", 0.35f, Synth.Play("E3 . C3 -", 0.07f)),
        Effect("tick", 0.25f, Struck(1760, (1, 1, 0.012f), (2, 0.3f, 0.006f))),
        Effect("sign_flip", 0.4f, [Whoosh(0.12f, 700, 1800), .. Knock(330, at: 0.1f), .. Knock(290, at: 0.17f)]),
        Effect("title_erode", 0.4f,
        [
            Whoosh(1.4f, 500, 3200, 1500),
            .. Glass.Play(". . D6 G6 A6 B6 D7 G7", 0.09f, 0.05f),
        ], reverb: 0.4f),
        Effect("remark", 0.42f, [.. Call(0.07f, [300, 350], Oh, Ah).Repeated(3, 0.09f, pitchStep: 1.1f)]),
    ];

    /// <summary>
    /// The coin steps upwards: its struck note at 1568 hertz lasts 0.03 × 4.5 = 0.135 seconds, and
    /// the two sines enter over it at 0.045. Their 2349 hertz is about 1.5 times the first note, a
    /// fifth above it, and 4698 is the octave of that.
    /// </summary>
    private static Sound[] Rewards =>
    [
        Effect("coin", 0.26f,
        [
            .. Struck(1568, (1, 0.7f, 0.03f)),
            new(Sine, 0.35f, 2349) { At = 0.045f, Decay = 0.06f },
            new(Sine, 0.15f, 4698) { At = 0.045f, Decay = 0.03f, Gain = 0.2f },
        ]),
        Effect("gift", 0.45f, Bell.Play("G5 B5 D6 G6", 0.045f)),
        Effect("purchase", 0.55f,
        [
            .. Noise(0.04f).Repeated(3, 0.04f).Select(clink => clink with { BandPass = [4000], Decay = 0.012f }),
            .. Bell.Play(". . E6 C7", 0.07f),
        ], reverb: 0.3f),
        Effect("equip", 0.45f, [Whoosh(0.12f, 900, 3500), .. Marimba.Play(". E5 A5", 0.07f, 0.4f)]),
        Effect("reward", 0.55f, Bell.Play("C5 E5 G5 C6 E6 G6 C7", 0.06f), reverb: 0.4f),
        Effect("star", 0.55f, [Thump(0.15f, 200, 90), .. Glass.Play("A5 E6 A6", 0.04f, 0.5f)], reverb: 0.4f),
        Effect("level_up", 0.65f,
            Fanfare("G4 C5 E5 G5 - E5 G5 - C6 - - - - -", "E4 G4 C5 E5 - C5 E5 - G5 - - - - -", 0.1f), reverb: 0.5f),
        Effect("challenge_complete", 0.6f, Fanfare("D5 G5 B5 D6 - - -", "B4 D5 G5 B5 - - -", 0.085f), reverb: 0.4f),
        Effect("high_score", 0.6f, Fanfare("F5 F5 F5 A5 - C6 - - -", "A4 A4 A4 C5 - F5 - - -", 0.09f), reverb: 0.4f),
        Effect("revive", 0.6f, [Whoosh(0.7f, 300, 4000), .. Harp.Play("C4 G4 C5 E5 G5 C6 E6 G6", 0.06f, 0.3f)], reverb: 0.5f),
        Effect("stunt", 0.35f, Glass.Play("D6 A6", 0.06f)),
        Effect("combo_up", 0.45f, Synth.Play("G4 B4 D5 G5 B5 -", 0.05f), reverb: 0.3f),
        Effect("combo_lost", 0.3f, [new(Triangle, 0.4f, 440, 410, 300, 200) { Vibrato = (14, 0.03f), Release = 0.2f }]),
    ];

    /// <summary>
    /// Both phrases need the same number of steps, because only the shared stepSeconds keeps them
    /// in time with each other; level_up has 14 in each. The bell doubles the top line at gain 0.4,
    /// and since it ignores the held length it rings on past short notes.
    /// </summary>
    private static Layer[] Fanfare(string top, string second, float stepSeconds) =>
        [.. Horn.Play(top, stepSeconds), .. Horn.Play(second, stepSeconds, 0.7f), .. Bell.Play(top, stepSeconds, 0.4f)];
}
