/*
 * Builds the templates for the avalanche that chases the rider, its hazy counterparts on the two
 * ridges, the tendrils it throws and separate bursts of snow. Chasing and Distant both go through
 * AddAvalanche, which makes an Effects rig with plume and front and returns the Avalanche
 * component that refers to it. Chasing then adds debris, gloom, sound and tendrils, while Distant
 * tints what is there. AddTongue reuses the front and the debris without an Avalanche component,
 * so its snow does not chase. The emitters share the Art sheet and are layered around the depth
 * Front, where lower values are nearer the viewer.
 */
namespace Vandrel.Content;

/// <summary>An avalanche's speeds at the start, level with the rider and far behind, and a factor on how they grow.</summary>
public readonly record struct AvalanchePace(float Close, float Far, float Growth = 1);

/// <summary>The avalanche: a banked body, a boiling front, and all that it throws about.</summary>
public static class Avalanches
{
    /// <summary>In front of everything that it buries.</summary>
    private const float Front = -1;

    private static readonly Color Haze = Color.Hex(0xe6eefc, 0.85f);

    public static readonly Sheet Art = new("avalanche");

    public static readonly Sheet Body = new("avalanche_body");

    public static readonly Template<Avalanche> OnNearRidge = Distant(TerrainLayer.Background1, new(Close: 20, Far: 44));

    public static readonly Template<Avalanche> OnFarRidge = Distant(TerrainLayer.Background2, new(Close: 17, Far: 42));

    public static readonly Template<AvalancheTendril> Tendril = new("AvalancheTendril", tendril =>
    {
        tendril.Add(new TrailRenderer
        {
            SharedMaterial = Art.Material,
            UV = Art["streak"].UV,
            Seconds = 0.3f,
            StartWidth = 1.3f,
            EndWidth = 0.6f,
        });
        return tendril.Add(new AvalancheTendril { lifetime = 0.9f, drag = 0.3f, gravity = -260 });
    });

    /// <summary>A tongue of snow bursting into billows.</summary>
    public static readonly Template Breaker = new("Breaker", breaker =>
    {
        breaker.AddChild("Billows", -4, 2, Front).Emit(
            Billows,
            new()
            {
                Burst = 22,
                Life = (0.7f, 1.3f),
                Size = (3, 6),
                Area = new(4, 2, 0),
                LocalVelocity = new(7, 3, 0),
                RandomVelocity = new(6, 5, 0),
                Spin = (-60, -20),
            },
            new() { Growth = 1.4f, Drag = 1.5f, Colors = SolidUntilGone });
        breaker.AddSound(Sounds.Puff);
        // The longest billow lives 1.3, so a delay of 1.4 lets the burst finish before its object
        // goes.
        breaker.Add(new TimedDestroy { duration = 1.4f });
    });

    private static Picture[] Billows => Art.Frames("billow", 2);

    /// <summary>
    /// Seven colours, six of them opaque. Spread evenly over a life, they keep a particle solid for
    /// the first five sixths and fade it out in the last, so snow does not look thin.
    /// </summary>
    private static Color[] SolidUntilGone => [.. Enumerable.Repeat(Color.White, 6), Color.White with { A = 0 }];

    public static Template<Avalanche> Chasing(AvalanchePace pace) => new("Avalanche", root =>
    {
        // This has to come first: it sets effectsNode, whose owner is the rig that debris and
        // gloom are added to, so that they move with the plume.
        var avalanche = AddAvalanche(root, TerrainLayer.Game, pace);
        AddDebris(avalanche.effectsNode!.Owner);
        AddGloom(avalanche.effectsNode.Owner);
        // The loop starts silent and is heard once its volume is raised.
        root.AddSound(Sounds.Avalanche, loop: true, volume: 0, range: 120);
        avalanche.tendrilPrefab = Tendril;
        avalanche.timeBetweenTendrilsMin = 0.25f;
        avalanche.timeBetweenTendrilsMax = 0.7f;
        avalanche.tendrilSpeedOffset = 11;
        avalanche.tendrilRotationOffset = 24;
        // Half of Front is -0.5, which is behind the billows at about -1 and the debris at -0.9.
        avalanche.tendrilPositionOffset = Front / 2;
        return avalanche;
    });

    /// <summary>Makes the object a low, harmless rush of snow.</summary>
    public static void AddTongue(SceneObject tongue)
    {
        // Each wave sits 5 further back and 1.2 higher than the last, from (-1, 1) to (-16, 4.6),
        // so that four small fronts form one long tongue.
        for (var wave = 0; wave < 4; wave++)
            AddFront(tongue.AddChild("Wave", -1 - 5 * wave, 1 + 1.2f * wave, Front));
        AddDebris(tongue);
    }

    private static Template<Avalanche> Distant(TerrainLayer layer, AvalanchePace pace) => new($"Avalanche_{layer}", root =>
    {
        var avalanche = AddAvalanche(root, layer, pace);
        // Runs after AddAvalanche because the tint reaches just the emitters that exist by now,
        // the plume and the front. One added later would keep its own colour.
        foreach (var billows in root.GetAllInChildren<ParticleEmitter>())
            billows.Tint = Haze;
        return avalanche;
    });

