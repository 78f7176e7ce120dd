/*
 * Drives a running game's shop from its title screen or after a run, and reads the outcome from
 * the screen, the purse and the item list. Most tests open the shop with InShop, whose action
 * prepares the saved state beforehand, then go to an item with Browse and act with Press, or do
 * both and wait with Use. GameState and ItemManager.Instance are static, so Purse, Named and
 * Current speak for the game that is running now. A test that needs a second game therefore
 * disposes of the first before starting it.
 */
using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.Tests.EditionPlayer;
using static Vandrel.Tests.Shopper;

namespace Vandrel.Tests;

public sealed class ShopScreenTests
{
    [Theory]
    [InlineData("Costume_Default", null, "In use")]
    [InlineData("Costume_Gold", null, "Comes with <Shining Gold Suit>")]
    [InlineData("Costume_Santa", "SuitLockButton", "Comes with Aurora Reach")]
    [InlineData("Powerup_SuperEagle", null, "Reach level 4")]
    [InlineData("Product_ThreeMap", null, "Far Lands Bundle")]
    [InlineData("Slope_02", "EquipButton", "Howling Pines")]
    public void The_panel_offers_what_fits_the_focused_item(string item, string? button, string text)
    {
        // The last two rows rest on these two being owned: the slope then offers EquipButton, and
        // the bundle offers no button.
        using var game = InShop(Owns("Slope_02", "Product_ThreeMap"));
        game.Browse(item);

        // SingleOrDefault gives null for no button and throws for two or more, so a row also fails
        // when an extra button turns up.
        Assert.Equal(button, game.Actions().SingleOrDefault());
        Assert.Contains(RunningGame.TextsOf(game.Shop), shown => shown.StartsWith(text, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Scarf_Gold", "product_coinrack_big")]
    [InlineData("Suit_Silverwing", "Product_CoinDoubler")]
    public void Too_few_coins_buy_nothing_and_lead_to_the_packs(string item, string offered)
    {
        using var game = InShop(() => GameState.IncrementCoinCount(199));
        game.Use("BuyButton", item);

        // Use returns only once input is no longer blocked, so this reads the settled state: the
        // coins are unspent, the item is still locked, and the selection has moved by itself from
        // the item to the coin pack.
        Assert.Equal((199, false, offered), (GameState.CoinCount, Named(item).Unlocked, game.Shop.CurrentTab.SelectedItem.Name));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Chinese")]
    public void The_tabs_make_one_row_and_their_labels_are_drawn_at_one_full_size_clear_of_their_edges(string language)
    {
        // Labels must fit a face shrunk by this much, so text that merely touches the edge fails.
        const float Margin = 0.15f;
        using var game = RunningGame.OnTitle(Setups.HasReadTheHelp, language: language);
        game.OpenShop();

        var tabs = game.Shop.tabButtons.Select(entry => entry.button).ToArray();
        // The order is the expected one from left to right: home, the tabs, coins. Each entry must
        // end strictly before the next begins, so comparing neighbours is enough to prove that no
        // two overlap, and a button out of order fails too.
        var row = tabs.Select(tab => Face(tab.activeObject)).Prepend(Face(game.Shop.homeButton!.Owner))
            .Append(Face(game.Shop.coinButton!.Owner)).ToArray();
        Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X, $"{pair} overlap."));

        var sizes = new List<float>();
        foreach (var look in tabs.SelectMany(tab => new[] { tab.activeObject, tab.inactiveObject }))
        {
            // Inactive children are included because a tab's two looks are both measured,
            // whichever of them is showing.
            var (room, texts) = (Face(look).Expanded(-Margin), look.GetAllInChildren<TextMesh>(includeInactive: true));
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                Assert.True(room.Contains(text.Bounds.Min) && room.Contains(text.Bounds.Max), $"\"{text.Text}\" leaves {room}.");
                sizes.Add(text.Bounds.Size.Y);
            }
        }
        // Every label, in both looks, must match the first to three decimals. One long label that
        // was shrunk on its own would fail here, and shrinking them all together by more than a
        // tenth fails on the next line.
        Assert.All(sizes, size => Assert.Equal(sizes[0], size, 3));
        Assert.InRange(sizes[0], 0.9f * TypeStyle.Body.Size, TypeStyle.Body.Size);
    }

    [Fact]
    public void Each_tab_takes_presses_from_one_end_of_its_face_to_the_other()
    {
        using var game = InShop();
        var tabs = game.Shop.tabButtons.Select(entry => entry.button).ToArray();

        // Every end of every tab, and never the same tab twice in a row, so that each press has to switch.
        for (var press = 0; press < 2 * tabs.Length; press++)
        {
            // The tab advances and the end flips with each press. With three tabs that gives 0
            // left, 1 right, 2 left, 0 right, 1 left, 2 right. Both ends of each tab are reached
            // only while the number of tabs is odd; with four, tab 0 would get its left end twice.
            var (index, end) = (press % tabs.Length, press % 2 == 0 ? -1 : 1);
            var face = Face(tabs[index].inactiveObject);
            // The point lies 0.1 inside the edge, so it is still on the face but far from the
            // label in the middle.
            var point = face.Center + Vector3.Right * end * (face.Extents.X - 0.1f);
            game.Click(game.Manager.guiCamera.WorldToScreen(point).XY);
            game.RunSeconds(0.5);
            Assert.True(
                game.Shop.CurrentTabIndex == index,
                $"The {(end < 0 ? "left" : "right")} end of tab {index} pressed tab {game.Shop.CurrentTabIndex}.");
        }
    }

    /// <summary>Where a button's slab is drawn.</summary>
    private static Bounds Face(SceneObject look)
    {
        // The inactive look is measured too, so the search must include inactive children. A look
        // without a WindowSprite ends in a null reference here.
        var slab = look.GetInChildren<WindowSprite>(includeInactive: true)!;
        return Bounds.Around(slab.Transform.Position, new Vector3(slab.size / 2, 1));
    }

    [Fact]
    public void A_purchase_is_saved_at_once_and_the_counter_runs_down_to_it()
    {
        // The costume costs 2000, which leaves 500 of these coins. The counter must therefore pass
        // through the values between 2500 and 500.
        using var game = InShop(() => GameState.IncrementCoinCount(2500));
        game.Browse("Costume_Ninja");
        game.Press("BuyButton");
        // Taken before the counter has run down, so it shows what is on disk if the game dies in
        // the middle of the animation.
        var afterPowerCut = game.SnapshotFiles();
        game.RunSeconds(0.5);
        // Half a second in, the counter must have left 2500 without reaching 500. The thousands
        // separator is removed because int.Parse rejects it by default.
        Assert.InRange(int.Parse(game.Shop.coinCount.coinCountText.Text.Replace(",", "")), 501, 2499);

        game.Tap(Key.Escape);
        game.RunSeconds(2);
        Assert.Equal((GUIShop.State.Browsing, "500"), (game.Shop.CurrentState, game.Shop.coinCount.coinCountText.Text));

        // The first game must be gone before the second starts, since both use the same static
        // state. The using declaration disposes of it again at the end of the test, so Dispose has
        // to bear a second call.
        game.Dispose();
        using var again = OnTitle(files: afterPowerCut);
        Assert.Equal((500, true), (GameState.CoinCount, Named("Costume_Ninja").Unlocked));
    }

    [Fact]
    public void Boosters_bought_with_coins_fly_to_the_stock_and_leave_their_tile_as_it_was()
    {
        using var game = InShop(Setups.IsRich);
        game.Browse(ItemNames.RocketPack);
        // The sprite and its place are kept from before the purchase, because the flight may move
        // or hide it, and the last check needs the same object to compare with.
        var picture = game.Shop.CurrentTab.SelectedGUIItem.sprite;
        var (before, place) = (Purse, picture.Transform.LocalPosition);

        game.Shop.BuyItem();
        game.WaitFor(() => !game.Manager.InputBlocked, "the rockets to land");

        // Ten rockets for 400 coins. The stock label then reads 11, so one rocket was there
        // beforehand.
        Assert.Equal(new Reward(-400, Rockets: 10), GainSince(before));
        Assert.Equal(("11", place, true), (game.Shop.boosterCountText.Text, picture.Transform.LocalPosition, picture.Enabled));
    }

    [Fact]
    public void The_shopkeeper_speaks_up_only_for_a_discount()
    {
        using var game = InShop();
        game.Browse("Costume_Panda");
        // The message is given two seconds to appear, whereas after the move to the next item it
        // must be gone without any further wait.
        game.RunSeconds(2);
        Assert.True(game.Shop.commentatorMessage.ActiveInHierarchy);

        game.Browse("Costume_China0");
        Assert.False(game.Shop.commentatorMessage.ActiveInHierarchy);
    }

    [Fact]
    public void A_slope_that_is_previewed_is_the_one_the_start_button_sells()
    {
        using var game = OnTitle();
        game.ReachTitle();
        game.Press<GUITitleSign>();
        game.ReachTitle();
        // The start button leads to the shop here instead of to a run.
        game.Press<GUIStartButton>();
        game.WaitFor(() => game.Shop.CurrentState == GUIShop.State.Browsing, "the shop");
        game.CloseOffer();

        // No item is browsed to first. The shop itself must have focused the previewed slope, or
        // this would buy something else and the run would not be on Slope_07.
        game.Press("BuyProductButton");
        game.StartRun();
        Assert.Equal("Slope_07", Slope.Instance!.Name);
    }

    [Theory]
    [InlineData("ShopButton")]
    [InlineData("SlopesButton")]
    public void A_slope_bought_after_a_run_is_skied_next_in_its_outfit(string button)
    {
        using var game = OnTitle();
        game.StartRun();
        game.RunSeconds(3);
        game.GetCaught();
        game.ReachResults();
        game.Press(button);
        game.WaitFor(() => game.Shop.CurrentState == GUIShop.State.Browsing, "the shop");
        game.CloseOffer();

        // The slope is bought but nothing is equipped by hand, so both the choice of slope and the
        // change of costume must come from the purchase.
        game.Use("BuyProductButton", "Slope_04");
        game.StartRun();
        Assert.Equal(("Slope_04", "Costume_Dracula"), (Slope.Instance!.Name, Current("costume")));
    }

    [Theory]
    [InlineData("ShopButton")]
    [InlineData("SlopesButton")]
    public void A_shop_opened_after_a_run_has_none_of_the_runs_pickups_spinning_behind_it(string button)
    {
        using var game = OnTitle();
        game.StartRun();
        game.RunSeconds(5);
        game.GetCaught();
        game.ReachResults();
        // Without this the check for an empty shop could pass simply because the run had placed no
        // pickups.
        Assert.NotEmpty(SceneObject.FindAll<Collectable>());

        game.Press(button);
        game.WaitFor(() => game.Shop.CurrentState == GUIShop.State.Browsing, "the shop");
        game.CloseOffer();
        Assert.Empty(SceneObject.FindAll<Collectable>());

        // Going home and skiing again shows that the pickups were cleared for the shop only, and
        // that a new run still places them.
        game.Click(game.PointOf(game.Shop.homeButton!));
        game.StartRun();
        game.RunSeconds(5);
        Assert.NotEmpty(SceneObject.FindAll<Collectable>());
    }

    [Fact]
    public void A_bonus_pop_up_pays_once_and_holds_the_shop_until_its_button_has_come()
    {
        using var game = InShop();
        var before = Purse;
        game.Shop.ShowPopup(ShopWindows.Bonus);
        game.RunSeconds(3.5);
        // The click lands where the home button is, while the pop-up is open. It must neither
        // leave the shop nor close the pop-up, whose own button is still absent after 3.5 seconds.
        game.Click(game.PointOf(game.Shop.homeButton!));
        Assert.Equal((GUIShop.State.ShowingPopup, null), (game.Shop.CurrentState, game.FindButton("PopupCloseButton")));

        game.Press("PopupCloseButton");
        Assert.Equal((GUIShop.State.Browsing, false), (game.Shop.CurrentState, game.Manager.PopupEnabled));
        // No coins and five each of the next two goods. Paying twice would show as ten.
        Assert.Equal(new Reward(0, 5, 5), GainSince(before));
    }

    [Fact]
    public void A_pop_up_that_follows_a_purchase_equips_it_on_closing()
    {
        using var game = InShop(Owns("Costume_Bunny"));
        game.Browse("Costume_Bunny");
        // Set by hand to put the shop in the state that a purchase leaves, without making one.
        // Closing the pop-up must equip the focused item and clear the flag, or the next pop-up
        // would equip something again.
        game.Shop.m_equipBoughtItemWhenFinishedPopup = true;

        game.Shop.ShowPopup(ShopWindows.StoreNote);
        game.Press("PopupCloseButton");

        Assert.Equal(("Costume_Bunny", GUIShop.State.Browsing), (Current("costume"), game.Shop.CurrentState));
        Assert.False(game.Shop.m_equipBoughtItemWhenFinishedPopup);
    }

    [Fact]
    public void The_special_offer_goes_once_its_item_is_owned()
    {
        using var game = OnTitle();
        // Two copies of one offer, made before and after the item is unlocked. The copy that was
        // already open stays active, while the later one switches its own object off within two
        // frames.
        var offered = ShopWindows.SpecialOffer.Instantiate();
        game.RunFrames(2);
        offered.item.Unlocked = true;
        var owned = ShopWindows.SpecialOffer.Instantiate();
        game.RunFrames(2);

        Assert.Equal((true, false), (offered.IsActive, owned.Owner.ActiveSelf));
    }
}
