/*
 * Builds the shop window as one template: Window makes a single GUIShop, passes it with the
 * screen's root object to one helper per region, and attaches it once they have filled in its
 * fields. The helpers work together through that shared GUIShop, so a later step may read what an
 * earlier one stored; the purse, for example, needs the tab buttons. Positions are local to the
 * parent object, so moving a panel carries along what stands on it. The tabs' places are worked
 * out from the two ends of their row, while the other pieces have their offsets written in place.
 */
namespace Vandrel.Content;

/// <summary>
/// The shop as a market stall: tabs on its awning, the goods on its counter, and their details on the counter's front.
/// </summary>
public static class ShopScreen
{
    /// <summary>
    /// Heights of the two panels' origins. What hangs on a panel adds its own offset: the button
    /// row, 3.85 below the counter's origin, ends up at -2.2 - 3.85 = -6.05.
    /// </summary>
    private const float AwningY = 6.25f;
    private const float CounterY = -2.2f;

    /// <summary>Heights on the counter's front, from its top.</summary>
    private const float NameY = -1.45f, DescriptionY = -2.5f, ButtonY = -3.85f;
    /// <summary>
    /// Inverting zero sets every bit, so the mask contains whichever store flag is tested against
    /// it, including flags that are added to the enum later.
    /// </summary>
    private const TargetStore AllStores = (TargetStore)~0;

    /// <summary>The row on the awning: the home button, the five tabs and the purse, each a gap from the next.</summary>
    private const float HomeX = -11.9f, HomeSize = 2, PurseX = 10.55f, PurseWidth = 5, TabGap = 0.2f;

    /// <summary>The five tabs and their six gaps fill the row from the home button's edge to the purse's.</summary>
    private const float TabWidth = (PurseX - PurseWidth / 2 - (HomeX + HomeSize / 2) - 6 * TabGap) / 5, TabHeight = 2;

    /// <summary>
    /// Needs a picture under each name in Tabs, because AddTabButton looks the pictures up by those
    /// names.
    /// </summary>
    private static readonly Sheet TabArt = new("shop_tabs");
    private static readonly Sheet Shopkeeper = new(Catalogue.IconOf("StartingSkier_Penguin"));

    /// <summary>The shop itself chooses the sets of the tabs that name none.</summary>
    private static readonly (string Name, string[] Sets)[] Tabs =
    [
        ("costumes", ["costume", "scarf"]),
        ("snowmobiles", ["snowmobile"]),
        ("gizmos", []),
        ("slopes", [ItemSets.SlopeName]),
        ("coins", []),
    ];

    /// <summary>
    /// The prefab that ShopScene.Build gives to the game's manager. Prefabs and sounds go in with
    /// the initializer because they need no objects of this screen; the helpers add the references
    /// to what they build.
    /// </summary>
    public static readonly Template<GUIShop> Window = new("ShopScreen", screen =>
    {
        screen.Layer = Layers.Gui;
        var shop = new GUIShop
        {
            starPrefab = LevelScreens.Star,
            starSeparation = 1.2f,
            unlockEffectPrefab = ShopTiles.Shatter,
            buySuccessSound = Sounds.IceBreak,
            purchaseSuccessSound = Sounds.Purchase,
            boosterAddSound = Sounds.Boost,
            unequipSound = Sounds.Back,
            commentatorMesssageSound = Sounds.Penguin,
        };
        // Array elements are evaluated in order, so the awning is built before the counter. The
        // booster stock and the shopkeeper are panels too, but they go into fields of their own
        // and not into this array.
        shop.transitionAnimators = [AddAwning(screen, shop), AddCounter(screen, shop)];
        AddBoosterStock(screen, shop);
        AddShopkeeper(screen, shop);
        AddSuitSkill(screen, shop);
        AddMessage(screen, shop);
        AddCoinFlows(screen, shop);
        // Attached last, so the component does not join the screen with half of its references
        // missing.
        return screen.Add(shop);
    });

