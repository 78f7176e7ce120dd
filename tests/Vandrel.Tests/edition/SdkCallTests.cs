/*
 * Checks the calls that go out to the publisher's native SDK and the answers that come back.
 * RecordingSdk registers itself for the native classes and writes down class, method and typed
 * arguments, so a test performs an operation and compares the recorded lines. Operations that
 * expect an answer pass the name of the scene object holding the bridge and of its callback
 * method, so those tests need a bridge in the world first. The remaining tests cover a missing
 * SDK, the test page's login and the bridge's life across scenes.
 */
using static Vandrel.PelagoVqAnalytics;

namespace Vandrel.Tests;

public sealed class SdkCallTests
{
    /// <summary>
    /// The object name and method name that the native side is told to answer to. The first has to
    /// match the scene object that the tests create for the bridge.
    /// </summary>
    private const string Reply = "'Bridge', 'PelagoVqSDKCallBackResult'";

    /// <summary>
    /// An empty expectation means that no native call may be made, as for null settings, a null
    /// caller or a property value of an unsupported type such as long. Native methods are looked up
    /// by the string, so spellings such as sumbitUser and onMissionBegion are part of what is
    /// pinned here.
    /// </summary>
    [Fact]
    public void Every_operation_reaches_its_native_class_and_method_with_its_arguments()
    {
        using var world = new TestWorld();
        // Arguments are recorded with their runtime type, so the table also fixes conversions: the
        // notification's 7 and 900 go out as text, the count in onUseItem stays Int32 while its
        // price becomes Double 2, and onGameReward passes its number before the reason.
        var sdk = new RecordingSdk(world);
        // The bridge's owner is named to match Reply. The same object serves as the caller whose
        // name is passed along with a custom callback.
        var caller = new SceneObject("Bridge").Add(new PelagoVqSDK());
        // The currency and the payment type are left at their defaults, which the recharge row
        // expects as 'CNY' and Int32 3. The coin count of 60 goes out as a Double.
        var order = new PelagoVqDMPPay { orderId = "o", productId = "p", productName = "n", productPrice = 1.5, coin = 60 };
        (Action Operation, string Expected)[] table =
        [
            (() => PelagoVqSDK.InitPelagoVqSDK(null), ""),
            (() => PelagoVqSDK.InitPelagoVqSDK(
                new() { opsAppKey = "k", gameType = PelagoVqConstants.GameType.ONLINE, gaCustomDimensions02 = ["a"] }),
                """SDK.initSDK('{"opsAppKey":"k","opsRegionCode":null,"gameType":1,"gaCustomDimensions01":null,"""
                + "\"gaCustomDimensions02\":[\"a\"],\"gaCustomDimensions03\":null,"
                + "\"gaResourceCurrencies\":null,\"gaResourceItemTypes\":null}')"),
            (() => PelagoVqAccount.login(1, "x"), $"UserAccount.init() UserAccount.login(Int32 1, 'x', {Reply})"),
            (() => PelagoVqAccount.changeAccount(0, null), $"UserAccount.changeAccount(Int32 0, null, {Reply})"),
            (PelagoVqAccount.logout, $"UserAccount.logout({Reply})"),
            (() => PelagoVqAccount.isLogin(), "UserAccount.isConnected()"),
            (() => PelagoVqAccount.submitUser(null), "UserAccount.sumbitUser('')"),
            (() => PelagoVqAccount.submitUser(new() { PlayedId = "p", Level = 2, Type = PelagoVqUser.SubmitType.levelUp }),
                """UserAccount.sumbitUser('{"playedId":"p","userId":null,"nickName":null,"level":2,"age":0,"gender":0,"""
                + "\"gameServerId\":null,\"thirdpartyUid\":null,\"thirdpartyToken\":null,\"thirdpartyChannel\":0,"
                + "\"partyid\":0,\"partyname\":null,"
                + "\"partyroleid\":0,\"partyrolename\":null,\"power\":0,\"type\":\"levelUp\"}')"),
            (PelagoVqAchievement.achievementsOpen, "UserAccount.achievementsOpen()"),
            (() => PelagoVqAchievement.achievementsUnlock("a"), "UserAccount.achievementsUnlock('a')"),
            (() => PelagoVqAchievement.achievementsUnlock("a", 2), "UserAccount.achievementsUnlock('a', Int32 2)"),
            (() => PelagoVqAchievement.getAchievementSteps(caller, Answer),
                "UserAccount.getAchievementSteps('Bridge', 'Answer')"),
            (() => PelagoVqAchievement.getAchievementSteps(null, Answer), ""),
            (PelagoVqLeaderboard.leaderboardsOpen, "UserAccount.leaderboardsOpen()"),
            (() => PelagoVqLeaderboard.updateScore("s", 7), "UserAccount.updateScore('s', Int64 7)"),
            (() => PelagoVqiCloud.saveToCloud("n", "v"), "UserAccount.saveToCloud('n', 'v')"),
            (() => PelagoVqiCloud.loadToCloud("n"), $"UserAccount.loadToCloud('n', {Reply})"),
            (PelagoVqRecordVideo.BeginRecordVideo, "UserAccount.showRecordVideo()"),
            (() => PelagoVqRecordVideo.IsCaptureSupported(), "UserAccount.isCaptureSupported()"),
            (PelagoVqAdvert.ShowBanner, $"Advertising.showBannerAd({Reply})"),
            (PelagoVqAdvert.HideBanner, "Advertising.removeBannerAd()"),
            (PelagoVqAdvert.showRewardVideo, $"Advertising.showRewardVideo({Reply})"),
            (PelagoVqAdvert.ShowInterstitialAd, $"Advertising.showInterstitialAd({Reply})"),
            (PelagoVqAdvert.showIapInterstitialAd, $"Advertising.showIapInterstitialAd({Reply})"),
            (() => PelagoVqAdvert.SplashAd("r", "m"), "Advertising.SplashAd('r', 'm')"),
            (() => PelagoVqAdvert.HasVideoAd(), "Advertising.hasAdVideo()"),
            (() => customEvent("e", new() { ["k"] = "测试" }), """Analytics.customEvent('e', '{"k":"测试"}')"""),
            (() => onRechargeRequest(order), "Analytics.onRechargeRequest('o', 'p', Double 1.5, 'CNY', Double 60, Int32 3)"),
            (() => onRechargeSuccess("o"), "Analytics.onRechargeSuccess('o')"),
            (() => onPurchanseGamecoin("p", 1, 2), "Analytics.onPurchanseGamecoin('p', Int32 1, Double 2)"),
            (() => onUseItem("p", 1, 2), "Analytics.onUseItem('p', Int32 1, Double 2)"),
            (() => onGameReward(100, "r", 1), "Analytics.onGameReward(Double 100, Int32 1, 'r')"),
            (() => missionBegin("m"), "Analytics.onMissionBegion('m')"),
            (() => missionCompleted("m"), "Analytics.onMissionCompleted('m')"),
            (() => missionFailed("m", "c"), "Analytics.onMissionFailed('m', 'c')"),
            (() => setPlayerLevel(4), "Analytics.setPlayerLevel(Int32 4)"),
            (() => onTrack("e"), "Analytics.onTrack('e')"),
            (() => onSaveTrack("e", "k", 1), "Analytics.saveTrackWithEventNameIntValue('e', 'k', Int32 1)"),
            (() => onSaveTrack("e", "k", "v"), "Analytics.saveTrackWithEventName('e', 'k', 'v')"),
            (() => onSaveTrack("e", "k", 1f), "Analytics.saveTrackWithEventNameFloatValue('e', 'k', Single 1)"),
            (() => onSaveTrack("e", "k", 1d), "Analytics.saveTrackWithEventNameDoubleValue('e', 'k', Double 1)"),
            (() => onSaveTrack("e", "k", 1L), ""),
            (() => onSubmitTrack("e"), "Analytics.submitTrack('e')"),
            (() => onRegisterSuperProperty("n", 1), "Analytics.onRegisterSuperPropertyWithIntValue('n', Int32 1)"),
            (() => onRegisterSuperProperty("n", "v"), "Analytics.onRegisterSuperProperty('n', 'v')"),
            (() => onRegisterSuperProperty("n", 1f), "Analytics.onRegisterSuperPropertyWithFloatValue('n', Single 1)"),
            (() => onRegisterSuperProperty("n", 1d), "Analytics.onRegisterSuperPropertyWithDoubleValue('n', Double 1)"),
            (() => onRegisterSuperProperty("n", null), ""),
            (() => onUnregisterSuperProperty("n"), "Analytics.onUnregisterSuperProperty('n')"),
            (() => onGetSuperProperty("n"), "Analytics.onGetSuperProperty('n')"),
            (() => onGetSuperProperties(), "Analytics.onGetSuperPropertys()"),
            (onClearSuperProperties, "Analytics.onClearSuperProperties()"),
            (() => onSetGACustomDimension01("v"), "Analytics.onSetGACustomDimension01('v')"),
            (() => onSetGACustomDimension02("v"), "Analytics.onSetGACustomDimension02('v')"),
            (() => onSetGACustomDimension03("v"), "Analytics.onSetGACustomDimension03('v')"),
            (() => PelagoVqUtils.getConfigParams_Umeng("k"), "Analytics.getOnlineConfigParams('k')"),
            (() => PelagoVqUtils.getDeviceId(), "Utils.getDeviceId()"),
            (() => PelagoVqUtils.getTalkingDataDeviceId(), "Utils.getTalkingDataDeviceId()"),
            (() => PelagoVqUtils.getConfigParameter("k"), "Utils.getConfigParameter('k')"),
            (() => PelagoVqUtils.GetPublishChannelCode(), "Utils.getPublishChannelCode()"),
            (() => PelagoVqUtils.getVersionName(), "Utils.getVersion()"),
            (() => PelagoVqUtils.getCountryCode(), "Utils.getCountryCode()"),
            (() => PelagoVqUtils.getSIM(), "Utils.getSIM()"),
            (PelagoVqUtils.ShowMoreGame, "Utils.moreGame()"),
            (() => PelagoVqUtils.SwitchMoreGame(), "Utils.hasMoreGame()"),
            (() => PelagoVqUtils.openReviewPage("u"), "Utils.openReviewPage('u')"),
            (() => PelagoVqUtils.ShowAlert("t", "m", "y", "n", "l", null, null),
                "Utils.showAlert('t', 'm', 'y', 'n', 'l', '', '')"),
            (() => PelagoVqUtils.exit(caller, Answer), "Utils.exit('Bridge', 'Answer')"),
            (() => PelagoVqUtils.Share(new() { url = "u", qrText = "q", qrTextX = 0.5f }),
                """Share.share('{"snsType":64,"title":"Torvik","desc":"Hello word!","image":"share_test_image.png","url":"u","""
                + $"\"qrLogo\":\"qrLogo.png\",\"qrText\":\"q\",\"qrTextX\":0.5,\"qrImageX\":0,"
                + $"\"gameLogo\":\"sharelogo.png\",\"gameLogoX\":0}}', {Reply})"),
            (() => PelagoLocalPushNotification.PushNotification("k", 7, 900, "t", "m"),
                "Notification.pushNotification('k', '7', '900', 't', 'm')"),
            (() => PelagoLocalPushNotification.CancelNotification("k", 7), "Notification.cancelNotification('k', '7')"),
            (caller.Owner.Destroy, ""),
            (PelagoVqAdvert.ShowBanner, ""),
        ];

        // The rows run in order and share one world, so their order matters. UserAccount.init() is
        // expected in the login row and not in the account rows after it. The bridge is destroyed
        // in the row before the last, after which ShowBanner must stay silent because there is
        // nobody left to answer to; a new row that needs a reply belongs above that pair.
        foreach (var (operation, expected) in table)
        {
            // Clearing first makes each comparison cover one operation alone.
            sdk.Calls.Clear();
            operation();
            // Joining the whole list means that an extra call fails the row just as a missing one
            // does.
            Assert.Equal(expected, string.Join(' ', sdk.Calls));
        }
    }

