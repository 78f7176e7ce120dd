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
}
