namespace Vandrel;

/// <summary>A circle in the world that reacts once each time the live rider enters it.</summary>
public abstract class PlayerTrigger : Component
{
    public float radius = 1;

    private bool m_playerInsideTrigger;

    protected abstract void OnPlayerTrigger(Player player);

    protected override void OnEnable() => m_playerInsideTrigger = false;

    protected override void OnStep()
    {
        var player = Nearby.RiderWithin(Transform, radius);
        if (player is not null && !m_playerInsideTrigger)
            OnPlayerTrigger(player);
        m_playerInsideTrigger = player is not null;
    }
}
