namespace Vandrel;

/// <summary>The application's version and platform, as the player and the support desk see them.</summary>
public static class AppInfo
{
    private static string? s_version;

    public static string Version => s_version ??= Native.PackageVersion;

    public static string PlatformName => "Android";
}
