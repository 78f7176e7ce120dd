namespace Vandrel;

/// <summary>A circle in the world that reacts once each time the live rider enters it.</summary>
public abstract class PlayerTrigger : Component
{
    public float radius = 1;

    protected float m_sqrRadius;

    private bool m_playerInsideTrigger;

    protected abstract void OnPlayerTrigger(Player player);

    protected override void OnWake() => m_sqrRadius = radius * radius;

    protected override void OnEnable() => m_playerInsideTrigger = false;

    protected override void OnStep()
    {
        var inside = Player.Instance is { } player && Touches(player);
        if (inside && !m_playerInsideTrigger)
            OnPlayerTrigger(Player.Instance!);
        m_playerInsideTrigger = inside;
    }

    private bool Touches(Player player) =>
        Vector2.Distance(Transform.Position.XY, player.Transform.Position.XY) < radius + player.Collider.radius;
}
