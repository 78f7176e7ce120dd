/*
 * Lists the shots of the game's ordinary screens, each a name with a script for the driver.
 * Scripts that begin at the title use Shot.OnTitle; the others get there themselves through
 * helpers that build on each other: Pause continues from Ski, and FinishRun skis until caught and
 * goes on to a chosen state. Screens that depend on saved data, such as the results, have it
 * prepared through Given. The waits are for conditions where the moment varies and for fixed
 * seconds where it does not.
 */
namespace Vandrel.Playtest;

/// <summary>The screens from the splash to the leaderboard.</summary>
internal static class GameShots
{
    public static IEnumerable<Shot> All =>
    [
        new("screen-splash", driver => driver.RunSeconds(0.8)),
        Shot.Screen("help", driver => driver.WaitFor(() => GUITutorials.Instance is { IsShowing: true }, "the first help"))
            with { SetUp = null },
        Shot.Screen("help-last", ReadFirstHelp) with { SetUp = null },
        Help("flip", GUITutorials.Category.None, page: 1),
        Help("ride", GUITutorials.Category.None, page: 2),
        Help("riders", GUITutorials.Category.StartingSkier),
        Help("signs", GUITutorials.Category.Trail),
        Help("unlock", GUITutorials.Category.TrailUnlock),
        Help("thanks", GUITutorials.Category.ThankYou),
        Shot.Screen("title", driver => driver.ReachTitle()),
        new("screen-title-eroding", driver =>
            driver.WaitFor(() => DevUvurUvivivi.Instance?.guiTitle.titleOverlay.SharedMaterial!.Cutoff > 0.55f, "the erosion")),
        Shot.OnTitle("title-locked-slope", driver =>
        {
            driver.Press<GUITitleSign>();
            driver.RunSeconds(4);
        }),
        Shot.OnTitle("title-menu", driver =>
        {
            driver.RunSeconds(4);
            driver.Press<GUIRolloutButton>();
        }),
        Shot.Screen("leaderboard", driver => driver.OpenMenuEntry("LeaderboardButton")),
        Shot.OnTitle("quit", driver => driver.Game.ShowQuitGUI = true),
        Shot.OnTitle("prompt", driver => driver.Game.ShowPromptGUI = true),
        Shot.OnTitle("cutscene", _ => GUICutscene.Instance!.Show()),
        new("screen-credits", driver =>
        {
            driver.OpenMenuEntry("AboutButton");
            driver.Press<GUICreditsButton>();
            // The credits do not come into view by themselves within a fixed time, so a pilot
            // plays on until one does.
            driver.Pilot = new Pilot(Skill.Casual);
            driver.WaitFor(() => SceneObject.FindAll<TextMesh>().Any(IsCreditInView), "the first credit");
        }),
        Shot.Screen("settings", driver => driver.OpenMenuEntry("SettingsButton")),
        Shot.Screen("about", driver => driver.OpenMenuEntry("AboutButton")),
        new("screen-about-gift", driver =>
        {
            driver.OpenMenuEntry("AboutButton");
            // The gift comes from a server inside this process, so the shot needs no network. It
            // lives until the script ends, which covers both the download and the press. The
            // profile carries this player's own UDID and 1500 coins.
            using var server = new GiftServer(new Profile(GameState.PersistentProfile.UDID) { Coins = 1500 }.ToFileBytes());
            Prefs.SetString(GUIDownloadDeveloperGift.GiftIdSetting, "1");
            var gift = SceneObject.FindAll<GUIDownloadDeveloperGift>().Single();
            // The address and the gift's number must both be set before Load, which starts the
            // request.
            gift.baseUrl = server.Address;
            gift.Load();
            driver.WaitFor(() => GiftServer.Answered(gift.sprite.ActiveSelf), "the gift");
            driver.Press("GiftButton");
            driver.RunSeconds(1);
        }),
        Shot.Screen("run", Ski),
        new("screen-run-sign", driver =>
        {
            driver.StartRun();
            driver.Pilot = new Pilot(Skill.Skilled);
            driver.WaitFor(IsDistanceSignInView, "a distance sign", Driver.LongestRun);
        }),
        new("screen-warning", driver =>
        {
            driver.StartRun();
            driver.RunSeconds(6);
            driver.WaitFor(() => GUIAvalancheWarning.Instance!.alertGlow.ActiveSelf, "the alert", Driver.LongestRun);
        }),
        Shot.Screen("pause", Pause),
        Shot.Screen("back-menu", driver =>
        {
            Pause(driver);
            driver.Press<GUIHomeButton>();
        }),
        Shot.Screen("caught", driver => FinishRun(driver, State.Finished)),
        Shot.Screen("name-entry", driver =>
        {
            FinishRun(driver, State.NameEntry);
            driver.RunSeconds(1);
            driver.Type("Mira");
        }),
        Shot.Screen("results", driver => FinishRun(driver, State.ShowingLeaderboard)).Given(HasScores(3, lowest: 100)),
        Shot.Screen("results-no-row", driver => FinishRun(driver, State.ShowingLeaderboard)).Given(HasScores(5, lowest: 90_000)),
        Shot.Screen("personal-bests", driver =>
        {
            FinishRun(driver, State.ShowingLeaderboard);
            // The leaderboard is hidden first, because FinishRun has just brought it up and the
            // summary is to stand alone.
            driver.Game.ShowLeaderboardGUI = false;
            GUIStatSummary.Instance!.Show();
        }),
    ];

