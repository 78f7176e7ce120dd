/*
 * Checks how riders change forms: taking a mount, being thrown, carrying and losing passengers,
 * and leading a team. Templates shared by the tests form a small chain, in which a wild bird leads
 * to the bird mount and both mounts fall back to the skier on foot. Changing form replaces the
 * live player, so tests read m_piste.Rider again afterwards and keep older references only for
 * comparison. Pool counts show what was dropped into the world.
 */
namespace Vandrel.Tests;

public sealed class MountingTests : IDisposable
{
    /// <summary>
    /// An empty object that does nothing; its live count tells how many bears have been dropped.
    /// </summary>
    private static readonly Template Stray = new("Stray", _ => { });

    private static readonly Template<PlayerSkier> OnFoot =
        Piste.Form(_ => new PlayerSkier { allowedMountCategories = ["bird"], flamePowerupPrefab = FlameTests.Flames });

    private static readonly Template<PlayerSkierMounted> OnBird = Piste.Form(obj =>
    {
        // Shorter than the 0.25 seconds between taps, so each tap can count as a jump in the air.
        // The landing limits below are set so wide that the jumps alone decide when the rider is
        // thrown.
        obj.Require<Skier>().timeBetweenAirJumps = 0.1f;
        return new PlayerSkierMounted
        {
            mountCategory = "bird",
            skierPrefab = OnFoot,
            maxJumpsUntilDetach = 3,
            hardLandingSpeed = 100,
            hardLandingAngle = 180,
            piledriveAngle = 180,
            flamePowerupPrefab = FlameTests.Flames,
        };
    });

    /// <summary>
    /// The delay separates the two distances tested. At speed 20 or more the rider covers 3 units
    /// within 0.15 seconds, too early to mount, while 15 units take at least 0.3 seconds even at
    /// 50.
    /// </summary>
    private static readonly Template WildBird = new("WildBird", obj =>
        obj.Add(new PlayerSkierMountTrigger { mountCategory = "bird", prefab = OnBird, initialMountDelay = 0.2f }));

    /// <summary>
    /// A dropped bird becomes a wild bird that can be ridden, whereas a dropped bear leaves only a
    /// stray.
    /// </summary>
    private static readonly Template<Attachment> Bird = Passenger("bird", AttachmentGroup.Small, WildBird);
    private static readonly Template<Attachment> Bear = Passenger("bear", AttachmentGroup.Large, Stray);

    /// <summary>
    /// The first slot takes every size and the second only small passengers, so a bear fits nowhere
    /// but in the first.
    /// </summary>
    private static readonly Template<PlayerSkierMounted> Bus = Piste.Form(obj => new PlayerSkierMounted
    {
        mountCategory = "bus",
        skierPrefab = OnFoot,
        detachDelay = 3,
        attachNodes = [Piste.Slot(obj, AttachmentGroupMask.SmallMediumLarge), Piste.Slot(obj, AttachmentGroupMask.Small)],
    });

    private readonly Piste m_piste = new();

    public void Dispose() => m_piste.Dispose();

    [Theory]
    [InlineData(15, "bird")]
    [InlineData(3, "skier")]
    public void A_mount_is_taken_with_speed_and_flame_unless_it_has_only_just_appeared(float ahead, string expected)
    {
        var rider = m_piste.Start(OnFoot);
        rider.Ignite();
        // Read after igniting, so the comparison includes the flame's push.
        var speed = rider.Collider.velocity.X;
        var bird = Pool.Spawn(WildBird, rider.Transform.Position + Vector3.Right * ahead, Quaternion.Identity)!;

        m_piste.World.RunSeconds(1);

        Assert.Equal((expected, FlamePowerup.Level.Yellow), (m_piste.Rider.Category, m_piste.Rider.IgnitionLevel));
        Assert.Equal(speed, m_piste.Rider.Collider.velocity.X, 0.1);
        Assert.Equal(expected == "skier", bird.ActiveSelf);
    }

    [Fact]
    public void A_flier_can_be_mounted_the_first_time_that_it_is_made()
    {
        var glider = new Template<PlayerFlyer>("Glider", obj =>
        {
            // The player is added before the flyer and the collider that it works with, so this
            // also covers a form whose parts arrive after it.
            var form = obj.Add(new PlayerFlyer());
            obj.Add(new Flyer());
            obj.Add(new CircleCollider());
            return form;
        });
        var rider = m_piste.Start(OnFoot);

        var flier = rider.Mount(glider, new(0, 9, 0), Rotations.AboutZ(90), false, new(10, 0, 0), null, false, true);
        flier.LiftInput = 1;

        // The speed of 10 was given along x and the form is turned by 90 degrees, so it must come
        // out along y.
        Assert.Equal(10, flier.Collider.velocity.Y, 0.3);
        Assert.Equal(1, flier.Require<Flyer>().LiftInput);
    }

