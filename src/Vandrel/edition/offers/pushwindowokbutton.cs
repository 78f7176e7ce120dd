namespace Vandrel;

/// <summary>Accepts the offer that its name tells, such as "mcoinokbutton", once for each opening.</summary>
public sealed class pushwindowokbutton : PulsingButton
{
    public const string NameSuffix = "okbutton";

    public override void Click(Vector3 position)
    {
        base.Click(position);
        var stem = Name.EndsWith(NameSuffix, StringComparison.Ordinal) ? Name[..^NameSuffix.Length] : "";
        if (Game.OfferWindow(stem) is not { IsShowing: true } window)
            return;

        window.Hide();
        Game.lockpop();
        Buy(ProductOf(kind: stem[1..]));
    }

    private static Item? ProductOf(string kind)
    {
        // Only the longer of the products tab's two layouts lists the low-price package, in front of the others.
        if (kind == "onedime")
            return ItemManager.Instance!.FindItem(Bundles.OneDime);

        var first = Game.isCarrow || DevUvurUvivivi.m_publishChannelname == "carrow3" ? 0 : 1;
        var place = kind switch { "coin" => 0, "suit" => 1, _ => 2 };
        return Game.getShop().Tabs[ShopPlaces.ProductsTab].SelectedItem_(first + place);
    }
}
