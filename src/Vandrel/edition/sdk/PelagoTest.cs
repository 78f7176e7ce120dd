/*
 * Exercises the publisher's SDK by hand. OnStart starts it, registers the handlers and logs in;
 * OnGui then draws a scrolling page from Rows, a table of captions and actions, and runs the
 * action of a button that is pressed. The actions call the SDK's static classes, and answers come
 * back later through the handlers that RegisterHandlers set. testAnalytics and TestTracking send
 * made-up events and orders.
 */
using static Vandrel.PelagoVqConstants;

namespace Vandrel;

/// <summary>A developer's page that starts the SDK, logs its answers and has a button for each of its main operations.</summary>
public sealed partial class PelagoTest : Component
{
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 88;
    private const string TrackEvent = "TrackTest";

    public string Pelago_APP_KEY = App.Settings[EditionSettings.SdkAppKey];
    public string GameRegionCode = App.Settings[EditionSettings.SdkRegionCode];

    /// <summary>Set from start-up until the first banner is asked for.</summary>
    public bool isTimes;
    public Vector2 scrollPosition;

    /// <summary>
    /// Built at first use and then kept, since OnGui reads it for each drawing. The entries use
    /// instance methods such as ShowBanner, which a field initialiser could not do. A null action
    /// gives a button that does nothing.
    /// </summary>
    private (string Text, Action? Press)[][] Rows => field ??=
    [
        [
            ("测试统计功能", () => PelagoVqAccount.login(1, null)),
            ("获取在线参数", () => Log.Info("----- Umeng param : " + PelagoVqUtils.getConfigParams_Umeng("TEST"))),
            ("分享", () => PelagoVqUtils.Share(new PelagoVqShareInfo { title = "Vandrel share test", qrLogo = "qrlogo.png" })),
        ],
        [
            ("登录", () => PelagoVqAccount.login(0, null)),
            ("切换账号", () => PelagoVqAccount.changeAccount(0, null)),
            ("用户注册", null),
        ],
        [("登出", PelagoVqAccount.logout), ("DplusMobClick Event", TestTracking)],
        [("隐藏banner广告", HideBanner)],
        [
            ("更多游戏", PelagoVqUtils.ShowMoreGame),
            ("退出游戏", () => PelagoVqUtils.exit(this, exitCallback)),
            ("播放banner广告", ShowBanner),
        ],
        [("播放插屏广告", PelagoVqAdvert.ShowInterstitialAd), ("播放视频广告", PelagoVqAdvert.showRewardVideo)],
    ];

    public void testAnalytics()
    {
        PelagoVqAnalytics.customEvent("event001", new() { ["test"] = "test" });
        ReportTopUp(new()
        {
            orderId = "orderidtest0001",
            coin = 100,
            productId = "product001",
            productName = "测试商品",
            productPrice = 0.1,
            payChannel = 4,
        });
        PelagoVqAnalytics.onPurchanseGamecoin("product001", 1, 100);
        PelagoVqAnalytics.onUseItem("product001", 1, 100);
        PelagoVqAnalytics.onGameReward(100, "测试", 1);
        PelagoVqAnalytics.missionBegin("mission01");
        PelagoVqAnalytics.missionCompleted("mission01");
        PelagoVqAnalytics.missionFailed("mission01", "error");
        PelagoVqAnalytics.setPlayerLevel(1);
    }

