namespace Vandrel;

/// <summary>Spins its object steadily about one of its own axes.</summary>
public sealed class Rotator : Component
{
    public Vector3 axis = Vector3.Up;

    /// <summary>In degrees per second.</summary>
    public float speed = 90;

    protected override void OnUpdate() => Transform.LocalRotation *= Rotations.AngleAxis(speed * Time.Delta, axis);
}
