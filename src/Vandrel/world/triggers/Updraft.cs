namespace Vandrel;

/// <summary>Lifts the flyers in its volume: fully at its origin, and not at all at the top and the sides.</summary>
public sealed class Updraft : Component
{
    public float speed = 10;

    private float m_height = 1;
    private float m_halfWidth = 1;

    protected override void OnStart()
    {
        var volume = Require<Volume>();
        m_height = volume.Bounds.Size.Y;
        m_halfWidth = volume.Bounds.Extents.X;
        volume.Overlapping += Lift;
    }

    private void Lift(Volume other)
    {
        var offset = other.Transform.Position - Transform.Position;
        var strength = MathF.Min(1, (1 - MathF.Abs(offset.X) / m_halfWidth) * (1 - offset.Y / m_height));
        other.Get<Flyer>()?.SetUpdraftSpeed(strength * speed);
    }
}
