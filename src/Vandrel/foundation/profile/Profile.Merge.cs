/*
 * Folds another profile's record into this one and only reads the other's collections. Merge takes
 * each kind of data in turn: named values go through MergeValues, statistics through MergeGroup
 * and MergeStat, install data through MergeInstallInfo. A tie keeps what this profile already
 * holds for values, records and install data.
 */
namespace Vandrel;

// Merging keeps the best of two devices. Coins are left to the caller.
public sealed partial class Profile
{
    public void Merge(Profile other)
    {
        MergeValues(m_intValues, other.m_intValues, (theirs, ours) => theirs > ours);
        MergeValues(m_floatValues, other.m_floatValues, (theirs, ours) => theirs > ours);
        MergeValues(m_stringValues, other.m_stringValues, (theirs, ours) => theirs.date > ours.date);
        foreach (var (key, group) in other.m_statGroups)
            MergeGroup(GetOrAdd(m_statGroups, key), group);
        foreach (var (id, board) in other.m_leaderboards)
            GetOrAdd(m_leaderboards, id).Add(board.entries);
        // Without the filter, a device that the other profile links back to would end up linked to
        // itself.
        foreach (var udid in other.m_otherProfileUDIDs.Where(udid => udid != UDID))
            LinkToOtherProfile(udid);
        MergeInstallInfo(other);
    }

    /// <summary>Only the records merge. Totals stay each device's own.</summary>
    public void MergeStat(Stat currentStat, Stat otherStat)
    {
        // Both comparisons must come before the assignments, which would make them false. With 10
        // here and 15 there, one change is counted and then 15 is stored.
        CountIf(otherStat.sessionMax > currentStat.sessionMax);
        CountIf(otherStat.instanceMax > currentStat.instanceMax);
        currentStat.sessionMax = Math.Max(currentStat.sessionMax, otherStat.sessionMax);
        currentStat.instanceMax = Math.Max(currentStat.instanceMax, otherStat.instanceMax);
    }

    private void MergeValues<T>(Dictionary<string, T> ours, Dictionary<string, T> theirs, Func<T, T, bool> beats)
    {
        foreach (var (key, value) in theirs)
        {
            // A missing key is taken whatever its value, even a negative number; beats only sees a
            // value that is really held.
            if (!ours.TryGetValue(key, out var held) || beats(value, held))
                Change(ours, key, value);
        }
    }

    private void MergeGroup(StatGroup ours, StatGroup theirs)
    {
        MergeStat(ours.primary, theirs.primary);
        foreach (var (variant, stat) in theirs.variants)
            MergeStat(GetOrAdd(ours.variants, variant), stat);
    }

    private void MergeInstallInfo(Profile other)
    {
        if (other.FirstInstallDate < FirstInstallDate)
        {
            FirstInstallDate = other.FirstInstallDate;
            m_modifications++;
        }
        if (other.m_firstVersion < m_firstVersion)
        {
            m_firstVersion = other.m_firstVersion;
            m_modifications++;
        }
    }
}
