using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

/// <summary>The shipped game, booted without a window and played by pressing its screen. It fails its test if any hook threw.</summary>
public sealed class RunningGame : HeadlessHost
{
    /// <param name="files">The disk of an earlier session, to boot on again.</param>
    public RunningGame(IFileSystem? files = null, string language = "English", string graphicsChip = "Mali-T604")
        : base([typeof(Pool).Assembly], services => services with
        {
            Files = files ?? services.Files,
            Settings = new BuildSettings { Language = language, GraphicsChip = graphicsChip },
        }) => GameScenes.Register(Engine);

    public IFileSystem Files => Engine.Host.Files;

    public DevUvurUvivivi Manager => Instance!;

    /// <summary>A game on its title screen, for a player who has read the help. The set-up runs once the profile is loaded.</summary>
    /// <param name="beforeBoot">Sets the calendar, the settings or the native side before the first frame.</param>
    public static RunningGame OnTitle(
        Action? setUp = null, IFileSystem? files = null, string language = "English", Action<RunningGame>? beforeBoot = null)
    {
        var game = new RunningGame(files, language);
        beforeBoot?.Invoke(game);
        game.Await(() => GameState.IsInstantiated);
        GameState.SetInt(GUITutorials.GetCategoryKey(GUITutorials.Category.None), 1);
        GameState.SetString(GUITutorials.LastUpdateVersionKey, HelpScreen.Window.Prototype.UpdateVersion);
        Prefs.SetInt("isfirsthome", 1);
        setUp?.Invoke();
        game.Await(State.Title);
        game.RunSeconds(1.5);
        return game;
    }

    public static RunningGame Skiing(Action? setUp = null)
    {
        var game = OnTitle(setUp);
        game.Press(StartButtonName);
        game.Await(State.Playing);
        game.RunSeconds(1);
        return game;
    }

    public void Await(Func<bool> condition, double seconds = 10) =>
        Assert.True(RunUntil(condition, seconds), $"Still waiting in {Instance?.CurrentState}.\n{string.Join('\n', Exceptions.Take(3))}");

    public void Await(State state, double seconds = 10) => Await(() => Instance?.CurrentState == state, seconds);

    public GUIButton? FindButton(string name) => Instance?.ActiveButtons.FirstOrDefault(button => button.Name == name);

    public Vector2 ScreenPointOf(GUIButton button)
    {
        var camera = Manager.guiCamera.Sees.Contains(button.Owner.Layer) ? Manager.guiCamera : Camera.Main!;
        return camera.WorldToScreen(button.Transform.Position + button.center).XY;
    }

    /// <summary>Waits for a button to come to rest, and clicks where it is.</summary>
    public void Press(string name)
    {
        Await(() => FindButton(name) is not null);
        RunSeconds(0.7);
        Click(ScreenPointOf(FindButton(name)!));
    }

    public void Click(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Tap(Key.Mouse);
    }

    public void Tap(Key key)
    {
        Input.Tap(key);
        RunFrames(2);
    }

    /// <summary>Lets the avalanche have the rider, and declines the revive.</summary>
    public void GetCaught()
    {
        Manager.OnPlayerHitByAvalanche(Player.Instance!);
        Await(() => Manager.ActiveButtons.OfType<ReviveCloseButton>().Any());
        Press(Manager.ActiveButtons.OfType<ReviveCloseButton>().First().Name);
        Await(State.Finished);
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
