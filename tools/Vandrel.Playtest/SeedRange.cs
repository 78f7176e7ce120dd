using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Vandrel.Playtest;

/// <summary>The seeds to play. A process can hold only one game at a time, so several seeds are shared out among child processes.</summary>
public sealed record SeedRange(int First, int Last)
{
    public const string OptionName = "--seeds";

    private const string WorkerMark = "VANDREL_PLAYTEST_WORKER";

    /// <summary>Starting a process costs about as much as playing this many seeds.</summary>
    private const int FewestSeedsForAWorker = 3;

    private IEnumerable<int> All => Enumerable.Range(First, Last - First + 1);

    public static SeedRange? Parse(ArgumentResult argument)
    {
        var ends = argument.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return new SeedRange(first, last);
        argument.AddError($"{OptionName} must be like 1-20.");
        return null;
    }

    /// <summary>Prints the reports of every seed, in order, and answers whether all went well.</summary>
    public bool Play(string[] args, Func<int, IEnumerable<Report>> play)
    {
        var share = Math.Max((Last - First) / Environment.ProcessorCount + 1, FewestSeedsForAWorker);
        var shares = All.Chunk(share).ToArray();
        if (shares.Length == 1 || Environment.GetEnvironmentVariable(WorkerMark) is not null)
            return All.SelectMany(play).Count(report => !report.Print()) == 0;

        var workers = Array.ConvertAll(shares, seeds => RunWorker(args, $"{seeds[0]}-{seeds[^1]}"));
        foreach (var worker in workers)
            Console.Write(worker.Result.Output);
        return Array.TrueForAll(workers, worker => worker.Result.Succeeded);
    }

    private static async Task<(string Output, bool Succeeded)> RunWorker(string[] args, string seeds)
    {
        var arguments = args.Select((argument, i) =>
            i > 0 && args[i - 1] == OptionName ? seeds : argument.StartsWith(OptionName + "=", StringComparison.Ordinal) ? $"{OptionName}={seeds}" : argument);
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(SeedRange).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { [WorkerMark] = "1" },
        })!;
        var output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        return (output, worker.ExitCode == 0);
    }
}
