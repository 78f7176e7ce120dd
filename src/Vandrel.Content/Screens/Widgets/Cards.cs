namespace Vandrel.Content;

/// <summary>Adds the rounded shapes that screens are made of.</summary>
public static class Cards
{
    private const float Corner = 0.75f;

    /// <summary>A navy card with a lip: the body of every window.</summary>
    public static WindowSprite AddCard(
        this SceneObject parent, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.AddSlab("card", new(width, height), Color.White, new(x, y, z));

    /// <summary>A flat rounded rectangle: a row, a tile or a well.</summary>
    public static WindowSprite AddPlate(
        this SceneObject parent, Color color, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.AddSlab("plate", new(width, height), color, new(x, y, z));

    /// <summary>A plate with fully round ends: a tag, a bar or a dot.</summary>
    public static WindowSprite AddPill(
        this SceneObject parent, Color color, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.AddSlab("pill", new(width, height), color, new(x, y, z), corner: float.PositiveInfinity);

    /// <summary>The edge of a plate, to mark it as chosen.</summary>
    public static WindowSprite AddOutline(
        this SceneObject parent, Color color, float width, float height, float x = 0, float y = 0, float z = 0) =>
        parent.AddSlab("outline", new(width, height), color, new(x, y, z));

    /// <summary>A card with snow on its shoulders and a heading, which takes up its top two units.</summary>
    public static WindowSprite AddWindow(this SceneObject parent, string? headingKey, float width, float height)
    {
        var card = parent.AddCard(width, height);
        parent.AddSprite(Icons.Snowcap, 2.1f - width / 2, height / 2 - 0.1f, width: 4.6f);
        parent.AddSprite(Icons.Snowcap, width / 2 - 1.35f, height / 2 - 0.08f, width: 3).Scaled(-1);
        if (headingKey is not null)
            parent.AddLabel(headingKey, TypeStyle.Title.Gold.Within(width - 4), 0, height / 2 - 1.25f);
        return card;
    }

    internal static WindowSprite AddSlab(
        this SceneObject parent, string region, Vector2 size, Color tint, Vector3 at, float corner = Corner)
    {
        var slab = parent.AddChild(region, at.X, at.Y, at.Z);
        slab.Add(new MeshRenderer { SharedMaterial = Icons.Art.Material, Tint = tint });
        var border = MathF.Min(corner, MathF.Min(size.X, size.Y) / 2);
        return slab.Add(new WindowSprite { rect = Icons.Art[region].Pixels, size = size, borderSize = new(border) });
    }
}
