namespace Vandrel;

/// <summary>Tilts its object, with a lag, towards the way that it is being carried.</summary>
public sealed class SecondaryMotion : Component
{
    public float movementThreshold = 0.25f;

    /// <summary>Above 0, how far it may turn from its parent, in degrees.</summary>
    public float rotationLimit = -1;
    public float rotationFilter = 5;

    private Vector3 m_lastPosition;
    private Quaternion m_lastRotation;
    private Quaternion m_targetRotation;
    private bool m_frozen;

    /// <summary>Stops the motion until the component is enabled again.</summary>
    public void Freeze() => m_frozen = true;

    protected override void OnEnable()
    {
        (m_lastPosition, m_frozen) = (Transform.Position, false);
        m_targetRotation = m_lastRotation = Quaternion.Identity;
    }

    protected override void OnLateUpdate()
    {
        if (m_frozen)
            return;

        var moved = Transform.Position - m_lastPosition;
        if (moved.Length() >= movementThreshold)
            (m_targetRotation, m_lastPosition) = (Heading.Along(moved), Transform.Position);
        if (rotationLimit > 0)
            LimitTarget(Transform.Parent?.Rotation.AngleZ ?? 0);

        Transform.Rotation = m_lastRotation = Rotations.Lerp(m_lastRotation, m_targetRotation, rotationFilter * Time.Delta);
    }

    private void LimitTarget(float parentAngle)
    {
        var turn = Maths.DeltaAngle(parentAngle, m_targetRotation.AngleZ);
        if (MathF.Abs(turn) > rotationLimit)
            m_targetRotation = Rotations.AboutZ(parentAngle + Maths.Sign(turn) * rotationLimit);
    }
}
