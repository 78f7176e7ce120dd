namespace Vandrel.Playtest;

/// <summary>The edition's windows, dormant ones included, and the debug pages.</summary>
internal static class EditionShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("revive", driver =>
        {
            driver.StartRun();
            driver.SkiUntilCaught();
        }),
    ];
}
