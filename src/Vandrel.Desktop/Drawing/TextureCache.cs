using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>The textures on the graphics card. Each is loaded when first drawn, and again after the game releases it.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int Channels = 4;

    private readonly GraphicsDevice m_device;
    private readonly ResourceLibrary m_resources;
    private readonly Dictionary<(Texture Texture, bool Solid), Texture2D> m_loaded = [];
    private readonly HashSet<Texture> m_opaque = [];
    private readonly Texture2D m_white;
    private byte[]? m_room;

    public TextureCache(GraphicsDevice device, ResourceLibrary resources)
    {
        (m_device, m_resources) = (device, resources);
        m_white = Upload(new TextureFile(1, 1, [255, 255, 255, 255]), solid: false);
        resources.Unloaded += Release;
    }

    /// <param name="texture">Null for plain white.</param>
    /// <param name="solid">For a cut-off material, which needs colours that their alpha has not darkened.</param>
    public Texture2D Get(Texture? texture, bool solid)
    {
        if (texture is null)
            return m_white;
        if (!m_loaded.TryGetValue((texture, solid), out var loaded))
        {
            var file = File.ReadAllBytes(Path.Combine(m_resources.Folder, texture.Path + TextureFile.Extension));
            var picture = TextureFile.Decode(file, m_room, texture.Info.Coverage);
            m_room = picture.Pixels;
            if (HasNoGaps(picture))
                m_opaque.Add(texture);
            m_loaded[(texture, solid)] = loaded = Upload(picture, solid);
        }
        return loaded;
    }

    /// <summary>Whether a texture hides all that is behind it, which is known once it has been drawn.</summary>
    public bool IsOpaque(Texture? texture) => texture is null || m_opaque.Contains(texture);

    public void Dispose()
    {
        m_resources.Unloaded -= Release;
        foreach (var loaded in m_loaded.Values.Append(m_white))
            loaded.Dispose();
    }

    /// <summary>Averages each two by two pixels into one, in place, and answers the smaller picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static TextureFile Halve(TextureFile picture)
    {
        const uint EveryOtherByte = 0x00ff00ff, Rounding = 0x00020002;
        var (width, height) = (Math.Max(picture.Width / 2, 1), Math.Max(picture.Height / 2, 1));
        var (right, down) = (picture.Width > 1 ? 1 : 0, picture.Height > 1 ? picture.Width : 0);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * (y * picture.Width + x);
                var (even, odd) = (Rounding, Rounding);
                ReadOnlySpan<uint> four = [pixels[at], pixels[at + right], pixels[at + down], pixels[at + down + right]];
                foreach (var pixel in four)
                    (even, odd) = (even + (pixel & EveryOtherByte), odd + (pixel >> 8 & EveryOtherByte));
                pixels[y * width + x] = even >> 2 & EveryOtherByte | (odd >> 2 & EveryOtherByte) << 8;
            }
        }
        return new TextureFile(width, height, picture.Pixels);
    }

    private static bool HasNoGaps(TextureFile picture) => !MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan())
        [..(picture.Width * picture.Height)].ContainsAnyInRange(0u, 0xfeffffffu);

    private static byte[] Straightened(ReadOnlySpan<byte> premultiplied)
    {
        var pixels = premultiplied.ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = premultiplied[i | (Channels - 1)];
            if (i % Channels != Channels - 1)
                pixels[i] = alpha == 0 ? byte.MaxValue : (byte)Math.Min(pixels[i] * byte.MaxValue / alpha, byte.MaxValue);
        }
        return pixels;
    }

    private Texture2D Upload(TextureFile picture, bool solid)
    {
        var texture = new Texture2D(m_device, picture.Width, picture.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++, picture = Halve(picture))
        {
            var length = picture.Width * picture.Height * Channels;
            texture.SetData(level, null, solid ? Straightened(picture.Pixels.AsSpan(0, length)) : picture.Pixels, 0, length);
        }
        return texture;
    }

    private void Release(Texture texture)
    {
        foreach (var solid in (ReadOnlySpan<bool>)[false, true])
        {
            if (m_loaded.Remove((texture, solid), out var loaded))
                loaded.Dispose();
        }
    }
}
