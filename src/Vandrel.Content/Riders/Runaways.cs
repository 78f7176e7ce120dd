/*
 * Builds short-lived objects from two recipes. Of runs a builder, then adjusts the pick-up
 * triggers it finds and adds a timer of 6; the animals borrow their builders from Wildlife, so a
 * change there shows here too. ThrowOut, which WakeUp extends, makes a landing trigger that lasts
 * only 0.3 and wrecks with a given effect.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>What a rider leaves behind him. No spawner looks after these, so each removes itself.</summary>
internal static class Runaways
{
    public static readonly Template Penguin = Of("Penguin", Wildlife.BuildPenguin);
    public static readonly Template Yeti = Of("Yeti", Wildlife.BuildYeti);
    public static readonly Template Eagle = Of("Eagle", Wildlife.BuildEagle);
    public static readonly Template Bat = Of("Bat", Wildlife.BuildBat);
    public static readonly Template Panda = Of("Panda", panda => panda.AddRunner(feet => Creatures.Panda(feet), speed: 11));
    public static readonly Template Snowball = Of("Snowball", ball => Tumble(ball, radius: 1, Balls.EmptySnowball));
    public static readonly Template TopHat =
        Of("TopHat", hat => Tumble(hat, radius: 0.5f, spin => spin.AddSprite(FigureArt.Gear["top_hat"], y: -0.4f).Owner));

    public static readonly Template Awakening = new("Awakening", obj => WakeUp(obj, speed: 30));

    /// <summary>
    /// WakeUp has finished the trigger before it returns it, so the flag is simply added on top.
    /// </summary>
    public static readonly Template RudeAwakening = new("RudeAwakening", obj => WakeUp(obj, speed: 38).startIgnited = true);

    public static readonly Template SnappedString = new("SnappedString", obj => ThrowOut(obj, Effects.Confetti));

    /// <summary>Lasts until it is well out of sight, and cannot be picked up by the rider who has just dropped it.</summary>
    public static Template Of(string name, Action<SceneObject> build) => new($"Runaway{name}", obj =>
    {
        build(obj);
        // Both lookups need build to have run, as it makes the triggers; where there is none, the
        // assignment is skipped. The attachment trigger is switched off, while the mount trigger
        // only gets a delay.
        obj.Get<AttachmentTrigger>()?.Enabled = false;
        obj.Get<PlayerSkierMountTrigger>()?.initialMountDelay = 0.5f;
        obj.Add(new TimedDestroy { duration = 6 });
    });

    /// <summary>
    /// The collider moves the object itself and only the child spins, so the turning never touches
    /// the physics. The starting velocity (12, 8) has a length of about 14.4, within the maximum of
    /// 18.
    /// </summary>
    private static void Tumble(SceneObject obj, float radius, Func<SceneObject, SceneObject> picture)
    {
        obj.Add(new CircleCollider
        {
            radius = radius,
            gravity = Gravity,
            maxSpeed = 18,
            bounce = 0.4f,
            velocity = new(12, 8, 0),
        });
        var spin = obj.AddChild("Spin", z: FigureDepth);
        spin.Add(new Rotator { axis = Vector3.Forward, speed = -480 });
        picture(spin);
    }

    private static PlayerSkierMountTrigger WakeUp(SceneObject obj, float speed)
    {
        var landing = ThrowOut(obj, Effects.BedWreck);
        (landing.velocityOverride, landing.mountSounds) = (new(speed, 1, 0), [Sounds.VoiceGasp]);
        return landing;
    }

    /// <summary>Dropped on the rider himself, to end a form that has run its time.</summary>
    private static PlayerSkierMountTrigger ThrowOut(SceneObject obj, Template effect)
    {
        obj.Add(new TimedDestroy { duration = 0.3f });
        var landing = obj.AddLanding(radius: 8);
        landing.destroyableOwner = obj.Add(new AvalancheDestroyable { destroyEffect = effect });
        return landing;
    }
}
