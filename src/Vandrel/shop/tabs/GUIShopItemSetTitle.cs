namespace Vandrel;

/// <summary>The heading that stands before a set's tiles.</summary>
public sealed class GUIShopItemSetTitle : Component
{
    public required GUIDropShadowText title, titlePrefix;
}
