/*
 * Gives callers of the iOS operations something to compile against and run on Android. No method
 * here reads its arguments, keeps state or throws: void methods have empty bodies, questions
 * return false and text queries return an empty string. Calls may therefore come in whatever
 * order, and an earlier call does not change a later answer. Since no callback is ever started,
 * code that waits for one after calling here would wait forever.
 */
namespace Vandrel;

// The SDK's iOS side. This is the Android edition, on which its operations do nothing and its questions are answered no.

/// <summary>Reward videos on iOS.</summary>
public static class PelagoVqAdVideoForIOS
{
    public static bool HasAdVideo() => false;
    public static bool SwitchAdVideo() => false;
    /// <summary>
    /// Takes a receiver and a method by name but calls neither, so no reward can be granted on the
    /// strength of this call.
    /// </summary>
    public static void ShowAdVideo(string receiver, string method) { }
}

/// <summary>Banners on iOS.</summary>
public static class PelagoVqBannerForIOS
{
    public static bool SwitchBannerAd() => false;
    /// <summary>
    /// The alignment is ignored and no banner is recorded, so RemoveAdView, ShowAd and HideAd need
    /// no banner to have been added first.
    /// </summary>
    public static void AddAdView(PelagoVqConstants.BannerAdAlign align) { }
    public static void RemoveAdView() { }
    public static void ShowAd() { }
    public static void HideAd() { }
}

/// <summary>Interstitial adverts on iOS.</summary>
public static class PelagoVqInsertForIOS
{
    public static bool SwitchFullScreenAd() => false;
    public static void ShowInterstitialAd() { }
}

/// <summary>Analytics on iOS.</summary>
public static class PelagoVqAnalyticsForIOS
{
    public static void EventWithJson(string eventId, string json) { }
    public static void StartLevelAnalytics(string level) { }
    public static void FinishLevelAnalytics(string level) { }
    public static void FailLevelAnalytics(string level, string cause) { }
    public static void UserLevelIdAnalytics(int level) { }
    /// <summary>
    /// The order is not read, so a null or half-filled one passes through without an error.
    /// </summary>
    public static void ChargeRequstAnalytics(PelagoVqDMPPay order) { }
    public static void ChargeSuccessAnalytics(string orderId) { }
    public static void RewardAnalytics(double coin, string reason, int trigger) { }
    public static void PurchaseAnalytics(string productId, int number, double coin) { }
    public static void UseAnalytics(string productId, int number, double coin) { }
    public static void Track(string eventName) { }
    public static void SubmitTrack(string eventName) { }
    public static void SaveTrack(string eventName, string propertyKey, object value) { }
    /// <summary>
    /// Accepts a value of whatever type and keeps none, so GetSuperProperty still gives an empty
    /// string for a name registered here.
    /// </summary>
    public static void RegisterSuperProperty(string name, object value) { }
    public static void UnregisterSuperProperty(string name) { }
    /// <summary>
    /// The result is empty rather than null, so callers can use it without a null check, but cannot
    /// tell an unknown name from a registered one.
    /// </summary>
    public static string GetSuperProperty(string name) => "";
    public static string GetSuperProperties() => "";
    public static void ClearSuperProperties() { }
    public static void SetGACustomDimension01(string value) { }
    public static void SetGACustomDimension02(string value) { }
    public static void SetGACustomDimension03(string value) { }
}

/// <summary>Notifications, cloud values, the game centre and screen recording on iOS.</summary>
public static class PelagoVqGCManagerForIOS
{
    public static void PushNotification(string key, int id, long alertTime, string title, string msg) { }
    public static void CancelNotification(string key, int id) { }
    public static void SaveToCloud(string name, string value) { }
    /// <summary>
    /// No value comes back, neither as a result nor through a callback, even for a name just given
    /// to SaveToCloud.
    /// </summary>
    public static void LoadToCloud(string name) { }
    public static void RemoveRecordWithRecordName(string name) { }
    public static void GameCenterLogin() { }
    /// <summary>
    /// Stays false after GameCenterLogin, which records nothing.
    /// </summary>
    public static bool GameCenterIsLogin() => false;
    public static void AchievementsUnlock(string id) { }
    public static void UpdateScore(string scoreId, long score) { }
    public static void ShowGameCenter() { }
    public static void LeaderboardsOpen() { }
    public static void AchievementsOpen() { }
    public static void StartScreenRecorder() { }
    /// <summary>
    /// A caller that checks this first will not go on to StartScreenRecorder.
    /// </summary>
    public static bool SupportReplay() => false;
    public static void StopScreenRecorder() { }
    public static void ShowRecorder() { }
}

/// <summary>The user centre on iOS.</summary>
public static class PelagoVqUCenterForIOS
{
    public static void APIEnvironment(PelagoVqUCInfo.UCEnvironment env) { }
    public static void LogEnabled(bool enable) { }
    public static void SetGameUserId(string userId) { }
    public static void SetGameNickname(string nickname) { }
    /// <summary>
    /// The region list is neither returned nor delivered later; the method has no result and takes
    /// no callback.
    /// </summary>
    public static void RegionList(
        string channelCode, string gameAppkey, string regionGroupCode, PelagoVqUCInfo.UCEnvironment env)
    { }
    public static void RegistUsername(string username, string pwd) { }
    /// <summary>
    /// Starts no session, so LoginOut has nothing to end and may be called without a login.
    /// </summary>
    public static void Login(PelagoVqConstants.UCUserType usertype, string username, string pwd) { }
    public static void LoginOut() { }
    public static void ConverDeviceToNormal(string username, string pwd) { }
    public static void ReplaceContentOfUserId(string replacedUserId, string deviceId) { }
    public static void TransferWithDeviceUserId(string transferedUserId, string deviceId) { }
}

/// <summary>Following the publisher's channels on iOS.</summary>
public static class PelagoVqConcernForIOS
{
    /// <summary>
    /// As with GoConcerSolla, the named method on the receiver is not called.
    /// </summary>
    public static void ShowConcern(string receiver, string method) { }
    public static void GoConcerSolla(string receiver, string method) { }
}
