/*
 * Adds a third, independent wave for rotation and leaves the bobbing to the base class, whose
 * hooks both overrides must call.
 */
namespace Vandrel;

/// <summary>Rocks its object to and fro as well as bobbing it.</summary>
public sealed class HoverRotate : Hover
{
    public float rotateMagnitude = 30;
    public float rotateFrequencyMin = 0.25f, rotateFrequencyMax = 0.5f;
    public Vector3 rotateAxis = Vector3.Forward;

    private Quaternion m_initialLocalRotation;
    private Sway m_rocking;

    protected override void OnStart()
    {
        m_initialLocalRotation = Transform.LocalRotation;
        m_rocking = Sway.Between(rotateFrequencyMin, rotateFrequencyMax);
        base.OnStart();
    }

    protected override void OnLateUpdate()
    {
        // The wave runs from -1 to 1, so 30 swings up to 30 degrees either way from the starting
        // rotation.
        if (rotateMagnitude > 0)
            Transform.LocalRotation = m_initialLocalRotation * Rotations.AngleAxis(m_rocking.Now * rotateMagnitude, rotateAxis);
        base.OnLateUpdate();
    }
}
