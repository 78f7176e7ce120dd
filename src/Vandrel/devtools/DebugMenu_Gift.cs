using System.Globalization;

namespace Vandrel;

/// <summary>
/// The support tool that builds a gift for a player who has reported a problem. It composes the gift in the running game,
/// whose own progress is gone afterwards.
/// </summary>
public sealed partial class DebugMenu_Gift : DebugMenu
{
    private const string DefaultPlayerName = "noname";

    /// <summary>The items that each update brought, oldest first.</summary>
    private static readonly (string Version, string[] Items)[] Updates =
    [
        ("1.1", [
            "Costume_Yeti", "Costume_Hero", "Costume_Ninja", "Gizmo_CoinMagnet", "Gizmo_SecondChanceJetpack",
            "Powerup_CabinBoosts", "Powerup_Rockets", "Slope_01", "Slope_02",
        ]),
        ("1.2", [
            "Costume_Bunny", "Costume_Sauna", "Powerup_Backflippers", "Powerup_SuperEagle", "Snowmobile_BlueStreak",
            "Snowmobile_Monster", "Snowmobile_Fireball", "Snowmobile_Gold", "Snowmobile_Ninja", "Scarf_Sweden",
            "Scarf_GreenAndGold", "Scarf_BlueStreak", "Scarf_GreenMonster", "Scarf_Fireball", "Scarf_Ninja", "Scarf_Gold",
            "Slope_02", "Slope_03",
        ]),
        ("1.3", [
            "Costume_Dracula", "Costume_Bug", "Upgrade_SnowmobileWings", "Upgrade_WolfBooster", "Scarf_Dracula",
            "Snowmobile_Coffin", "Slope_04",
        ]),
        ("1.4", [
            "Costume_Santa", "Costume_Elf", "Costume_Gold", "Upgrade_DeepSleeper", "Scarf_Santa", "Scarf_Christmas",
            "Snowmobile_Sleigh", "Snowmobile_Christmas", "Slope_05",
        ]),
    ];

    private readonly HashSet<string> m_completedAchievements = [];
    private readonly HashSet<string> m_unlockedItems = [];
    private readonly List<Leaderboard> m_leaderboards = [];

    /// <summary>The device ids whose profiles the receiving game is to delete.</summary>
    private readonly List<string> m_deleteCommands = [];

    private string m_uuid = "", m_reportId = "";
    private string m_rank = "0", m_coins = "0";
    private string m_playerName = DefaultPlayerName;
    private string m_outputDir =
        App.Settings[EditionSettings.GiftFolder] is [_, ..] folder ? folder : Path.Combine(App.DataFolder, "gifts");
    private string m_lastReportIdGifted = "";
    private string m_remapSourceUUID = "", m_remapTargetUUID = "";

    public override string Name => "Gift";

    private static IEnumerable<Item> Items => ItemManager.Instance!.AllItems.Distinct();

    private static IEnumerable<Achievement> GeneralChallenges =>
        AchievementManager.Instance!.achievements.Select(template => template.Prototype);

    public override bool IsAvailable() => OutsideARun && !HelpIsAutoShowing;

    public void Setup(string uuid, string reportId) => (m_uuid, m_reportId) = (uuid, reportId);

    /// <summary>Selects the general challenges and those of the listed items.</summary>
    public void CompleteAchievements(IEnumerable<string[]> lists)
    {
        m_completedAchievements.Clear();
        m_completedAchievements.UnionWith(
            GeneralChallenges.Concat(ItemsIn(lists).SelectMany(ChallengesOf)).Select(challenge => challenge.Name));
    }

    public void UnlockItems(IEnumerable<string[]> lists)
    {
        m_unlockedItems.Clear();
        m_unlockedItems.UnionWith(ItemsIn(lists).Select(item => item.Name));
    }

    /// <summary>Writes the gift to the file that the player's game will ask for by its report ID.</summary>
    public void GenerateProfile()
    {
        if (!IsPlainName(m_uuid) || !IsPlainName(m_reportId) || !FieldsAreSound())
            return;

        try
        {
            App.Files.CreateFolder(m_outputDir);
            var gift = new Profile(m_uuid);
            SaveToProfile(gift);
            App.Files.Replace(Path.Combine(m_outputDir, m_reportId), gift.ToFileBytes());
        }
        catch (Exception failure) when (failure is IOException or ArgumentException)
        {
            Log.Error($"Cannot write the gift to \"{m_outputDir}\": {failure.Message}");
            return;
        }
        m_lastReportIdGifted = m_reportId;
        Clear();
    }

