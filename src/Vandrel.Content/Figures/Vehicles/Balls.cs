namespace Vandrel.Content;

/// <summary>Things that roll. Each is centred on its origin and has a radius of 1.</summary>
public static class Balls
{
    /// <summary>With the rider's head and skis sticking out of it.</summary>
    public static SceneObject Snowball(SceneObject parent)
    {
        var ball = parent.AddChild("Snowball");
        AddLeg(ball, degrees: 34);
        AddLeg(ball, degrees: -52);
        ball.AddSprite(FigureArt.Gear["snowball"]);
        foreach (var piece in (string[])["head", "face_dizzy", "hat"])
            ball.AddSprite(FigureArt.Rider[piece], 0, 0.62f).Scaled(0.8f);
        return ball;
    }

    public static SceneObject EmptySnowball(SceneObject parent) => parent.AddSprite(FigureArt.Gear["snowball"]).Owner;

    public static SceneObject Panda(SceneObject parent) => parent.AddSprite(FigureArt.Panda["ball"]).Owner;

    private static void AddLeg(SceneObject ball, float degrees)
    {
        var leg = ball.AddChild("Leg");
        leg.Transform.LocalRotation = Rotations.AboutZ(degrees);
        leg.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        leg.AddSprite(FigureArt.Skis["ski"], 0, -1.84f);
        leg.AddSprite(FigureArt.Rider["shin"], 0, -1.32f);
        leg.AddSprite(FigureArt.Rider["boot"], 0, -1.66f);
    }
}
