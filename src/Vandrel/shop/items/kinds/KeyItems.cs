namespace Vandrel;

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
