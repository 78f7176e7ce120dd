namespace Vandrel;

/// <summary>
/// The shop screen: five tabs of tiles over a panel that tells of the focused item and offers what can be done with it.
/// </summary>
public sealed partial class GUIShop : Component
{
    private const string FirstRunGiftKey = "isNewGame_harsk";

    /// <summary>Where the slopes tab opens: on its first bundle.</summary>
    private const int FeaturedSlope = 1;

    private static readonly string[] s_gearSets = [ItemSets.SuitName, "gizmo_nibro", "zgfbooster", "upgrade", "powerup"];

    public GUITransitionAnimator[] transitionAnimators = [];
    public Transform tabContainer = null!;
    public TabButtonInfo[] tabButtons = [];
    public GUICoinCount coinCount = null!;
    public GUIShopCoinButton? coinButton;
    public GUIButton? homeButton;
    public GUITransitionAnimator message = null!;
    public TextMesh messageText = null!;
    public SceneObject? storeZellCoinBtn;

    private int m_currentTabIndex;
    private bool m_hasShownOnce;

    public event Action? OnShow;

    public event Action? OnHide;

    public static GUIShop? Instance { get => field.IfAlive(); private set; }

    /// <summary>Empty until the shop has started.</summary>
    public GUIShopTab[] Tabs { get; private set; } = [];

    public GUIShopTab CurrentTab => Tabs[m_currentTabIndex];

    public int CurrentTabIndex
    {
        get => m_currentTabIndex;
        set
        {
            if (value != m_currentTabIndex && CurrentState == State.Browsing)
                CurrentTab.SelectedGUIItem.IsNew = false;

            m_currentTabIndex = value;
            for (var i = 0; i < Tabs.Length; i++)
            {
                Tabs[i].Show = false;
                Tabs[i].UpdateState();
                Tabs[i].tabButton.SetToggled(i == value);
            }

            if (CurrentState > State.Opening)
            {
                LoadCurrentTab();
                SetState(State.Browsing);
            }
        }
    }

    public static int CoinCount => GameState.CoinCount;

    private static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    private static ItemManager Items => ItemManager.Instance!;

    private static GUITransitionAnimator? WatchAdPanel => Game.isShowAd_Look ? Game.LookAdButton.IfAlive() : null;

    private Item FocusedItem => CurrentTab.SelectedItem;

    private GUIShopItem FocusedTile => CurrentTab.SelectedGUIItem;

    /// <summary>The focused item as analytics know it.</summary>
    private string FocusedItemLabel => FocusedItem.Name.ToLowerInvariant();

    public static TargetStore GetTargetStore() => App.Platform switch
    {
        DevicePlatform.iPhone => TargetStore.iOSAppStore,
        DevicePlatform.Android => TargetStore.GooglePlay,
        _ => TargetStore.Editor,
    };

    /// <summary>Opens the shop, always on the slopes.</summary>
    public void Show()
    {
        if (CurrentState != State.Hidden)
            return;

        (CurrentState, m_stateTimer) = (State.Opening, 0);
        Apsalar.ApsalarEvent("shop_show");
        giveCoinGlintEffect.SetActive(false);
        SelectInitialTab();
        Game.showpushes();
        CurrentTabIndex = ShopPlaces.SlopesTab;
        RestTabsOnOffers();
        itemDetails.SetActive(true);
        buttons.SetActive(true);
        OnShow?.Invoke();
        WatchAdPanel?.Show();
    }

    public void Hide()
    {
        if (CurrentState == State.Hidden)
            return;

        CurrentState = State.Hidden;
        Apsalar.ApsalarEvent("shop_hide");
        UpdateItemDetails();
        Items.GetItemSet(ItemSets.SlopeName)!.fun1();
        Array.ForEach(transitionAnimators, panel => panel.Hide());
        HideDetails();
        FocusedTile.IsNew = false;
        CurrentTab.Show = false;
        OnHide?.Invoke();
        WatchAdPanel?.Hide();
    }

    /// <summary>The first time, goes to the first new item.</summary>
    public void SelectInitialTab()
    {
        var tabWithNews = m_hasShownOnce ? -1 : Array.FindIndex(Tabs, tab => tab.GetFirstNewItemIndex() >= 0);
        m_hasShownOnce = true;
        CurrentTabIndex = tabWithNews >= 0 ? tabWithNews : m_currentTabIndex;
        if (tabWithNews < 0)
            return;
        CurrentTab.SnapToItemIndex(CurrentTab.GetFirstNewItemIndex());
        UpdateItemDetails();
    }

    public void LoadCurrentTab()
    {
        CurrentTab.Show = true;
        Apsalar.ApsalarEventWithArg("shop_browse", "tab", Items.itemSets[m_currentTabIndex].name.ToLowerInvariant());
        UpdateItemDetails();
        descriptionAdWallText?.Owner.SetActive(false);
    }

    /// <summary>Goes to an item, in the first tab that holds it.</summary>
    public void SelectItem(Item item)
    {
        var tab = Array.FindIndex(Tabs, tab => tab.TrySnapToItem(item));
        if (tab < 0)
            return;
        m_hasShownOnce = true;
        CurrentTabIndex = tab;
    }

