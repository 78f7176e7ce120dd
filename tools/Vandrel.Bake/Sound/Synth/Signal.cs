namespace Vandrel.Bake;

/// <summary>Operations on whole runs of samples.</summary>
public static class Signal
{
    private const float ReverbTail = 1.2f;
    private const float ReverbFeedback = 0.74f;
    private const float ReverbDamping = 0.45f;

    private static readonly int[] EchoDelays = [661, 773, 887, 1013, 1151];

    public static int Samples(float seconds) => (int)(seconds * AudioClip.SampleRate);

    public static void Mix(this float[] into, float[] sound, int at, float gain)
    {
        for (var i = 0; i < sound.Length && at + i < into.Length; i++)
            into[at + i] += sound[i] * gain;
    }

    /// <summary>The sound in a valley; it comes out longer by the tail.</summary>
    public static float[] WithReverb(this float[] dry, float amount)
    {
        if (amount == 0)
            return dry;

        var wet = new float[dry.Length + Samples(ReverbTail)];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                dulled = Maths.Lerp(line[i % delay], dulled, ReverbDamping);
                line[i % delay] = (i < dry.Length ? dry[i] : 0) + dulled * ReverbFeedback;
                wet[i] += dulled * amount / EchoDelays.Length;
            }
        }
        wet.Mix(dry, 0, 1);
        return wet;
    }

    /// <summary>A loop in which whatever rings on past the end is heard over the beginning.</summary>
    public static float[] Folded(this float[] sound, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < sound.Length; i++)
            loop[i % length] += sound[i];
        return loop;
    }

    /// <summary>A loop of a steady sound, whose end fades into its beginning.</summary>
    public static float[] CrossFaded(this float[] sound, int overlap)
    {
        var loop = sound[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + sound[loop.Length + i] * falling;
        }
        return loop;
    }

    public static float[] Normalised(this float[] sound, float peak)
    {
        var gain = peak / sound.Max(MathF.Abs);
        return Array.ConvertAll(sound, sample => sample * gain);
    }

    /// <summary>Scales to an average loudness (root mean square), rounding off any peak that would clip.</summary>
    public static float[] Levelled(this float[] sound, float loudness)
    {
        var gain = loudness / MathF.Sqrt(sound.Average(sample => sample * sample));
        return Array.ConvertAll(sound, sample => MathF.Tanh(sample * gain));
    }

    public static byte[] ToWav(this float[] sound)
    {
        const int HeaderAfterSize = 36;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + sound.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of the format block
        writer.Write((short)1); // plain samples
        writer.Write((short)1); // one channel
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(sound.Length * sizeof(short));
        foreach (var sample in sound)
            writer.Write((short)(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
