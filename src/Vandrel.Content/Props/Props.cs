namespace Vandrel.Content;

/// <summary>The things that any slope may put in the rider's way.</summary>
public static class Props
{
    /// <summary>Behind the ground, which hides the foot of whatever stands there.</summary>
    public const float Planted = 0.3f;

    /// <summary>In front of the rider.</summary>
    public const float Facade = -0.6f;

    public static readonly Sheet Art = new("props");

    public static readonly Template Boulder = Rock("Boulder", Art["rock0"], Art["rubble"]);

    public static readonly Template Crag = Rock("Crag", Art["rock1"], Art["rubble"]);

    private static readonly Shared<SpawnParams> CachedRocket = new(() => Recipes.Of(Wildlife.Rocket));

    /// <summary>A hat in the instant after it is knocked off, when it lands on whoever did it.</summary>
    internal static readonly Template LooseHat = new("LooseHat", hat =>
    {
        hat.Add(new AttachmentTrigger { radius = 5, prefab = Passengers.TopHat });
        hat.Add(new TimedDestroy { duration = 0.2f });
        hat.AddSound(Sounds.Puff);
    });

    public static readonly Template Snowman = new("Snowman", snowman =>
    {
        snowman.AddSprite(Art["snowman-heap"], y: -0.1f, z: Planted + 0.01f);
        snowman.AddWreck(Effects.SnowBurst);

        var body = snowman.AddChild("Body", y: 1);
        body.AddSprite(Art["snowman"], y: -1, z: Planted);
        body.Add(new EffectTrigger { effectCategory = WorldCategory.Snowman, radius = 0.8f, effectPrefab = Effects.SnowBurst });

        var hat = body.AddChild("Hat", y: 3);
        hat.AddSprite(FigureArt.Gear["top_hat"], y: -0.55f, z: Planted - 0.01f);
        hat.Add(new EffectTrigger { effectCategory = WorldCategory.SnowmanHat, radius = 1.4f, effectPrefab = LooseHat });
    });

    /// <summary>A cloud to ski on, which can be jumped through from below. Most carry coins.</summary>
    public static readonly Template Cloud = new("Cloud", cloud =>
    {
        cloud.AddSprite(Art["cloud"], z: Planted);
        cloud.Add(new LineCollider
        {
            category = WorldCategory.Cloud,
            surfaceType = SurfaceType.Cloud,
            points = [new(-10.5f, -0.3f, 0), new(-7, 0.2f, 0), new(7, 0.2f, 0), new(10.5f, 0.5f, 0)],
        });
        cloud.AddCoinLine(Coins.InAir, length: 12, x: -5, y: 1.5f, chance: 0.75f);
    });

    /// <summary>A place where a rocket waits for a player who has the power-up, and nothing for anyone else.</summary>
    public static readonly Template RocketCache = new("RocketCache", cache =>
    {
        var rocket = cache.AddChild("Rocket");
        rocket.Add(new RandomSpawner { items = [new(CachedRocket)] });
        cache.Add(new UnlockableObject { requiredItem = Powerups.Rockets, chance = 1, unlockedObject = rocket });
    });

    /// <summary>Something to jump, about as tall as the rider's waist, which leaves its remains when it is hit.</summary>
    public static Template Rock(string name, Picture whole, Picture broken) => new(name, rock =>
    {
        rock.AddHurdle(WorldCategory.Rock, halfWidth: 1.2f);
        rock.AddWreck(Effects.RockChips);

        var body = rock.AddChild("Body", y: 0.5f);
        body.AddSprite(whole, y: -0.25f, z: Planted).Scaled(1.2f);
        body.Add(new Hazard_Circle
        {
            category = WorldCategory.Rock,
            radius = 0.85f,
            speedImpact = 12,
            hitEffect = Effects.RockChips,
            replacementObject = rock.AddSprite(broken, z: Planted).Owner,
        });
    });

    /// <summary>A slope's own pair of rocks, from its sheet's regions "rock0", "rock1" and "rubble".</summary>
    public static ITemplate[] Rocks(string name, Sheet art) =>
        [.. art.Frames("rock", 2).Select(rock => Rock($"{name}_{rock.Region}", rock, art["rubble"]))];

    /// <summary>The hole in a breakable span: a picture that covers the missing part, and the bursts of its breaking.</summary>
    public static Template Breach(string name, Picture hole, params Template[] bursts) => new(name, breach =>
    {
        breach.AddSprite(hole, z: Planted - 0.02f);
        breach.Add(new TimedDestroy { duration = 5 });
        foreach (var burst in bursts)
            breach.AddChild(burst).Require<TimedDestroy>().Enabled = false;
    });

    /// <summary>A level line from the object's origin, which breaks under anything harder than the gentlest landing.</summary>
    public static void AddBreakableSpan(
        this SceneObject obj, string category, SurfaceType surface, float length, ITemplate breach, float breachRadius) =>
        obj.Add(new LineCollider
        {
            category = category,
            surfaceType = surface,
            points = [Vector3.Zero, new(length, 0, 0)],
            maxSpeed = 10,
            breakEffect = breach,
            breakEffectRadius = breachRadius,
            allowSubdivisions = true,
        });

    /// <summary>Makes a waiting mount a part of the object.</summary>
    public static PlayerSkierMountTrigger AddWaitingMount(this SceneObject obj, Template mount)
    {
        var saddle = obj.AddChild(mount).Require<PlayerSkierMountTrigger>();
        saddle.disableOnMount = true;
        return saddle;
    }

    /// <summary>Recognises a jump over the object.</summary>
    public static Hurdle AddHurdle(this SceneObject obj, string category, float halfWidth) => obj.Add(new Hurdle
    {
        category = category,
        line1Start = new(-halfWidth, 0, 0),
        line1End = new(-halfWidth, 1, 0),
        line2Start = new(halfWidth, 0, 0),
        line2End = new(halfWidth, 1, 0),
    });

    /// <summary>Lets the avalanche smash the object.</summary>
    public static AvalancheDestroyable AddWreck(this SceneObject obj, ITemplate effect) =>
        obj.Add(new AvalancheDestroyable { offset = Vector3.Up, destroyEffect = effect });
}