    private static GUITransitionAnimator AddAwning(SceneObject screen, GUIShop shop)
    {
        var panel = screen.AddPanel("Awning", 0, AwningY, Depth.Menu, Edge.Top, reach: 2.5f);
        var awning = panel.Owner;
        panel.transitionInSound = Sounds.PanelIn;
        // The art belongs at the top edge of the view, but y counts from the panel's origin, hence
        // half the view's height less the height at which the panel already stands.
        awning.AddSprite(ShopWidgets.Art["awning"], y: Panels.ViewHeight / 2 - AwningY, z: 0.1f);
        shop.homeButton = awning.AddButton(
            "ShopHomeButton",
            new GUIHomeButton { clickOnBackPress = true },
            new ButtonLook(Icons.Home, Width: HomeSize, Height: HomeSize),
            HomeX);
        // Centre of the first tab. The row between home button and purse runs from -10.9 to 8.05,
        // which leaves (18.95 - 1.2) / 5 = 3.55 for a tab, so this is -10.9 + 0.2 + 1.775 =
        // -8.925. The fifth centre is 4 * 3.75 further, at 6.075, and its right edge at 7.85 is
        // one gap short of the purse.
        var firstTabX = HomeX + HomeSize / 2 + TabGap + TabWidth / 2;
        // The buttons keep the order of Tabs, and the purse picks one by its index, so reordering
        // Tabs also means checking ShopPlaces.
        shop.tabButtons = [.. Tabs.Select((tab, i) => new GUIShop.TabButtonInfo(
            AddTabButton(awning, tab.Name, firstTabX + (TabWidth + TabGap) * i), ShopTiles.Carousel, tab.Sets, AllStores))];

        // Must come after the tab buttons are stored, since the purse reads one of them.
        AddPurse(awning, shop);
        return panel;
    }

    /// <summary>
    /// The purse is both a display and a button: it shows the coins and holds a reference to the
    /// tab and the item that stand for the small coin pack.
    /// </summary>
    private static void AddPurse(SceneObject awning, GUIShop shop)
    {
        var purse = awning.AddChild("ShopCoinButton", PurseX);
        purse.AddPill(Palette.DeepNavy, PurseWidth, 1.5f);
        // Stored before the button is made, because the initializer below takes the counter's text
        // object from it.
        shop.coinCount = purse.AddChild("Coins", -1.75f).AddCoinCounter();
        // The pressable area is 1.8 high and the drawn pill only 1.5, so a press slightly above or
        // below the pill still counts.
        shop.coinButton = purse.MakePressable(
            new GUIShopCoinButton
            {
                productTabButton = shop.tabButtons[ShopPlaces.ProductsTab].button,
                productItemIndex = ShopPlaces.SmallCoinPack,
                clickEffectPrefab = ShopTiles.Glints,
                coinCountText = shop.coinCount.coinCountText.Owner,
            },
            width: PurseWidth,
            height: 1.8f);
    }

    /// <summary>
    /// A tab: its picture at the left and its label in the room to the right of it, both kept off the tab's rim. The
    /// shop draws every tab's label at the size that the longest of them fits in.
    /// </summary>
    private static GUIShopTabButton AddTabButton(SceneObject awning, string name, float x)
    {
        // The picture's own clear border keeps it apart from the label, which has all the rest of the tab.
        const float Rim = 0.2f, IconSize = 0.95f, IconGap = 0.05f;
        // Tab positions count from the tab's centre, so its left edge is -1.775. Adding the rim
        // and half the picture gives 0.2 + 0.475 - 1.775 = -1.1.
        const float IconX = Rim + IconSize / 2 - TabWidth / 2;
        // With the picture's centre at -1.1, the label has the room from -0.575 to 1.575: a width
        // of 2.15 around a centre of 0.5. A wider picture or rim narrows the label by itself.
        const float LabelLeft = IconX + IconSize / 2 + IconGap, LabelRight = TabWidth / 2 - Rim;
        var button = awning.AddChild($"ShopTab_{name}", x);
        // Holds both looks and the new-item dot, so that MakePressable can be given one object as
        // the face of the whole tab.
        var faces = button.AddChild("Faces");
        // The gold and the navy look are complete copies in the same place, each with its own
        // picture and label. The component gets them as its active and inactive objects, and would
        // show one over the other if both stayed visible.
        var tab = new GUIShopTabButton
        {
            activeObject = AddLook(ButtonColor.Gold, TypeStyle.Body.In(Palette.Bronze) with { Shadow = Color.Clear }),
            inactiveObject = AddLook(ButtonColor.Navy, TypeStyle.Body),
            newObject = faces.AddPill(Palette.Teal, 0.55f, 0.55f, TabWidth / 2 - 0.2f, TabHeight / 2 - 0.15f, -0.1f).Owner,
        };
        return button.MakePressable(tab, TabWidth, TabHeight, faces);

        // Builds one of the two looks. The tab's name selects the picture and, in capitals, the
        // text key: "costumes" uses SHOP_TAB_COSTUMES. A new tab therefore needs both a picture
        // and a text.
        SceneObject AddLook(ButtonColor color, TypeStyle style)
        {
            var look = faces.AddFace(color.ToString(), new ButtonLook(Color: color, Width: TabWidth, Height: TabHeight));
            look.AddSprite(TabArt[name], IconX, 0.1f, -0.01f, width: IconSize);
            look.AddLabel(
                $"SHOP_TAB_{name.ToUpperInvariant()}",
                style.Within(LabelRight - LabelLeft),
                (LabelLeft + LabelRight) / 2,
                0.1f);
            return look;
        }
    }

