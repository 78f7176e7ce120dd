namespace Vandrel.Platform;

/// <summary>Everything that the engine takes from the world outside, supplied by its host.</summary>
public sealed record HostServices
{
    public required IFileSystem Files { get; init; }

    public required string DataFolder { get; init; }

    public required string CacheFolder { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required ulong Seed { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    public BuildSettings Settings { get; init; } = new();

    public string DeviceModel { get; init; } = "Desktop";

    public bool InternetReachable { get; init; } = true;

    public GameCentreUser? GameCentreUser { get; init; }

    public Action? ShowGameCentreLeaderboard { get; init; }

    public LogHandler? Log { get; init; }

    /// <summary>Whether <see cref="Log"/> also wants information lines.</summary>
    public bool VerboseLog { get; init; }

    /// <summary>Opens a web or mail address that the engine has already checked.</summary>
    public Action<Uri>? OpenAddress { get; init; }
}
