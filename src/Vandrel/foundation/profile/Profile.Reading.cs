namespace Vandrel;

// Reading a file back. Nothing outside the new profile changes unless the whole file has decoded.
public sealed partial class Profile
{
    private const string CoinMirrorSetting = "pelago_coin";

    /// <summary>The one distribution channel that keeps <see cref="TWOCount"/> between launches.</summary>
    private const int TWOCountChannel = 13;

    private static readonly DateTime UnrecordedInstallDate = new(2012, 4, 26, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The first stored copy that decodes, or null. With <paramref name="preferLocal"/> the caller is about to save under
    /// this name, so each copy that would not load is first set aside.
    /// </summary>
    public static Profile? Load(string udid, bool preferLocal)
    {
        foreach (var copy in CloudFileManager.FindCopies(udid + Extension, preferLocal))
        {
            if (TryLoad(udid, CloudFileManager.ReadAllBytes(copy.Path), copy.CloudDate, copy.IsCloudFile) is { } profile)
                return profile;
            if (preferLocal)
                CloudFileManager.SetAside(copy.Path);
        }
        return null;
    }

    /// <summary>Decodes a file's bytes, unscrambling them in place; null if they were written for another device.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Profile? Load(string udid, byte[] bytes, DateTime cloudDate, bool isLive)
    {
        Decrypt(udid, bytes);
        var reader = new ProfileReader(bytes);
        var owner = reader.ReadText(Math.Min(udid.Length, bytes.Length));
        if (owner != udid)
        {
            Log.Error($"UDID mismatch: {udid}, {owner}");
            return null;
        }

        var profile = new Profile(udid) { Date = cloudDate, IsLive = isLive };
        profile.ReadProfile(reader);
        return profile;
    }

    /// <summary>Decodes a file's bytes; damage is logged and answers null, as does a file that could not be read.</summary>
    public static Profile? TryLoad(string udid, byte[]? bytes, DateTime cloudDate = default, bool isLive = false)
    {
        try
        {
            return bytes is null ? null : Load(udid, bytes, cloudDate, isLive);
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException)
        {
            Log.Error($"Error loading profile ({udid}): {failure.Message}");
            return null;
        }
    }

    private void ReadProfile(ProfileReader reader)
    {
        (m_firstVersion, FirstInstallDate) = (0, UnrecordedInstallDate);
        m_coins = reader.ReadInt();
        reader.ReadMap(m_intValues, reader.ReadInt);
        reader.ReadMap(m_floatValues, reader.ReadFloat);
        reader.ReadMap(m_stringValues, () => new TimestampedString(reader.ReadText(), reader.ReadLong()));

        if (ReadLaterSections(reader))
            ReadSharedValues(reader);
        if (m_coins >= 0)
            Prefs.SetInt(CoinMirrorSetting, m_coins);
    }

    /// <summary>False if the file, being an old one, ends among them.</summary>
    private bool ReadLaterSections(ProfileReader reader)
    {
        return Section(sizeof(int), "Failed to load stats: ", () => reader.ReadMap(m_statGroups, () => ReadGroup(reader)))
            && Section(
                sizeof(int), "Failed to load leaderboards: ", () => reader.ReadMap(m_leaderboards, () => ReadBoard(reader)))
            && Section(
                sizeof(int), "Failed to extended profile data: ", () => reader.ReadList(m_otherProfileUDIDs, reader.ReadText))
            && Section(sizeof(int), "Failed to load install info: ", () => m_firstVersion = reader.ReadInt())
            && Section(sizeof(long), "Failed to load install info: ", () => FirstInstallDate = reader.ReadDate());

        bool Section(int leastSize, string complaint, Action read)
        {
            if (reader.Remaining < leastSize)
                return false;
            try
            {
                read();
            }
            catch (InvalidDataException failure)
            {
                Log.Error(complaint + failure.Message);
            }
            return true;
        }
    }

    private static void ReadSharedValues(ProfileReader reader) =>
        (Count_look, ShowAdDate, TWOCount) =
            (reader.ReadInt(), reader.ReadText(), Launcher.CHANNELID == TWOCountChannel ? reader.ReadInt() : TWOCount);

    private static StatGroup ReadGroup(ProfileReader reader)
    {
        var group = new StatGroup { primary = ReadStat() };
        reader.ReadMap(group.variants, ReadStat);
        return group;

        Stat ReadStat() => new() { total = reader.ReadInt(), sessionMax = reader.ReadInt(), instanceMax = reader.ReadInt() };
    }

    private static Leaderboard ReadBoard(ProfileReader reader)
    {
        var board = new Leaderboard();
        reader.ReadList(board.entries, () => new LeaderboardEntry
        {
            name = reader.ReadText(),
            score = reader.ReadFloat(),
            rank = reader.ReadInt(),
            isSubmitted = reader.ReadBool(),
        });
        return board;
    }
}
