/*
 * Answers questions about the device and opens pages, dialogs and sharing, mostly through the
 * PelagoVqUtilsForAndroid forwarder. Remote parameters may also come from the analytics forwarder,
 * and sharing has a forwarder of its own. Only GetTimeStamp works out its answer here, from the
 * game's clock. The methods at the end have fixed answers or empty bodies, and their callbacks are
 * not called.
 */
namespace Vandrel;

/// <summary>The SDK's facts about the device, its pages and dialogs, and sharing.</summary>
public static class PelagoVqUtils
{
    private static Forwarder Sdk => Forwarder.PelagoVqUtilsForAndroid;

    public static string getDeviceId() => Sdk.Text("getDeviceId");

    public static string getTalkingDataDeviceId() => Sdk.Text("getTalkingDataDeviceId");

    public static string getConfigParameter(string key) => Sdk.Text("getConfigParameter", key);

    /// <summary>
    /// Asks the analytics forwarder, so its answers are separate from those of getConfigParameter
    /// for the same key.
    /// </summary>
    public static string getConfigParams_Umeng(string key) =>
        Forwarder.PelagoVqAnalyticsForAndroid.Text("getOnlineConfigParams", key);

    public static string GetPublishChannelCode() => Sdk.Text("getPublishChannelCode");

    public static string getVersionName() => Sdk.Text("getVersion");

    public static string getCountryCode() => Sdk.Text("getCountryCode");

    public static string getSIM() => Sdk.Text("getSIM");

    public static void ShowMoreGame() => Sdk.Call("moreGame");

    public static bool SwitchMoreGame() => Sdk.Flag("hasMoreGame");

    public static void openReviewPage(string url) => Sdk.Call("openReviewPage", url);

    /// <summary>
    /// Only the names of the object and of the callback's method are sent, not the delegate itself,
    /// so the callback should be a named method on a component of that object. A missing or dead
    /// object, or a null callback, is sent as an empty string.
    /// </summary>
    public static void ShowAlert(
        string title, string message, string positiveButton, string negativeButton, string neutralButton,
        Component? obj, PelagoVqCallback.onResult? callback) =>
        Sdk.Call("showAlert", title, message, positiveButton, negativeButton, neutralButton,
            obj.IfAlive()?.Name ?? "", callback?.Method.Name ?? "");

    /// <summary>
    /// Unlike ShowAlert, hands over the object and the delegate themselves.
    /// </summary>
    public static void exit(Component? obj, PelagoVqCallback.onResult? callback) => Sdk.RequestFor("exit", obj, callback);

    public static void Share(PelagoVqShareInfo info) => Forwarder.PelagoVqShareForAndroid.Request("share", info.toJson());

    /// <summary>The time since 1970, in seconds if <paramref name="bflag"/> holds and otherwise in milliseconds.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var elapsed = Time.UtcNow - DateTime.UnixEpoch;
        // Rounds to the nearest unit instead of cutting off: 10.7 seconds gives 11 in seconds and
        // 10700 in milliseconds, so the seconds may run up to half a second ahead.
        return (long)Math.Round(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    // The Android side has none of these.
    public static bool CheckSNSInstalledWithType(PelagoVqConstants.PelagoSNSType type) => false;

    public static void ShowConcern(Component? obj, PelagoVqCallback.onResult? callback) { }

    public static void GoConcerSolla(Component? obj, PelagoVqCallback.onResult? callback) { }
}
