using System.Diagnostics;
using Vandrel.Desktop;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>The game in its real window and on a real disk, with every press made by the desk's mouse and keyboard.</summary>
public sealed class WindowDriver : Driver
{
    /// <summary>Drawing without a graphics card is slow, so most frames go unseen.</summary>
    private const int FramesPerPicture = 20;

    /// <summary>Enough for the last events of a command to reach the window.</summary>
    private const int FramesAfterRealTime = 3;

    private readonly Desk m_desk;
    private Vector2 m_windowSize = new(1280, 720);

    public WindowDriver(Desk desk, string dataDir) : base(services =>
        DesktopServices.Create("English", dataDir) with { Calendar = services.Calendar, Seed = 1, Log = null })
    {
        m_desk = desk;
        Window = new Window(Engine, (int)m_windowSize.X, (int)m_windowSize.Y, waitForRefresh: false);
        desk.Do("windowfocus", desk.Window);
    }

    public Window Window { get; }

    /// <summary>
    /// Plays a test on the window's thread, in a fresh window on a fresh disk, for a player who has read the help already.
    /// </summary>
    public static void Play(Desk desk, Action<WindowDriver> test) => Desk.OnWindowThread(() =>
    {
        using var folder = new TemporaryFolder();
        using var game = new WindowDriver(desk, folder.Root) { SetUp = Setups.HasReadTheHelp };
        test(game);
    });

    public override void RunFrame(double? seconds = null)
    {
        Window.TakeEvents();
        Engine.Suspended = Window.InBackground;
        base.RunFrame(seconds);
        if (Time.Frame % FramesPerPicture == 0)
            Window.Show(Engine.Stage.Draw());
    }

    public override void Click(Vector2 point)
    {
        var inWindow = (m_windowSize - ViewSize) / 2 + point;
        Use("mousemove", $"{(int)inWindow.X}", $"{(int)(m_windowSize.Y - inWindow.Y)}", "click", "1");
    }

    public override void Tap(Key key) => Use("key", key switch
    {
        Key.JoystickButton0 => "space",
        Key.UpArrow => "Up",
        Key.RightArrow => "Right",
        Key.LeftArrow => "Left",
        _ => key.ToString(),
    });

    /// <summary>Over the middle of the window, since X sends the wheel to the window under the pointer.</summary>
    public override void Scroll(int steps)
    {
        var middle = m_windowSize / 2;
        Use("mousemove", $"{(int)middle.X}", $"{(int)middle.Y}", "click", "--repeat", $"{Math.Abs(steps)}", WheelButton(steps));
    }

    public override void Type(string text) => Use("type", text);

    /// <summary>
    /// Has the desk do something that takes real time, such as notches of the wheel with pauses between them, and meanwhile
    /// runs frames as long as the time that really passes, so that each event lands in a frame of its own moment.
    /// </summary>
    public void RunDuring(params string[] command)
    {
        using var tool = m_desk.Start(command);
        var (clock, shown) = (Stopwatch.StartNew(), 0.0);
        for (var after = 0; after < FramesAfterRealTime; after += tool.HasExited ? 1 : 0)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Engine.TargetFrameRate));
            var now = clock.Elapsed.TotalSeconds;
            RunFrame(now - shown);
            shown = now;
        }
        m_desk.Finish(tool, command);
    }

    public void Resize(int width, int height)
    {
        m_windowSize = new(width, height);
        Use("windowsize", "--sync", m_desk.Window, $"{width}", $"{height}");
    }

    public override void Dispose()
    {
        Window.Dispose();
        base.Dispose();
        Assert.Empty(Exceptions);
    }

    /// <summary>X's buttons 4 and 5 are the wheel turned away from the player and toward them.</summary>
    private static string WheelButton(int steps) => steps > 0 ? "5" : "4";

    private void Use(params string[] command)
    {
        m_desk.Do(command);
        RunFrames(2);
    }
}
