/*
 * Turns a skier into a rolling snowball and checks how its speed and spin develop. The skier and
 * ball templates refer to each other, so either form can lead to the other. The test enters
 * through the skier's snowball trigger, then follows the new rider's collider and roller as the
 * world runs.
 */
namespace Vandrel.Tests;

public sealed class SnowballTests : IDisposable
{
    /// <summary>
    /// Ball is initialised after this field, so the lambda must not run until both exist, or it
    /// would read null.
    /// </summary>
    private static readonly Template<PlayerSkier> OnFoot = Piste.Form(_ => new PlayerSkier { snowballPlayerPrefab = Ball });

    /// <summary>A ball at the controller's own settings: radius 1 growing to 2, working up to 40.</summary>
    private static readonly Template<PlayerSnowball> Ball = new("Ball", form =>
    {
        form.Add(new CircleCollider { radius = 1, gravity = -30, maxSpeed = 40 });
        form.Add(new Snowball { rotationNode = form.AddChild("Spin").Transform });
        return form.Add(new PlayerSnowball
        {
            shell = new SnowballShell
            {
                skierPrefab = OnFoot,
                ballTrail = form.AddChild("Wake").Add(new FXTrail()),
                cameraShake = form.AddChild("Rumble").Add(new FXCameraShake { persistent = true }),
            },
            initialInvulnerabilityTime = 0,
        });
    });

    private readonly Piste m_piste = new();

    public void Dispose() => m_piste.Dispose();

    [Fact]
    public void A_ball_entered_at_30_rolls_at_once_and_works_up_to_40()
    {
        var skier = m_piste.Start(OnFoot, speed: 30);
        var entry = skier.Collider.velocity.Length();

        Assert.True(skier.Snowball(m_piste.World.Spawn(new SnowballTrigger())));
        var ball = m_piste.Rider.Require<Snowball>();
        // Spin is speed divided by radius. At the starting radius of 1 the two are equal, so the
        // ball rolls at its entry speed without a run-up.
        Assert.Equal((SnowballShell.Category, entry), (m_piste.Rider.Category, ball.RotationSpeed));

        m_piste.World.RunSeconds(0.5);
        var speed = ball.Collider.velocity.X;
        Assert.Equal(entry + 5, speed, 0.5);
        // The radius may have grown by now, so the spin is checked against its current value.
        Assert.Equal(speed / ball.Collider.radius, ball.RotationSpeed, 0.05 * ball.RotationSpeed);

        m_piste.World.RunSeconds(1.5);
        Assert.Equal(40, ball.Collider.velocity.X, 0.1);
    }
}
