/*
 * Supplies the engine with its disk, clock, log, settings and browser, and turns the size option
 * into numbers. Create reads the build's settings, lets the command line override the language,
 * and picks a data and a cache folder, each proved writable before it is handed over. Bad sizes,
 * unreadable settings and folders that fail the probe end in a StartUpException, which
 * CommandLine.Run prints as one line.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vandrel.Desktop;

/// <summary>The real disk, calendar, log and browser, as the engine's services.</summary>
public static class DesktopServices
{
    private const string FolderName = "Vandrel";
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>
    /// With a dataDir, saves and cache go to its "data" and "cache" subfolders; without one, to the
    /// user's usual folders. A null language keeps the one in the settings.
    /// </summary>
    public static HostServices Create(string? language, string? dataDir)
    {
        var settings = ReadSettings();
        settings.Language = language ?? settings.Language;
        return new HostServices
        {
            Files = new DiskFileSystem(),
            DataFolder = Writable(dataDir is null ? UsualDataFolder() : Path.Combine(dataDir, "data")),
            CacheFolder = Writable(dataDir is null ? UsualCacheFolder() : Path.Combine(dataDir, "cache")),
            Calendar = TimeProvider.System,
            Seed = (ulong)Random.Shared.NextInt64(),
            Settings = settings,
            DeviceModel = RuntimeInformation.RuntimeIdentifier,
            Log = (message, stackTrace, type) => Console.Error.WriteLine($"{type}: {(stackTrace == "" ? message : stackTrace)}"),
            OpenAddress = Open,
        };
    }

    /// <summary>
    /// Exactly two parts around a lowercase x are needed: "1280x720" gives (1280, 720), while
    /// "1280x720x2" splits into three and "100x720" has a side under 180, so both are refused.
    /// </summary>
    public static (int Width, int Height) ParseSize(string size) =>
        size.Split('x') is [var width, var height] && (ParseSide(width), ParseSide(height)) is ({ } across, { } down)
            ? (across, down)
            : throw new StartUpException($"--size must be like 1280x720, with each side from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign, a space or a separator gives null, as does
    /// a number that overflows an int.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide ? side : null;

    private static BuildSettings ReadSettings()
    {
        var path = Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName);
        try
        {
            // A missing file is no error and gives default settings; one that exists but cannot be
            // read or parsed stops the start.
            return File.Exists(path) ? BuildSettings.Parse(File.ReadAllText(path)) : new BuildSettings();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"Cannot read {path}: {fault.Message}");
        }
    }

    private static string UsualDataFolder() =>
        Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), FolderName);

    /// <summary>
    /// Windows keeps the cache inside the data folder. Elsewhere it has a root of its own, and an
    /// empty XDG_CACHE_HOME counts as unset.
    /// </summary>
    private static string UsualCacheFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(UsualDataFolder(), "Cache");

        var home = UserFolder(Environment.SpecialFolder.UserProfile);
        var caches = OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
            : Path.Combine(home, ".cache");
        return Path.Combine(caches, FolderName);
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default option
    /// would return an empty string, and the game's folder would become a relative path.
    /// </summary>
    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Creates the folder, then writes and deletes an empty file, so that a folder that cannot be
    /// written to is found at the start and not at the first save.
    /// </summary>
    private static string Writable(string folder)
    {
        try
        {
            var files = new DiskFileSystem();
            var probe = Path.Combine(folder, ".probe");
            files.CreateFolder(folder);
            files.Write(probe, []);
            files.Delete(probe);
            return folder;
        }
        catch (IOException fault)
        {
            throw new StartUpException($"Cannot write to {folder}: {fault.Message}");
        }
    }

    /// <summary>Hands the address to the system's opener as one argument; no shell ever reads it.</summary>
    private static void Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            // Dispose lets go of the process handle only; the opener runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            // A missing opener costs a warning, and the game goes on. Just the scheme is logged,
            // not the whole address.
            Log.Warning($"Could not open a {address.Scheme} address: {fault.Message}");
        }
    }
}
