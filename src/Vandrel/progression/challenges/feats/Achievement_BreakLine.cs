/*
 * Counts broken lines of one category when the rider has the required mount and ignition level.
 * With chain set, a contact reported by OnPlayerContact between two breaks interrupts the chain.
 */
namespace Vandrel;

/// <summary>Crashing through lines.</summary>
public sealed class Achievement_BreakLine : FlamingRiderAchievement
{
    public string lineColliderCategory = "";

    /// <summary>They must come in a row, with nothing touched between them.</summary>
    public bool chain;

    protected override void OnEnable()
    {
        Player.OnPlayerBreakLine += OnBreakLine;
        Player.OnPlayerContact += OnContact;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerBreakLine -= OnBreakLine;
        Player.OnPlayerContact -= OnContact;
    }

    /// <summary>
    /// A contact without a collider gives null here, which does not match the category.
    /// </summary>
    private void OnBreakLine(Player player, ContactInfo contact) =>
        CountIf(contact.collider?.category == lineColliderCategory && IsRightRiderAndFlame(player));

    private void OnContact(Player player, ContactInfo contact) => BreakChainIf(chain);
}
