/*
 * Runs the revive window and its countdown, which a timeControl drives by calling change. init has
 * to come first, because it creates the window and the timer that the other members use.
 * setShowRevive starts the count afresh, change steps it down and finally swaps the number for the
 * close button, and setHideRevive stops the timer.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>The window that offers to carry a run on. Declining becomes possible once its countdown has run out.</summary>
public sealed class revive
{
    private const int CountdownStart = 4;

    public required ITemplate<GUITransitionAnimator> windowPrefab;

    private GUITransitionAnimator m_guiRevive = null!;
    private timeControl m_timeControl = null!;
    private int m_number0;

    public bool IsShowing => m_guiRevive.IsShowing;

    private GUIButton reviveOkButton => m_guiRevive.m_revives!.reviveOkButton;

    private GUIButton reviveCloseButton => m_guiRevive.m_revives!.reviveCloseButton;

    private TextMesh m_numberMesh => m_guiRevive.m_revives!.m_numberMesh;

    public void init()
    {
        m_guiRevive = TransformUtils.Instantiate(windowPrefab, DevUvurUvivivi.Instance!.Transform)!;
        m_timeControl = new timeControl(change, 1);
        reviveCloseButton.Deactivate();
        ShowCountdown(true);
    }

    public void setShowRevive()
    {
        ShowCountdown(true);
        m_guiRevive.Show();
        reviveOkButton.Activate();
        ShowNumber(CountdownStart);
        // Stopping first means that reopening without a hide in between also starts from a stopped
        // timer.
        m_timeControl.stop();
        m_timeControl.start();
    }

    public void setHideRevive()
    {
        m_timeControl.stop();
        m_guiRevive.Hide();
        reviveOkButton.Deactivate();
        // setShowRevive activates only the OK button, so the close button must be left inactive
        // here for the next opening.
        reviveCloseButton.Deactivate();
    }

    private void change()
    {
        // From 4, four calls show 3, 2, 1 and 0; the fifth finds 0 and brings the close button.
        if (m_number0 > 0)
        {
            ShowNumber(m_number0 - 1);
            return;
        }
        ShowCountdown(false);
        reviveCloseButton.Activate();
        m_timeControl.stop();
    }

    private void ShowNumber(int number)
    {
        m_number0 = number;
        m_numberMesh.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The number and the close button take turns.</summary>
    private void ShowCountdown(bool counting)
    {
        m_numberMesh.Owner.SetActive(counting);
        reviveCloseButton.Owner.SetActive(!counting);
    }
}
