/*
 * Turns the particles, the track and the sliding sound of one surface on and off together through
 * Active, whose setter passes real changes on to Switch. The trail particles start at once but
 * stop only after a delay. The sound also obeys the global effects setting: the handler subscribed
 * between enabling and disabling stops the loop, or starts it again in the middle of a ride. Jump
 * and Land play their sounds through the same audio source.
 */
namespace Vandrel;

/// <summary>The spray, the track and the sounds of riding on one kind of surface.</summary>
public sealed class FXSurfaceEffect : Component
{
    public SurfaceType surfaceType = SurfaceType.Snow;
    public ParticleEmitter? particles;

    /// <summary>Goes on falling from the skis for a while after they leave the surface.</summary>
    public ParticleEmitter? trailParticles;
    public float trailParticlesDisableDelay = 1;
    public FXTrail? trail;
    public float trailMaxStartWidth = 2;
    public AudioClip? slideSound, jumpSound, landSound;
    public float minTimeBetweenLands = 0.5f;

    private readonly SoundManager.OnSFXChangedDelegate m_onSFXChanged;
    private AudioSource? m_audio;
    private bool m_active = true;
    private float m_lastLandTime;

    public FXSurfaceEffect() => m_onSFXChanged = OnSFXChanged;

    public bool Active
    {
        get => m_active;
        set
        {
            if (m_active != value)
                Switch(value);
        }
    }

    /// <summary>From 0 to 1: the width of the track and the loudness.</summary>
    public float TrailScale
    {
        set
        {
            trail?.StartWidth = trailMaxStartWidth * value;
            m_audio?.Volume = value;
        }
    }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    private Action DisableTrailParticles => field ??= () => trailParticles?.Emitting = false;

    public void Jump() => m_audio.PlayEffect(jumpSound);

    public void Land(float speedTowardsContact)
    {
        // Only a landing that sounds restarts the wait: with a minimum of 0.5, one that comes 0.3
        // seconds after the last sound is silent and leaves m_lastLandTime alone.
        if (landSound is null || !SoundManager.EffectsOn || Time.Now - m_lastLandTime <= minTimeBetweenLands)
            return;
        m_audio.PlayEffect(landSound);
        m_lastLandTime = Time.Now;
    }

    protected override void OnWake() => m_audio = Get<AudioSource>();

    protected override void OnEnable()
    {
        // Goes round the Active setter, which would do nothing here when m_active is already
        // false, as OnDisable leaves it.
        Switch(false);
        m_lastLandTime = 0;
        SoundManager.OnSFXChanged += m_onSFXChanged;
    }

    protected override void OnDisable()
    {
        Active = false;
        SoundManager.OnSFXChanged -= m_onSFXChanged;
    }

    private void Switch(bool active)
    {
        m_active = active;
        particles?.Emitting = active;
        trail?.Owner.SetActive(active);

        // Drops the stop still pending from an earlier switch-off, which would otherwise cut the
        // trail particles of a ride resumed within the delay.
        CancelCalls();
        if (active)
            trailParticles?.Emitting = true;
        else if (trailParticles is not null)
            CallAfter(trailParticlesDisableDelay, DisableTrailParticles);

        if (slideSound is not null && SoundManager.EffectsOn)
            Hiss(active);
    }

    private void OnSFXChanged(bool sfxEnabled)
    {
        if (!sfxEnabled || (m_active && slideSound is not null))
            Hiss(sfxEnabled);
    }

    private void Hiss(bool audible)
    {
        if (!audible || m_audio is null)
        {
            m_audio?.Stop();
            return;
        }
        (m_audio.Clip, m_audio.Loop) = (slideSound, true);
        m_audio.Play();
    }
}
