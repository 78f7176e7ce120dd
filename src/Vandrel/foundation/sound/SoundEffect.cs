namespace Vandrel;

/// <summary>Plays the audio source on its object, obeying the effects switch.</summary>
public sealed class SoundEffect : Component
{
    public bool playOnAwake = true;

    private readonly SoundManager.OnSFXChangedDelegate m_onSFXChanged;

    public SoundEffect() => m_onSFXChanged = OnSFXChanged;

    private AudioSource Source => field ??= Require<AudioSource>();

    /// <summary>Plays from the start, except that a loop that is already playing is left to run.</summary>
    public void PlaySound()
    {
        if (SoundManager.EffectsOn && !(Source.Loop && Source.IsPlaying))
            Source.Play();
    }

    public void StopSound() => Source.Stop();

    protected override void OnEnable()
    {
        if (playOnAwake)
            PlaySound();
        SoundManager.OnSFXChanged += m_onSFXChanged;
    }

    protected override void OnDisable() => SoundManager.OnSFXChanged -= m_onSFXChanged;

    private void OnSFXChanged(bool sfxEnabled)
    {
        if (!sfxEnabled)
            StopSound();
        else if (playOnAwake && Source.Loop)
            Source.Play();
    }
}
