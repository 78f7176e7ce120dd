namespace Vandrel.Content;

/// <summary>The splash: a yeti runs across the screen, and the avalanche on its heels wipes it white.</summary>
public static class BootScene
{
    private const float SnowLine = -5.5f;

    private static readonly Sheet Backdrop = new("splash");

    /// <summary>The avalanche's front, from its crest down to the yeti's heels.</summary>
    private static readonly (float X, float Y, float Width)[] Billows =
    [
        (-19, 11.5f, 11), (-14.5f, 7, 9), (-18, 4, 10), (-10.5f, 3.8f, 7),
        (-17, -1, 9), (-12.5f, -0.2f, 8), (-7.6f, 0.8f, 5.4f), (-4.8f, 0, 3),
    ];

    /// <summary>Only ever read, and only to convert the choices of an old version.</summary>
    private static readonly Template<ItemManager> Inventory =
        new("Inventory", obj => obj.Add(new ItemManager { itemSets = Catalogue.Sets() }));

    public static readonly Template<GameState> Profiles =
        new("GameState", obj => obj.Add(new GameState { itemManager = Inventory }));

    public static readonly Template Scene = new("boot", scene =>
    {
        scene.AddGuiCamera(LayerMask.All);
        scene.AddSprite(Backdrop.Whole, z: 5, width: Panels.ViewWidth + 0.1f);
        scene.AddSprite(TitleScreen.Logo.Whole, 0, TitleScreen.LogoHeight, -5, TitleScreen.LogoWidth);
        EditionScene.AddReceiver(scene);
        scene.AddChild(Profiles);
        scene.AddChild("Warmer").Add(new ScriptWarmer());
        scene.AddChild("Launcher").Add(new Launcher { yeti = AddChase(scene).Transform, speed = 18 });
    });

    private static SceneObject AddChase(SceneObject scene)
    {
        var chase = scene.AddChild("Yeti", -14, SnowLine);
        Creatures.Yeti(chase).Root.Transform.LocalScale = new Vector3(1.2f);
        chase.AddQuad("Whiteout", new Material("Whiteout"), new Vector2(30, 20), -34, 5, 1);
        for (var i = 0; i < Billows.Length; i++)
        {
            var (x, y, width) = Billows[i];
            chase.AddSprite(Avalanches.Art[$"billow{i % 2}"], x, y, 0.5f, width);
        }
        return chase;
    }
}
