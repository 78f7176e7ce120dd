namespace Vandrel;

// The local high-score boards.
public sealed partial class Profile
{
    public bool IsHighScore(string id, float score) =>
        GetHighScoreEntries(id) is not { Count: >= Leaderboard.MaxEntries } rows || rows.Exists(row => score > row.score);

    public void AddHighScore(string id, LeaderboardEntry entry)
    {
        GetOrAdd(m_leaderboards, id).Add([entry]);
        m_modifications++;
    }

    /// <summary>Answers the new row, even if it was too low to stay on the board.</summary>
    public LeaderboardEntry AddHighScore(string id, string name, float score, int rank)
    {
        var entry = new LeaderboardEntry { name = name, score = score, rank = rank };
        AddHighScore(id, entry);
        return entry;
    }

    /// <summary>A row is named after it has been added, and that too has to be saved.</summary>
    public void RenameHighScore(LeaderboardEntry entry, string name)
    {
        entry.name = name;
        m_modifications++;
    }

    public List<LeaderboardEntry>? GetHighScoreEntries(string id) => m_leaderboards.GetValueOrDefault(id)?.entries;

    /// <summary>One row of a board. Copying and merging share it between profiles.</summary>
    public sealed class LeaderboardEntry : IComparable
    {
        public string name = "";
        public float score;

        /// <summary>The player's level when the score was made.</summary>
        public int rank;

        public bool isSubmitted;
        public bool isRecent;

        /// <summary>Descending by score, then name, then rank.</summary>
        public int CompareTo(object? obj)
        {
            if (obj is not LeaderboardEntry other)
                return 1;
            if (other.score.CompareTo(score) is var byScore and not 0)
                return byScore;
            var byName = string.Compare(other.name, name, StringComparison.InvariantCulture);
            return byName != 0 ? byName : other.rank.CompareTo(rank);
        }
    }

    /// <summary>The best few rows, best first.</summary>
    public sealed class Leaderboard
    {
        public const int MaxEntries = 5;

        public readonly List<LeaderboardEntry> entries = [];

        public Leaderboard() { }

        public Leaderboard(Leaderboard other) => entries = [.. other.entries];

        public void Add(IEnumerable<LeaderboardEntry> rows)
        {
            entries.AddRange(rows);
            SortAndTrim();
        }

        /// <summary>Of two equal rows the later one stays.</summary>
        public void SortAndTrim()
        {
            entries.Sort();
            for (var i = entries.Count - 2; i >= 0; i--)
            {
                if (entries[i].CompareTo(entries[i + 1]) == 0)
                    entries.RemoveAt(i);
            }
            if (entries.Count > MaxEntries)
                entries.RemoveRange(MaxEntries, entries.Count - MaxEntries);
        }
    }
}
