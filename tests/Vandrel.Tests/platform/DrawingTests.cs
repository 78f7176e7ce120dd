/*
 * Builds small scenes, draws them with Stage.Draw and checks the batches and vertices that come
 * out: their order, clipping, text, outlines and memory use. The constructor sets up a world and a
 * main camera for each test, and Dispose takes the world down. The static helpers make objects
 * without being handed the world, so it must exist before they are called. Draw order is read from
 * the names of the batches' textures, which is why MaterialOf gives each thing a name of its own.
 * The tests of glyph pages and of halved pictures work on those classes directly, without drawing
 * a scene.
 */
namespace Vandrel.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no scene leaks from one test into the next.
    /// </summary>
    private readonly TestWorld m_world = new();
    private readonly Camera m_camera;

    public DrawingTests()
    {
        // The camera sees layer 0 alone and stands at z -20 looking towards positive z, so a
        // larger z lies further back.
        m_camera = m_world.Spawn(new Camera { IsMain = true, Sees = LayerMask.Of(0) });
        m_camera.Transform.Position = new Vector3(0, 0, -20);
    }

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Things_in_view_are_drawn_from_back_to_front_and_neighbours_share_a_batch()
    {
        var (snow, rock) = (MaterialOf("snow"), MaterialOf("rock"));
        // Three quads remain in view, drawn by falling z: snow at 5, additive rock at 1, rock at
        // 0. The others are too far aside, behind the camera or on an unseen layer. The two rocks
        // differ in blend and still share a batch, hence 8 vertices.
        AddQuad(rock, new(0, 0, 0));
        AddQuad(snow, new(0, 0, 5));
        AddQuad(new Material(rock) { Blend = Blend.Additive }, new(0, 0, 1));
        AddQuad(snow, new(100, 0, 0));
        AddQuad(snow, new(0, 0, -30));
        AddQuad(snow, new(0, 0, 0)).Layer = 31;

        var batches = m_world.Engine.Stage.Draw().Batches.ToArray();
        Assert.Equal([("snow", 4), ("rock", 8)], batches.Select(batch => (batch.Texture!.Name, batch.VertexCount)));
    }

    [Fact]
    public void The_picture_and_the_conversions_agree_far_down_the_slope()
    {
        // At 30,000 units a float moves in steps of about 0.002, so an error in the matrices would
        // show here that stays hidden near the origin.
        m_camera.Transform.Position = new Vector3(30_000, -12_000, -20);
        var point = m_camera.ScreenToWorld(new Vector3(960, 180, 25));
        AddQuad(MaterialOf("snow"), point);

        var frame = m_world.Engine.Stage.Draw();
        // Vertex 1 must be the corner of the quad that lies on its position. Screen point (960,
        // 180) is three quarters across and one quarter up, which is 0.5 and -0.5 in clip space
        // and 0.75 in the viewport.
        var clip = Vector4.Transform(frame.Vertices[1].Position, frame.Batches[0].ViewProjection);
        Assert.Equal(0.5, clip.X / clip.W, 0.001);
        Assert.Equal(-0.5, clip.Y / clip.W, 0.001);
        Assert.Equal(0.75, m_camera.WorldToViewport(point).X, 0.001);
    }

    [Fact]
    public void A_group_draws_as_one_piece_and_the_one_enabled_last_lies_in_front()
    {
        AddQuad(MaterialOf("hud"), Vector3.Zero);
        var first = AddPanel("first", -2);
        var second = AddPanel("second", -2);
        var curtain = AddQuad(MaterialOf("curtain"), new(0, 0, 3));
        curtain.Transform.SetParent(second.Transform, keepWorldPose: true);
        // With a group of its own the curtain is sorted by its own depth of 3, behind everything,
        // although it is a child of the second panel.
        curtain.Add(new DepthGroup());

        // Both panels stand at -2 with their texts at -2.02. Sorted singly, the two cards would
        // come before the two texts; as groups, each panel stays together.
        Assert.Equal("curtain hud first-card first-text second-card second-text", DrawnTextures());

        // Switching a panel off and on makes it the one enabled last, which brings it in front of
        // its equal.
        first.SetActive(false);
        first.SetActive(true);
        Assert.Equal("curtain hud second-card second-text first-card first-text", DrawnTextures());
    }

    [Fact]
    public void A_group_that_stands_on_a_window_is_drawn_with_it_wherever_another_window_comes()
    {
        var window = AddPanel("window", -2);
        var help = AddPanel("help", -2);
        var list = AddPanel("list", -2.5f);
        // The list is nearest to the camera at -2.5 and so comes last, until it stands on another
        // group.
        Assert.Equal("window-card window-text help-card help-text list-card list-text", DrawnTextures());

        list.Get<DepthGroup>()!.StandOn(window);
        // Standing on the window overrides the list's own depth: it follows the window directly,
        // and the help covers both.
        Assert.Equal("window-card window-text list-card list-text help-card help-text", DrawnTextures());

        // Enabling the window again lifts the list along with it.
        window.SetActive(false);
        window.SetActive(true);
        Assert.Equal("help-card help-text window-card window-text list-card list-text", DrawnTextures());

        help.SetActive(false);
        help.SetActive(true);
        // Once released, the list goes by its own depth again and returns to the front.
        list.Get<DepthGroup>()!.StandOn(null);
        Assert.Equal("window-card window-text help-card help-text list-card list-text", DrawnTextures());
    }

    [Fact]
    public void A_clip_holds_only_what_crosses_its_edge_and_hides_what_lies_beyond_it()
    {
        var frame = new SceneObject("Frame");
        // The area reaches from -2 to 2 across and the quads are one unit wide. The one at -1 lies
        // inside, those at 1.5 cross the edge at 2, and the one at 3 is left out of the drawing.
        frame.Add(new Clip { Area = new Rect(-2, -1, 4, 2) });
        SceneObject AddUnder(string name, float x)
        {
            var quad = AddQuad(MaterialOf(name), new(x, -0.5f, 0));
            quad.Transform.Parent = frame.Transform;
            return quad;
        }
        AddUnder("inside", -1);
        AddUnder("crossing", 1.5f);
        AddUnder("beyond", 3);
        var star = AddUnder("star", 1.5f);

        var (corner, across) = (m_camera.WorldToViewport(new(-2, -1, 0)), m_camera.WorldToViewport(new(2, 1, 0)));
        var batches = m_world.Engine.Stage.Draw().Batches.ToArray();
        // A quad wholly inside carries no clip, since there is nothing to cut.
        Assert.Equal(
            [("inside", false), ("crossing", true), ("star", true)],
            batches.Select(batch => (batch.Texture!.Name, batch.Clip is not null)));
        var held = batches[1].Clip!.Value;
        Assert.Equal((corner.X, corner.Y, across.X, across.Y), (held.X, held.Y, held.MaxX, held.MaxY), new NearlyEqual());

        // A clip of its own, with no area set, releases the star from that of the frame.
        star.Add(new Clip());
        Assert.Null(m_world.Engine.Stage.Draw().Batches[^1].Clip);
    }

    /// <summary>Compares tuples of viewport points to a ten-thousandth.</summary>
    private sealed class NearlyEqual : IEqualityComparer<(float, float, float, float)>
    {
        /// <summary>
        /// The four differences are added up, so the tolerance holds for the sum and not for each
        /// number.
        /// </summary>
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3)
            + MathF.Abs(a.Item4 - b.Item4) < 1e-4f;

        /// <summary>
        /// Values that are nearly equal must not differ in hash, and a constant is the simple way
        /// to ensure that.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }

    /// <summary>
    /// The Chinese text has no spaces, so it can wrap only between characters.
    /// </summary>
    [Theory]
    [InlineData("A rather long line about an avalanche", 1)]
    [InlineData("A rather long line about an avalanche", 3)]
    [InlineData("雪道雪道雪道，雪道雪道雪道，雪道雪道雪道。", 2)]
    public void A_text_wraps_and_shrinks_into_its_box(string words, int lines)
    {
        var text = m_world.Spawn(new TextMesh { Font = Resources.LoadFont("Any"), Text = words, MaxWidth = 5, MaxLines = lines });
        // The lower bound catches a text that shrinks more than it needs to, the upper one a text
        // that leaves its box.
        Assert.InRange(text.LocalBounds.Size.X, 3.5f, 5.001f);
        Assert.InRange(text.LocalBounds.Size.Y, 0.3f * lines, 1.2f * lines);
    }

    [Fact]
    public void Texts_of_any_colour_share_one_batch()
    {
        foreach (var color in new[] { Color.White, Color.Black, Color.White })
        {
            var ink = new Material("ink") { Color = color };
            m_world.Spawn(new TextMesh { Font = Resources.LoadFont("Any"), Text = "123", SharedMaterial = ink });
        }

        // Three texts of three characters with four vertices each make 36. They have three
        // materials but one batch, so the colour has to travel in the vertices.
        Assert.Equal(3 * 3 * 4, Assert.Single(m_world.Engine.Stage.Draw().Batches.ToArray()).VertexCount);
    }

    [Fact]
    public void A_name_takes_its_rare_characters_from_a_page_that_opens_for_them()
    {
        m_world.Spawn(new TextMesh { Font = Resources.LoadFont("Any"), Text = "Zoë李周" });

        var batches = m_world.Engine.Stage.Draw().Batches.ToArray();
        // A texture may turn up in more than one batch, so the names are made distinct and sorted
        // before comparing.
        Assert.Equal(["glyphs", "names-32"], batches.Select(batch => batch.Texture!.Name).Distinct().Order());
        Assert.Equal(5 * 4, batches.Sum(batch => batch.VertexCount));
    }

    [Fact]
    public void A_spare_page_opens_once_and_only_for_a_character_that_is_laid_out()
    {
        var opened = new List<string>();
        var (common, rare) = (Glyph('A', "font/glyphs"), Glyph('李', "font/names-32"));
        var info = new FontInfo(0.8f, 0.2f, 0.7f, [common], [new("font/names-32", "李"), new("font/names-33", "刘")]);
        // The last argument loads a spare page on demand. It notes each call, and it returns
        // nothing for names-33 although that page is listed as holding a character.
        var glyphs = new GlyphSet(info, path => new Texture(path, new TextureInfo(8, 8, 8, Repeat: false, [])), page =>
        {
            opened.Add(page.Path);
            return page.Path == "font/names-32" ? [rare] : [];
        });

        // Contains answers from the listed characters alone, so no page has been opened yet.
        Assert.True(glyphs.Contains('李') && glyphs.Contains('刘') && !glyphs.Contains('ก'));
        Assert.Empty(opened);
        Assert.Equal(rare, glyphs.Find('李')?.Info);
        Assert.Equal(rare, glyphs.Find('李')?.Info);
        // The empty page is remembered as opened, so the second search does not load it again, and
        // Contains stops promising its character.
        Assert.Null(glyphs.Find('刘'));
        Assert.Null(glyphs.Find('刘'));
        Assert.Equal(["font/names-32", "font/names-33"], opened);
        Assert.False(glyphs.Contains('刘'));

        static GlyphInfo Glyph(char character, string page) => new(character, page, 0, 0, 4, 4, 0, 1, 1, 0, 1);
    }

    [Fact]
    public void A_page_of_coverage_opens_and_halves_to_the_very_pixels_of_its_white_picture()
    {
        var page = m_world.Engine.Resources.Catalog.Font.SparePages[0].Path;
        var file = File.ReadAllBytes(Path.Combine(m_world.Engine.Resources.Folder, page + TextureFile.Extension));
        // Coverage keeps one byte per pixel and ToWhite widens it to four, so both forms can be
        // halved side by side and compared.
        var coverage = TextureFile.Decode(file, coverage: true);
        var white = coverage.ToWhite();
        Assert.False(coverage.HasNoGaps());

        // Odd sizes too, where a level drops its last column or row, down to the last pixel.
        while (white.Width * white.Height > 1)
        {
            (coverage, white) = (coverage.Halve(), white.Halve());
            Assert.Equal((white.Width, white.Height), (coverage.Width, coverage.Height));
            // The halved picture may keep a longer array than its level fills, so only the first
            // four bytes per pixel are compared.
            Assert.Equal(white.Pixels.AsSpan(0, 4 * white.Width * white.Height).ToArray(), coverage.ToWhite().Pixels);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_halved_into_room_of_its_own_stays_whole_and_matches_one_halved_in_place(bool coverage)
    {
        var pixels = new byte[5 * 3 * (coverage ? 1 : 4)];
        new Random(7).NextBytes(pixels);
        var picture = new TextureFile(5, 3, pixels, coverage);
        // The copy is taken first: it proves that HalveInto leaves its source alone, and then
        // serves as the input for Halve, which works in place.
        var kept = pixels.ToArray();

        var halved = picture.HalveInto(new byte[pixels.Length]);
        Assert.Equal(kept, pixels);
        var inPlace = new TextureFile(5, 3, kept, coverage).Halve();
        // A picture of 5 by 3 halves to 2 by 1, dropping the odd column and row. That fills 8
        // bytes, or 2 for coverage, and what follows them in the arrays is left out.
        var length = 2 * 1 * (coverage ? 1 : 4);
        Assert.Equal((2, 1), (halved.Width, halved.Height));
        Assert.Equal(inPlace.Pixels.AsSpan(0, length).ToArray(), halved.Pixels.AsSpan(0, length).ToArray());
    }

    [Fact]
    public void An_outline_rings_the_letters_in_their_batch_and_drops_down_and_right_as_their_shadow()
    {
        m_world.Spawn(OutlinedLetter(opacity: 1));

        var vertices = Assert.Single(m_world.Engine.Stage.Draw().Batches.ToArray()).VertexCount;
        // The letter is drawn after its ring, so its quad is the last four vertices and the rim is
        // all before them.
        var (rim, letter) = (Extent(..^4), Extent(^4..));
        // Sixteen copies form the ring and the letter itself is the seventeenth quad.
        Assert.Equal(17 * 4, vertices);
        // The rim is 0.1 wide and drops by 0.03 to the right and 0.04 down: 0.1 - 0.03 is left on
        // the left side, 0.1 + 0.03 on the right, 0.1 + 0.04 below and 0.1 - 0.04 above.
        Assert.Equal(letter.Min.X - 0.07f, rim.Min.X, 0.001f);
        Assert.Equal(letter.Max.X + 0.13f, rim.Max.X, 0.001f);
        Assert.Equal(letter.Min.Y - 0.14f, rim.Min.Y, 0.001f);
        Assert.Equal(letter.Max.Y + 0.06f, rim.Max.Y, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.6f)]
    [InlineData(0.25f)]
    public void An_outline_fades_as_its_letters_do(float opacity)
    {
        m_world.Spawn(OutlinedLetter(opacity));

        var vertices = m_world.Engine.Stage.Draw().Vertices;
        var (each, letter) = (AlphaOf(vertices[0]), AlphaOf(vertices[^1]));

        // A quarter of the ring's copies overlap on the rim of a letter.
        Assert.Equal(opacity, letter, 0.01f);
        // Four of the sixteen copies lie over each other, and together they must look as opaque as
        // the letter. At 0.6 each copy needs about 0.205, since 1 - 0.795^4 is 0.6.
        Assert.Equal(letter, 1 - MathF.Pow(1 - each, 4), 0.03f);
    }

    [Fact]
    public void A_steady_frame_of_sprites_particles_and_outlined_text_allocates_nothing()
    {
        m_world.Spawn(OutlinedLetter(opacity: 0.5f));
        var material = MaterialOf("snow");
        for (var i = 0; i < 500; i++)
            AddQuad(material, new(i % 25 - 12, i / 25 - 10, i % 7)).Add(new Rotator { axis = Vector3.Forward });
        var emitter = m_world.Spawn(new ParticleEmitter { SharedMaterial = material, Rate = 2020, RandomVelocity = Vector3.One });
        emitter.Owner.Add(new ParticleAnimator());
        // The first frames may allocate while buffers grow and the particles build up to a steady
        // number.
        RunAndDraw(frames: 120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunAndDraw(frames: 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: the 500 quads and at least 2,000 particles must really
        // have been drawn.
        Assert.True(m_world.Engine.Stage.Draw().Vertices.Length >= 4 * 2500);
    }

    [Fact]
    public void A_new_trail_allocates_nothing_in_its_first_frames_even_when_frames_are_slow()
    {
        var material = MaterialOf("snow");
        TrailRenderer Trail() => new() { SharedMaterial = material, Seconds = 0.5f, MinPointDistance = 0 };
        // These two trails run first as a warm-up; the measured one is spawned afterwards, and its
        // creation is not counted.
        m_world.Spawn(Trail()).Owner.Add(Trail());
        RunAndDraw(frames: 120);

        var trail = m_world.Spawn(Trail());
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 40; i++)
        {
            trail.Transform.Position += Vector3.Right;
            // Half a second of trail spans about five slow frames but many more short ones, so the
            // number of points rises when the frame rate recovers, and the buffer must have room
            // for that already.
            m_world.RunFrame(seconds: i < 20 ? 0.1 : 1.0 / 60);
            m_world.Engine.Stage.Draw();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>An "H" an em of one unit high, with a rim a tenth of that wide.</summary>
    private static TextMesh OutlinedLetter(float opacity) => new()
    {
        Font = Resources.LoadFont("Any"),
        Text = "H",
        CharacterSize = 1 / TextMesh.EmPerCharacterSize,
        SharedMaterial = new Material("ink") { Color = Color.White with { A = opacity } },
        Shadow = Color.Black,
        Outline = Color.Black,
        OutlineWidth = 0.1f,
        OutlineDrop = new Vector2(0.03f, 0.04f),
    };

    /// <summary>
    /// Alpha is the top byte of the packed colour.
    /// </summary>
    private static float AlphaOf(Vertex vertex) => (vertex.Color >> 24) / 255f;

    /// <summary>
    /// The range counts vertices, four to a quad. Each call draws the scene again, and an empty
    /// range would return the two start values unchanged.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Extent(Range quads)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in m_world.Engine.Stage.Draw().Vertices[quads])
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        return (min, max);
    }

    private static Material MaterialOf(string name) =>
        new(name, new Texture("sd/" + name, new TextureInfo(8, 8, 8, Repeat: false, [])));

    /// <summary>A card with a text lifted a little in front of it, as the screens make them.</summary>
    private static SceneObject AddPanel(string name, float depth)
    {
        var panel = new SceneObject(name);
        panel.Transform.Position = new Vector3(0, 0, depth);
        panel.Add(new DepthGroup());
        AddQuad(MaterialOf(name + "-card"), panel.Transform.Position).Transform.Parent = panel.Transform;
        // The text is 0.02 nearer to the camera, so it sorts after its card.
        AddQuad(MaterialOf(name + "-text"), panel.Transform.Position - new Vector3(0, 0, 0.02f)).Transform.Parent = panel.Transform;
        return panel;
    }

    /// <summary>
    /// Neighbours that share a batch give a single name.
    /// </summary>
    private string DrawnTextures() =>
        string.Join(' ', m_world.Engine.Stage.Draw().Batches.ToArray().Select(batch => batch.Texture!.Name));

    private static SceneObject AddQuad(Material material, Vector3 position)
    {
        // The mesh runs from 0 to 1, so the position is a corner of the quad and not its middle.
        var quad = new SceneObject("Quad");
        quad.Transform.Position = position;
        quad.Add(new MeshRenderer { SharedMaterial = material, Mesh = Mesh.Quad(new Rect(0, 0, 1, 1), new Rect(0, 0, 1, 1)) });
        return quad;
    }

    /// <summary>
    /// Drawing belongs to the loop, since buffers that grow while drawing need the warm-up too.
    /// </summary>
    private void RunAndDraw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            m_world.RunFrame();
            m_world.Engine.Stage.Draw();
        }
    }
}
