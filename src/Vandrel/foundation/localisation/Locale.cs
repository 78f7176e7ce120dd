using System.Text;
using System.Text.Json;

namespace Vandrel;

/// <summary>The texts of one language, and the fonts that it swaps for its own.</summary>
public sealed class Locale
{
    /// <summary>A font to replace; <paramref name="scale"/> corrects the character size.</summary>
    public sealed record FontSub(Font source, Font dest, float scale);

    public sealed record MaterialSub(Material source, Material dest);

    public sealed record LanguageKey(string key, string val);

    private const string LanguageCodeKey = "LANGUAGE_CODE";
    private const string FontSubsSection = "fontSubs";

    public FontSub[] fontSubs = [];

    private readonly List<MaterialSub> materialSubs = [];
    private readonly Dictionary<string, string> stringTable = [];
    private readonly Dictionary<string, CompositeFormat> m_formats = [];

    public string LanguageCode => GetLocalisedString(LanguageCodeKey);

    public LanguageKey[] Keys { get; set; } = [];

    /// <summary>Reads the table of a language from the resources, or answers null when there is none.</summary>
    public static Locale? Load(string language)
    {
        if (Resources.LoadText("LOC/" + language) is not { } json)
            return null;

        using var table = JsonDocument.Parse(json);
        var sections = table.RootElement.EnumerateObject();
        return new Locale
        {
            Keys = [.. sections.Where(section => section.Name != FontSubsSection).SelectMany(ReadKeys)],
            fontSubs = [.. sections.Where(section => section.Name == FontSubsSection).SelectMany(ReadFontSubs)],
        };
    }

    /// <summary>Indexes <see cref="Keys"/>. The first row of a key wins.</summary>
    public void BuildDictionary()
    {
        foreach (var row in Keys)
            stringTable.TryAdd(row.key, row.val);
    }

    /// <summary>The text of a key; a missing one shows in square brackets.</summary>
    public string GetLocalisedString(string? key) =>
        string.IsNullOrEmpty(key) ? "" : stringTable.GetValueOrDefault(key) ?? $"[{key}]";

    /// <summary>The text of a key as a format, parsed once, so that filling it in need not allocate.</summary>
    public CompositeFormat GetFormat(string key)
    {
        if (!m_formats.TryGetValue(key, out var format))
            m_formats[key] = format = CompositeFormat.Parse(GetLocalisedString(key));
        return format;
    }

    public FontSub? GetSubstitutedFont(Font? source) => Array.Find(fontSubs, sub => sub.source == source);

    /// <summary>A copy of a material with a font's texture, made once for each source material.</summary>
    public Material? GetSubstitutedMaterial(Font font, Material? source)
    {
        if (source is null)
            return null;
        if (materialSubs.Find(sub => sub.source == source) is { } known)
            return known.dest;

        var adapted = new Material(source) { MainTexture = font.Material.MainTexture };
        materialSubs.Add(new MaterialSub(source, adapted));
        return adapted;
    }

    private static IEnumerable<LanguageKey> ReadKeys(JsonProperty section) =>
        section.Value.EnumerateObject().Select(row => new LanguageKey(row.Name, row.Value.GetString()!));

    private static IEnumerable<FontSub> ReadFontSubs(JsonProperty section) =>
        section.Value.EnumerateArray().Select(row => new FontSub(
            Resources.LoadFont(row.GetProperty("source").GetString()!),
            Resources.LoadFont(row.GetProperty("dest").GetString()!),
            row.GetProperty("scale").GetSingle()));
}
