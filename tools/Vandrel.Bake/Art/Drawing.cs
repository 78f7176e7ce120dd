/*
 * Turns one SVG file into one or more drawings: the plain sheet and a changed copy for each
 * variant in its metadata. Load parses the file, and Vary removes elements and swaps colours or
 * borrowed names on a copy. The constructor then reads the size and the regions from what is left.
 * Faults in the content are raised as a BakeException that names the file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vandrel.Bake;

/// <summary>One texture's SVG: a sheet as it is drawn, or one of its variants.</summary>
public sealed partial class Drawing
{
    private const float DefaultPixelsPerUnit = 64;

    private Drawing(string name, string file, XElement svg)
    {
        (Name, File, Svg) = (name, file, svg);
        var (width, height) = ((int)Numbers(svg, "width", 1)[0], (int)Numbers(svg, "height", 1)[0]);
        var pixelsPerUnit = (float?)svg.Attribute("data-ppu") ?? DefaultPixelsPerUnit;
        // Must be set before the regions are read, since AddRegion checks against its size and
        // adds to its Regions. Only direct children of the root can be regions.
        Info = new TextureInfo(width, height, pixelsPerUnit, (string?)svg.Attribute("data-wrap") == "repeat", []);
        foreach (var group in svg.Elements().Where(element => element.Attribute("data-size") is not null))
            AddRegion(group);
    }

    public string Name { get; }

    public string File { get; }

    public XElement Svg { get; }

    public TextureInfo Info { get; }

    /// <summary>The sheet in a file, and then each variant that its metadata names.</summary>
    public static IEnumerable<Drawing> Load(string file)
    {
        var svg = Parse(file);
        // Collected into an array before the metadata is removed, as they could not be found in
        // the tree afterwards.
        var variants = svg.Descendants().Where(element => element.Name.LocalName == "variant").ToArray();
        svg.Elements().Where(element => element.Name.LocalName == "metadata").Remove();

        // An empty variant shows nothing extra, so the plain sheet loses every element that has a
        // data-option.
        yield return new Drawing(Path.GetFileNameWithoutExtension(file), file, Vary(svg, new XElement("variant")));
        foreach (var variant in variants)
        {
            var name = (string?)variant.Attribute("name") ?? throw new BakeException(file, "A variant has no name.");
            yield return new Drawing(name, file, Vary(svg, variant));
        }
    }

    /// <summary>A region's rectangle, or the whole sheet's when there is no name.</summary>
    public Rect? Find(string? region) =>
        region is null ? new Rect(0, 0, Info.Width, Info.Height)
        : Info.Regions.TryGetValue(region, out var found) ? new Rect(found.X, found.Y, found.Width, found.Height)
        : null;

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException fault)
        {
            throw new BakeException(file, fault.Message);
        }
    }

    private static XElement Vary(XElement original, XElement variant)
    {
        var svg = new XElement(original);
        var (shown, hidden) = (Words(variant, "show"), Words(variant, "hide"));
        // An element with options stays if at least one is shown: "hat cape" survives show="cape".
        // Hiding a part wins over that.
        svg.Descendants()
            .Where(element => (Words(element, "data-option") is { Length: > 0 } options && !options.Intersect(shown).Any())
                || Words(element, "data-part").Intersect(hidden).Any())
            .Remove();

        // A swap is of a colour ("#e5402f:#222"), or of a borrowed drawing for another ("rider:rider_ninja").
        var swaps = Words(variant, "swap").Select(swap => swap.Split(':'))
            .ToLookup(pair => pair[0], pair => pair[^1], StringComparer.OrdinalIgnoreCase);
        // Only attributes are searched, so a colour in the text of a style element stays. Each
        // value is replaced in a single pass, so two colours can trade places. If a colour is
        // listed twice, the last swap counts.
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            var swappable = attribute.Name.LocalName == "href" ? BorrowedName() : HexColor();
            attribute.Value = swappable.Replace(attribute.Value, found => swaps[found.Value].LastOrDefault() ?? found.Value);
        }
        return svg;
    }

    private static string[] Words(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute) ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Skips references such as url(#fade), whose id may look like a colour. The whole run of
    /// digits is matched, so a swap of "#222" leaves "#222222" alone.
    /// </summary>
    [GeneratedRegex(@"(?<!url\()#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();

    /// <summary>
    /// Stops at the "#", so with the swap "rider:rider_ninja" the address "art:rider#head" becomes
    /// "art:rider_ninja#head" and keeps its region.
    /// </summary>
    [GeneratedRegex(@"(?<=^art:)\w+")]
    private static partial Regex BorrowedName();

    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Number();

    private void AddRegion(XElement group)
    {
        var id = (string?)group.Attribute("id") ?? throw new BakeException(File, "A region has no id.");
        // The added 0 serves a transform with one number: "translate(12)" gives the corner (12,
        // 0). Numbers after the second are ignored, and the kind of transform is not checked.
        var corner = group.Attribute("transform") is null ? [0, 0] : Numbers(group, "transform", 1).Append(0).ToArray();
        var size = Numbers(group, "data-size", 2);
        // The pivot is measured from the region's own corner and defaults to its centre.
        var pivot = group.Attribute("data-pivot") is null ? [size[0] / 2, size[1] / 2] : Numbers(group, "data-pivot", 2);

        // A region may touch the edge of the sheet but not cross it.
        if (corner[0] < 0 || corner[1] < 0 || corner[0] + size[0] > Info.Width || corner[1] + size[1] > Info.Height)
            throw new BakeException(File, $"The region \"{id}\" lies outside its sheet.");
        if (!Info.Regions.TryAdd(id, new(corner[0], corner[1], size[0], size[1], pivot[0], pivot[1])))
            throw new BakeException(File, $"There are two regions \"{id}\".");
    }

    private float[] Numbers(XElement element, string attribute, int atLeast)
    {
        // A missing attribute is read as empty text, which yields no numbers and so fails like one
        // with too few. Units and brackets are passed over: "translate(10,-5)" gives 10 and -5.
        var matches = Number().Matches((string?)element.Attribute(attribute) ?? "");
        float[] numbers = [.. matches.Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];
        return numbers.Length >= atLeast
            ? numbers
            : throw new BakeException(File, $"\"{attribute}\" of <{element.Name.LocalName}> needs {atLeast} number(s).");
    }
}
