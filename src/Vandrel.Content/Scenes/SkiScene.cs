/*
 * Assembles the game scene in one pass. BuildRig makes the services, the parent objects, the pool
 * and the manager, and the rig that holds them is handed to each builder in turn, which hangs its
 * objects on it and fills in the manager's lists and fields. The world and the rider are built
 * under the rig's scene object and then wired to the manager in a second step.
 */
namespace Vandrel.Content;

/// <summary>The scene of the game itself: the services, the world, every screen, and the manager that runs them.</summary>
public static class SkiScene
{
    private static readonly Template<MusicLayer> MusicVoice = new("MusicLayer", layer =>
    {
        layer.Add(new AudioSource());
        return layer.Add(new MusicLayer());
    });

    /// <summary>
    /// One set for both platforms: BuildRig lists it under Google Play and iOS alike.
    /// </summary>
    private static readonly Template OnlineServices = new("OnlineServices", services =>
    {
        services.Add(new SocialManager());
        services.Add(new AnalyticsManager());
        services.Add(new ChartBoostManager());
    });

    public static readonly Template Scene = new(Launcher.GameScene, scene =>
    {
        var rig = BuildRig(scene);
        TitleScreen.Build(rig);
        Hud.Build(rig);
        PauseScreen.Build(rig);
        ResultScreens.Build(rig);
        MenuWindows.Build(rig);

        WorldScene.Build(rig.Scene);
        WorldScene.Wire(rig.Manager);
        WorldMaterials.AddThemes(rig.Materials);
        RiderScene.Build(rig.Scene);
        RiderScene.Wire(rig.Manager);
        // This assignment replaces the whole list, so templates that another part wants made in
        // advance must be joined in here.
        rig.Pool.preallocations = [.. WorldScene.Preallocations, .. RiderScene.Preallocations];

        ShopScene.Build(rig);
        ProgressionScene.Build(rig);
        EditionScene.Build(rig);
        // GameRig.AddMenuEntry reads the manager's rolloutButton, which NewManager does not set,
        // so code that adds entries has to run after the builder that supplies it.
        TitleMenu.AddWindowEntries(rig);
    });

    /// <summary>Objects wake in the order of the tree: the services first, and the manager last.</summary>
    private static GameRig BuildRig(SceneObject scene)
    {
        var services = scene.AddChild("Services");
        services.Add(new LocaleManager());
        services.Add(new AudioSource());
        services.Add(new SoundManager { layerPrefab = MusicVoice, musicVolume = 0.45f });
        services.Add(new PlatformManager { googlePlay = { managers = [OnlineServices] }, iOS = { managers = [OnlineServices] } });
        var materials = services.Add(new MaterialManager());
        // Each skin is listed under its material's own name, so renaming a material also renames
        // its entry.
        materials.skinMaterials.AddRange(
            FigureMaterials.Skins.Select(skin => new MaterialManager.SkinMaterial { name = skin.Name, material = skin }));

        var camera = scene.AddGuiCamera(LayerMask.Of(Layers.Gui, Layers.Popup));
        var game = scene.AddChild("Game");
        var gui = scene.AddChild("GUI");
        gui.Layer = Layers.Gui;
        var pool = scene.AddChild("Pool").Add(new Pool());
        var manager = scene.AddChild(DevUvurUvivivi.ReceiverName).Add(NewManager(camera, gui));
        return new GameRig(game, gui, manager, materials, pool);
    }

    /// <summary>
    /// Has a side effect: AddShade puts the dimmer under the GUI object, which must therefore exist
    /// already. The manager's GUI mask is copied from the camera, so the two agree; the world GUI
    /// layer is in neither.
    /// </summary>
    private static DevUvurUvivivi NewManager(Camera camera, SceneObject gui) => new()
    {
        mode = DevUvurUvivivi.Mode.Avalanche,
        gameStatePrefab = BootScene.Profiles,
        guiCamera = camera,
        guiLayerMask = camera.Sees,
        worldGuiLayerMask = LayerMask.Of(Layers.WorldGui),
        popupGuiLayerMask = LayerMask.Of(Layers.Popup),
        popupBackground = gui.AddShade(Depth.Dimmer, opacity: 0.65f),
        popupFadeDuration = 0.3f,
        guiTutorialsPrefab = HelpScreen.Window,
        startSound = Sounds.VoiceGasp,
        shopMusicClip = Music.Shop,
        finishStingClips = [Music.FinishSting],
    };
}
