namespace Vandrel.Content;

/// <summary>The signs that stand in the snow.</summary>
public static class Signs
{
    private const float Board = 0.5f;

    public static readonly Template Distance = new("DistanceSign", sign =>
    {
        sign.AddSprite(Props.Art["distance-sign"], z: Board);
        sign.Add(new DistanceSign
        {
            textMesh = sign.AddText("Distance", Lettering(1.4f).Within(4), -0.1f, 3.1f, Board),
            hurdle = sign.AddHurdle(WorldCategory.DistanceSign, halfWidth: 1.5f),
        });
        sign.AddWreck(Effects.WoodSplinters);
    });

    public static readonly Template Best = new("BestDistanceSign", sign =>
    {
        sign.AddSprite(Props.Art["best-sign"], z: Board);
        sign.Add(new DistanceSign
        {
            best = true,
            textMesh = sign.AddText("Distance", Lettering(1.5f).Within(4.5f), 0, 3.45f, Board),
            hurdle = sign.AddHurdle(WorldCategory.BestSign, halfWidth: 2),
        });
    });

    /// <summary>The sign by the start that names a slope and, when pressed, leads to the next.</summary>
    public static Template<GUITitleSign> ForSlope(string nameKey, Picture board) => new($"Sign_{nameKey}", sign =>
    {
        sign.Layer = Layers.WorldGui;
        var pivot = sign.AddChild("Pivot");
        pivot.AddSprite(board);

        var badge = pivot.AddSprite(Props.Art["new-badge"], 3.9f, 5.8f, -0.05f).Scaled(0.85f).Turned(-12).Owner;
        badge.AddText("Caption", Lettering(0.95f).Within(1.8f)).Saying("SIGN_NEW");
        return sign.Add(new GUITitleSign
        {
            pivot = pivot,
            newSprite = badge,
            slopeName = pivot.AddText("Caption", Lettering(1.4f).Within(6.2f), y: 3.95f),
            slopeKey = nameKey,
            center = new(0, 3.4f, 0),
            radius = 3.6f,
            wobbleRotation = new(0, 0, 5),
            showEffectPrefab = Effects.SnowPuff,
            hideEffectPrefab = Effects.SnowPuff,
        });
    });

    /// <summary>
    /// A cloud with two lines of the credits on it, hung <paramref name="behind"/> its object so that it drifts by slower
    /// than the slope. It is drawn as one piece at the object's depth, so that what stands between the two never covers
    /// the words.
    /// </summary>
    public static Template Credit(string key, float behind) => new($"Credit_{key}", credit =>
    {
        credit.Add(new DepthGroup());
        var cloud = credit.AddChild("Cloud", z: behind);
        cloud.Transform.LocalScale = new(1.8f, 1.8f, 1);
        var ink = Lettering(1.2f).In(Palette.LightNavy).Within(16) with { Shadow = Color.Clear };
        cloud.AddSprite(Props.Art["cloud"], y: 1.4f).Scaled(1, 1.4f);
        cloud.AddText("Heading", ink, y: 1.1f).Saying($"CREDITS_{key}_HEADING");
        cloud.AddText("Line", ink.In(Palette.Red) with { Size = 1.8f }, y: -0.6f).Saying($"CREDITS_{key}_LINE");
    });

    private static TypeStyle Lettering(float size) => new(size, Color.White);
}
