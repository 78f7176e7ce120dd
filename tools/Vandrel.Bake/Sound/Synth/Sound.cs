namespace Vandrel.Bake;

/// <summary>A named clip and the way to make it.</summary>
public sealed record Sound(string Name, Func<float[]> Render, bool Loops = false)
{
    private const float LoopOverlap = 0.25f;

    /// <summary>A one-shot whose loudest sample is at <paramref name="peak"/>.</summary>
    public static Sound Effect(string name, float peak, Layer[] layers, float reverb = 0) =>
        new(name, () => Oscillator.Render(layers).WithReverb(reverb).Normalised(peak));

    /// <summary>
    /// A steady sound: every layer lasts the whole of it, and pulses should fit its length a whole number of times.
    /// </summary>
    public static Sound Drone(string name, float peak, float seconds, Layer[] layers) => new(name, () =>
        Oscillator.Render([.. layers.Select(layer => layer with { Length = seconds + LoopOverlap, Release = 1e-6f })])
            .CrossFaded(Signal.Samples(LoopOverlap)).Normalised(peak), Loops: true);

    /// <summary>A rhythm that comes round every so many seconds.</summary>
    public static Sound Pattern(string name, float peak, float seconds, Layer[] layers) =>
        new(name, () => Oscillator.Render(layers).Folded(Signal.Samples(seconds)).Normalised(peak), Loops: true);
}
