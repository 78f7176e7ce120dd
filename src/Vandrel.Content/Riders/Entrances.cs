/*
 * Stages the first moments of a run: something rushes at the bed, and the player's form is due
 * just as it arrives. Each public method picks a form, an arriving template and a gate to start
 * from, and Arrive writes them into the StartingSkier with the delays. The timing constants, gates
 * and velocities depend on one another, so a change to one can move the meeting point.
 */
namespace Vandrel.Content;

/// <summary>
/// How each starting rider sets off: in his bed, shoved by the snow, or snatched out of it by an animal.
/// </summary>
public static class Entrances
{
    /// <summary>The speed of an arriving animal, and of the ride that it begins.</summary>
    internal const float Speed = 24;

    /// <summary>
    /// Must not be less than SecondsToArrive, or the animal's delay in Arrive turns negative.
    /// </summary>
    private const float SecondsToStart = 1.4f;
    private const float SecondsToArrive = 1;

    /// <summary>
    /// The runners and fliers read Impact, which is declared below them, only inside their build
    /// lambdas; built during field initialisation, they would get null.
    /// </summary>
    private static readonly Template ArrivingPenguin = Running("Penguin", feet => Creatures.Penguin(feet));
    private static readonly Template ArrivingYeti = Running("Yeti", feet => Creatures.Yeti(feet));
    private static readonly Template ArrivingWolf = Running("Wolf", feet => Creatures.Wolf(feet));
    private static readonly Template ArrivingSnowmobile = Running("Snowmobile", Vehicles.Snowmobile);
    private static readonly Template ArrivingEagle = Flying("Eagle", body => Creatures.Eagle(body.AddChild("Talons", y: 1.5f)));
    private static readonly Template ArrivingRocket =
        Flying("Rocket", body => Vehicles.Rocket(body)[Seat.Exhaust].AddJet(length: 4.5f));

    /// <summary>Smashes the bed as the animal gets there.</summary>
    private static readonly Template<Attachment> Impact =
        new("Impact", obj => Passengers.TimeLimit(obj, SecondsToArrive - 0.06f, Effects.BedWreck));

    private static readonly Template<Attachment> Shove =
        new("Shove", obj => Passengers.TimeLimit(obj, SecondsToArrive - 0.06f, Avalanches.Breaker));

    /// <summary>The first tongue of the avalanche, which breaks on the bed and sets it sliding.</summary>
    private static readonly Template ArrivingSnow = new("ArrivingSnow", obj =>
    {
        Avalanches.AddTongue(obj);
        obj.AddTimeLimit(Shove);
        // From SnowGate at (-24, 1.5) this reaches (-2, -1) in a second, just short of the bed.
        // The distance is fixed here, while SnowGate's grows with Speed.
        obj.Add(new Translator { velocity = new Vector3(22, -2.5f, 0) / SecondsToArrive });
    });

    private static Vector3 SnowGate => new(-Speed * SecondsToArrive, 1.5f, 0);

    /// <summary>Where a flier starts, seen from the bed.</summary>
    private static Vector3 SkyGate => new(-Speed * SecondsToArrive, 11, 0);

    /// <summary>
    /// Keeps SkyGate's distance, so a runner at Speed covers the 24 units in exactly
    /// SecondsToArrive.
    /// </summary>
    private static Vector3 GroundGate => SkyGate with { Y = 1 };

    public static void Sleeping(StartingSkier start) => Arrive(start, Forms.Sleeping, ArrivingSnow, SnowGate);

    public static void Penguin(StartingSkier start) => Arrive(start, Mounts.Penguin, ArrivingPenguin, GroundGate);

    public static void Yeti(StartingSkier start) => Arrive(start, Mounts.Yeti, ArrivingYeti, GroundGate);

    public static void Wolf(StartingSkier start) => Arrive(start, Mounts.Wolf, ArrivingWolf, GroundGate);

    public static void Snowmobile(StartingSkier start) => Arrive(start, Mounts.Snowmobile, ArrivingSnowmobile, GroundGate);

    public static void Eagle(StartingSkier start) => Arrive(start, Mounts.Eagle, ArrivingEagle, SkyGate);

    public static void Rocket(StartingSkier start) => Arrive(start, Mounts.Rocket, ArrivingRocket, SkyGate);

    /// <summary>
    /// The animal appears at 1.4 - 1 = 0.4, travels for 1 and reaches the bed at 1.4, when the
    /// skier is due. Its time limit of 0.94 runs out at 1.34, just before that.
    /// </summary>
    private static void Arrive(StartingSkier start, ITemplate<Player> form, Template animal, Vector3 from)
    {
        (start.skier, start.spawnDelay) = (form, SecondsToStart);
        (start.animal, start.animalOffset, start.animalSpawnDelay) = (animal, from, SecondsToStart - SecondsToArrive);
    }

    private static Template Running(string name, Func<SceneObject, Figure> draw) => new($"Arriving{name}", obj =>
    {
        obj.AddRunner(draw, Speed);
        obj.AddTimeLimit(Impact);
    });

    private static Template Flying(string name, Action<SceneObject> draw) => new($"Arriving{name}", obj =>
    {
        var body = obj.AddFeet(0);
        // Points the body along the Translator's path: from (-24, 11) to the bed is (24, -11), a
        // dive of about 25 degrees.
        body.Transform.LocalRotation = Rotations.FromTo(Vector3.Right, -SkyGate);
        draw(body);
        obj.AddTimeLimit(Impact);
        obj.Add(new Translator { velocity = -SkyGate / SecondsToArrive });
    });
}