    [Theory]
    [InlineData(false, "skier")]
    [InlineData(true, "bird")]
    public void A_mount_throws_its_rider_after_its_last_jump_unless_it_has_landed_between(bool lands, string expected)
    {
        m_piste.Start(OnBird);
        m_piste.Tap();
        // Four seconds are enough to land, which starts the count of jumps afresh; otherwise the
        // third tap reaches maxJumpsUntilDetach.
        m_piste.Tap(pause: lands ? 4 : 0.25);
        m_piste.Tap();

        Assert.Equal(expected, m_piste.Rider.Category);
    }

    [Fact]
    public void A_larger_passenger_moves_a_smaller_one_over_and_a_full_mount_takes_no_more()
    {
        var bus = m_piste.Start(Bus);

        Assert.True(bus.TryAttach(Bird, sendEvent: true));
        Assert.True(bus.TryAttach(Bear, sendEvent: true));
        Assert.False(bus.TryAttach(Bird, sendEvent: true));

        Assert.Equal(["bear", "bird"], bus.attachNodes.Select(slot => slot.Attachment!.attachmentCategory));
        // The bird changed slots without being dropped, so no wild bird may have appeared.
        Assert.Equal(0, Piste.CountOf(WildBird));
    }

    [Fact]
    public void A_passenger_takes_one_blow_and_the_next_costs_the_mount()
    {
        var bus = m_piste.Start(Bus);
        bus.TryAttach(Bear, sendEvent: false);

        bus.TakeDamage(5, Player.DamageFlags.UseAttachmentsAsShields);
        Assert.Equal((false, 1), (bus.HasAttachment("bear"), Piste.CountOf(Stray)));
        // Straight after the loss a new passenger is refused and a second blow does nothing. Once
        // 1.1 seconds have passed, a blow takes the bus itself.
        Assert.False(bus.TryAttach(Bear, sendEvent: false));
        bus.TakeDamage(5, Player.DamageFlags.UseAttachmentsAsShields);
        Assert.Same(bus, m_piste.Rider);

        m_piste.World.RunSeconds(1.1);
        bus.TakeDamage(5, Player.DamageFlags.UseAttachmentsAsShields);
        Assert.Equal("skier", m_piste.Rider.Category);
    }

    [Fact]
    public void When_a_ride_runs_out_the_rider_goes_on_with_a_passenger_that_he_can_ride()
    {
        var bus = m_piste.Start(Bus);
        // Only the bird is in the skier's allowedMountCategories. When detachDelay runs out the
        // bear is therefore dropped, while the bird becomes the new mount and leaves no wild one
        // behind.
        bus.PushAttachments([Bear, Bird]);

        m_piste.World.RunSeconds(3.1);

        Assert.Equal("bird", m_piste.Rider.Category);
        Assert.Equal((1, 0), (Piste.CountOf(Stray), Piste.CountOf(WildBird)));
    }

    [Fact]
    public void A_form_that_was_switched_off_with_a_passenger_comes_back_empty()
    {
        var bus = m_piste.Start(Bus);
        bus.TryAttach(Bear, sendEvent: false);

        bus.Owner.SetActive(false);
        // Wakes the children as well, so a passenger still hanging on the bus would be found by
        // the search below.
        bus.Owner.SetActiveRecursively(true);

        Assert.Null(bus.Owner.GetInChildren<Attachment>());
        Assert.Equal(1, Piste.CountOf(Stray));
    }

    [Fact]
    public void A_team_trails_along_its_leader_s_path_and_a_blow_costs_only_the_leader()
    {
        // The two templates refer to each other. Their lambdas capture the variable and not its
        // value, so dog has to be assigned before either of them is first made.
        Template<PlayerSkier> dog = null!;
        var follower = new Template<Follower>("Follower", obj => obj.Add(new Follower
        {
            leaderPrefab = dog,
            followDistance = 3,
        }));
        dog = Piste.Form(_ => new PlayerSkier { allowedLeaders = [dog], followerPrefab = follower, maxFollowDistance = 12 });
        m_piste.Start(dog);
        for (var i = 0; i < 2; i++)
        {
            Assert.NotNull(m_piste.Rider.TryFollow(dog, m_piste.Rider.Transform));
            m_piste.World.RunSeconds(1);
        }

        // Read after the loop, since joining can change which dog is the live player.
        var leader = m_piste.Rider;
        // Each link keeps 3 units behind the one before it, hence 3 and 6.
        Assert.Equal(
            [3, 6], leader.Followers.Select(link => MathF.Round(leader.Transform.Position.X - link.Transform.Position.X, 2)));
        Assert.Equal(leader.Followers[1].Transform.Position, leader.LookAtPos);

        // The next dog takes over with the one remaining follower, keeps the speed of 20 and has a
        // moment of grace.
        leader.TakeDamage(15, Player.DamageFlags.UseAttachmentsAsShields);
        Assert.NotSame(leader, m_piste.Rider);
        Assert.Equal((1, 1, true), (m_piste.Rider.Followers.Count, Piste.CountOf(follower), m_piste.Rider.IsInvulnerable));
        Assert.Equal(20, m_piste.Rider.Collider.velocity.X, 0.1);
    }

    private static Template<Attachment> Passenger(string category, AttachmentGroup size, Template dropped) => new(category, obj =>
        obj.Add(new Attachment { attachmentCategory = category, attachmentGroup = size, detachedPrefab = dropped }));
}
