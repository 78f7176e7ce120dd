namespace Vandrel;

/// <summary>Remembers the line that the rider came down on, until the rider leaves it.</summary>
public abstract class LineRideStunt : LineStunt
{
    private LineCollider? m_lastLineCollider;

    public override void OnReset() => m_lastLineCollider = null;

    /// <summary>The rider has left the line. Answers whether to forget it.</summary>
    protected abstract bool Leave(Player player, LineCollider line, bool takeoff);

    /// <summary>The first record for the line that the rider is fast enough for.</summary>
    protected static T? FindRide<T>(T[] records, LineCollider line, Player player) where T : RideScore
    {
        foreach (var record in records)
        {
            if (record.colliderCategory == line.category && record.minSpeed <= player.Collider.velocity.Length())
                return record;
        }
        return null;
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
        if (contact.collider == m_lastLineCollider)
            return;
        if (contact.collider is not null && player is not PlayerSkierBellyslide && contact.normal.Y > 0)
            m_lastLineCollider = contact.collider;
        else
            CheckLeaving(player, takeoff: false);
    }

    private void OnTakeoff(Player player) => CheckLeaving(player, takeoff: true);

    private void CheckLeaving(Player player, bool takeoff)
    {
        if (m_lastLineCollider is { } line && Leave(player, line, takeoff))
            m_lastLineCollider = null;
    }

    /// <summary>The awards for riding one kind of line, and the speed that they ask for.</summary>
    public abstract class RideScore : LineScore
    {
        public float minSpeed = 20;
    }
}
