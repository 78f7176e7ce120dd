/*
 * Setting ShowGUI to true runs Show, which draws the offers with GetIndex, puts them on the two
 * tiles and fills in the names. What is kept is a tab and flat indices, not the items: LeftOffer
 * and RightOffer look the item up in GUIShop's tabs at each read, so a GUIShop has to exist first.
 * A click goes through BuyItem or BuyItem1 to Buy, which hands the product to ItemManager.
 * UnLockItem is there to give the right tile its bought look.
 */
namespace Vandrel;

/// <summary>
/// The end-of-run offer: a booster pack on the left, and on the right something that the player does not own yet.
/// </summary>
public sealed class GUIBuyEquip : Component
{
    public const int LeftButton = 0, RightButton = 1;

    /// <summary>Offered before anything else, until it is owned.</summary>
    private static readonly Offer s_newestSlope = new(SlopeNames.EmberPeak, ShopPlaces.SlopesTab);

    /// <summary>What is offered until it is owned. The bundle is twice as likely as the rest.</summary>
    private static readonly Offer[] s_oneTimeOffers =
    [
        new(ItemNames.GoldSuit, ShopPlaces.GearTab),
        new(SlopeNames.HowlingPines, ShopPlaces.SlopesTab),
        new(SlopeNames.GlacierWorks, ShopPlaces.SlopesTab),
        new(SlopeNames.HollowMoor, ShopPlaces.SlopesTab),
        new(SlopeNames.AuroraReach, ShopPlaces.SlopesTab),
        new(SlopeNames.LanternRidge, ShopPlaces.SlopesTab),
        new(ItemNames.ThreeMap, ShopPlaces.SlopesTab),
        new(ItemNames.ThreeMap, ShopPlaces.SlopesTab),
        new(ItemNames.CoinDoubler, ShopPlaces.ProductsTab),
    ];

    public required GUIButton buyButton, buyButton1;
    public GUITransitionAnimator[] transitionAnimators = [];
    public required GUIShopItem shopItem, shopItem_1;
    public SceneObject? dieZellCoinBtn;
    public required GUICoinCount coinCount;
    public required GUIDropShadowText nameText, descriptionText, nameText1, descriptionText1;
    public required SceneObject item2Locked, item2Unlocked;

    /// <summary>The left offer's flat index in the gear tab.</summary>
    public int leftIndex;
    public int rightTab, rightIndex1;

    /// <summary>The button that bought last.</summary>
    public int m_buttonID;

    /// <summary>The purchase in progress was started here, so its result takes the offer's way through the shop.</summary>
    public bool m_isOverBuy;

    private ButtonPulse m_pulse;

    public static GUIBuyEquip? instance { get => field.IfAlive(); private set; }

    public bool ShowGUI
    {
        get;
        // There is no test for a change of value: setting true again draws two new offers, while
        // false only slides the panels out.
        set
        {
            field = value;
            if (value)
                Show();
            else
                Array.ForEach(transitionAnimators, panel => panel.Hide());
        }
    }

    private Item_Booster? LeftOffer => GUIShop.Instance!.Tabs[ShopPlaces.GearTab].SelectedItem_(leftIndex) as Item_Booster;

    private Item_Product? RightOffer => GUIShop.Instance!.Tabs[rightTab].SelectedItem_(rightIndex1) as Item_Product;

    /// <summary>Draws the two offers.</summary>
    public void GetIndex()
    {
        var (blueOnLeft, draw) = (Rng.Value < 0.5f, Rng.Value);
        leftIndex = blueOnLeft ? ShopPlaces.BlueBoostPack : ShopPlaces.RocketPack;

        var candidates = s_newestSlope.IsOwned ? Candidates(blueOnLeft) : [s_newestSlope];
        // Turns the draw into an index: with the 3 repeatable offers and all 9 one-time entries
        // there are 12, so 0.5 gives 6, Hollow Moor. A draw of 1 would give 12, which the cap
        // brings down to 11. A list of one gives 0 whatever the draw.
        var offer = candidates[Math.Min((int)(draw * candidates.Count), candidates.Count - 1)];
        (rightTab, rightIndex1) = (offer.Tab, GUIShop.Instance!.Tabs[offer.Tab].IndexOf(offer.Name));
        Log.Info($" rightTab === {rightTab} rightIndex1 === {rightIndex1}");
    }

