/*
 * Counts triggered effects of an accepted category, provided that the player who set them off
 * passes CheckMountAndAttachment at that moment.
 */
namespace Vandrel;

/// <summary>Setting off pieces of scenery, such as snowmen.</summary>
public sealed class Achievement_TriggerEffect : LoadedRiderAchievement
{
    public string requiredEffectCategory = "";

    protected override void OnEnable() => EffectTrigger.OnPlayerTriggerEffect += OnTrigger;

    protected override void OnDisable() => EffectTrigger.OnPlayerTriggerEffect -= OnTrigger;

    private void OnTrigger(Player player, EffectTrigger trigger) =>
        CountIf(Accepts(requiredEffectCategory, trigger.effectCategory) && CheckMountAndAttachment(player));
}
