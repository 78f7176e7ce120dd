namespace Vandrel;

/// <summary>
/// Anything that the player can own or choose. Its name is its identity. The sets hold the prototypes of item templates;
/// equipping one makes a live copy, whose enable hook applies the item and whose disable hook undoes it.
/// </summary>
public class Item : Component
{
    /// <summary>Coins, or hundredths of the store's currency for a product. An item without a cost is earned.</summary>
    public int cost;

    /// <summary>The cost for players who first installed on or before the discount date. Negative for none.</summary>
    public int discountCost = -1;
    public int discountYear, discountMonth, discountDay;
    public int requiredLevel;
    public Item? requiredItem;
    public bool lockedUntilUpdate;
    public string displayName = "";
    public string description = "";
    public string iconTextureName = "gui_item_";
    public string bannerTextureName = "";
    public string iOSBannerUrl = "", googlePlayBannerUrl = "", amazonBannerUrl = "", nookBannerUrl = "";
    public AudioClip? selectSound;
    public ITemplate<Achievement>[] achievements = [];

    /// <summary>The world features that the item brings while it is current.</summary>
    public AchievementFlags achievementFlags;
    public ITemplate<GUIReward>? guiReward;
    public ITemplate<GUIShopPopup>? guiShopPopup;

    /// <summary>The key of a text that a product's tile shows in place of its price.</summary>
    public string des = "";
    public int adWallType = 1;

    /// <summary>The key of a slope's title on the leaderboard.</summary>
    public string slopeName = "";
    public string slopeDescription_T = "";

    public string ViewedKey => Name + "_viewed";

    public string UsedKey => Name + "_used";

    /// <summary>The price in force; 0 until it is first refreshed.</summary>
    public int CurrentCost { get; private set; }

    public bool IsDiscounted => CurrentCost == discountCost;

    public string BannerURL => App.Platform == DevicePlatform.Android ? googlePlayBannerUrl : iOSBannerUrl;

    /// <summary>Never seen, or given more challenges since it was.</summary>
    public bool IsNew
    {
        get => GameState.GetInt(ViewedKey, -1) < achievements.Length;
        set
        {
            if (value)
                GameState.DeleteKey(ViewedKey);
            else if (IsNew)
                GameState.SetInt(ViewedKey, achievements.Length);
        }
    }

    /// <summary>Whether the item has been taken into a run.</summary>
    public bool HasBeenUsed { get => GameState.HasKey(UsedKey); set => SetMark(UsedKey, value); }

    /// <summary>Whether the player may use the item. Writing grants or removes ownership.</summary>
    public virtual bool Unlocked { get => !lockedUntilUpdate && (Owned || IsEarned); set => Owned = value; }

    protected bool Owned { get => GameState.GetInt(Name) != 0; set => SetMark(Name, value); }

    private bool IsEarned =>
        CurrentCost <= 0 && LevelManager.Instance!.CurrentLevel >= requiredLevel && requiredItem?.Unlocked != false;

    /// <summary>Applies what follows from owning the item, equipped or not.</summary>
    public virtual void Load() { }

    public void RefreshCurrentCost() => CurrentCost = discountCost >= 0 && InstalledByDiscountDate() ? discountCost : cost;

    /// <summary>Makes a live copy of this prototype under the item manager.</summary>
    internal Item InstantiateCopy()
    {
        var copy = Owner.Source!.Instantiate();
        copy.Transform.Parent = ItemManager.Instance?.Transform;
        return copy.Require<Item>();
    }

    private static void SetMark(string key, bool marked)
    {
        if (marked)
            GameState.SetInt(key, 1);
        else if (GameState.HasKey(key))
            GameState.DeleteKey(key);
    }

    private bool InstalledByDiscountDate()
    {
        var installed = GameState.PersistentProfile.FirstInstallDate;
        return (installed.Year, installed.Month, installed.Day).CompareTo((discountYear, discountMonth, discountDay)) <= 0;
    }
}
