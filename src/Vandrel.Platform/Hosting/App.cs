namespace Vandrel.Platform;

/// <summary>The kinds of device that the game tells apart.</summary>
public enum DevicePlatform { Android, iPhone, Other }

/// <summary>Facts about the running application, and what it can ask of its host.</summary>
public static class App
{
    private static HostServices Host => Engine.Current.Host;

    /// <summary>The desktop stands in for a phone.</summary>
    public static DevicePlatform Platform => DevicePlatform.Android;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static BuildSettings Settings => Host.Settings;

    public static IFileSystem Files => Host.Files;

    public static string DataFolder => Host.DataFolder;

    public static string CacheFolder => Host.CacheFolder;

    public static string DeviceModel => Host.DeviceModel;

    public static string GraphicsDeviceName => Settings.GraphicsChip;

    public static bool InternetReachable => Host.InternetReachable;

    public static int TargetFrameRate { get => Engine.Current.TargetFrameRate; set => Engine.Current.TargetFrameRate = value; }

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void LoadScene(string name) => Engine.Current.LoadScene(name);

    /// <summary>The same, by the scene's place in the application's list.</summary>
    public static void LoadScene(int index) => Engine.Current.LoadScene(index);

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => Engine.Current.QuitRequested = true;

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens an http, https or mailto address. Anything else is logged and refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Host.OpenAddress?.Invoke(uri);
        else
            Log.Warning($"Not opening \"{address}\": it is not a web or mail address.");
    }
}
