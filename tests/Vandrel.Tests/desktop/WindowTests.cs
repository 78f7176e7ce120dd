/*
 * Checks the real window against the desk: what its screen shows, where its clicks land and when
 * it counts as unfocused. `InWindow` sets up a `TestWorld` and a 640x480 `Window` on the window's
 * thread, and `Pump` then runs events, frame and picture in turn until a condition holds. Screen
 * rows are indexed from the top, as `[y][x]`.
 */
using Vandrel.Desktop;

namespace Vandrel.Tests;

[Collection(nameof(Desk))]
public sealed class WindowTests(Desk desk)
{
    private const int Width = 640, Height = 480;

    [Fact]
    public void Materials_blend_as_they_should_in_a_letterboxed_view() => InWindow((world, window) =>
    {
        // A unit is 24 pixels here and the origin is at (320, 240), so the square at (-10, 5) has
        // its centre at x 80, row 120. The checks below read the centres of the other four.
        new SceneObject("Camera").Add(new Camera { Orthographic = true, Background = Color.Hex(0x204060) });
        Square(-10, 5, Blend.Alpha, Color.Hex(0xff0000));
        Square(-5, 0, Blend.Alpha, Color.Hex(0xe0c0a0, 0.5f));
        Square(0, 0, Blend.Additive, Color.Hex(0x404040));
        Square(5, 0, Blend.Cutoff, Color.Hex(0x00ff00, 0.3f));
        Square(10, -5, Blend.Cutoff, Color.Hex(0xffffff, 0.99f));

        // The opaque red square tells when a finished picture has reached the screen; sooner, the
        // other pixels would mean nothing.
        Pump(world, window, () => desk.Look()[120][80] == 0xff0000);

        var screen = desk.Look();
        // Half of e0c0a0 and half of the background 204060 make 808080. The additive square gives
        // 404040 + 204060 = 6080a0. Cutoff drops the square at alpha 0.3, leaving the background,
        // and draws the one at 0.99.
        AssertColour(0x808080, screen[240][200]);
        AssertColour(0x6080a0, screen[240][320]);
        AssertColour(0x204060, screen[240][440]);
        AssertColour(0xffffff, screen[360][560]);
        // The view is 640x360, which leaves black bars of 60 rows: 0 to 59 and 420 to 479.
        Assert.Equal((0, 0x204060, 0x204060, 0), (screen[59][5], screen[60][5], screen[419][5], screen[420][5]));
    });

    [Fact]
    public void Every_click_is_seen_however_short_and_where_it_was_made() => InWindow((world, window) =>
    {
        var presses = new List<Vector3>();
        desk.Do("mousemove", "100", "400");
        Pump(world, window, () => Time.Frame > 10);
        // No frame runs between these clicks, so they queue up. A frame adds one press at most,
        // and clicks merged into one would leave the count short of ten.
        for (var click = 0; click < 10; click++)
            desk.Do("click", "1");

        Pump(world, window, () =>
        {
            if (Input.WentDown(Key.Mouse))
                presses.Add(Input.MousePosition);
            return presses.Count == 10;
        });

        // The desk counts y from the top and the game from the bottom of its view: 480 - 400 - 60
        // for the bar = 20.
        Assert.All(presses, press => Assert.Equal(new Vector3(100, 20, 0), press));
    });

    [Fact]
    public void A_window_is_in_the_background_only_once_it_has_lost_the_focus() => InWindow((world, window) =>
    {
        Pump(world, window, () => Time.Frame > 10);
        Assert.False(window.InBackground);

        desk.Do("windowfocus", "--sync", desk.Window);
        Pump(world, window, () => Time.Frame > 20);
        // Depth 0 keeps the search to the root window, so the focus moves there and the game loses
        // it.
        desk.Do("search", "--maxdepth", "0", "--name", "", "windowfocus");
        Pump(world, window, () => window.InBackground);

        desk.Do("windowfocus", desk.Window);
        Pump(world, window, () => !window.InBackground);
    });

    private static void Square(float x, float y, Blend blend, Color colour) =>
        new SceneObject("Square").AddChild("Quad", x, y, 5).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1)),
            SharedMaterial = new Material("Square", blend: blend) { Color = colour },
        });

    /// <summary>
    /// Compares byte by byte, so each colour channel may be off by 3 without one spilling into the
    /// next.
    /// </summary>
    private static void AssertColour(int expected, int actual) => Assert.True(
        BitConverter.GetBytes(expected).Zip(BitConverter.GetBytes(actual)).All(pair => Math.Abs(pair.First - pair.Second) <= 3),
        $"Expected #{expected:x6}, saw #{actual:x6}.");

    /// <summary>
    /// The condition is tested before each frame, so one that already holds runs none. With 5 ms of
    /// sleep per frame, failure takes at least 2.5 seconds.
    /// </summary>
    private static void Pump(TestWorld world, Window window, Func<bool> done)
    {
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < 500, "It did not happen.");
            window.TakeEvents();
            world.RunFrame();
            window.Show(world.Engine.Stage.Draw());
            Thread.Sleep(5);
        }
    }

    private void InWindow(Action<TestWorld, Window> test) => Desk.OnWindowThread(() =>
    {
        using var world = new TestWorld();
        using var window = new Window(world.Engine, Width, Height, waitForRefresh: false);
        _ = desk.Window;
        test(world, window);
    });
}
