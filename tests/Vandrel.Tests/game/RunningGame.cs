using Vandrel.Playtest;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

/// <summary>The shipped game, booted without a window for one test. It fails the test if any hook threw.</summary>
/// <param name="files">The disk of an earlier session, to boot on again.</param>
public sealed class RunningGame(IFileSystem? files = null, string language = "English", string graphicsChip = "Mali-T604")
    : Driver(services => services with
    {
        Files = files ?? services.Files,
        Settings = new BuildSettings { Language = language, GraphicsChip = graphicsChip },
    })
{
    public IFileSystem Files => Engine.Host.Files;

    public DevUvurUvivivi Manager => Game;

    /// <summary>A game on its title, for a player who has read the help. The set-up runs once the profile is loaded.</summary>
    /// <param name="beforeBoot">Sets the calendar, the settings or the native side before the first frame.</param>
    public static RunningGame OnTitle(
        Action? setUp = null, IFileSystem? files = null, string language = "English", Action<RunningGame>? beforeBoot = null)
    {
        var game = new RunningGame(files, language);
        beforeBoot?.Invoke(game);
        game.WaitFor(() => GameState.IsInstantiated);
        Setups.HasPlayedBefore();
        setUp?.Invoke();
        game.WaitFor(DevUvurUvivivi.State.Title);
        game.RunSeconds(1.5);
        return game;
    }

    public static RunningGame Skiing(Action? setUp = null)
    {
        var game = OnTitle(setUp);
        game.Press(StartButtonName);
        game.WaitFor(DevUvurUvivivi.State.Playing);
        game.RunSeconds(1);
        return game;
    }

    public GUIButton? FindButton(string name) => Instance?.ActiveButtons.FirstOrDefault(button => button.Name == name);

    /// <summary>Lets the avalanche have the rider, and declines the revive.</summary>
    public void GetCaught()
    {
        Manager.OnPlayerHitByAvalanche(Player.Instance!);
        Press<ReviveCloseButton>();
        WaitFor(DevUvurUvivivi.State.Finished);
    }

    /// <summary>The texts that are on show under an object, their shadows left out.</summary>
    public static string[] TextsOf(Component root) =>
        [.. root.Owner.GetAllInChildren<TextMesh>().Where(text => text.Name != "Shadow").Select(text => text.Text)];

    /// <summary>A copy of the disk as it is now, as a power cut would leave it.</summary>
    public IFileSystem SnapshotFiles()
    {
        var copy = new MemoryFileSystem(Calendar);
        foreach (var path in Files.List(App.DataFolder, "*").Concat(Files.List(App.CacheFolder, "*")))
            copy.Write(path, Files.Read(path));
        return copy;
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions.Take(3)));
    }
}
