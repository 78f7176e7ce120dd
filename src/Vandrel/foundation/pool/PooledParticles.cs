namespace Vandrel;

/// <summary>Added by the pool, so that a particle effect that would destroy itself goes back to the pool instead.</summary>
public sealed class PooledParticles : Component
{
    /// <summary>An effect is not judged to be over until its emitters have had the chance to emit.</summary>
    private const int FirstFrameToStop = 3;

    private readonly List<ParticleEmitter> emitOnStart = [];
    private readonly List<ParticleEmitter> autoStopEmitters = [];
    private (ParticleAnimator Animator, ParticleEmitter Emitter)[] animators = [];
    private ParticleEmitter[] m_emitters = [];
    private bool despawnOnAutoStop;
    private int updateCount;

    public static void Apply(SceneObject rootObj) => rootObj.Add(new PooledParticles());

    protected override void OnWake()
    {
        m_emitters = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        animators =
        [
            .. Owner.GetAllInChildren<ParticleAnimator>()
                .Where(animator => animator.Get<ParticleEmitter>() is not null)
                .Select(animator => (animator, animator.Require<ParticleEmitter>())),
        ];
        emitOnStart.AddRange(animators.Select(pair => pair.Emitter).Where(emitter => emitter.Emitting));
    }

    protected override void OnEnable()
    {
        TakeOverAutoDestruct();
        foreach (var emitter in emitOnStart)
            emitter.Emitting = true;
        updateCount = 0;
    }

    protected override void OnUpdate()
    {
        if (++updateCount < FirstFrameToStop)
            return;

        TakeOverAutoDestruct();
        foreach (var emitter in autoStopEmitters)
        {
            if (emitter.ParticleCount > 0)
                continue;
            emitter.Emitting = false;
            if (despawnOnAutoStop && emitter.Owner == Owner)
                Pool.Despawn(Owner);
        }
    }

    protected override void OnDisable()
    {
        foreach (var emitter in m_emitters)
            emitter.ClearParticles();
    }

    private void TakeOverAutoDestruct()
    {
        foreach (var (animator, emitter) in animators)
        {
            if (!animator.AutoDestruct)
                continue;
            animator.AutoDestruct = false;
            despawnOnAutoStop |= animator.Owner == Owner;
            if (!autoStopEmitters.Contains(emitter))
                autoStopEmitters.Add(emitter);
        }
    }
}
