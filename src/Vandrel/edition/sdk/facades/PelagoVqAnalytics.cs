/*
 * Reports game events to the PelagoVqAnalyticsForAndroid forwarder, each under an operation name
 * with its values in a fixed order. Events with a dictionary go as JSON text, and super properties
 * come back as JSON text that is parsed here. Where a value may have various types, TypeSuffix
 * picks the operation name by the value's runtime type. Several operation names differ in spelling
 * from the methods that send them, so search for the strings too.
 */
using System.Text.Json;

namespace Vandrel;

/// <summary>The publisher's analytics.</summary>
public static class PelagoVqAnalytics
{
    private static Forwarder Sdk => Forwarder.PelagoVqAnalyticsForAndroid;

    public static void customEvent(string eventId, Dictionary<string, string> values) =>
        Sdk.Call("customEvent", eventId, SdkJson.Write(values));

    /// <summary>
    /// Sends the order's fields one by one rather than as its toJson; productName is not among
    /// them.
    /// </summary>
    public static void onRechargeRequest(PelagoVqDMPPay payInfo) => Sdk.Call(
        "onRechargeRequest", payInfo.orderId, payInfo.productId,
        payInfo.productPrice, payInfo.currencyType, payInfo.coin, payInfo.payChannel);

    public static void onRechargeSuccess(string? orderId) => Sdk.Call("onRechargeSuccess", orderId);

    public static void onPurchanseGamecoin(string productId, int number, double coin) =>
        Sdk.Call("onPurchanseGamecoin", productId, number, coin);

    public static void onUseItem(string productId, int number, double coin) => Sdk.Call("onUseItem", productId, number, coin);

    /// <summary>
    /// The forwarder gets the trigger before the reason, the reverse of this method's parameters.
    /// </summary>
    public static void onGameReward(double coin, string reason, int trigger) => Sdk.Call("onGameReward", coin, trigger, reason);

    /// <summary>
    /// The operation string is "onMissionBegion", unlike the method's name.
    /// </summary>
    public static void missionBegin(string missionId) => Sdk.Call("onMissionBegion", missionId);

    public static void missionCompleted(string missionId) => Sdk.Call("onMissionCompleted", missionId);

    public static void missionFailed(string missionId, string cause) => Sdk.Call("onMissionFailed", missionId, cause);

    public static void setPlayerLevel(int level) => Sdk.Call("setPlayerLevel", level);

    public static void onTrack(string eventName) => Sdk.Call("onTrack", eventName);

    public static void onSaveTrack(string eventName, string propertyKey, object? value)
    {
        // A string's suffix is empty but not null, so it passes this test and uses the bare name.
        // A float gives "saveTrackWithEventNameFloatValue". A null, a long or a bool has no
        // suffix, and the event is dropped without an error.
        if (TypeSuffix(value) is { } suffix)
            Sdk.Call("saveTrackWithEventName" + suffix, eventName, propertyKey, value);
    }

    public static void onSubmitTrack(string eventName) => Sdk.Call("submitTrack", eventName);

    public static void onRegisterSuperProperty(string name, object? value)
    {
        // The name for a string has no "With", so it cannot be built from the suffix alone: 5 goes
        // to "onRegisterSuperPropertyWithIntValue", "a" to "onRegisterSuperProperty". Types
        // without a suffix are dropped.
        if (TypeSuffix(value) is { } suffix)
            Sdk.Call(value is string ? "onRegisterSuperProperty" : "onRegisterSuperPropertyWith" + suffix, name, value);
    }

    public static void onUnregisterSuperProperty(string name) => Sdk.Call("onUnregisterSuperProperty", name);

    public static string onGetSuperProperty(string name) => Sdk.Text("onGetSuperProperty", name);

    /// <summary>
    /// Null means that the answer was not JSON, or was JSON other than an object, such as an array;
    /// an object without keys gives an empty dictionary. Values stay JsonElements, so the caller
    /// has to check each one's kind.
    /// </summary>
    public static Dictionary<string, JsonElement>? onGetSuperProperties() =>
        SdkJson.Read(Sdk.Text("onGetSuperPropertys")) is { ValueKind: JsonValueKind.Object } properties
            ? properties.Deserialize<Dictionary<string, JsonElement>>()
            : null;

    public static void onClearSuperProperties() => Sdk.Call("onClearSuperProperties");

    public static void onSetGACustomDimension01(string v) => Sdk.Call("onSetGACustomDimension01", v);

    public static void onSetGACustomDimension02(string v) => Sdk.Call("onSetGACustomDimension02", v);

    public static void onSetGACustomDimension03(string v) => Sdk.Call("onSetGACustomDimension03", v);

    /// <summary>The ending of the native method that takes a value of this type; null for a type that none takes.</summary>
    private static string? TypeSuffix(object? value) =>
        value switch { int => "IntValue", string => "", float => "FloatValue", double => "DoubleValue", _ => null };
}
