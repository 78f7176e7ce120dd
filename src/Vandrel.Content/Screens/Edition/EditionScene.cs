/*
 * Fills the scene manager's fields and the title screen with the publisher edition's parts. Build
 * takes a game rig, adds the receiver, hands window templates and page addresses from App.Settings
 * to the manager, then sets up the reward features and the title buttons. The manager is the
 * shared state: templates are stored on it here and nothing in this class opens them. AddReceiver
 * can also be called by itself, for a scene that needs the receiver without the rest.
 */
namespace Vandrel.Content;

/// <summary>Puts the publisher edition's windows, buttons and receiver into the scenes.</summary>
public static class EditionScene
{
    /// <summary>The name under which the native side addresses the receiver of the channel's switches.</summary>
    public const string ReceiverName = nameof(duihuanmares);

    /// <summary>Both scenes have one, since some switches must arrive before the game scene loads.</summary>
    public static void AddReceiver(SceneObject scene) => scene.AddChild(ReceiverName).Add(new duihuanmares());

    public static void Build(GameRig rig)
    {
        AddReceiver(rig.Scene);
        WireWindows(rig.Manager);
        WireRewards(rig.Manager, rig.Gui);
        AddChannelButtons(rig);
        // With an empty sequel page the menu gets no other-games entry and the badge is left
        // alone. The badge is pointed at the entry's owner, so the entry has to be made first.
        if (App.Settings[EditionSettings.SequelPage] != "")
        {
            var entry = rig.AddMenuEntry("OtherGamesButton", new GUIOtherGamesButton(), EditionArt.Rewards["gamepad"]);
            TitleMenu.PointBadgeAt(rig.Rollout, entry.Owner);
        }
    }

    private static void WireWindows(DevUvurUvivivi manager)
    {
        (manager.mainOfferPrefabs, manager.subOfferPrefabs) = (OfferWindows.Main, OfferWindows.Sub);
        manager.zellCallbackpre = ChannelWindows.StoreReward;
        manager.mainZellPushPrefab = ChannelWindows.StorePush;
        manager.torvikPush1prefab = ChannelWindows.SequelTeaser;
        manager.torvikPush2prefab = ChannelWindows.SequelCode;
        manager.torvikPush3prefab = ChannelWindows.SequelDownload;
        manager.newyearPushprefab = ChannelWindows.NewYear;
        manager.guiGetGoldPrefab = ChannelWindows.GetGold;
        manager.guiQuenorActivityPrefab = ChannelWindows.Activity;
        manager.guiBelvoyActivityPrefab = ChannelWindows.FestivalDraw;
        manager.guiBelvoyNoticePrefab = ChannelWindows.FestivalNotice;
        (manager.item1, manager.item2) = (manager.buyEquip.buyButton, manager.buyEquip.buyButton1);
        manager.continuebutton = manager.continueButton;
        // The addresses are read once, while the scene is built, so a setting changed later does
        // not reach the manager through here.
        manager.url = App.Settings[EditionSettings.ActivityPage];
        manager.m_url = App.Settings[EditionSettings.StorePage];
        manager.torvikdownUrl = App.Settings[EditionSettings.SequelPage];
        manager.guiOtherGamesPrefab = TitlePopups.OtherGames;
    }

    private static void WireRewards(DevUvurUvivivi manager, SceneObject gui)
    {
        // Serves twice below: as the address given to the online-time reward, and, when it is
        // empty, as the reason m_istest is true.
        var timePage = App.Settings[EditionSettings.TimePage];
        manager.m_revive = new revive { windowPrefab = ReviveWindow.Window };
        manager.m_day7reward = new day7reward { windowPrefab = SevenDayWindows.Window, buttonPrefab = SevenDayWindows.Button };
        manager.m_zaixianjl = new zaixianjl
        {
            widgetPrefab = OnlineTimeWindows.Widget,
            boxPrefab = OnlineTimeWindows.Box,
            timePageUrl = timePage,
            m_istest = timePage == "",
        };
        manager.isShowAd_Look = true;
        // Built under gui right away, unlike the windows around it, which are passed on as
        // templates.
        manager.LookAdButton = AdvertPanels.AddWatchButton(gui);
        manager.lookAdRewardPrefab = AdvertPanels.Reward;
    }

    private static void AddChannelButtons(GameRig rig)
    {
        var manager = rig.Manager;
        // These buttons are stored before they are placed, because OnTitle answers the sliding
        // panel and not the button. For jptj and onedime the manager keeps both.
        manager.servicebutton = new GUIserviceButton { windowPrefab = ChannelWindows.Service };
        manager.onedimebutton = new GUIOnedimeButton();
        manager.jptjbutton = new GUIjptjButton();

        OnTitle(manager.servicebutton, "ServiceButton", "headset", "SERVICE_BUTTON", new(-11.9f, 6));
        manager.jptj = OnTitle(manager.jptjbutton, "jptjButton", "gamepad", "GAMES_BUTTON", new(-11.9f, 1.4f));
        manager.torvikbutton = OnTitle(new GUITorvikButton(), "TorvikButton", "sequel", "TORVIK_BUTTON", new(-11.9f, -1.3f));
        manager.onedime = OnTitle(manager.onedimebutton, "OnedimeButton", "tag", "OFFER_BUTTON", new(11.9f, 0.7f));
        manager.torvikrightbt =
            OnTitle(new GuiTorvikButtonRight(), "TorvikButtonRight", "sequel", "TORVIK_BUTTON", new(11.9f, -2));
        manager.zellCoinBtn = OnTitle(new ZellCoinBtn(), "Zelljifenqiangbutton", "sack", "ZELL_BUTTON", new(9.2f, 0.7f));
        manager.m_newyearBtn = OnTitle(new GuiNewYearBtn(), "NewYearButton", "lantern", "NEWYEAR_BUTTON", new(9.2f, 3.4f));
        // The transform is that of the object MakeTitleButton puts the button on, so this must
        // follow the OnTitle call above.
        manager.onedimebutton.scaleNode = manager.onedimebutton.Transform;

        // These two go through AddButton directly, so their panels are not handed to rig.TitleMenu
        // as those from OnTitle are.
        manager.m_guiKTbutton = AddButton(rig.Gui, new GUIktButton(), "KTButton", "chat", "KT_BUTTON", new(-12, 4.1f));
        manager.m_guiQoruploadbt =
            AddButton(rig.Gui, new Qoruploadbt(), "QorUploadButton", "upload", "QOR_BUTTON", new(-11.9f, -2.5f));

        // Places a button and hands its panel to the title menu. The sign of at.X also picks the
        // side it slides in from: -11.9 gives the left edge, 9.2 the right.
        GUITransitionAnimator OnTitle(GUIButton button, string name, string icon, string captionKey, Vector2 at)
        {
            var panel = AddButton(rig.Gui, button, name, icon, captionKey, at);
            rig.TitleMenu(panel);
            return panel;
        }
    }

    /// <summary>
    /// Makes two nested objects: "KTButton" yields a panel object "KTButtonPanel" with the button's
    /// body "KTButton" inside it. The icon must be a name on the Rewards sheet.
    /// </summary>
    private static GUITransitionAnimator AddButton(
        SceneObject gui, GUIButton button, string name, string icon, string captionKey, Vector2 at) =>
        gui.AddChild(name + "Panel").MakeTitleButton(button, name, EditionArt.Rewards[icon], captionKey, at);
}
