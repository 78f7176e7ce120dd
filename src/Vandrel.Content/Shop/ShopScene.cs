/*
 * Sets up the shop's part of the game scene in one call to Build. It creates the shop and item
 * managers, gives the game's manager the shop window prefab, and builds the coin counter, the
 * buttons and the end-of-run offer as part of the interface. The helpers that return a component
 * leave it to Build to store it in the manager; the others only add to the scene. The booster
 * buttons come last and follow the item manager's own list.
 */
namespace Vandrel.Content;

/// <summary>Puts the inventory, the shop and the buttons that lead to it into the game's scene.</summary>
public static class ShopScene
{
    private const float ShopButtonX = 3.7f;

    public static void Build(GameRig rig)
    {
        var shop = rig.Scene.AddChild("Shop");
        shop.Add(new ShopManager());
        var items = shop.AddChild("ItemManager").Add(new ItemManager
        {
            itemSets = Catalogue.Sets(),
            boosters = [Boosters.SuperBlueBoost.Prototype, Boosters.PocketRocket.Prototype],
        });

        rig.Manager.guiShopPrefab = ShopScreen.Window;
        rig.Manager.guiCoinCount = AddRunCoinCounter(rig);
        rig.Manager.shopButton = AddShopButton(rig);
        rig.Manager.buyEquip = ShopWindows.AddOffer(rig);
        AddSlopesButton(rig);
        // One button for each booster, in list order. Slot 0 stands at -12.1 and slot 1 at -10.1;
        // with buttons 1.8 wide this leaves a gap of 0.2.
        foreach (var (slot, booster) in items.boosters.Index())
            AddBoosterButton(rig.Gui, booster, x: 2 * slot - 12.1f);
    }

    private static GUICoinCount AddRunCoinCounter(GameRig rig)
    {
        var panel = rig.Gui.AddPanel("Coins", -10.3f, 6.3f, Depth.Hud, Edge.Top);
        var counter = panel.Owner.AddCoinCounter();
        counter.transitionAnimator = panel;
        // Starts hidden, as the text for newly added coins has nothing to show yet. It begins
        // without a place of its own, and the counter gets an offset for it.
        counter.addedCountText = panel.Owner.AddValue("Added", TypeStyle.Heading.Outlined.Gold.Left).Hidden();
        counter.addedCountTextOffset = new Vector3(0.3f, 0, 0);
        return counter;
    }

    private static GUIShopButton AddShopButton(GameRig rig)
    {
        // TitleMenu and Results each take the panel and give it back, so this one button belongs
        // to both the title menu and the results. The slopes button goes through Results only.
        var panel = rig.Results(
            rig.TitleMenu(rig.Gui.AddPanel("ShopButton", ShopButtonX, TitleScreen.ButtonRowY, Depth.Menu, Edge.Bottom)));
        var look = new ButtonLook(Icons.Cart, "SHOP_TITLE", ButtonColor.Teal, Width: 4.4f, Height: 2);
        var face = panel.Owner.AddFace("Face", look);
        return panel.Owner.MakePressable(
            new GUIShopButton
            {
                transitionAnimator = panel,
                scaleNode = face.Transform,
                pulseOffset = Vector3.Zero,
                newObject = face.AddNewTag(1.6f, 1, -0.1f).Owner,
            },
            look.Width,
            look.Height);
    }

    private static void AddSlopesButton(GameRig rig) =>
        rig.Results(rig.Gui.AddPanel("SlopesButton", -7.3f, TitleScreen.ButtonRowY, Depth.Menu, Edge.Bottom)).Owner
            .MakeButton(new GUIGameOverShop(), new ButtonLook(Icons.Flag, "SHOP_MORE_SLOPES", Width: 4.8f, Height: 2));

    /// <summary>
    /// Builds one booster's button with two pictures in the same place, one in full colour and one
    /// dimmed, for GUIBooster to choose between. GUIBooster sits on the holder, outside the panel
    /// that it controls as its content, so it does not depend on that panel being active.
    /// </summary>
    private static void AddBoosterButton(SceneObject gui, Booster booster, float x)
    {
        const float Size = 1.8f;
        var holder = gui.AddChild(booster.Name);
        var panel = holder.AddPanel(booster.Name + "Button", x, -6.3f, Depth.Hud, Edge.Bottom);
        var face = panel.Owner.AddFace("Face", new ButtonLook(Width: Size, Height: Size));
        holder.Add(new GUIBooster
        {
            booster = booster,
            content = panel,
            activeSprite = face.AddPicture("Usable", 1.3f, y: 0.1f).Owner,
            inactiveSprite = face.AddPicture("Unusable", 1.3f, y: 0.1f).Tinted(Color.Hex(0x8890b8, 0.45f)).Owner,
            button = panel.Owner.MakePressable(new GUIButton(), Size, Size),
        });
    }
}
