/*
 * Averages the frame time and writes its inverse to the object's TextMesh, or "paused" while time
 * stands still.
 */
namespace Vandrel;

/// <summary>Shows the frame rate in the text on its object.</summary>
public sealed class GUIDebugText : Component
{
    private const float HighestRateShown = 100;
    private const float Smoothing = 0.2f;

    private float m_smoothDelta;

    protected override void OnUpdate()
    {
        var text = Require<TextMesh>();
        if (Time.Scale <= 0)
        {
            text.Text = "paused";
            return;
        }

        // The first frame is taken whole; later ones move the average a fifth of the way. From
        // 0.020 s, a frame of 0.030 s gives 0.022 s, shown as 45 fps.
        m_smoothDelta = m_smoothDelta > 0 ? Maths.Lerp(m_smoothDelta, Time.Delta, Smoothing) : Time.Delta;
        Span<char> words = stackalloc char[16];
        // At 100 fps or more the text stays as it was.
        if (1 / m_smoothDelta is < HighestRateShown and var rate && words.TryWrite($"{rate:0} fps", out var length))
            text.SetText(words[..length]);
    }
}
