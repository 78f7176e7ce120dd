namespace Vandrel;

/// <summary>The game manager: runs the scene "ski" from the title through a run and its results to the restart.</summary>
public sealed partial class DevUvurUvivivi : Component
{
    private const string FirstSlopeKey = "Slope_01";

    public Mode mode;

    /// <summary>Made only when the scene starts without a loaded profile.</summary>
    public ITemplate<GameState>? gameStatePrefab;

    public Camera guiCamera = null!;
    public GUITitle guiTitle = null!;
    public GUIScore guiScore = null!;
    public GUITransitionAnimator guiDistance = null!;
    public GUICoinCount guiCoinCount = null!;
    public GUIRolloutButton rolloutButton = null!;
    public GUIContinueButton continueButton = null!;
    public GUIShopButton shopButton = null!;
    public GUIBuyEquip buyEquip = null!;
    public GUIButton moreGameButton = null!;
    public GUIButton communityButton = null!;
    public GUIButton scoreButton = null!;
    public GUIButton? thankYouButton;
    public Transform startButtonScaleNode = null!;
    public Transform resumeButtonScaleNode = null!;

    /// <summary>A node that pulses on the title.</summary>
    public Transform? obj;

    /// <summary>The end-of-run offer is being granted.</summary>
    public bool showBuyEquip;
    public bool queryshowBuyEquip = true;

    public AudioClip? startSound;
    public AudioClip? titleMusicClip;
    public AudioClip? shopMusicClip;
    public AudioClip? gameMusicClip;
    public AudioClip?[] finishStingClips = [];

    /// <summary>A capture aid: on the title, nothing under <see cref="debug_UIToHide"/> is drawn.</summary>
    public bool debug_HideUI;
    public SceneObject[] debug_UIToHide = [];

    private float m_lastUpdateTime;

    public enum Mode { FreeSki, Avalanche }

    /// <summary>Raised at the start of every frame, whatever the time scale. It drives the real-time timers.</summary>
    public event dosomething? m_updateEvent;

    public static DevUvurUvivivi? Instance { get => field.IfAlive(); private set; }

    /// <summary>Restarts since the scene loaded.</summary>
    public int NumRestarts { get; set; }

    protected override void OnWake()
    {
        Instance = this;
        if (DebugManager.Instance is null)
            Owner.Add(new DebugManager());

        EnsureProfileLoaded();
        PlaceOneDimeButton();
        GameState.SetInt(FirstSlopeKey, 1);
        popupBackground.Enabled = false;
        BuildWindows();
        Tween.DefaultTimeBase = TimeBase.Real;
        SetUpChannel();
    }

    protected override void OnEnable()
    {
        Time.Scale = 1;
        AudioListener.Volume = 1;
        RearmAmbientSpawnTimer();
        (CurrentDistance, CurrentScore, m_currentTime, m_currentRank) = (0, 0, 0, 0);
        m_lastUpdateTime = Time.Real;
        SetState(State.Initialising);
    }

    protected override void OnStart()
    {
        SetChannelFlags(true);
        m_spawnManagers = SceneObject.FindAll<SpawnManager>();
        m_terrains = SceneObject.FindAll<Terrain>();
        SocialManager.Instance!.OnAuthenticate += OnAuthenticate;

        AchievementManager.Instance!.CountCompletedAchievements();
        LevelManager.Instance!.Load();
        ItemManager.Instance!.Load();
        AchievementManager.Instance.PopulateActiveAchievements();
        Reset();
        StartEdition();
    }

    protected override void OnUpdate()
    {
        var delta = Time.Real - m_lastUpdateTime;
        m_lastUpdateTime = Time.Real;
        m_stateTimer += delta;
        timeControl.m_deltatime = delta;
        m_updateEvent?.Invoke();

        UpdateState();
        ShowXXX();
    }

    protected override void OnLateUpdate() => UpdatePopupFade();

    protected override void OnSuspend(bool suspended)
    {
        Log.Info($"OnApplicationPause: {suspended}, state: {m_state}");
        if (suspended)
            isShowInterAd_next = Playing;
        if (Playing)
        {
            isShowInterAd = false;
            Paused = true;
        }

        if (suspended)
            GameState.Save();
        else
            PopupEnabled = false;
    }

    protected override void OnQuit() => GameState.Save();

    private void EnsureProfileLoaded()
    {
        if (GameState.IsInstantiated)
            return;

        gameStatePrefab?.Instantiate();

        // A full synchronisation would load the items, and a slope needs the windows that are yet to be built.
        GameState.Load();
        GameState.Save();
    }
}
