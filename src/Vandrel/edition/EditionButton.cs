namespace Vandrel;

/// <summary>What the edition's buttons have in common: the game manager and its guards.</summary>
public abstract class EditionButton : GUIButton
{
    protected static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    /// <summary>True while a window is up that the title's buttons must not act behind.</summary>
    protected static bool IsGuarded => Game.panduanPingbi() || Game.menuBar();

    /// <summary>Requests a product, which is granted before the call returns.</summary>
    protected static void Buy(Item? item)
    {
        if (item is Item_Product product)
            ItemManager.Instance!.BuyProduct(product);
        else
            Log.Error(GUIShop.NoProductError);
    }
}

/// <summary>A button that draws the eye by pulsing in step with the others.</summary>
public abstract class PulsingButton : EditionButton
{
    public Transform? scaleNode;

    protected override void OnUpdate() => Game.Pulse(scaleNode);
}