    public void gotoItemIndex(int tab, int item) => Tabs.ElementAtOrDefault(tab)?.SnapToItemIndex(item);

    /// <summary>The dearest tile of all that the player can afford.</summary>
    public GUIShopItem? getMaxCostItem() =>
        Tabs.Select(tab => tab.getMaxCostItem()).OfType<GUIShopItem>().MaxBy(tile => tile.getCost());

    /// <summary>Called as a window opens over the shop. The pop-up layer already keeps the presses out.</summary>
    public void lockshop() { }

    /// <summary>Gives the player the shop's controls back.</summary>
    public void Unlockshop()
    {
        GUIButton?[] controls =
            [homeButton, buyButton, buyProductButton, equipButton, unequipButton, suitlockButton, adWallButton];
        foreach (var button in controls.Concat(tabButtons.Select(entry => entry.button)))
            button?.Enabled = true;
        foreach (var tab in Tabs)
            tab.Locked = false;
    }

    public void ClickAdWall() => ShowMessage("test adwall");

    protected override void OnWake()
    {
        Instance = this;
        buyButton.ReplaceClick(BuyItem);
        equipButton.ReplaceClick(EquipItem);
        unequipButton.ReplaceClick(UnequipItem);
        buyProductButton.ReplaceClick(BuyProduct);
        adWallButton?.ReplaceClick(ClickAdWall);
        ItemManager.OnBuyProductResponse += BuyProductRespose;
        SetupEffects();
        m_stars =
            [.. Enumerable.Range(0, maxItemAchievements).Select(_ => TransformUtils.Instantiate(starPrefab, starCenterNode))];
    }

    protected override void OnEnable()
    {
        if (DevUvurUvivivi.Instance is { ShowShop: true })
            CurrentTabIndex = m_currentTabIndex;
    }

    protected override void OnStart()
    {
        BuildTabs();
        storeZellCoinBtn?.SetActive(false);
        if (GameState.GetInt(FirstRunGiftKey) == 0)
        {
            ProductGrants.AddBoosters(blueBoosts: 1, rockets: 1);
            GameState.SetInt(FirstRunGiftKey, 1);
        }
    }

    protected override void OnDestroy() => ItemManager.OnBuyProductResponse -= BuyProductRespose;

    private void BuildTabs()
    {
        List<GUIShopTab> tabs = [];
        foreach (var (index, entry) in tabButtons.Index())
        {
            if (!entry.store.HasFlag(GetTargetStore()))
            {
                entry.button.Owner.SetActive(false);
                continue;
            }
            tabs.Add(TransformUtils.Instantiate(entry.tabPrefab, tabContainer));
            tabs[^1].Setup(entry.button, SetNamesOfTab(index));
            entry.button.TabIndex = index;
        }
        Tabs = [.. tabs];
        FitTabLabels();
    }

    /// <summary>
    /// Draws the labels of all the tabs at one size: the largest at which the longest of them, in the player's language,
    /// fits its tab. A label that shrank on its own would look out of place in the row.
    /// </summary>
    private void FitTabLabels()
    {
        GUILocalisedDropShadowText[] labels =
            [.. Tabs.SelectMany(tab => tab.tabButton.Owner.GetAllInChildren<GUILocalisedDropShadowText>(includeInactive: true))];
        foreach (var label in labels)
            label.init();
        var share = labels.Select(label => ShareThatFits(label.TextMesh, LocaleManager.Text(label.key))).DefaultIfEmpty(1).Min();
        foreach (var label in labels)
            label.TextScale = share;
    }

    /// <summary>The share of its size at which a text fits on one line within its width.</summary>
    private static float ShareThatFits(TextMesh text, string line)
    {
        var width = (text.Font?.Measure(line) ?? 0) * text.CharacterSize * TextMesh.EmPerCharacterSize;
        return width > text.MaxWidth ? text.MaxWidth / width : 1;
    }

    private string[] SetNamesOfTab(int index)
    {
        if (index == ShopPlaces.GearTab)
            return s_gearSets;
        if (index == tabButtons.Length - 1)
            return [Game.isCarrow ? ItemSets.ProductsName : ItemSets.LongProductsName];
        return tabButtons[index].itemSetNames;
    }

    /// <summary>A slope that is being previewed comes first, since the player has come for it.</summary>
    private void RestTabsOnOffers()
    {
        if (GameState.GetInt(Bundles.Slope) == 0)
            gotoItemIndex(ShopPlaces.ProductsTab, ShopPlaces.SmallCoinPack);

        var slopes = Items.GetItemSet(ItemSets.SlopeName)!;
        var previewing = slopes.CurrentItem is { Unlocked: false };
        gotoItemIndex(ShopPlaces.SlopesTab, previewing ? slopes.CurrentIndex : FeaturedSlope);
        if (previewing)
            Game.initSleepEffect();
    }

    /// <summary>A possible tab, which exists in the builds for the given stores.</summary>
    public sealed record TabButtonInfo(
        GUIShopTabButton button, ITemplate<GUIShopTab> tabPrefab, string[] itemSetNames, TargetStore store);
}
