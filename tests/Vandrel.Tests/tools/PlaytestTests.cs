/*
 * Plays the game unattended and checks that it survives, repeats itself and rewards skill. Boot
 * makes a seeded driver, which either a monkey or a pilot then controls; Ski plays and records one
 * piloted run. The last two tests steer a RunningGame by hand through windows that lie over the
 * title.
 */
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>The whole game under the hands of the pilots and the monkey.</summary>
public sealed class PlaytestTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_monkey_breaks_nothing_and_can_still_start_a_run(int seed)
    {
        using var driver = Boot(seed);
        var monkey = new Monkey(driver, seed);

        monkey.Play(minutes: 4);

        Assert.Empty(driver.Exceptions);
        // A monkey that found nothing to press would raise no exceptions either, so it must have
        // met more than five buttons.
        Assert.True(monkey.Buttons.Count > 5);
    }

    [Fact]
    public void One_seed_and_one_pilot_always_give_the_same_run()
    {
        Assert.Equivalent(Ski(Skill.Casual, seed: 5), Ski(Skill.Casual, seed: 5), strict: true);
        // Guards the line above: if the seed were ignored, equal runs would prove nothing.
        Assert.NotEqual(Ski(Skill.Idle, seed: 5).Score, Ski(Skill.Idle, seed: 6).Score);
    }

    [Fact]
    public void Skill_extends_a_run()
    {
        // The third of five sorted distances, so one lucky or unlucky run cannot decide the
        // outcome: 200, 300, 400, 900 and 5000 give 400.
        static int Median(Skill skill) => Enumerable.Range(1, 5).Select(seed => Ski(skill, seed).Distance).Order().ElementAt(2);

        var (idle, casual, skilled) = (Median(Skill.Idle), Median(Skill.Casual), Median(Skill.Skilled));

        Assert.InRange(idle, 150, 1200);
        Assert.True(idle < casual && casual < skilled && skilled > 3 * idle, $"{idle} m, {casual} m and {skilled} m");
    }

    [Fact]
    public void The_way_back_to_the_title_closes_its_leaderboard_and_then_the_signs_can_be_pressed()
    {
        using var game = RunningGame.OnTitle();
        game.OpenMenuEntry("LeaderboardButton");
        Assert.True(game.Manager.ShowLeaderboardGUI);

        game.ReachTitle();
        Assert.False(game.Manager.ShowLeaderboardGUI);
        game.Press<GUITitleSign>(sign => sign.Showing);
    }

    /// <summary>Random play can end just as a window begins to slide in, before it has a button to close it with.</summary>
    [Fact]
    public void A_run_is_started_from_a_locked_slope_while_a_window_slides_in_over_the_title()
    {
        using var game = RunningGame.OnTitle();
        // Any sign but the starting skier's leads to a slope that is still locked, which the check
        // below confirms before the test relies on it.
        game.Press<GUITitleSign>(sign => sign is not GUIStartingSkierSign);
        game.RunSeconds(3);
        Assert.False(Slope.Instance!.Unlocked);

        // One frame after the flag is set the window has only begun to open, so StartRun must get
        // past it without waiting for a finished window.
        game.Manager.ShowAboutGUI = true;
        game.RunFrame();
        game.StartRun();
        Assert.False(game.Manager.ShowAboutGUI);
    }

    private static Driver Boot(int seed) => new(services => services with { Seed = (ulong)seed });

    /// <summary>
    /// The seed feeds both the game and the pilot. Exceptions are checked here so that no caller
    /// compares records of a run that went wrong.
    /// </summary>
    private static RunRecord Ski(Skill skill, int seed)
    {
        using var driver = Boot(seed);
        driver.Pilot = new Pilot(skill, seed);
        var record = RunRecord.Play(driver);
        Assert.Empty(driver.Exceptions);
        return record;
    }
}
