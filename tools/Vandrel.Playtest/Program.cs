using System.CommandLine;

namespace Vandrel.Playtest;

/// <summary>Plays the shipped game as a player would, for its developers. Each verb prints a JSON object per line.</summary>
public static class Program
{
    private static readonly Option<string> DataDir = new("--data-dir") { Description = "Default: a fresh temporary folder.", Recursive = true };
    private static readonly Option<string> Language = new("--language") { DefaultValueFactory = _ => "English", Recursive = true };
    private static readonly Option<string> Slope = new("--slope") { DefaultValueFactory = _ => Setups.FirstSlope };
    private static readonly Option<SeedRange> Seeds = new(SeedRange.OptionName) { Required = true, HelpName = "A-B", CustomParser = SeedRange.Parse };

    public static int Main(string[] args) =>
        new RootCommand("Plays Vandrel.") { DataDir, Language, SkiCommand(args), MonkeyCommand(args), ShotsCommand(), OpenCommand() }.Parse(args).Invoke();

    private static Command SkiCommand(string[] args)
    {
        var pilot = new Option<Skill>("--pilot") { Required = true };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 1 };
        var slowDevice = new Option<bool>("--slow-device");
        var command = new Command("ski", "Let a pilot play runs, without a window.") { pilot, Seeds, Slope, runs, slowDevice };
        return Acting(command, (line, options) => line.GetValue(Seeds)!.Play(args, seed => SkiTrial.Play(
            options.For(seed) with { SlowDevice = line.GetValue(slowDevice), SetUp = () => Setups.ChooseSlope(line.GetValue(Slope)!) },
            line.GetValue(pilot),
            line.GetValue(runs))));
    }

    private static Command MonkeyCommand(string[] args)
    {
        var minutes = new Option<double>("--minutes") { Required = true };
        var profile = new Option<Progress>("--profile") { Description = "What the player has before the monkey starts." };
        var command = new Command("monkey", "Press at random, without a window.") { Seeds, minutes, profile };
        return Acting(command, (line, options) => line.GetValue(Seeds)!.Play(args, seed =>
            [Monkey.Play(options.For(seed) with { SetUp = () => Setups.Give(line.GetValue(profile)) }, line.GetValue(minutes))]));
    }

    private static Command ShotsCommand()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the pictures whose names hold this text.", DefaultValueFactory = _ => "" };
        return Acting(
            new Command("shots", "Photograph every screen, slope and rider form in the real window.") { folder, only },
            (line, options) => Photographer.TakeAll(options, line.GetValue(folder)!, line.GetValue(only)!));
    }

    private static Command OpenCommand()
    {
        var name = new Argument<string>("NAME") { Description = "The name of a picture, without its \"screen-\"." };
        return Acting(
            new Command("open", "Show a screen that nothing in the game opens, and play on from there.") { name },
            (line, options) => Photographer.Open(options, line.GetValue(name)!));
    }

    private static Command Acting(Command command, Func<ParseResult, SessionOptions, bool> verb)
    {
        command.SetAction(line =>
        {
            var temporary = line.GetValue(DataDir) is null ? Directory.CreateTempSubdirectory("vandrel-") : null;
            try
            {
                var options = new SessionOptions { Language = line.GetValue(Language)!, DataDir = temporary?.FullName ?? line.GetValue(DataDir) };
                return verb(line, options) ? 0 : 1;
            }
            finally
            {
                temporary?.Delete(recursive: true);
            }
        });
        return command;
    }
}
