/*
 * Reaching the trigger only sets a flag, and the next OnStep acts on it: it leaves the effect,
 * raises the static event if a player exists, and deactivates the owner.
 */
namespace Vandrel;

/// <summary>Fires an effect and vanishes, one step after the rider reaches it.</summary>
public sealed class EffectTrigger : PlayerTrigger
{
    public string effectCategory = "snowman_hat";
    public ITemplate? effectPrefab;

    private bool m_triggered;

    public delegate void OnPlayerTriggerEffectDelegate(Player player, EffectTrigger effectTrigger);

    public static event OnPlayerTriggerEffectDelegate? OnPlayerTriggerEffect;

    protected override void OnPlayerTrigger(Player player) => m_triggered = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clears the flag left by the last firing, so an object that is activated again waits for
        // a new arrival.
        m_triggered = false;
    }

    protected override void OnStep()
    {
        if (m_triggered)
            Fire();
        base.OnStep();
    }

    private void Fire()
    {
        Transform.Leave(effectPrefab);
        if (Player.Instance is { } player)
            OnPlayerTriggerEffect?.Invoke(player, this);
        Owner.SetActive(false);
    }
}
