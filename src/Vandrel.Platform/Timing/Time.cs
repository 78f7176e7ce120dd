namespace Vandrel.Platform;

/// <summary>Which clock a delay or an animation follows.</summary>
public enum TimeBase
{
    /// <summary>Scaled by <see cref="Time.Scale"/>; it stands still while the game is paused.</summary>
    Game,
    Real,
}

/// <summary>The clocks, in seconds. All of them come from the host and hold still during a frame.</summary>
public static class Time
{
    private static FrameClock Clock => Engine.Current.Clock;

    /// <summary>Game time. Inside a fixed step, that step's time.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Game time since the last frame. Inside a fixed step, the step's length.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Real time since start-up.</summary>
    public static float Real => (float)Clock.Real;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>The length of a fixed step.</summary>
    public static float Step { get => Clock.Step; set => Clock.Step = value; }

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    public static int Frame => Clock.Frame;

    public static DateTime UtcNow => Engine.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Engine.Current.Host.Calendar.GetLocalNow().DateTime;

    /// <summary>The time zone of <see cref="LocalNow"/>.</summary>
    public static TimeZoneInfo LocalZone => Engine.Current.Host.Calendar.LocalTimeZone;
}
