using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vandrel.Playtest;

/// <summary>Standard output: one JSON object a line.</summary>
internal static class Output
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,

        // The screens' texts stay readable in every language.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>One write, so that the lines of several workers never mix.</summary>
    public static void Write(object line)
    {
        using var output = Console.OpenStandardOutput();
        output.Write([.. JsonSerializer.SerializeToUtf8Bytes(line, Format), (byte)'\n']);
    }
}
