/*
 * Scripts pictures of the challenges, level-ups and combos as shots that a driver plays out. All
 * pairs each name with the steps that reach the moment and, through Given, with the progress those
 * steps need. Most entries go through Shot.Screen, which adds a settling second and a wait for
 * ready buttons. The star and level-up entries build their Shot directly, so nothing runs after
 * AwaitStars and its seconds decide the moment.
 */
namespace Vandrel.Playtest;

/// <summary>The challenges, the levels and the commentator.</summary>
internal static class ProgressionShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("challenges", OpenChallenges),
        Shot.Screen("challenges-veteran", OpenChallenges).Given(Setups.HasEarned(50)).Given(Setups.IsOn(SlopeNames.HowlingPines)),
        Shot.Screen("challenges-all-done", OpenChallenges + (driver => driver.RunSeconds(1)))
            .Given(Setups.HasEarned(int.MaxValue)),
        new Shot("screen-challenges-star", driver => AwaitStars(driver, 1.8)).Given(Setups.HasEarned(4, awaitingStars: 1)),
        new Shot("screen-level-up-combo", driver => AwaitStars(driver, 8.6)).Given(Setups.HasEarned(2, awaitingStars: 1)),
        new Shot("screen-level-up-rider", driver => AwaitStars(driver, 8.6)).Given(Setups.HasEarned(11, awaitingStars: 1)),
        Shot.Screen("challenges-run-start", driver => driver.StartRun()),
        Shot.Screen("challenges-paused", Pause).Given(Setups.HasEarned(57)),
        Shot.Screen("challenges-banner", driver => ScoreCombo(driver, 3, CompleteFirstChallenge)),
        Shot.Screen("combo-high", driver => ScoreCombo(driver, 10)).Given(Setups.HasEarned(66)),
        Shot.Screen("combo-broken", driver => ScoreCombo(driver, 5, BreakCombo)).Given(Setups.HasEarned(20)),
        Shot.Screen("flip-chain", driver => ScoreFlips(driver, 5)).Given(Setups.HasEarned(20)),
    ];

    private static Action<Driver> OpenChallenges => driver => driver.OpenMenuEntry("ChallengesButton");

    private static void CompleteFirstChallenge() => AchievementManager.Instance!.ActiveAchievements[0].Complete();

    private static void Pause(Driver driver)
    {
        driver.StartRun();
        driver.Press<GUIPauseButton>();
    }

    private static void BreakCombo() => StuntManager.Instance!.BreakCombo();

    /// <summary>
    /// Counts from when the challenges screen is found showing, so 1.8 and 8.6 mean the same
    /// moments however long the way there took.
    /// </summary>
    private static void AwaitStars(Driver driver, double seconds)
    {
        driver.WaitFor(() => AchievementManager.Instance is { ShowGUI: true }, "the challenges screen");
        driver.RunSeconds(seconds);
    }

    /// <summary>Lands a chain of flips as a skier, with the caption that the chain earns.</summary>
    private static void ScoreFlips(Driver driver, int flips)
    {
        driver.StartRun();
        driver.RunSeconds(4.5);
        // Single throws unless exactly one Stunt_Backflip exists. Its descriptor gives both score
        // and caption, so five flips add five times flip.score.
        var flip = SceneObject.FindAll<Stunt_Backflip>().Single().defaultDescriptor;
        StuntManager.Instance!.AddScore(flip.score * flips, flip.Caption(flips), flips);
    }

    /// <summary>
    /// Hands the combo to AddScore instead of skiing it; then runs straight afterwards, so
    /// BreakCombo has a combo to break.
    /// </summary>
    private static void ScoreCombo(Driver driver, int combo, Action? then = null)
    {
        driver.Pilot = new Pilot(Skill.Skilled);
        driver.StartRun();
        driver.RunSeconds(4.5);
        StuntManager.Instance!.AddScore(50, LocaleManager.Text("STUNT_FLIP"), combo);
        then?.Invoke();
    }
}
