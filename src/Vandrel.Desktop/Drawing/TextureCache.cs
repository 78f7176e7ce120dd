using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Vandrel.Platform.Texture;

namespace Vandrel.Desktop;

/// <summary>
/// The textures on the graphics card. Each is loaded when the game prepares it or first draws it, and again after the game
/// releases it. One that the game expects is opened on a worker thread meanwhile, and only uploaded on the main one.
/// </summary>
internal sealed partial class TextureCache : IDisposable
{
    private const int Channels = 4;

    /// <summary>How long no texture must have been expected, uploaded or let go before memory is handed back.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.25);

    private readonly GraphicsDevice m_device;
    private readonly ResourceLibrary m_resources;
    private readonly Dictionary<(Texture Texture, bool Solid), Texture2D> m_loaded = [];
    private readonly HashSet<Texture> m_opaque = [];
    private readonly Dictionary<Texture, Task<Opened>> m_opening = [];

    /// <summary>Textures let go, whose room on the card the next texture of the same size takes over.</summary>
    private readonly List<Texture2D> m_spare = [];
    private readonly Texture2D m_white;

    /// <summary>When a texture was last expected, uploaded or let go.</summary>
    private long m_lastChange;
    private byte[]? m_room;
    private byte[]? m_coverageRoom;
    private bool m_handBack;
    private static bool s_canTrim = OperatingSystem.IsLinux();

    public TextureCache(GraphicsDevice device, ResourceLibrary resources)
    {
        (m_device, m_resources) = (device, resources);
        m_white = Upload(new TextureFile(1, 1, [255, 255, 255, 255]), solid: false);
        resources.Unloaded += Release;
        resources.Prepared += Prepare;
        resources.Expected += Expect;
        resources.TrimRequested += AskToTrim;
    }

    /// <param name="texture">Null for plain white.</param>
    /// <param name="solid">For a cut-off material, which needs colours that their alpha has not darkened.</param>
    public Texture2D Get(Texture? texture, bool solid)
    {
        if (texture is null)
            return m_white;
        if (m_loaded.TryGetValue((texture, solid), out var loaded))
        {
            if (m_handBack || m_spare.Count > 0 || m_opening.Count > 0)
                GiveBackFreedMemory();
            return loaded;
        }

        if (m_opening.Remove(texture, out var opening))
            loaded = Upload(texture, opening, solid);
        else
        {
            var picture = Open(texture);
            if (picture.HasNoGaps())
                m_opaque.Add(texture);
            loaded = Upload(picture, solid);
        }
        m_lastChange = Stopwatch.GetTimestamp();
        return m_loaded[(texture, solid)] = loaded;
    }

    /// <summary>Whether a texture hides all that is behind it, which is known once it has been drawn.</summary>
    public bool IsOpaque(Texture? texture) => texture is null || m_opaque.Contains(texture);

