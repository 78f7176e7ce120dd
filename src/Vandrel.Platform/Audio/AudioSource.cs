namespace Vandrel.Platform;

/// <summary>Plays one clip of its own and any number of one-shots. All fall silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_voice;
    private int m_startSample;

    /// <summary>Changing it stops the old clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// How far from the listener, in x and y, the sound has faded to nothing. By default it is heard everywhere.
    /// </summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the source's own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => m_voice?.Source == this;

    /// <summary>The position in the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public int TimeSamples
    {
        get => IsPlaying ? (int)m_voice!.Position : m_startSample;
        set
        {
            if (IsPlaying)
                m_voice!.Seek(value);
            else
                m_startSample = value;
        }
    }

    private static Mixer Mixer => Engine.Current.Mixer;

    /// <summary>Plays the clip, from the beginning if it was playing already.</summary>
    public void Play()
    {
        var start = m_startSample;
        StopClip();
        if (Clip is null || !IsRunning)
            return;
        m_voice = Mixer.Start(this, Clip, oneShotVolume: null);
        m_voice.Seek(start);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsRunning)
            Mixer.Start(this, clip, volume);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        Mixer.StopAll(this);
    }

    internal void Forget(Voice ended)
    {
        if (m_voice == ended)
            m_voice = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        if (m_voice is not null)
            Mixer.Stop(m_voice);
        m_startSample = 0;
    }
}
