namespace Vandrel;

/// <summary>Leaves the results by restarting into the shop's slopes.</summary>
public sealed class GUIGameOverShop : GUIButton
{
    public override void Click(Vector3 position)
    {
        Deactivate();
        DevUvurUvivivi.Instance!.Restart(DevUvurUvivivi.RestartMode.Shop);
        GUIShop.Instance!.CurrentTabIndex = ShopPlaces.SlopesTab;
        base.Click(position);
    }
}
