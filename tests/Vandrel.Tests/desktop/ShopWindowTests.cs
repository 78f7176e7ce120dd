using Vandrel.Playtest;

namespace Vandrel.Tests;

[Collection(nameof(Desk))]
public sealed class ShopWindowTests(Desk desk)
{
    [Fact]
    public void The_carousel_follows_a_real_mouse() => InShopWindow("Costume_Default", game =>
    {
        Assert.Equal(1, Gesture(tile: 1, steps: 3, pixelsPerStep: 0, holdBeforeRelease: true));
        Assert.Equal(2, Gesture(tile: 0, steps: 10, pixelsPerStep: -20, holdBeforeRelease: true));
        Assert.InRange(Gesture(tile: 0, steps: 3, pixelsPerStep: -70, holdBeforeRelease: false), 4, 7);

        // Each step is a frame. Three of them and the hold make a press of 100 ms.
        int Gesture(int tile, int steps, int pixelsPerStep, bool holdBeforeRelease)
        {
            var from = game.PointOfTile(game.Shop.CurrentTab.SelectedItemIndex + tile);
            Step("mousemove", $"{(int)from.X}", $"{(int)(game.ViewSize.Y - from.Y)}", "mousedown", "1");
            for (var step = 0; step < steps; step++)
                Step("mousemove_relative", "--", $"{pixelsPerStep}", "0");
            game.RunFrames(holdBeforeRelease ? 2 : 0);
            Step("mouseup", "1");
            game.RunSeconds(1.5);
            return game.Shop.CurrentTab.SelectedItemIndex;
        }

        void Step(params string[] command)
        {
            desk.Do(command);
            game.RunFrame();
        }
    });

    /// <summary>The desk presses Right and Left, and clicks the wheel's buttons 5 and 4.</summary>
    [Fact]
    public void The_side_arrows_and_the_wheel_of_a_real_keyboard_and_mouse_step_the_carousel() => InShopWindow("Costume_Gold", game =>
    {
        var (tab, from) = (game.Shop.CurrentTab, game.Shop.CurrentTab.SelectedItemIndex);

        var seen = new List<int>();
        foreach (var step in new Action[]
        {
            () => game.Tap(Key.RightArrow), () => game.Scroll(1), () => game.Tap(Key.LeftArrow), () => game.Scroll(-1),
        })
        {
            step();
            game.RunSeconds(1);
            seen.Add(tab.SelectedItemIndex - from);
        }
        Assert.Equal([1, 2, 1, 0], seen);
    });

    /// <summary>
    /// Notches of the wheel and presses of an arrow come 35 ms apart, as a wheel spun or a key tapped fast makes them, while
    /// the row glides and the frames run in real time: five of them take the row five items on, from the Panda to the Ninja
    /// and back. The arrow held down keeps the row going on the desk's repeats, and it stops within an item once let go.
    /// </summary>
    [Fact]
    public void Quick_notches_and_presses_add_up_and_a_held_arrow_keeps_the_carousel_going() => InShopWindow("Costume_Panda", game =>
    {
        var (tab, from) = (game.Shop.CurrentTab, game.Shop.CurrentTab.SelectedItemIndex);

        game.RunDuring("mousemove", "640", "360", "click", "--repeat", "5", "--delay", "35", "5");
        game.RunSeconds(2.5);
        Assert.Equal("Costume_Ninja", tab.SelectedItem.Name);

        game.RunDuring("key", "--delay", "35", "Left", "Left", "Left", "Left", "Left");
        game.RunSeconds(2.5);
        Assert.Equal(from, tab.SelectedItemIndex);

        game.RunDuring("keydown", "Right", "sleep", "1.5", "keyup", "Right");
        var letGo = tab.SelectedItemIndex;
        game.RunSeconds(2.5);
        Assert.InRange(letGo - from, 3, 12);
        Assert.InRange(tab.SelectedItemIndex - letGo, 0, 1);
    });

    /// <summary>Opens the shop in a real window, on a new profile, and browses to an item before the test plays.</summary>
    private void InShopWindow(string item, Action<WindowDriver> play) => WindowDriver.Play(desk, game =>
    {
        game.OpenShop();
        game.Browse(item);
        play(game);
    });
}
