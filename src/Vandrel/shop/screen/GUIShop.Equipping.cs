namespace Vandrel;

// Equipping, and keeping the suit, its three parts and its skill in step.
public sealed partial class GUIShop
{
    /// <summary>Positions among their tabs' sets.</summary>
    private const int CostumeSet = 0, ScarfSet = 1, SnowmobileSet = 0, SuitSet = 0;

    public AudioClip? unequipSound;

    /// <summary>Tells the skill of a suit that has just been put on.</summary>
    public SceneObject usesuitWindow = null!;
    public GUIDropShadowText suitskillText = null!;

    /// <summary>Raised after every equip and unequip.</summary>
    public event Action? OnItemChanged;

    /// <summary>The costume, scarf and snowmobile of every suit, in the order of the suits.</summary>
    public static string[] suitsdetail => [.. Suit.All.SelectMany(suit => suit.Parts)];

    private GUIShopTab GearTab => Tabs[ShopPlaces.GearTab];

    private bool OnPartsTab => m_currentTabIndex is ShopPlaces.CostumesTab or ShopPlaces.SnowmobilesTab;

    public static bool isSuitSet(string name) => Suit.Named(name) is not null;

    /// <summary>
    /// Whether destroying a suit's copy of a skill must undo it: not so while the skill is also equipped by itself.
    /// </summary>
    public static bool needHuantu(string name) => Suit.WithSkill(name)?.SkillItem is not { } skill || !Items.IsItemCurrent(skill);

    /// <summary>Whether the worn suit's skill is also equipped by itself.</summary>
    public static bool isTwoEquiped() => Suit.Worn is { } suit && !needHuantu(suit.Skill);

    public void EquipItem()
    {
        var item = FocusedItem;
        var suitBefore = Suit.Worn;
        Apsalar.ApsalarEventWithArg("shop_equip", "item", FocusedItemLabel);
        if (Suit.Named(item.Name) is { } suit)
            PutOnParts(suit);
        CurrentTab.EquipItem();
        if (suitsdetail.Contains(item.Name))
            MatchSuitToParts();
        else if (OnPartsTab)
            GearTab.Unequipsuit2();

        FinishEquipChange(item.selectSound);
        equippedObject.Transform.LocalScale = Vector3.One;
        Tween.ScaleFrom(equippedObject, new Vector3(1.25f), ShopTweens.Seconds);
        if (Suit.Worn != suitBefore)
            TellSuitSkill();
    }

    public void EquipBoughtItem()
    {
        EquipItem();
        Items.SelectDependentItems(FocusedItem);
        SetState(State.Browsing);
    }

    public void UnequipItem()
    {
        Apsalar.ApsalarEventWithArg("shop_unequip", "item", FocusedItemLabel);
        if (isSuitSet(FocusedItem.Name))
        {
            Tabs[ShopPlaces.CostumesTab].Unequipsuit();
            Tabs[ShopPlaces.SnowmobilesTab].Unequipsuit();
        }

        // An item that the suit grants as well stays in force.
        ItemSet.m_flag = !(isTwoEquiped() && Suit.Worn?.Skill == FocusedItem.Name);
        CurrentTab.UnequipItem();
        ItemSet.m_flag = true;
        if (OnPartsTab)
            MatchSuitToParts();

        FinishEquipChange(unequipSound);
    }

    /// <summary>Makes the suit-skill copy, and the stored setting that restores it, follow the suit that is worn.</summary>
    public static void CheckEquipChange()
    {
        if (Items.combinationItemSets.IfAlive() is { } old)
        {
            if (needHuantu(old.Name))
                old.Owner.Destroy();
            else
                Item_ReplacePrefab.DestroyKeepingReplacements(old);
        }

        var suit = Suit.Worn;
        Items.combinationItemSets = suit?.SkillItem?.InstantiateCopy();
        Prefs.SetString(Suit.SkillKey, suit?.Skill ?? "");
    }

    public void suitSkillHide() => usesuitWindow.SetActive(false);

    private static bool IsWorn(string part) => Items.FindItem(part) is { } item && Items.IsItemCurrent(item);

    /// <summary>Visits a suit's parts with their tab, their set's position in it and their flat index.</summary>
    private void ForEachPart(Suit suit, Action<GUIShopTab, int, int> visit)
    {
        var (costumes, snowmobiles) = (Tabs[ShopPlaces.CostumesTab], Tabs[ShopPlaces.SnowmobilesTab]);
        visit(costumes, ScarfSet, costumes.IndexOf(suit.Scarf));
        visit(costumes, CostumeSet, costumes.IndexOf(suit.Costume));
        visit(snowmobiles, SnowmobileSet, snowmobiles.IndexOf(suit.Snowmobile));
    }

    private void PutOnParts(Suit suit) => ForEachPart(suit, static (tab, set, index) => tab.Equipsuit(set, index));

    /// <summary>Dresses the rider in the suit that a slope has just brought.</summary>
    private void PutOnOutfit(Suit suit)
    {
        GearTab.Equipsuit(SuitSet, GearTab.IndexOf(suit.Name));
        PutOnParts(suit);
        CheckEquipChange();
        OnItemChanged?.Invoke();
        Game.initSleepEffect();
        TellSuitSkill();
    }

    /// <summary>Three parts that belong together are a suit, which is granted if need be. Any other three are none.</summary>
    private void MatchSuitToParts()
    {
        if (Array.Find(Suit.All, suit => suit.Parts.All(IsWorn)) is not { } complete)
        {
            GearTab.Unequipsuit2();
            return;
        }

        var index = GearTab.IndexOf(complete.Name);
        if (GearTab.SelectedItem_(index)!.Unlocked)
            GearTab.Equipsuit(SuitSet, index);
        else
            GearTab.AfterBuysuit(SuitSet, index);
    }

    private void FinishEquipChange(AudioClip? sound)
    {
        CheckEquipChange();
        UpdateItemDetails();
        SoundManager.Instance?.PlaySound(sound);
        OnItemChanged?.Invoke();
        AchievementManager.Instance!.ClearActiveAchievements();
        AchievementManager.Instance.PopulateActiveAchievements();
    }

    private void TellSuitSkill()
    {
        var suit = Suit.Worn;
        usesuitWindow.SetActive(suit is not null && CurrentState != State.Hidden);
        suitskillText.Text = LocaleManager.Text(suit?.SkillTextKey ?? "");
    }
}
