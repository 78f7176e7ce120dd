namespace Vandrel;

/// <summary>The slow throb of a button that asks to be pressed.</summary>
internal struct ButtonPulse
{
    private float m_timer;

    /// <summary>Scales a button for this frame, and moves on by the frame's time.</summary>
    public void Apply(GUIButton button)
    {
        button.Transform.LocalScale = new Vector3(1 + 0.1f * MathF.Sin(3 * m_timer));
        m_timer += Time.Delta;
    }
}
