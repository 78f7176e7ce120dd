namespace Vandrel.Playtest;

/// <summary>The whole game, booted without a window and played by pressing its screen.</summary>
public class GameSession : HeadlessHost
{
    private const double BootSeconds = 10;

    /// <summary>Boots until the game's scene is running; or, with <paramref name="boot"/> false, stops before the first frame.</summary>
    public GameSession(SessionOptions options, bool boot = true) : base([typeof(GameState).Assembly], options.Apply)
    {
        GameScenes.Register(Engine);
        if (!boot)
            return;

        try
        {
            WaitUntil(() => GameState.IsInstantiated, "the profile to load", BootSeconds);
            options.SetUp?.Invoke();
            WaitUntil(() => DevUvurUvivivi.Instance is { CurrentState: > FlowState.Initialising }, "the game to boot", BootSeconds);
        }
        catch
        {
            base.Dispose();
            throw;
        }
    }

    public DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    public FlowState State => Game.CurrentState;

    /// <summary>The live buttons that are in view.</summary>
    public IEnumerable<GUIButton> Buttons => Game.ActiveButtons.Where(button => ScreenPointOf(button) is not null).ToArray();

    /// <summary>Where on the screen a button's middle is, or null when that is out of view.</summary>
    public Vector2? ScreenPointOf(GUIButton button)
    {
        var camera = Game.guiLayerMask.Contains(button.Owner.Layer) ? Game.guiCamera : Camera.Main!;
        var point = camera.WorldToScreen(button.Transform.Position + button.center).XY;
        return new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) ? point : null;
    }

    /// <summary>A click, which takes two frames.</summary>
    public void Click(Vector2 screenPoint)
    {
        Input.MovePointer(screenPoint);
        Input.Tap(Key.Mouse);
        RunFrames(2);
    }

    public void Press(GUIButton button) => Click(ScreenPointOf(button) ?? throw new StuckException($"{button} is out of view."));

    /// <summary>Waits for the button on the object of that name, and presses it.</summary>
    public void Press(string name) => Press(Await(button => button.Name == name, name));

    public void Press<T>() where T : GUIButton => Press(Await(button => button is T, typeof(T).Name));

    public void Type(string text)
    {
        foreach (var character in text)
            Input.Type(character);
        RunFrames(2);
    }

    /// <exception cref="StuckException">It did not happen in time.</exception>
    public void WaitUntil(Func<bool> condition, string what, double seconds = 15)
    {
        if (!RunUntil(condition, seconds))
            throw Stuck(what);
    }

    public StuckException Stuck(string what)
    {
        var where = DevUvurUvivivi.Instance is null ? "" : $" in {State}, with the buttons {string.Join(", ", Buttons.Select(button => button.Name))}";
        return new StuckException($"Waited in vain for {what}{where}.{Exceptions.FirstOrDefault()?.Insert(0, "\n")}");
    }

    private GUIButton Await(Func<GUIButton, bool> wanted, string name)
    {
        const double TimeToSlideIn = 0.4;
        WaitUntil(() => Buttons.Any(wanted), $"the button {name}");
        RunSeconds(TimeToSlideIn);
        return Buttons.FirstOrDefault(wanted) ?? throw Stuck($"the button {name} to stay");
    }
}
