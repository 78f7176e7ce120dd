using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>
/// Clicks the title's slope sign through every slope, in the window, and tells what each change costs and what the process
/// holds after it; then starts a run on the slope that it came back to.
/// </summary>
internal static class SlopesVerb
{
    /// <summary>A change is over once the new slope's title has been shown for this long.</summary>
    private const double Settling = 3;

    public static bool Play(Setting setting, int passes) => setting.Play("slopes", MeasuredFrames.Seed, driver =>
    {
        using var window = MeasuredFrames.OpenWindow(driver);
        driver.SetUp = Setups.HasReadTheHelp;
        driver.ReachTitle();
        var (_, settled) = ShowFor(Settling, driver, window, done: null);
        Report(Slope.Instance!.Name, settled, start: null);

        for (var change = 0; change < passes * Setups.AllSlopes.Length; change++)
        {
            var sign = driver.LiveButtons.OfType<GUITitleSign>().First(sign => sign is not GUIStartingSkierSign && sign.Showing);
            Click(driver, sign);
            var (worst, _) = ShowFor(Settling, driver, window, done: null);
            driver.ReachTitle();
            Report(Slope.Instance!.Name, worst, start: null);
        }

        Click(driver, driver.LiveButtons.OfType<GUIStartButton>().First());
        var (startWorst, start) = ShowFor(Driver.LongestRun, driver, window, done: () => driver.State == DevUvurUvivivi.State.Playing);
        Report(Slope.Instance!.Name, startWorst, start);
        Output.Write(new { LiveHeapMb = Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte) });
    });

    private static void Click(Driver driver, GUIButton button)
    {
        driver.Input.MovePointer(driver.PointOf(button));
        driver.Input.Tap(Key.Mouse);
    }

    /// <summary>Runs and shows frames for so many seconds of game time, or until a condition holds.</summary>
    /// <returns>The longest frame, and the milliseconds that all took.</returns>
    private static (double Worst, double Total) ShowFor(double seconds, Driver driver, Window window, Func<bool>? done)
    {
        var (worst, begun) = (0.0, Stopwatch.GetTimestamp());
        for (var frame = 0; frame < seconds * driver.Engine.TargetFrameRate && done?.Invoke() != true; frame++)
        {
            worst = Math.Max(worst, MeasuredFrames.Time(driver, window).Ms);
        }
        return (worst, Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
    }

    /// <param name="worst">The longest frame of the change, or of the start.</param>
    /// <param name="start">For a start, the milliseconds from the press to the first frame of the run.</param>
    private static void Report(string slope, double worst, double? start)
    {
        var memory = GC.GetGCMemoryInfo();
        Output.Write(new
        {
            Slope = slope,
            RssMb = Round(Environment.WorkingSet / Megabyte),
            GcHeapMb = Round(memory.HeapSizeBytes / Megabyte),
            GcCommittedMb = Round(memory.TotalCommittedBytes / Megabyte),
            WorstFrameMs = Round(worst),
            StartMs = start is { } ms ? Round(ms) : (double?)null,
        });
    }

    private const double Megabyte = 1024 * 1024;

    private static double Round(double figure) => Math.Round(figure, 1);
}
