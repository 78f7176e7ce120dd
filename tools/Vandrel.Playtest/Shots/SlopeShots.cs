namespace Vandrel.Playtest;

/// <summary>Each slope: its title, and a run on it.</summary>
internal static class SlopeShots
{
    public static IEnumerable<Shot> All => Setups.SlopeNames.SelectMany(slope => (Shot[])[Title(slope), Run(slope, 8), Run(slope, 20)]);

    private static Shot Title(string slope) => On(slope, "title", driver =>
    {
        driver.ReachTitle();
        driver.RunSeconds(2);
    });

    private static Shot Run(string slope, int seconds) => On(slope, $"{seconds}s", driver =>
    {
        driver.StartRun();
        driver.Pilot = new Pilot(Skill.Skilled);
        driver.RunSeconds(seconds);
    });

    private static Shot On(string slope, string moment, Action<Driver> reach) =>
        new Shot($"slope-{slope["Slope_".Length..].ToLowerInvariant()}-{moment}", reach).Given(Setups.IsOn(slope));
}
