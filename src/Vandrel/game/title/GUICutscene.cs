/*
 * Samples its clips by hand against the real clock. Show activates the object and plays the
 * opening clip, Hide plays the closing one, and OnUpdate advances whichever is current, then
 * deactivates the object once a closing clip has run out.
 */
namespace Vandrel;

/// <summary>A panel that animates itself in and out, in real time.</summary>
public sealed class GUICutscene : Component
{
    public string showAnim = "cutscene_show";
    public string hideAnim = "cutscene_hide";

    private bool m_showing;
    private AnimationClip? m_currentAnimState;
    private float m_startTime;

    public static GUICutscene? Instance { get => field.IfAlive(); private set; }

    public void Show()
    {
        if (m_showing)
            return;
        Owner.SetActive(true);
        PlayAnim(showAnim);
    }

    public void Hide()
    {
        if (!m_showing)
            return;
        PlayAnim(hideAnim);
        // Must come after PlayAnim, which sets the flag to true. False is what tells OnUpdate to
        // deactivate the object when the clip ends.
        m_showing = false;
    }

    public void PlayAnim(string animationName)
    {
        m_currentAnimState = Require<Animation>().Find(animationName);
        m_currentAnimState?.Sample(0);
        m_startTime = Time.Real;
        m_showing = true;
    }

    protected override void OnWake()
    {
        Instance = this;
        Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (m_currentAnimState is not { } clip)
            return;
        var time = Time.Real - m_startTime;
        clip.Sample(time);
        if (time < clip.Length)
            return;

        m_currentAnimState = null;
        if (!m_showing)
            Owner.SetActive(false);
    }
}
