/*
 * Checks what a player sees of the challenges screen while it opens, while it takes over from the
 * help and while new rows come in. Each test brings a RunningGame to the moment in question and
 * then examines every frame until the change is over, since a fault may show for a single frame.
 * Boxes are compared as parts of the camera's view, from 0 to 1, through InView and IsWithin.
 * Where clipping or drawing order matters, the test reads what the stage drew instead of where the
 * objects stand. Each test also demands that enough frames were examined, so that none passes on
 * an empty loop.
 */
namespace Vandrel.Tests;

public sealed class ChallengesScreenTests
{
    /// <summary>
    /// Reads the instance afresh at each use, so it must not be used before the screen exists.
    /// </summary>
    private static GUIAchievements Screen => GUIAchievements.Instance!;

    [Theory]
    [InlineData("English", false)]
    [InlineData("Chinese", false)]
    [InlineData("English", true)]
    public void Every_row_stays_on_the_window_while_it_drops_in(string language, bool afterRun)
    {
        using var game = RunningGame.OnTitle(language: language);
        // The screen has two ways in: by itself after a run in which a challenge was completed, or
        // from its entry in the menu.
        if (afterRun)
        {
            game.Press(DevUvurUvivivi.StartButtonName);
            game.WaitFor(DevUvurUvivivi.State.Playing);
            AchievementManager.Instance!.ActiveAchievements[0].Complete();
            game.GetCaught();
        }
        else
        {
            game.OpenMenuEntry("ChallengesButton");
        }
        game.WaitFor(() => Screen.IsShowing);

        var (camera, window) = (DevUvurUvivivi.Instance!.guiCamera, Slab(Screen.Owner, "card"));
        var frames = EveryFrame(game, () => Screen.CurrentState == GUIAchievements.State.Showing, (frame, rows) =>
        {
            Assert.Equal(AchievementManager.Instance!.ActiveAchievements.Count, rows.Length);
            // The window moves too while it opens, so its card is measured again in each frame.
            var card = InView(camera, window.Bounds);
            foreach (var row in rows)
                AssertShownWithin(card, frame, row, [InView(camera, Slab(row.Owner, "plate").Bounds)]);
        });
        Assert.True(frames > 30, $"The opening lasted only {frames} frames.");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_challenges_that_open_as_the_help_leaves_are_drawn_whole_under_it_or_over_it(string language)
    {
        using var game = RunningGame.OnTitle(language: language);
        game.OpenMenuEntry("HelpButton");
        var help = GUITutorials.Instance!;
        game.WaitFor(() => help.IsShowing);
        game.RunSeconds(1);
        game.Press("ChallengesButton");

        SceneObject[] windows = [help.Owner, Screen.Owner, GUIAchievementList.Instance!.Owner];
        // A drawn text is known only by its string, so one that also appears outside the three
        // windows cannot be told apart and is left out.
        var elsewhere = SceneObject.FindAll<TextMesh>()
            .Where(text => !windows.Any(window => IsUnder(text.Transform, window.Transform)))
            .Select(text => text.Text);
        // Taken before the help closes. Texts shared by both sides count as the help's, because
        // the next set leaves them out, so no string has two owners.
        var helpTexts = TextsUnder(windows[0]).Except(elsewhere).ToHashSet();
        var challengeTexts =
            TextsUnder(windows[1]).Concat(TextsUnder(windows[2])).Except(helpTexts).Except(elsewhere).ToHashSet();
        game.Engine.Stage.RecordsTexts = true;
        var framesWithBoth = 0;
        // Runs for as long as the help is still active in the scene, which covers its whole way
        // out.
        for (var frame = 0; help.Owner.ActiveInHierarchy; frame++)
        {
            game.RunFrame();
            game.Engine.Stage.Draw();
            var owners = game.Engine.Stage.DrawnTexts
                .Select(text => helpTexts.Contains(text) ? 'h' : challengeTexts.Contains(text) ? 'c' : ' ')
                .Where(owner => owner != ' ')
                .ToArray();
            // Counts the changes of owner in drawing order: "hhcc" has one and is fine, "hhcch"
            // has two and means that the help is drawn both under and over the challenges.
            var turns = owners.Zip(owners.Skip(1)).Count(pair => pair.First != pair.Second);
            Assert.True(turns <= 1, $"Frame {frame}: the texts go {new string(owners)}, in and out of the help.");
            // At most 1 by now, so this adds one for each frame that shows texts of both sides.
            framesWithBoth += turns;
        }
        Assert.True(framesWithBoth > 0, $"The windows were on screen together for only {framesWithBoth} frames.");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void A_new_row_after_a_level_up_shows_only_inside_the_window_as_it_comes_in(string language)
    {
        using var game = RunningGame.Skiing(language: language);
        // ToList takes a copy first, because completing a challenge may change the list being
        // walked.
        AchievementManager.Instance!.ActiveAchievements.ToList().ForEach(challenge => challenge.Complete());
        game.GetCaught();
        game.WaitFor(() => Screen.CurrentState == GUIAchievements.State.AddingAchievement, seconds: 40);

        var camera = DevUvurUvivivi.Instance!.guiCamera;
        // Measured once, so it holds only while the window stays where it is as the rows come in.
        var card = InView(camera, Slab(Screen.Owner, "card").Bounds);
        var framesOutside = 0;
        EveryFrame(game, () => Screen.CurrentState != GUIAchievements.State.Idle, (frame, rows) =>
        {
            var drawn = game.Engine.Stage.Draw();
            foreach (var row in rows)
            {
                var plate = Slab(row.Owner, "plate").Bounds;
                // The plate's bounds take no account of clipping. The test needs rows that really
                // stand outside the card, or the clip would have nothing to hide.
                if (!IsWithin(InView(camera, plate), card))
                    framesOutside++;
                // Checks only the parts that survive the clip, so a row may stand off the card as
                // long as nothing of it shows there.
                AssertShownWithin(card, frame, row, ShownParts(drawn, camera, plate));
            }
        });
        Assert.True(framesOutside > 3, $"The new rows began off the window for only {framesOutside} frames.");
    }

    /// <summary>Runs frames while a condition holds, and hands each with the rows of the list to a check.</summary>
    /// <returns>How many frames ran.</returns>
    private static int EveryFrame(RunningGame game, Func<bool> running, Action<int, GUIAchievementEntry[]> check)
    {
        var frames = 0;
        for (; running(); frames++)
        {
            // The check comes before the frame, so the state at the call is examined too. Rows are
            // looked up again each time, because they come and go.
            check(frames, SceneObject.FindAll<GUIAchievementEntry>());
            game.RunFrame();
        }
        return frames;
    }

    private static bool IsUnder(Transform? node, Transform root)
    {
        // Starts at the node itself, so a window counts as under itself; running out of parents,
        // or starting from null, gives false.
        for (; node is not null; node = node.Parent)
        {
            if (node == root)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Inactive texts are included, so that texts are known before their window has opened.
    /// </summary>
    private static HashSet<string> TextsUnder(SceneObject root) =>
        [.. root.GetAllInChildren<TextMesh>(includeInactive: true).Select(text => text.Text).Where(text => text.Length > 0)];

    /// <summary>
    /// What the GUI's batches show of the triangles that lie in a box, each as the part of the view that it covers after
    /// its batch's clip and the edges of the view.
    /// </summary>
    private static IEnumerable<Rect> ShownParts(DrawList drawn, Camera camera, Bounds box)
    {
        // Grown a little so that rounding does not push corners on the edge outside.
        var inside = box.Expanded(0.01f);
        foreach (var batch in drawn.Batches.ToArray())
        {
            var vertices = drawn.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray();
            // The indices count from the start of the batch's own vertices, so both slices must
            // come from the same batch.
            var indices = drawn.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
            for (var first = 0; first < indices.Length; first += 3)
            {
                // Vertices are stored relative to the camera; adding its position brings them back
                // to the world space of the box.
                var corners = indices[first..(first + 3)].Select(index => vertices[index].Position + camera.Transform.Position);
                // M44 is 1 for an orthographic view, so batches drawn in perspective are passed
                // over, as are triangles that only partly lie in the box.
                if (batch.ViewProjection.M44 != 1 || !corners.All(inside.Contains))
                    continue;
                // A batch without a clip may show anywhere in the view.
                var part = Overlap(InView(camera, Bounds.Of([.. corners])), batch.Clip ?? new Rect(0, 0, 1, 1));
                if (Overlap(part, new Rect(0, 0, 1, 1)) is { Width: > 0, Height: > 0 } seen)
                    yield return seen;
            }
        }
    }

    private static Rect InView(Camera camera, Bounds bounds)
    {
        // Only two corners are projected, which is enough for a camera that looks straight along
        // the axes.
        var (min, max) = (camera.WorldToViewport(bounds.Min), camera.WorldToViewport(bounds.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var (x, y) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        // Boxes that do not meet give a negative size: spans of 0 to 0.4 and 0.6 to 1 give a width
        // of -0.2. Callers must test for a size above zero.
        return new Rect(x, y, MathF.Min(a.MaxX, b.MaxX) - x, MathF.Min(a.MaxY, b.MaxY) - y);
    }

    /// <summary>Every part of a row that shows, as parts of the view, lies on the window's card.</summary>
    private static void AssertShownWithin(Rect card, int frame, GUIAchievementEntry row, IEnumerable<Rect> shown)
    {
        // No parts at all is a pass: a row that is wholly clipped shows nothing in the wrong
        // place.
        foreach (var part in shown)
        {
            Assert.True(
                IsWithin(part, card), $"Frame {frame}: the row \"{row.nameText.Text}\" shows at {part}, off the window at {card}.");
        }
    }

    /// <summary>
    /// The margin of 1e-4 of the view absorbs rounding, so a part flush with the edge counts as
    /// inside.
    /// </summary>
    private static bool IsWithin(Rect part, Rect whole) =>
        part.X >= whole.X - 1e-4f && part.MaxX <= whole.MaxX + 1e-4f
        && part.Y >= whole.Y - 1e-4f && part.MaxY <= whole.MaxY + 1e-4f;

    private static MeshRenderer Slab(SceneObject owner, string name) => owner.Transform.Find(name)!.Owner.Get<MeshRenderer>()!;
}
