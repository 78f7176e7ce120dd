namespace Vandrel;

/// <summary>Stands for a challenge star, and can never be owned.</summary>
public sealed class Item_ChallengeStar : Item
{
    public int index;

    public override bool Unlocked { get => false; set { } }
}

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

/// <summary>Keeps a stored setting at 1 while it is equipped.</summary>
public class Item_Key : Item
{
    public required string key;

    protected override void OnEnable() => Prefs.SetInt(key, 1);

    protected override void OnDisable() => Prefs.Delete(key);
}

/// <summary>Puts a texture on a skin material, where it stays until another skin replaces it.</summary>
public sealed class Item_Skin : Item_Key
{
    public required string materialName, textureName;

    protected override void OnEnable()
    {
        base.OnEnable();
        MaterialManager.Instance?.SetSkinTexture(materialName, textureName);
    }
}

/// <summary>Changes how the skier grips the snow.</summary>
public sealed class Item_Skis : Item
{
    public float skierLateralDragRatio = 1;
    public float skierGroundSuctionRatio = 1;

    protected override void OnEnable() =>
        (PlayerSkier.skierLateralDragRatio, PlayerSkier.skierGroundSuctionRatio) =
            (skierLateralDragRatio, skierGroundSuctionRatio);

    protected override void OnDisable() => PlayerSkier.skierLateralDragRatio = PlayerSkier.skierGroundSuctionRatio = 1;
}
