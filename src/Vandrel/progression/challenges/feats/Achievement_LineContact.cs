/*
 * Counts a ride along a line when the rider leaves it, not when the rider lands on it. A
 * qualifying contact is remembered in m_lastLineCollider, and a takeoff or a contact with
 * something else ends the ride through LeaveLine, which forgets the line so that one ride cannot
 * count twice.
 */
namespace Vandrel;

/// <summary>Riding along lines, such as roofs, and leaving them.</summary>
public sealed class Achievement_LineContact : FlamingRiderAchievement
{
    public string lineColliderCategory = "";

    /// <summary>Leaving a line through the air counts.</summary>
    public bool allowTakeoff = true;

    /// <summary>Riding off a line on to anything else does not count, and starts the count again.</summary>
    public bool resetOnLand;

    private LineCollider? m_lastLineCollider;

    public override void OnLoad()
    {
        base.OnLoad();
        m_lastLineCollider = null;
    }

    protected override void OnEnable()
    {
        Player.OnPlayerContact += OnContact;
        Player.OnPlayerTakeoff += OnTakeoff;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerContact -= OnContact;
        Player.OnPlayerTakeoff -= OnTakeoff;
    }

    private void OnContact(Player player, ContactInfo contact)
    {
        // Repeated contacts with the remembered line change nothing, and neither does a contact
        // without a collider while no line is remembered, as both are then null.
        if (contact.collider == m_lastLineCollider)
            return;
        if (Qualifies(player, contact))
        {
            // Going straight from one qualifying line to another only replaces the remembered one,
            // so two roofs in a row and then a takeoff give one count.
            m_lastLineCollider = contact.collider;
            return;
        }
        BreakChainIf(resetOnLand && !persistent);
        LeaveLine(counts: !resetOnLand);
    }

    /// <summary>
    /// The ignition level was tested on contact and is not tested again here, so a flame that dies
    /// on the line does not spoil the ride.
    /// </summary>
    private void OnTakeoff(Player player) => LeaveLine(counts: allowTakeoff && IsRightRider(player));

    /// <summary>
    /// A belly slider must match requiredMountCategory by its own category, and the upward normal
    /// rules out touching a line from the side or from below.
    /// </summary>
    private bool Qualifies(Player player, ContactInfo contact) =>
        contact.collider?.category == lineColliderCategory
        && (player is not PlayerSkierBellyslide || requiredMountCategory == player.Category)
        && contact.normal.Y > 0
        && IsRightRiderAndFlame(player);

    private void LeaveLine(bool counts)
    {
        CountIf(counts && m_lastLineCollider is not null);
        m_lastLineCollider = null;
    }
}
