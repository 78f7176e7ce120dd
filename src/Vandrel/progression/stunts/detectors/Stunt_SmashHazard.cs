namespace Vandrel;

/// <summary>Going through a hazard unharmed.</summary>
public sealed class Stunt_SmashHazard : Stunt
{
    public HazardDescriptor[] hazardDescriptors = [];

    protected override void OnEnable() => Player.OnPlayerHitHazard += OnHitHazard;

    protected override void OnDisable() => Player.OnPlayerHitHazard -= OnHitHazard;

    private void OnHitHazard(Player player, Hazard hazard)
    {
        if (Find(hazardDescriptors, hazard.category) is { } descriptor
            && (descriptor.immunitiesOnly ? player.IsImmuneToHazard(hazard) : player.IsInvulnerable))
            Award(descriptor);
    }

    /// <summary>The award for one kind of hazard.</summary>
    public sealed class HazardDescriptor() : StuntScore("Smashing!", 100), ICategorised
    {
        public string hazardCategory = "";

        /// <summary>Only a form that is immune to the hazard earns it, and not one that is merely invulnerable.</summary>
        public bool immunitiesOnly;

        public string Category => hazardCategory;
    }
}
