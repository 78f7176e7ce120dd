namespace Vandrel;

/// <summary>Keeps the latest log messages for the problem report.</summary>
public static class LogManager
{
    private const int m_maxLogCount = 1000;

    private static readonly List<string> s_logs = [];

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<string> Logs => s_logs;

    public static DateTime LastLogDate { get; private set; }

    /// <summary>Starts keeping messages. The launcher calls it at boot, so that the first report is not empty.</summary>
    public static void Initialise() => Log.Handler = OnLog;

    private static void OnLog(string log, string stackTrace, LogType type)
    {
        if (type == LogType.Information && !DebugManager.DebugEnabled)
            return;

        s_logs.Add(log);
        LastLogDate = Time.LocalNow;
        if (s_logs.Count > m_maxLogCount)
            s_logs.RemoveAt(0);
    }
}
