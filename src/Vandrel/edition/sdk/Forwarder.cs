namespace Vandrel;

/// <summary>
/// Passes calls on to the singleton of one class of the publisher's Android SDK. Without that class it does nothing.
/// </summary>
internal sealed class Forwarder
{
    public static readonly Forwarder PelagoVqInitForAndroid = new("VqPelagoSDK");
    public static readonly Forwarder PelagoVqAccountForAndroid = new("VqPelagoUserAccount", firstCall: "init");
    public static readonly Forwarder PelagoVqAdvertForAndroid = new("VqPelagoAdvertising");
    public static readonly Forwarder PelagoVqAnalyticsForAndroid = new("VqPelagoAnalytics");
    public static readonly Forwarder PelagoVqUtilsForAndroid = new("VqPelagoUtils");
    public static readonly Forwarder PelagoVqShareForAndroid = new("VqPelagoShare");
    public static readonly Forwarder PelagoLocalPushNotificationAndroid = new("VqPelagoNotification");

    private const string Package = "com.pelago.android.sdk.vq.";

    private readonly Shared<Connection> m_connection;

    private Forwarder(string className, string? firstCall = null) => m_connection = new(() =>
    {
        var singleton = App.Platform == DevicePlatform.Android ? Native.GetStatic(Package + className, "instance") : null;
        if (firstCall is not null)
            singleton?.Call(firstCall);
        return new Connection(singleton);
    });

    private INativeObject? androidJO => m_connection.Value.Singleton;

    public void Call(string method, params object?[] arguments) => androidJO?.Call(method, arguments);

    public string Text(string method, params object?[] arguments) => androidJO?.Call(method, arguments) as string ?? "";

    public bool Flag(string method) => androidJO?.Call(method) is true;

    /// <summary>Makes a call whose result comes back later as a message to the bridge component, if the scene has one.</summary>
    public void Request(string method, params object?[] arguments)
    {
        if (PelagoVqSDK.SharedInstance is { } bridge)
            Call(method, [.. arguments, bridge.SdkObjectName, PelagoVqSDK.sdkMethodName]);
    }

    /// <summary>Makes a call whose result comes back as a message to a method of the caller's own.</summary>
    public void RequestFor(string method, Component? receiver, PelagoVqCallback.onResult? callback)
    {
        if (receiver.IsAlive() && callback is not null)
            Call(method, receiver.Name, callback.Method.Name);
    }

    private sealed record Connection(INativeObject? Singleton);
}
