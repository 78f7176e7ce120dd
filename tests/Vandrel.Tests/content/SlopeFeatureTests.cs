/*
 * Lets a skilled pilot ski each slope for up to 60 seconds and samples the world once a second.
 * The names of active pooled objects show which features appeared, and the X positions of
 * collectables, AI and sleeping triggers show how the slope is filled. Both sets are judged only
 * after the run.
 */
using Vandrel.Playtest;

namespace Vandrel.Tests;

public sealed class SlopeFeatureTests
{
    /// <summary>What a skier covers in four seconds.</summary>
    private const float LongestEmptyStretch = 4 * 36;

    [Theory]
    [InlineData("Slope_02", "WildWolf FrostCloud_Low FrostCloud_High FallenPine Lodge")]
    [InlineData("Slope_04", "WildBat WildWolf LongCave SleepingYeti Croft")]
    [InlineData("Slope_05", "WildReindeer BalloonGift GiantSnowball Bakery")]
    [InlineData("Slope_03", "Pond Viaduct Pipeline LaunchPad RocketGantry Workshop")]
    [InlineData("Slope_China1", "Temple KiteValley WildPanda Teahouse")]
    [InlineData("Slope_07", "Gorge GreatLeap BoostPad SteamVent Forge")]
    public void A_slope_finds_room_for_its_own_features_and_is_never_empty_for_long(string slope, string features)
    {
        using var game = RunningGame.OnTitle(Setups.IsOn(slope));
        game.StartRun();
        game.Pilot = new Pilot(Skill.Skilled);
        var (seen, treats) = (new HashSet<string>(), new SortedSet<float>());
        for (var second = 0; second < 60 && !game.Manager.Finished; second++)
        {
            game.RunSeconds(1);
            seen.UnionWith(Pool.Instance!.Items.SelectMany(table => table.ActiveObjects).Select(obj => obj.Name));
            // A thing that moves is entered again for each new place where a sample finds it.
            treats.UnionWith(SceneObject.FindAll<Component>()
                .Where(thing => thing is Collectable or AI or SleepingTrigger)
                .Select(thing => thing.Transform.Position.X));
        }

        Assert.Empty(features.Split(' ').Except(seen));

        // Landmarks bring their coins long before the ground between them is filled.
        treats.RemoveWhere(place => place > game.Manager.CurrentDistance);
        // Each place is paired with the next: 100, 150 and 320 give gaps of 50 and 170, and 170 is
        // over the 144 allowed. Fewer than two places make Max throw.
        Assert.InRange(treats.Zip(treats.Skip(1), (one, next) => next - one).Max(), 0, LongestEmptyStretch);
    }
}
