/*
 * Makes a building that can be skied through or over. Cabin sets up the front, a hurdle, the roof
 * line and the smoke, then has AddDoor make two doors that differ in whether they ignite the
 * rider, and hands the pair to UnlockableObject. AuroraProps and EmberProps pass in their own
 * pictures, so the coordinates fixed here must suit those drawings too.
 */
namespace Vandrel.Content;

/// <summary>Buildings to ski through, out by the door, or over, along the roof.</summary>
public static class Cabins
{
    /// <summary>
    /// The trigger stands one unit before the hinge, at 4.35. Its radius of 1.8 reaches from 2.55
    /// to 6.15, so the rider meets it ahead of the door.
    /// </summary>
    private const float HingeX = 5.35f;

    public static readonly Template LogCabin = Cabin("Cabin", Props.Art["cabin"], Props.Art["door"]);

    /// <summary>A cabin drawn to the log cabin's outline: the same roof line, and the doorway in the same place.</summary>
    public static Template Cabin(string name, Picture house, Picture door) => new(name, cabin =>
    {
        cabin.Add(new StaticObject());
        // A smaller z is nearer the viewer: the drift comes first, then the door, then the house,
        // with the banner behind it.
        cabin.AddSprite(house, z: Props.Facade);
        cabin.AddSprite(Props.Art["drift"], z: Props.Facade - 0.1f).Using(WorldMaterials.Drift);
        cabin.AddHurdle(WorldCategory.Cabin, halfWidth: 6);
        cabin.Add(new LineCollider
        {
            category = WorldCategory.Roof,
            surfaceType = SurfaceType.Wood,
            points = [new(-5.6f, 5.6f, 0), new(-4, 6, 0), new(4.6f, 6, 0), new(6.6f, 4.2f, 0)],
        });
        AddChimneySmoke(cabin.AddChild("Smoke", -2.7f, 7.6f, Props.Planted));

        // Made before the doors, because both triggers keep it as their owner.
        var wreck = cabin.AddWreck(Effects.WoodSplinters);
        var boosting = AddDoor(cabin.AddChild("Boost door"), door, wreck, ignites: true);
        boosting.AddSprite(Props.Art["boost-banner"], 2.6f, 5.8f, Props.Facade + 0.05f);
        // The two doors stand in exactly the same place, so they must not be shown together.
        cabin.Add(new UnlockableObject
        {
            requiredItem = Powerups.CabinBoosts,
            chance = 0.75f,
            unlockedObject = boosting,
            lockedObject = AddDoor(cabin.AddChild("Plain door"), door, wreck, ignites: false),
        });
    });

    private static SceneObject AddDoor(SceneObject doorway, Picture door, AvalancheDestroyable cabin, bool ignites)
    {
        var trigger = doorway.AddChild("Trigger", HingeX - 1, 1.2f);
        trigger.Add(new AudioSource { Range = 70 });
        trigger.Add(new DoorTrigger
        {
            doorCategory = WorldCategory.Cabin,
            radius = 1.8f,
            doorPivot = doorway.AddSprite(door, HingeX, 0, Props.Facade - 0.05f).Transform,
            doorOpeningDuration = 0.2f,
            openSound = Sounds.Door,
            reopenSound = Sounds.Door,
            randomSounds = [Sounds.VoiceGasp, Sounds.Penguin, Sounds.Yeti],
            openEffectPrefab = Effects.SnowPuff,
            igniteOnTrigger = ignites,
            explodeMountCategories = [RiderCategory.Snowmobile],
            ownerDestroyable = cabin,
        });
        return doorway;
    }

    /// <summary>
    /// A puff lives 2 seconds, so it drifts 1.2 back and 3.2 up as it fades, and about eight are in
    /// the air at once.
    /// </summary>
    private static void AddChimneySmoke(SceneObject chimney) => chimney.AddParticles(
        Fx.Puff,
        new() { Rate = 4, Life = 2, Size = (0.7f, 1), WorldVelocity = new(-0.6f, 1.6f, 0), Angle = (0, 360) },
        new() { Growth = 2.6f, Colors = [Color.White with { A = 0.7f }, Color.White with { A = 0 }] });
}
