namespace Vandrel;

/// <summary>
/// Measures each jump, from take-off to the last moment in the air. A change of category ends one and starts the next.
/// </summary>
internal sealed class JumpMeter
{
    private string? m_jumpingCategory;
    private float m_jumpStartX;
    private float m_jumpEndX;

    public void Reset() => m_jumpingCategory = null;

    public void Step(Player? player)
    {
        var airborne = player is { Collider.OnGround: false } ? player : null;
        if (airborne?.Category != m_jumpingCategory)
            Finish();
        if (airborne is null)
            return;

        m_jumpEndX = airborne.Transform.Position.X;
        if (m_jumpingCategory is null)
            (m_jumpingCategory, m_jumpStartX) = (airborne.Category, m_jumpEndX);
    }

    private void Finish()
    {
        if (m_jumpingCategory is not null && Maths.FloorToInt(m_jumpEndX - m_jumpStartX) is var metres and > 0)
            GameState.IncrementStat(StatKey.Jump, m_jumpingCategory, metres);
        Reset();
    }
}
