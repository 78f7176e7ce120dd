/*
 * Gives stunt tests a running game with the usual disturbances removed, and methods that each
 * stage one happening. Some act on the rider directly, such as Mount and Crash; others raise the
 * game's private static events by reflection with a prop as argument. The constructor must finish
 * first, because it brings the rider to a known state, and Dispose ends the game.
 */
using System.Reflection;
using Vandrel.Content;

namespace Vandrel.Tests;

/// <summary>A run of the shipped game on an empty slope, in which a test stages the things that can happen to a rider.</summary>
public sealed class Rehearsal : IDisposable
{
    /// <summary>
    /// The order matters: spawners and avalanche are stopped before the wait, so that they add
    /// nothing while the rider gets under way, and the stunt manager is reset last, to drop
    /// whatever was scored by then.
    /// </summary>
    public Rehearsal(Action? setUp = null)
    {
        Game = RunningGame.Skiing(setUp);
        foreach (var spawner in SceneObject.FindAll<SpawnManager>())
            spawner.Enabled = false;
        Avalanche.Instance!.Enabled = false;
        Avalanche.Instance.Transform.Position = new Vector3(-5000, 0, 0);
        Game.WaitFor(
            () => Rider.Category == "skier" && Manager.CurrentDistance > 12 && Rider.Collider.OnGround && !Rider.IsInvulnerable);
        foreach (var coin in SceneObject.FindAll<Collectable>())
            coin.Enabled = false;
        StuntManager.Instance!.Reset();
        Manager.secondChancePlayerPrefab = Mounts.Jetpack;
    }

    public RunningGame Game { get; }

    public DevUvurUvivivi Manager => DevUvurUvivivi.Instance!;

    /// <summary>
    /// Looked up at each use, because mounting replaces the live form and a stored reference would
    /// go on pointing at the old one.
    /// </summary>
    public Player Rider => Player.Instance!;

    /// <summary>Raises one of the game's own events, where causing it would take a feat of skiing.</summary>
    public static void Raise<T>(string name, params object[] arguments) =>
        (typeof(T).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)
            ?.DynamicInvoke(arguments);

    public void Mount(ITemplate<Player> form) =>
        Rider.Mount(form, Rider.Transform.Position + Vector3.Up, Quaternion.Identity, false, Vector3.Zero, null, false, true);

    /// <summary>
    /// The assertion makes a refused passenger fail here, and not later as a stunt that was not
    /// awarded.
    /// </summary>
    public void PickUp(ITemplate<Attachment> passenger)
    {
        Game.RunSeconds(1.1);
        Assert.True(Rider.TryAttach(passenger, sendEvent: true));
    }

    /// <summary>
    /// Flips are raised first and a single landing closes them, so Flip(2) is one double flip and
    /// Flip(0) is a bare landing.
    /// </summary>
    public void Flip(int times)
    {
        for (var i = 0; i < times; i++)
            Raise<Player>(nameof(Player.OnPlayerBackflip), Rider);
        Raise<Player>(nameof(Player.OnPlayerLand), Rider);
    }

    public void Crash(Player.DamageFlags flags = Player.DamageFlags.None) =>
        Rider.TakeDamage(0, flags | Player.DamageFlags.IgnoreInvulnerability);

    public void Hit(string hazard, int count = 1) =>
        Rider.Hit(Prop(new Hazard_Circle { category = hazard, count = count, speedImpact = 0 }));

    /// <summary>
    /// Coin i lies i * spacing to the right of the first: six coins span 5 units at the default
    /// spacing and 15 at a spacing of 3.
    /// </summary>
    public void Collect(string category, int count = 1, float spacing = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Prop(new Collectable { category = category });
            coin.Transform.Position += Vector3.Right * spacing * i;
            Raise<Collectable>(nameof(Collectable.OnPlayerCollect), Rider, coin);
        }
    }

    /// <summary>Puts a trigger where the rider is, for a moment.</summary>
    public void Meet(PlayerTrigger trigger)
    {
        trigger.radius = 10;
        Prop(trigger).Transform.Position = Rider.Transform.Position;
        Game.RunFrames(2);
        trigger.Owner.Destroy();
    }

    public void Touch(string? line) => Raise<Player>(nameof(Player.OnPlayerContact), Rider, ContactWith(line));

    public void Break(string line) => Raise<Player>(nameof(Player.OnPlayerBreakLine), Rider, ContactWith(line));

    /// <summary>
    /// The speed is set between the two contacts, so that it is the speed at which the rider leaves
    /// the line. A null line stands for no contact.
    /// </summary>
    public void Slide(string line, float speed = 30)
    {
        Touch(line);
        Rider.Collider.velocity = new Vector3(speed, 0, 0);
        Touch(null);
    }

    public void Clear(string hurdle, int distance = 0) =>
        Raise<Hurdle>(nameof(Hurdle.OnJump), Rider, Prop(new Hurdle { category = hurdle, hurdledistance = distance }), false);

    public void Lift(float height)
    {
        Rider.Collider.Enabled = false;
        Rider.Transform.Position += Vector3.Up * height;
        Rider.Collider.Enabled = true;
        Game.RunFrames(8);
    }

    /// <summary>Keeps the head of the avalanche just above the rider for a while.</summary>
    public void Brush(float seconds)
    {
        var avalanche = Avalanche.Instance!.Transform;
        // The rider keeps moving, so the avalanche is placed anew before every frame. Afterwards
        // it goes back to where the constructor parked it, and two more frames let the game notice
        // that it has gone.
        for (var passed = 0f; passed < seconds; passed += Time.Step)
        {
            avalanche.Position = Rider.Transform.Position + new Vector3(-9, 0, 0);
            Game.RunFrame();
        }
        avalanche.Position = new Vector3(-5000, 0, 0);
        Game.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();

    private static GeometryUtils.ContactInfo ContactWith(string? line) =>
        new() { normal = Vector3.Up, collider = line is null ? null : Prop(new LineCollider { category = line }) };

    /// <summary>
    /// Puts the object far above the slope before the component is added, so that the rider does
    /// not run into it by chance.
    /// </summary>
    private static T Prop<T>(T component) where T : Component
    {
        var obj = new SceneObject("Prop");
        obj.Transform.Position = new Vector3(100, 1000, 0);
        return obj.Add(component);
    }
}
