/*
 * Keeps the list of sounding voices and recycles those that have ended. Sources add and remove
 * voices; in each frame the engine calls Advance before game code and Listen after it, and the
 * host then reads Voices.
 */
using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>Everything that is sounding, for the host to play after each frame.</summary>
public sealed class Mixer
{
    private readonly List<Voice> m_voices = [];
    private readonly Stack<Voice> m_spare = new();

    /// <summary>
    /// A view of the list's own storage: do not hold it across a Start or Stop.
    /// </summary>
    public ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(m_voices);

    internal AudioListener? Listener { get; set; }

    internal float Volume { get; set; } = 1;

    internal Voice Start(AudioSource source, AudioClip clip, float? oneShotVolume)
    {
        var voice = m_spare.TryPop(out var spare) ? spare : new Voice();
        // Begin gives even a recycled voice a new Id, so the host takes it for a new sound.
        voice.Begin(source, clip, oneShotVolume);
        m_voices.Add(voice);
        return voice;
    }

    internal void Stop(Voice voice)
    {
        voice.End();
        m_voices.Remove(voice);
        m_spare.Push(voice);
    }

    internal void StopAll(AudioSource source)
    {
        // Backwards, because Stop removes the voice from the list being walked.
        for (var i = m_voices.Count - 1; i >= 0; i--)
        {
            if (m_voices[i].Source == source)
                Stop(m_voices[i]);
        }
    }

    internal void Advance(double seconds)
    {
        for (var i = m_voices.Count - 1; i >= 0; i--)
        {
            if (!m_voices[i].Advance(seconds))
                Stop(m_voices[i]);
        }
    }

    internal void Listen(Camera? camera)
    {
        // A listener that is not running gives way to the camera, and without a camera sounds are
        // heard from the origin.
        Component? listener = Listener is { IsRunning: true } ? Listener : camera;
        var position = listener?.Transform.Position.XY ?? Vector2.Zero;
        foreach (var voice in m_voices)
            voice.Listen(position, Volume);
    }
}
