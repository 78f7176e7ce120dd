using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>The settings of the build, a flat JSON object of texts kept in "vandrel.json" beside the program.</summary>
public sealed class BuildSettings
{
    public const string FileName = "vandrel.json";

    private readonly Dictionary<string, string> m_values = new()
    {
        ["language"] = "Chinese",
        ["graphicsChip"] = "Mali-T604",
    };

    /// <summary>A setting by name; the empty text when it is not set.</summary>
    public string this[string name]
    {
        get => m_values.GetValueOrDefault(name, "");
        set => m_values[name] = value;
    }

    public string Language { get => this["language"]; set => this["language"] = value; }

    public string GraphicsChip { get => this["graphicsChip"]; set => this["graphicsChip"] = value; }

    /// <exception cref="JsonException">The text is not an object of texts.</exception>
    public static BuildSettings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings must be one JSON object.");

        var settings = new BuildSettings();
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            settings[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                ? setting.Value.GetString()!
                : throw new JsonException($"\"{setting.Name}\" must be a text.");
        }
        return settings;
    }
}
