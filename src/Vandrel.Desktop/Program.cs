/*
 * Declares the command line's options and plays one game from start to finish. Main hands the
 * command to CommandLine.Run, which parses the arguments and calls Play; Play builds the engine,
 * window and speaker, registers the scenes and runs the loop until it ends.
 */
using System.CommandLine;
using Vandrel.Content;

namespace Vandrel.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var language = CommandLine.LanguageOption();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep saves and settings under this folder.",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var command = new RootCommand("Vandrel: ski ahead of the avalanche.") { language, dataDir, size };
        // Play runs inside CommandLine.Run, so a StartUpException from it also becomes one line
        // and exit code 1.
        command.SetAction(line => Play(line.GetValue(language), line.GetValue(dataDir), line.GetValue(size)!));
        return CommandLine.Run("vandrel", command, args);
    }

    private static void Play(string? language, string? dataDir, string size)
    {
        // Parsed first, so that a bad size is refused before any folder is created.
        var (width, height) = DesktopServices.ParseSize(size);
        // The using declarations dispose in reverse order: speaker, window, then the engine that
        // both were given.
        using var engine = new Engine(DesktopServices.Create(language, dataDir));
        using var window = new Window(engine, width, height);
        using var speaker = Speaker.Open(engine);

        GameScenes.Register(engine);
        new GameLoop(engine, window, speaker).Run();

        // Disposing of the engine then saves the game.
        engine.Native.Send(DevUvurUvivivi.ReceiverName, nameof(DevUvurUvivivi.ExitGameCallback), "");
        engine.Native.Deliver();
    }
}