    protected override void OnStart()
    {
        // On this channel the settings are read again, so values put into the two public fields
        // before start are overwritten; on others they stand.
        if (PelagoVqUtils.GetPublishChannelCode() == "GooglePlay")
            (Pelago_APP_KEY, GameRegionCode) =
                (App.Settings[EditionSettings.SdkAppKey], App.Settings[EditionSettings.SdkRegionCode]);

        PelagoVqSDK.InitPelagoVqSDK(new PelagoVqInitConfig
        {
            opsAppKey = Pelago_APP_KEY,
            opsRegionCode = GameRegionCode,
            gameType = GameType.OFFLINE,
            gaCustomDimensions01 = ["ninja999", "samurai"],
            gaCustomDimensions02 = ["whale888", "dolphin"],
            gaCustomDimensions03 = ["horde777", "alliance"],
        });
        // Submits a user known only by device id; LoginDelegate submits a fuller one if login
        // returns a user.
        PelagoVqAccount.submitUser(new PelagoVqUser { PlayedId = PelagoVqUtils.getDeviceId() });
        Log.Info("pelagosdk-->pelago sdk is init....");
        isTimes = true;

        // The handlers are in place before login, because an answer without a callback is dropped.
        RegisterHandlers();
        Log.Info("talkingDataDeviceId:" + PelagoVqUtils.getTalkingDataDeviceId());
        PelagoVqAccount.login(0, "3");
    }

    protected override void OnGui()
    {
        using var page = Gui.ScrollView(ref scrollPosition);
        foreach (var buttons in Rows)
        {
            // Each row closes at the end of its pass of the loop, and the page only when the
            // method ends, so the rows stay nested inside the scroll view.
            using var row = Gui.Row(boxed: true);
            foreach (var (text, press) in buttons)
            {
                // Button reports a press during this drawing, so the action runs in the middle of
                // the layout.
                if (Gui.Button(text, ButtonWidth, ButtonHeight))
                    press?.Invoke();
                Gui.FlexibleSpace();
            }
        }
    }

    private void RegisterHandlers()
    {
        // Each setter overwrites a static field, so these handlers take the place of whatever
        // another user of the SDK had set.
        PelagoVqSDK.setRewardVideoDelegate(RewardVideoDelegate);
        PelagoVqSDK.setInterstitialAdDelegate(InterstitialAdDelegate);
        PelagoVqSDK.setIapInterstitialAdDelegate(IapInterstitialAdDelegate);
        PelagoVqSDK.setBannerdDelegate(BannerdDelegate);
        PelagoVqSDK.setSplashAdvertDelegate(SplashAdvertDelegate);
        PelagoVqSDK.setShareDelegate(ShareDelegate);
        PelagoVqSDK.setLoginDelegate(LoginDelegate);
        PelagoVqSDK.setLogoutDelegate(LogoutDelegate);
        PelagoVqSDK.setGameCenterLoginStatusDelegate(GameCenterLoginStatusDelegate);
        PelagoVqSDK.setiCloudGetValueDelegate(iCloudGetValueDelegate);
    }

    private static void TestTracking()
    {
        // Four values of different types are saved under one event name, then that event is
        // submitted once.
        PelagoVqAnalytics.onSaveTrack(TrackEvent, "text", "Hello,Test");
        PelagoVqAnalytics.onSaveTrack(TrackEvent, "int", 21);
        PelagoVqAnalytics.onSaveTrack(TrackEvent, "double", 3.12);
        PelagoVqAnalytics.onSaveTrack(TrackEvent, "float", 9.12f);
        PelagoVqAnalytics.onSubmitTrack(TrackEvent);
        ReportTopUp(new() { orderId = "12333135454", productPrice = 12, coin = 60, productId = "com.pelago.Conin10" });
        PelagoVqAnalytics.missionCompleted("EventTestFinish");
        // These values are the first entries of the three lists passed to InitPelagoVqSDK in
        // OnStart.
        PelagoVqAnalytics.onSetGACustomDimension01("ninja999");
        PelagoVqAnalytics.onSetGACustomDimension02("whale888");
        PelagoVqAnalytics.onSetGACustomDimension03("horde777");
    }

    private static void ReportTopUp(PelagoVqDMPPay order)
    {
        PelagoVqAnalytics.onRechargeRequest(order);
        // Success carries only the order id, so it must be the id of the request just made.
        PelagoVqAnalytics.onRechargeSuccess(order.orderId);
    }

    private static void HideBanner()
    {
        PelagoVqAdvert.HideBanner();
        Log.Info("solla is not installed");
    }

    private void ShowBanner()
    {
        isTimes = false;
        PelagoVqAdvert.ShowBanner();
    }
}
