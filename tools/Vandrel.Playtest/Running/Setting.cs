using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>The device that a verb plays on.</summary>
/// <param name="DataDir">Null for a fresh temporary folder at every boot.</param>
internal sealed record Setting(string? DataDir, string? Language = null, bool SlowDevice = false)
{
    private const string SlowChip = "Adreno 200";

    /// <summary>Boots the game and plays it. Answers false, and says why, if it logged an exception or got stuck.</summary>
    public bool Play(string label, int seed, Action<Driver> play)
    {
        var folder = DataDir ?? Directory.CreateTempSubdirectory("vandrel-").FullName;
        var driver = new Driver(services => Adjust(services, folder, seed));
        try
        {
            play(driver);
        }
        catch (Exception fault) when (fault is not StartUpException)
        {
            driver.Exceptions.Add(fault is StuckException ? fault.Message : fault.ToString());
        }
        finally
        {
            driver.Dispose();
            if (DataDir is null)
                Directory.Delete(folder, recursive: true);
        }

        foreach (var (exception, count) in driver.Exceptions.CountBy(exception => exception))
            Console.Error.WriteLine(count > 1 ? $"{label}, {count} times: {exception}" : $"{label}: {exception}");
        return driver.Exceptions.Count == 0;
    }

    /// <summary>The desktop's disk and settings, but the headless host's calendar, log and browser.</summary>
    private HostServices Adjust(HostServices headless, string folder, int seed)
    {
        var desktop = DesktopServices.Create(Language, folder);
        if (SlowDevice)
            desktop.Settings.GraphicsChip = SlowChip;
        return desktop with { Calendar = headless.Calendar, Seed = (ulong)seed, Log = null, OpenAddress = headless.OpenAddress };
    }
}
