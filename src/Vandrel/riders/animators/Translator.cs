namespace Vandrel;

/// <summary>Drifts its object steadily through the world.</summary>
public sealed class Translator : Component
{
    public Vector3 velocity;

    protected override void OnUpdate() => Transform.Position += velocity * Time.Delta;
}
