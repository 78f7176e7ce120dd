namespace Vandrel;

/// <summary>A rider's voice: one line at a time, on request or as idle chatter.</summary>
public sealed class VOSource : Component
{
    public AudioClip[] chatterSounds = [];
    public float minTimeBetweenChatter = 3, maxTimeBetweenChatter = 10;

    private float m_chatterTimer;

    private AudioSource Audio => field ??= Require<AudioSource>();

    /// <summary>Only a forced line cuts another one short.</summary>
    public void PlayVO(AudioClip? sound, bool force = false)
    {
        if (sound is null || !MaySpeak(force))
            return;
        (Audio.Clip, Audio.Loop) = (sound, false);
        Audio.Play();
    }

    public void PlayRandomVO(AudioClip[] sounds, bool force = false)
    {
        if (sounds.Length > 0 && MaySpeak(force))
            PlayVO(Rng.Pick(sounds), force);
    }

    /// <summary>Plays a line on top of the current one.</summary>
    public void PlayOneShotVO(AudioClip? sound, bool force)
    {
        if (MaySpeak(force))
            Audio.PlayOneShot(sound);
    }

    protected override void OnStart() => WaitForChatter();

    protected override void OnUpdate()
    {
        if (chatterSounds.Length == 0 || (m_chatterTimer -= Time.Delta) > 0)
            return;
        PlayVO(Rng.Pick(chatterSounds));
        WaitForChatter();
    }

    protected override void OnDisable()
    {
        Audio.Stop();
        Audio.PlayOnEnable = false;
    }

    private bool MaySpeak(bool force) => SoundManager.EffectsOn && (force || !Audio.IsPlaying);

    private void WaitForChatter() => m_chatterTimer = Rng.Range(minTimeBetweenChatter, maxTimeBetweenChatter);
}
