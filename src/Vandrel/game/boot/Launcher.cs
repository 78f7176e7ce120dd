namespace Vandrel;

/// <summary>
/// The boot: fixes the channel and the frame rate, loads the profile, plays the splash and then loads the game, with the
/// glyphs of the stored names.
/// </summary>
public sealed partial class Launcher : Component
{
    public const string GameScene = "ski";

    private const int FastFrameRate = 60;
    private const int SlowFrameRate = 45;
    private const float SlowStep = 2f / SlowFrameRate;

    /// <summary>Any font will do for opening glyphs, since they all share them.</summary>
    private const string NameFont = "Names";

    private static readonly string[] FastChips =
    [
        "Mali-T604", "Adreno (TM) 320", "Mali-400 MP", "Immersion.16",
        "NVIDIA Tegra 3", "PowerVR SGX 543MP", "PowerVR SGX 544", "Adreno (TM) 220",
    ];

    public required Transform yeti;
    public float speed = 20;
    public float duration = 2;

    private float m_timer;
    private bool m_finishedLoading;

    public static void LoadLevel() => App.LoadScene(GameScene);

    protected override void OnWake()
    {
        getChannelId();
        LogManager.Initialise();

        // The receivers of this scene can pay rewards from the first frame on.
        GameState.LoadOwnProfile();

        var fast = FastChips.Contains(App.GraphicsDeviceName);
        App.TargetFrameRate = fast ? FastFrameRate : SlowFrameRate;
        if (!fast)
            Time.Step = SlowStep;
    }

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer < duration)
        {
            yeti.Position += Vector3.Right * (speed * Time.Delta);
        }
        else if (!m_finishedLoading)
        {
            m_finishedLoading = true;
            GameState.Synchronise();
            PrepareStoredNames();
            LoadLevel();
        }
    }

    /// <summary>
    /// The rarer characters of names wait on pages of their own. Those of the names on the boards and in the name field
    /// open in this loading frame, so that the screen that first shows several of them does not stall on their pages.
    /// </summary>
    private static void PrepareStoredNames()
    {
        var font = Resources.LoadFont(NameFont);
        font.Prepare(Prefs.GetString(SocialManager.PlayerNameSetting));
        foreach (var board in GameState.TempProfile.Leaderboards.Values)
        {
            foreach (var row in board.entries)
                font.Prepare(row.name);
        }
    }
}
