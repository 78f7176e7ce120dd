/*
 * Builds two note pop-ups, a special offer button and the end-of-run offer with its two goods.
 * Both notes start from MakeNote, which returns a window and a hidden okay button, and then add
 * their own texts and component. The end-of-run offer is no template: ShopScene.Build calls
 * AddOffer, which puts it directly into the scene and makes each half with AddColumn. The
 * components receive references to finished parts, so the parts are made first or inside the
 * component's initializer.
 */
namespace Vandrel.Content;

/// <summary>
/// The end-of-run offer, the shop's pop-ups and the special offer button. Nothing in this edition brings them up.
/// </summary>
public static class ShopWindows
{
    private static readonly Sheet BlueBoostArt = new("gui_item_booster_blue"), RocketArt = new("gui_item_booster_rocket");

    /// <summary>
    /// Passes no heading key because it adds a title text of its own, which the component gets as
    /// santaText. The casts throw while the pop-up is being built if either product's prototype is
    /// not an Item_Booster.
    /// </summary>
    public static readonly Template<GUIShopPopup> Bonus = new("BonusPopup", popup =>
    {
        var (panel, okay) = MakeNote(popup, headingKey: null, height: 10);
        return popup.Add(new GUIShopBonusPopup
        {
            transitionAnimator = panel,
            okayButton = okay,
            okayShowSound = Sounds.Reward,
            superBlueBoosts = (Item_Booster)Products.BlueBoosts.Prototype,
            pocketRockets = (Item_Booster)Products.PocketRockets.Prototype,
            titleText = "SHOP_BONUS_TITLE",
            santaText = popup.AddValue("Title", TypeStyle.Title.Gold.Within(9), y: 3.7f),
            boostText = AddGift(popup, BlueBoostArt, -3),
            pocketText = AddGift(popup, RocketArt, 3),
        });
    });

    public static readonly Template<GUIShopPopup> StoreNote = new("ProductPopup", popup =>
    {
        var (panel, okay) = MakeNote(popup, "SHOP_STORE_TITLE", height: 8);
        // The texts are looked up while the pop-up is built, so they are in the language set at
        // that moment. The same note then serves all three stores.
        var note =
            new GUIShopProductPopup.PlatformText(LocaleManager.Text("SHOP_STORE_LINE1"), LocaleManager.Text("SHOP_STORE_LINE2"));
        return popup.Add(new GUIShopProductPopup
        {
            transitionAnimator = panel,
            okayButton = okay,
            okayShowSound = Sounds.Reward,
            lineMeshes =
                [.. note.lines.Select((_, line) => popup.AddText("Line", TypeStyle.Heading.Within(11), y: 0.9f - 1.3f * line))],
            appStoreText = note,
            googlePlayText = note,
            amazonText = note,
        });
    });

    public static readonly Template<GUIShopSpecialButton> SpecialOffer = new("SpecialOfferButton", button =>
    {
        const float Size = 2.6f;
        var panel = button.MakePanel(-11.6f, -2.6f, Depth.Menu, Edge.Left);
        panel.initialState = GUITransitionAnimator.InitialState.TransitionIn;
        var face = button.AddFace("Face", new ButtonLook(Color: ButtonColor.Gold, Width: Size, Height: Size));
        var offer = new GUIShopSpecialButton
        {
            item = Outfits.Costumes.Select(costume => costume.Prototype).First(costume => costume.discountCost >= 0),
            transitionAnimator = panel,
            sprite = face.AddPicture("Item", 2.1f, y: 0.1f),
            newObject = face.AddNewTag(0.9f, 1.2f, -0.1f).Owner,
            scaleNode = face.Transform,
            normalOffset = Vector3.Zero,
            pulseOffset = Vector3.Zero,
        };
        return button.MakePressable(offer, Size, Size, face);
    });

