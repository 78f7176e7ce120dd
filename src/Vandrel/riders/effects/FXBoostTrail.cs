/*
 * Counts the time since it was enabled and lowers the alpha of both ends evenly, reaching 0 at
 * lifeTime, when the object is deactivated; a lifeTime of 0 or less leaves it unfaded.
 */
namespace Vandrel;

/// <summary>A trail that fades away and then switches its object off.</summary>
public sealed class FXBoostTrail : PathTrail
{
    private float m_timer;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_timer = 0;
    }

    protected override void OnUpdate()
    {
        if (lifeTime <= 0)
            return;

        m_timer += Time.Delta;
        if (m_timer >= lifeTime)
        {
            Owner.SetActive(false);
            return;
        }
        startColor.A = endColor.A = 1 - m_timer / lifeTime;
        (Line.StartColor, Line.EndColor) = (startColor, endColor);
    }
}
