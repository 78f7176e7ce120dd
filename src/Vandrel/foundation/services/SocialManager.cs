/*
 * Answers sign-ins and scores on the spot instead of waiting for a service. A sign-in result goes
 * to the listeners first, and only a success with a user present copies that user into the
 * preferences and the saved profile. Scores pass through a queue: submitting adds a request, and
 * each finished request starts the next until none is left.
 */
namespace Vandrel;

/// <summary>The facade for the game centre. In this edition signing in fails at once, and a score is accepted at once.</summary>
public sealed class SocialManager : Component
{
    public const string PlayerNameSetting = "LastPlayerName";
    private const string m_bestDistanceLeaderboardId = "best_distance";
    private const string m_authenticateFailCountKey = "gc_auth_fail_count";

    public delegate void OnAuthenticateDelegate(bool success);

    private readonly Queue<SubmitScoreRequest> m_queuedSubmitScoreRequests = [];
    private SubmitScoreRequest? m_activeSubmitScoreRequest;

    public event OnAuthenticateDelegate? OnAuthenticate;

    public static SocialManager? Instance { get => field.IfAlive(); private set; }

    public bool CanAuthenticate => false;

    public void Authenticate(bool force) => HandleAuthenticateResult(success: false);

    public void HandleAuthenticateResult(bool success)
    {
        // Listeners run before the user is adopted and the failure count is stored, so they still
        // see the earlier profile.
        OnAuthenticate?.Invoke(success);
        if (success && GameCentre.User is { } user)
            Adopt(user);
        Prefs.SetInt(m_authenticateFailCountKey, success ? 0 : Prefs.GetInt(m_authenticateFailCountKey) + 1);
    }

    /// <summary>Scores go out one at a time, in order.</summary>
    public void SubmitScore(string leaderboardId, int score, Action<bool>? callback)
    {
        m_queuedSubmitScoreRequests.Enqueue(new SubmitScoreRequest(leaderboardId, score, callback));
        // A score submitted from inside a callback finds a request still active, so it only joins
        // the queue and is taken up once that callback returns.
        if (m_activeSubmitScoreRequest is null)
            ProcessNextSubmitScoreRequest();
    }

    public void SubmitDistance(int distance) => SubmitScore(m_bestDistanceLeaderboardId, distance, null);

    protected override void OnWake() => Instance = this;

    private static void Adopt(GameCentreUser user)
    {
        if (Prefs.GetString(PlayerNameSetting) == "")
            Prefs.SetString(PlayerNameSetting, user.Name);
        GameState.SetString("social_user_name", user.Name);

        var own = GameState.PersistentProfile;
        if (own.SharedUUID == user.Id)
            return;
        // Reported before the assignment below, while the profile still holds the old id.
        if (own.SharedUUID != "")
            Apsalar.ApsalarEventWithArg("gc_account_change", "from_id", own.SharedUUID, "to_id", user.Id, "to_name", user.Name);
        own.SharedUUID = user.Id;
        GameState.Save();
    }

    private void ProcessNextSubmitScoreRequest()
    {
        // On an empty queue this sets the active request to null, which lets the next SubmitScore
        // start the processing again.
        if (m_queuedSubmitScoreRequests.TryDequeue(out m_activeSubmitScoreRequest))
            HandleSubmitScoreResult(success: true);
    }

    private void HandleSubmitScoreResult(bool success)
    {
        m_activeSubmitScoreRequest?.callback?.Invoke(success);
        ProcessNextSubmitScoreRequest();
    }

    private sealed record SubmitScoreRequest(string leaderboardId, int score, Action<bool>? callback);
}