    /// <summary>Writes the gift into a profile on this device: the one of the id, or without an id the running one.</summary>
    public void UpdateProfile()
    {
        if ((m_uuid != "" && !IsPlainName(m_uuid)) || !FieldsAreSound())
            return;

        if ((m_uuid == "" ? GameState.PersistentProfile : Profile.Load(m_uuid, preferLocal: true)) is not { } profile)
        {
            Log.Error("No profile found");
            return;
        }
        SaveToProfile(profile);
        profile.Save();
    }

    /// <summary>Saves a profile of this device again under another device id.</summary>
    public void RemapProfile()
    {
        if (!IsPlainName(m_remapSourceUUID) || !IsPlainName(m_remapTargetUUID))
            return;
        var profile = Profile.Load(m_remapSourceUUID, preferLocal: true);
        profile?.UDID = m_remapTargetUUID;
        profile?.Save();
    }

    public void Clear()
    {
        (m_uuid, m_reportId, m_rank, m_coins, m_playerName) = ("", "", "0", "0", DefaultPlayerName);
        m_completedAchievements.Clear();
        m_unlockedItems.Clear();
        m_leaderboards.Clear();
        m_deleteCommands.Clear();
        m_showAchievements = m_showItems = m_showLeaderboards = m_showCommands = false;
    }

    /// <summary>Wipes the running game, makes the profile its own, and earns everything in the gift on its behalf.</summary>
    public void SaveToProfile(Profile profile)
    {
        if (ReadNumber(m_coins) is not { } coins || ReadNumber(m_rank) is not { } rank)
            return;

        WipeEverything();
        GameState.PersistentProfile = profile;
        profile.Coins = coins;
        GiveChallenges(rank);
        foreach (var item in Items.Where(item => m_unlockedItems.Contains(item.Name)))
            (item.Unlocked, item.IsNew, item.HasBeenUsed) = (true, false, true);
        GiveHighScores();
        foreach (var deviceId in m_deleteCommands)
            GameState.SetInt(GameState.DeleteOrderPrefix + deviceId, 1);
    }

    private static IEnumerable<Achievement> ChallengesOf(Item item) => item.achievements.Select(template => template.Prototype);

    private static IEnumerable<Item> ItemsIn(IEnumerable<string[]> lists) =>
        Items.IntersectBy(lists.SelectMany(list => list), item => item.Name);

    /// <summary>An id becomes the name of a file, so it must not be able to name a file anywhere else.</summary>
    private static bool IsPlainName(string id)
    {
        var plain = UUIDUtils.IsPlainFileName(id);
        if (!plain)
            Log.Error($"\"{id}\" is not a plain file name.");
        return plain;
    }

    private static int? ReadNumber(string field)
    {
        if (int.TryParse(field, CultureInfo.InvariantCulture, out var number))
            return number;
        Log.Error($"\"{field}\" is not a whole number.");
        return null;
    }

    private bool FieldsAreSound() =>
        ReadNumber(m_coins) is not null && ReadNumber(m_rank) is not null && m_deleteCommands.All(IsPlainName);

    /// <summary>Completes the selected challenges, and then as many general ones as the rank still needs.</summary>
    private void GiveChallenges(int rank)
    {
        var needed = LevelManager.Instance!.levelDescriptors.Take(Math.Max(rank, 1) - 1).Sum(level => level.pointsToComplete);
        var selected = GeneralChallenges.Concat(Items.SelectMany(ChallengesOf))
            .Where(challenge => m_completedAchievements.Contains(challenge.Name)).ToArray();

        foreach (var challenge in selected.Concat(GeneralChallenges.Take(needed - selected.Length)))
        {
            challenge.IsDone = true;
            challenge.Complete();
        }
    }

    private void GiveHighScores()
    {
        foreach (var board in m_leaderboards)
        {
            foreach (var entry in board.entries.Where(entry => entry.score > 0))
                GameState.AddHighScore(board.name, NameOf(entry), entry.score, entry.rank);
        }
    }

    private string NameOf(LeaderboardEntry entry) => entry.name == "" ? m_playerName : entry.name;

    private sealed record Leaderboard(string name, LeaderboardEntry[] entries);

    private sealed class LeaderboardEntry
    {
        public int rank;

        /// <summary>Empty for the page's player name.</summary>
        public string name = "";
        public int score;
    }
}
