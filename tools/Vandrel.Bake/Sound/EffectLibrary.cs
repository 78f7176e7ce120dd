using static Vandrel.Bake.Instruments;
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Sound;
using static Vandrel.Bake.Vowel;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>Every sound effect.</summary>
public static class EffectLibrary
{
    public static IEnumerable<Sound> All => [.. Menus, .. Rewards, .. Skiing, .. Machines, .. World, .. Creatures, .. Voice];

    private static Sound[] Menus =>
    [
        Effect("click", 0.4f, [new(Sine, 0.08f, 480, 820, 860) { Decay = 0.025f }, Noise(0.02f) with { BandPass = [2500], Decay = 0.005f }]),
        Effect("back", 0.35f, Marimba.Play("G5 C5", 0.06f)),
        Effect("toggle", 0.35f, Marimba.Play("C5 G5", 0.05f)),
        Effect("panel_in", 0.25f, [Whoosh(0.28f, 500, 2400)]),
        Effect("panel_out", 0.2f, [Whoosh(0.22f, 2200, 500)]),
        Effect("page_turn", 0.28f, [Whoosh(0.16f, 1500, 4200) with { Tremolo = (35, 0.5f) }]),
        Effect("error", 0.35f, Synth.Play("E3 . C3 -", 0.07f)),
        Effect("tick", 0.25f, Struck(1760, (1, 1, 0.012f), (2, 0.3f, 0.006f))),
        Effect("sign_flip", 0.4f, [Whoosh(0.12f, 700, 1800), .. Knock(330, at: 0.1f), .. Knock(290, at: 0.17f)]),
        Effect("title_erode", 0.4f, [Whoosh(1.4f, 500, 3200, 1500), .. Glass.Play(". . D6 G6 A6 B6 D7 G7", 0.09f, 0.05f)], reverb: 0.4f),
        Effect("remark", 0.42f, [.. Call(0.07f, [300, 350], Oh, Ah).Repeated(3, 0.09f, pitchStep: 1.1f)]),
    ];

    private static Sound[] Rewards =>
    [
        Effect("coin", 0.26f, [.. Struck(1568, (1, 0.7f, 0.03f)), new(Sine, 0.35f, 2349) { At = 0.045f, Decay = 0.06f }, new(Sine, 0.15f, 4698) { At = 0.045f, Decay = 0.03f, Gain = 0.2f }]),
        Effect("gift", 0.45f, Bell.Play("G5 B5 D6 G6", 0.045f)),
        Effect("purchase", 0.55f, [.. Noise(0.04f).Repeated(3, 0.04f).Select(clink => clink with { BandPass = [4000], Decay = 0.012f }), .. Bell.Play(". . E6 C7", 0.07f)], reverb: 0.3f),
        Effect("equip", 0.45f, [Whoosh(0.12f, 900, 3500), .. Marimba.Play(". E5 A5", 0.07f, 0.4f)]),
        Effect("reward", 0.55f, Bell.Play("C5 E5 G5 C6 E6 G6 C7", 0.06f), reverb: 0.4f),
        Effect("star", 0.55f, [Thump(0.15f, 200, 90), .. Glass.Play("A5 E6 A6", 0.04f, 0.5f)], reverb: 0.4f),
        Effect("level_up", 0.65f, Fanfare("G4 C5 E5 G5 - E5 G5 - C6 - - - - -", "E4 G4 C5 E5 - C5 E5 - G5 - - - - -", 0.1f), reverb: 0.5f),
        Effect("challenge_complete", 0.6f, Fanfare("D5 G5 B5 D6 - - -", "B4 D5 G5 B5 - - -", 0.085f), reverb: 0.4f),
        Effect("high_score", 0.6f, Fanfare("F5 F5 F5 A5 - C6 - - -", "A4 A4 A4 C5 - F5 - - -", 0.09f), reverb: 0.4f),
        Effect("revive", 0.6f, [Whoosh(0.7f, 300, 4000), .. Harp.Play("C4 G4 C5 E5 G5 C6 E6 G6", 0.06f, 0.3f)], reverb: 0.5f),
        Effect("stunt", 0.35f, Glass.Play("D6 A6", 0.06f)),
        Effect("combo_up", 0.45f, Synth.Play("G4 B4 D5 G5 B5 -", 0.05f), reverb: 0.3f),
        Effect("combo_lost", 0.3f, [new(Triangle, 0.4f, 440, 410, 300, 200) { Vibrato = (14, 0.03f), Release = 0.2f }]),
    ];

