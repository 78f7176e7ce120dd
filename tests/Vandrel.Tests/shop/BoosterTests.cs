/*
 * Drives the boosters through a running game: their buttons, stock, effects and pictures, together
 * with the counter that shows added coins. Tests that use a booster first bring the player onto
 * skis through the shared helper, then press a button or call the booster's prototype directly.
 * Results are read from the purse, the current player and the interface objects.
 */
using Vandrel.Content;
using static Vandrel.Tests.EditionPlayer;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class BoosterTests
{
    private const string BlueButton = "Booster_SuperBlueBoostButton", RocketButton = "Booster_PocketRocketButton";

    [Fact]
    public void A_booster_is_offered_once_in_each_run_while_there_is_stock()
    {
        using var game = OnTitle(() => Boosters.SuperBlueBoost.Prototype.CurrentCount = 1);
        // The values are the stock left after the press in the first and second run. The button
        // goes after its press even while one booster remains, and comes back with the next run.
        foreach (var left in new[] { 1, 0 })
        {
            StartOnSkis(game);
            game.Press(BlueButton);
            Assert.Equal(
                (FlamePowerup.Level.SuperBlue, left, null),
                (Player.Instance!.IgnitionLevel, Purse.BlueBoosts, game.FindButton(BlueButton)));
        }

        StartOnSkis(game);
        Assert.Null(game.FindButton(BlueButton));
    }

    [Fact]
    public void A_press_while_the_booster_cannot_be_used_spends_nothing()
    {
        using var game = OnTitle();
        StartOnSkis(game);
        game.Press(BlueButton);
        // The super blue flame is burning, so this press is refused and the rocket stays in stock.
        // The same press works once the flame is out.
        game.Press(RocketButton);
        Assert.Equal(1, Purse.Rockets);

        game.WaitFor(() => Player.Instance!.IgnitionLevel == FlamePowerup.Level.None, seconds: 40);
        game.Press(RocketButton);
        Assert.Equal((0, RiderCategory.PocketRocket), (Purse.Rockets, Player.Instance!.Category));
    }

    /// <summary>
    /// Pitch is held to 25 degrees either side of level: 290, which is 70 below, becomes 335, and
    /// 75 becomes 25, while 350 is kept. Speeds under 30 are raised to 30, and 34 is left alone.
    /// </summary>
    [Theory]
    [InlineData(290, 29, 335, 30)]
    [InlineData(350, 2, 350, 30)]
    [InlineData(75, 0, 25, 30)]
    [InlineData(0, 34, 0, 34)]
    public void The_rocket_leaves_within_its_pitch_limits_and_no_slower_than_its_least_speed(
        float pitch, float speed, float heading, float leaves)
    {
        using var game = OnTitle();
        StartOnSkis(game);
        Player.Instance!.Transform.Rotation = Rotations.AboutZ(pitch);
        Player.Instance.Collider.velocity = Vector3.Right * speed;
        Boosters.PocketRocket.Prototype.Use();

        // Taking the difference between angles keeps the tolerance valid where 360 wraps to 0.
        Assert.Equal(0, Maths.DeltaAngle(heading, Player.Instance.Transform.Rotation.AngleZ), 0.1);
        Assert.Equal(leaves, Player.Instance.Collider.velocity.Length(), 0.3);
    }

    [Fact]
    public void The_pictures_throb_with_the_avalanche_warning_but_stay_within_their_buttons()
    {
        using var game = OnTitle();
        game.StartRun();
        game.WaitFor(() => GUIAvalancheWarning.Instance!.alertGlow.ActiveSelf, "the alert", Playtest.Driver.LongestRun);
        var largest = 0f;

        for (var frame = 0; frame < 90 && game.Manager.Playing; frame++)
        {
            game.RunFrame();
            foreach (var booster in SceneObject.FindAll<GUIBooster>().Where(booster => booster.activeSprite.ActiveInHierarchy))
            {
                var picture = booster.activeSprite.Require<Renderer>().Bounds;
                var button = booster.button;
                // The box has practically unlimited depth, so only the picture's width and height
                // can put it outside the button.
                var face = Bounds.Around(
                    button.Transform.Position + button.center, new Vector3(button.radius, button.radius, float.MaxValue));
                Assert.True(face.Contains(picture.Min) && face.Contains(picture.Max), $"{booster.Name} is out of its button.");
                Assert.InRange(game.Manager.guiCamera.WorldToViewport(picture.Min).Y, 0, 1);
                largest = MathF.Max(largest, booster.activeSprite.Transform.LocalScale.X);
            }
        }
        // The lower bound proves that a picture really throbbed. It also fails if no booster was
        // showing, since the largest scale would still be 0.
        Assert.InRange(largest, 1.05f, 2);
    }

    [Fact]
    public void A_large_pickup_flies_its_worth_to_the_counter()
    {
        using var game = RunningGame.Skiing();
        var counter = game.Manager.guiCoinCount;
        counter.ShowAddedCoinCount(1250);
        // At 1.2 seconds the added amount has reached the height of the total, and a second later
        // it is hidden.
        game.RunSeconds(1.2);
        Assert.Contains("+1,250", RunningGame.TextsOf(counter));
        Assert.Equal(counter.coinCountText.Transform.Position.Y, counter.addedCountText!.Transform.Position.Y, 0.5);

        game.RunSeconds(1);
        Assert.False(counter.addedCountText.Owner.ActiveSelf);
    }

    private static void StartOnSkis(RunningGame game)
    {
        game.StartRun();
        // A run can begin as another rider, and the list of achievements may still be open, so
        // both must be over before a booster is pressed.
        game.WaitFor(() => Player.Instance!.Category == RiderCategory.Skier && !AchievementManager.Instance!.ShowAchievementList);
        game.RunSeconds(0.2);
    }
}
