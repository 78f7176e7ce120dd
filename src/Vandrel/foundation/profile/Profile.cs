using System.Globalization;

namespace Vandrel;

/// <summary>
/// The lasting record of one device's progress. Its setters count their changes, so that saving can be skipped.
/// </summary>
public sealed partial class Profile
{
    public const int CurrentVersion = 1;
    public const string DeviceModelKey = "device_model";
    private const string SharedUUIDKey = "shared_uuid";

    public static readonly DateTime MinNewInstallDate = new(2012, 10, 25, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Changes since the last save. Whoever changes a value that all profiles share adds 1 here.</summary>
    public int m_modifications;

    private readonly Dictionary<string, int> m_intValues = [];
    private readonly Dictionary<string, float> m_floatValues = [];
    private readonly Dictionary<string, TimestampedString> m_stringValues = [];
    private readonly Dictionary<string, StatGroup> m_statGroups = [];
    private readonly Dictionary<string, Leaderboard> m_leaderboards = [];
    private readonly List<string> m_otherProfileUDIDs = [];
    private int m_coins;
    private int m_firstVersion;

    public Profile() => UDID = "badf000d";

    public Profile(string udid)
    {
        UDID = udid;
        m_firstVersion = CurrentVersion;
        FirstInstallDate = Time.UtcNow < MinNewInstallDate ? MinNewInstallDate : Time.UtcNow;
    }

    /// <summary>A copy without the coins. Its boards hold the very same rows.</summary>
    public Profile(Profile other)
    {
        UDID = other.UDID;
        m_intValues = new(other.m_intValues);
        m_floatValues = new(other.m_floatValues);
        m_stringValues = new(other.m_stringValues);
        m_statGroups = other.m_statGroups.ToDictionary(group => group.Key, group => new StatGroup(group.Value));
        m_leaderboards = other.m_leaderboards.ToDictionary(board => board.Key, board => new Leaderboard(board.Value));
        m_otherProfileUDIDs = [.. other.m_otherProfileUDIDs];
        m_firstVersion = other.m_firstVersion;
        FirstInstallDate = other.FirstInstallDate;
    }

    /// <summary>
    /// A counter of one distribution channel. Like the next two, it is one per process and travels in every file.
    /// </summary>
    public static int TWOCount { get; set; }

    /// <summary>Reward adverts watched today.</summary>
    public static int Count_look { get; set; }

    /// <summary>The day on which <see cref="Count_look"/> was last checked.</summary>
    public static string ShowAdDate { get; set; } = "";

    /// <summary>The owning device's identifier, which names the file and keys its scramble.</summary>
    public string UDID { get; set; }

    /// <summary>The game-centre account that the player's devices share.</summary>
    public string SharedUUID { get => GetString(SharedUUIDKey); set => SetString(SharedUUIDKey, value); }

    public DateTime FirstInstallDate { get; set; }

    public bool IsModified => m_modifications > 0;

    /// <summary>Whether the record came from, or was last saved for, the cloud copy.</summary>
    public bool IsLive { get; set; }

    /// <summary>The time of the copy that the record was read from or last saved to.</summary>
    public DateTime Date { get; set; }

    public int Coins
    {
        get => m_coins;
        set
        {
            m_coins = value;
            m_modifications++;
        }
    }

    public IReadOnlyDictionary<string, Leaderboard> Leaderboards => m_leaderboards;

    public int GetInt(string key, int defaultValue = 0) => m_intValues.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key) => m_floatValues.GetValueOrDefault(key);

    public string GetString(string key) => m_stringValues.TryGetValue(key, out var entry) ? entry.str : "";

    public void SetInt(string key, int value)
    {
        if (!m_intValues.TryGetValue(key, out var old) || old != value)
            Change(m_intValues, key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (!m_floatValues.TryGetValue(key, out var old) || old != value)
            Change(m_floatValues, key, value);
    }

    public void SetString(string key, string value)
    {
        if (!m_stringValues.TryGetValue(key, out var old) || old.str != value)
            Change(m_stringValues, key, new TimestampedString(value, Time.UtcNow.ToFileTimeUtc()));
    }

    public bool HasKey(string key) =>
        m_intValues.ContainsKey(key) || m_floatValues.ContainsKey(key) || m_stringValues.ContainsKey(key);

    public void DeleteKey(string key)
    {
        CountIf(m_intValues.Remove(key));
        CountIf(m_floatValues.Remove(key));
        CountIf(m_stringValues.Remove(key));
    }

    public void LinkToOtherProfile(string udid)
    {
        if (IsLinkedToOtherProfile(udid))
            return;
        m_otherProfileUDIDs.Add(udid);
        m_modifications++;
    }

    public bool IsLinkedToOtherProfile(string udid) => m_otherProfileUDIDs.Contains(udid);

    /// <summary>Forgets the coins, the named values and the statistics. Boards and linked devices stay.</summary>
    public void DeleteAll()
    {
        Coins = 0;
        m_intValues.Clear();
        m_floatValues.Clear();
        m_stringValues.Clear();
        ResetAllStats();
    }

    public override string ToString() => UDID;

    /// <summary>A few lines for the problem report.</summary>
    public string ToShortString()
    {
        var live = IsLive ? $" [live @ {Date.ToString(CultureInfo.InvariantCulture)}]" : "";
        var shared = SharedUUID != "" ? $"SharedID: {SharedUUID}\n" : "";
        var model = GetString(DeviceModelKey);
        return string.Create(CultureInfo.InvariantCulture,
            $"{UDID}{live}\nCoins: {Coins}\nInstalled: {FirstInstallDate} ({m_firstVersion})\n{shared}Model: {model}\n");
    }

    private void Change<T>(Dictionary<string, T> values, string key, T value)
    {
        values[key] = value;
        m_modifications++;
    }

    private void CountIf(bool changed) => m_modifications += changed ? 1 : 0;

    private static T GetOrAdd<T>(Dictionary<string, T> map, string key) where T : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new T();

    /// <summary>A text and the file time of its last change.</summary>
    public readonly record struct TimestampedString(string str, long date);
}
