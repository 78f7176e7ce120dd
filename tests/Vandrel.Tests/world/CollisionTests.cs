/*
 * Checks collisions at three levels: the bare geometry of a circle moving towards a segment,
 * bodies moving through a test hill, and the breaking of a line. The geometry tests call the
 * function directly and need no world. The others mostly place a CircleCollider with a set
 * velocity, run some frames and look at where it ends up and what it says it touches.
 */
using CsCheck;
using static Vandrel.GeometryUtils;
using static Vandrel.Tests.Hillside;

namespace Vandrel.Tests;

public sealed class CollisionTests
{
    /// <summary>
    /// The circle has radius 1 and may travel 5; the segment runs from 0 to 10. From a height of 3
    /// it travels 2. At 10.6 it is 0.6 past the end, so it touches the end point when its centre is
    /// 0.8 above it, after 3 - 0.8 = 2.2. A circle that already overlaps gets a negative distance.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0, -1, false, 2f, false)] // from above
    [InlineData(5, 0.5f, 0, -1, false, -0.5f, false)] // already overlapping
    [InlineData(5, -3, 0, 1, true, null, false)] // from behind
    [InlineData(5, 9, 0, -1, true, null, false)] // out of reach
    [InlineData(10.6f, 3, 0, -1, false, null, false)] // past the end
    [InlineData(10.6f, 3, 0, -1, true, 2.2f, true)]
    [InlineData(-3, 0, 1, 0, true, 2f, true)] // parallel, end on
    public void A_circle_meets_the_front_of_a_segment_or_its_ends(
        float x, float y, float dx, float dy, bool ends, float? travel, bool isPoint)
    {
        var contact = ContactInfo.None;
        var hit = GeometryUtils.CircleLineIntersection(
            new(x, y, 0), new(dx, dy, 0), 5, 1, Vector3.Zero, new(10, 0, 0), ends, ref contact);

        Assert.Equal((travel is not null, isPoint), (hit, contact.isPoint));
        // A miss must leave the contact at its starting distance of float.MaxValue, so that any
        // later hit counts as nearer.
        Assert.Equal(travel ?? float.MaxValue, contact.distance, 0.001f);
    }

    [Fact]
    public void A_circle_aimed_straight_at_an_end_point_never_gives_a_NaN() =>
        Gen.Select(Gen.Float[0.1f, 1.4f], Gen.Float[2, 50]).Sample((angle, range) =>
        {
            var direction = new Vector3(MathF.Cos(angle), -MathF.Sin(angle), 0);
            var contact = ContactInfo.None;
            GeometryUtils.CircleLineIntersection(
                -direction * range, direction, 60, 1, Vector3.Zero, Vector3.Right, true, ref contact);
            // The contact's position is the circle's centre at the touch, one radius from the end
            // point at the origin. Comparing a NaN gives false, so it fails the sample too.
            return MathF.Abs(contact.position.Length() - 1) < 0.01f;
        });