    /// <summary>
    /// Without the recorder no native class is registered, and the wrappers have to answer with an
    /// empty string, false or null instead of failing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Questions_get_the_native_answer_or_an_empty_one(bool installed)
    {
        using var world = new TestWorld();
        if (installed)
        {
            // Results are looked up by method name alone. The last one is JSON text, which the
            // wrapper parses, so its "a" is read back as the number 1.
            var results = new RecordingSdk(world).Results;
            (results["getSIM"], results["hasAdVideo"], results["onGetSuperPropertys"]) = ("46000", true, """{"a":1}""");
        }

        Assert.Equal(installed ? "46000" : "", PelagoVqUtils.getSIM());
        Assert.Equal(installed, PelagoVqAdvert.HasVideoAd());
        // The null-conditional access lets the missing dictionary of the uninstalled case compare
        // as null.
        Assert.Equal(installed ? 1 : null, onGetSuperProperties()?["a"].GetInt32());
    }

    [Fact]
    public void The_test_page_starts_the_sdk_with_the_settings_and_submits_the_user_who_logs_in()
    {
        using var world = new TestWorld();
        // The device id is prepared here because the page later submits it as the player's id.
        var sdk = new RecordingSdk(world) { Results = { ["getDeviceId"] = "device" } };
        // The key has to be in the settings before the page is spawned, as it is expected in the
        // JSON that starts the SDK.
        App.Settings[EditionSettings.SdkAppKey] = "key";
        // The bridge carries both directions: its name goes out with the login call, and the
        // answer sent further down is addressed to it.
        new SceneObject("Bridge").Add(new PelagoVqSDK());
        var page = world.Spawn(new PelagoTest());

        world.ClickControl("播放banner广告");
        // The start of the SDK is searched for anywhere in the list, while the next check fixes
        // the last two calls: the login first, then the banner that the click asked for.
        Assert.Contains(sdk.Calls, call => call.StartsWith("""SDK.initSDK('{"opsAppKey":"key",""", StringComparison.Ordinal));
        Assert.Equal([$"UserAccount.login(Int32 0, '3', {Reply})", $"Advertising.showBannerAd({Reply})"], sdk.Calls[^2..]);
        Assert.False(page.isTimes);

        // Plays the native side's part in a successful login. The answer has a userId but no
        // player id.
        world.Send(PelagoVqSDK.sdkMethodName, """{"resulType":3001,"code":1,"data":{"userId":"u"}}""", "Bridge");
        // The submitted user combines both sources, with the playedId from the device and the
        // userId from the answer, and is marked as createRole. The pattern relies on the order in
        // which the fields are written.
        Assert.Matches("""sumbitUser.*"playedId":"device","userId":"u".*"type":"createRole""", sdk.Calls[^1]);
    }

    /// <summary>
    /// The first bridge is spawned before any scene is loaded. The channel scene holds just the
    /// launcher, which moves on to the game scene, where a second bridge is waiting.
    /// </summary>
    [Fact]
    public void One_bridge_outlives_its_scene_and_a_second_removes_itself()
    {
        using var world = new TestWorld();
        var first = world.Spawn(new PelagoVqSDK());
        world.Engine.AddScene(new Template("channel", scene => scene.Add(new VelLauncher())));
        world.Engine.AddScene(new Template("game", scene => scene.AddChild("Second").Add(new PelagoVqSDK())));
        world.Engine.LoadScene("channel");
        // Two frames have to suffice for the launcher's move to the game scene and for the second
        // bridge to remove itself.
        world.RunFrames(2);

        Assert.Equal("game", world.Engine.SceneName);
        // Comparing with the first instance, and not just counting, shows that the old bridge
        // stayed and the newcomer went.
        Assert.Equal([first], SceneObject.FindAll<PelagoVqSDK>());
    }

    /// <summary>
    /// Does nothing when called, but its name is what getAchievementSteps and exit pass to the
    /// native side, so renaming it would change the expected 'Answer' in the table.
    /// </summary>
    private static void Answer(string msg) { }
}
