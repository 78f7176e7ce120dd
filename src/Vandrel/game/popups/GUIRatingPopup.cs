/*
 * Decides when a request for a rating is due, then runs it as a routine started on waking. Ask
 * slides the panel in and waits, frame by frame, for m_readyToHide, which the three buttons set
 * through Choose. Accepting or declining stores the app version, which silences the periodic rule
 * for that version; the reminder only restarts the count of restarts.
 */
namespace Vandrel;

/// <summary>Asks the player to rate the game, and pays coins for it.</summary>
public sealed class GUIRatingPopup : TitlePopup
{
    public const string s_versionKey = "last_rated_version";
    public const string s_dateKey = "next_rating_request_date";
    public const int RewardCoins = 500;

    /// <summary>
    /// This is the key, despite its wording; the value stored under it becomes "no" once the first
    /// request has been due.
    /// </summary>
    private const string s_isFirstPlay = "yes";

    public int numRestartsBeforeShowing = 3;
    public int minLevelBeforeShowing = 3;
    public int hoursUntilReminder = 23;
    public int firstTimeBeforeShowing = 1;
    public AudioClip? okaySound, remindMeSound, noThanksSound;
    public PlatformInfo? iOSInfoFree, iOSInfoPaid, googlePlayInfo, amazonInfo, nookInfo;
    public required GUIButton noThanksButton, remindMeButton;
    public required TextMesh textMesh1, textMesh2;

    private string m_url = "";

    /// <summary>The game's page on one store, and the words that ask for a rating there.</summary>
    public sealed record PlatformInfo(string url, string line1, string line2);

    private PlatformInfo? PlatformsInfo =>
        App.Platform switch { DevicePlatform.Android => googlePlayInfo, DevicePlatform.iPhone => iOSInfoFree, _ => null };

    /// <summary>
    /// The switch is tested first, so while it is off IsDue does not run and its one-time first yes
    /// is not used up.
    /// </summary>
    public bool ShouldShow() => Apsalar.getConfigParam("Appraise_1_1_2") && IsDue();

    /// <summary>The rule that holds once the online switch is on. Its first answer after a restart is yes.</summary>
    public bool IsDue()
    {
        var restarts = DevUvurUvivivi.Instance?.NumRestarts ?? 0;
        if (restarts <= 0)
            return false;
        // Asking changes the answer: this branch stores "no", so a second call falls through to
        // the periodic rule.
        if (GameState.GetString(s_isFirstPlay) != "no")
        {
            GameState.SetString(s_isFirstPlay, "no");
            return true;
        }
        // With the default of 3, restarts 3, 6 and 9 qualify, given a high enough level and a
        // version not yet answered for. Zero turns the rule off and also avoids a remainder by
        // zero.
        return numRestartsBeforeShowing != 0 && restarts % numRestartsBeforeShowing == 0
            && LevelManager.Instance!.CurrentLevel >= minLevelBeforeShowing
            && GameState.GetString(s_versionKey) != AppInfo.Version;
    }

    public void SetupPlatform(PlatformInfo info) => (m_url, textMesh1.Text, textMesh2.Text) = info;

    public override void Okay()
    {
        if (!Choose(okaySound))
            return;
        // Coins are added before SaveAnswer, so the same save holds both the reward and the
        // answer.
        GameState.IncrementCoinCount(RewardCoins);
        SaveAnswer();
        DevUvurUvivivi.OpenWebPage(m_url);
    }

    public void NoThanks()
    {
        if (Choose(noThanksSound))
            SaveAnswer();
    }

    public void RemindMe()
    {
        // At zero restarts IsDue is false, and the count towards the next request begins again.
        if (Choose(remindMeSound))
            DevUvurUvivivi.Instance?.NumRestarts = 0;
    }

    protected override void OnWake()
    {
        remindMeButton.OnClick += RemindMe;
        noThanksButton.OnClick += NoThanks;
        if (PlatformsInfo is { } info)
            SetupPlatform(info);
        // Comes last because the base starts the pop-up's routine.
        base.OnWake();
    }

    protected override IEnumerable<Wait> Ask()
    {
        transitionAnimator.Show();
        Tween.PunchRotation(Owner, new Vector3(0, 0, 20), 1.5f);
        Play(showSound);
        while (!m_readyToHide)
            yield return Wait.Frame;
        transitionAnimator.Hide();
    }

    private static void SaveAnswer()
    {
        GameState.SetString(s_versionKey, AppInfo.Version);
        GameState.Save();
    }

    /// <summary>Takes the player's choice; false when there is none to be made.</summary>
    private bool Choose(AudioClip? sound)
    {
        // Presses before the panel shows, or after a choice, are ignored, so one pop-up pays its
        // reward at most once.
        if (!transitionAnimator.IsShowing || m_readyToHide)
            return false;
        m_readyToHide = true;
        Play(sound);
        return true;
    }
}
