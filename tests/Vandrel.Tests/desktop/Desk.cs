using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>A virtual X display, and a person at it: real clicks and keys go in, and the screen's pixels come out.</summary>
public sealed class Desk : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ScreenWidth = 1280, ScreenHeight = 720;

    private static readonly BlockingCollection<Task> WindowWork = [];

    private readonly TemporaryFolder m_pixels = new();
    private readonly VirtualDisplay m_display;

    static Desk() => new Thread(DoWindowWork) { IsBackground = true }.Start();

    public Desk() => m_display = new VirtualDisplay(ScreenWidth, ScreenHeight, m_pixels.Root).Use();

    /// <summary>The id of the game's window. Its top-left corner is put at the screen's.</summary>
    public string Window =>
        Do("search", "--sync", "--onlyvisible", "--name", "Vandrel", "windowmove", "0", "0", "getwindowgeometry").Split()[1];

    /// <summary>MonoGame draws only on the thread that opened its first window, and tests come on any.</summary>
    public static void OnWindowThread(Action test)
    {
        var work = new Task(test);
        WindowWork.Add(work);
        work.GetAwaiter().GetResult();
    }

    /// <summary>Runs xdotool, and answers what it printed.</summary>
    public string Do(params string[] command)
    {
        using var tool = Start(command);
        var output = tool.StandardOutput.ReadToEnd();
        Finish(tool, command);
        return output.Trim();
    }

    /// <summary>Starts xdotool and lets it run, for what takes real time, such as a spin of the wheel.</summary>
    public Process Start(params string[] command) =>
        Process.Start(new ProcessStartInfo("timeout", ["60", "xdotool", .. command]) { RedirectStandardOutput = true })!;

    /// <summary>Waits for a started xdotool to end, which must succeed.</summary>
    public void Finish(Process tool, params string[] command)
    {
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', command)} failed on {m_display.Name}.");
    }

    /// <summary>The screen as 0xRRGGBB, by row from the top and then by column.</summary>
    public int[][] Look()
    {
        const int ColourCountOffset = 76, BytesPerColour = 12;
        var dump = File.ReadAllBytes(m_pixels["Xvfb_screen0"]).AsSpan();
        var header = BinaryPrimitives.ReadInt32BigEndian(dump);
        var palette = BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountOffset..]) * BytesPerColour;
        var pixels = MemoryMarshal.Cast<byte, int>(dump[(header + palette)..]).ToArray();
        return [.. pixels.Select(pixel => pixel & 0xffffff).Chunk(ScreenWidth)];
    }

    /// <summary>Sends the message that a window manager sends when its close button is clicked.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33, LongData = 32;
        var (display, window) = (XOpenDisplay(m_display.Name), nint.Parse(Window));

        // The words of the event are: type, three that the server fills in, window, kind of message, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongData);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        m_display.Dispose();
        m_pixels.Dispose();
    }

    private static void DoWindowWork()
    {
        foreach (var work in WindowWork.GetConsumingEnumerable())
            work.RunSynchronously();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}

/// <summary>The tests that share the one desk. They need X, so they exist on Linux only.</summary>
[CollectionDefinition(nameof(Desk))]
public sealed class DeskTests : ICollectionFixture<Desk>;
