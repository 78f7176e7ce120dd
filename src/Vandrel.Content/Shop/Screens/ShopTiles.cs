/*
 * Supplies the prefabs of the shop's carousel: Carousel refers to Tile for the goods and to
 * SetSign for the titles between them, and ShopScreen gives Carousel to its tabs. Tile assembles
 * the ice, radiance, price and equipped mark as separate objects and hands them to one
 * GUIShopItem, which needs them apart to show a tile's different states. ShopWindows reuses Tile
 * in its end-of-run offer. The two bursts are effects that ShopScreen passes to the shop and to
 * its coin button.
 */
namespace Vandrel.Content;

/// <summary>The carousel and what stands in it. Tiles and signs have their origins at their feet, on the counter.</summary>
public static class ShopTiles
{
    /// <summary>The height of a focused tile's picture above the counter.</summary>
    public const float PictureY = 3.5f;

    /// <summary>
    /// Height of the row at a tile's foot. The coin price, the store price and the equipped check
    /// mark all stand here, in the same place.
    /// </summary>
    private const float PriceY = 0.68f;

    private static readonly Sheet CrackArt = new("shop_cracks");
    /// <summary>
    /// Alpha testing draws only pixels that reach the cutoff, so at 1, the top of the alpha range,
    /// hardly any crack shows. Lowering the cutoff brings out more of them.
    /// </summary>
    private static readonly Shared<Material> Cracks =
        new(() => new Material(CrackArt.Name, CrackArt.Texture, Blend.Cutoff) { Cutoff = 1 });
    /// <summary>
    /// Counterpart of ShopWidgets.PictureMaterial with cutoff blending; a tile gets both, so that
    /// its picture can change from one to the other.
    /// </summary>
    private static readonly Shared<Material> CutoffPicture = new(() => new Material("ItemPicture", blend: Blend.Cutoff));

    public static readonly Template<GUIShopItem> Tile = new("Tile", tile =>
    {
        tile.Layer = Layers.Gui;
        tile.AddSprite(ShopWidgets.Art["tile"]);
        // AddIce gives back the same "Locked" object that it fills, along with the renderer of the
        // cracks, which the component needs separately.
        var (ice, cracks) = AddIce(tile.AddChild("Locked", y: PictureY));
        var icon = tile.AddChild("Icon", y: PictureY);
        var price = tile.AddChild("Cost", y: PriceY, z: -0.1f);
        price.AddSprite(Icons.Coin, -1.15f, width: 0.8f);
        // The saving is a child of the coin price, so it disappears with it and does not show
        // beside a store price.
        var saving = price.AddPill(Palette.Red, 3, 0.75f, 1.2f, 1).Turned(6).Owner;
        var storePrice = tile.AddText("StorePrice", TypeStyle.Heading.Gold.Within(4.6f), y: PriceY, z: -0.1f);

        return tile.Add(new GUIShopItem
        {
            lockedObject = ice,
            cracksSprite = cracks,
            unlockedObject = AddRadiance(tile.AddChild("Unlocked", y: PictureY, z: -0.02f)),
            unlockedObjectNormalScale = new Vector3(0.7f),
            iconObject = icon,
            sprite = icon.AddPicture("Picture", 4.2f),
            normalSpriteMaterial = ShopWidgets.PictureMaterial,
            cutoffSpriteMaterial = CutoffPicture,
            costObject = price,
            costText = price.AddText("Coins", TypeStyle.Heading.Left.Within(2.8f), -0.6f),
            savingsObject = saving,
            savingsText = saving.AddText("Saving", TypeStyle.Small.Within(2.6f)),
            purchaseCostObject = storePrice.Owner,
            purchaseCostText = storePrice,
            equippedObject = AddEquippedMark(tile.AddChild("Equipped", z: -0.1f)),
            newObject = tile.AddNewTag(2.1f, 5.8f, -0.2f).Owner,
        });
    });

    public static readonly Template<GUIShopItemSetTitle> SetSign = new("SetSign", sign =>
    {
        sign.Layer = Layers.Gui;
        sign.AddSprite(ShopWidgets.Art["set-sign"]);
        return sign.Add(new GUIShopItemSetTitle
        {
            titlePrefix = sign.AddValue("Prefix", TypeStyle.Small.In(Color.Hex(0xffe9a0)).Within(3), -0.2f, 3),
            title = sign.AddValue("Title", TypeStyle.Heading.Within(3.2f), -0.2f, 2.2f),
        });
    });

