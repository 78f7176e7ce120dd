namespace Vandrel;

/// <summary>One move of a circle, tested segment by segment. It keeps the best of its first few contacts.</summary>
internal struct CircleSweep(Vector3 start, Vector3 direction, float distance, float radius, int maxContacts)
{
    private int m_contactCount;

    /// <summary>The nearest contact, except that one with a segment displaces one with an end point.</summary>
    public ContactInfo Best { get; private set; } = ContactInfo.None;

    public readonly float MinX => MathF.Min(start.X, EndX) - radius;

    public readonly float MaxX => MathF.Max(start.X, EndX) + radius;

    private readonly float EndX => start.X + direction.X * distance;

    public bool Test(LineCollider.Line line, bool allowPointCollisions, LineCollider? collider = null)
    {
        var contact = ContactInfo.None;
        if (m_contactCount >= maxContacts || !GeometryUtils.CircleLineIntersection(
            start, direction, distance, radius, line.pointA, line.pointB, allowPointCollisions, ref contact))
            return false;

        m_contactCount++;
        if (contact.distance < Best.distance || (Best.isPoint && !contact.isPoint))
            Best = contact with { collider = collider, colliderLine = line };
        return true;
    }
}
