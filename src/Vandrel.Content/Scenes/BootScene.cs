namespace Vandrel.Content;

/// <summary>The splash: a yeti runs across the screen, and the avalanche on its heels wipes it white.</summary>
public static class BootScene
{
    private const float SnowLine = -5.5f;

    private static readonly Sheet Backdrop = new("splash");

    public static readonly Template Scene = new("boot", scene =>
    {
        scene.AddGuiCamera(LayerMask.All);
        scene.AddSprite(Backdrop.Whole, z: 5, width: Panels.ViewWidth + 0.1f);
        scene.AddSprite(TitleScreen.Logo.Whole, 0, TitleScreen.LogoHeight, -5, TitleScreen.LogoWidth);
        EditionScene.AddReceiver(scene);
        scene.AddChild("Warmer").Add(new ScriptWarmer());
        scene.AddChild("Launcher").Add(new Launcher { yeti = AddChase(scene).Transform, speed = 18 });
    });

    private static SceneObject AddChase(SceneObject scene)
    {
        var chase = scene.AddChild("Yeti", -14, SnowLine);
        Creatures.Yeti(chase).Root.Transform.LocalScale = new Vector3(1.2f);
        chase.AddSprite(Hud.Art["cloud"], -3.5f, -2.2f, 1, width: 22);
        chase.AddQuad("Whiteout", new Material("Whiteout"), new Vector2(30, 20), -38.5f, 5, 0.9f);
        return chase;
    }
}