    /// <summary>
    /// Makes the offer once for the scene. The component sits on the holder and the animated window
    /// is a child of it, so the component is not on the object that the transition moves.
    /// </summary>
    internal static GUIBuyEquip AddOffer(GameRig rig)
    {
        const float Column = 3.9f;
        var size = new Vector2(17, 13);
        var holder = rig.Gui.AddChild("EndOfRunOffer");
        var window = holder.AddChild("Window");
        var panel = window.MakePopup("SHOP_OFFER_TITLE", size);
        // Registers the window with the manager, so that a restart can hide an offer that is still
        // open.
        rig.Manager.onRestartHideTransitions.Add(panel);
        // The columns mirror each other around the centre. Their texts are up to 7 wide, so the
        // right one spans 0.4 to 7.4, inside the window's edge at 8.5 and 0.8 away from the left
        // one.
        var (left, right) = (AddColumn(window, -Column, "OfferLeftButton"), AddColumn(window, Column, "OfferRightButton"));

        var offer = holder.Add(new GUIBuyEquip
        {
            transitionAnimators = [panel],
            coinCount = window.AddChild("Coins", -1, 3.9f).AddCoinCounter(),
            shopItem = left.Tile,
            nameText = left.Name,
            descriptionText = left.Description,
            buyButton = left.Button,
            shopItem_1 = right.Tile,
            nameText1 = right.Name,
            descriptionText1 = right.Description,
            buyButton1 = right.Button,
            item2Locked = right.Tile.lockedObject,
            item2Unlocked = right.Tile.unlockedObject,
        });
        // Added after the offer exists because the handler uses it. Closing goes through ShowGUI
        // on the component and not through the panel directly.
        window.AddDismiss("OfferCloseButton", new GUIButton(), size).OnClick += () => offer.ShowGUI = false;
        return offer;
    }

    /// <summary>
    /// Stacks one article from top to bottom: the tile with its feet at -2.6, then name,
    /// description and buy button. It returns the four parts as a tuple, since GUIBuyEquip has
    /// separate fields for its left and right article.
    /// </summary>
    private static (GUIShopItem Tile, GUIDropShadowText Name, GUIDropShadowText Description, GUIButton Button) AddColumn(
        SceneObject window, float x, string buttonName) => (
        window.AddChild(ShopTiles.Tile).At(x, -2.6f, -0.1f).Scaled(0.92f),
        window.AddValue("Name", TypeStyle.Heading.Within(7), x, -3.3f),
        window.AddValue("Description", TypeStyle.Small.Muted.Within(7), x, -4),
        window.AddButton(
            buttonName,
            new GUIButton(),
            new ButtonLook(Icons.Cart, "SHOP_BUY", ButtonColor.Gold, Width: 5, Height: 1.5f),
            x,
            -5,
            -0.1f).GetsReadyFirst());

    /// <summary>
    /// Shared start of both notes. The panel is set to come in as soon as it exists and to be
    /// destroyed when deactivated, so each showing needs a new copy. The okay button stays 1.5
    /// above the bottom edge: a height of 10 puts it at -3.5, a height of 8 at -2.5.
    /// </summary>
    private static (GUITransitionAnimator Panel, GUIButton Okay) MakeNote(SceneObject popup, string? headingKey, float height)
    {
        popup.Layer = Layers.Popup;
        var panel = popup.MakeWindow(headingKey, 13, height, y: 0, Depth.Popup);
        (panel.initialState, panel.destroyOnDeactivate) = (GUITransitionAnimator.InitialState.TransitionIn, true);
        var look = new ButtonLook(Key: "SHOP_OKAY", Color: ButtonColor.Gold, Width: 4.6f, Height: 1.6f);
        return (panel, popup.AddButton("PopupCloseButton", new GUIButton(), look, 0, 1.5f - height / 2, -0.1f).Hidden());
    }

    /// <summary>
    /// Places a picture with an empty text under it and returns the text for the component to fill.
    /// With gifts at -3 and 3, a width of 5.4 keeps the two texts 0.6 apart.
    /// </summary>
    private static TextMesh AddGift(SceneObject popup, Sheet picture, float x)
    {
        popup.AddShowpiece(picture.Whole, width: 3.2f, x, 0.9f);
        return popup.AddText("Gift", TypeStyle.Body.Within(5.4f), x, -1.5f);
    }
}
