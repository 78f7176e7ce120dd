/*
 * Holds the settings in memory, reads them once through `Load` and writes the whole set back when
 * something has changed. `Set`, `Delete` and `Clear` only mark the change; `Save` writes it and
 * clears the mark on success. `SaveWhenDue` calls `Save` too, but waits after a failure.
 */
using System.Buffers;
using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>The stored settings and the file that keeps them.</summary>
internal sealed class PrefsFile(IFileSystem files, string folder)
{
    private const double RetrySeconds = 5;

    private readonly string m_path = Path.Combine(folder, "settings.json");
    private readonly Dictionary<string, Entry> m_entries = [];
    private bool m_changed;
    private double m_nextAttempt;

    /// <summary>
    /// A number or a text, with the other one null; `Serialise` looks at the number first.
    /// </summary>
    public readonly record struct Entry(double? Number, string? Text);

    public Entry? Find(string key) => m_entries.TryGetValue(key, out var entry) ? entry : null;

    public void Set(string key, Entry entry)
    {
        // Compared before storing, so setting an equal value causes no write, while a new key
        // counts as a change because null differs from its entry.
        m_changed |= Find(key) != entry;
        m_entries[key] = entry;
    }

    public void Delete(string key) => m_changed |= m_entries.Remove(key);

    public void Clear()
    {
        m_entries.Clear();
        m_changed = true;
    }

    public void Load()
    {
        if (!files.Exists(m_path))
            return;

        try
        {
            using var document = JsonDocument.Parse(files.Read(m_path));
            foreach (var property in document.RootElement.EnumerateObject())
                m_entries[property.Name] = Parse(property.Value);
        }
        catch (Exception damage) when (damage is IOException or JsonException or InvalidOperationException or FormatException)
        {
            // Drops the entries read before the fault, so that settings are loaded whole or not at
            // all.
            m_entries.Clear();
            Log.Error($"Could not load the settings from {m_path}: {damage.Message}");
            // Otherwise the next save would overwrite the damaged file.
            SetAside();
        }
    }

    /// <summary>Saves changes, but leaves a disk that has just refused alone for a while.</summary>
    public void SaveWhenDue(double now)
    {
        // A failure at 12 seconds puts the next try at 17. A direct call to `Save` ignores this
        // wait.
        if (now >= m_nextAttempt && !Save())
            m_nextAttempt = now + RetrySeconds;
    }

    public bool Save()
    {
        if (!m_changed)
            return true;

        try
        {
            files.Replace(m_path, Serialise());
            m_changed = false;
        }
        catch (IOException failure)
        {
            Log.Error($"Could not save the settings to {m_path}: {failure.Message}");
        }
        // True also when there was nothing to write; after a failure the mark stays, so a later
        // call tries again.
        return !m_changed;
    }

    private static Entry Parse(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? new(null, value.GetString()) : new(value.GetDouble(), null);

    private ReadOnlySpan<byte> Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, entry) in m_entries)
        {
            if (entry.Number is { } number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, entry.Text);
        }
        writer.WriteEndObject();
        // The writer holds its output back until flushed, and it is disposed only after the span
        // has been taken.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private void SetAside()
    {
        try
        {
            files.Move(m_path, m_path + ".damaged");
        }
        catch (IOException failure)
        {
            Log.Error($"Could not set {m_path} aside: {failure.Message}");
        }
    }
}
