/*
 * Starts the built game as a child `dotnet` process and judges it from outside: by its exit code,
 * its error output and the files it leaves. `Game` prepares the start, a test may then change
 * arguments or environment, and `Run` starts the process and waits for its end. Refusals go
 * through `AssertRefused`; the one run that really plays hands `Run` an action that works the
 * window meanwhile.
 */
using System.Diagnostics;

namespace Vandrel.Tests;

/// <summary>The program itself, started as a player starts it.</summary>
[Collection(nameof(Desk))]
public sealed class ProgramTests(Desk desk) : IDisposable
{
    private const string Program = "Vandrel.Desktop.dll";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder m_folder = new();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 800", "--size")]
    [InlineData("--size 0x-5", "--size")]
    [InlineData("--data-dir /proc/vandrel", "/proc/vandrel")]
    [InlineData("--language Klingon", "--language")]
    public void A_bad_option_is_refused_in_one_line(string arguments, string named) =>
        AssertRefused(Game(arguments.Split()), named);

    [Theory]
    [InlineData(null)]
    [InlineData(":9876")]
    public void Without_a_display_it_says_so(string? display)
    {
        // A null value leaves the variable out of the child's environment, so the theory covers
        // both no display at all and one that is named.
        var game = Game("--data-dir", m_folder.Root);
        (game.Environment["DISPLAY"], game.Environment["WAYLAND_DISPLAY"]) = (display, null);

        AssertRefused(game, "display");
    }

    [Fact]
    public void Malformed_build_settings_are_refused_in_one_line()
    {
        // A private copy of the build is needed so that the settings can be broken. The settings
        // file is not linked, because writing through a link would change the real one.
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            if (entry.Name.StartsWith("Vandrel.", StringComparison.Ordinal))
                File.Copy(entry.FullName, m_folder[entry.Name]);
            else if (entry.Name != BuildSettings.FileName)
                File.CreateSymbolicLink(m_folder[entry.Name], entry.FullName);
        }
        m_folder.Write(BuildSettings.FileName, """{ "language": """);
        var game = Game("--data-dir", m_folder["saves"]);
        // The first argument is the program's path, so this starts the copy and leaves the options
        // as they are.
        game.ArgumentList[0] = m_folder[Program];

        AssertRefused(game, BuildSettings.FileName);
    }

    [Fact]
    public void It_plays_with_no_sound_device_and_damaged_settings_and_saves_when_its_window_is_closed()
    {
        m_folder.Write("data/settings.json", "{ not json");
        var start = Game("--data-dir", m_folder.Root, "--size", "640x360");
        start.Environment["ALSOFT_DRIVERS"] = "none";

        var (exitCode, log) = Run(start, () =>
        {
            _ = desk.Window;
            Assert.True(SpinWait.SpinUntil(ShowsHelpCard, Patience), "The help never showed.");
            desk.CloseWindow();
        });

        Assert.True(exitCode == 0, log);
        Assert.DoesNotContain("Exception", log);
        Assert.Contains("silent", log);
        Assert.True(File.Exists(m_folder["data/settings.json.damaged"]));
        Assert.NotEmpty(Directory.GetFiles(m_folder["data"], "*.profile"));
    }

    public void Dispose() => m_folder.Dispose();

    private static ProcessStartInfo Game(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, Program), .. arguments]) { RedirectStandardError = true };

    private static (int ExitCode, string Log) Run(ProcessStartInfo start, Action? meanwhile = null)
    {
        using var game = Process.Start(start)!;
        try
        {
            // Reading starts before the wait, since a child that filled the pipe with nobody
            // reading would block and never exit.
            var log = game.StandardError.ReadToEndAsync();
            meanwhile?.Invoke();
            Assert.True(game.WaitForExit(Patience), "The game did not end.");
            return (game.ExitCode, log.Result);
        }
        finally
        {
            // Ends the game when an assertion failed midway; after a normal exit this does
            // nothing.
            game.Kill();
        }
    }

    private static void AssertRefused(ProcessStartInfo start, string named)
    {
        var (exitCode, log) = Run(start);
        Assert.Equal(1, exitCode);
        // Without the trim, the final line break would yield a second, empty entry and `Single`
        // would fail.
        Assert.Contains(named, Assert.Single(log.TrimEnd().Split('\n')));
    }

    private bool ShowsHelpCard()
    {
        const int CardNavy = 0x323a66;
        Thread.Sleep(200);
        // At 640x360 the window has 230,400 pixels, so the card must cover a little over 4% of it.
        return desk.Look().Sum(row => row.Count(CardNavy)) > 10_000;
    }
}
