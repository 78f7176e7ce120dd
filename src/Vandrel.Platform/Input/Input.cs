namespace Vandrel.Platform;

/// <summary>The keys and buttons that the game can ask about.</summary>
public enum Key
{
    /// <summary>The left mouse button, or the first finger on the screen.</summary>
    Mouse,

    /// <summary>"joystick button 0"; Space on a keyboard.</summary>
    JoystickButton0,

    /// <summary>The back key.</summary>
    Escape,
    Return,
    UpArrow,
    Pause,
    T,
    RightArrow,
    LeftArrow,
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger, in pixels from the bottom-left corner of the view.</summary>
public readonly record struct Touch(int FingerId, Vector3 Position, TouchPhase Phase);

/// <summary>The input of the current frame.</summary>
public static class Input
{
    private static InputFeed Feed => Engine.Current.Input;

    /// <summary>In pixels from the bottom-left corner of the view; z is 0.</summary>
    public static Vector3 MousePosition => Feed.Pointer;

    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>In g.</summary>
    public static Vector3 Acceleration => Feed.Acceleration;

    /// <summary>
    /// The steps that the mouse wheel turned since the last frame. Positive is toward the player, or to the right on a wheel
    /// that turns sideways; negative is away, or to the left.
    /// </summary>
    public static int WheelSteps => Feed.WheelSteps;

    public static bool WentDown(Key key) => Feed[key] is { Held: true, Changed: true };

    public static bool IsHeld(Key key) => Feed[key].Held;

    /// <summary>
    /// How often since the last frame the desktop repeated the key, as it does for a key held down. A repeat is no press:
    /// <see cref="WentDown"/> never sees it.
    /// </summary>
    public static int Repeats(Key key) => Feed[key].Repeats;

    public static bool WentUp(Key key) => Feed[key] is { Held: false, Changed: true };

    /// <summary>
    /// The frame (<see cref="Time.Frame"/>) in which the key went down, while it is held; the frame in which it went up
    /// otherwise. A press belongs to what could take it when it began.
    /// </summary>
    public static int PressedInFrame(Key key) => Feed[key].Since;
}