    public void UpdateItemDetails()
    {
        nameText.Text = LocaleManager.Text(shopItem.Item?.displayName ?? "");
        nameText1.Text = LocaleManager.Text(shopItem_1.Item?.displayName ?? "");
        descriptionText.Text = descriptionText1.Text = "";
    }

    public void BuyItem() => Buy(LeftButton, LeftOffer);

    public void BuyItem1()
    {
        Log.Info("---BuyItem1");
        Buy(RightButton, RightOffer);
    }

    /// <summary>Shows the right tile as bought. Only what can be bought again keeps its button.</summary>
    public void UnLockItem()
    {
        // A booster pack leaves the tile as it was. A coin pack changes to the unlocked look but
        // keeps its button, and anything else loses the button until the next Show.
        var offer = RightOffer;
        if (offer is Item_Booster)
            return;

        item2Locked.SetActive(false);
        item2Unlocked.SetActive(true);
        if (offer is not Item_CoinPack)
            buyButton1.Owner.SetActive(false);
    }

    /// <summary>The panels slide by themselves, so a frame has nothing to tell them.</summary>
    public void UpdateState() { }

    public void UpdateButtonScale(GUIButton button) => m_pulse.Apply(button);

    protected override void OnWake()
    {
        instance = this;
        buyButton.ReplaceClick(BuyItem);
        buyButton1.ReplaceClick(BuyItem1);
    }

    protected override void OnStart() => dieZellCoinBtn?.SetActive(false);

    protected override void OnUpdate()
    {
        UpdateState();
        UpdateButtonScale(buyButton);
        UpdateButtonScale(buyButton1);
    }

    private static List<Offer> Candidates(bool blueOnLeft)
    {
        var otherBooster = blueOnLeft ? ItemManager.product_name_Product_speed_up_2 : ItemManager.product_name_Product_speed_up_1;
        List<Offer> candidates =
        [
            new("product_coinrack_big", ShopPlaces.ProductsTab),
            new("product_coinrack", ShopPlaces.ProductsTab),
            new(otherBooster, ShopPlaces.ProductsTab),
        ];
        // Owned entries drop out at each draw, so the three packs above become likelier as the
        // player owns more, and the list is never empty.
        foreach (var offer in s_oneTimeOffers.Where(offer => !offer.IsOwned))
        {
            candidates.Add(offer);
            Log.Info($"list------------->{candidates.Count}------{offer.Name}");
        }
        return candidates;
    }

    private static void Fill(GUIShopItem tile, Item? offer)
    {
        // The tile hears that it is hidden while it still has its former item, and that it is
        // visible once it has the new one, so the assignment stays between the calls.
        tile.OnTabHidden();
        tile.Item = offer;
        tile.OnTabVisible();
        tile.UpdateState(equippedItem: null);
    }

    private void Show()
    {
        Array.ForEach(transitionAnimators, panel => panel.Show());
        buyButton1.Owner.SetActive(true);
        // The indices come first, because both offers are read through them; the names come last,
        // because UpdateItemDetails takes them from the tiles.
        GetIndex();
        Fill(shopItem, LeftOffer);
        Fill(shopItem_1, RightOffer);
        coinCount.Enabled = true;
        coinCount.ShowCount(GameState.CoinCount);
        UpdateItemDetails();
    }

    private void Buy(int buttonID, Item_Product? offer)
    {
        m_buttonID = buttonID;
        if (offer is null)
        {
            Log.Error(GUIShop.NoProductError);
        }
        else if (ShowGUI && offer.Purchasable)
        {
            // Set before the call, so that the mark already stands if the result arrives while
            // BuyProduct is still running.
            m_isOverBuy = true;
            ItemManager.Instance!.BuyProduct(offer);
        }
    }

    private sealed record Offer(string Name, int Tab)
    {
        /// <summary>
        /// Ownership is read from the value stored under the offer's name, and any value but 1
        /// counts as not owned.
        /// </summary>
        public bool IsOwned => GameState.GetInt(Name) == 1;
    }
}
