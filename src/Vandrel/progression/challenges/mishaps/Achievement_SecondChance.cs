/*
 * Counts rescues reported by OnSecondChance. Counts judges the rescue itself, while IsStillInReach
 * feeds HasBasicRequirements; a subclass can replace Counts and reuse IsStillInReach.
 */
namespace Vandrel;

/// <summary>Being rescued from the avalanche, perhaps early in a run.</summary>
public class Achievement_SecondChance : Achievement_Count
{
    /// <summary>Negative for anywhere.</summary>
    public float requiredMaxDistance = -1;

    public override bool HasBasicRequirements => IsStillInReach && base.HasBasicRequirements;

    /// <summary>
    /// Once a run has started, a missing player makes the comparison false.
    /// </summary>
    protected bool IsStillInReach => !RunFacts.HasStarted || Player.Instance?.Transform.Position.X < requiredMaxDistance;

    /// <summary>
    /// The limit itself is excluded: with 500, a rescue at 499 counts and one at 500 does not.
    /// </summary>
    protected virtual bool Counts(Player player) => requiredMaxDistance < 0 || player.Transform.Position.X < requiredMaxDistance;

    protected override void OnEnable() => DevUvurUvivivi.Instance?.OnSecondChance += OnSecondChance;

    protected override void OnDisable() => DevUvurUvivivi.Instance?.OnSecondChance -= OnSecondChance;

    private void OnSecondChance(Player player) => CountIf(Counts(player));
}
