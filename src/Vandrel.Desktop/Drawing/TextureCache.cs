using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>
/// The textures on the graphics card. Each is loaded when the game prepares it or first draws it, and again after the game
/// releases it.
/// </summary>
internal sealed partial class TextureCache : IDisposable
{
    private const int Channels = 4;

    private readonly GraphicsDevice m_device;
    private readonly ResourceLibrary m_resources;
    private readonly Dictionary<(Texture Texture, bool Solid), Texture2D> m_loaded = [];
    private readonly HashSet<Texture> m_opaque = [];
    private readonly Texture2D m_white;
    private byte[]? m_room;
    private byte[]? m_coverageRoom;
    private bool m_trimAsked;
    private static bool s_canTrim = OperatingSystem.IsLinux();

    public TextureCache(GraphicsDevice device, ResourceLibrary resources)
    {
        (m_device, m_resources) = (device, resources);
        m_white = Upload(new TextureFile(1, 1, [255, 255, 255, 255]), solid: false);
        resources.Unloaded += Release;
        resources.Prepared += Prepare;
        resources.TrimRequested += AskToTrim;
    }

    /// <param name="texture">Null for plain white.</param>
    /// <param name="solid">For a cut-off material, which needs colours that their alpha has not darkened.</param>
    public Texture2D Get(Texture? texture, bool solid)
    {
        GiveBackFreedMemory();
        if (texture is null)
            return m_white;
        if (!m_loaded.TryGetValue((texture, solid), out var loaded))
        {
            var picture = Open(texture);
            if (picture.HasNoGaps())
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
        m_resources.Prepared -= Prepare;
        m_resources.TrimRequested -= AskToTrim;
        foreach (var loaded in m_loaded.Values.Append(m_white))
            loaded.Dispose();
    }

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

    /// <summary>A picture as it is stored, in memory that the next one of its kind reuses.</summary>
    private TextureFile Open(Texture texture)
    {
        var file = File.ReadAllBytes(Path.Combine(m_resources.Folder, texture.Path + TextureFile.Extension));
        var coverage = texture.Info.Coverage;
        var picture = TextureFile.Decode(file, coverage ? m_coverageRoom : m_room, coverage);
        if (coverage)
            m_coverageRoom = picture.Pixels;
        else
            m_room = picture.Pixels;
        return picture;
    }

    /// <summary>Coverage is halved as it is, a quarter of the work, and turned into white a level at a time.</summary>
    private Texture2D Upload(TextureFile picture, bool solid)
    {
        var texture = new Texture2D(m_device, picture.Width, picture.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++, picture = picture.Halve())
        {
            var colours = picture.Coverage ? picture.ToWhite(m_room) : picture;
            if (picture.Coverage)
                m_room = colours.Pixels;
            var length = colours.Width * colours.Height * Channels;
            texture.SetData(level, null, solid ? Straightened(colours.Pixels.AsSpan(0, length)) : colours.Pixels, 0, length);
        }
        return texture;
    }

    private void Prepare(Texture texture) => Get(texture, solid: false);

    private void Release(Texture texture)
    {
        foreach (var solid in (ReadOnlySpan<bool>)[false, true])
        {
            if (m_loaded.Remove((texture, solid), out var loaded))
                loaded.Dispose();
        }
    }

    private void AskToTrim() => m_trimAsked = true;

    /// <summary>
    /// The C library keeps the memory of freed pictures for later allocations, as a software renderer's pictures are, and
    /// the runtime keeps the room of what a change of scenery built and dropped. When the game has let go of a whole set,
    /// both are handed back to the system, once, before the next picture is uploaded.
    /// </summary>
    private void GiveBackFreedMemory()
    {
        if (!m_trimAsked)
            return;
        m_trimAsked = false;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        try
        {
            if (s_canTrim)
                _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            s_canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
