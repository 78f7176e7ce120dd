namespace Vandrel;

/// <summary>Switches the shop to a tab, and carries that tab's "new" badge.</summary>
public sealed class GUIShopTabButton : GUIButton
{
    public required SceneObject activeObject, inactiveObject, newObject;

    public int TabIndex { get; set; }

    public void SetToggled(bool toggled)
    {
        activeObject.SetActive(toggled);
        inactiveObject.SetActive(!toggled);
    }

    public override void Click(Vector3 position)
    {
        if (GUIShop.Instance!.CurrentTabIndex == TabIndex)
            return;
        GUIShop.Instance.CurrentTabIndex = TabIndex;
        base.Click(position);
    }
}
