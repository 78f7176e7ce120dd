/*
 * Builds the shots of rewards, channel windows, pop-ups, news cards and debug pages. Each shot is
 * a name with a script that drives the game to the moment to be pictured; some also pass Given an
 * action that prepares the state they depend on. Windows are reached by pressing buttons, by
 * raising a flag on the game or by instantiating a template directly, which shows them without the
 * conditions that would otherwise bring them up. All joins the five groups in order.
 */
namespace Vandrel.Playtest;

/// <summary>The edition's windows, dormant ones included, and the debug pages.</summary>
internal static class EditionShots
{
    /// <summary>
    /// Pairs a shot's name with the flag that Channels raises for it: "offer-main-coin" sets
    /// Showmaincoinpush. The game is a parameter because this table is static, while each shot is
    /// given its game only when it is staged.
    /// </summary>
    private static readonly (string Name, Action<DevUvurUvivivi> Show)[] LockedWindows =
    [
        ("offer-main-coin", game => game.Showmaincoinpush = true),
        ("offer-main-onedime", game => game.Showmainonedimepush = true),
        ("offer-main-slope", game => game.Showmainslopepush = true),
        ("offer-main-suit", game => game.Showmainsuitpush = true),
        ("offer-sub-coin", game => game.Showsubcoinpush = true),
        ("offer-sub-onedime", game => game.Showsubonedimepush = true),
        ("offer-sub-slope", game => game.Showsubslopepush = true),
        ("offer-sub-suit", game => game.Showsubsuitpush = true),
        ("channel-sequel-1", game => game.Showtorvikpush1 = true),
        ("channel-sequel-2", game => game.Showtorvikpush2 = true),
        ("channel-sequel-3", game => game.Showtorvikpush3 = true),
        ("channel-store-reward", game => game.ShowzellCallBack = true),
        ("channel-store-push", game => game.ShowzellPush = true),
        ("channel-new-year", game => game.ShowNewYearPush = true),
    ];

    public static IEnumerable<Shot> All => [.. Rewards, .. Channels, .. Popups, .. News, .. Tools];

    private static Shot[] Rewards =>
    [
        Shot.Screen("revive", Catch),
        Shot.Screen("revive-decline", driver =>
        {
            // Nothing is pressed after the catch. Five seconds simply pass, which is what sets
            // this shot apart from "revive".
            Catch(driver);
            driver.RunSeconds(5);
        }),

        // The avalanche is brought to a rider who has just crashed, so that the jetpack carries him off mid-remark.
        Shot.Screen("revive-taken", driver =>
        {
            driver.StartRun();
            driver.WaitFor(() => Player.Instance is PlayerSkierBellyslide, "a crash", Driver.LongestRun);
            // The hit is reported straight to the game, so the shot need not wait for the
            // avalanche to arrive. Player.Instance is read after the wait, when it is the sliding
            // rider and no longer the one who started.
            driver.Game.OnPlayerHitByAvalanche(Player.Instance!);
            driver.Press("ReviveOkButton");
        }),
        Shot.OnTitle("reward-seven-day", driver => driver.Press<day7button>())
            .Given(() => GameState.SetInt(day7reward.CountKey, 2)),
        Shot.OnTitle("reward-seven-day-box", driver =>
        {
            driver.Press<day7button>();
            driver.Press<day7ok>();
        }).Given(() => GameState.SetInt(day7reward.CountKey, 6)),
        Shot.OnTitle("reward-online-due", PlayFiveMinutes),
        Shot.OnTitle("reward-online-box", driver =>
        {
            PlayFiveMinutes(driver);
            driver.Press<zaixianjlbutton>();
        }),
        Shot.OnTitle("reward-advert", driver =>
        {
            driver.Press<GUIShopButton>();
            driver.Press<GUILookAdButton>();
            driver.RunSeconds(2);
        }),
    ];

