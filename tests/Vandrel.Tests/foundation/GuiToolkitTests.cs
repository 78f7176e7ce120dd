/*
 * Checks panels, buttons, timers, text shadows and the log inside a game that the constructor
 * brings to its title screen. The tests act on parts directly and move time on through the driver,
 * because sliding, registering and ticking happen as frames run. Time.Scale is set to zero where a
 * part must go on working during a pause. After each test, Dispose also fails it if the driver
 * collected an exception.
 */
using Vandrel.Content;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>Buttons, panels and timers lean on the game manager, so these run inside the booted game.</summary>
public sealed class GuiToolkitTests : IDisposable
{
    private readonly Driver m_driver = new() { SetUp = Setups.HasReadTheHelp };

    public GuiToolkitTests() => m_driver.ReachTitle();

    public void Dispose()
    {
        // The driver is disposed of before the check, so exceptions that it records while closing
        // count too.
        m_driver.Dispose();
        Assert.Empty(m_driver.Exceptions);
    }

    [Fact]
    public void A_panel_slides_while_the_game_is_paused_and_a_show_overrides_an_unfinished_hide()
    {
        var panel = new SceneObject("Panel").MakePanel(3, 2, 0, Edge.Top);
        m_driver.RunFrame();
        Assert.False(panel.Owner.ActiveSelf);

        Time.Scale = 0;
        panel.Show();
        m_driver.RunSeconds(0.1);
        panel.Hide();
        m_driver.RunSeconds(0.1);
        // The hide has run for only 0.1 seconds here. If it still finished, the panel would end up
        // inactive or away from (3, 2, 0).
        panel.Show();
        m_driver.RunSeconds(1);
        Assert.True(panel.Owner.ActiveSelf && Vector3.Distance(new Vector3(3, 2, 0), panel.Transform.Position) < 1e-3f);

        panel.Hide();
        m_driver.RunSeconds(0.5);
        Assert.False(panel.Owner.ActiveSelf || panel.IsShowing);
    }

    [Fact]
    public void A_button_is_pressable_from_the_frame_after_it_is_enabled_until_it_is_disabled()
    {
        var (kept, fleeting) = (new SceneObject("Kept").Add(new GUIButton()), new SceneObject("Fleeting").Add(new GUIButton()));
        Assert.DoesNotContain(kept, m_driver.Game.ActiveButtons);
        fleeting.Enabled = false;

        m_driver.RunFrame();
        // The intersection leaves out buttons that the title screen may have of its own. The
        // fleeting one was disabled before its first frame, so it never gets in.
        Assert.Equal([kept], m_driver.Game.ActiveButtons.Intersect([kept, fleeting]));
        kept.Owner.SetActive(false);
        Assert.DoesNotContain(kept, m_driver.Game.ActiveButtons);
    }

    [Fact]
    public void Timers_count_real_seconds_and_a_one_shot_stops_itself()
    {
        var (ticks, shots) = (0, 0);
        var ticker = new timeControl(() => ticks++, 1);
        ticker.start();
        new timeControlOnce(() => shots++, 1).start();

        Time.Scale = 0;
        m_driver.RunSeconds(2.2);
        // A single long frame gives one tick, however many intervals it spans: 2.2 seconds make
        // two ticks, and the 3.5 second frame adds one, not three.
        m_driver.RunFrame(3.5);
        Assert.Equal((3, 3, 1), (ticks, ticker.m_step, shots));
    }

    [Fact]
    public void A_shadow_takes_the_text_set_before_it_was_built_and_a_missing_key_shows_in_brackets()
    {
        var label = new SceneObject("Screen").AddValue("Label", TypeStyle.Body);
        label.Text = LocaleManager.Text("NO_SUCH_KEY");
        m_driver.RunFrame();
        Assert.Equal(["[NO_SUCH_KEY]", "[NO_SUCH_KEY]"], label.Owner.GetAllInChildren<TextMesh>().Select(text => text.Text));
    }

    [Fact]
    public void The_log_is_kept_from_boot_without_information_lines_and_never_beyond_a_thousand()
    {
        // This writes 1001 warnings, one over the limit, so "Warning 0" drops out and "Warning 1"
        // becomes the oldest.
        for (var i = 0; i <= 1000; i++)
            Log.Warning($"Warning {i}");
        Log.Info("Chatter");
        Assert.Equal((1000, "Warning 1", "Warning 1000"), (LogManager.Logs.Count, LogManager.Logs[0], LogManager.Logs[^1]));
    }
}