    /// <summary>
    /// The page counts from 0 and is selected after the category is shown: "help-flip" is page 1 of
    /// the category None, while "help-signs" stays on page 0 of its own.
    /// </summary>
    private static Shot Help(string name, GUITutorials.Category category, int page = 0) => Shot.OnTitle($"help-{name}", driver =>
    {
        GUITutorials.Instance!.ShowCategory(category);
        GUITutorials.Instance.SelectPage(page);
        driver.RunSeconds(1);
    });

    /// <summary>
    /// Returns an action that adds the scores when it is run. With count 3 and lowest 100 they are
    /// 100, 61,330 and 245,020, with ranks 1, 5 and 9. The count may not exceed the five names.
    /// </summary>
    private static Action HasScores(int count, int lowest) => () =>
    {
        // The empty name and the row of wide letters try the two extremes of the name column.
        string[] names = ["Mira", "", "WWWWWWW", "Jonas", "Lin"];
        for (var i = 0; i < count; i++)
            GameState.AddHighScore(SlopeNames.LarchPass, names[i], lowest + i * i * 61_230, rank: 1 + i * 4);
    };

    /// <summary>A sign of how far down the slope it stands, past the first, in the middle of the view.</summary>
    private static bool IsDistanceSignInView() => SceneObject.FindAll<DistanceSign>().Any(sign =>
        sign is { best: false, Transform.Position.X: >= 500 }
        && Camera.Main!.WorldToViewport(sign.Transform.Position).X is > 0.4f and < 0.6f);

    /// <summary>
    /// A credit's text sits two levels below an object named "Credit_…". A text with no such
    /// grandparent gives null, which is not true, so it is passed over before the camera is asked.
    /// </summary>
    private static bool IsCreditInView(TextMesh text) =>
        text.Transform.Parent?.Parent?.Owner.Name.StartsWith("Credit_", StringComparison.Ordinal) == true
        && Camera.Main!.WorldToViewport(text.Transform.Position).X < 0.6f;

    private static void ReadFirstHelp(Driver driver)
    {
        // The arrow is checked after each press, so there is at least one press, and the loop ends
        // on the page where the right arrow has gone.
        do
            driver.Press<GUITutorialPageButton>(arrow => arrow.moveRight);
        while (GUITutorials.Instance!.rightButton.Owner.ActiveSelf);
    }

    private static void Ski(Driver driver)
    {
        driver.StartRun();
        driver.Pilot = new Pilot(Skill.Skilled);
        driver.RunSeconds(10);
    }

    /// <summary>
    /// Skis for ten seconds and then pauses. The pilot is dropped and the mouse released, so that
    /// no steering goes on behind the menu or disturbs a later press, such as the home button in
    /// "back-menu".
    /// </summary>
    private static void Pause(Driver driver)
    {
        Ski(driver);
        driver.Tap(Key.Escape);
        driver.Pilot = null;
        driver.Input.Release(Key.Mouse);
    }

    /// <summary>
    /// The state says how far to go after the catch: Finished stops at "caught", NameEntry waits
    /// for a name to be typed, and ShowingLeaderboard goes on to the results.
    /// </summary>
    private static void FinishRun(Driver driver, State upTo)
    {
        driver.StartRun();
        driver.SkiUntilCaught();
        driver.ReachResults(upTo);
    }
}
