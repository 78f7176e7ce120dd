/*
 * Shows queued challenges on a single banner. Show starts the cycle if the banner is not up;
 * ShowNext slides it in and schedules Hide, which slides it out and schedules ShowNext again,
 * until the queue is empty and the object is switched off. By default each challenge takes 4
 * seconds: 0.5 in, 3 on screen and 0.5 out.
 */
namespace Vandrel;

/// <summary>The banner that announces each challenge completed in a run, one after another.</summary>
public sealed class GUIAchievementComplete : Component
{
    private const float SwayDegrees = 10;
    private const float SwaySeconds = 1;

    public required GUIDropShadowText nameText;
    public float showTransitionDuration = 0.5f;
    public float showDuration = 3;
    public float hideTransitionDuration = 0.5f;
    public Vector3 onScreenPos, offScreenPos;

    private readonly Queue<Achievement> m_queuedAchievements = [];

    public static GUIAchievementComplete? Instance { get => field.IfAlive(); private set; }

    public bool IsShowing { get; private set; }

    private Action HideCall => field ??= Hide;

    private Action ShowNextCall => field ??= ShowNext;

    public void Show(Achievement achievement)
    {
        m_queuedAchievements.Enqueue(achievement);
        if (IsShowing)
            return;
        Owner.SetActive(true);
        ShowNext();
        DevUvurUvivivi.Instance?.OnShowAchievementComplete();
    }

    public void ShowNext()
    {
        // Drops a Hide left over from a banner that was hidden early, which would cut this one
        // short, and a ShowNext still pending when Show interrupts the slide out.
        CancelCalls();
        if (!m_queuedAchievements.TryDequeue(out var achievement))
        {
            Owner.SetActive(false);
            return;
        }

        nameText.Text = achievement.ToString();
        nameText.TextScale = achievement.descriptionTextScale;
        GUIPlacement.Slide(Owner, onScreenPos, showTransitionDuration);
        Transform.LocalRotation = Quaternion.Identity;
        Tween.PunchRotation(Owner, new Vector3(0, 0, SwayDegrees), SwaySeconds);
        CallAfter(showTransitionDuration + showDuration, HideCall);
        IsShowing = true;
    }

    public void Hide()
    {
        // A scheduled Hide may still arrive after ClearAndHide, and must not slide out twice.
        if (!IsShowing)
            return;
        GUIPlacement.Slide(Owner, offScreenPos, hideTransitionDuration);
        CallAfter(hideTransitionDuration, ShowNextCall);
        IsShowing = false;
    }

    public void ClearAndHide()
    {
        // Emptied first, so that the ShowNext after the slide switches the banner off.
        m_queuedAchievements.Clear();
        Hide();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        GUIPlacement.Place(Owner, offScreenPos);
        Owner.SetActive(false);
    }
}
