/*
 * Requests products and grants what the store delivers. BuyProduct locks the tab and sends the
 * request; BuyProductRespose, subscribed to the item manager's event in OnWake, releases the lock
 * and chooses between GrantFocused, which presents and equips the purchase, and GrantUnfocused,
 * which equips nothing. The end-of-run offer is answered by BuyProductRespose_over, which grants
 * without any presentation.
 */
namespace Vandrel;

// Requesting products, and receiving them from the store wherever in the game they were requested.
public sealed partial class GUIShop
{
    internal const string NoProductError = "No product selected to buy";

    private const int ChannelGiftBoosters = 5;

    /// <summary>What comes with a slope or a bundle of slopes. It equips nothing.</summary>
    public static void buymap(Item_Product product) => ProductGrants.GrantSlopeExtras(product);

    /// <summary>The same for the end-of-run offer, which also makes a single slope owned.</summary>
    public static void buymap_over(Item_Product product)
    {
        if (ProductGrants.IsSingleSlope(product))
            product.Unlocked = true;
        buymap(product);
    }

    /// <summary>
    /// Only null falls back to the product's own count; an explicit 0 is passed on as 0.
    /// </summary>
    public void addBlueBooster(int? count = null) => ProductGrants.AddBoosters(count ?? ProductGrants.BlueBoosts.count, 0);

    public void addRocketBooster(int? count = null) => ProductGrants.AddBoosters(0, count ?? ProductGrants.Rockets.count);

    /// <summary>The boosters that a channel's gift button gives.</summary>
    public void getNibroGift() => ProductGrants.AddBoosters(ChannelGiftBoosters, ChannelGiftBoosters);

    /// <summary>Requests the focused product.</summary>
    public void BuyProduct()
    {
        if (FocusedItem is not Item_Product product)
        {
            Log.Error(NoProductError);
        }
        else if (!Items.CanBuyProduct(product))
        {
            ShowMessage("SHOP_PRODUCT_NOT_AVAILABLE");
        }
        else if (product.Purchasable)
        {
            // Set before the request, so that an answer arriving within the call is not
            // overwritten by the lock.
            Game.PopupEnabled = CurrentTab.Locked = true;
            Items.BuyProduct(product);
        }
    }

    /// <summary>The store's answer. A product is presented only if the player is looking at it in the open shop.</summary>
    public void BuyProductRespose(Item_Product? product, bool success, string error)
    {
        // Released before the success test, so a failed purchase also gives the controls back.
        Game.PopupEnabled = CurrentTab.Locked = false;
        // Read and cleared before the early return, so a failed purchase cannot leave a revive
        // pending for the next one.
        var reviveRequested = ReviveOkbutton.m_flag;
        ReviveOkbutton.m_flag = false;
        if (product is null || !success)
            return;

        if (CurrentState != State.Hidden && product == FocusedItem)
            GrantFocused(product);
        else
            GrantUnfocused(product);

        if (reviveRequested)
        {
            Log.Info("------buyThenFuhuo");
            Game.buyThenFuhuo();
            Time.Scale = 1;
        }
        UpdateOfferWindow();
    }

    /// <summary>The store's answer to the end-of-run offer.</summary>
    public void BuyProductRespose_over(Item_Product? product, bool success, string error)
    {
        GUIBuyEquip.instance!.m_isOverBuy = false;
        Game.PopupEnabled = false;
        if (product is null || !success)
            return;

        GrantWithCoins(product);
        buymap_over(product);
        GameState.Save();
        UpdateOfferWindow();
    }

    internal void StopWaitingForStore()
    {
        // Tabs is empty until the shop has started, when CurrentTab would throw.
        Tabs.ElementAtOrDefault(m_currentTabIndex)?.Locked = false;
        message.Hide();
    }

    /// <summary>
    /// Adds a pack's coins at once. GrantFocused does not use it, but enters GivingCoins for a
    /// pack.
    /// </summary>
    private static void GrantWithCoins(Item_Product product)
    {
        ProductGrants.Grant(product);
        if (product is Item_CoinPack pack)
            GameState.IncrementCoinCount(pack.coinCount);
    }

    private static void UpdateOfferWindow()
    {
        if (GUIBuyEquip.instance is { m_buttonID: GUIBuyEquip.RightButton } offer && (Game.showBuyEquip || offer.ShowGUI))
            offer.UnLockItem();
    }

    private void GrantUnfocused(Item_Product product)
    {
        GrantWithCoins(product);
        buymap(product);
        GameState.Save();
        if (product is not Item_CoinPack)
            SoundManager.Instance?.PlaySound(purchaseSuccessSound);
        // The tab is refreshed even while the shop is hidden, the details only while it is open.
        CurrentTab.UpdateState();
        if (CurrentState != State.Hidden)
            UpdateItemDetails();
    }

    private void GrantFocused(Item_Product product)
    {
        ProductGrants.Grant(product);
        if (product is Item_CoinPack)
        {
            // A coin pack ends here: extras, equipping and the save below are skipped.
            SetState(State.GivingCoins);
            return;
        }

        buymap(product);
        var isBundle = ItemNames.IsSlopeBundle(product.Name);
        if (!isBundle)
            EquipItem();
        // Runs after EquipItem, so a slope named as some suit's Slope is equipped first and then
        // brings that suit's parts and skill.
        if (Array.Find(Suit.All, suit => suit.Slope == product.Name) is { } outfit)
            PutOnOutfit(outfit);
        BurstOpen(purchaseSuccessSound);

        Game.getdetialisbuy();
        GameState.Save();
        if (isBundle)
            Game.ShowShop = false;
    }
}
