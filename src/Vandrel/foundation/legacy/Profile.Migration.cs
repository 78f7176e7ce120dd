/*
 * Moves old leaderboard files and Prefs entries into the profile. A converted file is renamed and
 * a copied setting is deleted from Prefs, so a second run finds nothing to take and leaves newer
 * profile values alone. The chosen skier and slope stay in Prefs, rewritten from positions to item
 * names, while the marks for played items go into the profile.
 */
namespace Vandrel;

// Takes over what older versions of the game kept outside the profile.
public sealed partial class Profile
{
    public void MigrateLeaderboards()
    {
        MigrateLeaderboard("highscores", "high_scores");
        // Both old ids feed the same new board, so their rows end up together.
        MigrateLeaderboard("high_scores", "high_scores");
        MigrateLeaderboard("high_scores_2", "high_scores_2");
        Save();
    }

    /// <summary>Converts one old board file and renames it, so that it is converted only once.</summary>
    public void MigrateLeaderboard(string oldId, string newId)
    {
        var path = Leaderboard_old.PathOf(oldId);
        try
        {
            if (!App.Files.Exists(path))
                return;
            var old = new Leaderboard_old();
            // Thrown to reach the catch below, so the file keeps its name and the next run tries
            // again.
            if (!old.Load(oldId))
                throw new IOException("The file cannot be read.");

            GetOrAdd(m_leaderboards, newId).Add(old.Entries.Select(row =>
                new LeaderboardEntry { name = row.name, score = row.score, rank = row.rank, isSubmitted = true }));
            m_modifications++;
            App.Files.Move(path, Path.ChangeExtension(path, ".bak"));
        }
        catch (IOException failure)
        {
            Log.Error($"Failed to migrate leaderboard ({oldId}): {failure.Message}");
        }
    }

    public void MigrateInt(string key) => MigrateSetting(key, () => SetInt(key, Prefs.GetInt(key)));

    public void MigrateFloat(string key) => MigrateSetting(key, () => SetFloat(key, Prefs.GetFloat(key)));

    public void MigrateString(string key) => MigrateSetting(key, () => SetString(key, Prefs.GetString(key)));

    /// <summary>Copies a text back into the stored settings, unless a later choice is already there.</summary>
    public void UnmigrateString(string key)
    {
        if (m_stringValues.ContainsKey(key) && !Prefs.Has(key))
            Prefs.SetString(key, GetString(key));
    }

    public void MigrateAchievement(Achievement achievement)
    {
        // Stores the done mark, not the old value: the presence of the key is what counts as
        // viewed.
        MigrateSetting(achievement.ViewedKey, () => SetInt(achievement.ViewedKey, Achievement.DoneMark));
        achievement.MigrateToProfile(this);
    }

    /// <summary>Converts the choices of version 1.1, which were stored as positions.</summary>
    public void MigrateStartingSkierAndSlope(ItemManager? itemManager)
    {
        MigrateChoice(itemManager?.GetItemSet(ItemSets.StartingSkierName), "CurrentStartingSkier");
        MigrateChoice(itemManager?.GetItemSet(ItemSets.SlopeName), "CurrentTrail");

        // These two are marked without checking an old key.
        MarkPlayed("StartingSkier_Sleeping");
        MarkPlayed("Slope_01");
        foreach (var mount in new[] { "Penguin", "Yeti", "Eagle", "Snowmobile", "Wolf", "Rocket" })
            MigrateStartingSkierOrSlope("StartingSkier_" + mount);
        MigrateStartingSkierOrSlope("slope_02", "Slope_02");
    }

    public void MigrateStartingSkierOrSlope(string itemName) => MigrateStartingSkierOrSlope(itemName, itemName);

    /// <summary>
    /// A value in Prefs wins over the one in the profile. Zero or less changes nothing; it does not
    /// clear earlier marks.
    /// </summary>
    public void MigrateStartingSkierOrSlope(string oldPlayedKey, string itemName)
    {
        if (Prefs.GetInt(oldPlayedKey, GetInt(oldPlayedKey)) > 0)
            MarkPlayed(itemName);
    }

    private static void MigrateSetting(string key, Action store)
    {
        if (!Prefs.Has(key))
            return;
        // Copied before the old entry is deleted, so a failure in between does not lose the value.
        store();
        Prefs.Delete(key);
    }

    /// <summary>
    /// Turns a position into an item name, clamped to the set: with four items, 9 picks the last
    /// and -1 the first. A name already stored is kept, and the old key is deleted either way.
    /// Without a set, the old key stays for a later run.
    /// </summary>
    private static void MigrateChoice(ItemSet? set, string oldKey)
    {
        if (set is null)
            return;
        if (!Prefs.Has(set.CurrentKey) && set.items.Length > 0)
            Prefs.SetString(set.CurrentKey, set.items[Maths.Clamp(Prefs.GetInt(oldKey), 0, set.items.Length - 1)].Name);
        Prefs.Delete(oldKey);
    }

    private void MarkPlayed(string itemName)
    {
        SetInt(itemName + "_viewed", 1);
        SetInt(itemName + "_used", 1);
    }
}
