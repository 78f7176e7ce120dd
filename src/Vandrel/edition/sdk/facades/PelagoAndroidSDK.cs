/*
 * Sends analytics events by method name to the native object in androidJO, which other code has to
 * assign. While it is null, the conditional calls skip both the native call and the building of
 * its arguments, so events sent before then are dropped, not queued. The object is static, so
 * assigning it once serves whatever instance getInstance hands out.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>The older wrapper of the analytics service. Its calls reach nothing until it is given a native object.</summary>
public sealed class PelagoAndroidSDK
{
    public static INativeObject? androidJO;

    private static PelagoAndroidSDK? s_instance;

    /// <summary>
    /// Creates the instance on the first call and returns that same one afterwards.
    /// </summary>
    public static PelagoAndroidSDK getInstance() => s_instance ??= new PelagoAndroidSDK();

    public void TalkingDataSetAccountInfo(string jsondata) => androidJO?.Call("setAccount", jsondata);

    /// <summary>
    /// The level travels as culture-independent text, so 12 is sent as "12".
    /// </summary>
    public void TalkingDataSetAccountLevel(int level) =>
        androidJO?.Call("setPlayerLevel", level.ToString(CultureInfo.InvariantCulture));

    public void TalkingDataOnChargeRequest(
        string orderId, string iapId, string currencyAmount, string currencyType,
        string virtualCurrencyAmount, string paymentType) =>
        androidJO?.Call("onChargeRequest", orderId, iapId, currencyAmount, currencyType, virtualCurrencyAmount, paymentType);

    public void TalkingDataOnChargeSuccess(string orderId) => androidJO?.Call("onChargeSuccess", orderId);

    public void TalkingDataOnReward(string virtualCurrencyAmount, string reason) =>
        androidJO?.Call("onReward", virtualCurrencyAmount, reason);

    public void TalkingDataOnPurchase(string item, string number, string price) =>
        androidJO?.Call("onPurchase", item, number, price);

    public void TalkingDataOnUse(string item, string number) => androidJO?.Call("onUse", item, number);

    public void TalkingDataOnBegin(string missionId) => androidJO?.Call("missionBegin", missionId);

    public void TalkingDataCompleted(string missionId) => androidJO?.Call("missionCompleted", missionId);

    public void TalkingDataOnFailed(string missionId, string cause) => androidJO?.Call("missionFailed", missionId, cause);

    /// <summary>
    /// Gives an empty string when there is no native object, and also when its answer is null or
    /// not a string.
    /// </summary>
    public string TalkingDataGetTalkingDataDeveiceID() => androidJO?.Call("getDeveiceID") as string ?? "";
}
