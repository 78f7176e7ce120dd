using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>
/// Animals that run as a team: each further one takes the lead and adds to the speed, and a blow costs only the leader.
/// </summary>
internal sealed class Team
{
    public static readonly Team Wolves =
        new("Wolf", new(RiderCategory.Wolf, Speed: 40, Leap: 14, Rides.Wolf, Creatures.Wolf, () => Sounds.Wolf));

    public static readonly Team Reindeer =
        new("Reindeer", new(RiderCategory.Reindeer, 38, Leap: 16, Rides.Reindeer, Creatures.Reindeer, () => Sounds.Reindeer));

    private const int MostLeaders = 5;
    private const float SpeedPerLeader = 1.5f;
    private const float BoostedSpeed = 5;
    private const float Spacing = 3.4f;

    /// <summary>Any larger, and each nose would vanish in the tail ahead.</summary>
    private const float FigureScale = 1.05f;

    private readonly Breed m_breed;

    private Team(string name, Breed breed)
    {
        m_breed = breed;
        Forms = ByRank($"{name}Team", MostLeaders + 1, BuildForm);
        BoostedForms = ByRank($"Boosted{name}Team", MostLeaders + 1, (form, rank) => Boost(BuildForm(form, rank)));
        Followers = ByRank($"{name}Follower", MostLeaders, BuildFollower);
        Recruit = new($"{name}Recruit", obj => obj.Add(new Attachment
        {
            attachmentGroup = AttachmentGroup.Vehicle,
            attachmentCategory = breed.Category,
            leaderPrefabs = Forms[1..],
        }));
        Wild = new($"Wild{name}", BuildWild);
        Runaway = Runaways.Of(name, BuildWild);
    }

    /// <summary>The ridden animal alone, and then the leader of each longer team.</summary>
    public Template<PlayerSkierMounted>[] Forms { get; }

    public Template<PlayerSkierMounted>[] BoostedForms { get; }

    /// <summary>What each of the forms becomes behind the next.</summary>
    public Template<Follower>[] Followers { get; }

    public Template<PlayerSkierMounted> Mount => Forms[0];

    /// <summary>
    /// For the wild animal of a team, the forms and followers that the growing team turns into, which a slope that has it
    /// makes before a run; nothing for any other template.
    /// </summary>
    public static IEnumerable<ITemplate> StockFor(ITemplate wild) =>
        wild == Wolves.Wild ? Wolves.Stock : wild == Reindeer.Wild ? Reindeer.Stock : [];

    private ITemplate[] Stock => [.. Forms, .. Followers];

    public Template Wild { get; }

    public Template Runaway { get; }

    /// <summary>Fits no slot, so a rider who is offered it follows it instead.</summary>
    private Template<Attachment> Recruit { get; }

    private static Template<T>[] ByRank<T>(string name, int count, Func<SceneObject, int, T> build) where T : Component =>
        [.. Enumerable.Range(0, count).Select(rank => new Template<T>($"{name}{rank + 1}", obj => build(obj, rank)))];

    private static PlayerSkierMounted Boost(PlayerSkierMounted form)
    {
        form.Collider.maxSpeed += BoostedSpeed;
        form.Skier.groundAcceleration += BoostedSpeed;
        form.Owner.AddStardust();
        return form;
    }

    private PlayerSkierMounted BuildForm(SceneObject form, int rank)
    {
        var feet = form.AddBody(m_breed.Speed + rank * SpeedPerLeader).Enlarged(FigureScale);
        var legs = form.AddHandling(SurfaceEffects.Paws);
        (legs.groundAcceleration, legs.minGroundSpeed, legs.maxJumpImpulse) = (8 + rank, 20, m_breed.Leap);
        if (m_breed.Category == RiderCategory.Reindeer)
            form.AddChild("Harness").AddSound(Sounds.Bells, loop: true, volume: 0.5f);

        var mount = rank == 0
            ? form.AddMount(m_breed.Category, m_breed.Ridden(feet), m_breed.Call(), Runaway).Catchable()
            : form.AddMount(m_breed.Category, m_breed.Alone(feet, Activity.Moving), m_breed.Call(), Runaway);
        mount.allowedMountCategories = rank == 0 ? AnyMountBut(m_breed.Category) : [RiderCategory.Rocket];
        mount.maxFollowDistance = (rank + 2) * Spacing;
        if (rank < MostLeaders)
            (mount.followerPrefab, mount.allowedLeaders) = (Followers[rank], [Forms[rank + 1]]);
        return mount;
    }

    private Follower BuildFollower(SceneObject obj, int rank)
    {
        var feet = obj.AddFeet(-SkierRadius).Enlarged(FigureScale);
        var trace = obj.AddChild("Trace");
        Vehicles.Trace(trace.AddChild("Rope", y: 0.2f, z: RiderEffects.Depth)).Transform.LocalScale = new(Spacing, 1, 1);

        var ride = rank == 0 ? m_breed.Ridden(feet) : null;
        return obj.Add(new Follower
        {
            followerCategory = m_breed.Category,
            sprite = (ride?.Mount ?? m_breed.Alone(feet, Activity.Moving)).Sprite,
            attachNodes = ride is null ? [] : [ride.Rider.AddHatSlot()],
            leaderPrefab = Forms[rank],
            detachedPrefab = Runaway,
            followDistance = Spacing,
            chainVisualNode = trace.Transform,
        });
    }

    private void BuildWild(SceneObject animal)
    {
        animal.AddRunner(feet => m_breed.Alone(feet, Activity.Moving), speed: 16);
        animal.AddSaddle(m_breed.Category, Mount, Recruit);
    }

    /// <summary>What sets one kind of team animal apart.</summary>
    private sealed record Breed(
        string Category, float Speed, float Leap, Func<SceneObject, Ride> Ridden, Func<SceneObject, Activity, Figure> Alone,
        Func<AudioClip> Call);
}
