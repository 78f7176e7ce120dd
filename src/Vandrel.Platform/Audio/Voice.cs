namespace Vandrel.Platform;

/// <summary>One clip that is sounding. Its position follows the clock, with or without a device.</summary>
public sealed class Voice
{
    /// <summary>The share of a source's range within which it is heard in full.</summary>
    private const float FullVolumeShare = 0.4f;

    private static long s_lastId;

    private float? m_oneShotVolume;

    /// <summary>
    /// Changes at every start and every jump, so a host that meets a new id begins playing at <see cref="Position"/>.
    /// </summary>
    public long Id { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>In samples.</summary>
    public double Position { get; private set; }

    public float Gain { get; private set; }

    public float Pitch => MathF.Max(Source!.Pitch, 0);

    public bool Loops => m_oneShotVolume is null && Source!.Loop;

    internal AudioSource? Source { get; private set; }

    internal void Begin(AudioSource source, AudioClip clip, float? oneShotVolume)
    {
        (Source, Clip, m_oneShotVolume, Gain) = (source, clip, oneShotVolume, 0);
        Seek(0);
    }

    internal void End()
    {
        Source!.Forget(this);
        Source = null;
    }

    internal void Seek(int sample)
    {
        Id = ++s_lastId;
        Position = Maths.Clamp(sample, 0, Clip.Samples);
    }

    /// <summary>Moves on; false once the clip is over.</summary>
    internal bool Advance(double seconds)
    {
        Position += seconds * AudioClip.SampleRate * Pitch;
        if (Loops)
            Position %= Clip.Samples;
        return Position < Clip.Samples;
    }

    internal void Listen(Vector2 listener, float volume)
    {
        var source = Source!;
        var distance = Vector2.Distance(listener, source.Transform.Position.XY);
        var nearness = Maths.InverseLerp(1, FullVolumeShare, distance / source.Range);
        Gain = volume * source.Volume * (m_oneShotVolume ?? 1) * nearness * nearness;
    }
}
