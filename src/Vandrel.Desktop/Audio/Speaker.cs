using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Vandrel.Desktop;

/// <summary>Plays the engine's voices: it mixes them itself and keeps the sound device a few short blocks ahead.</summary>
public sealed class Speaker : IDisposable
{
    private const int BlockSamples = 256;
    private const int BlocksAhead = 7;

    /// <summary>Leaves room for a crash, a cry and the music to sound at once.</summary>
    private const float Headroom = 0.7f;

    /// <summary>Sound louder than this is bent towards full scale instead of clipping.</summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    private readonly Engine m_engine;

    /// <summary>Both sides get the same mix, because the device plays a mono stream at half its loudness.</summary>
    private readonly DynamicSoundEffectInstance m_output = new(AudioClip.SampleRate, AudioChannels.Stereo);
    private readonly Dictionary<AudioClip, byte[]> m_files = [];
    private readonly List<Channel> m_channels = [];
    private readonly float[] m_mix = new float[BlockSamples];
    private readonly byte[] m_block = new byte[BlockSamples * 2 * sizeof(short)];

    private Speaker(Engine engine)
    {
        m_engine = engine;
        m_engine.Resources.SoundUnloaded += Forget;
        m_output.Play();
    }

    /// <summary>Null when there is no sound device, and the game then runs silent.</summary>
    public static Speaker? Open(Engine engine)
    {
        try
        {
            return new Speaker(engine);
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return null;
        }
    }

    /// <summary>Takes up the changes of the last frame and tops up the device.</summary>
    public void Play()
    {
        FrameworkDispatcher.Update();
        FollowVoices();
        while (m_output.PendingBufferCount < BlocksAhead)
            m_output.SubmitBuffer(MixBlock());
    }

    public void Dispose()
    {
        m_engine.Resources.SoundUnloaded -= Forget;
        m_output.Dispose();
    }

    private static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    private void FollowVoices()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(m_channels))
            channel.LetGo();
        if (m_engine.Suspended)
            return;

        foreach (var voice in m_engine.Mixer.Voices)
            ChannelOf(voice).Follow(voice);
    }

    private ref Channel ChannelOf(Voice voice)
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(m_channels))
        {
            if (channel.VoiceId == voice.Id)
                return ref channel;
        }

        m_channels.Add(new Channel(voice, FileOf(voice.Clip)));
        return ref CollectionsMarshal.AsSpan(m_channels)[^1];
    }

    private byte[] FileOf(AudioClip clip)
    {
        if (!m_files.TryGetValue(clip, out var file))
            m_files[clip] = file = File.ReadAllBytes(Path.Combine(m_engine.Resources.Folder, "sound", clip.Name + ".wav"));
        return file;
    }

    /// <summary>A channel that still plays the clip keeps its samples until it ends.</summary>
    private void Forget(AudioClip clip) => m_files.Remove(clip);

    private byte[] MixBlock()
    {
        Array.Clear(m_mix);
        foreach (ref var channel in CollectionsMarshal.AsSpan(m_channels))
            channel.AddTo(m_mix);
        m_channels.RemoveAll(static channel => channel.IsOver);

        var block = MemoryMarshal.Cast<byte, short>(m_block.AsSpan());
        for (var i = 0; i < m_mix.Length; i++)
            block[2 * i] = block[2 * i + 1] = (short)(Limit(m_mix[i] * Headroom) * short.MaxValue);
        return m_block;
    }
}
