using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class CarouselTests
{
    private const int Start = 14;

    /// <summary>The costumes end at tile 14, and a title stands between it and the scarves.</summary>
    [Theory]
    [InlineData(-1, 0, 6, 1f / 60, 13)]
    [InlineData(-1, 0.2f, 6, 1f / 60, 13)]
    [InlineData(-2, 0, 0, 0.1f, 12)]
    [InlineData(0, 2, 60, 1f / 60, 14)]
    [InlineData(0, 3.5f, 60, 1f / 60, 13)]
    [InlineData(0, -4, 60, 1f / 60, 14)]
    [InlineData(0, -6, 60, 1f / 60, 15)]
    [InlineData(0, 1, 4, 1f / 60, 13)]
    [InlineData(0, -1, 4, 1f / 60, 15)]
    [InlineData(0, 6, 3, 1f / 60, 10)]
    [InlineData(0, 12, 1, 1f / 60, 0)]
    public void A_tap_a_drag_or_a_fling_brings_a_tile_to_rest_in_the_centre(
        int tile, float moved, int frames, float frameSeconds, int expected)
    {
        using var game = InShop();
        game.Browse("Costume_Gold");
        var tab = game.Shop.CurrentTab;
        var from = game.PointOfTile(Start + tile);

        game.Input.MovePointer(from);
        game.Input.Press(Key.Mouse);
        game.RunFrame();
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Input.MovePointer(from + Vector2.UnitX * (moved * frame / frames * game.ViewSize.Y / 15));
            game.RunFrame();
        }
        game.Input.Release(Key.Mouse);
        for (var time = 0f; time < 2; time += frameSeconds)
            game.RunFrame(frameSeconds);

        Assert.Equal(expected, tab.SelectedItemIndex);
        Assert.Equal(0, tab.SelectedGUIItem.Transform.Position.X, 0.01);
        Assert.Equal(LocaleManager.Text(tab.SelectedItem.displayName), game.Shop.nameText.Text);
    }

    /// <summary>
    /// From tile 14 the next is the scarves' first, across their title. A negative start counts from the row's end. The
    /// wheel's steps are toward the player when positive. A step comes every other frame, quicker than the row glides from
    /// one tile to the next, and the steps add up as far as the row's ends.
    /// </summary>
    [Theory]
    [InlineData(Start, Key.RightArrow, 0, 1, 1)]
    [InlineData(Start, Key.LeftArrow, 0, 1, -1)]
    [InlineData(Start, null, 1, 1, 1)]
    [InlineData(Start, null, -1, 1, -1)]
    [InlineData(Start, null, 3, 1, 3)]
    [InlineData(Start - 2, null, 1, 5, 5)]
    [InlineData(Start + 2, null, -2, 2, -4)]
    [InlineData(Start - 1, Key.RightArrow, 0, 3, 3)]
    [InlineData(Start + 2, Key.LeftArrow, 0, 4, -4)]
    [InlineData(2, null, -1, 4, -2)]
    [InlineData(0, Key.LeftArrow, 0, 1, 0)]
    [InlineData(0, null, -2, 1, 0)]
    [InlineData(-3, Key.RightArrow, 0, 4, 2)]
    [InlineData(-1, null, 1, 1, 0)]
    public void The_side_arrows_and_the_wheel_step_the_row_as_far_as_they_went_and_its_ends(
        int start, Key? key, int wheelSteps, int times, int moved)
    {
        using var game = InShop();
        game.Browse("Costume_Gold");
        var tab = game.Shop.CurrentTab;
        var from = start < 0 ? tab.ItemCount + start : start;
        tab.SnapToItemIndex(from);
        game.Shop.UpdateItemDetails();
        game.RunFrame();

        for (var time = 0; time < times; time++)
            Step(game, key, wheelSteps);
        game.RunSeconds(2.5);

        Assert.Equal(from + moved, tab.SelectedItemIndex);
        Assert.Equal(0, tab.SelectedGUIItem.Transform.Position.X, 0.01);
        Assert.Equal(LocaleManager.Text(tab.SelectedItem.displayName), game.Shop.nameText.Text);
    }

    /// <summary>
    /// The desktop repeats a held key quicker than the row glides from tile to tile. Its row keeps going while it is held,
    /// and stops on the tile in focus as it is let go, or on the next one.
    /// </summary>
    [Theory]
    [InlineData(Key.RightArrow, 1)]
    [InlineData(Key.LeftArrow, -1)]
    public void A_held_side_arrow_keeps_the_row_going_until_it_is_let_go(Key key, int direction)
    {
        using var game = InShop();
        game.Browse("Costume_Gold");
        var (tab, from) = (game.Shop.CurrentTab, game.Shop.CurrentTab.SelectedItemIndex);

        Hold(game, key, repeats: 60);
        var letGo = tab.SelectedItemIndex;
        game.Input.Release(key);
        game.RunSeconds(2.5);

        Assert.InRange((letGo - from) * direction, 4, 10);
        Assert.InRange((tab.SelectedItemIndex - letGo) * direction, 0, 1);
        Assert.Equal(0, tab.SelectedGUIItem.Transform.Position.X, 0.01);
    }

    /// <summary>The help's page buttons take the side arrows for themselves, and a repeat of an arrow held down presses nothing.</summary>
    [Theory]
    [InlineData("offer")]
    [InlineData("pop-up")]
    [InlineData("message")]
    [InlineData("help")]
    [InlineData("purchase")]
    public void Neither_the_arrows_nor_the_wheel_move_the_row_behind_a_window_or_during_a_purchase(string inFront)
    {
        using var game = InShop(Setups.IsRich);
        game.Browse("Costume_Ninja");
        var tab = game.Shop.CurrentTab;
        var (at, help) = (tab.SelectedItemIndex, GUITutorials.Instance!);
        switch (inFront)
        {
            case "offer": game.Manager.showpushmethod(); break;
            case "pop-up": game.Shop.ShowPopup(ShopWindows.StoreNote); break;
            case "message": game.Shop.ShowMessage("SHOP_PRODUCT_NOT_AVAILABLE"); break;
            case "help": help.Show(); break;
            case "purchase": game.Press("BuyButton"); break;
        }
        game.RunSeconds(inFront == "purchase" ? 0.1 : 0.5);
        string? PageShown() => help.pageSprite.OwnMaterial.MainTexture?.Name;
        var (state, first, pages) = (game.Shop.CurrentState, PageShown(), new List<string?>());

        foreach (var (key, wheelSteps, repeats) in new (Key?, int, int)[]
        {
            (Key.RightArrow, 0, 3), (Key.LeftArrow, 0, 0), (null, 1, 0), (null, -1, 0),
        })
        {
            Step(game, key, wheelSteps, repeats);
            game.RunSeconds(0.3);
            Assert.Equal(at, tab.SelectedItemIndex);
            Assert.Equal(0, tab.SelectedGUIItem.Transform.Position.X, 0.01);
            pages.Add(PageShown());
        }
        Assert.Equal(state, game.Shop.CurrentState);
        if (inFront != "help")
            return;

        // Each arrow's press turned a page, the right arrow's repeats none, and the wheel none.
        help.SelectPage(1);
        Assert.NotEqual(first, PageShown());
        Assert.Equal([PageShown(), first, first, first], pages);
    }

    [Fact]
    public void Only_the_shown_tab_holds_pictures_and_only_the_others_wear_a_badge()
    {
        using var game = InShop();

        Assert.All(game.Shop.Tabs, tab =>
        {
            var shown = tab == game.Shop.CurrentTab;
            Assert.Equal(
                (shown, !shown),
                (tab.SelectedGUIItem.sprite.OwnMaterial.MainTexture is not null, tab.tabButton.newObject.ActiveSelf));
        });
    }

    /// <summary>A press of a key, held through so many of the desktop's repeats, or else a turn of the wheel.</summary>
    private static void Step(RunningGame game, Key? key, int wheelSteps, int repeats = 0)
    {
        if (key is not { } pressed)
        {
            game.Scroll(wheelSteps);
        }
        else if (repeats == 0)
        {
            game.Tap(pressed);
        }
        else
        {
            Hold(game, pressed, repeats);
            game.Input.Release(pressed);
            game.RunFrames(2);
        }
    }

    /// <summary>Holds a key down, and then repeats it so many times, a frame apart.</summary>
    private static void Hold(RunningGame game, Key key, int repeats)
    {
        game.Input.Press(key);
        game.RunFrames(2);
        for (var repeat = 0; repeat < repeats; repeat++)
        {
            game.Input.Repeat(key);
            game.RunFrame();
        }
    }
}
