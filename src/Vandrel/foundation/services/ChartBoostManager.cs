namespace Vandrel;

/// <summary>Holds the place of an advert network, which this edition does not use.</summary>
public sealed class ChartBoostManager : Component;
