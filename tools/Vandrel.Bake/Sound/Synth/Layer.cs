namespace Vandrel.Bake;

/// <summary>The shapes of an oscillator.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>The two lowest resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(820, 1250);

    public static Vowel Eh => new(560, 1900);

    public static Vowel Ee => new(320, 2500);

    public static Vowel Oh => new(520, 900);

    public static Vowel Oo => new(340, 760);
}

/// <summary>
/// One oscillator with its envelope and filters. Times are in seconds and frequencies in hertz. A list of values is a curve:
/// they are spread evenly over the layer's length.
/// </summary>
public sealed record Layer(Wave Wave, float Length, params float[] Pitch)
{
    /// <summary>When the layer begins.</summary>
    public float At { get; init; }

    public float Gain { get; init; } = 1;

    public float[] Swell { get; init; } = [1];

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the layer dies away to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.02f;

    public float[] LowPass { get; init; } = [];

    public float[] BandPass { get; init; } = [];

    public float[] HighPass { get; init; } = [];

    /// <summary>How sharply the band-pass rings.</summary>
    public float Resonance { get; init; } = 1;

    /// <summary>Shapes the sound as a mouth that moves through these vowels would.</summary>
    public Vowel[] Vowels { get; init; } = [];

    /// <summary>The depth is a share of the pitch.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>The depth is a share of the loudness.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    public static Layer Noise(float length) => new(Wave.Noise, length, 1);

    /// <summary>Copies of the layer at even intervals, each changed in pitch and loudness from the one before.</summary>
    public IEnumerable<Layer> Repeated(int count, float every, float pitchStep = 1, float gainStep = 1) =>
        Enumerable.Range(0, count).Select(i => this with
        {
            At = At + i * every,
            Gain = Gain * MathF.Pow(gainStep, i),
            Pitch = [.. Pitch.Select(hertz => hertz * MathF.Pow(pitchStep, i))],
        });
}
