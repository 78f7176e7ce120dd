/*
 * Walks once through a byte array, with m_position marking the next unread byte. Every read ends
 * in Take, which checks the bounds before it moves on. Callers must ask for values in the order in
 * which they were written, since the bytes do not say what they are.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vandrel;

/// <summary>
/// Reads the values of a profile file. It trusts no count or length: all damage is an <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class ProfileReader(byte[] bytes)
{
    private static readonly long LatestFileTime = DateTime.MaxValue.ToFileTimeUtc();

    private int m_position;

    public int Remaining => bytes.Length - m_position;

    public bool ReadBool() => Take(1)[0] != 0;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public string ReadText() => ReadText(ReadLength());

    public string ReadText(long length) => Encoding.UTF8.GetString(Take(length));

    /// <summary>
    /// The range is checked first because FromFileTimeUtc would throw an
    /// ArgumentOutOfRangeException, which the section reader does not catch.
    /// </summary>
    public DateTime ReadDate() => ReadLong() is var time and >= 0 && time <= LatestFileTime
        ? DateTime.FromFileTimeUtc(time)
        : throw new InvalidDataException("A date is out of range.");

    public void ReadList<T>(List<T> list, Func<T> readItem)
    {
        for (var left = ReadCount(); left > 0; left--)
            list.Add(readItem());
    }

    /// <summary>An entry joins the map only once it has been read whole.</summary>
    public void ReadMap<T>(Dictionary<string, T> map, Func<T> readValue)
    {
        // C# evaluates the index before the right-hand side, so the key is read first. A repeated
        // key keeps its last value.
        for (var left = ReadCount(); left > 0; left--)
            map[ReadText()] = readValue();
    }

    /// <summary>
    /// An item takes at least one byte, so a count above the bytes left must be wrong: 4 items
    /// cannot fit in 3 bytes.
    /// </summary>
    private int ReadCount() => ReadInt() is var count and >= 0 && count <= Remaining
        ? count
        : throw new InvalidDataException("A count does not fit the file.");

    /// <summary>Seven bits a byte, lowest first.</summary>
    private long ReadLength()
    {
        var length = 0L;
        // Allows five bytes, with shifts from 0 to 28. The bytes 0xAC 0x02 give 44 + 2 * 128 =
        // 300.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var group = Take(1)[0];
            length |= (group & 0x7fL) << shift;
            if (group < 0x80)
                return length;
        }
        throw new InvalidDataException("A length has no end.");
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        // Compared as a long, so the casts below cannot overflow; a refused read leaves the
        // position where it was.
        if (count > Remaining)
            throw new InvalidDataException("The file ends too soon.");
        m_position += (int)count;
        return bytes.AsSpan(m_position - (int)count, (int)count);
    }
}
