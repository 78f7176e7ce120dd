namespace Vandrel.Playtest;

/// <summary>How a <see cref="GameSession"/> boots.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "English";

    /// <summary>Without one, files are kept in memory.</summary>
    public string? DataDir { get; init; }

    /// <summary>A graphics chip of the 45-frame class, with its longer fixed step.</summary>
    public bool SlowDevice { get; init; }

    /// <summary>Runs when the profile has loaded and before the game's scene does: the place to grant things.</summary>
    public Action? SetUp { get; init; }

    /// <summary>Has the last word on the host's services, for instance to boot again on the same files.</summary>
    public Func<HostServices, HostServices>? Adjust { get; init; }

    /// <summary>The same, with a seed and a folder of its own.</summary>
    public SessionOptions For(int seed) => Within($"seed-{seed}") with { Seed = seed };

    public SessionOptions Within(string subfolder) => this with { DataDir = DataDir is null ? null : Path.Combine(DataDir, subfolder) };

    internal HostServices Apply(HostServices services)
    {
        services.Settings.Language = Language;
        if (SlowDevice)
            services.Settings.GraphicsChip = "Unknown";

        services = services with { Seed = (ulong)Seed };
        if (DataDir is not null)
            services = services with { Files = new DiskFileSystem(), DataFolder = Path.Combine(DataDir, "data"), CacheFolder = Path.Combine(DataDir, "cache") };
        return Adjust?.Invoke(services) ?? services;
    }
}
