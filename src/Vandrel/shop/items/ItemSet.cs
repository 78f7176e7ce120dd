namespace Vandrel;

/// <summary>
/// An ordered list of items of one kind, of which at most one is equipped. The choice is kept in the stored settings.
/// </summary>
public sealed class ItemSet
{
    public const int None = -1;

    /// <summary>While false, a live copy that is replaced leaves its template replacements in force.</summary>
    public static bool m_flag = true;

    public required string name;
    public string displayName = "";
    public string displayNamePrefix = "";
    public Item[] items = [];
    public int defaultIndex = None;
    public bool canEquipItems = true;

    private int m_currentIndex = None;
    private int m_instanceIndex = None;
    private Item? m_instance;

    public string CurrentKey => "current_" + name;

    /// <summary>Writing equips an item, unlocked or not.</summary>
    public int CurrentIndex
    {
        get => m_currentIndex;
        set
        {
            if (value == m_currentIndex)
                Log.Info($"Item set {name} is already at {value}");
            else if (canEquipItems)
                Equip(Maths.Clamp(value, None, items.Length - 1));
        }
    }

    public Item? CurrentItem => m_currentIndex < 0 ? null : items[m_currentIndex];

    public int UnlockedItemCount => items.Count(static item => item.Unlocked && !ItemNames.IsSlopeBundle(item.Name));

    public int UnusedItemCount => items.Count(static item => item is { Unlocked: true, HasBeenUsed: false });

    public bool HasNewUnlockedItem => items.Any(static item => item is { Unlocked: true, IsNew: true });

    public bool CanBuyAnyItem => items.Any(static item => item.CurrentCost > 0 && IsAffordable(item) && !item.Unlocked);

    public bool HasNewSelectableItem =>
        items.Any(static item => item.CurrentCost > 0 && (item.Unlocked || IsAffordable(item)) && item.IsNew);

    /// <summary>Takes up the stored choice if it is unlocked, else the default, and lets every item load.</summary>
    public void Load()
    {
        // An item without a current cost would pass for a free one.
        RefreshCurrentCosts();
        if (canEquipItems)
        {
            var storedName = Prefs.GetString(CurrentKey);
            var stored = Array.FindIndex(items, item => item.Name == storedName);
            m_currentIndex = stored >= 0 && items[stored].Unlocked ? stored : defaultIndex;
            CreateInstance();
        }
        foreach (var item in items)
            item.Load();
    }

    /// <summary>
    /// Brings the live copy in line with the current item. The old copy is undone before the new one is applied.
    /// </summary>
    public void CreateInstance()
    {
        if (m_instanceIndex == m_currentIndex)
            return;

        // Applying an item can load the sets again, which must find this one settled.
        m_instanceIndex = m_currentIndex;
        if (m_instance.IsAlive() && m_flag)
            m_instance.Owner.Destroy();
        else if (m_instance.IsAlive())
            Item_ReplacePrefab.DestroyKeepingReplacements(m_instance);
        m_instance = CurrentItem?.InstantiateCopy();
    }

    public void RefreshCurrentCosts()
    {
        foreach (var item in items)
            item.RefreshCurrentCost();
    }

    /// <summary>Equips the first item that requires the given one.</summary>
    public void SelectDependentItems(Item item)
    {
        if (Array.FindIndex(items, other => other.requiredItem == item) is >= 0 and var dependent)
            CurrentIndex = dependent;
    }

    /// <summary>Equips the next unlocked item, and tells whether there was one.</summary>
    public bool SelectNextItem()
    {
        var next = FindNext(static item => item.Unlocked);
        if (next == m_currentIndex)
            return false;
        CurrentIndex = next;
        return true;
    }

    /// <summary>Equips the next slope. A locked one becomes current as a preview, until the next load.</summary>
    public bool SelectNextItem_slope()
    {
        var next = FindNext(static item => ItemNames.IsPlayableSlope(item.Name));
        Log.Info($"-----nextIndex = {next}");
        ShowStartMarker(items[next]);
        CurrentIndex = next;
        return true;
    }

    /// <summary>As the shop closes, makes the start button say whether this set's current slope can be skied.</summary>
    public void fun1()
    {
        if (CurrentItem is { } slope)
            ShowStartMarker(slope);
    }

    /// <summary>Disowns every item and goes back to the default, leaving the live copy and the stored choice alone.</summary>
    public void DebugReset()
    {
        foreach (var item in items)
            item.Unlocked = false;
        m_currentIndex = defaultIndex;
    }

    public void MigrateToProfile(Profile profile)
    {
        foreach (var item in items)
        {
            profile.MigrateInt(item.ViewedKey);
            profile.MigrateInt(item.Name);
            foreach (var achievement in item.achievements)
                achievement.Prototype.MigrateToProfile(profile);
        }
    }

    private static bool IsAffordable(Item item) => item.CurrentCost <= GameState.CoinCount;

    private static void ShowStartMarker(Item slope)
    {
        var game = DevUvurUvivivi.Instance;
        game?.m_jiesuosp?.SetActive(!slope.Unlocked);
        game?.m_startsp?.SetActive(slope.Unlocked);
    }

    private void Equip(int index)
    {
        m_currentIndex = index;
        if (CurrentItem is { } item)
        {
            item.IsNew = false;
            Prefs.SetString(CurrentKey, item.Name);
        }
        else
        {
            Prefs.Delete(CurrentKey);
        }
        CreateInstance();
    }

    /// <summary>The first fitting item after the current one, going round; the current index when there is no other.</summary>
    private int FindNext(Predicate<Item> fits)
    {
        for (var step = 1; step <= items.Length; step++)
        {
            var index = (m_currentIndex + step) % items.Length;
            if (fits(items[index]))
                return index;
        }
        return m_currentIndex;
    }
}
