namespace Vandrel;

/// <summary>Marks the object under which the scene keeps the shop's parts.</summary>
public sealed class ShopManager : Component;