    private static Avalanche AddAvalanche(SceneObject root, TerrainLayer layer, AvalanchePace pace)
    {
        var rig = root.AddChild("Effects");
        var plume = AddPlume(rig.AddChild("Plume", -6, 3.5f, Front));
        AddFront(rig.AddChild("Front", -2, 1, Front - 0.1f));

        // AddPlume sets no Size because this track does. Its value goes from 5 at time 0 to 7 at
        // time 4, so the plume's size range grows from (5, 7) to (7, 9.8).
        var swell = new AnimationTrack(size => plume.Size = (size, size * 1.4f), (0, 5), (4, 7));
        return root.Add(new Avalanche
        {
            terrainLayer = layer,
            closeSpeed = pace.Close,
            farSpeed = pace.Far,
            gravity = -400,
            rotationFilter = 12,
            distanceModifiers = [Step(1500, 6), Step(2000, 7), Step(3000, 7), Step(4000, 12), Step(8000, 40)],
            trailMaterial = Body.Material,
            trailHeight = 9,
            trailSurfacePenetraation = 1.2f,
            trailHeadSegmentCount = 14,
            trailSegmentCount = 150,
            trailSegmentWidth = 0.7f,
            tailFallGrowthSpeed = 30,
            effectsAnim = rig.Add(new Animation(new AnimationClip("Swell", swell))),
            effectsNode = rig.Transform,
            effectsRotationFilter = 8,
        });

        // Growth scales both amounts of a step alike and leaves the distance as it is: at 0.7 the
        // 6 at 1500 becomes 4.2.
        Avalanche.DistanceModifier Step(float distance, float faster) =>
            new(distance, faster * pace.Growth, faster * pace.Growth);
    }

    /// <summary>Great billows that rise from the shoulder and fall behind.</summary>
    private static ParticleEmitter AddPlume(SceneObject plume) =>
        plume.Emit(
            Billows,
            new()
            {
                Rate = 16,
                Life = (1.1f, 1.5f),
                Area = new(1.5f, 2.5f, 0),
                InheritVelocity = 0.7f,
                LocalVelocity = new(0, 4, 0),
                RandomVelocity = new(2, 3, 0),
                Angle = (-10, 30),
                Spin = (-35, -10),
            },
            new() { Growth = 2, Drag = 1.1f, Colors = SolidUntilGone });

    /// <summary>The dark cloud of powder that towers over the front. It stays behind the rider, and so hides nothing.</summary>
    private static void AddGloom(SceneObject rig) =>
        rig.AddChild("Gloom", -5, 5, Props.Planted * 4).Emit(
            [Art["gloom"]],
            new()
            {
                Attached = true,
                Rate = 13,
                Life = (1.2f, 1.6f),
                Size = (6, 8),
                Area = new(5, 2, 0),
                LocalVelocity = new(1.5f, 6, 0),
                RandomVelocity = new(4, 2, 0),
                Angle = (0, 40),
                Spin = (-40, -15),
            },
            new() { Growth = 2.1f, Colors = SolidUntilGone });

    /// <summary>Small billows that boil up from the toe.</summary>
    private static void AddFront(SceneObject front) =>
        front.Emit(
            Billows,
            new()
            {
                Attached = true,
                Rate = 18,
                Life = (0.5f, 0.7f),
                Size = (3, 4),
                Area = new(1.2f, 0.6f, 0),
                LocalVelocity = new(-9, 4, 0),
                RandomVelocity = new(3, 4.5f, 0),
                Angle = (0, 40),
                Spin = (-110, -40),
            },
            new() { Growth = 2.1f, Colors = SolidUntilGone });

    private static void AddDebris(SceneObject rig)
    {
        // Flake is listed twice, so two of the three entries are snow and one is a clod.
        Throw("Spray", [Art["flake"], Art["flake"], Art["clod"]], rate: 60, size: (0.25f, 0.8f));
        Throw("Stones", [Art["stone"]], rate: 3, size: (0.8f, 1.5f));
        // At a rate of 1.1 and a life of about 1, there is roughly one log in the air at a time.
        Throw("Trees", [Art["log"]], rate: 1.1f, size: (3, 4.2f));

        // Front + 0.1 puts the pieces just behind the billows, so they seem to burst out of the
        // snow. If Force is an acceleration, 13 upward against 22 peaks after about 0.6, before
        // the shortest life of 0.8 ends, so a typical piece is already falling when it fades.
        void Throw(string name, Picture[] pictures, float rate, Between size) =>
            rig.AddChild(name, -4, 3, Front + 0.1f).Emit(
                pictures,
                new()
                {
                    Attached = true,
                    Rate = rate,
                    Life = (0.8f, 1.1f),
                    Size = size,
                    Area = new(2, 2, 0),
                    LocalVelocity = new(2, 13, 0),
                    RandomVelocity = new(6, 5, 0),
                    Angle = (0, 360),
                    Spin = (-400, -150),
                },
                new() { Force = new(-12, -22, 0), Colors = SolidUntilGone });
    }
}
