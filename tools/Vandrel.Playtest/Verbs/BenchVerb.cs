using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>Times a skilled run, unpaced, without and with the window. The pilot's own thinking is not counted.</summary>
internal static class BenchVerb
{
    /// <summary>Metres: a first run warms up and goes on in the window; a second, without it, passes the two others.</summary>
    private const float WarmUp = 400, Shown = 2000, Near = 1000, Far = 20_000;

    /// <summary>The cost at a distance is that of the frames within so many metres of it.</summary>
    private const float Around = 500;

    public static bool Play(Setting setting, string slope) => setting.Play("bench", MeasuredFrames.Seed, driver =>
    {
        using var window = MeasuredFrames.OpenWindow(driver);
        driver.RunFrame();
        window.Show(driver.Engine.Stage.Draw());
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        driver.SetUp = Setups.IsOn(slope);
        driver.StartRun();
        _ = TimeUntil(WarmUp, driver, window);
        var shown = TimeUntil(Shown, driver, window);
        var floor = Floor.Milliseconds(window.Device);
        var resident = Environment.WorkingSet / (1024.0 * 1024);

        driver.ReachTitle();
        driver.StartRun();
        var headless = TimeUntil(Far + Around, driver, null);

        Output.Write(new
        {
            RealtimeRatio = Round(1000.0 / driver.Engine.TargetFrameRate / headless.Average(frame => frame.Ms)),
            SimMsP99 = Round(Percentile(headless.Select(frame => frame.Ms), 0.99)),
            BytesPerFrame = Round(shown.Average(frame => frame.Bytes)),
            DrawCalls = Median(shown.Select(frame => (double)frame.DrawCalls)),
            FrameMs = Round(Median(shown.Select(frame => frame.Ms))),
            WorstFrameMs = Round(shown.Max(frame => frame.Ms)),
            FloorMs = Round(floor),
            FarNearRatio = Round(CostAt(Far, headless) / CostAt(Near, headless)),
            FirstFrameMs = Round(firstFrame.TotalMilliseconds),
            RssMb = Round(resident),
        });
    });

    /// <summary>No pilot gets as far as the bench must, so the avalanche is not allowed to catch this one.</summary>
    private static List<MeasuredFrames.Frame> TimeUntil(float distance, Driver driver, Window? window)
    {
        var (pilot, frames) = (new Pilot(Skill.Skilled, MeasuredFrames.Seed), new List<MeasuredFrames.Frame>());
        var spared = new HashSet<Player>();
        while (driver.Game.CurrentDistance < distance)
        {
            if (driver.Game.Finished || frames.Count > Driver.LongestRun * driver.Engine.TargetFrameRate)
                throw new StuckException($"The bench's rider got no further than {driver.Game.CurrentDistance} m.");
            if (Player.Instance is { immuneToAvalanche: false } rider && spared.Add(rider))
                rider.immuneToAvalanche = true;

            pilot.Act(driver);
            frames.Add(MeasuredFrames.Time(driver, window));
        }

        driver.Input.Release(Key.Mouse);
        foreach (var form in spared)
            form.immuneToAvalanche = false;
        return frames;
    }

    private static double CostAt(float distance, List<MeasuredFrames.Frame> frames) =>
        Median(frames.Where(frame => MathF.Abs(frame.Distance - distance) < Around).Select(frame => frame.Ms));

    private static double Median(IEnumerable<double> figures) => Percentile(figures, 0.5);

    private static double Percentile(IEnumerable<double> figures, double share)
    {
        var sorted = figures.Order().ToArray();
        return sorted[(int)(share * sorted.Length)];
    }

    private static double Round(double figure) => Math.Round(figure, 2);

}
