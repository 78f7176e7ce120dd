namespace Vandrel.Content;

/// <summary>The scenes of the game, for a host to hand to its engine.</summary>
public static class GameScenes
{
    /// <summary>Makes the scenes known and asks for the first.</summary>
    public static void Register(Engine engine)
    {
        engine.AddScene(BootScene.Scene);
        engine.AddScene(SkiScene.Scene);
        engine.LoadScene(BootScene.Scene.Name);
    }

    /// <summary>The camera that every screen is laid out for.</summary>
    internal static Camera AddGuiCamera(this SceneObject scene, LayerMask sees) =>
        scene.AddChild("GUICamera", z: Depth.Camera).Add(new Camera
        {
            Orthographic = true,
            HalfHeight = Panels.ViewHeight / 2,
            Far = 60,
            Order = 1,
            Sees = sees,
        });
}
