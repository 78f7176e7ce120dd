using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vandrel.Playtest;

/// <summary>One line of output.</summary>
public abstract record Report
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>What went wrong, in words; it goes to standard error.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Faults { get; init; } = [];

    /// <summary>Prints the line, and answers whether all went well.</summary>
    public bool Print()
    {
        var line = JsonSerializer.Serialize(this, GetType(), Format);
        Console.WriteLine(line);
        foreach (var fault in Faults.Distinct().Take(3))
            Console.Error.WriteLine($"{line[..Math.Min(line.Length, 20)]}… {fault}");
        return Faults.Count == 0;
    }
}
