/*
 * Plays the credits run with a skilled pilot and inspects each frame as it is drawn. Whatever is
 * drawn later covers what came before, so wherever a standing thing and a credit's words overlap
 * on screen, the thing's triangles must all come first. StandingThings selects what to test, while
 * DrawnFrame works out where a box shows and in what order its triangles were drawn.
 */
using Vandrel.Playtest;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class CreditsTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void Nothing_that_stands_on_the_slope_or_hangs_in_its_air_is_drawn_over_the_words_of_a_credit(string language)
    {
        using var game = RunningGame.OnTitle(language: language);
        game.Press("RolloutButton");
        game.Press("AboutButton");
        game.Press("CreditsButton");
        game.WaitFor(State.Playing);
        game.Pilot = new Pilot(Skill.Skilled);

        // The set counts each credit once however many frames it is seen in; the crossings count
        // every overlapping pair in every frame.
        var (read, crossings) = (new HashSet<TextMesh>(), 0);
        for (var frame = 0; CreditsRunning; frame++)
        {
            // A run that hangs or leaves the playing state must fail here, since the loop itself
            // ends only with the credits. The limit is 120 seconds' worth of frames.
            Assert.True(
                frame < 120 * game.Engine.TargetFrameRate && game.State == State.Playing, "The credits run did not end.");
            game.RunFrame();
            // Drawn after the frame has run, so the triangles match the bounds that are read
            // below.
            var drawn = new DrawnFrame(game.Engine.Stage.Draw(), Camera.Main!);
            foreach (var words in SceneObject.FindAll<TextMesh>().Where(IsCredit))
            {
                if (drawn.InView(words.Bounds) is not { } seen)
                    continue;
                read.Add(words);
                foreach (var thing in StandingThings())
                {
                    if (drawn.InView(thing.Bounds) is not { } shown || !Overlap(shown, seen))
                        continue;
                    crossings++;
                    // A thing with no triangles passes, as FindLastIndex gives -1 for it. Words
                    // with no triangles fail, as FindIndex gives -1 and nothing is less than that.
                    Assert.True(
                        drawn.Behind(thing.Bounds, words.Bounds),
                        $"Frame {frame}: {thing.Owner.Name} at {thing.Transform.Position} covers \"{words.Text}\".");
                }
            }
        }
        // Both counts keep the test from passing on an empty screen: all ten texts must have been
        // in view, and things must have passed behind them often.
        Assert.Equal(10, read.Count);
        Assert.True(crossings > 1000, $"Only {crossings} times did anything pass behind a credit's words.");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.MaxX && b.X < a.MaxX && a.Y < b.MaxY && b.Y < a.MaxY;

    private static bool IsCredit(TextMesh text)
    {
        // The search starts at the parent, so a text's own name does not make it a credit.
        for (var node = text.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Owner.Name.StartsWith("Credit_", StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    /// <summary>What the slope's spawners have placed, leaving out the creatures, which move by themselves.</summary>
    private static IEnumerable<Renderer> StandingThings() =>
        SceneObject.FindAll<SpawnManager>()
            .Select(manager => SceneObject.Find(manager.Name + "_container"))
            .SelectMany(container => container?.Transform.Children ?? [])
            .Where(root => root.Owner.ActiveInHierarchy && root.Owner.Get<CircleCollider>() is null)
            .SelectMany(root => root.Owner.GetAllInChildren<Renderer>());

    /// <summary>A frame read back into the world: where a box shows, and in what order its triangles are drawn.</summary>
    private sealed class DrawnFrame(DrawList drawn, Camera camera)
    {
        /// <summary>
        /// Filled when the first overlap is tested. Unpacking the triangles is needless for a frame
        /// in which nothing crosses a credit.
        /// </summary>
        private Vector3[]? m_triangles;

        private Vector3[] DrawnTriangles => m_triangles ??= [.. Triangles(drawn, camera)];

        /// <summary>The part of the view that a box covers, or null if it is out of view.</summary>
        public Rect? InView(Bounds box)
        {
            // The three bits of the number pick the low or high side on each axis: corner 5 is
            // binary 101, which takes the high X, the low Y and the high Z.
            var corners = Enumerable.Range(0, 8).Select(corner => camera.WorldToViewport(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z))).ToArray();
            // The view runs from 0 to 1 on both axes, so a box from -0.2 to 0.3 is cut to 0 to
            // 0.3. One that lies wholly outside ends up with no width or height and gives null.
            var (x, y) = (MathF.Max(corners.Min(point => point.X), 0), MathF.Max(corners.Min(point => point.Y), 0));
            var (right, top) = (MathF.Min(corners.Max(point => point.X), 1), MathF.Min(corners.Max(point => point.Y), 1));
            return right > x && top > y ? new Rect(x, y, right - x, top - y) : null;
        }

        /// <summary>Whether every triangle whose middle lies in the first box is drawn before any in the second.</summary>
        public bool Behind(Bounds near, Bounds far) =>
            Array.FindLastIndex(DrawnTriangles, Within(near)) < Array.FindIndex(DrawnTriangles, Within(far));

        private static Predicate<Vector3> Within(Bounds box)
        {
            // Words are flat, so without some slack a rounding error could put the middle of a
            // triangle just outside its own box.
            var inside = box.Expanded(0.01f);
            return inside.Contains;
        }

        /// <summary>The middle of each triangle of the world's batches, in the world, in the order drawn.</summary>
        private static IEnumerable<Vector3> Triangles(DrawList drawn, Camera camera)
        {
            // Batches, vertices and indices are copied to arrays, which, unlike spans, may be kept
            // across a yield.
            foreach (var batch in drawn.Batches.ToArray())
            {
                var vertices = drawn.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray();
                var indices = drawn.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
                // An orthographic projection has 1 in M44, so its batches yield nothing and only
                // those seen in perspective are read.
                for (var first = 0; batch.ViewProjection.M44 != 1 && first < indices.Length; first += 3)
                {
                    var (a, b, c) = (vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]);
                    // The indices count from the batch's own first vertex. The positions are
                    // relative to the camera, so its position is added to compare them with bounds
                    // in the world.
                    yield return (a.Position + b.Position + c.Position) / 3 + camera.Transform.Position;
                }
            }
        }
    }
}
