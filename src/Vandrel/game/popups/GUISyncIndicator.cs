/*
 * A request only records which icon to use and restarts the timer; OnUpdate does the showing, once
 * the title is up without tutorials. Until then the timer stands still, so a request made during a
 * run waits for the title.
 */
namespace Vandrel;

/// <summary>A small icon that shows on the title while the profiles reload or merge.</summary>
public sealed class GUISyncIndicator : Component
{
    public float showDuration = 2;
    public required GUITransitionAnimator icon;
    public required SceneObject refreshIcon, syncIcon;

    private bool m_refreshing;
    private float m_hideTimer;

    private static bool TitleIsClear =>
        DevUvurUvivivi.Instance is { TitleScreenActive: true } && GUITutorials.Instance is { IsShowing: false, AutoShow: false };

    public void OnGameStateLoadRequested() => Show(refreshing: true);

    public void OnGameStateSynchronise() => Show(refreshing: false);

    public void Show(bool refreshing)
    {
        (m_refreshing, m_hideTimer) = (refreshing, showDuration);
        // An icon already in view changes at once; otherwise OnUpdate picks it on showing.
        if (icon.IsShowing)
            ShowMatchingIcon();
    }

    public void Hide()
    {
        m_hideTimer = 0;
        icon.Hide();
    }

    protected override void OnUpdate()
    {
        if (m_hideTimer > 0 && TitleIsClear)
        {
            icon.Show();
            ShowMatchingIcon();
            m_hideTimer -= Time.Delta;
        }
        else if (icon.IsShowing)
        {
            // Reached when time runs out or the title is covered; Hide zeroes the timer, so the
            // remaining time is dropped.
            Hide();
        }
    }

    private void ShowMatchingIcon()
    {
        refreshIcon.SetActive(m_refreshing);
        syncIcon.SetActive(!m_refreshing);
    }
}
