namespace Vandrel;

// Three layers take turns for the music, so that pieces can cross-fade; a fourth plays stings over their silence.
public sealed partial class SoundManager
{
    public float musicVolume = 0.35f;
    public float stingVolume = 0.5f;
    public float fadeInDuration = 1;
    public float fadeOutDuration = 1;
    public float crossFadeDuration = 2;
    public float stingFadeOutDuration = 0.5f;
    public required ITemplate<MusicLayer> layerPrefab;
    public float minPitch = 0.75f;

    /// <summary>How near the end of its loop a piece must be for a synchronised change to begin.</summary>
    public int syncQueueSamples = 1000;

    /// <summary>How far ahead the new piece starts, to make up for a device's delay.</summary>
    public int syncDelaySamples = 1900;

    private MusicLayer stingLayer = null!;
    private MusicLayer m_currentMusicLayer = null!;
    private MusicLayer m_nextMusicLayer = null!;
    private MusicLayer m_lastMusicLayer = null!;
    private bool m_syncNextMusicLayer;
    private float m_musicVolumeScale = 1;

    /// <summary>The piece to play once music is allowed again.</summary>
    private AudioClip? m_lastMusicClip;

    private float ScaledMusicVolume => musicVolume * m_musicVolumeScale;

    public MusicLayer GetCurrentMusicLayer() => m_currentMusicLayer;

    /// <summary>
    /// Fades to a piece. With <paramref name="syncTime"/> it waits for the end of the loop and comes in on the beat.
    /// </summary>
    public void PlayMusic(AudioClip? clip, bool syncTime)
    {
        if (!m_musicEnabled)
        {
            m_lastMusicClip = clip;
        }
        else if (m_currentMusicLayer.IsFadingInOrPlaying && m_currentMusicLayer.GetClip() == clip)
        {
            m_currentMusicLayer.SetVolume(ScaledMusicVolume);
        }
        else
        {
            m_nextMusicLayer.Preload(clip, loop: true, ScaledMusicVolume);
            m_syncNextMusicLayer = syncTime && !m_currentMusicLayer.IsStopped;
        }
    }

    public void StopMusic()
    {
        m_nextMusicLayer.Stop(fadeOutDuration);
        m_currentMusicLayer.Stop(fadeOutDuration);
        m_lastMusicClip = null;
    }

    /// <summary>Plays a jingle and silences the music until the next <see cref="PlayMusic"/>.</summary>
    public void PlaySting(AudioClip? clip, bool loop)
    {
        if (m_musicEnabled)
            stingLayer.Preload(clip, loop, stingVolume);
    }

    /// <summary>Fades out a sting, or whichever is playing when <paramref name="clip"/> is null.</summary>
    public void StopSting(AudioClip? clip)
    {
        if (clip is null || clip == stingLayer.GetClip())
            stingLayer.Stop(stingFadeOutDuration);
    }

    public void DuckMusic(float volumeRatio)
    {
        m_nextMusicLayer.Duck(fadeOutDuration, m_musicVolumeScale * volumeRatio);
        m_currentMusicLayer.Stop(fadeOutDuration);
    }

    public void SetMusicVolumeScale(float scale)
    {
        if (!m_musicEnabled)
            return;
        m_musicVolumeScale = scale;
        m_currentMusicLayer.SetVolume(ScaledMusicVolume);
        m_nextMusicLayer.SetVolume(ScaledMusicVolume);
        m_lastMusicLayer.SetVolume(ScaledMusicVolume);
    }

    protected override void OnUpdate()
    {
        if (stingLayer.IsWaitingToPlay)
        {
            StartSting();
        }
        else if (stingLayer.IsFadingInOrPlaying)
        {
            if (!m_musicEnabled)
                stingLayer.Stop(fadeOutDuration);
        }
        else if (m_musicEnabled)
        {
            StartWaitingMusic();
        }
        else if (m_currentMusicLayer.IsFadingInOrPlaying)
        {
            m_lastMusicClip = m_currentMusicLayer.GetClip();
            m_currentMusicLayer.Stop(fadeOutDuration);
        }
    }

    private void CreateLayers()
    {
        stingLayer = layerPrefab.Instantiate();
        m_currentMusicLayer = layerPrefab.Instantiate();
        m_nextMusicLayer = layerPrefab.Instantiate();
        m_lastMusicLayer = layerPrefab.Instantiate();
    }

    private void StartSting()
    {
        m_currentMusicLayer.Mute();
        m_nextMusicLayer.Mute();
        m_lastMusicLayer.Mute();
        stingLayer.Play(0, 0);
    }

    private void StartWaitingMusic()
    {
        if (m_nextMusicLayer.IsWaitingToPlay)
        {
            if ((m_syncNextMusicLayer ? SynchronisedStart() : 0) is { } start)
                ChangeToNextLayer(start);
        }
        else if (m_currentMusicLayer.IsWaitingToPlay)
        {
            m_currentMusicLayer.Play(fadeInDuration, 0);
        }
        else if (m_lastMusicClip is not null)
        {
            m_nextMusicLayer.Preload(m_lastMusicClip, loop: true, ScaledMusicVolume);
            m_lastMusicClip = null;
        }
    }

    /// <summary>The sample at which the next piece is in step with the current one, or null while it has to wait.</summary>
    private int? SynchronisedStart()
    {
        if (m_currentMusicLayer.NumberOfPlays == 0)
            return null;
        if (m_currentMusicLayer.GetClip() is not { } current)
            return syncDelaySamples;

        var position = m_currentMusicLayer.TimeSamples;
        if (current.Samples - position > syncQueueSamples)
            return null;

        var nextLength = m_nextMusicLayer.GetClip()!.Samples;
        while (position > nextLength)
            position -= nextLength;
        return position + syncDelaySamples;
    }

    private void ChangeToNextLayer(int start)
    {
        var old = m_currentMusicLayer;
        var crossFading = old.IsFadingInOrPlaying;
        if (crossFading)
            old.Stop(crossFadeDuration);
        else if (old.IsWaitingToPlay)
            old.Stop(0);

        m_nextMusicLayer.Play(crossFading ? crossFadeDuration : fadeInDuration, start);
        (m_currentMusicLayer, m_nextMusicLayer, m_lastMusicLayer) = (m_nextMusicLayer, m_lastMusicLayer, old);
    }
}
