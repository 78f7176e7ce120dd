namespace Vandrel;

/// <summary>Returns its object to the pool a while after it appears.</summary>
public sealed class TimedDestroy : Component
{
    public float duration = 1;

    private Action Destroy => field ??= () => Pool.Despawn(this);

    protected override void OnEnable() => CallAfter(duration, Destroy);

    protected override void OnDisable() => CancelCalls();
}