    private static Sound[] Skiing =>
    [
        Drone("slide_snow", 0.1f, 2, [Hiss(2600, 0.6f) with { Tremolo = (1.5f, 0.25f) }, Rumble(500) with { Tremolo = (17, 0.4f) }]),
        Drone("slide_ice", 0.13f, 2, [Hiss(5200, 2) with { Tremolo = (27, 0.4f) }, Hiss(2900, 14) with { Gain = 2 }]),
        Drone("slide_wood", 0.22f, 2, [Hiss(420, 4) with { Tremolo = (19, 0.9f), Gain = 3 }, Hiss(1300, 2) with { Tremolo = (19, 0.7f) }]),
        Drone("slide_metal", 0.12f, 2, [Hiss(1750, 40) with { Gain = 6 }, Hiss(2630, 40) with { Gain = 4 }, Hiss(4500, 1) with { Tremolo = (31, 0.5f), Gain = 0.5f }]),
        Drone("slide_cloud", 0.16f, 2, [Hiss(800, 1.2f) with { Tremolo = (2, 0.5f) }, new(Sine, 0, 784) { Tremolo = (3, 1), Gain = 0.03f }]),
        Drone("glide", 0.16f, 3, [Hiss(900, 3) with { Tremolo = (1, 0.4f) }, Hiss(1500, 7) with { Tremolo = (2, 0.6f) }, Rumble(300)]),
        Drone("roll", 0.4f, 2, [Rumble(220) with { Tremolo = (5, 0.7f), Gain = 4 }, Hiss(1400, 0.7f) with { Tremolo = (5, 0.8f), Gain = 0.4f }]),
        Pattern("snore", 0.25f, 3.2f, [new(Saw, 1.1f, 46, 58) { LowPass = [350, 700], Swell = [0, 1, 1, 0] }, new(Sine, 0.9f, 1250, 1100, 800) { At = 1.5f, Swell = [0, 1, 0], Gain = 0.14f }]),
        Effect("jump", 0.42f, [Whoosh(0.12f, 1200, 3800), new(Sine, 0.12f, 220, 460) { Decay = 0.07f, Gain = 0.3f }]),
        Effect("land_snow", 0.45f, [Thump(0.14f, 130, 60), Crunch(0.25f, 2400, 700)]),
        Effect("land_hard", 0.45f, [Thump(0.12f, 160, 70), .. Knock(380), .. Knock(520, at: 0.035f)]),
        Effect("land_cloud", 0.35f, [new(Sine, 0.3f, 240, 150, 300) { Decay = 0.12f, Attack = 0.02f }, Whoosh(0.3f, 900, 400)]),
        Effect("flip", 0.35f, [Whoosh(0.35f, 500, 2000, 700)]),
        Effect("crash", 0.7f, [.. Thump(0.2f, 150, 50).Repeated(3, 0.14f, gainStep: 0.55f), Crunch(0.6f, 3000, 500), .. Knock(640, at: 0.08f), .. Knock(760, at: 0.2f)]),
        Effect("piledrive", 0.65f, [Thump(0.25f, 200, 45), Crunch(0.2f, 1500, 400), new(Triangle, 0.7f, 170, 210) { At = 0.08f, Vibrato = (15, 0.2f), Decay = 0.2f, Gain = 0.5f }]),
        Effect("tap", 0.55f, [Thump(0.06f, 300, 180), Crunch(0.09f, 3000, 1500)]),
        Effect("get_up", 0.4f, [new(Triangle, 0.2f, 260, 380, 720) { Release = 0.08f, Gain = 0.4f }, Whoosh(0.2f, 1000, 3000)]),
        Effect("freeze", 0.5f, [Whoosh(0.6f, 6000, 2500) with { Tremolo = (40, 0.8f) }, .. Glass.Play("B6 G6 E6 C#6 A#5", 0.06f, 0.2f)], reverb: 0.4f),
        Effect("ice_break", 0.6f, [Crunch(0.3f, 7000, 2500), Thump(0.1f, 220, 90), .. Glass.Play("F7 C#7 G7 A#6 . E7 . B6", 0.035f, 0.22f)]),
    ];

