namespace Vandrel;

/// <summary>The facade for analytics and online switches. This edition sends nothing, and every switch is off.</summary>
public static class Apsalar
{
    public static void StartFlurrySession(string apiKey) { }

    public static void ApsalarStartSession(string apiKey, string apiSecret) { }

    public static void StartApsalarSession(string apiKey, string apiSecret) { }

    public static void ApsalarReStartSession(string apiKey, string apiSecret) { }

    public static void ApsalarEndSession() { }

    public static void beginUMtrack(string Umtrack) { }

    public static void ApsalarEvent(string eventName) { }

    /// <param name="eventName">What happened.</param>
    /// <param name="namesAndValues">One to four pairs of a name and its value.</param>
    public static void ApsalarEventWithArg(string eventName, params ReadOnlySpan<string> namesAndValues) { }

    public static bool getConfigParam(string onlineParam) => false;
}
