using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>The speaker's side of one voice. Loudness glides over a block, so that no change can click.</summary>
internal struct Channel(Voice voice, byte[] file)
{
    private double m_position = voice.Position;
    private float m_gain = voice.Position == 0 && !voice.Loops ? voice.Gain : 0;
    private float m_targetGain;
    private float m_pitch;
    private bool m_loops;

    public long VoiceId { get; } = voice.Id;

    /// <summary>True once its voice has gone; the next block fades it out.</summary>
    public bool IsOver { get; private set; }

    public void Follow(Voice followed) =>
        (m_targetGain, m_pitch, m_loops, IsOver) = (followed.Gain, followed.Pitch, followed.Loops, false);

    public void LetGo() => (m_targetGain, IsOver) = (0, true);

    public void AddTo(Span<float> mix)
    {
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(AudioClip.FileHeaderSize));
        for (var i = 0; i < mix.Length; i++, m_position += m_pitch)
        {
            if (m_position >= samples.Length && !m_loops)
                break;
            m_position %= samples.Length;

            var index = (int)m_position;
            var sample = Maths.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(m_position - index));
            mix[i] += sample / short.MaxValue * Maths.Lerp(m_gain, m_targetGain, (float)i / mix.Length);
        }
        m_gain = m_targetGain;
    }
}
