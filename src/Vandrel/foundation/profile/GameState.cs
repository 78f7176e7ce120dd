namespace Vandrel;

/// <summary>
/// The one door to everything that is saved. Reads come from the view merged over all of the player's devices; writes go to
/// this device's profile and to that view.
/// </summary>
public sealed partial class GameState : Component
{
    /// <summary>The catalogue, for converting the choices of version 1.1.</summary>
    public ITemplate<ItemManager>? itemManager;

    private static readonly Dictionary<string, Profile> s_otherProfiles = [];
    private static readonly Dictionary<string, Profile> s_invalidProfiles = [];
    private static GameState? s_instance;
    private static Profile? s_persistentProfile;
    private static Profile? s_tempProfile;
    private static int s_otherCoins;

    public static bool IsInstantiated => s_persistentProfile is not null;

    /// <summary>This device's own profile.</summary>
    public static Profile PersistentProfile
    {
        get => s_persistentProfile ?? throw NotLoaded();
        set => s_persistentProfile = value;
    }

    /// <summary>The merged view: the own profile itself, until another device's has been merged in.</summary>
    public static Profile TempProfile => s_tempProfile ?? throw NotLoaded();

    public static IReadOnlyDictionary<string, Profile> OtherProfiles => s_otherProfiles;

    public static int OtherProfileCount => s_otherProfiles.Count;

    public static IReadOnlyDictionary<string, Profile> InvalidProfiles => s_invalidProfiles;

    public static int InvalidProfileCount => s_invalidProfiles.Count;

    /// <summary>The coins of all devices together.</summary>
    public static int CoinCount => PersistentProfile.Coins + s_otherCoins;

    /// <summary>The merged view, when it is not the own profile itself.</summary>
    private static Profile? SeparateView => s_tempProfile == s_persistentProfile ? null : s_tempProfile;

    public static int GetInt(string key, int defaultValue = 0) => TempProfile.GetInt(key, defaultValue);

    public static float GetFloat(string key) => TempProfile.GetFloat(key);

    public static string GetString(string key) => TempProfile.GetString(key);

    public static bool HasKey(string key) => TempProfile.HasKey(key);

    public static int GetStatTotal(string key, string? variant) => TempProfile.GetStatTotal(key, variant);

    public static int GetStatSessionMax(string key, string? variant) => TempProfile.GetStatSessionMax(key, variant);

    public static int GetStatInstanceMax(string key, string? variant) => TempProfile.GetStatInstanceMax(key, variant);

    public static bool IsHighScore(string id, float score) => TempProfile.IsHighScore(id, score);

    public static List<Profile.LeaderboardEntry>? GetHighScoreEntries(string id) => TempProfile.GetHighScoreEntries(id);

    public static void SetInt(string key, int value)
    {
        PersistentProfile.SetInt(key, value);
        SeparateView?.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        PersistentProfile.SetFloat(key, value);
        SeparateView?.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        PersistentProfile.SetString(key, value);
        SeparateView?.SetString(key, value);
    }

    public static void DeleteKey(string key)
    {
        PersistentProfile.DeleteKey(key);
        SeparateView?.DeleteKey(key);
    }

    public static void IncrementStat(string key, string variant, int amount)
    {
        PersistentProfile.IncrementStat(key, variant, amount);
        SeparateView?.IncrementStat(key, variant, amount);
    }

    public static void ResetAllStats()
    {
        PersistentProfile.ResetAllStats();
        SeparateView?.ResetAllStats();
    }

    public static void ResetStatSessionTotals()
    {
        PersistentProfile.ResetStatSessionTotals();
        SeparateView?.ResetStatSessionTotals();
    }

    /// <summary>Changes the own balance, which goes below zero when coins from another device are spent.</summary>
    public static void IncrementCoinCount(int amount)
    {
        if (Log.Verbose)
            Log.Info("Saving my coin count: " + amount);
        PersistentProfile.Coins += amount;
    }

    public static Profile.LeaderboardEntry AddHighScore(string id, string name, float score, int rank)
    {
        var row = PersistentProfile.AddHighScore(id, name, score, rank);
        SeparateView?.AddHighScore(id, row);
        if (GameCentre.IsSignedIn)
            Submit(id, row);
        return row;
    }

    public static void RenameHighScore(Profile.LeaderboardEntry row, string name) => PersistentProfile.RenameHighScore(row, name);

    /// <summary>Sends each board's best unsent score. The rest of the board then counts as sent.</summary>
    public static void SubmitScores()
    {
        if (!GameCentre.IsSignedIn)
            return;
        foreach (var (id, board) in PersistentProfile.Leaderboards)
        {
            var unsent = board.entries.Find(row => !row.isSubmitted);
            foreach (var row in board.entries.Where(row => row != unsent))
                row.isSubmitted = true;
            if (unsent is not null)
                Submit(id, unsent);
        }
    }

    /// <summary>Writes the own profile, if it has changed.</summary>
    public static void Save()
    {
        if (s_persistentProfile is { IsModified: true })
            s_persistentProfile.Save();
    }

    /// <summary>Deletes the files directly inside a folder.</summary>
    public static void DeleteFiles(string path) => Array.ForEach(App.Files.List(path, "*"), App.Files.Delete);

    public static void LocalLog(string log) => Log.Info(log);

    public static bool IsOtherProfileValid(Profile otherProfile) => true;

    protected override void OnWake()
    {
        if (s_instance is null)
        {
            CloudFileManager.OnFileUpdated += OnFileUpdated;
            CloudFileManager.OnFilePendingDownload += OnFilePendingDownload;
        }
        s_instance = this;
        Owner.OutlivesScene = true;
    }

    private static void Submit(string id, Profile.LeaderboardEntry row) =>
        SocialManager.Instance?.SubmitScore(id, Maths.FloorToInt(row.score), success => row.isSubmitted |= success);

    private static InvalidOperationException NotLoaded() => new("No profile has been loaded yet.");
}
