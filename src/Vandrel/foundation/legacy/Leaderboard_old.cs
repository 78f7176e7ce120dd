namespace Vandrel;

/// <summary>A high-score board as older versions kept it, in a comma-separated file of its own.</summary>
public sealed class Leaderboard_old
{
    public int maxEntries = 5;

    private string m_filename = "";

    public string Id { get; private set; } = "";

    /// <summary>Best first. Rows beyond <see cref="maxEntries"/> are kept.</summary>
    public List<Entry> Entries { get; } = [];

    public float BestScore => Entries.Count > 0 ? Entries[0].score : 0;

    public static string PathOf(string leaderboardId) =>
        Path.Combine(CloudFileManager.LocalDocumentsPath, leaderboardId + ".txt");

    /// <summary>False, with no rows, if there is no file to read.</summary>
    public bool Load(string? leaderboardId)
    {
        Id = leaderboardId ?? "";
        Entries.Clear();
        if (Id == "")
        {
            Log.Warning("No leaderboard id to load");
            return false;
        }

        m_filename = PathOf(Id);
        using var file = new CSVReader(m_filename, silent: true);
        while (file.NextRow())
        {
            Entries.Add(new Entry
            {
                name = file.ReadString(),
                score = file.ReadFloat(),
                rank = file.ReadInt(),
                isSubmitted = file.ReadInt() != 0,
            });
        }
        Sort();
        return file.IsOpen;
    }

    public void Sort() => Entries.Sort();

    public void Save()
    {
        using var file = new CSVWriter(m_filename, ["name", "score"]);
        foreach (var row in Entries)
        {
            file.WriteString(row.name);
            file.WriteFloat(row.score);
            file.WriteInt(row.rank);
            file.WriteInt(row.isSubmitted ? 1 : 0);
            file.EndRow();
        }
    }

    public void ClearRecent() => Entries.ForEach(row => row.isRecent = false);

    public bool IsHighScore(float score) => Entries.Count < maxEntries || Entries.Take(maxEntries).Any(row => score > row.score);

    /// <summary>The new row, or null if the score does not qualify.</summary>
    public Entry? AddScore(string name, float score, int rank)
    {
        if (!IsHighScore(score))
            return null;
        var row = new Entry { name = name, score = score, rank = rank, isRecent = true };
        Entries.Add(row);
        Sort();
        Save();
        UpdateNetworkScore();
        return row;
    }

    /// <summary>Sends the best row to the online board, once.</summary>
    public void UpdateNetworkScore()
    {
        if (!GameCentre.IsSignedIn || Entries is not [{ isSubmitted: false } best, ..])
            return;
        SocialManager.Instance?.SubmitScore(Id, Maths.FloorToInt(best.score), _ =>
        {
            best.isSubmitted = true;
            Save();
        });
    }

    public void Reset()
    {
        Entries.Clear();
        Save();
    }

    /// <summary>One row of the board.</summary>
    public sealed class Entry : IComparable
    {
        public string name = "";
        public float score;
        public int rank;
        public bool isSubmitted;
        public bool isRecent;

        public int CompareTo(object? obj) => obj is Entry other ? other.score.CompareTo(score) : 1;
    }
}
