namespace Vandrel;

/// <summary>Setting off a piece of scenery, such as a snowman's hat. Every record of its category is awarded.</summary>
public sealed class Stunt_TriggerEffect : Stunt
{
    public TriggerDescriptor[] triggerDescriptors = [];

    protected override void OnEnable() => EffectTrigger.OnPlayerTriggerEffect += OnTriggerEffect;

    protected override void OnDisable() => EffectTrigger.OnPlayerTriggerEffect -= OnTriggerEffect;

    private void OnTriggerEffect(Player player, EffectTrigger trigger)
    {
        foreach (var descriptor in triggerDescriptors)
        {
            if (descriptor.category == trigger.effectCategory)
                Award(descriptor);
        }
    }

    /// <summary>An award for one kind of trigger.</summary>
    public sealed class TriggerDescriptor() : StuntScore("Hat Trick!", 200)
    {
        public string category = "snowman_hat";
    }
}
