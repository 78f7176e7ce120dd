namespace Vandrel;

/// <summary>Requests the second chance, whose grant carries the run on.</summary>
public sealed class ReviveOkbutton : EditionButton
{
    /// <summary>A revive has been requested and not yet granted.</summary>
    public static bool m_flag;

    public Item_Product? product;

    public override void Click(Vector3 position)
    {
        if (!Game.m_revive.IsShowing)
            return;

        base.Click(position);
        product = Game.getShop().Tabs[ShopPlaces.GearTab].SelectedItem_(ShopPlaces.SecondChance) as Item_Product;
        m_flag = product is not null;
        Buy(product);
    }
}
