namespace Vandrel.Platform;

/// <summary>How serious a log message is.</summary>
public enum LogType { Error, Assertion, Warning, Information, Exception }

/// <summary>Receives a log message; the stack trace is empty except for an exception.</summary>
public delegate void LogHandler(string message, string stackTrace, LogType type);

/// <summary>The engine's log. Every message goes to the host, and to the one handler that the game registers.</summary>
public static class Log
{
    public static LogHandler? Handler { get => Engine.Current.GameLog; set => Engine.Current.GameLog = value; }

    /// <summary>Whether anyone keeps information lines. Ask before building one in code that runs every frame.</summary>
    public static bool Verbose => Engine.Current.Host.VerboseLog;

    public static void Info(string message) => Write(message, "", LogType.Information);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, "", LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);

    private static void Write(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Information || Verbose)
            Engine.Current.Host.Log?.Invoke(message, stackTrace, type);
        Handler?.Invoke(message, stackTrace, type);
    }
}
