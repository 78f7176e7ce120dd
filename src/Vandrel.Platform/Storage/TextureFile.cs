using System.IO.Compression;

namespace Vandrel.Platform;

/// <summary>A baked picture as stored: its size, then premultiplied RGBA rows from the top, packed to open quickly.</summary>
public sealed record TextureFile(int Width, int Height, byte[] Pixels)
{
    public const string Extension = ".tex";

    private const int BytesPerPixel = 4;
    private const int HeaderSize = 2 * sizeof(int);

    /// <param name="room">Holds the pixels if it is large enough. Fresh memory is slower than the unpacking.</param>
    public static TextureFile Decode(ReadOnlySpan<byte> file, byte[]? room = null)
    {
        var (width, height) = (BitConverter.ToInt32(file), BitConverter.ToInt32(file[sizeof(int)..]));
        var size = width * height * BytesPerPixel;
        var pixels = room?.Length >= size ? room : GC.AllocateUninitializedArray<byte>(size);
        return BrotliDecoder.TryDecompress(file[HeaderSize..], pixels, out var length) && length == size
            ? new TextureFile(width, height, pixels)
            : throw new InvalidDataException("The picture is damaged.");
    }

    public byte[] Encode()
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(Pixels.Length)];
        BrotliEncoder.TryCompress(Pixels, packed, out var length, quality: 2, window: 20);
        return [.. BitConverter.GetBytes(Width), .. BitConverter.GetBytes(Height), .. packed.AsSpan(0, length)];
    }
}