    private static Shot[] Channels =>
    [
        .. LockedWindows.Select(window => Shot.OnTitle(window.Name, driver =>
        {
            // The flag goes up first, so that it is already set when hideandpop runs.
            window.Show(driver.Game);
            driver.Game.hideandpop();
        })),
        Shot.OnTitle("channel-service", driver => driver.Press<GUIserviceButton>()),
        Shot.OnTitle("channel-get-gold", driver => driver.Game.ShowGetGold = true),
        Shot.OnTitle("channel-activity", driver => driver.Game.ShowQuenorActivity = true),
        Shot.OnTitle("channel-festival-draw", driver => driver.Game.ShowBelvoyChunjieActivity = true),
        Shot.OnTitle("channel-festival-notice", driver => driver.Game.ShowBelvoyChunjieNotice = true),
        Shot.OnTitle("channel-buttons", driver => TitlePopups.SyncIndicator.Instantiate().OnGameStateSynchronise())
            .Given(() => DevUvurUvivivi.isShowSurPack = Launcher.m_hasexitjptj = true),
    ];

    private static Shot[] Popups =>
    [
        Showing("popup-rating", TitlePopups.Rating, seconds: 2),
        Showing("popup-backup", TitlePopups.Backup, seconds: 4),
        Showing("popup-sync", TitlePopups.Sync, seconds: 4),
        Shot.Screen("popup-other-games", driver => driver.OpenMenuEntry("OtherGamesButton"))
            .Given(() => App.Settings[EditionSettings.SequelPage] = "https://example.org/torvik"),
    ];

    private static Shot[] News =>
    [
        Showing("news-yeti", NewsCards.Challenges, seconds: 2.5),
        Showing("news-1", NewsCards.Challenges, seconds: 15),
        Showing("news-2", NewsCards.Snowmobiles, seconds: 19),
        Showing("news-3", NewsCards.Announcement, seconds: 4),
        Showing("news-3-1", NewsCards.Reports, seconds: 12),
        Shot.OnTitle("news-3-1-gift", driver =>
        {
            // The same card as "news-3-1", but led onwards: two presses of its button, with a
            // second between them for the card to move on, and then two seconds before the
            // picture.
            NewsCards.Reports.Instantiate();
            driver.Press("ContinueNews");
            driver.RunSeconds(1);
            driver.Press("ContinueNews");
            driver.RunSeconds(2);
        }),
        Showing("news-4", NewsCards.Elf, seconds: 5),
    ];

    private static Shot[] Tools =>
    [
        DebugPage("Cheats"),
        DebugPage("Gift", "Commands", "+", "Challenges"),
        DebugPage("Profiles"),
        DebugPage("Reset"),
        DebugPage("Feedback"),
        Shot.OnTitle("debug-sdk", driver =>
        {
            // DebugPages blocks the game's input while a page is open. It is not present in this
            // shot, so the block is set by hand.
            driver.Game.InputBlocked = true;
            new SceneObject(nameof(PelagoVqSDK)).Add(new PelagoVqSDK());
            new SceneObject(nameof(PelagoTest)).Add(new PelagoTest());
        }),
    ];

    /// <summary>
    /// The seconds choose the moment within a pop-up's own sequence: "news-yeti" and "news-1" show
    /// the same card, after 2.5 and after 15 seconds.
    /// </summary>
    private static Shot Showing(string name, ITemplate popup, double seconds) => Shot.OnTitle(name, driver =>
    {
        popup.Instantiate();
        driver.RunSeconds(seconds);
    });

    /// <summary>
    /// The tab names the shot and is also the first control clicked. DebugPage("Gift", "Commands",
    /// "+", "Challenges") makes "debug-gift" and clicks those four labels in that order.
    /// </summary>
    private static Shot DebugPage(string tab, params string[] controls) =>
        Shot.OnTitle($"debug-{tab.ToLowerInvariant()}", driver => ClickThroughDebugPages(driver, [tab, .. controls]));

    private static void ClickThroughDebugPages(Driver driver, string[] controls)
    {
        new SceneObject(nameof(DebugPages)).Add(new DebugPages());
        foreach (var control in controls)
        {
            // A control can be found only once it has been drawn, and each click may change what
            // is drawn, so frames run before every search. Of several controls with the same
            // label, the first is clicked.
            driver.RunFrames(2);
            driver.Click(driver.Engine.Gui.Find(control)[0]);
        }
    }

    private static void Catch(Driver driver)
    {
        driver.StartRun();
        driver.SkiUntilCaught();
    }

    private static void PlayFiveMinutes(Driver driver)
    {
        // One frame is given the whole 5 * 60 = 300 seconds, instead of playing through them. The
        // two seconds after it run as usual, so that the game can react to the jump.
        driver.RunFrame(5 * 60);
        driver.RunSeconds(2);
    }
}
