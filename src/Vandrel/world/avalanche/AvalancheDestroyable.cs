namespace Vandrel;

/// <summary>Something that the avalanche smashes when it reaches it near the screen.</summary>
public sealed class AvalancheDestroyable : Component
{
    /// <summary>The point that is tested, in the object's own space.</summary>
    public Vector3 offset;
    public ITemplate? destroyEffect;

    public void Destroy()
    {
        Transform.Leave(destroyEffect);
        Pool.Despawn(Owner);
    }

    protected override void OnUpdate()
    {
        var point = Transform.TransformPoint(offset);
        if (Avalanche.Instance is { } avalanche && avalanche.Contains(point) && CameraUtils.IsPointVisible(point))
            Destroy();
    }
}
