namespace Vandrel.Platform;

/// <summary>One running world. A host makes it, feeds it time and input, and takes pictures and sound from it.</summary>
public sealed class Engine : IDisposable
{
    private static Engine? s_current;
    private static int s_generations;

    private readonly OrderedDictionary<string, ITemplate> m_scenes = [];
    private string? m_requestedScene;

    /// <summary>Makes the data and cache folders and loads the stored settings.</summary>
    /// <exception cref="IOException">A folder cannot be made.</exception>
    public Engine(HostServices host)
    {
        if (s_current is not null)
            throw new InvalidOperationException("The previous engine has not been shut down.");

        host.Files.CreateFolder(host.DataFolder);
        host.Files.CreateFolder(host.CacheFolder);

        Host = host;
        Resources = new ResourceLibrary(host.ResourceFolder);
        Chance = new RandomStream(host.Seed);
        Scatter = new RandomStream(~host.Seed);
        Calls = new DelayedCalls(Clock);
        Routines = new RoutineRunner(Clock);
        Prefs = new PrefsFile(host.Files, host.DataFolder);

        s_current = this;
        Prefs.Load();
    }

    public static Engine Current => s_current ?? throw new InvalidOperationException("No engine is running.");

    public HostServices Host { get; }

    public ResourceLibrary Resources { get; }

    public SceneGraph Scene { get; } = new();

    public InputFeed Input { get; } = new();

    public Stage Stage { get; } = new();

    public Mixer Mixer { get; } = new();

    public NativeSide Native { get; } = new();

    public GuiSurface Gui { get; } = new();

    /// <summary>The name of the running scene.</summary>
    public string? SceneName { get; private set; }

    /// <summary>The pace that the game asks its host to keep.</summary>
    public int TargetFrameRate { get; internal set; } = 60;

    public bool QuitRequested { get; internal set; }

    /// <summary>The application's pause. The game is told of each change, and no frame runs while it lasts.</summary>
    public bool Suspended
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Input.ReleaseAll();
            Scene.Broadcast(value ? Hook.Suspend : Hook.Resume);
            Prefs.Save();
        }
    }

    internal int Generation { get; } = ++s_generations;

    internal FrameClock Clock { get; } = new();

    internal RandomStream Chance { get; }

    /// <summary>
    /// Chance for what is only looked at, so that a change to an effect never changes the game that a seed gives.
    /// </summary>
    internal RandomStream Scatter { get; }

    internal DelayedCalls Calls { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal PrefsFile Prefs { get; }

    internal List<Volume> Volumes { get; } = [];

    internal LogHandler? GameLog { get; set; }

    /// <summary>Makes a scene known under its template's name.</summary>
    public void AddScene(ITemplate scene) => m_scenes[scene.Name] = scene;

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        m_requestedScene = m_scenes.ContainsKey(name)
            ? name
            : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Loads a scene by its place in the order in which they were added.</summary>
    public void LoadScene(int index) => LoadScene(m_scenes.GetAt(index).Key);

    /// <summary>
    /// Runs one frame that stands for so many seconds of real time. A host that shows it then calls <see cref="Stage.Draw"/>.
    /// </summary>
    public void RunFrame(double seconds)
    {
        if (Suspended)
            return;

        Native.Deliver();
        Clock.BeginFrame(seconds);
        Mixer.Advance(seconds);
        if (m_requestedScene is { } name)
            SwitchScene(name);
        Input.BeginFrame(Clock.Frame);
        Scene.StartNewcomers();

        while (Clock.NextStep())
            Scene.Run(Pass.Step);
        Scene.Run(Pass.Update);
        Calls.Run();
        Routines.Run();
        Tweens.Run(Clock);
        Scene.Run(Pass.LateUpdate);
        Scene.Sweep();
        Gui.BeginFrame();
        Scene.Run(Pass.Gui);

        Mixer.Listen(Camera.Main);
        Prefs.SaveWhenDue(Clock.Real);
    }

    /// <summary>Tells the game that it is ending, destroys the scene and saves the stored settings.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        Scene.Broadcast(Hook.Quit);
        Scene.Clear();
        Prefs.Save();
        s_current = null;
    }

    /// <summary>Runs game code outside a hook. An exception is logged and the frame goes on.</summary>
    internal static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void EndWorkOf(SceneObject deactivated)
    {
        Routines.Stop(deactivated);
        Tweens.Complete(deactivated);
    }

    private void SwitchScene(string name)
    {
        m_requestedScene = null;
        Scene.Clear(keepSurvivors: true);
        SceneName = name;
        Guard(() => m_scenes[name].Instantiate());
    }
}
