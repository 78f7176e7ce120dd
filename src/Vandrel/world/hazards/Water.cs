namespace Vandrel;

/// <summary>An upright box of water that freezes a rider in it.</summary>
public sealed class Water : Component
{
    public float width = 1;
    public float height = 1;

    protected override void OnUpdate() => Nearby.RiderInBox(Transform, width, height)?.Freeze();
}
