/*
 * Bakes small drawings in a temporary folder and reads the resulting textures back pixel by pixel.
 * Draw writes a source, Bake runs the whole bake, and Pixels decodes one baked file. Each Bake
 * call makes a new oven and catalogue, so whatever a second bake knows of the first comes from the
 * files on disk.
 */
using Vandrel.Bake;

namespace Vandrel.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The value of four bytes in the order red, green, blue, alpha when read as a little-endian
    /// number, so red sits in the lowest byte and alpha in the highest.
    /// </summary>
    private const uint Clear = 0, Red = 0xff0000ff, Green = 0xff00ff00, Blue = 0xffff0000;

    /// <summary>
    /// On the sheet of 16 by 8 the body fills the right half, the mask the upper left corner and
    /// the hat the lower left. The variant turns red to blue, shows the mask and hides the hat.
    /// </summary>
    private const string Figure = """
        <metadata><variant name="figure_blue" swap="#ff0000:#0000ff" show="mask" hide="hat"/></metadata>
        <g id="body" transform="translate(8 0)" data-size="8 8" data-pivot="4 8"><rect width="8" height="8" fill="#ff0000"/></g>
        <rect data-option="mask" width="4" height="4" fill="#00ff00"/>
        <rect data-part="hat" y="4" width="4" height="4" fill="#00ff00"/>
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder m_root = new();

    [Fact]
    public void A_variant_swaps_colours_and_parts_and_keeps_the_regions_in_both_sets()
    {
        Draw("figure", Figure);

        var catalog = Bake();

        // The three places lie in the body, the mask and the hat. An optional part stays clear
        // unless a variant shows it.
        Assert.Equal([Red, Clear, Green], Pixels("sd/figure", (12, 4), (1, 1), (1, 6)));
        Assert.Equal([Blue, Green, Clear], Pixels("sd/figure_blue", (12, 4), (1, 1), (1, 6)));
        // The HD picture has twice the scale, so this is (11, 5) on the sheet and inside the body.
        // The region below still counts in sheet units, not in doubled ones.
        Assert.Equal([Blue], Pixels("HD/figure_blue", (22, 10)));
        Assert.Equal(new RegionInfo(8, 0, 8, 8, 4, 8), catalog.Textures["HD/figure_blue"].Regions["body"]);
    }

    [Fact]
    public void Only_a_changed_drawing_and_those_that_show_it_are_baked_again()
    {
        Draw("figure", Figure);
        Draw("icon", """<image href="art:figure#body" width="8" height="8"/>""");
        Draw("other", "");
        Draw("gone", "");
        Bake();
        // The old date serves as a mark: writing the file again would replace it.
        File.SetLastWriteTimeUtc(m_root["baked/sd/other.tex"], DateTime.UnixEpoch);

        // Only the body's fill matches, as the swap in the metadata is written differently. The
        // icon's own source stays the same, so it turns green only if the bake follows its
        // reference.
        Draw("figure", Figure.Replace("fill=\"#ff0000\"", "fill=\"#00ff00\""));
        File.Delete(m_root["assets/art/gone.svg"]);
        Bake();

        Assert.Equal([Green], Pixels("sd/icon", (4, 4)));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(m_root["baked/sd/other.tex"]));
        Assert.False(File.Exists(m_root["baked/sd/gone.tex"]));
    }

    [Fact]
    public void What_a_broken_off_bake_left_behind_is_baked_again()
    {
        Draw("figure", Figure);
        Bake();
        // With its ledger older than the baked files, the folder looks as if a bake had stopped
        // before recording its work. The blue picture put in place of the red one then shows
        // whether the file is really made again.
        File.SetLastWriteTimeUtc(m_root["baked.ledger.json"], DateTime.UnixEpoch);
        File.Copy(m_root["baked/sd/figure_blue.tex"], m_root["baked/sd/figure.tex"], overwrite: true);

        Bake();

        Assert.Equal([Red], Pixels("sd/figure", (12, 4)));
    }

    [Theory]
    [InlineData("""<g id="a" transform="translate(12 0)" data-size="8 8"/>""", "outside its sheet")]
    [InlineData("""<g id="a" data-size="8 8"/><g id="a" data-size="8 8"/>""", "two regions")]
    [InlineData("""<metadata><variant name="faulty"/></metadata>""", "also drawn")]
    [InlineData("""<image href="art:nobody"/>""", "no drawing")]
    [InlineData("""<image href="art:faulty"/>""", "shows itself")]
    [InlineData("<g>", "end tag")]
    public void A_fault_in_a_drawing_is_reported_with_its_file(string content, string complaint)
    {
        Draw("faulty", content);

        // Wrappers are peeled off first. IsType wants the exact type, so the innermost exception
        // must itself be a BakeException, and a bake without any fault fails here as well.
        var fault = Assert.IsType<BakeException>(Record.Exception(Bake)?.GetBaseException());

        Assert.EndsWith("faulty.svg", fault.Where);
        Assert.Contains(complaint, fault.Message);
    }

    public void Dispose() => m_root.Dispose();

    private void Draw(string name, string content) => m_root.Write(
        $"assets/art/{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="8">{content}</svg>""");

    private ResourceCatalog Bake()
    {
        var (oven, catalog) = (new Oven(m_root["baked"]), new ResourceCatalog());
        ArtBake.Run(new ArtLibrary(m_root.Root), oven, catalog);
        oven.Finish();
        return catalog;
    }

    private uint[] Pixels(string texture, params (int X, int Y)[] places)
    {
        var picture = TextureFile.Decode(File.ReadAllBytes(m_root[$"baked/{texture}{TextureFile.Extension}"]));
        // Four bytes a pixel, row after row from the top: (12, 4) in a picture 16 wide starts at
        // byte 4 * (4 * 16 + 12) = 304.
        return [.. places.Select(place => BitConverter.ToUInt32(picture.Pixels, 4 * (place.Y * picture.Width + place.X)))];
    }
}
