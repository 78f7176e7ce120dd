namespace Vandrel;

/// <summary>The panel on which a new high score gets its name.</summary>
public sealed class GUIHighScore : Component
{
    public int maxPlayerNameLength = 7;
    public required TextMesh nameText;

    /// <summary>Shown while the name is empty.</summary>
    public required SceneObject namePrompt;
    public required GUIDropShadowText scoreText;
    public required GUITransitionAnimator transitionAnimator;
    public float blinkDuration = 0.75f;
    public float resumeButtonDelay = 2;

    private Profile.LeaderboardEntry m_highScoreEntry = null!;
    private float m_blinkTimer;
    private bool m_blinkOn;

    /// <summary>Raised when the name is final.</summary>
    public event Action? Submitted;

    public Profile.LeaderboardEntry HighScoreEntry
    {
        get => m_highScoreEntry;
        set
        {
            m_highScoreEntry = value;
            scoreText.Text = NumberText.Grouped(MathF.Floor(Score));
            ShowName();
        }
    }

    public string PlayerName
    {
        get => m_highScoreEntry.name;
        set
        {
            if (value == PlayerName)
                return;
            GameState.RenameHighScore(m_highScoreEntry, value);
            ShowName();
        }
    }

    public float Score => m_highScoreEntry.score;

    /// <summary>A name of spaces alone, which an earlier build could store, is no name.</summary>
    public static bool IsNoName(string? name) => string.IsNullOrWhiteSpace(name);

    /// <summary>The name that a new high score is offered: the last one given, without spaces before it.</summary>
    public static string OfferedName => Prefs.GetString(SocialManager.PlayerNameSetting).TrimStart();

    /// <summary>Whether keys type into the name. The cursor blinks only then.</summary>
    public bool Typing
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            m_blinkTimer = blinkDuration;
            m_blinkOn = value;
            ShowName();
        }
    }

    public void Submit()
    {
        Submitted?.Invoke();
        Log.Error($"SetLastPlayerName+{PlayerName}");
        Prefs.SetString(SocialManager.PlayerNameSetting, PlayerName);
        GameState.Save();
        transitionAnimator.Hide();
    }

    protected override void OnEnable() => m_blinkTimer = blinkDuration;

    protected override void OnUpdate()
    {
        if (!Typing)
            return;
        m_blinkTimer -= Time.Delta;
        if (m_blinkTimer > 0)
            return;
        m_blinkTimer = blinkDuration;
        m_blinkOn = !m_blinkOn;
        ShowName();
    }

    private void ShowName()
    {
        nameText.Text = Typing && m_blinkOn && PlayerName.Length < maxPlayerNameLength ? PlayerName + "_" : PlayerName;
        namePrompt.SetActive(PlayerName.Length == 0);
    }
}
