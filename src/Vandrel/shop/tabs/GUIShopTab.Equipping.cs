namespace Vandrel;

// Changing the current items of the tab's sets.
public sealed partial class GUIShopTab
{
    /// <summary>The upgrades' position among the gear tab's sets.</summary>
    private const int UpgradeSet = 3;

    public void EquipItem()
    {
        Equip(SelectedItemSet, RelativeSelectedItemIndex);
        DevUvurUvivivi.Instance?.initSleepEffect();
    }

    /// <summary>Focuses and equips the item at a flat index of one of the tab's sets, owned or not.</summary>
    public void Equipsuit(int itemsetnum, int itemnum)
    {
        if (itemsetnum != UpgradeSet || tabButton.TabIndex != ShopPlaces.GearTab)
            SnapToItemIndex(itemnum);
        Equip(m_itemSets[itemsetnum], m_places[itemnum].IndexInSet);
    }

    /// <summary>Grants an item without charging for it, and equips it.</summary>
    public void AfterBuysuit(int itemsetnum, int itemnum)
    {
        ProductGrants.HandOver(m_places[itemnum].Item);
        GameState.Save();
        Equipsuit(itemsetnum, itemnum);
    }

    public void UnequipItem() => Equip(SelectedItemSet, SelectedItemSet.defaultIndex);

    /// <summary>Takes off the items of all the tab's sets.</summary>
    public void Unequipsuit()
    {
        foreach (var set in m_itemSets)
            Equip(set, set.defaultIndex);
    }

    /// <summary>Takes off the item of the tab's first set.</summary>
    public void Unequipsuit2() => Equip(m_itemSets[0], m_itemSets[0].defaultIndex);

    private void Equip(ItemSet set, int index)
    {
        set.CurrentIndex = index;
        UpdateState();
    }
}
