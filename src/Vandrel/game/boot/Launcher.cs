namespace Vandrel;

/// <summary>The boot: fixes the channel and the frame rate, loads the profile, plays the splash and then loads the game.</summary>
public sealed partial class Launcher : Component
{
    public const string GameScene = "ski";

    private const int FastFrameRate = 60;
    private const int SlowFrameRate = 45;
    private const float SlowStep = 2f / SlowFrameRate;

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
            LoadLevel();
        }
    }
}
