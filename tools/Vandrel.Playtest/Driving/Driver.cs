using System.Runtime.CompilerServices;

namespace Vandrel.Playtest;

/// <summary>Boots the shipped game on a manual clock and plays it as a player does, by pressing the screen.</summary>
public partial class Driver : HeadlessHost
{
    /// <summary>Seconds of the game's clock that a player would wait for a screen.</summary>
    private const double Patience = 20;

    /// <summary>A button that moves fewer pixels than this in a frame has arrived.</summary>
    private const float StillPixels = 1.5f;

    public Driver(Func<HostServices, HostServices>? adjust = null) : base([typeof(Pool).Assembly], adjust) =>
        GameScenes.Register(Engine);

    /// <summary>The game manager, which exists once the splash is over.</summary>
    public DevUvurUvivivi Game => DevUvurUvivivi.Instance ?? throw new StuckException("The game's scene has not loaded.");

    /// <summary>Null during the splash.</summary>
    public State? State => DevUvurUvivivi.Instance?.CurrentState;

    /// <summary>Runs once, when the profile has loaded and before the game's scene does: the place to grant things.</summary>
    public Action? SetUp { get; set; }

    /// <summary>Who plays while a run is on. Without one nothing is pressed.</summary>
    public Pilot? Pilot { get; set; }

    /// <summary>The buttons that take presses and are in view, oldest first.</summary>
    public IEnumerable<GUIButton> LiveButtons => DevUvurUvivivi.Instance?.ActiveButtons.Where(InView).ToArray() ?? [];

    public Vector2 ViewSize => new(Engine.Stage.Width, Engine.Stage.Height);

    public override void RunFrame(double? seconds = null)
    {
        Pilot?.Act(this);
        base.RunFrame(seconds);
        if (SetUp is { } setUp && GameState.IsInstantiated)
        {
            SetUp = null;
            setUp();
        }
    }

    /// <exception cref="StuckException">The condition does not come true in time.</exception>
    public void WaitFor(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", double seconds = Patience)
    {
        if (!RunUntil(condition, seconds))
            throw Stuck($"Waited {seconds} s for {what}");
    }

    public void WaitFor(State state, double seconds = Patience) => WaitFor(() => State == state, $"the state {state}", seconds);

    /// <summary>Waits for the button on the object of this name to come to rest in view, and clicks on it.</summary>
    public void Press(string name) => Press(button => button.Name == name, $"the button \"{name}\"");

    /// <summary>The same, for the first button of a type that meets a condition.</summary>
    public void Press<T>(Func<T, bool>? which = null) where T : GUIButton =>
        Press(button => button is T typed && (which?.Invoke(typed) ?? true), $"a {typeof(T).Name}");

    /// <summary>Waits for the buttons that are getting ready to take presses, and for the bounce with which they do.</summary>
    public void WaitForReadyButtons()
    {
        static bool AnyGettingReady() => Array.Exists(SceneObject.FindAll<GUIButton>(), static button => button.IsGettingReady);
        if (!AnyGettingReady())
            return;
        WaitFor(() => !AnyGettingReady(), "the buttons to get ready");
        RunSeconds(GUIBounce.Seconds);
    }

    /// <summary>Clicks at a point, in pixels from the bottom-left corner of the view.</summary>
    public virtual void Click(Vector2 point)
    {
        Input.MovePointer(point);
        Tap(Key.Mouse);
    }

    /// <summary>Presses and releases a key, and runs the frames in which the game sees that.</summary>
    public virtual void Tap(Key key)
    {
        Input.Tap(key);
        RunFrames(2);
    }

    /// <summary>
    /// Turns the mouse wheel so many steps toward the player, or away when negative, and runs the frames in which the game
    /// sees that.
    /// </summary>
    public virtual void Scroll(int steps)
    {
        Input.Scroll(steps);
        RunFrames(2);
    }

    public virtual void Type(string text)
    {
        foreach (var character in text)
            Input.Type(character);
        RunFrame();
    }

    /// <summary>The middle of a button, in pixels from the bottom-left corner of the view.</summary>
    public Vector2 PointOf(GUIButton button)
    {
        var camera = Game.worldGuiLayerMask.Contains(button.Owner.Layer) ? Camera.Main! : Game.guiCamera;
        return camera.WorldToScreen(button.Transform.Position + button.center).XY;
    }

    private bool InView(GUIButton button) => PointOf(button) / ViewSize is { X: > 0 and < 1, Y: > 0 and < 1 };

    private void Press(Func<GUIButton, bool> wanted, string what)
    {
        Vector2? before = null;
        WaitFor(HasArrived, what);
        Click(before!.Value);

        bool HasArrived()
        {
            Vector2? now = LiveButtons.FirstOrDefault(wanted) is { } button ? PointOf(button) : null;
            var moved = (now - before)?.Length();
            before = now;
            return moved < StillPixels;
        }
    }

    private StuckException Stuck(string problem) =>
        new($"{problem}, in {State?.ToString() ?? "the splash"}, with the buttons: {string.Join(", ", LiveButtons)}.");
}
