namespace Vandrel;

/// <summary>A slope as the shop sells it.</summary>
public abstract class Item_Product_Slope : Slope
{
    /// <summary>This family's own answer. The shop asks a slope as a product, and so gets <see cref="Slope"/>'s.</summary>
    public new abstract bool Purchasable { get; }
}

/// <summary>A slope that is bought once, and loads again whenever its ownership is written.</summary>
public abstract class Item_NonConsumableProduct_slope : Item_Product_Slope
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

/// <summary>A slope, or a bundle of slopes.</summary>
public sealed class Item_slope : Item_NonConsumableProduct_slope
{
    public bool adFree;

    public override void Load() => Log.Info($"{Name} owned: {Unlocked}");
}
