/*
 * Connects the game with the publisher's SDK in both directions. InitPelagoVqSDK sends the
 * settings out through Forwarder; answers come back as messages to the scene object that holds
 * this component, and Receive passes them on to the callbacks kept here. The callbacks are static,
 * so the setters work before a bridge component exists. OnWake keeps a single bridge alive across
 * scenes, and OnDestroy clears callbacks when that one goes.
 */
namespace Vandrel;

/// <summary>
/// Starts the publisher's SDK and holds the callbacks for its answers. A scene that uses the SDK places one of these.
/// </summary>
public sealed partial class PelagoVqSDK : Component
{
    /// <summary>
    /// Forwarder.Request sends this name along with the object's name, and Receive compares against
    /// it, so both follow a rename of the method.
    /// </summary>
    public const string sdkMethodName = nameof(PelagoVqSDKCallBackResult);
    public const int RESULT_CODE_FAILED = 0, RESULT_CODE_SUCCESS = 1, RESULT_CODE_CANCEL = 2;

    /// <summary>
    /// Only a cache: SharedInstance discards it once the component is no longer alive and then
    /// searches the scene.
    /// </summary>
    private static PelagoVqSDK? sharedInstance;
    private static BannerdDelegate? s_banner;
    private static RewardVideoDelegate? s_rewardVideo;
    private static InterstitialAdDelegate? s_interstitial;
    private static IapInterstitialAdDelegate? s_iapInterstitial;
    private static SplashAdvertDelegate? s_splash;
    private static LoginDelegate? s_login;
    private static LogoutDelegate? s_logout;
    private static ChangeAccountDelegate? s_changeAccount;
    private static ShareDelegate? s_share;
    private static GameCenterLoginStatusDelegate? s_gameCenterStatus;
    private static iCloudGetValueDelegate? s_cloudValue;

    public delegate void BannerdDelegate(PelagoVqConstants.AdEvent adEvent);
    /// <summary>
    /// Reward is the "awards" number of the answer, or 0 when there is none.
    /// </summary>
    public delegate void RewardVideoDelegate(PelagoVqConstants.AdEvent adEvent, int Reward);
    public delegate void InterstitialAdDelegate(PelagoVqConstants.AdEvent adEvent);
    public delegate void IapInterstitialAdDelegate(PelagoVqConstants.AdEvent adEvent);
    public delegate void SplashAdvertDelegate(PelagoVqConstants.AdEvent adEvent);
    public delegate void LoginDelegate(int resultCode, PelagoVqUser? user);
    public delegate void LogoutDelegate(int resultCode);
    public delegate void ChangeAccountDelegate(int resultCode, PelagoVqUser? user);
    public delegate void ShareDelegate(bool result, PelagoVqConstants.PelagoSNSType shareType);
    public delegate void GameCenterLoginStatusDelegate(bool available);
    public delegate void iCloudGetValueDelegate(int resultCode, string saveName, string saveValue);

    public enum ERROR_LOGIN
    {
        ERROR_LOGIN_GENERAL = 0,
        ERROR_LOGIN_NETWORK = 102,
        ERROR_LOGIN_ACCOUNT = 103,
        ERROR_LOGIN_PLUGIN = 104,
    }

    /// <summary>The scene's bridge component, or null; it is never made on demand.</summary>
    public static PelagoVqSDK? SharedInstance =>
        sharedInstance = sharedInstance.IfAlive() ?? SceneObject.FindAll<PelagoVqSDK>().FirstOrDefault();

    /// <summary>The name under which the SDK addresses its answers.</summary>
    public string SdkObjectName => Name;

    public static void InitPelagoVqSDK(PelagoVqInitConfig? initConfig)
    {
        // Without settings nothing is sent and the SDK is not started. With them, Forwarder still
        // does nothing off Android.
        if (initConfig is null)
            Log.Error("没有设置sdk初始化参数！");
        else
            Forwarder.PelagoVqInitForAndroid.Call("initSDK", initConfig.toJson());
    }

    /// <summary>
    /// Each kind has room for one callback: a second call replaces the first, and null removes it.
    /// </summary>
    public static void setBannerdDelegate(BannerdDelegate? callback) => s_banner = callback;

    public static void setRewardVideoDelegate(RewardVideoDelegate? callback) => s_rewardVideo = callback;

    public static void setInterstitialAdDelegate(InterstitialAdDelegate? callback) => s_interstitial = callback;

    public static void setIapInterstitialAdDelegate(IapInterstitialAdDelegate? callback) => s_iapInterstitial = callback;

    public static void setSplashAdvertDelegate(SplashAdvertDelegate? callback) => s_splash = callback;

    public static void setLoginDelegate(LoginDelegate? callback) => s_login = callback;

    public static void setLogoutDelegate(LogoutDelegate? callback) => s_logout = callback;

    public static void setChangeAccountDelegate(ChangeAccountDelegate? callback) => s_changeAccount = callback;

    public static void setShareDelegate(ShareDelegate? callback) => s_share = callback;

    public static void setGameCenterLoginStatusDelegate(GameCenterLoginStatusDelegate? callback) => s_gameCenterStatus = callback;

    public static void setiCloudGetValueDelegate(iCloudGetValueDelegate? callback) => s_cloudValue = callback;

    protected override void OnWake()
    {
        // The component that SharedInstance finds survives changes of scene. A later scene's copy
        // sees another owner here and destroys its own object, so answers keep going to one
        // bridge.
        if (SharedInstance?.Owner == Owner)
            Owner.OutlivesScene = true;
        else
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // A copy destroyed by OnWake must not clear the callbacks that the live bridge still uses.
        // The field is compared instead of SharedInstance, which could search the scene and
        // replace it.
        if (sharedInstance != this)
            return;
        (s_iapInterstitial, s_interstitial, s_banner, s_rewardVideo) = (null, null, null, null);
        (s_login, s_changeAccount, s_logout) = (null, null, null);
    }
}
