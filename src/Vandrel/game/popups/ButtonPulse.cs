namespace Vandrel;

/// <summary>The slow throb of a button that asks to be pressed.</summary>
internal struct ButtonPulse
{
    private const float Amount = 0.1f;
    private const float RadiansPerSecond = 3;

    private float m_timer;

    /// <summary>The steps of a routine that waits on a button.</summary>
    public static IEnumerable<Wait> Until(Func<bool> pressed, GUIButton button)
    {
        var pulse = new ButtonPulse();
        while (!pressed())
        {
            pulse.Apply(button);
            yield return Wait.Frame;
        }
    }

    /// <summary>Scales a button for this frame, and moves on by the frame's time.</summary>
    public void Apply(GUIButton button)
    {
        button.Transform.LocalScale = new Vector3(1 + Amount * MathF.Sin(RadiansPerSecond * m_timer));
        m_timer += Time.Delta;
    }
}
