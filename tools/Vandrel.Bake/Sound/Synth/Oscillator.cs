/*
 * Renders a group of layers into one run of mono samples. Render sizes the buffer and hands each
 * layer its own slice, and Add fills the slice sample by sample: phase to raw wave, then filters,
 * then loudness and swell. Curves are read by share, the fraction of the layer gone by, while
 * envelopes and wobbles go by time in seconds. Phase and filter memory belong to one layer, but
 * the noise stream is shared, so the order of layers matters.
 */
namespace Vandrel.Bake;

/// <summary>Turns layers into samples.</summary>
public static class Oscillator
{
    private const float Rate = AudioClip.SampleRate;
    private const float MouthResonance = 4;

    /// <summary>Partials above this are left out, since they would fold back as false notes.</summary>
    private const float HighestPitch = Rate * 0.45f;

    public static float[] Render(IReadOnlyCollection<Layer> layers)
    {
        // The fixed seed makes repeated renders alike. Adding or moving a noise layer changes the
        // noise of those after it.
        var noise = new RandomStream(1);
        // Start and length are truncated separately, exactly as for the slices below, so the
        // longest slice fits. An empty collection throws here.
        var samples = new float[layers.Max(layer => Signal.Samples(layer.At) + Signal.Samples(layer.Length))];
        foreach (var layer in layers.Where(layer => layer.Pitch[0] < HighestPitch))
            Add(layer, samples.AsSpan(Signal.Samples(layer.At), Signal.Samples(layer.Length)), noise);
        return samples;
    }

    private static void Add(Layer layer, Span<float> samples, RandomStream noise)
    {
        var filters = new Filters(layer);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, share) = (i / Rate, (float)i / samples.Length);
            var vibrato = 1 + layer.Vibrato.Depth * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time);
            var step = Along(layer.Pitch, share) * vibrato / Rate;
            // Adding up steps keeps the wave unbroken while the pitch sweeps; pitch times time
            // would jump.
            phase = (phase + step) % 1;
            var raw = layer.Wave == Wave.Noise ? noise.Range(-1f, 1f) : Shape(layer.Wave, phase, step);
            samples[i] += filters.Apply(raw, share) * Loudness(layer, time) * Along(layer.Swell, share);
        }
    }

    private static float Loudness(Layer layer, float time)
    {
        // Attack must be above zero, or the first sample divides zero by zero.
        var edges = Maths.Clamp01(time / layer.Attack) * Maths.Clamp01((layer.Length - time) / layer.Release);
        // Swings between 1 and 1 - Depth, starting at full loudness: a depth of 0.5 dips to half
        // in mid-cycle.
        var tremolo = 1 - layer.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time)) / 2;
        return layer.Gain * edges * tremolo * MathF.Exp(-time / layer.Decay);
    }

    /// <summary>
    /// The square falls at phase 0.5, so its second softening is shifted by half a cycle.
    /// </summary>
    private static float Shape(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Wave.Saw => 2 * phase - 1 - Soften(phase, step),
        Wave.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, step) - Soften((phase + 0.5f) % 1, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>Rounds off a wave's jump over the two samples next to it, which keeps it from aliasing.</summary>
    private static float Soften(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0;

    private static float Along(float[] curve, float share)
    {
        var (index, next, blend) = Locate(curve.Length, share);
        return Maths.Lerp(curve[index], curve[next], blend);
    }

    /// <summary>
    /// Three values at share 0.75 give place 1.5: index 1, next 2, blend 0.5. A single value gives
    /// 0, 0, 0.
    /// </summary>
    private static (int Index, int Next, float Blend) Locate(int count, float share)
    {
        var place = share * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }

    private sealed class Filters(Layer layer)
    {
        private const float Flat = 0.707f;

        /// <summary>
        /// Step changes these structs in place; made readonly, they would be copied on each call
        /// and lose their memory.
        /// </summary>
        private Filter m_low, m_band, m_high, m_throat, m_lips;

        public float Apply(float sample, float share)
        {
            if (layer.Vowels.Length > 0)
            {
                var (index, next, blend) = Locate(layer.Vowels.Length, share);
                var (from, to) = (layer.Vowels[index], layer.Vowels[next]);
                sample = m_throat.Step(sample, Maths.Lerp(from.First, to.First, blend), MouthResonance).Band
                    + m_lips.Step(sample, Maths.Lerp(from.Second, to.Second, blend), MouthResonance).Band;
            }
            if (layer.LowPass.Length > 0)
                sample = m_low.Step(sample, Along(layer.LowPass, share), Flat).Low;
            if (layer.BandPass.Length > 0)
                sample = m_band.Step(sample, Along(layer.BandPass, share), layer.Resonance).Band;
            return layer.HighPass.Length > 0 ? m_high.Step(sample, Along(layer.HighPass, share), Flat).High : sample;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private struct Filter
    {
        private float m_band, m_low;

        public (float Low, float Band, float High) Step(float input, float hertz, float resonance)
        {
            // The cap keeps the angle below a quarter turn, where the tangent runs off to
            // infinity.
            var gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestPitch) / Rate);
            var damping = 1 / resonance;
            var high = (input - (damping + gain) * m_band - m_low) / (1 + gain * (gain + damping));
            var band = m_band + gain * high;
            var low = m_low + gain * band;
            (m_band, m_low) = (band + gain * high, low + gain * band);
            // Scaling by the damping holds the band's peak at the input's level, whatever the
            // resonance.
            return (low, band * damping, high);
        }
    }
}
