/*
 * Checks the title scene in a running game: the ground, the overlays, the slope sign, the start
 * button and the quit window. A change of slope goes through the title state again, so the tests
 * wait for State.Title before they look at the new slope or press start. Most boot through
 * RunningGame.OnTitle; the test of the ground drives the game itself to choose the seed and the
 * length of a frame.
 */
namespace Vandrel.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_ground_reaches_the_left_edge_also_when_the_scene_took_long_to_load()
    {
        // The terrain depends on the seed, so several are tried, with frames of a tenth of a
        // second to stand for a slow load.
        for (ulong seed = 1; seed <= 6; seed++)
        {
            using var game = new Playtest.Driver(services => services with { Seed = seed });
            while (game.State != DevUvurUvivivi.State.Title)
                game.RunFrame(0.1);
            game.RunSeconds(2);

            var start = Terrain.GetTerrainForLayer(TerrainLayer.Game)!.Chunks[0].points[0];
            // Viewport X is 0 at the left edge, so the first point must lie on it or slightly
            // outside, leaving no gap.
            Assert.InRange(Camera.Main!.WorldToViewport(start).X, -0.03f, 0);
        }
    }

    [Fact]
    public void The_veil_lifts_and_then_the_snow_erodes_again_on_request()
    {
        using var game = RunningGame.OnTitle();
        var title = game.Manager.guiTitle;
        Assert.False(title.worldOverlay.Enabled);
        game.WaitFor(() => !title.titleOverlay.Enabled);

        title.ShowTitleErrode();
        Assert.Equal((true, title.initialCutoff), (title.titleOverlay.Enabled, title.titleOverlay.SharedMaterial!.Cutoff));
        // The cutoff was just seen at its initial value, so passing 0.5 shows that the erosion is
        // running again.
        game.WaitFor(() => title.titleOverlay.SharedMaterial.Cutoff > 0.5f);
    }

    [Fact]
    public void The_slope_sign_sinks_behind_a_window_and_otherwise_changes_the_slope()
    {
        using var game = RunningGame.OnTitle();
        // With these two values set, start leads to Spawning; a game without them opens the shop
        // instead.
        GameState.SetInt("Slope_07", 1);
        GameState.SetInt("tut_Trail", 1);
        var sign = Slope.Instance!.Owner.GetInChildren<GUITitleSign>()!;

        game.Manager.ShowSettingsGUI = true;
        game.RunFrames(2);
        // The click goes straight to the sign, past the button lookup, to show that the sign
        // itself ignores it while a window is open.
        sign.Click(Vector3.Zero);
        Assert.Equal((false, "Slope_01"), (sign.Showing, Slope.Instance.Name));

        game.Manager.ShowSettingsGUI = false;
        game.Press(sign.Name);
        game.WaitFor(DevUvurUvivivi.State.Title);
        game.Press(DevUvurUvivivi.StartButtonName);
        Assert.Equal(("Slope_07", DevUvurUvivivi.State.Spawning), (Slope.Instance!.Name, game.Manager.CurrentState));
    }

    [Fact]
    public void The_bed_stands_on_the_snow_of_every_slope()
    {
        const float HalfBed = 1.6f;
        using var game = RunningGame.OnTitle(Playtest.Setups.HasReadTheHelp);
        // The loop variable merely counts; the press on the sign is what moves to another slope.
        foreach (var _ in Playtest.Setups.AllSlopes)
        {
            game.Press<GUITitleSign>();
            game.WaitFor(DevUvurUvivivi.State.Title);
            var bed = SceneObject.Find("Sleeper")!.Transform.Position;
            foreach (var x in new[] { -HalfBed, HalfBed })
            {
                Assert.True(Terrain.GetTerrainForLayer(TerrainLayer.Game)!.GetHeight(bed.X + x, out var snow));
                // Either end of the bed may sink up to 0.15 into the snow but float no more than
                // 0.08 above it.
                Assert.InRange(bed.Y - snow, -0.15f, 0.08f);
            }
        }
    }

    [Fact]
    public void The_start_button_opens_the_shop_for_a_locked_slope()
    {
        using var game = RunningGame.OnTitle();
        game.Press(Slope.Instance!.Owner.GetInChildren<GUITitleSign>()!.Name);
        game.WaitFor(DevUvurUvivivi.State.Title);
        game.Press(DevUvurUvivivi.StartButtonName);
        Assert.True(game.Manager.ShowShop);
    }

    [Fact]
    public void The_quit_window_guards_the_menus_until_it_is_answered()
    {
        using var game = RunningGame.OnTitle();
        game.Manager.ShowQuitGUI = true;
        // Return must not start a run behind the window, so the state is still Title after
        // cancelling.
        game.Tap(Key.Return);
        game.Press("QuitCancelButton");
        Assert.Equal((DevUvurUvivivi.State.Title, false), (game.Manager.CurrentState, game.Manager.ShowQuitGUI));

        game.Manager.ShowQuitGUI = true;
        game.Press("QuitButton");
        Assert.True(game.Engine.QuitRequested);
    }
}
