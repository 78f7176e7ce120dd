/*
 * Keeps running figures for each key in a StatGroup, whose primary covers the key as a whole and
 * whose variants split it up. IncrementStat by key feeds both with the same amount, and the
 * getters read them back. A session lasts until ResetStatSessionTotals sets the running sums to
 * zero; the records in sessionMax and instanceMax outlive it.
 */
namespace Vandrel;

// Statistics: a figure for each key, and one for each variant of it.
public sealed partial class Profile
{
    /// <summary>
    /// Works on a bare Stat and leaves m_modifications alone, so the caller has to count the
    /// change.
    /// </summary>
    public static void IncrementStat(Stat stat, int amount)
    {
        // The sum is made as a long so that it cannot wrap before the cap: int.MaxValue plus 5
        // stays int.MaxValue.
        stat.total = (int)Math.Min((long)stat.total + amount, int.MaxValue);
        stat.sessionTotal += amount;
        // Needs the sessionTotal just raised. With a sum of 4, a record of 6 and an amount of 3,
        // the sum becomes 7 and so does the record.
        stat.sessionMax = Math.Max(stat.sessionMax, stat.sessionTotal);
        stat.instanceMax = Math.Max(stat.instanceMax, amount);
    }

    public void IncrementStat(string key, string variant, int amount)
    {
        if (m_statGroups.TryGetValue(key, out var group))
            IncrementStat(group.primary, amount);
        else
            m_statGroups[key] = group = new StatGroup { primary = new Stat(amount) };

        if (group.variants.TryGetValue(variant, out var stat))
            IncrementStat(stat, amount);
        else
            group.variants[variant] = new Stat(amount);
        // One call counts as one change, although it touches two Stats.
        m_modifications++;
    }

    /// <summary>One variant's figures, or those of all variants together when none is named.</summary>
    public Stat? GetStat(string key, string? variant)
    {
        var group = m_statGroups.GetValueOrDefault(key);
        return string.IsNullOrEmpty(variant) ? group?.primary : group?.variants.GetValueOrDefault(variant);
    }

    /// <summary>
    /// Answers 0 for an unknown key or variant too, so use GetStat to tell "never counted" from
    /// zero.
    /// </summary>
    public int GetStatTotal(string key, string? variant) => GetStat(key, variant)?.total ?? 0;

    public int GetStatSessionMax(string key, string? variant) => GetStat(key, variant)?.sessionMax ?? 0;

    public int GetStatInstanceMax(string key, string? variant) => GetStat(key, variant)?.instanceMax ?? 0;

    public void ResetAllStats() => m_statGroups.Clear();

    public void ResetStatSessionTotals()
    {
        // The primary lives outside the variants and has to be appended. No change is counted,
        // because WriteStat leaves sessionTotal out of the file.
        foreach (var stat in m_statGroups.Values.SelectMany(group => group.variants.Values.Append(group.primary)))
            stat.sessionTotal = 0;
    }

    /// <summary>The figures of one statistic.</summary>
    public sealed class Stat
    {
        public int total;

        /// <summary>The best sum of one session.</summary>
        public int sessionMax;

        /// <summary>The largest single increment.</summary>
        public int instanceMax;

        /// <summary>The session total; never saved.</summary>
        public int sessionTotal;

        /// <summary>
        /// GetOrAdd needs this constructor when a merge meets a new variant.
        /// </summary>
        public Stat() { }

        public Stat(int amount) => total = sessionMax = instanceMax = sessionTotal = amount;

        public Stat(Stat other) =>
            (total, sessionMax, instanceMax, sessionTotal) =
                (other.total, other.sessionMax, other.instanceMax, other.sessionTotal);
    }

    /// <summary>A statistic as a whole and by variant.</summary>
    public sealed class StatGroup
    {
        public Stat primary = new();
        public readonly Dictionary<string, Stat> variants = [];

        public StatGroup() { }

        /// <summary>
        /// Copies each Stat as well, so that later increments of the copy do not reach the source.
        /// </summary>
        public StatGroup(StatGroup other)
        {
            primary = new Stat(other.primary);
            variants = other.variants.ToDictionary(variant => variant.Key, variant => new Stat(variant.Value));
        }
    }
}
