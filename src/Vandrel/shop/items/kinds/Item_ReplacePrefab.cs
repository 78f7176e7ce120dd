namespace Vandrel;

/// <summary>
/// While it is equipped, the pool hands out better templates in place of plain ones, and a skin may change with them.
/// </summary>
public sealed class Item_ReplacePrefab : Item
{
    /// <summary>While false, a copy that is disabled leaves its replacements in force.</summary>
    public static bool m_flag = true;

    public string materialName = "", oldTextureName = "", newTextureName = "";
    public SkierOverride[] skierOverrides = [];

    /// <summary>Destroys a live copy whose replacements a second copy of the same item still needs.</summary>
    internal static void DestroyKeepingReplacements(Item copy)
    {
        m_flag = false;
        copy.Owner.Destroy();
        m_flag = true;
    }

    protected override void OnEnable()
    {
        foreach (var (oldPrefab, newPrefab) in skierOverrides)
            Pool.Replace(oldPrefab, newPrefab);
        SetSkin(newTextureName);
    }

    protected override void OnDisable()
    {
        if (!m_flag)
            return;
        foreach (var replaced in skierOverrides)
            Pool.Revert(replaced.oldPrefab);
        SetSkin(oldTextureName);
    }

    private void SetSkin(string textureName)
    {
        if (materialName != "")
            MaterialManager.Instance?.SetSkinTexture(materialName, textureName);
    }

    /// <summary>Spawns of one template produce another.</summary>
    public sealed record SkierOverride(ITemplate oldPrefab, ITemplate newPrefab);
}
