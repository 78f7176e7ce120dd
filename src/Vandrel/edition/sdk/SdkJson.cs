using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vandrel;

/// <summary>The JSON that the SDK speaks. A value that breaks its format throws a <see cref="FormatException"/>.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>An object with a key for each property of the value, in their order.</summary>
    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The value of a text, or null when the text is not JSON.</summary>
    public static JsonElement? Read(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text form of a key's value, or null when the key is absent.</summary>
    public static string? Text(this JsonElement record, string key) => !record.TryGetProperty(key, out var value) ? null
        : value.ValueKind == JsonValueKind.Null ? throw new FormatException($"\"{key}\" is null.")
        : value.ToString();

    /// <summary>A key's value as a whole number, given as a number or as a text; null when the key is absent.</summary>
    public static int? Number(this JsonElement record, string key) => record.Text(key) is not { } text ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new FormatException($"\"{key}\" is not a whole number.");

    public static int NumberOrZero(this JsonElement record, string key) =>
        int.TryParse(record.Text(key), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
