/*
 * Checks the following camera on a Piste: its distance at different heights, its glide when the
 * rider changes form, its shaking and the test for visible points. Riders hover without gravity,
 * so a change in the view comes from the camera and not from a fall. Tests that need a settled
 * view call Snap after Start, and then compare positions or offsets.
 */
namespace Vandrel.Tests;

public sealed class FollowCameraTests : IDisposable
{
    private static readonly Template<Player> Hovering = new("Hovering", obj =>
    {
        obj.Add(new CircleCollider { gravity = 0 });
        return obj.Add(new Player());
    });

    private readonly Piste m_piste = new();

    private Vector3 Offset => m_piste.Camera.Transform.Position - m_piste.Rider.Transform.Position;

    public void Dispose() => m_piste.Dispose();

    [Theory]
    [InlineData(24.5f, 25, -15, -55)]
    [InlineData(80, 40, -30, -80)]
    public void The_view_widens_with_the_rider_s_height(float height, float x, float y, float z)
    {
        m_piste.Start(Hovering, speed: 0, height);
        m_piste.Camera.Snap();

        Assert.True(Vector3.Distance(new(x, y, z), Offset) < 0.1f, $"{Offset}");
    }

    [Fact]
    public void The_view_glides_across_a_change_of_form()
    {
        var rider = m_piste.Start(Hovering, speed: 0);
        m_piste.Camera.Snap();
        var before = m_piste.Camera.Transform.Position.X;

        // The new form appears 8 units to the right. The camera covers only 2 of them in the first
        // frame and has caught up within a second.
        rider.Mount(
            Hovering, rider.Transform.Position + Vector3.Right * 8, Quaternion.Identity, false, Vector3.Zero, null, false, false);
        m_piste.World.RunFrame();
        Assert.Equal(before + 2, m_piste.Camera.Transform.Position.X, 0.01);

        m_piste.World.RunSeconds(1);
        Assert.Equal(before + 8, m_piste.Camera.Transform.Position.X, 0.01);
    }

    [Fact]
    public void A_weak_shake_does_not_cut_a_strong_one_short()
    {
        m_piste.Start(Hovering, speed: 0);
        m_piste.Camera.offsetFilter = 1000;
        m_piste.Camera.Snap();
        var rest = Offset;

        m_piste.Camera.Shake(duration: 1, magnitude: 2);
        m_piste.Camera.Shake(duration: 0.1f, magnitude: 1);
        // After 0.5 seconds the weak shake is long over, so any movement left belongs to the
        // strong one. At 1.1 seconds that has ended too.
        m_piste.World.RunSeconds(0.5);
        Assert.True(Vector3.Distance(rest, Offset) > 0.01f);

        m_piste.World.RunSeconds(0.6);
        Assert.True(Vector3.Distance(rest, Offset) < 0.01f);
    }

    /// <summary>
    /// The screen spans 0 to 1 in both directions. Points may lie somewhat to the left or below,
    /// such as -0.5 or -0.9, but 1.2 to the right or above is already out, and so is -1.2 to the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.5f, true)]
    [InlineData(0.5f, -0.9f, true)]
    [InlineData(1.2f, 0.5f, false)]
    [InlineData(0.5f, 1.2f, false)]
    [InlineData(-1.2f, 0.5f, false)]
    public void Only_the_screen_and_what_is_just_behind_or_below_it_count_as_visible(float x, float y, bool expected) =>
        Assert.Equal(expected, CameraUtils.IsPointVisible(Camera.Main!.ViewportToWorld(new(x, y, 30))));
}
