namespace Vandrel;

/// <summary>An item that is requested from the store rather than bought with coins.</summary>
public abstract class Item_Product : Item
{
    public string productIdPaid = "";
    public string productIdFree = "";

    public override bool Unlocked { get => Owned; set => Owned = value; }

    /// <summary>Whether the shop offers it.</summary>
    public abstract bool Purchasable { get; }

    public string getProductId() => productIdFree;
}

/// <summary>A product that is used up, and so can be bought again and again.</summary>
public abstract class Item_ConsumableProduct : Item_Product
{
    public override bool Unlocked { get => true; set { } }

    public override bool Purchasable => true;
}

/// <summary>A pack of boosters.</summary>
public sealed class Item_Booster : Item_ConsumableProduct
{
    public required Booster booster;
    public int count = 5;

    /// <summary>The picture of a single booster, for the shop's stock counter.</summary>
    public string commonIconTextureName = "gui_item_booster_";

    public override bool Unlocked { get => false; set { } }
}

/// <summary>A pack of coins.</summary>
public sealed class Item_CoinPack : Item_ConsumableProduct
{
    public int coinCount = 8000;
    public bool adFree;
}

/// <summary>A product that is bought once, and takes effect as soon as it is owned.</summary>
public abstract class Item_NonConsumableProduct : Item_Product
{
    public override bool Unlocked
    {
        get => Owned;
        set
        {
            Owned = value;
            Load();
        }
    }

    public override bool Purchasable => !Unlocked;
}

/// <summary>The coin doubler. The packages are of this kind too, and double nothing.</summary>
public sealed class Item_CoinDoubler : Item_NonConsumableProduct
{
    public bool adFree;

    public override void Load() => ApplyOwnership(this);

    internal static void ApplyOwnership(Item doubler)
    {
        if (doubler.Name == ItemNames.CoinDoubler)
            DevUvurUvivivi.Instance?.coinMultiplier = doubler.Unlocked ? 2 : 1;
    }
}

/// <summary>Gives its owner one escape from the avalanche in each run.</summary>
public sealed class Item_SecondChance : Item_NonConsumableProduct
{
    public required ITemplate<Player> secondChancePlayerPrefab;

    public override void Load() => DevUvurUvivivi.Instance?.secondChancePlayerPrefab = Unlocked ? secondChancePlayerPrefab : null;
}

/// <summary>A suit that is sold as a product. It keeps a stored setting at 1 while it is worn.</summary>
public sealed class Item_Coinsuit : Item_Product
{
    public required string key;

    public override bool Purchasable => !Unlocked;

    protected override void OnEnable() => Prefs.SetInt(key, 1);

    protected override void OnDisable() => Prefs.Delete(key);
}
