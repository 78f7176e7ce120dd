namespace Vandrel.Playtest;

/// <summary>The screens from the splash to the leaderboard.</summary>
internal static class GameShots
{
    public static IEnumerable<Shot> All =>
    [
        new("screen-splash", driver => driver.RunSeconds(0.8)),
        Shot.Screen("help", driver => driver.WaitFor(() => GUITutorials.Instance is { IsShowing: true }, "the first help"))
            with { SetUp = null },
        Shot.Screen("title", driver => driver.ReachTitle()),
        Shot.Screen("settings", driver => driver.OpenMenuEntry("SettingsButton")),
        Shot.Screen("about", driver => driver.OpenMenuEntry("AboutButton")),
        Shot.Screen("run", Ski),
        Shot.Screen("pause", Pause),
        Shot.Screen("back-menu", driver =>
        {
            Pause(driver);
            driver.Press<GUIHomeButton>();
        }),
        Shot.Screen("caught", driver => FinishRun(driver, State.Finished)),
        Shot.Screen("name-entry", driver => FinishRun(driver, State.NameEntry)),
        Shot.Screen("results", driver => FinishRun(driver, State.ShowingLeaderboard)),
    ];

    private static void Ski(Driver driver)
    {
        driver.StartRun();
        driver.Pilot = new Pilot(Skill.Skilled);
        driver.RunSeconds(10);
    }

    private static void Pause(Driver driver)
    {
        Ski(driver);
        driver.Press<GUIPauseButton>();
    }

    private static void FinishRun(Driver driver, State upTo)
    {
        driver.StartRun();
        driver.SkiUntilCaught();
        driver.ReachResults(upTo);
    }
}