    public void Dispose()
    {
        m_resources.Unloaded -= Release;
        m_resources.Prepared -= Prepare;
        m_resources.Expected -= Expect;
        m_resources.TrimRequested -= AskToTrim;
        foreach (var loaded in m_loaded.Values.Concat(m_spare).Append(m_white))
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

    /// <summary>
    /// Every level of a picture in colours, each in memory of its own, so that it can be opened beside the frame. Coverage
    /// is halved as it is, a quarter of the work, and turned into white a level at a time.
    /// </summary>
    private static Opened OpenLevels(string file, bool coverage)
    {
        var picture = TextureFile.Decode(File.ReadAllBytes(file), coverage: coverage);
        var (levels, opaque) = (new List<TextureFile>(), picture.HasNoGaps());
        for (; ; picture = picture.HalveInto(GC.AllocateUninitializedArray<byte>(HalvedLength(picture))))
        {
            levels.Add(coverage ? picture.ToWhite() : picture);
            if (picture is { Width: 1, Height: 1 })
                return new([.. levels], opaque);
        }
    }

    private static int HalvedLength(TextureFile picture) =>
        Math.Max(picture.Width / 2, 1) * Math.Max(picture.Height / 2, 1) * (picture.Coverage ? 1 : Channels);

    private static void Fill(Texture2D texture, int level, TextureFile colours, bool solid)
    {
        var length = colours.Width * colours.Height * Channels;
        texture.SetData(level, null, solid ? Straightened(colours.Pixels.AsSpan(0, length)) : colours.Pixels, 0, length);
    }

    /// <summary>Coverage is halved as it is, a quarter of the work, and turned into white a level at a time.</summary>
    private Texture2D Upload(TextureFile picture, bool solid)
    {
        var texture = Make(picture.Width, picture.Height);
        for (var level = 0; level < texture.LevelCount; level++, picture = picture.Halve())
        {
            var colours = picture.Coverage ? picture.ToWhite(m_room) : picture;
            if (picture.Coverage)
                m_room = colours.Pixels;
            Fill(texture, level, colours, solid);
        }
        return texture;
    }

    private Texture2D Upload(Texture texture, Task<Opened> opening, bool solid)
    {
        var (levels, opaque) = opening.GetAwaiter().GetResult();
        if (opaque)
            m_opaque.Add(texture);

        // The levels were opened in memory of their own, which the runtime keeps once they are dropped.
        m_handBack = true;
        var uploaded = Make(levels[0].Width, levels[0].Height);
        for (var level = 0; level < levels.Length; level++)
            Fill(uploaded, level, levels[level], solid);
        return uploaded;
    }

    /// <summary>A texture let go of the same size if there is one, since making one on the card takes long.</summary>
    private Texture2D Make(int width, int height)
    {
        for (var i = 0; i < m_spare.Count; i++)
        {
            if (m_spare[i] is var spare && spare.Width == width && spare.Height == height)
            {
                m_spare.RemoveAt(i);
                return spare;
            }
        }
        return new Texture2D(m_device, width, height, mipmap: true, SurfaceFormat.Color);
    }

    private void Prepare(Texture texture) => Get(texture, solid: false);

    private void Expect(Texture texture)
    {
        if (m_loaded.ContainsKey((texture, false)) || m_loaded.ContainsKey((texture, true)) || m_opening.ContainsKey(texture))
            return;
        var (file, coverage) = (Path.Combine(m_resources.Folder, texture.Path + TextureFile.Extension), texture.Info.Coverage);
        m_opening[texture] = Task.Run(() => OpenLevels(file, coverage));
        m_lastChange = Stopwatch.GetTimestamp();
    }

    private void Release(Texture texture)
    {
        m_opening.Remove(texture);
        m_lastChange = Stopwatch.GetTimestamp();
        foreach (var solid in (ReadOnlySpan<bool>)[false, true])
        {
            if (m_loaded.Remove((texture, solid), out var loaded))
                m_spare.Add(loaded);
        }
    }

    private void AskToTrim() => m_handBack = true;

    /// <summary>
    /// The C library keeps the memory of freed pictures for later allocations, as a software renderer's pictures are, and
    /// the runtime keeps the room of what a change of scenery built and dropped. Once no texture has been uploaded or let go
    /// for a while, the spare textures go, and so do the pictures opened for textures that were expected and not drawn; and
    /// when the game has let go of a whole set, both memories are handed back to the system, once.
    /// </summary>
    private void GiveBackFreedMemory()
    {
        if (Stopwatch.GetElapsedTime(m_lastChange) < Settling)
            return;
        foreach (var spare in m_spare)
            spare.Dispose();
        m_spare.Clear();

        // What was expected and has not been drawn by now, such as a slope's icon, is opened again if it ever is.
        m_handBack |= m_opening.Count > 0;
        m_opening.Clear();
        if (!m_handBack)
            return;
        m_handBack = false;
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

    /// <param name="Levels">From the largest to one pixel, in colours.</param>
    /// <param name="Opaque">Whether the picture hides all that is behind it.</param>
    private sealed record Opened(TextureFile[] Levels, bool Opaque);
}
