namespace Vandrel.Tests;

public sealed class ChallengesScreenTests
{
    private static GUIAchievements Screen => GUIAchievements.Instance!;

    [Theory]
    [InlineData("English", false)]
    [InlineData("Chinese", false)]
    [InlineData("English", true)]
    public void Every_row_stays_on_the_window_while_it_drops_in(string language, bool afterRun)
    {
        using var game = RunningGame.OnTitle(language: language);
        if (afterRun)
        {
            game.Press(DevUvurUvivivi.StartButtonName);
            game.WaitFor(DevUvurUvivivi.State.Playing);
            AchievementManager.Instance!.ActiveAchievements[0].Complete();
            game.GetCaught();
        }
        else
        {
            game.OpenMenuEntry("ChallengesButton");
        }
        game.WaitFor(() => Screen.IsShowing);

        var card = Slab(Screen.Owner, "card");
        var frames = 0;
        while (Screen.CurrentState == GUIAchievements.State.Showing)
        {
            var rows = SceneObject.FindAll<GUIAchievementEntry>();
            Assert.Equal(AchievementManager.Instance!.ActiveAchievements.Count, rows.Length);
            foreach (var row in rows)
            {
                var (plate, window) = (Slab(row.Owner, "plate").Bounds, card.Bounds);
                Assert.True(
                    plate.Min.X >= window.Min.X && plate.Max.X <= window.Max.X
                    && plate.Min.Y >= window.Min.Y && plate.Max.Y <= window.Max.Y,
                    $"Frame {frames}: the row \"{row.nameText.Text}\" spans {plate}, off the window at {window}.");
            }
            game.RunFrame();
            frames++;
        }
        Assert.True(frames > 30, $"The opening lasted only {frames} frames.");
    }

    private static MeshRenderer Slab(SceneObject owner, string name) => owner.Transform.Find(name)!.Owner.Get<MeshRenderer>()!;
}
