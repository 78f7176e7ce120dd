namespace Vandrel.Content;

/// <summary>The riders' share of the scene: the camera that follows them, and what the game manager needs of them.</summary>
public static class RiderScene
{
    /// <summary>The rider on the title screen, who sleeps until the run begins.</summary>
    private static readonly Template Sleeper = new("Sleeper", sleeper =>
    {
        Rides.Bed(sleeper.AddFeet(0));
        sleeper.AddSprite(Props.Art["bedside"], -3.7f, 0.3f, Props.Planted);
        sleeper.AddSnores().At(-1, 2.5f, RiderEffects.Depth);
        sleeper.AddSound(Sounds.Snore, loop: true, volume: 0.35f);
    });

    /// <summary>
    /// What a run needs at a moment's notice, and everything that an upgrade replaces. A change of form reads the prototype of
    /// the next form, and taking on a passenger that of the passenger and of the animal that it becomes.
    /// </summary>
    public static Pool.Preallocation[] Preallocations =>
    [
        .. new ITemplate[]
        {
            Mounts.Penguin, Mounts.Yeti, Mounts.Eagle, Mounts.Snowmobile, Passengers.Penguin, Passengers.Yeti, Passengers.Eagle,
            Runaways.Penguin, Runaways.Yeti, Runaways.Eagle,
        }.Select(template => new Pool.Preallocation(template, 2, prototype: true)),
        .. Effects.All.Select(template => new Pool.Preallocation(template, 2)),
        .. new ITemplate[] { Forms.Skier, Forms.Sleeping, Forms.Bellyslide, Forms.Piledrive, Wildlife.Snowmobile }
            .Concat(Team.Wolves.Forms).Select(template => new Pool.Preallocation(template, 1, prototype: true)),

        // What a rider drops or leaves behind, one of each before the first time it is needed.
        .. new ITemplate[]
        {
            Runaways.Bat, Runaways.Panda, Runaways.Snowball, Runaways.TopHat, Runaways.Awakening, Runaways.RudeAwakening,
            Runaways.SnappedString, Passengers.TopHat,
        }.Select(template => new Pool.Preallocation(template, 1)),
        new(Effects.CoinSparkle, 24), new(Effects.RockChips, 5), new(Effects.BoostSparkle, 4), new(Effects.SnowBurst, 4),
    ];

    public static void Build(SceneObject scene)
    {
        var camera = scene.AddChild("Main Camera", 3, 5, -22);
        camera.Add(new Camera
        {
            IsMain = true,
            Sees = LayerMask.Of(Layers.World, Layers.WorldGui),
            Background = Color.Hex(0x8cc4ee),
        });
        camera.Add(new FollowCamera
        {
            titleOffset = WorldScene.TitleCameraOffset,
            idleOffset = new(3, 4, -22),
            shopOffset = new(3, 12, -22),
            groundOffsetFar = new(12.5f, -2.6f, -23.5f),
            groundOffsetClose = new(5, 0.5f, -27),
            airOffsetFar = new(30, -20, -56),
            airOffsetClose = new(24, -19, -56),
            lookAheadDistance = 24,
            terrainHeightMin = 6.5f,
            terrainHeightMax = 47,
            avalancheCloseDistance = 18,
            avalancheFarDistance = 55,
            offsetFilter = 2.4f,
            positionFilter = new(6, 14, 15),
            audioListener = scene.AddChild("Listener").Add(new AudioListener()),
        });
    }

    public static void Wire(DevUvurUvivivi manager)
    {
        manager.sleepingEffect = Sleeper;
        manager.m_wolfMaterial = FigureMaterials.Wolf;
    }
}
