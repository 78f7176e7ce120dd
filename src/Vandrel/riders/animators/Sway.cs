namespace Vandrel;

/// <summary>A sine wave in real time, with a period of two seconds at frequency 1.</summary>
internal readonly record struct Sway(float Frequency, float Offset)
{
    public float Now => MathF.Sin(Frequency * (Time.Real + Offset) * MathF.PI);

    /// <summary>A wave of a random frequency, anywhere in its period.</summary>
    public static Sway Between(float minFrequency, float maxFrequency)
    {
        var frequency = Rng.Range(minFrequency, maxFrequency);
        return new Sway(frequency, frequency == 0 ? 0 : Rng.Range(-1 / frequency, 1 / frequency));
    }
}
