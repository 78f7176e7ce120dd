/*
 * Defines the instruments as functions from a pitch and a held time to a set of layers, and the
 * two builders beneath them. Play reads a phrase through Notation, calls the instrument once per
 * note with the note's steps times stepSeconds, then shifts each layer by the note's start and
 * multiplies its gain. An offset or gain set inside an instrument is thus kept in proportion.
 * Struck gives the ringing instruments one decaying sine per partial.
 */
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>The layers of one note, held for so many seconds.</summary>
public delegate Layer[] Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
public static class Instruments
{
    /// <summary>
    /// The held time is ignored, so notes ring over the next ones: the longest partial lasts 0.45 ×
    /// 4.5 = 2.025 seconds. The ratios 4.02 and 5.4 are off the harmonic series, which gives the
    /// metallic edge.
    /// </summary>
    public static readonly Instrument Bell = (hertz, _) =>
        Struck(hertz, (1, 1, 0.45f), (2, 0.3f, 0.25f), (4.02f, 0.16f, 0.1f), (5.4f, 0.07f, 0.05f));

    /// <summary>
    /// The partials at 1 and 1.004 beat against each other, which makes the shimmer: at 1000 hertz
    /// they differ by 4 hertz, so 4 beats a second.
    /// </summary>
    public static readonly Instrument Glass = (hertz, _) =>
        Struck(hertz, (1, 1, 0.3f), (1.004f, 0.5f, 0.4f), (2.76f, 0.25f, 0.1f), (5.4f, 0.1f, 0.04f));

    public static readonly Instrument Marimba = (hertz, _) =>
        Struck(hertz, (1, 1.3f, 0.18f), (4, 0.35f, 0.04f), (9.2f, 0.1f, 0.012f));

    public static readonly Instrument Harp = (hertz, _) =>
        Struck(hertz, (1, 1, 0.35f), (2, 0.45f, 0.2f), (3, 0.2f, 0.1f), (4, 0.1f, 0.06f));

    /// <summary>A plucked silk string, bent a little after the pluck.</summary>
    public static readonly Instrument Zither = (hertz, _) =>
    [
        new(Saw, 1, hertz) { Decay = 0.22f, LowPass = [hertz * 8, hertz * 2, hertz, hertz], Vibrato = (6, 0.006f), Gain = 1.5f },
    ];

    /// <summary>
    /// The tones last 0.05 seconds longer than the note, so that notes in a row join up. The noise
    /// decays within the first moments and is heard as the breath at the start.
    /// </summary>
    public static readonly Instrument Flute = (hertz, seconds) =>
    [
        new(Sine, seconds + 0.05f, hertz) { Attack = 0.03f, Release = 0.09f, Vibrato = (5.5f, 0.005f), Gain = 0.8f },
        new(Triangle, seconds + 0.05f, hertz * 2) { Attack = 0.04f, Release = 0.09f, Vibrato = (5.5f, 0.005f), Gain = 0.15f },
        Noise(seconds) with { BandPass = [hertz * 2], Resonance = 4, Decay = 0.08f, Gain = 0.35f },
    ];

    /// <summary>
    /// The two waves are detuned by 0.3 percent each way, which gives the reed tremble: 500 hertz
    /// becomes 498.5 and 501.5, or about 3 beats a second. The factor 0.92 shortens each note to
    /// set it apart from the next.
    /// </summary>
    public static readonly Instrument Accordion = (hertz, seconds) =>
    [
        new(Square, seconds * 0.92f, hertz * 0.997f) { Attack = 0.015f, Release = 0.04f, LowPass = [2400], Gain = 0.32f },
        new(Saw, seconds * 0.92f, hertz * 1.003f) { Attack = 0.015f, Release = 0.04f, LowPass = [2800], Gain = 0.5f },
    ];

    /// <summary>
    /// The low-pass follows the pitch, so that high and low notes are equally bright: at 440 hertz
    /// it closes from 2200 to 1100. The second saw is slightly sharp and thickens the tone.
    /// </summary>
    public static readonly Instrument Horn = (hertz, seconds) =>
    [
        new(Saw, seconds, hertz)
        {
            Attack = 0.02f,
            Release = 0.06f,
            LowPass = [hertz * 5, hertz * 3, hertz * 2.5f],
            Vibrato = (5, 0.003f),
            Gain = 0.8f,
        },
        new(Saw, seconds, hertz * 1.005f) { Attack = 0.03f, Release = 0.06f, LowPass = [hertz * 3], Gain = 0.35f },
    ];

