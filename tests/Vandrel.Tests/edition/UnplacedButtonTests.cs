/*
 * Checks buttons and readouts that react to a press or show a state. Each test boots a game or a
 * bare world, puts the part on a fresh SceneObject, then presses it or runs frames. The outcome is
 * read from outside the part: its event, the opened addresses, a running tween, an active object
 * or a text. The tests build the parts themselves, so they also fill in the fields that a part
 * needs.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

/// <summary>The buttons and readouts that other channels' scenes place, and this channel's does not.</summary>
public sealed class UnplacedButtonTests
{
    private const string Page = "https://example.org/page";

    [Fact]
    public void A_press_raises_its_event_and_opens_its_page_only_where_the_channel_has_one()
    {
        using var game = RunningGame.OnTitle();
        (GUIButton Button, bool RaisesClick, bool OpensPage)[] presses =
        [
            (new GUITamselGameButton(), false, false),
            (new TamselMoreGameButton { url = Page }, false, true),
            (new GUICarrowLogin(), false, false),
            (new Downlumobutton { url = Page }, true, true),
            (new Downlumobutton { url = "file:///bin/sh" }, true, false),
            (new GUIAdWallButton(), true, false),
            (new GUIMoreGames(), true, false),
            (new GUIOtherGameLinkButton { url = Page }, true, true),
            (new GUIFacebookLinkButton { appUrl = Page, webUrl = Page }, true, false),
            (new GUISocialShareButton(), true, false),
            (new GUISocialLeaderboardButton(), true, false),
            (new TestButton(), false, false),
        ];

        foreach (var (button, raisesClick, opensPage) in presses)
        {
            // The flag is new for each button, so an earlier button's event cannot count for this
            // one. The type name goes into the compared tuple only to tell which row failed.
            var (kind, raised) = (button.GetType().Name, false);
            new SceneObject(kind).Add(button).OnClick += () => raised = true;
            // One game serves the whole table, so without this the pages opened by earlier rows
            // would spoil the count of one.
            game.OpenedAddresses.Clear();

            button.Click(Vector3.Zero);

            Assert.Equal((kind, raisesClick, opensPage), (kind, raised, game.OpenedAddresses.Count == 1));
        }
    }

    [Fact]
    public void The_online_leaderboard_button_shakes_at_each_refusal_and_hears_only_the_answers_that_it_asked_for()
    {
        using var game = RunningGame.OnTitle();
        var button = new SceneObject("OnlineLeaderboard").Add(new GUISocialLeaderboardButton());
        game.RunFrames(2);

        // The second round shows that a refusal leaves the button able to ask, and shake, again.
        for (var press = 0; press < 2; press++)
        {
            button.Click(Vector3.Zero);
            Assert.True(Tween.IsRunningOn(button.Owner));

            // Half a second outlasts the shake. The request that follows comes from the test and
            // not from the button, so its answer must not start another.
            game.RunSeconds(0.5);
            SocialManager.Instance!.Authenticate(force: false);
            Assert.False(Tween.IsRunningOn(button.Owner));
        }
    }

    [Fact]
    public void The_cloud_status_shows_nothing()
    {
        using var game = RunningGame.OnTitle();
        var root = new SceneObject("CloudStatus");

        var status = root.Add(new GUICloudStatus
        {
            statusText = root.AddValue("Status", TypeStyle.Small),
            cloudIcon = root.AddChild("Cloud"),
            cloudText = root.AddChild("Caption"),
            syncedIcon = root.AddChild("Synced"),
            refreshIcon = root.AddChild("Refresh"),
            errorIcon = root.AddChild("Error"),
        });
        game.RunFrames(2);

        Assert.Equal((true, null), (status.IsActive, status.GetStateIcon()));
        Assert.DoesNotContain([status.cloudIcon, status.cloudText, status.statusText.Owner], part => part.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 25, "25 fps")]
    [InlineData(1, 200, "as it was")]
    [InlineData(0, 25, "paused")]
    public void The_frame_rate_readout_tells_a_rate_below_a_hundred_or_a_pause(float timeScale, int rate, string expected)
    {
        using var world = new TestWorld();
        var text = new SceneObject("Readout").Add(new TextMesh { Text = "as it was" });
        text.Owner.Add(new GUIDebugText());
        Time.Scale = timeScale;

        // Thirty frames last 1.2 seconds at 25 a second but 0.15 seconds at 200, where the first
        // text has to survive.
        for (var frame = 0; frame < 30; frame++)
            world.RunFrame(1.0 / rate);

        Assert.Equal(expected, text.Text);
    }
}