    /// <summary>
    /// Builds the lower panel: the parent for the tabs' contents, the texts about the chosen item,
    /// and the row of buttons under them.
    /// </summary>
    private static GUITransitionAnimator AddCounter(SceneObject screen, GUIShop shop)
    {
        var panel = screen.AddPanel("Counter", 0, CounterY, Depth.Window, Edge.Bottom, reach: 6.6f);
        var counter = panel.Owner;
        counter.AddSprite(ShopWidgets.Art["counter"], z: 0.1f);
        counter.AddCard(18, 4.45f, y: -2.85f);
        shop.tabContainer = counter.AddChild("Tabs").Transform;

        // Details and buttons are separate children of the counter, so that the shop can treat the
        // texts and the buttons as two groups. The details object has no offset in height, so the
        // Y constants apply to its children unchanged.
        var details = shop.itemDetails = counter.AddChild("Details", z: -0.1f);
        shop.nameText = details.AddValue("Name", TypeStyle.Title.Gold.Within(16), y: NameY);
        shop.descriptionText = details.AddValue("Description", TypeStyle.Body.Within(16.8f), y: DescriptionY);
        // Stars and locked text use the buttons' height as well: the stars stand to the left of
        // the buttons, while the locked text is centred where the buttons are.
        shop.starCenterNode = details.AddChild("Stars", -5.8f, ButtonY).Transform;
        shop.lockedText = details.AddValue("Locked", TypeStyle.Heading.Muted.Within(16), y: ButtonY);
        AddActions(shop.buttons = counter.AddChild("Buttons", y: ButtonY, z: -0.2f), shop);
        return panel;
    }

    /// <summary>
    /// Fills the button row. The buy, equip and suit-lock buttons and the equipped mark have no x
    /// of their own, so they share the centre and would overlap if shown together. The unequip
    /// button stands apart at 5.6, where its left edge at 3.7 clears the equipped mark, which ends
    /// at 2.5.
    /// </summary>
    private static void AddActions(SceneObject row, GUIShop shop)
    {
        var look = new ButtonLook(Icons.Coin, "SHOP_BUY", ButtonColor.Gold, Width: 5, Height: 1.5f);
        shop.buyButton = row.AddButton("BuyButton", new GUIButton(), look);
        // Takes the button's first child, so this depends on the order in which AddButton creates
        // its children. Another child put in front would be switched in its place.
        shop.buyButtonActiveObject = shop.buyButton.Transform.Children[0].Owner;
        shop.buyProductButton = row.AddButton("BuyProductButton", new GUIButton(), look with { Icon = Icons.Cart });
        shop.equipButton = row.AddButton(
            "EquipButton", new GUIButton(), look with { Icon = Icons.Check, Key = "SHOP_EQUIP", Color = ButtonColor.Teal });
        shop.unequipButton = row.AddButton(
            "UnequipButton",
            new GUIButton(),
            new ButtonLook(Key: "SHOP_UNEQUIP", Color: ButtonColor.Grey, Width: 3.8f, Height: 1.4f),
            5.6f);

        var equipped = shop.equippedObject = row.AddChild("Equipped");
        equipped.AddPill(Palette.DeepNavy, 5, 1.3f);
        equipped.AddSprite(Icons.Check, -1.6f, width: 0.85f).Tinted(Palette.Teal);
        equipped.AddLabel("SHOP_EQUIPPED", TypeStyle.Heading.In(Palette.Teal).Within(3), 0.45f);

        shop.suitlockButton = row.AddButton(
            "SuitLockButton", new GUISuitlockBuyButton(), new ButtonLook(Color: ButtonColor.Teal, Width: 10, Height: 1.5f));
        // The arrow covers 3.8 to 4.6 near the right end of the button. The text is therefore
        // shifted to -0.3 and limited to 7.6, which ends it at 3.5.
        shop.suitlockButton.Owner.AddSprite(Icons.Right, 4.2f, 0.09f, -0.01f, width: 0.8f);
        shop.suitlockText = shop.suitlockButton.Owner.AddValue("Slope", TypeStyle.Body.Within(7.6f), -0.3f, 0.09f);
    }

    /// <summary>
    /// Shows a booster and its count. The picture is made at the usual 4.2 and scaled by 0.3 to
    /// about 1.26, which fits the left part of the pill and leaves the count the room to its right.
    /// </summary>
    private static void AddBoosterStock(SceneObject screen, GUIShop shop)
    {
        shop.boosterInfo = screen.AddPanel("BoosterStock", 11.2f, 3.35f, Depth.Menu, Edge.Right);
        var stock = shop.boosterInfo.Owner;
        stock.AddPill(Palette.DeepNavy, 3.6f, 1.3f);
        shop.boosterSprite = stock.AddPicture("Booster", 4.2f, -1.05f).Scaled(0.3f);
        shop.boosterCountText = stock.AddValue("Count", TypeStyle.Heading.Within(1.8f), 0.55f);
    }