    private static Sound[] Machines =>
    [
        Effect("ignite", 0.42f, [Noise(0.8f) with { LowPass = [300, 3000, 1200, 500], Swell = [0.3f, 1, 0.5f, 0], Tremolo = (24, 0.3f) }, new(Sine, 0.4f, 70, 150) { Decay = 0.2f, Gain = 0.5f }]),
        Drone("flame_loop", 0.17f, 2, [Rumble(600) with { Tremolo = (11, 0.5f), Gain = 2 }, Hiss(2400, 1) with { Tremolo = (23, 0.9f), Gain = 0.25f }]),
        Effect("flame_out", 0.3f, [Noise(0.5f) with { BandPass = [5000, 1200], Decay = 0.16f }]),
        Effect("boost", 0.42f, [Whoosh(0.5f, 500, 4500), new(Saw, 0.45f, 180, 400, 900) { LowPass = [800, 3500], Release = 0.2f, Gain = 0.25f }]),
        Effect("launch", 0.6f, [Thump(0.15f, 170, 60), new(Triangle, 0.55f, 150, 420, 760) { Vibrato = (22, 0.08f), Decay = 0.25f }, Whoosh(0.5f, 800, 3500)]),
        Drone("engine", 0.24f, 1, [new(Saw, 0, 72) { LowPass = [1100], Tremolo = (36, 0.6f) }, new(Square, 0, 108) { LowPass = [600], Gain = 0.4f }, Hiss(900, 1) with { Tremolo = (36, 1), Gain = 0.5f }]),
        Effect("engine_start", 0.5f, [new(Saw, 0.8f, 35, 50, 150, 170, 90) { LowPass = [600, 2200, 1000], Tremolo = (30, 0.6f), Release = 0.25f }]),
        Drone("rocket_loop", 0.28f, 2, [Rumble(380) with { Gain = 3, Tremolo = (29, 0.4f) }, Hiss(1800, 0.6f) with { Gain = 0.6f }]),
        Effect("explosion", 0.75f, [Thump(0.6f, 110, 35), Noise(1.2f) with { LowPass = [4000, 700, 250, 120], Decay = 0.3f, Gain = 2, Release = 0.3f }], reverb: 0.3f),
        Effect("steam", 0.4f, [Noise(0.9f) with { HighPass = [2000, 3500], Swell = [1, 0.9f, 0.5f, 0], Attack = 0.04f }]),
        Drone("updraft", 0.3f, 2, [Hiss(620, 5) with { Tremolo = (1, 0.5f) }, Hiss(930, 9) with { Tremolo = (1.5f, 0.7f) }]),
    ];

    private static Sound[] World =>
    [
        Effect("rock_smash", 0.7f, [Thump(0.25f, 140, 45), Crunch(0.4f, 2200, 500), .. (Crunch(0.06f, 1800, 900) with { At = 0.1f }).Repeated(5, 0.07f, gainStep: 0.7f)]),
        Effect("wood_smash", 0.65f, [Crunch(0.25f, 3500, 900), .. Knock(210), .. Knock(340, at: 0.06f), .. Knock(270, at: 0.15f), .. Knock(430, at: 0.26f)]),
        Effect("door", 0.7f, [.. Knock(170), new(Saw, 0.25f, 310, 420, 380) { At = 0.04f, BandPass = [1300], Resonance = 4, Tremolo = (45, 0.9f) }, .. Knock(140, at: 0.3f)]),
        Effect("puff", 0.55f, [Noise(0.35f) with { LowPass = [1800, 400], Decay = 0.1f, Attack = 0.015f }, Thump(0.1f, 150, 80) with { Gain = 0.3f }]),
        Effect("splash", 0.6f, [Noise(0.8f) with { BandPass = [900, 3000, 1800], Decay = 0.22f, Gain = 2 }, .. new Layer(Sine, 0.07f, 300, 700) { Gain = 0.4f }.Repeated(6, 0.08f, 1.15f, 0.8f)]),
        Drone("avalanche", 0.36f, 4, [Rumble(110) with { Gain = 6, Tremolo = (1.75f, 0.35f) }, Rumble(380) with { Gain = 2, Tremolo = (6.5f, 0.5f) }, Hiss(1300, 0.5f) with { Gain = 0.2f, Tremolo = (0.75f, 0.5f) }]),
        Effect("avalanche_warning", 0.45f, Horn.Play("A4 D#4 A4 D#4", 0.13f)),
        Effect("caught", 0.75f, [Thump(0.7f, 100, 32), Noise(1.8f) with { LowPass = [2500, 600, 200, 90], Swell = [1, 0.8f, 0.4f, 0], Attack = 0.05f, Gain = 2 }]),
        Drone("wind", 0.12f, 8, [Hiss(420, 4) with { Tremolo = (0.25f, 0.7f) }, Hiss(690, 9) with { Tremolo = (0.375f, 0.9f) }]),
    ];

