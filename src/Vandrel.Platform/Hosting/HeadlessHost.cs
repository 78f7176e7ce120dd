using System.Reflection;

namespace Vandrel.Platform;

/// <summary>Runs the game without a window, a sound card or a wall clock. Time passes only when it is told to.</summary>
public class HeadlessHost : IDisposable
{
    private static HeadlessHost? s_running;

    private readonly StaticState[] m_statics;

    /// <param name="game">The assemblies whose statics start over when this host is disposed of.</param>
    /// <param name="adjust">Changes the default services: seed 1, files in memory and a calendar that follows the frames.</param>
    public HeadlessHost(IEnumerable<Assembly> game, Func<HostServices, HostServices>? adjust = null)
    {
        // A host whose owner failed before it could dispose of it must not take every later one down too.
        s_running?.ShutDown();

        var calendar = new ManualCalendar();
        var services = new HostServices
        {
            Files = new MemoryFileSystem(calendar),
            DataFolder = "data",
            CacheFolder = "cache",
            Calendar = calendar,
            Seed = 1,
            OpenAddress = OpenedAddresses.Add,
        };
        services = adjust?.Invoke(services) ?? services;

        m_statics = [.. game.Select(StaticState.Of)];
        Calendar = services.Calendar as ManualCalendar ?? calendar;
        Engine = new Engine(services with { Log = services.Log + Keep });
        s_running = this;
    }

    public Engine Engine { get; }

    public InputFeed Input => Engine.Input;

    public ManualCalendar Calendar { get; }

    /// <summary>Everything logged so far; information lines only if the services ask for them.</summary>
    public List<(LogType Type, string Message)> Messages { get; } = [];

    /// <summary>Every exception logged so far, with its stack.</summary>
    public List<string> Exceptions { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Runs one frame, by default as long as the game's target frame rate makes it.</summary>
    public virtual void RunFrame(double? seconds = null)
    {
        var length = seconds ?? 1.0 / Engine.TargetFrameRate;
        Calendar.Now += TimeSpan.FromSeconds(length);
        Engine.RunFrame(length);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * Engine.TargetFrameRate));

    /// <summary>Runs frames until a condition holds; false if it still does not after so many seconds.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (var passed = 0.0; !condition(); passed += 1.0 / Engine.TargetFrameRate)
        {
            if (passed >= seconds)
                return false;
            RunFrame();
        }
        return true;
    }

    public virtual void Dispose() => ShutDown();

    private void ShutDown()
    {
        if (s_running != this)
            return;

        s_running = null;
        Engine.Dispose();
        foreach (var statics in m_statics)
            statics.Restore();
    }

    private void Keep(string message, string stackTrace, LogType type)
    {
        Messages.Add((type, message));
        if (type == LogType.Exception)
            Exceptions.Add(stackTrace);
    }
}