    /// <summary>
    /// Tiles and set signs have equal separations, so a sign takes up as much of the row as a tile.
    /// The radius is half the view's width and follows it if that changes.
    /// </summary>
    public static readonly Template<GUIShopTab> Carousel = new("Tab", tab =>
    {
        tab.Layer = Layers.Gui;
        return tab.Add(new GUIShopTab
        {
            itemPrefab = Tile,
            itemSetTitlePrefab = SetSign,
            itemSeparation = 5.3f,
            itemSetTitleSeparation = 5.3f,
            center = new Vector3(0, 3.1f, 0),
            radius = Panels.ViewWidth / 2,
            height = 3.2f,
        });
    });

    /// <summary>The ice flying off a tile that has been bought.</summary>
    public static readonly Template Shatter = new("TileShatter", burst =>
    {
        burst.Layer = Layers.Gui;
        // Raised by PictureY because a tile's origin is at its feet: the burst then starts from
        // the ice and not from the counter.
        burst.Transform.LocalPosition = new Vector3(0, PictureY, -1);
        burst.AddBurst(Fx.Shard, count: 26, size: 1, speed: 11);
        burst.AddBurst(Fx.Star, count: 14, size: 0.8f, speed: 8).Tinted(Palette.Gold);
        // The pieces live at most 0.9, so after 1.5 they are gone and removing the object cuts
        // nothing off.
        burst.Add(new TimedDestroy { duration = 1.5f });
    });

    public static readonly Template Glints = new("CoinGlints", burst =>
    {
        burst.Layer = Layers.Gui;
        burst.Transform.LocalPosition = Vector3.Back;
        burst.AddBurst(Fx.Star, count: 8, size: 0.5f, speed: 4).Tinted(Palette.Gold);
    });

    /// <summary>
    /// Throws out all its pieces at once. One size sets both the pieces and the area they start
    /// from: size 1 gives pieces of 0.5 to 1 from a square of 1 by 1. The two opaque whites before
    /// the clear one keep a piece solid for a while before it fades.
    /// </summary>
    private static ParticleEmitter AddBurst(this SceneObject parent, Picture[] pictures, int count, float size, float speed) =>
        parent.AddParticles(
            pictures,
            new ParticleEmitter
            {
                Burst = count,
                Attached = true,
                Life = (0.5f, 0.9f),
                Size = (size / 2, size),
                Area = new Vector3(size, size, 0),
                RandomVelocity = new Vector3(speed, speed, 0),
                Angle = (0, 360),
                Spin = (-300, 300),
            },
            new ParticleAnimator { Colors = [Color.White, Color.White, Color.White with { A = 0 }] });

    /// <summary>
    /// Layers the locked look by z: ice at -0.02, cracks at -0.08, the padlock's badge at -0.1, so
    /// the cracks run over the ice but not over the padlock.
    /// </summary>
    private static (SceneObject Ice, Renderer Cracks) AddIce(SceneObject locked)
    {
        locked.AddSprite(ShopWidgets.Art["ice"], z: -0.02f);
        locked.AddPill(Palette.DeepNavy, 1, 1, -2.05f, 1.85f, -0.1f);
        locked.AddSprite(Icons.Lock, -2.05f, 1.85f, -0.1f, width: 0.62f);
        return (locked, locked.AddSprite(CrackArt.Whole, z: -0.08f).Using(Cracks));
    }

    /// <summary>
    /// Only the rays get a Rotator; the glow behind them stands still. The object is returned so
    /// that Tile can build and assign it in one expression.
    /// </summary>
    private static SceneObject AddRadiance(SceneObject unlocked)
    {
        unlocked.AddSprite(Icons.Glow, width: 4.7f).Tinted(Color.Hex(0xfff3c4));
        unlocked.AddSprite(Icons.Rays, width: 4.7f).Tinted(Color.Hex(0xffffff, 0.8f)).Owner.Add(
            new Rotator { axis = Vector3.Forward, speed = -14 });
        return unlocked;
    }

    private static SceneObject AddEquippedMark(SceneObject equipped)
    {
        // A frame 6.2 high around 3.05 reaches from -0.05 to 6.15, so it encloses the tile from
        // its feet upwards.
        equipped.AddOutline(Palette.Gold, 5.8f, 6.2f, y: 3.05f);
        equipped.AddPill(Palette.Teal, 1.9f, 0.85f, y: PriceY);
        equipped.AddSprite(Icons.Check, y: PriceY, width: 0.7f);
        return equipped;
    }
}
