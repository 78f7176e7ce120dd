/*
 * Writes the distance as whole metres, rounded down, touching the text only when the number
 * changes. Each enabling restarts the countdown to the slide-out.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>The run's distance in metres.</summary>
public sealed class GUIDistance : Component
{
    public required GUIDropShadowText distanceText;
    public required GUITransitionAnimator transitionAnimator;

    /// <summary>Seconds after which the panel slides out; with 0 it stays.</summary>
    public float autoHideDelay;

    /// <summary>
    /// No distance from 0 up equals it, so the first update writes even a zero.
    /// </summary>
    private int m_lastDistance = -1;
    private float m_autoHideTimer;

    protected override void OnEnable() => m_autoHideTimer = autoHideDelay;

    protected override void OnUpdate()
    {
        ShowDistance(Maths.FloorToInt(DevUvurUvivivi.Instance!.CurrentDistance));
        // Once the countdown has run out this returns early, so Hide is called once per enabling.
        if (m_autoHideTimer <= 0)
            return;
        m_autoHideTimer -= Time.Delta;
        if (m_autoHideTimer <= 0)
            transitionAnimator.Hide();
    }

    private void ShowDistance(int distance)
    {
        if (distance == m_lastDistance)
            return;
        m_lastDistance = distance;
        // Eleven characters fit any int, down to -2147483648, and the stack buffer spares a string
        // for each new metre.
        Span<char> digits = stackalloc char[11];
        distance.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        distanceText.SetText(digits[..length]);
    }
}