    private static Sound[] Creatures =>
    [
        Effect("mount", 0.5f, [Thump(0.1f, 190, 90), .. Marimba.Play("C5 E5 G5", 0.045f, 0.5f)]),
        Effect("penguin", 0.5f, [.. (Call(0.13f, [480, 680, 520], Eh, Ah) with { Tremolo = (70, 0.6f) }).Repeated(2, 0.16f, pitchStep: 1.12f)]),
        Effect("yeti", 0.65f, [Call(0.75f, [80, 130, 120, 70], Oo, Ah, Ah, Oh) with { Tremolo = (32, 0.7f), Vibrato = (9, 0.05f) }], reverb: 0.3f),
        Effect("eagle", 0.4f, [new(Saw, 0.65f, 1900, 2500, 2200, 1900, 1500) { BandPass = [2600], Resonance = 2, Tremolo = (55, 0.6f), Swell = [0.5f, 1, 0.7f, 0] }], reverb: 0.6f),
        Effect("bat", 0.3f, [.. new Layer(Sine, 0.05f, 3200, 4400, 2800).Repeated(4, 0.075f, pitchStep: 0.95f)], reverb: 0.4f),
        Effect("wolf", 0.5f, [Call(1.2f, [280, 470, 500, 490, 450, 340], Ah, Oo, Oo, Oo) with { LowPass = [1500], Release = 0.4f }], reverb: 0.6f),
        Effect("reindeer", 0.5f, [Call(0.45f, [170, 240, 230, 150], Oo, Eh, Oh) with { Tremolo = (18, 0.4f) }, .. Jingle.Play("C4 C4 C4 C4", 0.09f, 0.15f)]),
        Effect("panda", 0.5f, [Call(0.4f, [330, 400, 300], Oo, Eh, Eh) with { Tremolo = (13, 0.6f), Vibrato = (13, 0.04f) }]),
        Effect("flap", 0.45f, [Noise(0.22f) with { LowPass = [300, 1100, 250], Swell = [0, 1, 0.3f, 0] }]),
        Pattern("gallop", 0.3f, 0.42f, [.. Thump(0.07f, 170, 80).Repeated(3, 0.09f, pitchStep: 0.92f), .. Crunch(0.07f, 1800, 800).Repeated(3, 0.09f)]),
        Pattern("bells", 0.2f, 0.84f, Jingle.Play("C4 . C4 C4 C4 . C4 C4", 0.105f)),
    ];

    private static Sound[] Voice =>
    [
        Effect("voice_whee", 0.42f, [Call(0.6f, [290, 430, 520, 540, 470], Oo, Ee, Ee, Ee)], reverb: 0.25f),
        Effect("voice_yahoo", 0.45f, [Call(0.2f, [270, 350, 330], Ee, Ah, Ah), Call(0.45f, [520, 560, 500, 400], Oh, Oo, Oo) with { At = 0.23f }], reverb: 0.3f),
        Effect("voice_hup", 0.38f, [Whoosh(0.05f, 1200, 1200) with { Gain = 0.3f }, Call(0.11f, [260, 340], Ah, Oh) with { At = 0.03f }]),
        Effect("voice_oof", 0.45f, [Call(0.18f, [260, 210, 140], Oh, Oo), Whoosh(0.14f, 2500, 1800) with { At = 0.14f, Gain = 0.12f }]),
        Effect("voice_ow", 0.45f, [Call(0.38f, [380, 440, 330, 220], Ah, Ah, Oo)]),
        Effect("voice_gasp", 0.45f, [Call(0.5f, [250, 330, 460, 430], Oo, Oh, Ah, Ah) with { Vibrato = (11, 0.04f) }]),
        Effect("voice_brr", 0.4f, [Call(0.6f, [230, 250, 200], Oo, Oh) with { Tremolo = (24, 0.9f) }]),
    ];

    private static Layer Whoosh(float length, params float[] band) => Noise(length) with { BandPass = band, Resonance = 1.5f, Swell = [0, 1, 0.6f, 0], Gain = 1.5f };

    private static Layer Thump(float length, float from, float to) => new(Sine, length, from, (from + 2 * to) / 3, to) { Decay = length / 2.5f };

    private static Layer Crunch(float length, float from, float to) => Noise(length) with { LowPass = [from, to], Decay = length / 3, Tremolo = (63, 0.5f), Gain = 1.6f };

    private static Layer Hiss(float band, float resonance) => Noise(0) with { BandPass = [band], Resonance = resonance };

    private static Layer Rumble(float below) => Noise(0) with { LowPass = [below], HighPass = [35] };

    private static Layer Call(float length, float[] pitch, params Vowel[] vowels) =>
        new(Saw, length, pitch) { Vowels = vowels, Attack = 0.02f, Release = length / 3, Vibrato = (6, 0.012f) };

    private static IEnumerable<Layer> Knock(float hertz, float at = 0) =>
        Struck(hertz, (1, 0.8f, 0.03f), (2.3f, 0.5f, 0.018f), (3.9f, 0.3f, 0.01f)).Select(partial => partial with { At = at });

    private static Layer[] Fanfare(string top, string second, float stepSeconds) =>
        [.. Horn.Play(top, stepSeconds), .. Horn.Play(second, stepSeconds, 0.7f), .. Bell.Play(top, stepSeconds, 0.4f)];
}
