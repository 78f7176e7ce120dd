/*
 * Stages shots and either saves each as a picture (TakeAll) or opens one in a window to be played
 * on (Open). Both give the shot a session of its own, run its script through Stage, and count a
 * stuck script and the session's exceptions as faults. The display is set up before any window and
 * is released after it.
 */
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>A picture that was taken.</summary>
public sealed record ShotReport(string File) : Report;

/// <summary>Stages shots and shows them in the real window.</summary>
public static class Photographer
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>A shot that cannot be staged is taken all the same, to show where it got to.</summary>
    public static bool TakeAll(SessionOptions options, string folder, string only)
    {
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.IfNeeded();
        Window? window = null;
        var succeeded = true;

        foreach (var shot in Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.Ordinal)))
        {
            using var session = shot.Begin(options);
            var stuck = Stage(shot, session);
            var file = Path.Combine(folder, shot.Name + ".png");
            // The window needs an engine, so the first session's makes it. Later shots reuse it,
            // and Attach points it at the engine of the current session.
            window ??= new Window(session.Engine, Width, Height, waitForRefresh: false);
            window.Attach(session.Engine);
            window.TakeEvents();
            window.Capture(session.Engine.Stage.Draw(), file);
            // The &= operator does not short-circuit, so every report is printed even after one
            // has failed.
            succeeded &= new ShotReport(file) { Faults = [.. stuck.Concat(session.Exceptions).Select(fault => $"{shot.Name}: {fault}")] }.Print();
        }
        window?.Dispose();
        return succeeded;
    }

    public static bool Open(SessionOptions options, string name)
    {
        // The prefix may be left out: "title" finds "screen-title".
        if (Shot.All.FirstOrDefault(shot => shot.Name == name || shot.Name == "screen-" + name) is not { } wanted)
        {
            Console.Error.WriteLine($"There is no screen \"{name}\". There are: {string.Join(' ', Shot.All.Select(shot => shot.Name))}");
            return false;
        }

        using var display = VirtualDisplay.IfNeeded();
        using var session = wanted.Begin(options);
        var stuck = Stage(wanted, session);
        using var window = new Window(session.Engine, Width, Height);
        using var speaker = Speaker.Open(session.Engine);
        new GameLoop(session.Engine, window, speaker).Run();

        foreach (var fault in stuck.Concat(session.Exceptions))
            Console.Error.WriteLine(fault);
        return stuck.Length + session.Exceptions.Count == 0;
    }

    /// <summary>
    /// Turns a stuck script into a message, so that the caller can go on with the session as it
    /// stands. Other exceptions pass through.
    /// </summary>
    private static string[] Stage(Shot shot, GameSession session)
    {
        try
        {
            shot.Stage(session);
            return [];
        }
        catch (StuckException stuck)
        {
            return [stuck.Message];
        }
    }
}