    /// <summary>
    /// Builds the shopkeeper's badge and speech plate. The remark is a child of the plate, so
    /// hiding commentatorMessage hides both. The plate is 7 wide around 4.7 and so starts at 1.2,
    /// just right of the badge's edge at 1.
    /// </summary>
    private static void AddShopkeeper(SceneObject screen, GUIShop shop)
    {
        shop.commentator = screen.AddPanel("Shopkeeper", -11.9f, 3.3f, Depth.Menu, Edge.Left);
        var keeper = shop.commentator.Owner;
        keeper.AddPill(Palette.Gold, 2, 2);
        keeper.AddSprite(Shopkeeper.Whole, width: 1.7f);
        shop.commentatorTalkingFace = keeper.AddSprite(Icons.Sparkle, 0.75f, 0.7f, -0.05f, width: 0.9f).Owner;
        shop.commentatorMessage = keeper.AddPlate(Color.White, 7, 1.2f, 4.7f).Owner;
        shop.commentatorMessage.AddLabel(
            "SHOP_DISCOUNT_REMARK", TypeStyle.Body.In(Palette.Navy).Within(6.4f) with { Shadow = Color.Clear });
    }

    private static void AddSuitSkill(SceneObject screen, GUIShop shop)
    {
        var banner = shop.usesuitWindow = screen.AddChild("SuitSkill", y: 3.7f, z: Depth.Menu - 0.5f);
        banner.AddCard(15, 1.9f);
        banner.AddSprite(Icons.Star, -6.5f, 0.1f, width: 1.1f);
        shop.suitskillText = banner.AddValue("Skill", TypeStyle.Body.Gold.Within(10.4f), -0.5f, 0.1f);
        banner.AddButton(
            "SuitSkillCloseButton",
            new GUISuitskillokButton(),
            new ButtonLook(Key: "SHOP_OKAY", Color: ButtonColor.Teal, Width: 2.2f, Height: 1.3f),
            6.1f,
            0.1f,
            -0.1f);
        // The banner starts switched off, after its contents have been built; the shop holds it as
        // usesuitWindow.
        banner.SetActive(false);
    }

    /// <summary>
    /// The window gets no heading key, only a text of at most two lines that the shop fills through
    /// messageText.
    /// </summary>
    private static void AddMessage(SceneObject screen, GUIShop shop)
    {
        var box = screen.AddChild("Message");
        shop.message = box.MakeWindow(null, 13, 3.4f, z: Depth.Popup);
        shop.messageText = box.AddText("Text", TypeStyle.Heading.Within(11.5f, lines: 2));
    }

    /// <summary>
    /// Builds the effects for paying and receiving coins. Both flows come from AddCoinFlow with the
    /// same settings, so a change there alters both.
    /// </summary>
    private static void AddCoinFlows(SceneObject screen, GUIShop shop)
    {
        var flows = screen.AddChild("CoinFlows", y: 0.5f, z: Depth.Menu - 1);
        shop.buyCoinParticles = AddCoinFlow(flows.AddChild("Paying"));
        // The emitter sits on a child of the node that carries the sound, so its parent is that
        // node and cannot be null here. The shop gets the node for the effect as a whole and the
        // emitter for the coins alone.
        shop.buyEffectNode = shop.buyCoinParticles.Transform.Parent!;
        shop.giveCoinParticles = AddCoinFlow(flows.AddChild("Receiving"));
        shop.giveCoinsEffectNode = shop.giveCoinParticles.Transform.Parent!;

        var glint = flows.AddSprite(Icons.Sparkle, 0.8f, 2.2f, width: 2.2f).Tinted(Palette.Gold).Hidden();
        glint.Owner.Add(new Rotator { axis = Vector3.Forward, speed = 120 });
        shop.giveCoinGlintEffect = glint.Owner;
    }

    /// <summary>
    /// Puts a looping coin sound on the node and the emitter on a child of it, which the two
    /// callers rely on when they ask for the emitter's parent. Emitting starts as false, so no
    /// coins flow until something turns it on.
    /// </summary>
    private static ParticleEmitter AddCoinFlow(SceneObject node)
    {
        node.Add(new AudioSource { Clip = Sounds.Coin, Loop = true, Volume = 0.5f });
        return node.AddChild("Coins").Add(new ParticleEmitter
        {
            SharedMaterial = Icons.Art.Material,
            Pictures = [Icons.Coin.UV],
            Emitting = false,
            Rate = 28,
            Size = (0.7f, 1),
            Area = new Vector3(0.2f, 0.4f, 0),
            LocalVelocity = new Vector3(-26, 0, 0),
            RandomVelocity = new Vector3(0, 1.5f, 0),
        });
    }
}
