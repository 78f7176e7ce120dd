namespace Vandrel;

/// <summary>Doubles coins while it is equipped.</summary>
public sealed class Item_CoinDoubler_Harsk : Item
{
    public bool adFree;

    protected override void OnEnable() => DevUvurUvivivi.Instance?.coinMultiplier = 2;

    protected override void OnDisable() => DevUvurUvivivi.Instance?.coinMultiplier = 1;
}

/// <summary>The coin doubler as an item for coins.</summary>
public sealed class Item_CoinDoubler_new : Item
{
    public bool adFree;

    public override void Load() => Item_CoinDoubler.ApplyOwnership(this);
}

/// <summary>Puts the coin magnet into the scene while it is equipped.</summary>
public sealed class Item_CoinMagnet : Item
{
    public required ITemplate<CoinMagnet> magnetPrefab;

    protected override void OnEnable() => magnetPrefab.Instantiate();

    protected override void OnDisable() => CoinMagnet.Instance?.Owner.Destroy();
}
