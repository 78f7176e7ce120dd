/*
 * Most checks here are set differences. One side is gathered from the object graph in m_data, from
 * the string literals compiled into assemblies and from keys put together by hand; the other comes
 * from the baked catalogue, the locale tables, the font and the sound files. Whatever is left over
 * goes to AssertNone, which lists it in the failure message. All filters m_data by type, while
 * Baked and SamplesOf go through the started game.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Vandrel.Bake;
using Vandrel.Content;
using static Vandrel.RiderAnimation;

namespace Vandrel.Tests;

/// <summary>
/// Holds what the game asks for against what the bake made, both ways round. A sheet, region or sound that scene data
/// binds directly needs no check of its own: building its template throws.
/// </summary>
public sealed partial class AssetTests : IDisposable
{
    /// <summary>What an item that is never shown leaves its icon at.</summary>
    private const string NoIcon = "gui_item_";

    private readonly RunningGame m_game = RunningGame.OnTitle();
    /// <summary>
    /// Gathered after the game has started, because field initialisers run in the order they are
    /// written. xUnit makes a new instance for each test case, so each has its own game and graph.
    /// </summary>
    private readonly HashSet<object> m_data = SceneData.Everything();

    private ResourceCatalog Baked => m_game.Engine.Resources.Catalog;

    /// <summary>
    /// A page's name serves twice: as the name of a texture, and in upper case as the stem of two
    /// text keys.
    /// </summary>
    private string[] HelpPages => [.. All<GUITutorials.PageSet>().SelectMany(set => set.pageNames)];

    /// <summary>The form of a text's key; in brackets it is what a missing one shows.</summary>
    [GeneratedRegex(@"^\[?[A-Z][A-Z0-9]*(_[A-Z0-9]+)+\]?$")]
    private static partial Regex TextKey { get; }

    /// <summary>Names in that form that are no keys: advert places, the runtime's own, and lines that no channel shows.</summary>
    [GeneratedRegex("^(GAME_|REGEX_|GUI_ABOUT_TEXT[D-I]$)")]
    private static partial Regex OtherName { get; }

    /// <summary>
    /// Each match fills one of the two groups and leaves the other empty, so joining them gives the
    /// name. The lookahead does not consume the separator, so in "a:x b:y" the space that ends x
    /// can also begin the match for y.
    /// </summary>
    [GeneratedRegex("""href="art:(\w+)|[" ]\w+:(\w+)(?=[" ])""")]
    private static partial Regex BorrowedDrawing { get; }

    [Fact]
    public void Every_texture_that_is_named_exists_and_every_one_is_used()
    {
        // Strips the folder, so that "sd/tree" compares equal to a field that says "tree".
        string[] baked = [.. Baked.Textures.Keys.Where(path => path.StartsWith("sd/")).Select(path => path["sd/".Length..])];
        string[] named = [.. SceneData.TextsIn(m_data, "texture"), .. HelpPages];
        var borrowed = Directory.GetFiles(ArtFolder(), "*.svg", SearchOption.AllDirectories)
            .SelectMany(file => BorrowedDrawing.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value + match.Groups[2].Value);

        AssertNone(named.Except([.. baked, NoIcon]));
        // A texture also counts as used if a Texture object is bound to it, if the game's code
        // spells out its name, or if another drawing borrows it.
        AssertNone(baked.Except([.. named, .. All<Texture>().Select(bound => bound.Name), .. LiteralsOf<Pool>(), .. borrowed]));
    }

    [Fact]
    public void Every_sound_is_used() => AssertNone(Baked.Sounds.Keys.Except(All<AudioClip>().Select(clip => clip.Name)));

    /// <summary>
    /// The seam is the step from the last sample back to the first. Samples 0, 3, 5, 1 have inner
    /// steps of 3, 2 and 4 and a seam of 1, which passes; a seam above 4 would be reported.
    /// </summary>
    [Fact]
    public void No_loop_steps_further_at_its_seam_than_it_does_elsewhere() => AssertNone(
        from sound in MusicLibrary.All.Concat(EffectLibrary.All)
        where sound.Loops
        let samples = SamplesOf(sound)
        where Math.Abs(samples[0] - samples[^1]) > samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max()
        select sound.Name);

    [Fact]
    public void Every_sprite_has_the_animations_that_it_will_be_asked_for() => AssertNone(
        from part in All<Component>()
        let asked = AnimationsAskedBy(part)
        where asked.Sprite is not null
        from name in asked.Names.Except(asked.Sprite!.animations.Select(animation => animation.name))
        select $"{part.Name}: {name}");

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void A_language_has_each_text_that_is_asked_for_once_and_no_other(string language)
    {
        string[] keys = [.. Locale.Load(language)!.Keys.Select(row => row.key)];
        // Keys that are joined from pieces at run time, so that no literal holds them whole. A
        // page "jump" stands for JUMP_TITLE and JUMP_TEXT. A new key of this sort must be added
        // here, or it is reported as unused.
        string[] composed =
        [
            .. HelpPages.Select(page => page.ToUpperInvariant()).SelectMany(page => (string[])[page + "_TITLE", page + "_TEXT"]),
            .. Suit.All.Select(suit => suit.SkillTextKey),
            "GUI_ABOUT_TEXTA_ZUDIZERIV", "GUI_ABOUT_TEXTB_PELAGO", "GUI_ABOUT_TEXTC_PELAGO",
        ];
        string[] names = [.. All<string>(), .. LiteralsOf<Pool>()];
        // Plain strings count as keys only if they have the form of one; a label's key is asked
        // for whatever its form, unless it is empty.
        var asked = names.Where(name => TextKey.IsMatch(name) && !OtherName.IsMatch(name))
            .Concat(All<GUILocalisedDropShadowText>().Select(label => label.key).Where(key => key != ""));

        Assert.Distinct(keys);
        // Adding the English keys makes every other language at least as complete as English.
        AssertNone(asked.Concat(composed).Concat(Locale.Load("English")!.Keys.Select(row => row.key)).Except(keys));
        // Literals from the assembly of Sheet excuse a key from being unused, but are not
        // themselves required to exist.
        AssertNone(keys.Except([.. names, .. composed, .. LiteralsOf<Sheet>()]));
    }

    [Fact]
    public void Every_character_of_every_text_has_a_glyph()
    {
        var texts = Locale.Load("English")!.Keys.Concat(Locale.Load("Chinese")!.Keys).Select(row => row.val)
            .Concat(All<string>());

        // Except yields each missing character once. The line break is exempt because it needs no
        // glyph.
        AssertNone(string.Concat(texts).Except(['\n', .. Baked.Font.Glyphs.Select(glyph => glyph.Character)]));
    }

    /// <summary>A break written with one backslash too many shows on screen as a backslash and an n.</summary>
    [Fact]
    public void No_text_shows_an_escaped_line_break()
    {
        var texts = Locale.Load("English")!.Keys.Concat(Locale.Load("Chinese")!.Keys);

        AssertNone(texts.Where(row => row.val.Contains("\\n", StringComparison.Ordinal)).Select(row => row.key));
    }

    [Fact]
    public void Every_character_of_Latin_1_and_of_the_hanzi_of_GB_2312_can_be_typed_into_a_name()
    {
        // Modern .NET offers code page 936 only after this registration, so it must come before
        // GetEncoding.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var hanzi = Encoding.GetEncoding(936).GetString([.. HanziCodes().SelectMany(code => new[] { code.Row, code.Cell })]);
        var latin = Enumerable.Range(0, 256).Select(code => (char)code).Where(character => !char.IsControl(character));
        var font = Resources.LoadFont("FZKTJT");

        // Proves that the codes were decoded as intended: 72 rows of 94 cells make 6768, less the
        // five empty places.
        Assert.Equal(6763, hanzi.Length);
        AssertNone(latin.Concat(hanzi).Where(character => !font.HasGlyph(character)));

        static IEnumerable<(byte Row, byte Cell)> HanziCodes()
        {
            for (var row = 0xb0; row <= 0xf7; row++)
            {
                // The last five places of the 40th row are empty.
                for (var cell = 0xa1; cell <= (row == 0xd7 ? 0xf9 : 0xfe); cell++)
                    yield return ((byte)row, (byte)cell);
            }
        }
    }

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Names the animations that code plays on a part's sprite, so a newly played one must be added
    /// here. A sprite with an empty initial name falls to the last arm, whose null sprite makes the
    /// test skip it.
    /// </summary>
    private static (AnimatedSprite? Sprite, string[] Names) AnimationsAskedBy(Component part) => part switch
    {
        AnimatedSprite { initialAnimationName: not "" } sprite => (sprite, [sprite.initialAnimationName]),
        PlayerSkierBellyslide rider => (rider.sprite, [Tumble, Bellyslide, Tap, GetUp]),
        PlayerSkierFrozen rider => (rider.sprite, [Frozen, Tap]),
        PlayerSkierSleeping rider => (rider.bedSprite, [Wake]),
        PlayerSkier rider => (rider.sprite, [Idle, Push, Jump, Glide, Tuck]),
        AISkier creature => (creature.sprite, [Idle, Glide]),
        SleepingTrigger sleeper => (sleeper.sprite, ["sleeping", Wake]),
        _ => (null, []),
    };

    /// <summary>Every text that is written out in the code of a type's assembly.</summary>
    private static IEnumerable<string> LiteralsOf<T>()
    {
        // Walks the metadata heap of literals that code loads. Offset 0 holds the empty entry,
        // hence the start at 1. A text composed at run time appears only in its pieces.
        using var file = new PEReader(File.OpenRead(typeof(T).Assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    private static string ArtFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output directory to the nearest ancestor with an assets folder,
        // so the tests must run from somewhere below it.
        while (folder.GetDirectories("assets") is [])
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "assets", "art");
    }

    /// <summary>Unlike the stock assertion, names every one of the culprits.</summary>
    private static void AssertNone<T>(IEnumerable<T> culprits)
    {
        var list = string.Join(", ", culprits);
        Assert.True(list == "", list);
    }

    private short[] SamplesOf(Sound sound)
    {
        var file = File.ReadAllBytes(Path.Combine(m_game.Engine.Resources.Folder, "sound", sound.Name + ".wav"));
        // Skips the header and reads the remaining bytes in pairs as 16-bit samples.
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(AudioClip.FileHeaderSize))];
    }

    /// <summary>
    /// Matches subclasses too: All&lt;Component&gt; yields every kind of component in the graph.
    /// </summary>
    private IEnumerable<T> All<T>() => m_data.OfType<T>();
}
