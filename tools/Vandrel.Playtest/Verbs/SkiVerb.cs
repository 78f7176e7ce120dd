/*
 * Plays a series of runs with one driver and writes a line of figures after each. RunRecord.Play
 * supplies the figures of the run itself, while the rest are read from the game's managers and
 * engine afterwards.
 */
namespace Vandrel.Playtest;

/// <summary>Plays runs on one profile through the real screens, declining the revive.</summary>
internal static class SkiVerb
{
    public static bool Play(Setting setting, int seed, Skill skill, string slope, int runs) =>
        setting.Play($"seed {seed}", seed, driver => Ski(driver, seed, skill, slope, runs));

    private static void Ski(Driver driver, int seed, Skill skill, string slope, int runs)
    {
        driver.SetUp = Setups.IsOn(slope);
        // Set once, before the loop, so the same pilot plays all the runs.
        driver.Pilot = new Pilot(skill, seed);
        for (var run = 1; run <= runs; run++)
        {
            var record = RunRecord.Play(driver);
            // Play stops at the catch; going on to the results comes before the level and
            // challenges are read and before the next run starts.
            driver.ReachResults();
            Output.Write(new
            {
                seed,
                run,
                record.Distance,
                record.Score,
                record.Seconds,
                record.Coins,
                record.Flips,
                record.Crashes,
                record.Forms,
                Level = LevelManager.Instance!.CurrentLevel,
                Challenges = AchievementManager.Instance!.CompletedAchievementCount,
                Objects = driver.Engine.Scene.ObjectCount,
                Listeners = StaticState.Of(typeof(Pool).Assembly).ListenerCount,
                Exceptions = driver.Exceptions.Count,
            });
        }
    }
}
