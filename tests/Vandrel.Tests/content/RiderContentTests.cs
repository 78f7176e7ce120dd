/*
 * Tests forms, mounts and wildlife on a Piste, which holds the world, its terrain and the rider.
 * Start puts a form on the hill; CatchUpWith sets a wild animal in the rider's way and waits until
 * it goes inactive; the tests then look at the rider's category, attachments or followers.
 * HeightOf measures a body from the ground beneath it, so the slope itself does not distort the
 * figures.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

/// <summary>Rides the shipped forms and creatures down rolling hills.</summary>
public sealed class RiderContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no ride inherits another's
    /// piste.
    /// </summary>
    private readonly Piste m_piste = new(fallPerHill: 34);

    private float Height => HeightOf(m_piste.Rider.Transform);

    public void Dispose() => m_piste.Dispose();

    [Theory]
    [InlineData(nameof(Forms.Sleeping), 3)]
    [InlineData(nameof(Forms.Bellyslide), 5)]
    [InlineData(nameof(Forms.Piledrive), 3)]
    [InlineData(nameof(Forms.Frozen), 4)]
    [InlineData(nameof(Forms.Snowball), 7)]
    [InlineData(nameof(Forms.PandaBall), 9)]
    [InlineData(nameof(Forms.Kite), 10)]
    [InlineData(nameof(Mounts.Yeti), 12)]
    [InlineData(nameof(Mounts.Rocket), 5)]
    [InlineData(nameof(Mounts.PocketRocket), 7)]
    [InlineData(nameof(Mounts.Jetpack), 5)]
    public void A_passing_form_stays_above_the_ground_and_ends_on_skis_by_itself(string name, float seconds)
    {
        var form =
            m_piste.Start((ITemplate<Player>)(typeof(Forms).GetField(name) ?? typeof(Mounts).GetField(name))!.GetValue(null)!);
        var lowest = float.MaxValue;

        // The condition also does the measuring: each check lowers the minimum until the form
        // begins to disable or dips below ground. Where there is no ground Height is NaN, which
        // MathF.Min keeps, so the assertion on the lowest height fails.
        m_piste.World.RunUntil(() => form.IsDisabling || (lowest = MathF.Min(lowest, Height)) < 0, seconds);

        Assert.True(lowest > 0.3f, $"It sank to {lowest}.");
        Assert.Equal(RiderCategory.Skier, m_piste.Rider.Category);
        // The duration is bounded on both sides: a form given 12 s must last more than 6, and one
        // that outlasts the 12 is caught by the category check above.
        Assert.True(Time.Now > seconds / 2, $"It ended after {Time.Now} s.");
    }

    [Theory]
    [InlineData(nameof(Wildlife.Panda), RiderCategory.Snowball)]
    [InlineData(nameof(Wildlife.Kite), RiderCategory.Flier)]
    [InlineData(nameof(Wildlife.Rocket), RiderCategory.Rocket)]
    public void A_skier_takes_what_waits_in_his_way(string name, string category)
    {
        m_piste.Start(Forms.Skier);

        CatchUpWith((Template)typeof(Wildlife).GetField(name)!.GetValue(null)!);

        Assert.Equal(category, m_piste.Rider.Category);
    }

    [Fact]
    public void A_snowmobile_fills_up_with_the_animals_that_it_meets()
    {
        m_piste.Start(Forms.Skier);

        // The order matters: the penguin and the yeti are met before the snowmobile, and must
        // still be aboard once it is the mount.
        foreach (var wild in (Template[])[Wildlife.Penguin, Wildlife.Yeti, Wildlife.Snowmobile])
            CatchUpWith(wild);

        Assert.Equal(RiderCategory.Snowmobile, m_piste.Rider.Category);
        Assert.True(m_piste.Rider.HasAttachment(RiderCategory.Penguin) && m_piste.Rider.HasAttachment(RiderCategory.Yeti));
    }

    [Fact]
    public void Wolves_join_the_team_and_the_rider_keeps_his_hat_at_the_back_of_it()
    {
        m_piste.Start(Forms.Skier).TryAttach(Passengers.TopHat, sendEvent: false);

        for (var i = 0; i < 3; i++)
            CatchUpWith(Wildlife.Wolf);

        // One of the three wolves does not count as a follower, and the hat must sit on the last
        // of the two that do.
        Assert.Equal(2, m_piste.Rider.Followers.Count);
        Assert.NotNull(m_piste.Rider.Followers[^1].attachNodes[0].Attachment);
    }

    [Fact]
    public void A_wild_eagle_keeps_within_reach_of_a_jump()
    {
        m_piste.Terrain.GetHeight(0, out var ground);
        var eagle = Pool.Spawn(Wildlife.Eagle, new(0, ground + 5, 0), Quaternion.Identity)!;
        var heights = new List<float>();

        // A hundred samples a quarter second apart cover 25 s, so passing 200 units means more
        // than 8 a second.
        for (var i = 0; i < 100; i++)
        {
            m_piste.World.RunSeconds(0.25);
            heights.Add(HeightOf(eagle.Transform));
        }

        Assert.InRange(heights.Min(), 2, 6);
        Assert.InRange(heights.Max(), 5, 10);
        Assert.True(eagle.Transform.Position.X > 200);
    }

    private float HeightOf(Transform body) =>
        m_piste.Terrain.GetHeight(body.Position.X, out var ground) ? body.Position.Y - ground : float.NaN;

    private void CatchUpWith(Template wild)
    {
        m_piste.World.RunSeconds(2);
        var x = m_piste.Rider.Transform.Position.X + 40;
        m_piste.Terrain.GetHeight(x, out var ground);
        var animal = Pool.Spawn(wild, new(x, ground + 1.5f, 0), Quaternion.Identity)!;
        Assert.True(m_piste.World.RunUntil(() => !animal.ActiveSelf, 10), $"{wild.Name} was missed.");
    }
}
