/*
 * Draws a text box and a Submit button, passes the text to TestFlightSDK and thanks the tester
 * until typing starts again.
 */
namespace Vandrel;

/// <summary>Lets a tester write to the developers.</summary>
public sealed class DebugMenu_TestFlightFeedback : DebugMenu
{
    private static readonly Color Grey = Color.Hex(0x9aa0b8);

    private string m_feedbackStr = "";
    private bool m_feedbackSubmitted;

    public override string Name => "Feedback";

    public override bool IsAvailable() => base.IsAvailable() || Active;

    public override void Draw()
    {
        Gui.Label("Enter feedback below (tap to start writing):");
        m_feedbackStr = Gui.TextField(m_feedbackStr, width: 300, height: 200);
        var hasText = m_feedbackStr != "";
        // The first character typed clears the flag, and just another submission sets it again.
        m_feedbackSubmitted &= !hasText;

        // Button is called before hasText is tested, so it is drawn even for an empty box, whose
        // press is then ignored.
        if (Button("Submit", color: hasText ? Green : Grey) && hasText)
        {
            TestFlightSDK.SubmitFeedback(m_feedbackStr);
            (m_feedbackStr, m_feedbackSubmitted) = ("", true);
        }
        if (m_feedbackSubmitted)
            Label("Feedback has been submitted, thank you!", Green);
    }
}
