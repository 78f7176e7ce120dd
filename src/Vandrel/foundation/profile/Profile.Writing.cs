/*
 * Turns the profile into the bytes of its file and saves them. Save calls ToFileBytes, which has
 * WriteToStream lay down the plain sections and then scrambles the whole buffer with the UDID as
 * key. ReadProfile takes the values back in the same order and finds no tags between them, so a
 * change of order or type here needs the same change there.
 */
using System.Text;

namespace Vandrel;

// The file has no version field: its sections follow each other in a fixed order, and an older file just ends sooner.
public sealed partial class Profile
{
    public const string Extension = ".profile";

    // Every existing file depends on these two. They must never change.
    private const int ScrambleStartDivisor = 3;
    private const int ScrambleStride = 3;

    /// <summary>Scrambles or unscrambles a whole array in place.</summary>
    public static void Obfuscate(string udid, byte[] data)
    {
        // An empty identifier has no character to scramble with. The ArgumentException is caught
        // and logged by both Save and TryLoad.
        ArgumentException.ThrowIfNullOrEmpty(udid);
        // Starts a third of the way in, then steps by three and returns to 0 past the end. Eight
        // characters give the indexes 2, 5, 0, 3, 6, 0, 3, 6 and so on.
        var k = udid.Length / ScrambleStartDivisor;
        for (var i = 0; i < data.Length; i++)
        {
            // XOR undoes itself, which is why Encrypt and Decrypt can be the same call. Only the
            // low eight bits of the character count.
            data[i] ^= (byte)udid[k];
            k = k + ScrambleStride < udid.Length ? k + ScrambleStride : 0;
        }
    }

    public static void Encrypt(string udid, byte[] rawData) => Obfuscate(udid, rawData);

    public static void Decrypt(string udid, byte[] encryptedData) => Obfuscate(udid, encryptedData);

    /// <summary>The changes stay counted until the local copy has been written, so that the next save tries again.</summary>
    public void Save(bool saveToCloud = true)
    {
        try
        {
            // A property cannot be passed by ref, so a local carries the date in and out.
            var date = Date;
            // Only a true answer clears the count, while Date and IsLive are updated either way.
            if (CloudFileManager.WriteAllBytes(UDID + Extension, ToFileBytes(), saveToCloud, ref date, out _))
                m_modifications = 0;
            (Date, IsLive) = (date, saveToCloud);
        }
        catch (ArgumentException failure)
        {
            Log.Error($"Error saving profile ({UDID}): {failure.Message}");
        }
    }

    /// <summary>The profile as a file: the whole of a growing buffer, with its padding.</summary>
    public byte[] ToFileBytes()
    {
        using var stream = new MemoryStream();
        WriteToStreamAndEncrypt(stream);
        return stream.GetBuffer();
    }

    /// <summary>
    /// Expects an empty stream, since the scramble starts at the buffer's first byte. The buffer is
    /// fetched after writing because growth replaces the array.
    /// </summary>
    public void WriteToStreamAndEncrypt(MemoryStream stream)
    {
        WriteToStream(stream);
        Encrypt(UDID, stream.GetBuffer());
    }

    /// <summary>Writes the plain bytes and answers how many they are.</summary>
    public long WriteToStream(Stream stream)
    {
        // The answer is a difference of positions, so the stream may already hold other data.
        var start = stream.Position;
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        WriteValues(writer);
        // Once a section has failed, nothing more is written, as the reader would take later
        // values for the missing ones.
        if (TryWriteExtendedData(writer) && TryWriteInstallInfo(writer))
        {
            writer.Write(Count_look);
            writer.Write(ShowAdDate);
            writer.Write(TWOCount);
        }
        return stream.Position - start;
    }

    private void WriteValues(BinaryWriter writer)
    {
        // Raw bytes without the length prefix that the other texts have: the loader knows the
        // length from the identifier it was given and compares the two.
        writer.Write(Encoding.UTF8.GetBytes(UDID));
        writer.Write(m_coins);
        WriteMap(writer, m_intValues, writer.Write);
        WriteMap(writer, m_floatValues, writer.Write);
        WriteMap(writer, m_stringValues, entry =>
        {
            writer.Write(entry.str);
            writer.Write(entry.date);
        });
    }

    private bool TryWriteExtendedData(BinaryWriter writer)
    {
        try
        {
            WriteMap(writer, m_statGroups, group =>
            {
                WriteStat(writer, group.primary);
                WriteMap(writer, group.variants, stat => WriteStat(writer, stat));
            });
            WriteMap(writer, m_leaderboards, board => WriteList(writer, board.entries, row => WriteRow(writer, row)));
            WriteList(writer, m_otherProfileUDIDs, writer.Write);
            return true;
        }
        catch (Exception failure) when (failure is IOException or NotSupportedException)
        {
            Log.Error($"Failed to write extended profile data: {failure.Message}");
            return false;
        }
    }

    private bool TryWriteInstallInfo(BinaryWriter writer)
    {
        try
        {
            writer.Write(m_firstVersion);
            // Throws for a date before the year 1601, which has no file time.
            writer.Write(FirstInstallDate.ToFileTimeUtc());
            return true;
        }
        catch (ArgumentOutOfRangeException failure)
        {
            Log.Error($"Failed to write install info: {FirstInstallDate}, {failure.Message}");
            return false;
        }
    }

    private static void WriteStat(BinaryWriter writer, Stat stat)
    {
        writer.Write(stat.total);
        writer.Write(stat.sessionMax);
        writer.Write(stat.instanceMax);
    }

    /// <summary>
    /// isRecent is not written, so a row read back has it false.
    /// </summary>
    private static void WriteRow(BinaryWriter writer, LeaderboardEntry row)
    {
        writer.Write(row.name);
        writer.Write(row.score);
        writer.Write(row.rank);
        writer.Write(row.isSubmitted);
    }

    /// <summary>
    /// The key goes first because ReadMap reads it before the value.
    /// </summary>
    private static void WriteMap<T>(BinaryWriter writer, Dictionary<string, T> map, Action<T> writeValue) =>
        WriteList(writer, map, entry =>
        {
            writer.Write(entry.Key);
            writeValue(entry.Value);
        });

    /// <summary>
    /// The count comes first as four bytes, so an empty collection still takes four zero bytes.
    /// </summary>
    private static void WriteList<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }
}
