/*
 * Puts a fast skier at the start of a named landmark and checks what its ground, gaps and air do
 * to him. Each test begins with AtTheTopOf, which rides a real run until the landmark turns up,
 * and disposes the game that it gets back. Distances are then measured along X from where the
 * rider was put, while WaitFor steps the game until a condition holds.
 */
using Vandrel.Content;
using Vandrel.Playtest;

namespace Vandrel.Tests;

public sealed class LandmarkTests
{
    [Theory]
    [InlineData("Slope_03", "Pond", WorldCategory.Ice)]
    [InlineData("Slope_03", "Viaduct", WorldCategory.Rail)]
    [InlineData("Slope_China1", "Temple", WorldCategory.Roof)]
    [InlineData("Slope_07", "Gorge", WorldCategory.Bridge)]
    [InlineData("Slope_07", "GreatLeap", WorldCategory.Ramp)]
    public void The_slope_leads_onto_what_is_built_on_it(string slope, string landmark, string line)
    {
        using var game = AtTheTopOf(slope, landmark);

        game.WaitFor(() => Rider.Collider.GroundContactInfo.collider?.category == line, seconds: 1.5);
    }

    [Theory]
    [InlineData("Slope_03", "Pond", RiderCategory.Frozen)]
    [InlineData("Slope_07", "Gorge", RiderCategory.Skier)]
    public void A_rider_who_comes_down_on_a_span_falls_through_once_and_climbs_out(string slope, string hollow, string ends)
    {
        using var game = AtTheTopOf(slope, hollow);
        var (rim, breaks) = (Rider.Transform.Position, 0);
        Player.OnPlayerBreakLine += (_, _) => breaks++;
        Rider.Collider.ApplyJumpImpulse(new(-12, 12, 0));

        game.WaitFor(() => breaks > 0 && Rider.Transform.Position.Y < rim.Y - 2, seconds: 2);
        game.RunFrame();
        // The handler counts through the whole fall, so a second break before this point fails the
        // test.
        Assert.Equal((1, ends), (breaks, Rider.Category));
        game.WaitFor(() => Rider.Transform.Position.X > rim.X + 50, seconds: 3);
    }

    [Fact]
    public void The_kite_rises_over_a_brazier_and_is_let_go_at_the_post()
    {
        using var game = AtTheTopOf("Slope_China1", "KiteValley");
        var top = Rider.Transform.Position.X;
        game.WaitFor(() => Rider is PlayerFlyer, seconds: 2);

        game.WaitFor(() => Rider.Transform.Position.X > top + 50);
        var sinking = Rider.Collider.velocity.Y;
        game.WaitFor(() => Rider.Transform.Position.X > top + 62);
        // The gain is what counts, not the direction: going from -5 to -1.5 passes, though he is
        // still sinking.
        Assert.True(Rider.Collider.velocity.Y > sinking + 3, $"From {sinking} to {Rider.Collider.velocity.Y}");

        game.Pilot = new Pilot(Skill.Casual);
        game.WaitFor(() => Rider is not PlayerFlyer);
        Assert.InRange(Rider.Transform.Position.X - top, 240, 256);
    }

    [Fact]
    public void Keeping_the_tips_up_makes_the_great_leap_long_enough_for_its_challenge()
    {
        using var game = AtTheTopOf("Slope_07", "GreatLeap");
        var lip = Rider.Transform.Position.X + 27;
        game.WaitFor(() => Rider.Transform.Position.X > lip && !Rider.Collider.OnGround);

        game.Input.MovePointer(game.ViewSize / 2);
        // Each turn takes 0.2 s: the button is held for the first half if he is tipped more than
        // 30 degrees nose down (a sine of -0.5), then let go so that the next press is a new one.
        while (!Rider.Collider.OnGround)
        {
            if (Rider.Transform.Right.Y < -0.5f)
                game.Input.Press(Key.Mouse);
            game.RunSeconds(0.1);
            game.Input.Release(Key.Mouse);
            game.RunSeconds(0.1);
        }
        Assert.InRange(Rider.Transform.Position.X - lip, 150, 250);
    }

    /// <summary>
    /// Read anew at each use, because taking or losing a form changes the player instance.
    /// </summary>
    private static Player Rider => Player.Instance!;

    /// <summary>A plain skier at full speed where the first such landmark begins, with no avalanche behind him.</summary>
    private static RunningGame AtTheTopOf(string slope, string landmark)
    {
        var game = RunningGame.OnTitle(Setups.IsOn(slope));
        game.StartRun();
        Avalanche.Instance!.Owner.Destroy();
        game.WaitFor(() => SceneObject.Find(landmark) is not null, seconds: 60);
        var top = SceneObject.Find(landmark)!.Transform.Position;
        game.WaitFor(() => Rider.Transform.Position.X > top.X - 4, seconds: 60);
        // Mounting again here replaces whatever form and speed the ride left him with, so each
        // test starts from the same place at 36 units a second.
        Rider.Mount(Forms.Skier, top + Vector3.Up, Quaternion.Identity, false, new(36, 0, 0), null, false, sendEvents: false);
        return game;
    }
}
