/*
 * Opens and closes one customer-service window, which the buttons share through static fields. A
 * click takes the window that is still alive or builds one from windowPrefab, then shows it and
 * sets isshowing; the close button goes through the static closeServiceWindown, so it needs no
 * reference to the opener.
 */
namespace Vandrel;

/// <summary>Opens the customer-service window.</summary>
public sealed class GUIserviceButton : EditionButton
{
    public static GUITransitionAnimator? m_serviceservicewindow;
    public static bool isshowing;

    public Transform? scaleNode;
    public required ITemplate<GUITransitionAnimator> windowPrefab;

    public static void closeServiceWindown()
    {
        isshowing = false;
        m_serviceservicewindow.IfAlive()?.Hide();
    }

    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;
        base.Click(position);
        // A static reference can outlast its window, so a dead one counts as null here and is
        // replaced.
        m_serviceservicewindow = m_serviceservicewindow.IfAlive() ?? Game.BuildOnScreen(windowPrefab);
        showServiceWindown();
    }

    public void showServiceWindown()
    {
        scaleNode?.Owner.SetActive(false);
        m_serviceservicewindow?.Show();
        isshowing = true;
    }

    protected override void OnWake() => scaleNode?.Owner.SetActive(false);
}

/// <summary>Closes the customer-service window.</summary>
public sealed class GUIserviceclosebutton : GUIButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        GUIserviceButton.closeServiceWindown();
    }
}
