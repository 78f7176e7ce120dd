namespace Vandrel.Playtest;

/// <summary>The challenges, the levels and the commentator.</summary>
internal static class ProgressionShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("challenges", driver => driver.OpenMenuEntry("ChallengesButton")),
    ];
}
