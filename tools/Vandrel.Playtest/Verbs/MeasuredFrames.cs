using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>Frames that the measuring verbs time, shown unpaced in a window of the size that their figures are quoted for.</summary>
internal static class MeasuredFrames
{
    public const int Seed = 1;

    private const int Width = 1280, Height = 720;

    public static Window OpenWindow(Driver driver) => new(driver.Engine, Width, Height, waitForRefresh: false);

    /// <summary>Runs one frame and, with a window, draws and shows it.</summary>
    public static Frame Time(Driver driver, Window? window)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        driver.RunFrame();
        var picture = window is null ? null : driver.Engine.Stage.Draw();
        window?.Show(picture!);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new Frame(ms, allocated, picture?.Batches.Length ?? 0, driver.Game.CurrentDistance);
    }

    /// <param name="Bytes">What the game's own thread allocated in the frame.</param>
    /// <param name="Distance">How far the run had come by its end.</param>
    public readonly record struct Frame(double Ms, long Bytes, int DrawCalls, float Distance);
}
