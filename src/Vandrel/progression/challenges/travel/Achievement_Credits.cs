/*
 * Follows one ride through the credits. m_running turns on when a rider spawns on the right mount
 * while the credits run, and OnUpdate counts when they end with the rider still on it.
 */
namespace Vandrel;

/// <summary>Riding the parade of the credits to its end.</summary>
public sealed class Achievement_Credits : RiderAchievement
{
    private bool m_running;

    public override bool HasBasicRequirements =>
        (!RunFacts.HasStarted || (DevUvurUvivivi.CreditsRunning && IsRightRider(Player.Instance))) && base.HasBasicRequirements;

    protected override void OnEnable()
    {
        m_running = false;
        DevUvurUvivivi.Instance?.OnPlayerSpawn += OnSpawn;
    }

    protected override void OnDisable() => DevUvurUvivivi.Instance?.OnPlayerSpawn -= OnSpawn;

    protected override void OnUpdate()
    {
        var riding = m_running && IsRightRider(Player.Instance);
        // Being off the right mount for one update clears the flag, and only another spawn can set
        // it again.
        m_running = riding && DevUvurUvivivi.CreditsRunning;
        CountIf(riding && !m_running);
    }

    private void OnSpawn(Player player) => m_running |= DevUvurUvivivi.CreditsRunning && IsRightRider(player);
}
