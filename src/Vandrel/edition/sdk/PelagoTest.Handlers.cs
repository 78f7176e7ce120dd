/*
 * Logs what the SDK reports to the test page. RegisterHandlers hands most of these methods to
 * PelagoVqSDK, which calls them when an answer of their kind arrives, while exitCallback is
 * reached by name through Receive. LoginDelegate also acts on its answer: it sends the user back
 * with test details filled in.
 */
using static Vandrel.PelagoVqConstants;

namespace Vandrel;

// What the test page does with the SDK's answers.
public sealed partial class PelagoTest : IMessageReceiver
{
    /// <summary>
    /// nameof ties the accepted name to the method, so renaming exitCallback changes both. Other
    /// names are ignored, and a null text becomes an empty message.
    /// </summary>
    public void Receive(string method, string? text)
    {
        if (method == nameof(exitCallback))
            exitCallback(text ?? "");
    }

    public void RewardVideoDelegate(AdEvent adEvent, int Reward) => LogAdEvent(nameof(RewardVideoDelegate), adEvent);

    public void InterstitialAdDelegate(AdEvent adEvent) => LogAdEvent(nameof(InterstitialAdDelegate), adEvent);

    public void IapInterstitialAdDelegate(AdEvent adEvent) => LogAdEvent(nameof(IapInterstitialAdDelegate), adEvent);

    public void BannerdDelegate(AdEvent adEvent) => LogAdEvent(nameof(BannerdDelegate), adEvent);

    public void SplashAdvertDelegate(AdEvent adEvent) => LogAdEvent(nameof(SplashAdvertDelegate), adEvent);

    public void ShareDelegate(bool result, PelagoSNSType shareType)
    {
        Log.Info(result ? "share success" : "share fail");
        Log.Info($"shareType:{shareType}");
    }

    public void LoginDelegate(int resultCode, PelagoVqUser? user)
    {
        Log.Info($"----loginDelegate---resultCode : {resultCode}");
        // A login answer without "data" brings no user, and there is then nothing to submit.
        if (user is null)
            return;
        (user.PlayedId, user.Type) = (PelagoVqUtils.getDeviceId(), PelagoVqUser.SubmitType.createRole);
        (user.Partyid, user.Partyname) = (0, "Test party");
        PelagoVqAccount.submitUser(user);
    }

    public void LogoutDelegate(int resultCode) => Log.Info($"----LogoutDelegate---resultCode : {resultCode}");

    public void GameCenterLoginStatusDelegate(bool available) =>
        Log.Info(available ? "GameCenter is login success!" : "GameCenter is login fail!");

    /// <summary>
    /// Registered like the others, but the value is dropped without a log line.
    /// </summary>
    public void iCloudGetValueDelegate(int resultCode, string saveName, string saveValue) { }

    public void exitCallback(string msg) => Log.Info($"exitCallback, msg = {msg}");

    public void AdvertisingIdentifierCallback(string advertisingId, bool trackingEnabled, string errorMsg) =>
        Log.Info($"advertisingId ---> {advertisingId},advertisingId:{advertisingId},errorMsg:{errorMsg}");

    private static void LogAdEvent(string handler, AdEvent adEvent) =>
        Log.Info($"pelagosdk------{handler}--adEvent:-----{adEvent}");
}
