using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>Times a skilled run, unpaced, without and with the window. The pilot's own thinking is not counted.</summary>
internal static class BenchVerb
{
    private const int Seed = 1;
    private const int Width = 1280, Height = 720;

    /// <summary>Seconds of a run. Without a graphics card, drawing a whole one would take many minutes.</summary>
    private const double WarmUp = 10, Shown = 30;

    public static bool Play(Setting setting, string slope) => setting.Play("bench", Seed, driver =>
    {
        using var window = new Window(driver.Engine, Width, Height, waitForRefresh: false);
        driver.RunFrame();
        window.Show(driver.Engine.Stage.Draw());
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        driver.SetUp = Setups.IsOn(slope);
        _ = TimeRun(driver, window, WarmUp);
        var headless = TimeRun(driver, null, Driver.LongestRun);
        var shown = TimeRun(driver, window, Shown);

        var third = headless.Count / 3;
        Output.Write(new
        {
            RealtimeRatio = Round(headless.Count * 1000.0 / driver.Engine.TargetFrameRate / headless.Sum(frame => frame.Ms)),
            SimMsP99 = Round(Percentile(headless, 0.99)),
            BytesPerFrame = Round(shown.Average(frame => frame.Bytes)),
            DrawCalls = Round(shown.Average(frame => frame.DrawCalls)),
            FrameMs = Round(Percentile(shown, 0.5)),
            WorstFrameMs = Round(shown.Max(frame => frame.Ms)),
            FloorMs = Round(Floor.Milliseconds(window.Device)),
            FarNearRatio = Round(Percentile(headless[^third..], 0.5) / Percentile(headless[..third], 0.5)),
            FirstFrameMs = Round(firstFrame.TotalMilliseconds),
            RssMb = Round(Environment.WorkingSet / (1024.0 * 1024)),
        });
    });

    private static List<Frame> TimeRun(Driver driver, Window? window, double seconds)
    {
        var (engine, pilot, frames) = (driver.Engine, new Pilot(Skill.Skilled, Seed), new List<Frame>());
        driver.StartRun();
        while (!driver.Game.Finished && frames.Count < seconds * engine.TargetFrameRate)
        {
            pilot.Act(driver);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.RunFrame();
            var picture = window is null ? null : engine.Stage.Draw();
            window?.Show(picture!);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, allocated, picture?.Batches.Length ?? 0));
        }
        driver.Input.Release(Key.Mouse);
        driver.ReachTitle();
        return frames;
    }

    private static double Percentile(List<Frame> frames, double share) =>
        frames.Select(frame => frame.Ms).Order().ElementAt((int)(share * frames.Count));

    private static double Round(double figure) => Math.Round(figure, 2);

    private readonly record struct Frame(double Ms, long Bytes, int DrawCalls);
}
