namespace Vandrel;

/// <summary>Shows a better variant of itself, by chance, while the player has an item or the suit that includes it.</summary>
public sealed class UnlockableObject : Component
{
    /// <summary>The places, among the suits, of the two that include a power-up.</summary>
    private const int CabinBoostsSuit = 3, RocketsSuit = 4;

    public required ITemplate<Item> requiredItem;
    public float chance = 0.5f;
    public required SceneObject unlockedObject;
    public SceneObject? lockedObject;

    private GUIShop? m_shop;

    protected override void OnEnable()
    {
        Refresh();
        m_shop = GUIShop.Instance;
        m_shop?.OnItemChanged += Refresh;
    }

    protected override void OnDisable() => m_shop?.OnItemChanged -= Refresh;

    private void Refresh()
    {
        var items = ItemManager.Instance;
        var isCurrent = items is not null && items.IsItemCurrent(requiredItem.Prototype);
        var unlocked = (isCurrent || (items is not null && hasSuit(items))) && Transform.Position.X > 0 && Rng.Value <= chance;

        unlockedObject.SetActive(unlocked);
        if (Log.Verbose)
            Log.Info($"---------ItemManager.Instance.IsItemCurrent(requiredItem) = {isCurrent}");
        lockedObject?.SetActive(!unlocked);
    }

    private bool hasSuit(ItemManager items)
    {
        var suit = GUIShop.Instance?.Tabs.ElementAtOrDefault(ShopPlaces.GearTab)?.SelectedItemset_(0)?.CurrentIndex;
        var result = items.combinationItemSets.IsAlive()
            && (requiredItem.Name, suit) is (ItemNames.CabinBoosts, CabinBoostsSuit) or (ItemNames.Rockets, RocketsSuit);
        if (Log.Verbose)
            Log.Info($"-----hasSuit = {result}");
        return result;
    }
}
