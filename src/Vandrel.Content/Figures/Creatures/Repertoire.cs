using static Vandrel.RiderAnimation;

namespace Vandrel.Content;

/// <summary>A creature's key poses, from which its moves follow. Its first joint is its body and its second its head.</summary>
internal sealed class Repertoire
{
    /// <summary>One round of its gait.</summary>
    public required Pose[] Gait { get; init; }

    public required float Fps { get; init; }

    /// <summary>One round of what it does in the air.</summary>
    public required Pose[] Flight { get; init; }

    public required Pose Crouch { get; init; }

    public required Pose Stand { get; init; }

    public required Pose Sleep { get; init; }

    /// <summary>One round of what it does as a passenger.</summary>
    public required Pose[] Seated { get; init; }

    /// <summary>A passenger is drawn smaller, to fit its seat.</summary>
    public float CarriedScale { get; init; } = 0.65f;

    public Figure Animate(Rig rig, Activity activity)
    {
        var figure = rig.Animate(MovesOf(activity));
        if (activity == Activity.Carried)
            figure.Root.Transform.LocalScale = new Vector3(CarriedScale, CarriedScale, 1);
        return figure;
    }

    private Move[] MovesOf(Activity activity) => activity switch
    {
        Activity.Asleep =>
        [
            new("sleeping", 0.8f, Ending.Loop, Mood.Asleep, Sleep, Nod(Sleep, 4) with { Y = Sleep.Y + 0.03f }),
            new(Wake, 9, Ending.Hold, Mood.Shocked, Sleep, Nod(Stand, 16) with { Y = Stand.Y + 0.4f }, Stand),
        ],
        Activity.Carried =>
        [
            new(Idle, Seated.Length * 2, Ending.Loop, Mood.Calm, Seated),
            new(Glide, Seated.Length * 3, Ending.Loop, Mood.Shocked, Seated),
        ],
        _ =>
        [
            new(Idle, Fps, Ending.Loop, Mood.Calm, Gait),
            new(Push, Fps * 1.4f, Ending.Return, Mood.Calm, Gait),
            new(Jump, 12, Ending.Return, Mood.Calm, [Crouch, .. Flight]),
            new(Glide, 5, Ending.Loop, Mood.Calm, Flight),
            new(Tuck, 8, Ending.Hold, Mood.Shocked, Flight[0], Crouch),
            new(Land, 12, Ending.Return, Mood.Shocked, Crouch, Gait[0]),
        ],
    };

    private static Pose Nod(Pose pose, float degrees) =>
        pose with { Angles = [pose.Angles[0], pose.Angles[1] + degrees, .. pose.Angles[2..]] };
}
