using System.Diagnostics;
using System.Globalization;

namespace Vandrel.Playtest;

/// <summary>Shares a verb's jobs among copies of this program, because a process can hold only one world at a time.</summary>
internal static class Workers
{
    /// <summary>Tells a copy which jobs are its own: "1/4" is the second of every four.</summary>
    private const string ShareVariable = "VANDREL_PLAYTEST_SHARE";

    /// <param name="play">Does one job, and answers whether all went well.</param>
    /// <returns>The exit code.</returns>
    public static int Run<T>(IReadOnlyList<T> jobs, Setting setting, bool needsWindow, Func<T, bool> play)
    {
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/').Select(Number).ToArray() is [var turn, var turns])
            return jobs.Where((_, index) => index % turns == turn).Count(job => !play(job)) == 0 ? 0 : 1;

        // Jobs that share a data folder go one after another.
        var count = setting.DataDir is null ? Math.Clamp(Environment.ProcessorCount / 2, 1, jobs.Count) : 1;
        using var display = needsWindow ? VirtualDisplay.IfNeeded() : null;
        var workers = Enumerable.Range(0, count).Select(index => Start($"{index}/{count}")).ToList();
        workers.ForEach(worker => worker.WaitForExit());
        return workers.TrueForAll(worker => worker.ExitCode == 0) ? 0 : 1;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Process Start(string share)
    {
        // A copy starts as this one did: the program's own launcher does not find a runtime in an unusual place.
        var (program, arguments) = (Environment.ProcessPath!, Environment.GetCommandLineArgs());
        var throughDotnet = Path.GetFileNameWithoutExtension(program) == "dotnet";
        var start = new ProcessStartInfo(program, throughDotnet ? arguments : arguments[1..]);
        start.Environment[ShareVariable] = share;
        return Process.Start(start)!;
    }
}
