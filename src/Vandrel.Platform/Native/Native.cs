namespace Vandrel.Platform;

/// <summary>The game's way into the device's own runtime.</summary>
public static class Native
{
    /// <summary>The version name of the installed package.</summary>
    public static string PackageVersion => App.Version;

    /// <summary>The object in a static field of a native class, or null when the device has no such class.</summary>
    public static INativeObject? GetStatic(string className, string field) => Engine.Current.Native.Find(className, field);
}
