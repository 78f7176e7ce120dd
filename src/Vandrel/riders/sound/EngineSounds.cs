/*
 * Runs one audio source through three states, chosen each frame by the time since the collider
 * last touched ground. A flight shorter than airLoopDelay only bends the ground loop; a longer one
 * swaps the clip, and landing swaps it back where it left off.
 */
namespace Vandrel;

/// <summary>A motor that drones on the ground, winds up on take-off, and in a long flight sings higher with the height.</summary>
public sealed class EngineSounds : Component
{
    public AudioClip? groundLoopSound, airLoopSound;
    public required CircleCollider circleCollider;
    public float groundVolumeFilter = 30;
    public float groundPitchMin = 1, groundPitchMax = 1.5f;
    public float groundVolumeMin = 0.55f, groundVolumeMax = 0.85f;
    public float airLoopDelay = 1;
    public float airPitchMin = 0.75f, airPitchMax = 1.25f;
    public float airHeightMin = 10, airHeightMax = 100;
    public float airPitchFilter = 5;

    private AudioSource m_audio = null!;
    private float m_airTimer;
    /// <summary>
    /// Where the ground loop stood when the air loop replaced it.
    /// </summary>
    private int m_lastGroundLoopSamples;

    protected override void OnWake()
    {
        m_audio = Require<AudioSource>();
        m_audio.Loop = true;
    }

    protected override void OnEnable()
    {
        (m_airTimer, m_lastGroundLoopSamples, m_audio.Clip) = (0, 0, groundLoopSound);
        if (SoundManager.EffectsOn)
            m_audio.Play();
    }

    protected override void OnUpdate()
    {
        // Checked each frame, so switching effects off silences the motor, and the check at the
        // end restarts it once they are on.
        if (!SoundManager.EffectsOn)
        {
            m_audio.Stop();
            return;
        }

        m_airTimer = circleCollider.OnGround ? 0 : m_airTimer + Time.Delta;
        // With a delay of 0, flight goes straight to Soar, and the division by the delay is not
        // reached.
        if (circleCollider.OnGround)
            Drone();
        else if (m_airTimer < airLoopDelay)
            WindUp(m_airTimer / airLoopDelay);
        else
            Soar();

        if (!m_audio.IsPlaying)
            m_audio.Play();
    }

    private void Drone()
    {
        // Assigned only on a change, so the loop is not set back in each frame on the ground.
        if (m_audio.Clip != groundLoopSound)
            (m_audio.Clip, m_audio.TimeSamples) = (groundLoopSound, m_lastGroundLoopSamples);
        m_audio.Pitch = groundPitchMin;
        m_audio.Volume = Maths.Lerp(m_audio.Volume, groundVolumeMax, groundVolumeFilter * Time.Delta);
    }

    /// <summary>
    /// Halfway, with the default ranges, the pitch is 1.25 and the volume 0.775.
    /// </summary>
    private void WindUp(float progress) =>
        (m_audio.Pitch, m_audio.Volume) = (Maths.Lerp(1, groundPitchMax, progress), Maths.Lerp(1, groundVolumeMin, progress));

    private void Soar()
    {
        if (m_audio.Clip == groundLoopSound && airLoopSound != groundLoopSound)
        {
            // Has to be read before the clip is replaced, as the position belongs to the ground
            // loop.
            m_lastGroundLoopSamples = m_audio.TimeSamples;
            (m_audio.Clip, m_audio.Pitch, m_audio.Volume) = (airLoopSound, 1, 1);
        }

        var position = Transform.Position;
        // Without a ground height the pitch stays as it is.
        if (Terrain.GetTerrainForLayer(TerrainLayer.Game) is not { } terrain || !terrain.GetHeight(position.X, out var ground))
            return;
        // At a height of 55 between 10 and 100 the ratio is 0.5, so the target pitch is 1.
        var pitch = Maths.Lerp(airPitchMin, airPitchMax, Maths.InverseLerp(airHeightMin, airHeightMax, position.Y - ground));
        m_audio.Pitch = Maths.Lerp(m_audio.Pitch, pitch, airPitchFilter * Time.Delta);
    }
}
