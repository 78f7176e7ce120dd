/*
 * Plays seeded runs with a simulated driver until each player form held in the shipped scene data
 * has been met. The test first gathers the forms as strings, then Ski reports the forms that it
 * sees through a callback that strikes them off. Forms are compared by KindOf, as type name and
 * category, so different objects of one kind count as one.
 */
using Vandrel.Playtest;

namespace Vandrel.Tests;

public sealed class GrandTourTests
{
    private const int MostRuns = 98;
    private const int FramesBetweenBoosters = 900;
    private const double SecondsPerRun = 90;

    private static readonly string[] StartingRiders = ["Sleeping", "Penguin", "Yeti", "Eagle", "Snowmobile", "Wolf", "Rocket"];

    /// <summary>It stops as soon as it has seen them all, so retuning a slope changes its length and not its outcome.</summary>
    [Fact]
    public void Playing_the_slopes_with_each_starting_rider_and_the_boosters_leads_into_every_form()
    {
        HashSet<string> unseen;
        using (RunningGame.OnTitle())
            unseen = [.. SceneData.Everything().OfType<Player>().Select(KindOf)];
        Assert.NotEmpty(unseen);

        // Even with nothing left unseen, the loop goes on until each slope has had one run,
        // because Ski also checks for exceptions.
        for (var run = 0; run < MostRuns && (unseen.Count > 0 || run < Setups.AllSlopes.Length); run++)
            Ski(run, form => unseen.Remove(KindOf(form)));

        Assert.Empty(unseen);
    }

    private static string KindOf(Player form) => $"{form.GetType().Name} {form.Category}";

    private static bool IsBooster(GUIButton button) => button.Name.StartsWith("Booster_", StringComparison.Ordinal);

    private static void Ski(int run, Action<Player> see)
    {
        // Adding the round shifts the pairing: run 0 starts the first slope with Sleeping, and the
        // next round starts it with Penguin.
        var (round, slope) = Math.DivRem(run, Setups.AllSlopes.Length);
        using var game = new Driver(services => services with { Seed = (ulong)run + 1 });
        game.SetUp = (Action)Setups.HasReadTheHelp + Setups.IsOn(Setups.AllSlopes[slope])
            + Setups.Has(ItemSets.StartingSkierName, "StartingSkier_" + StartingRiders[(slope + round) % StartingRiders.Length]);
        game.Pilot = new Pilot(run % 2 == 0 ? Skill.Skilled : Skill.Casual, run);
        game.StartRun();

        for (var end = Time.Real + SecondsPerRun; Time.Real < end && !game.Game.Finished; game.RunFrame())
        {
            if (Player.Instance is { } form)
                see(form);
            if (Time.Frame % FramesBetweenBoosters == 0 && game.LiveButtons.FirstOrDefault(IsBooster) is { } booster)
                game.Click(game.PointOf(booster));
        }
        // If the run leads to the revive offer, it is accepted once, so that the form which the
        // revive gives is seen too.
        if (game.RunUntil(() => game.LiveButtons.OfType<ReviveOkbutton>().Any(), seconds: 3))
        {
            game.Press<ReviveOkbutton>();
            game.RunSeconds(0.5);
            see(Player.Instance!);
        }
        Assert.Empty(game.Exceptions);
    }
}
