namespace Vandrel;

/// <summary>
/// A tab of the shop: the items of one or more sets in a row of tiles, with a title before each set. An item's flat index counts
/// the items of all the sets before its own.
/// </summary>
public sealed partial class GUIShopTab : GUIButton
{
    public required ITemplate<GUIShopItem> itemPrefab;
    public ITemplate<GUIShopItemSetTitle>? itemSetTitlePrefab;
    public float itemSeparation = 6;

    /// <summary>From a set's title to its first tile.</summary>
    public float itemSetTitleSeparation = 4;
    public float itemMoveTime = 0.25f;
    public Vector3 itemNormalScale = new(0.75f);
    public Vector3 itemFocusedScale = Vector3.One;

    private readonly List<Place> m_places = [];
    private ItemSet[] m_itemSets = [];
    private bool m_showing;

    public GUIShopTabButton tabButton { get; private set; } = null!;

    /// <summary>The parent of the titles and tiles, which slides with the row.</summary>
    public SceneObject ItemContainer { get; private set; } = null!;

    public int ItemCount => m_places.Count;

    public int SelectedItemIndex { get; private set; } = -1;

    public Item SelectedItem => Selected.Item;

    public GUIShopItem SelectedGUIItem => Selected.Tile;

    public ItemSet SelectedItemSet => Selected.Set;

    public int RelativeSelectedItemIndex => Selected.IndexInSet;

    /// <summary>Only the tab that is shown holds its tiles' pictures.</summary>
    public bool Show
    {
        get => m_showing;
        set
        {
            if (value == m_showing)
                return;
            m_showing = value;
            Owner.SetActive(value);
            tabButton.SetToggled(value);
            UpdateState();
            foreach (var place in m_places)
            {
                if (value)
                    place.Tile.OnTabVisible();
                else
                    place.Tile.OnTabHidden();
            }
        }
    }

    private Place Selected => m_places[SelectedItemIndex];

    /// <summary>Builds the row and leaves the tab hidden, resting on its first set's current item.</summary>
    public void Setup(GUIShopTabButton button, string[] itemSetNames)
    {
        tabButton = button;
        m_itemSets = [.. itemSetNames.Select(name => ItemManager.Instance!.GetItemSet(name)!)];
        ItemContainer = Owner.AddChild("Items", -itemSetTitleSeparation);

        var x = 0f;
        foreach (var set in m_itemSets)
        {
            AddTitle(set, x);
            x += itemSetTitleSeparation;
            for (var i = 0; i < set.items.Length; i++, x += itemSeparation)
                m_places.Add(new Place(set, i, AddTile(set.items[i], x), x));
        }

        SnapToItemIndex(Math.Max(0, m_itemSets[0].CurrentIndex));
        Owner.SetActive(false);
    }

    /// <summary>The item at a flat index, if there is one.</summary>
    public Item? SelectedItem_(int index) => m_places.ElementAtOrDefault(index)?.Item;

    public ItemSet? SelectedItemset_(int index) => m_itemSets.ElementAtOrDefault(index);

    /// <summary>The flat index of an item, or -1.</summary>
    public int IndexOf(string itemName) => m_places.FindIndex(place => place.Item.Name == itemName);

    public int GetFirstNewItemIndex() => m_places.FindIndex(static place => place.Item.IsNew);

    /// <summary>The dearest tile that the player can afford.</summary>
    public GUIShopItem? getMaxCostItem() =>
        m_places.Select(place => place.Tile).Where(tile => tile.canBuyEquip()).MaxBy(tile => tile.getCost());

    /// <summary>Refreshes the tiles while the tab is shown, and the button's badge.</summary>
    public void UpdateState()
    {
        tabButton.newObject.SetActive(!m_showing && GetFirstNewItemIndex() >= 0);
        if (!m_showing)
            return;
        foreach (var place in m_places)
            place.Tile.UpdateState(place.Set.CurrentItem);
    }

    /// <summary>Tiles keep their full colour wherever they are in the row.</summary>
    public void FadeItem(int index, float alpha, float time) { }

    private void AddTitle(ItemSet set, float x)
    {
        if (itemSetTitlePrefab is null)
            return;
        var heading = ItemContainer.AddChild(itemSetTitlePrefab);
        heading.Transform.LocalPosition = Vector3.Right * x;
        heading.title.Text = LocaleManager.Text(set.displayName);
        heading.titlePrefix.Text = LocaleManager.Text(set.displayNamePrefix);
    }

    private GUIShopItem AddTile(Item item, float x)
    {
        var tile = ItemContainer.AddChild(itemPrefab);
        tile.Transform.LocalPosition = Vector3.Right * x;
        tile.Item = item;
        return tile;
    }

    /// <summary>An item in the row, at a distance from the row's start.</summary>
    private sealed record Place(ItemSet Set, int IndexInSet, GUIShopItem Tile, float Position)
    {
        public Item Item => Set.items[IndexInSet];

        public bool EndsItsSet => IndexInSet == Set.items.Length - 1;
    }
}
