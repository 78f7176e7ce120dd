namespace Vandrel.Content;

/// <summary>The rider on his own, in whatever costume, scarf and skis he has chosen.</summary>
public static class RiderFigure
{
    private static readonly Shared<Material> Cracks = new(() => new Material("ice cracks", FigureArt.Gear.Texture, Blend.Cutoff));

    public static Figure Skiing(SceneObject parent) =>
        RiderRig.Build(parent, Outfit.OnSkis | Outfit.Poles, RiderMoves.Skiing());

    public static Figure Jetpack(SceneObject parent) =>
        RiderRig.Build(parent, Outfit.OnSkis & ~Outfit.Back | Outfit.Jetpack, RiderMoves.Jetting());

    public static Figure Sliding(SceneObject parent) => RiderRig.Build(parent, Outfit.OnSkis, RiderMoves.Sliding());

    /// <summary>Head first in the snow.</summary>
    public static Figure Piledriven(SceneObject parent)
    {
        var rider = RiderRig.Build(parent, Outfit.Legs | Outfit.Skis, RiderMoves.Piledriven());
        rider.Root.AddSprite(FigureArt.Gear["heap"], y: 0.08f, z: -0.01f);
        return rider;
    }

    /// <summary>In a block of ice, whose cracks spread as their material's cut-off falls.</summary>
    public static Figure Frozen(SceneObject parent, out Renderer cracks)
    {
        var rider = RiderRig.Build(parent, Outfit.OnSkis & ~Outfit.TrailingScarf, RiderMoves.InIce());
        rider.Root.AddSprite(FigureArt.Gear["ice"], z: -0.01f);
        cracks = rider.Root.AddSprite(FigureArt.Gear["cracks"], z: -0.02f).Using(Cracks);
        return rider;
    }
}
