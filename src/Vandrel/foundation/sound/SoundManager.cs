namespace Vandrel;

/// <summary>The scene's sound service: the effects and music switches, one-shot effects and the layered music.</summary>
public sealed partial class SoundManager : Component
{
    public delegate void OnSFXChangedDelegate(bool sfxEnabled);

    private const string SFXDisabledKey = "SFXDisabled";
    private const string MusicDisabledKey = "MusicDisabled";

    private AudioSource m_audio = null!;
    private bool m_sfxEnabled = true;
    private bool m_musicEnabled = true;

    // Every pooled sound listens while it is enabled. A list takes them on and off without allocating, as a chain would.
    private static readonly List<OnSFXChangedDelegate> s_sfxListeners = [];

    public static event OnSFXChangedDelegate? OnSFXChanged
    {
        add
        {
            if (value is not null)
                s_sfxListeners.Add(value);
        }
        remove
        {
            if (value is not null && s_sfxListeners.LastIndexOf(value) is >= 0 and var index)
                s_sfxListeners.RemoveAt(index);
        }
    }

    public static SoundManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>Whether a sound effect may play now; false in a scene without a manager.</summary>
    public static bool EffectsOn => Instance is { m_sfxEnabled: true };

    public bool SFXEnabled
    {
        get => m_sfxEnabled;
        set
        {
            Prefs.SetInt(SFXDisabledKey, value ? 0 : 1);
            if (m_sfxEnabled == value)
                return;
            m_sfxEnabled = value;
            foreach (var listener in s_sfxListeners.ToArray())
                listener(value);
        }
    }

    public bool MusicEnabled
    {
        get => m_musicEnabled;
        set
        {
            Prefs.SetInt(MusicDisabledKey, value ? 0 : 1);
            m_musicEnabled = value;
        }
    }

    private static bool ChannelStartsWithSoundOn => Launcher.CHANNELID is 1 or 8 or 9 or 11 or 25 or 27;

    public void PlaySound(AudioClip? clip)
    {
        if (m_sfxEnabled)
            m_audio.PlayOneShot(clip);
    }

    public void PlayRandomSound(AudioClip[] clips)
    {
        if (m_sfxEnabled && clips.Length > 0)
            PlaySound(Rng.Pick(clips));
    }

    /// <summary>Turns both switches on. The effects switch is neither stored nor announced.</summary>
    public void isMusic()
    {
        MusicEnabled = true;
        m_sfxEnabled = true;
    }

    /// <summary>A distribution channel's own sound set-up; this one has none.</summary>
    public void initQudao() { }

    /// <summary>The music keeps its pitch in this edition.</summary>
    public void UpdatePitch() { }

    protected override void OnWake()
    {
        Instance = this;
        m_audio = Require<AudioSource>();
        CreateLayers();

        m_sfxEnabled = Prefs.GetInt(SFXDisabledKey) == 0;
        m_musicEnabled = Prefs.GetInt(MusicDisabledKey) == 0;
        if (Launcher.CHANNELID == Launcher.ThisChannel)
            Log.Info("------SoundManager Awake 04");
        if (ChannelStartsWithSoundOn)
            isMusic();
        Log.Info("------SoundManager Awake 1");
    }

    protected override void OnStart()
    {
        if (Camera.Main is not { } listener)
            return;
        Component[] sources = [stingLayer, m_currentMusicLayer, m_nextMusicLayer, m_lastMusicLayer, this];
        foreach (var source in sources)
            source.Transform.SetParent(listener.Transform, keepWorldPose: false);
    }
}
