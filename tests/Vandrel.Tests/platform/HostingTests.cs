/*
 * Plays host to the game through a TestWorld and checks what the game's statics, such as Input and
 * Prefs, then report. A test queues input or sets up state, runs frames by hand where time
 * matters, and compares what it reads with a worked-out result. Input queued before a frame is
 * read after it, so the order of calls is part of each case. Two tests open a second world after
 * disposing of the first, because what they check is what a shutdown keeps or clears.
 */
using System.Text;

namespace Vandrel.Tests;

public sealed class HostingTests
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_seen_held_where_they_fell()
    {
        using var world = new TestWorld();
        foreach (var x in new[] { 10, 20 })
        {
            // Both clicks are queued before any frame runs. Press and release each need a frame of
            // their own, so two taps fill four frames and the fifth is quiet.
            world.Input.MovePointer(new Vector2(x, 0));
            world.Input.Tap(Key.Mouse);
        }

        // The query is lazy: no frame runs until Assert.Equal reads an element, and each element
        // read runs one frame.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            world.RunFrame();
            // The pointer has already been sent on to 20, yet the first press must still report
            // 10.
            return Input.WentDown(Key.Mouse) ? $"down {Input.MousePosition.X}" : Input.WentUp(Key.Mouse) ? "up" : "-";
        });
        Assert.Equal(["down 10", "up", "down 20", "up", "-"], seen);
    }

    [Fact]
    public void Turns_of_the_wheel_between_two_frames_add_up_and_are_seen_in_the_next_frame_alone()
    {
        using var world = new TestWorld();
        world.Input.Scroll(2);
        world.Input.Scroll(-3);

        // The first frame sees 2 - 3 = -1; the second sees 0, because the sum is not carried on.
        var seen = Enumerable.Range(0, 2).Select(_ =>
        {
            world.RunFrame();
            return Input.WheelSteps;
        });
        Assert.Equal([-1, 0], seen);
    }

    /// <summary>A frame sees a key's repeats with the press that they repeat, and a key let go repeats no more.</summary>
    [Fact]
    public void A_held_key_repeats_without_pressing_again_and_only_while_it_is_held()
    {
        using var world = new TestWorld();
        world.Input.Tap(Key.RightArrow);
        // The tap takes frames 0 and 1, so this press waits for frame 2, and the two repeats
        // behind it must wait with it.
        world.Input.Press(Key.RightArrow);
        world.Input.Repeat(Key.RightArrow);
        world.Input.Repeat(Key.RightArrow);
        var seen = new List<string>();
        for (var frame = 0; frame < 5; frame++)
        {
            if (frame == 3)
            {
                world.Input.Release(Key.RightArrow);
                // This repeat comes after the release, so frame 3 reports "up 0" and not "up 1".
                world.Input.Repeat(Key.RightArrow);
            }
            world.RunFrame();
            var change = Input.WentDown(Key.RightArrow) ? "down" : Input.WentUp(Key.RightArrow) ? "up" : "-";
            seen.Add($"{change} {Input.Repeats(Key.RightArrow)}");
        }
        Assert.Equal(["down 0", "up 0", "down 2", "up 0", "- 0"], seen);
    }

    [Fact]
    public void An_open_keyboard_takes_the_keys_for_itself()
    {
        using var world = new TestWorld();
        var entry = TextEntry.Open("An");
        // From "An", x gives "Anx", the backspace takes it off again, and "na" makes "Anna".
        // Return then finishes the entry and must not reach the game as a held key.
        Array.ForEach("x\bna".ToCharArray(), world.Input.Type);
        world.Input.Tap(Key.Return);
        world.RunFrame();

        Assert.Equal(("Anna", true, false), (entry.Text, entry.Done, Input.IsHeld(Key.Return)));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--version", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opened)
    {
        using var world = new TestWorld();
        App.OpenUrl(address);
        Assert.Equal(opened, world.OpenedAddresses.Count == 1);
    }

    [Theory]
    [InlineData("{\"volume\": 3, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": 3, \"nested\": {}}")]
    public void Damaged_settings_are_set_aside_and_new_ones_survive_a_restart(string damaged)
    {
        // Both worlds below are given this one file system, which is what makes the second a
        // restart of the first.
        var files = new MemoryFileSystem(new ManualCalendar());
        var path = Path.Combine("data", "settings.json");
        files.Write(path, Encoding.UTF8.GetBytes(damaged));

        using (var world = new TestWorld(services => services with { Files = files }))
        {
            // The whole file is given up, not just its bad entry: the third case holds a
            // well-formed volume of 3, and it is gone too.
            Assert.False(Prefs.Has("volume"));
            Assert.Contains(world.Messages, message => message.Type == LogType.Error);
            Prefs.SetString("name", "雪人");
            Prefs.SetInt("count", int.MinValue);
        }
        // The first world is disposed of by now, so these values must have outlived its shutdown.
        using (new TestWorld(services => services with { Files = files }))
            Assert.Equal(("雪人", int.MinValue), (Prefs.GetString("name"), Prefs.GetInt("count")));
        Assert.Equal(damaged, Encoding.UTF8.GetString(files.Read(path + ".damaged")));
    }

    [Fact]
    public void Shutting_down_resets_the_statics_of_the_game()
    {
        var heard = 0;
        using (new TestWorld())
        {
            // The handler is there to be left behind: the check below counts listeners, not calls.
            SoundManager.OnSFXChanged += _ => heard++;
            PlayerSkier.skierLateralDragRatio = 5;
            LogManager.Initialise();
            Log.Warning("Left over");
        }

        using var world = new TestWorld();
        Assert.Equal((0, 1f), (StaticState.Of(typeof(Pool).Assembly).ListenerCount, PlayerSkier.skierLateralDragRatio));
        Assert.Empty(LogManager.Logs);
    }

    [Fact]
    public void A_sound_follows_the_clock_without_a_device_and_fades_with_distance()
    {
        using var world = new TestWorld();
        // The clip has as many samples as one second plays, so half a second ends at SampleRate /
        // 2.
        var clip = new AudioClip("Second", AudioClip.SampleRate);
        var source = world.Spawn(new AudioSource { Clip = clip, PlayOnEnable = true, Range = 50 });
        world.RunFrame(0.5);
        Assert.Equal((true, AudioClip.SampleRate / 2), (source.IsPlaying, source.TimeSamples));
        Assert.Equal(1, world.Engine.Mixer.Voices[0].Gain);

        // At a distance equal to Range the gain is 0. The silent voice still keeps time: 0.5 +
        // 0.25 + 0.25 seconds bring the clip to its end.
        source.Transform.Position = new Vector3(50, 0, 0);
        world.RunFrame(0.25);
        Assert.Equal(0, world.Engine.Mixer.Voices[0].Gain);

        world.RunFrame(0.25);
        Assert.False(source.IsPlaying);
    }
}
