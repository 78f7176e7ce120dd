/*
 * Ties the item sets to the rest of the game. Load must run before ownership or prices are relied
 * on: it carries over an old key, prices every item, lets each set equip its stored choice, and
 * last restores the worn suit's skill. A purchase runs from BuyProduct through FinishBuyProduct,
 * which gives the result to a single receiver. Once started, the manager also passes the beginning
 * and end of a run on to the boosters.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>The inventory: every item set, the boosters, the skill of the suit that is worn, and the way to the store.</summary>
public sealed class ItemManager : Component
{
    /// <summary>The booster packs of the products tab.</summary>
    public const string product_name_Product_speed_up_1 = "Booster_SuperBlueBoost_20";
    public const string product_name_Product_speed_up_2 = "Booster_PocketRocket_10";

    /// <summary>What earlier versions called the gold suit.</summary>
    private const string OldGoldSuitKey = "Costume_NewGoldAll";

    public ItemSet[] itemSets = [];

    /// <summary>The live copy of the skill item that the worn suit grants.</summary>
    public Item? combinationItemSets;
    public Booster[] boosters = [];

    /// <summary>
    /// Set only while a purchase is under way; until it is cleared, CanBuyProduct refuses every
    /// product.
    /// </summary>
    private Item_Product? m_processingProduct;

    public delegate void OnBuyProductResponseDelegate(Item_Product? product, bool purchased, string error);

    public static event OnBuyProductResponseDelegate? OnBuyProductResponse;

    public static ItemManager? Instance { get => field.IfAlive(); private set; }

    public bool CanBuyAnyItem => itemSets.Any(static set => set.CanBuyAnyItem);

    public bool HasNewSelectableItem => itemSets.Any(static set => set.HasNewSelectableItem);

    /// <summary>The items of all sets. One that is in two sets comes twice.</summary>
    public IEnumerable<Item> AllItems => itemSets.SelectMany(static set => set.items);

    /// <summary>
    /// Reads the cost as hundredths: 1999 gives "19.99 CCB" and 605 gives "6.05 CCB". A cost of 0
    /// or less gives an empty text.
    /// </summary>
    public static string GetProductFormattedCost(Item_Product product) =>
        product.cost > 0 ? string.Create(CultureInfo.InvariantCulture, $"{product.cost / 100}.{product.cost % 100:00} CCB") : "";

    public ItemSet? GetItemSet(string itemSetName)
    {
        foreach (var set in itemSets)
        {
            if (set.name == itemSetName)
                return set;
        }
        Log.Error("Item set does not exist: " + itemSetName);
        return null;
    }

    public Item? FindItem(string itemName) => AllItems.FirstOrDefault(item => item.Name == itemName);

    public void Load()
    {
        // Must come before the sets load, since a stored choice is taken up only if its item is
        // unlocked.
        if (GameState.GetInt(ItemNames.GoldSuit) != 1 && GameState.GetInt(OldGoldSuitKey) == 1)
            GameState.SetInt(ItemNames.GoldSuit, 1);

        // Each set refreshes its own costs, but an item may require one from a later set, which at
        // a cost of 0 could pass for earned.
        RefreshCurrentCosts();
        foreach (var set in itemSets)
            set.Load();
        RestoreSuitSkill();
    }

    public void RefreshCurrentCosts()
    {
        foreach (var set in itemSets)
            set.RefreshCurrentCosts();
    }

    public void SelectDependentItems(Item item)
    {
        foreach (var set in itemSets)
            set.SelectDependentItems(item);
    }

    public bool IsItemCurrent(Item item)
    {
        foreach (var set in itemSets)
        {
            // Compares with the prototype in the set, so a live copy is never current.
            if (set.CurrentItem == item)
                return true;
        }
        return false;
    }

    public void MarkCurrentItemsUsed()
    {
        foreach (var set in itemSets)
        {
            set.CurrentItem?.IsNew = false;
            set.CurrentItem?.HasBeenUsed = true;
        }
    }

    /// <summary>
    /// A price above 0 leaves out what was merely earned. An item in two sets counts twice.
    /// </summary>
    public int CountPurchasedItems() =>
        AllItems.Count(static item => item is { CurrentCost: > 0, Unlocked: true } and not Item_ConsumableProduct);

    /// <summary>
    /// Equips the defaults only; ownership stays as it is.
    /// </summary>
    public void DebugReset()
    {
        foreach (var set in itemSets)
            set.CurrentIndex = set.defaultIndex;
    }

    public bool CanBuyProduct(Item_Product product) => m_processingProduct is null;

    /// <summary>No payment is taken: the product is granted before the call returns.</summary>
    public void BuyProduct(Item_Product product)
    {
        m_processingProduct = product;
        DevUvurUvivivi.Instance?.PopupEnabled = false;
        FinishBuyProduct(product, success: true, error: "");
        GUIShop.Instance?.StopWaitingForStore();
    }

    public void FinishBuyProduct(Item_Product? product, bool success, string error)
    {
        // Cleared before anyone is told, so a receiver may start the next purchase.
        m_processingProduct = null;
        // While this window has its flag set, the shop alone gets the result and the event is not
        // raised.
        if (GUIBuyEquip.instance is { m_isOverBuy: true })
        {
            GUIShop.Instance!.BuyProductRespose_over(product, success, error);
        }
        else if (OnBuyProductResponse is not null)
        {
            Log.Info("------OnBuyProductResponse != null");
            OnBuyProductResponse(product, success, error);
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => DevUvurUvivivi.Instance?.OnStateChanged += OnStateChanged;

    private void RestoreSuitSkill()
    {
        if (Suit.WithSkill(Prefs.GetString(Suit.SkillKey))?.SkillItem is not { } skill)
            return;
        // The old copy goes first, because its disable hook could otherwise undo what the new one
        // applies.
        combinationItemSets.IfAlive()?.Owner.Destroy();
        combinationItemSets = skill.InstantiateCopy();
    }

    private void OnStateChanged(DevUvurUvivivi.State state)
    {
        foreach (var booster in boosters)
        {
            if (state == DevUvurUvivivi.State.Spawning)
                booster.OnGameStarted();
            else if (state == DevUvurUvivivi.State.Restarting)
                booster.OnGameStopped();
        }
    }
}
