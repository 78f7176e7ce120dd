using System.Text;
using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>
/// One engine's resources. It hands out descriptions only; the host opens pixels and samples when it needs them.
/// </summary>
public sealed class ResourceLibrary(string folder)
{
    private readonly DiskFileSystem m_disk = new();
    private readonly Dictionary<string, Texture> m_textures = [];
    private readonly Dictionary<string, AudioClip> m_sounds = [];
    private readonly Dictionary<string, Font> m_fonts = [];
    private GlyphSet? m_glyphs;

    /// <summary>Tells the host that it may free a texture's pixels.</summary>
    public event Action<Texture>? Unloaded;

    /// <summary>Tells the host that it may free a clip's samples.</summary>
    public event Action<AudioClip>? SoundUnloaded;

    /// <summary>Tells the host that it may hand back to the system the memory of what has been let go.</summary>
    public event Action? TrimRequested;

    /// <summary>Asks the host to make a texture ready for drawing now.</summary>
    public event Action<Texture>? Prepared;

    /// <summary>Tells the host that a texture is about to be drawn, so that it may begin to open it.</summary>
    public event Action<Texture>? Expected;

    public string Folder => folder;

    public ResourceCatalog Catalog => field ??= ReadCatalog();

    internal string TextureSet { get; set; } = "sd/";

    internal Texture? LoadTexture(string path)
    {
        if (!m_textures.TryGetValue(path, out var texture) && Catalog.Textures.TryGetValue(path, out var info))
            m_textures[path] = texture = new Texture(path, info);
        return texture;
    }

    internal void Unload(Texture texture) => Unloaded?.Invoke(texture);

    internal void Prepare(Texture texture) => Prepared?.Invoke(texture);

    internal void Expect(Texture texture) => Expected?.Invoke(texture);

    internal AudioClip? LoadSound(string name)
    {
        if (!m_sounds.TryGetValue(name, out var clip) && Catalog.Sounds.TryGetValue(name, out var samples))
            m_sounds[name] = clip = new AudioClip(name, samples);
        return clip;
    }

    internal void Unload(AudioClip clip) => SoundUnloaded?.Invoke(clip);

    internal void Trim() => TrimRequested?.Invoke();

    internal Font LoadFont(string name)
    {
        m_glyphs ??= new GlyphSet(Catalog.Font, LoadTexture, ReadGlyphs);
        if (!m_fonts.TryGetValue(name, out var font))
            m_fonts[name] = font = new Font(name, Catalog.Font, m_glyphs);
        return font;
    }

    internal string? LoadText(string path) => Read(path + ".json") is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// The page's picture is made ready with its list, while the frame lays out its text and before it draws: a host that
    /// uploads in the middle of drawing waits on what the frame has drawn so far.
    /// </summary>
    private GlyphInfo[] ReadGlyphs(SparePageInfo page)
    {
        try
        {
            if (Read(page.Path + ".json") is { } bytes)
            {
                var glyphs = JsonSerializer.Deserialize(bytes, PlatformJson.Default.GlyphInfoArray)!;
                if (LoadTexture(page.Path) is { } picture)
                    Prepare(picture);
                return glyphs;
            }
            Log.Error($"Reading the glyphs of {page.Path}: the file is missing.");
        }
        catch (JsonException fault)
        {
            Log.Error($"Reading the glyphs of {page.Path}: {fault.Message}");
        }
        return [];
    }

    private ResourceCatalog ReadCatalog() =>
        Read(ResourceCatalog.FileName) is { } bytes
            ? JsonSerializer.Deserialize(bytes, PlatformJson.Default.ResourceCatalog)!
            : new();

    private byte[]? Read(string name)
    {
        var path = Path.Combine(folder, name);
        return m_disk.Exists(path) ? m_disk.Read(path) : null;
    }
}
