namespace Vandrel;

// The edition's windows find their parts through their panels.
public sealed partial class GUITransitionAnimator
{
    public revives? m_revives;
    public day7rewards? m_day7rewards;
    public zaixianjls? m_zaixianjls;
    public zxjlkuangs? m_zxjlkuangs;

    /// <summary>The parts of the revive window.</summary>
    public sealed class revives
    {
        public required GUIButton reviveOkButton;
        public required GUIButton reviveCloseButton;
        public required TextMesh m_numberMesh;
    }

    /// <summary>The parts of the seven-day reward window.</summary>
    public sealed class day7rewards
    {
        public required SceneObject m_OkButton;
        public required SceneObject m_closeButton;
        public Renderer? m_mr;

        /// <summary>The "not connected" notice.</summary>
        public Renderer? m_mr_weilianwang;
        public SceneObject[] m_hooks = [];
        public SceneObject[] m_effects = [];

        /// <summary>The switched pictures of days 2, 3 and 7.</summary>
        public SceneObject[] kaiguan2 = [], kaiguan3 = [], kaiguan7 = [];
        public Renderer[] m_wordmr = [];
    }

    /// <summary>The parts of the online-time reward's button.</summary>
    public sealed class zaixianjls
    {
        public TextMesh[] m_numberMesh = [];
        public SceneObject[] m_word = [];
    }

    /// <summary>The parts of the online-time reward's box.</summary>
    public sealed class zxjlkuangs
    {
        public SceneObject[] m_word = [];
        public SceneObject[] m_sp = [];
    }
}
