/*
 * Two sine waves, each with its own random frequency and phase, move the object in local x and y
 * about the position read at start.
 */
namespace Vandrel;

/// <summary>Bobs its object around the place where it started.</summary>
public class Hover : Component
{
    public float hoverMagnitude = 0.2f;
    public float hoverFrequencyMin = 0.25f, hoverFrequencyMax = 0.5f;

    private Vector3 m_initialLocalPosition;
    private Sway m_across;
    private Sway m_upward;

    protected override void OnStart()
    {
        m_initialLocalPosition = Transform.LocalPosition;
        m_across = Sway.Between(hoverFrequencyMin, hoverFrequencyMax);
        m_upward = Sway.Between(hoverFrequencyMin, hoverFrequencyMax);
    }

    protected override void OnLateUpdate()
    {
        // Added to the stored start, so nothing accumulates; at 0.2 each axis strays at most 0.2.
        if (hoverMagnitude > 0)
            Transform.LocalPosition = m_initialLocalPosition + new Vector3(m_across.Now, m_upward.Now, 0) * hoverMagnitude;
    }
}
