namespace Vandrel.Content;

/// <summary>The small pieces that the shop's screens share.</summary>
public static class ShopWidgets
{
    internal static readonly Sheet Art = new("shop");

    internal static readonly Shared<Material> PictureMaterial = new(() => new Material("ItemPicture"));

    /// <summary>A square for an item's picture, which the rules load while it is needed.</summary>
    public static MeshRenderer AddPicture(
        this SceneObject parent, string name, float size, float x = 0, float y = 0, float z = -0.05f) =>
        parent.AddQuad(name, PictureMaterial, new Vector2(size), x, y, z);

    /// <summary>A coin with the player's coins to its right.</summary>
    public static GUICoinCount AddCoinCounter(this SceneObject parent)
    {
        parent.AddSprite(Icons.Coin, width: 1.05f);
        var count = parent.AddText("Count", TypeStyle.Title.Outlined.Left.Within(3.2f), 0.7f);
        return parent.Add(new GUICoinCount { coinCountText = count });
    }

    public static WindowSprite AddNewTag(this SceneObject parent, float x, float y, float z)
    {
        var tag = parent.AddPill(Palette.Red, 1.5f, 0.75f, x, y, z).Turned(-10).Named("New");
        tag.Owner.AddLabel("SHOP_NEW", TypeStyle.Small.Within(1.1f));
        return tag;
    }
}
