using System.Globalization;

namespace Vandrel.Tests;

/// <summary>
/// Stands in for the seven native classes of the publisher's SDK, and notes every call with its arguments' types.
/// </summary>
public sealed class RecordingSdk
{
    public RecordingSdk(HeadlessHost host)
    {
        foreach (var name in (string[])["SDK", "UserAccount", "Advertising", "Analytics", "Utils", "Share", "Notification"])
            host.Engine.Native.Register($"com.pelago.android.sdk.vq.VqPelago{name}", "instance", new Recorder(name, this));
    }

    /// <summary>Lines such as "Analytics.onUseItem('gem', Int32 1, Double 2.5)".</summary>
    public List<string> Calls { get; } = [];

    public Dictionary<string, object> Results { get; } = [];

    private sealed class Recorder(string className, RecordingSdk sdk) : INativeObject
    {
        public object? Call(string method, params object?[] arguments)
        {
            sdk.Calls.Add($"{className}.{method}({string.Join(", ", arguments.Select(Describe))})");
            return sdk.Results.GetValueOrDefault(method);
        }

        private static string Describe(object? argument) => argument switch
        {
            null => "null",
            string text => $"'{text}'",
            _ => string.Create(CultureInfo.InvariantCulture, $"{argument.GetType().Name} {argument}"),
        };
    }
}
