namespace Vandrel;

/// <summary>Runs the particle emitter on its object while the device is shaken, and for a while after.</summary>
public sealed class ShakeEmitter : Component
{
    /// <summary>In g.</summary>
    public float accelerationThreshold = 2;
    public float emitStopDelay = 2;
    public bool startActive;

    private ParticleEmitter m_emitter = null!;
    private float m_emitTimer;

    protected override void OnStart()
    {
        m_emitter = Require<ParticleEmitter>();
        if (startActive)
            Stir();
    }

    protected override void OnUpdate()
    {
        if (Input.Acceleration.Length() > accelerationThreshold)
            Stir();
        else if (m_emitTimer > 0 && (m_emitTimer -= Time.Delta) <= 0)
            m_emitter.Emitting = false;
    }

    private void Stir() => (m_emitTimer, m_emitter.Emitting) = (emitStopDelay, true);
}
