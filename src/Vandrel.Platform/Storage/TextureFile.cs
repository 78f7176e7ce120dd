using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>A baked picture as stored: its size, then premultiplied RGBA rows from the top, packed to open quickly.</summary>
/// <remarks>A picture that is all white, such as a page of glyphs, may be stored as its coverage alone, a byte a pixel.</remarks>
public sealed record TextureFile(int Width, int Height, byte[] Pixels)
{
    public const string Extension = ".tex";

    private const int BytesPerPixel = 4;
    private const int HeaderSize = 2 * sizeof(int);

    /// <param name="room">Holds the pixels if it is large enough. Fresh memory is slower than the unpacking.</param>
    /// <param name="coverage">Whether the file holds only coverage, which is then opened as premultiplied white.</param>
    public static TextureFile Decode(ReadOnlySpan<byte> file, byte[]? room = null, bool coverage = false)
    {
        var (width, height) = (BitConverter.ToInt32(file), BitConverter.ToInt32(file[sizeof(int)..]));
        var size = width * height * BytesPerPixel;
        var stored = coverage ? width * height : size;
        var pixels = room?.Length >= size ? room : GC.AllocateUninitializedArray<byte>(size);

        // Coverage is unpacked into the last quarter, and each byte spreads to four before the write reaches the next.
        var packed = pixels.AsSpan(size - stored, stored);
        if (!BrotliDecoder.TryDecompress(file[HeaderSize..], packed, out var length) || length != stored)
            throw new InvalidDataException("The picture is damaged.");
        if (coverage)
            SpreadToWhite(pixels, width * height);
        return new TextureFile(width, height, pixels);
    }

    public byte[] Encode()
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(Pixels.Length)];
        BrotliEncoder.TryCompress(Pixels, packed, out var length, quality: 2, window: 20);
        return [.. BitConverter.GetBytes(Width), .. BitConverter.GetBytes(Height), .. packed.AsSpan(0, length)];
    }

    /// <summary>Turns the coverage in the last quarter of the pixels into premultiplied white, in place.</summary>
    private static void SpreadToWhite(byte[] pixels, int count)
    {
        const uint AllFourChannels = 0x01010101;
        var white = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, count * BytesPerPixel));
        var start = count * (BytesPerPixel - 1);
        for (var i = 0; i < count; i++)
            white[i] = pixels[start + i] * AllFourChannels;
    }
}
