/*
 * Turns the command line into work for the playtest verbs. Main builds one command per verb, and
 * each builder passes its action through Does, which makes the Setting from the parsed line just
 * before the action runs. The action then gives Workers.Run a list of items, whether a window is
 * needed, and what to do with one item. Options used by several builders are static fields,
 * because a value is looked up by the same option object that was added to the command.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>Plays the shipped game for its developers: pilots, a monkey, screenshots and a benchmark.</summary>
internal static class Program
{
    /// <summary>
    /// Being recursive, it is added once to the root and accepted after every verb. Left out, it is
    /// null, which Setting takes as a wish for a temporary folder.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep saves under this folder, not in a fresh temporary one.",
        Recursive = true,
    };

    /// <summary>
    /// A range is a single token, so the arity is set to one although the value is an array.
    /// ParseSeeds counts on that token being there.
    /// </summary>
    private static readonly Option<int[]> Seeds = new("--seeds")
    {
        Description = $"One seed from 0 to {ushort.MaxValue}, or a range of them such as 1-20.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSeeds,
        DefaultValueFactory = _ => [1],
    };

    /// <summary>
    /// A name outside Setups.AllSlopes is refused while parsing, before a verb starts.
    /// </summary>
    private static readonly Option<string> Slope =
        new Option<string>("--slope") { DefaultValueFactory = _ => SlopeNames.LarchPass }.AcceptOnlyFromAmong(Setups.AllSlopes);

    private static readonly Option<string> Language = CommandLine.LanguageOption();
    private static readonly Option<bool> SlowDevice = new("--slow-device") { Description = "Use the long step of a slow phone." };

    public static int Main(string[] args)
    {
        // The number returned becomes the exit code of the process.
        var verbs = new RootCommand("Plays Vandrel and reports in JSON.") { DataDir, Ski(), Monkey(), Shots(), Bench(), Slopes(), Open() };
        return CommandLine.Run("playtest", verbs, args);
    }

    private static Command Ski()
    {
        var pilot = new Option<Skill>("--pilot") { Required = true };
        var runs = new Option<int>("--runs") { Description = "For each seed, on one profile.", DefaultValueFactory = _ => 1 };
        var verb = new Command("ski", "Lets a pilot play runs, without a window.") { pilot, Seeds, Slope, runs, SlowDevice };
        // Each seed is one item of work, and all the runs of a seed are played within that item.
        return Does(verb, (line, setting) => Workers.Run(line.GetValue(Seeds)!, setting, needsWindow: false, seed =>
            SkiVerb.Play(setting, seed, line.GetValue(pilot), line.GetValue(Slope)!, line.GetValue(runs))));
    }

    private static Command Monkey()
    {
        var minutes = new Option<double>("--minutes") { Description = "For each seed.", DefaultValueFactory = _ => 10 };
        var verb = new Command("monkey", "Presses at random, and must then still be able to start a run.") { Seeds, minutes };
        return Does(verb, (line, setting) => Workers.Run(line.GetValue(Seeds)!, setting, needsWindow: false, seed =>
            MonkeyVerb.Play(setting, seed, line.GetValue(minutes))));
    }

    private static Command Shots()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the shots whose names hold this text." };
        var verb = new Command("shots", "Saves a PNG of every screen, slope and rider form.") { folder, Language, only };
        return Does(verb, (line, setting) =>
        {
            // Without --only the text is empty, which every name contains, so all shots are taken.
            // The match is case-sensitive.
            var shots = FindShots(name => name.Contains(line.GetValue(only) ?? "", StringComparison.Ordinal));
            // One camera serves all the shots, and is disposed only after Workers.Run has
            // returned.
            using var camera = new ShotsVerb(setting);
            return Workers.Run(shots, setting, needsWindow: true, shot => camera.Take(shot, line.GetValue(folder)!));
        });
    }

    private static Command Bench()
    {
        var verb = new Command("bench", "Times a skilled run, without and with the window.") { Slope };
        return Does(verb, (line, setting) =>
            Workers.Run([line.GetValue(Slope)!], setting, needsWindow: true, slope => BenchVerb.Play(setting, slope)));
    }

    private static Command Slopes()
    {
        var passes = new Option<int>("--passes") { Description = "Times through every slope.", DefaultValueFactory = _ => 2 };
        var verb = new Command("slopes", "Clicks through the slopes in the window, and tells what each change costs.") { passes };
        // The number of passes is itself the only item, so this is one job that goes through the
        // slopes several times, not one job per pass.
        return Does(verb, (line, setting) =>
            Workers.Run([line.GetValue(passes)], setting, needsWindow: true, count => SlopesVerb.Play(setting, count)));
    }

    private static Command Open()
    {
        var wanted = new Argument<string>("NAME") { Description = "The name of a shot, with or without \"screen-\"." };
        var verb = new Command("open", "Shows any screen, also one that nothing in the game opens.") { wanted, Language };
        return Does(verb, (line, setting) =>
        {
            // Unlike --only, this needs the whole name: "help" finds a shot called "help" or
            // "screen-help", but not "screen-help-2".
            var shots = FindShots(name => name == line.GetValue(wanted) || name == $"screen-{line.GetValue(wanted)}");
            using var camera = new ShotsVerb(setting);
            return Workers.Run(shots, setting, needsWindow: true, camera.Open);
        });
    }

    private static Command Does(Command verb, Func<ParseResult, Setting, int> run)
    {
        // A verb that does not list the language or the slow device gets null or false for it
        // here, which are also Setting's own defaults.
        verb.SetAction(line =>
            run(line, new Setting(line.GetValue(DataDir), line.GetValue(Language), line.GetValue(SlowDevice))));
        return verb;
    }

    private static Shot[] FindShots(Func<string, bool> wanted)
    {
        var all = Shot.All.ToArray();
        // An empty result is an error that lists the valid names, so a mistyped name does not pass
        // as a run with nothing to do.
        return Array.FindAll(all, shot => wanted(shot.Name)) is [_, ..] found
            ? found
            : throw new StartUpException($"There is no such shot. There are: {string.Join(' ', all.Select(shot => shot.Name))}");
    }

    private static int[] ParseSeeds(ArgumentResult given)
    {
        // A lone number gives one part, which is then both first and last: "7" gives [7] and "3-5"
        // gives [3, 4, 5]. "5-3" fails the order test, "1-2-3" fails because its second part is
        // "2-3", and 70000 does not fit a ushort.
        var ends = given.Tokens[0].Value.Split('-', 2);
        if (ushort.TryParse(ends[0], out var first) && ushort.TryParse(ends[^1], out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        // The added error is what refuses the command; the empty array only satisfies the return
        // type.
        given.AddError($"--seeds must be a number from 0 to {ushort.MaxValue}, or a range of them such as 1-20.");
        return [];
    }
}
