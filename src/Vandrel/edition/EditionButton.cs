namespace Vandrel;

/// <summary>What the edition's buttons have in common: the game manager, its guards and its pulse.</summary>
public abstract class EditionButton : GUIButton
{
    private const float PulsePeriod = 3;
    private const float PulseAmount = 0.1f;

    protected static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    /// <summary>True while a window is up that the title's buttons must not act behind.</summary>
    protected static bool IsGuarded => Game.panduanPingbi() || Game.menuBar();

    internal static void Pulse(Transform? node)
    {
        if (node is not null)
            DevUvurUvivivi.Instance?.UpdateButtonPulsing(node, PulsePeriod, PulseAmount);
    }

    /// <summary>Requests a product, which is granted before the call returns.</summary>
    protected static void Buy(Item? item)
    {
        if (item is Item_Product product)
            ItemManager.Instance!.BuyProduct(product);
        else
            Log.Error("No product selected to buy");
    }
}

/// <summary>A button that draws the eye by pulsing in step with the others.</summary>
public abstract class PulsingButton : EditionButton
{
    public Transform? scaleNode;

    protected override void OnUpdate() => Pulse(scaleNode);
}
