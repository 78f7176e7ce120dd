using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>A baked picture as stored: its size, then premultiplied RGBA rows from the top, packed to open quickly.</summary>
/// <remarks>A picture that is all white, such as a page of glyphs, may be stored as its coverage alone, a byte a pixel.</remarks>
/// <param name="Coverage">Whether the pixels are coverage alone, which <see cref="ToWhite"/> turns into premultiplied white.</param>
public sealed record TextureFile(int Width, int Height, byte[] Pixels, bool Coverage = false)
{
    public const string Extension = ".tex";

    private const int BytesPerColour = 4;
    private const int HeaderSize = 2 * sizeof(int);

    private int BytesPerPixel => Coverage ? 1 : BytesPerColour;

    /// <param name="room">Holds the pixels if it is large enough. Fresh memory is slower than the unpacking.</param>
    /// <param name="coverage">Whether the file holds only coverage, which is then opened as coverage too.</param>
    public static TextureFile Decode(ReadOnlySpan<byte> file, byte[]? room = null, bool coverage = false)
    {
        var (width, height) = (BitConverter.ToInt32(file), BitConverter.ToInt32(file[sizeof(int)..]));
        var size = width * height * (coverage ? 1 : BytesPerColour);
        var pixels = room?.Length >= size ? room : GC.AllocateUninitializedArray<byte>(size);
        if (!BrotliDecoder.TryDecompress(file[HeaderSize..], pixels.AsSpan(0, size), out var length) || length != size)
            throw new InvalidDataException("The picture is damaged.");
        return new TextureFile(width, height, pixels, coverage);
    }

    public byte[] Encode()
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(Pixels.Length)];
        BrotliEncoder.TryCompress(Pixels, packed, out var length, quality: 2, window: 20);
        return [.. BitConverter.GetBytes(Width), .. BitConverter.GetBytes(Height), .. packed.AsSpan(0, length)];
    }

    /// <summary>Whether every pixel is fully opaque.</summary>
    public bool HasNoGaps()
    {
        var count = Width * Height;
        return Coverage
            ? !Pixels.AsSpan(0, count).ContainsAnyInRange((byte)0, (byte)(byte.MaxValue - 1))
            : !MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan(0, count * BytesPerColour)).ContainsAnyInRange(0u, 0xfeffffffu);
    }

    /// <summary>Averages each two by two pixels into one, in place, and answers the smaller picture.</summary>
    public TextureFile Halve() => HalveInto(Pixels);

    /// <summary>Averages each two by two pixels into one and answers the smaller picture, held by the room.</summary>
    /// <param name="room">Large enough for the smaller picture. This picture's own pixels halve in place.</param>
    public TextureFile HalveInto(byte[] room)
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var (right, down) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        ArgumentOutOfRangeException.ThrowIfLessThan(room.Length, width * height * BytesPerPixel);
        if (Coverage)
            HalveCoverage(room, width, height, right, down);
        else
            HalveColours(room, width, height, right, down);
        return new TextureFile(width, height, room, Coverage);
    }

    /// <summary>The picture in premultiplied white, from its coverage.</summary>
    /// <param name="room">Holds the pixels if it is large enough.</param>
    public TextureFile ToWhite(byte[]? room = null)
    {
        const uint AllFourChannels = 0x01010101;
        var count = Width * Height;
        var pixels = room?.Length >= count * BytesPerColour ? room : GC.AllocateUninitializedArray<byte>(count * BytesPerColour);
        var white = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, count * BytesPerColour));
        var coverage = Pixels.AsSpan(0, count);
        for (var i = 0; i < count; i++)
            white[i] = coverage[i] * AllFourChannels;
        return new TextureFile(Width, Height, pixels);
    }

    /// <summary>The first byte of the two by two pixels whose average goes to a pixel of the halved picture.</summary>
    private int Corner(int x, int y) => 2 * (y * Width + x);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HalveColours(byte[] room, int width, int height, int right, int down)
    {
        const uint EveryOtherByte = 0x00ff00ff, Rounding = 0x00020002;
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        var halved = MemoryMarshal.Cast<byte, uint>(room.AsSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = Corner(x, y);
                var (even, odd) = (Rounding, Rounding);
                ReadOnlySpan<uint> four = [pixels[at], pixels[at + right], pixels[at + down], pixels[at + down + right]];
                foreach (var pixel in four)
                    (even, odd) = (even + (pixel & EveryOtherByte), odd + (pixel >> 8 & EveryOtherByte));
                halved[y * width + x] = even >> 2 & EveryOtherByte | (odd >> 2 & EveryOtherByte) << 8;
            }
        }
    }

    /// <summary>The same average, with the same rounding, so that a page of coverage halves as its white picture would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HalveCoverage(byte[] room, int width, int height, int right, int down)
    {
        const int Rounding = 2;
        var pixels = Pixels.AsSpan();
        var halved = room.AsSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = Corner(x, y);
                var sum = pixels[at] + pixels[at + right] + pixels[at + down] + pixels[at + down + right] + Rounding;
                halved[y * width + x] = (byte)(sum >> 2);
            }
        }
    }
}