    /// <summary>
    /// The body comes down with a velocity of (4, -10). A bounce of 1 returns the whole 10 upwards,
    /// while a reflect of 0.5 adds half of it to the speed along the ground: 4 + 5 = 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 0)]
    [InlineData(1, 0, 4, 10)]
    [InlineData(0, 0.5f, 9, 0)]
    public void A_landing_stops_bounces_or_turns_the_speed_into_the_ground(float bounce, float reflect, float vx, float vy)
    {
        using var hill = new Hillside();
        var body = Place(new CircleCollider { gravity = 0, velocity = new(4, -10, 0), bounce = bounce, reflect = reflect }, 0, 1);
        hill.World.RunFrames(6);

        Assert.Equal(new Vector3(vx, vy, 0), body.velocity);
        Assert.True(body.OnGround);
        body.ApplyJumpImpulse(Vector3.Up);
        // The jump must clear the flag at once, before another frame runs.
        Assert.False(body.OnGround);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_body_never_ends_up_under_the_hills_on_screen_or_off(bool followed)
    {
        using var hill = new Hillside(Family("steep", 30, -28));
        var body = Place(new CircleCollider { gravity = -40, maxSpeed = 70, suction = 60, velocity = new(40, 0, 0) }, -90, 5);
        for (var frame = 0; frame < 600; frame++)
        {
            hill.World.RunFrame();
            var position = body.Transform.Position;
            // The camera goes along only in one case; in the other the body soon leaves the view,
            // and may then sink up to 1.5 below the surface, where on screen it must stay at least
            // 0.2 above it.
            if (followed)
                hill.Camera.Position = position with { Z = -20 };
            Assert.InRange(position.Y - hill.HeightAt(position.X), followed ? 0.2f : -1.5f, 200);
        }
        // A body stuck at its start would pass every height check, so it must also have come far
        // from -90.
        Assert.True(body.Transform.Position.X > 100);
    }

    /// <summary>
    /// A minimum of 10 already lets through a body that moves at exactly 10. The other two ways
    /// past the line are a mask without the body's layer and a handler that refuses the collision.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(10, 0, true, false)]
    [InlineData(0, 5, true, false)]
    [InlineData(0, 0, false, false)]
    public void A_line_stops_bodies_unless_they_are_slow_masked_out_or_let_through(
        float minSpeed, int maskLayer, bool accepts, bool stops)
    {
        using var hill = new Hillside();
        Place(new LineCollider
        {
            points = [new(-5, 0, 0), new(5, 0, 0)],
            minSpeed = minSpeed,
            collisionMask = LayerMask.Of(maskLayer),
        }, 0, 10);
        var body = Place(new CircleCollider { gravity = 0, velocity = new(0, -10, 0) }, 0, 12);
        body.OnPreCollision += _ => accepts;
        hill.World.RunSeconds(0.5);

        // Half a second at 10 a second would take the body from 12 down to 7, so being above 10
        // means that the line held it.
        Assert.Equal(stops, body.Transform.Position.Y > 10);
    }

    [Fact]
    public void A_cave_ceiling_stops_a_body_without_counting_as_ground()
    {
        using var hill = new Hillside();
        Place(new Cave { tunnelExtraHeight = 0 }, 0);
        // The cave gets a frame of its own before the body is placed under its ceiling.
        hill.World.RunFrame();
        var body = Place(new CircleCollider { gravity = 0, velocity = new(3, 30, 0) }, 80, 8);
        hill.World.RunFrames(6);

        Assert.Equal((true, false, 9.5f), (body.OnCeiling, body.OnGround, MathF.Round(body.Transform.Position.Y, 2)));
    }

    /// <summary>
    /// The ends are listed in pairs, one pair per remaining piece. A hit at 5 removes 4 to 6 and
    /// leaves two pieces; a hit at 0.5 removes everything up to 2, so only one is left. Without
    /// subdivision the whole line goes.
    /// </summary>
    [Theory]
    [InlineData(true, 5, new float[] { 0, 4, 6, 10 })]
    [InlineData(true, 0.5f, new float[] { 2, 10 })]
    [InlineData(false, 5, new float[0])]
    public void A_break_leaves_a_gap_until_the_line_is_enabled_again(bool subdivides, float hitX, float[] ends)
    {
        using var hill = new Hillside();
        var line = Place(new LineCollider
        {
            points = [Vector3.Zero, new(10, 0, 0)],
            breakEffect = Recipe().prefabs[0],
            allowSubdivisions = subdivides,
        }, 0);
        line.BreakLine(new ContactInfo
        {
            position = new(hitX, 0.5f, 0),
            normal = Vector3.Up,
            colliderLine = line.Lines[0],
        }, new CircleCollider());
        Assert.Equal(ends, line.Lines.ToArray().SelectMany(piece => new[] { piece.pointA.X, piece.pointB.X }));

        // Switching the line off and on rebuilds it from its points, which the break has left as
        // they were.
        line.Enabled = false;
        line.Enabled = true;
        Assert.Equal([new LineCollider.Line(Vector3.Zero, new(10, 0, 0))], line.Lines.ToArray());
    }
}
