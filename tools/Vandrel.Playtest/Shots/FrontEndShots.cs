/*
 * Lists three shots: the splash after one second, with Boots off; the title after five; and a run
 * that a seeded pilot skis until its distance passes 300.
 */
namespace Vandrel.Playtest;

/// <summary>The screens from the splash to the leaderboard.</summary>
public static class FrontEndShots
{
    public static Shot[] All =>
    [
        new("screen-splash", session => session.RunSeconds(1)) { Boots = false },
        new("screen-title", session =>
        {
            session.ReachTitle();
            session.RunSeconds(5);
        }),
        new("screen-run", session =>
        {
            session.StartRun();
            new Pilot(session, Skill.Skilled, seed: 1).PlayUntil(() => session.Game.CurrentDistance > 300);
        }),
    ];
}
