/*
 * Enabling rearms the sound for the next update and listens to the effects switch, which stops the
 * audio source when turned off.
 */
namespace Vandrel;

/// <summary>Plays one of its clips in the first frame after each enable.</summary>
public sealed class RandomSoundEffect : Component
{
    public AudioClip[] clips = [];
    public bool playOnAwake = true;

    private bool m_played;

    public void PlayRandomSound()
    {
        if (SoundManager.EffectsOn && clips.Length > 0)
            Require<AudioSource>().PlayOneShot(Rng.Pick(clips));
        // Set even when effects are off or there are no clips, so a missed sound is not made up
        // for later.
        m_played = true;
    }

    protected override void OnEnable()
    {
        m_played = false;
        SoundManager.OnSFXChanged += OnSFXChanged;
    }

    protected override void OnUpdate()
    {
        if (playOnAwake && !m_played)
            PlayRandomSound();
    }

    protected override void OnDisable() => SoundManager.OnSFXChanged -= OnSFXChanged;

    private void OnSFXChanged(bool sfxEnabled)
    {
        if (!sfxEnabled)
            Require<AudioSource>().Stop();
    }
}