    /// <summary>
    /// Unlike the horn's, this low-pass is fixed in hertz, so high notes keep fewer overtones than
    /// low ones.
    /// </summary>
    public static readonly Instrument Synth = (hertz, seconds) =>
    [
        new(Square, seconds, hertz)
        {
            Decay = 0.45f,
            Release = 0.05f,
            LowPass = [4200, 1500],
            Vibrato = (6, 0.003f),
            Gain = 0.65f,
        },
    ];

    /// <summary>A wavering, ghostly voice.</summary>
    public static readonly Instrument Wraith = (hertz, seconds) =>
        [new(Triangle, seconds + 0.1f, hertz) { Attack = 0.05f, Release = 0.15f, Vibrato = (6.2f, 0.014f) }];

    /// <summary>
    /// The attack takes 0.25 to 0.3 seconds, so this suits long chords; a short note would barely
    /// swell before it ends.
    /// </summary>
    public static readonly Instrument Strings = (hertz, seconds) =>
    [
        new(Saw, seconds + 0.25f, hertz * 0.997f) { Attack = 0.25f, Release = 0.4f, LowPass = [1100], Gain = 0.5f },
        new(Saw, seconds + 0.25f, hertz * 1.003f) { Attack = 0.3f, Release = 0.4f, LowPass = [1100], Gain = 0.5f },
    ];

    /// <summary>
    /// The saw decays faster than the sine and its filter closes, so a note starts with a bite and
    /// leaves the plain low tone.
    /// </summary>
    public static readonly Instrument Bass = (hertz, seconds) =>
    [
        new(Sine, seconds, hertz) { Decay = 0.6f, Release = 0.05f, Attack = 0.006f, Gain = 0.8f },
        new(Saw, seconds, hertz) { Decay = 0.25f, Release = 0.05f, LowPass = [1100, 350], Gain = 0.6f },
    ];

    /// <summary>
    /// A drum ignores pitch and held time. The pitch drops by 100 hertz, then by 18, 6 and 2, so
    /// the fall is heard as a hit and the rest as a low thud.
    /// </summary>
    public static readonly Instrument Kick = (_, _) => [new(Sine, 0.2f, 170, 70, 52, 46, 44) { Decay = 0.08f }];

    public static readonly Instrument Snare = (_, _) =>
    [
        Noise(0.2f) with { BandPass = [2600], Resonance = 0.6f, Decay = 0.05f, Gain = 1.3f },
        new(Triangle, 0.1f, 230, 170) { Decay = 0.03f, Gain = 0.5f },
    ];

    public static readonly Instrument Hat = (_, _) => [Noise(0.08f) with { HighPass = [6500], Decay = 0.018f }];

    public static readonly Instrument Tom = (_, _) =>
        [new(Sine, 0.45f, 150, 100, 88, 84) { Decay = 0.13f }, Noise(0.08f) with { LowPass = [900], Decay = 0.02f }];

    public static readonly Instrument Block = (_, _) => Struck(880, (1, 1, 0.018f), (1.6f, 0.5f, 0.01f));

    /// <summary>
    /// It is a drum too, so in a phrase such as C4 C4 the note names set only the rhythm.
    /// </summary>
    public static readonly Instrument Jingle = (_, _) =>
    [
        .. Struck(4300, (1, 0.3f, 0.05f), (1.23f, 0.3f, 0.05f), (1.57f, 0.25f, 0.04f)),
        Noise(0.15f) with { HighPass = [6000], Attack = 0.012f, Decay = 0.04f, Tremolo = (70, 0.7f) },
    ];

    /// <summary>A phrase on one instrument, for a jingle.</summary>
    public static Layer[] Play(this Instrument instrument, string phrase, float stepSeconds, float gain = 1) =>
    [
        .. Notation.Phrase(phrase).SelectMany(note => instrument(Notation.Hertz(note.Key), note.Steps * stepSeconds)
            .Select(layer => layer with { At = layer.At + note.Step * stepSeconds, Gain = layer.Gain * gain })),
    ];

    /// <summary>Something struck: partials that each ring and die away.</summary>
    public static Layer[] Struck(float hertz, params (float Ratio, float Gain, float Decay)[] partials) =>
    [
        .. partials.Select(partial =>
            new Layer(Sine, partial.Decay * 4.5f, hertz * partial.Ratio)
            {
                Gain = partial.Gain,
                Decay = partial.Decay,
                Release = partial.Decay,
            }),
    ];
}
