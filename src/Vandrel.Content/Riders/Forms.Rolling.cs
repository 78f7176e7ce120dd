/*
 * Builds the two forms that roll, the snowball and the panda ball, on a shared base. Each template
 * first calls AddBall, which puts the collider, the turning picture and the Snowball mover on the
 * form and hands back a SnowballShell that belongs to no player yet. The template then sets what
 * the shell leaves behind and gives it to a player component, which goes on the form last. The
 * snowball also hangs slots on the turning node through AddBurr, so it needs the ball that AddBall
 * returns.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The forms that roll.</summary>
public static partial class Forms
{
    /// <summary>
    /// The slots stand 120 degrees apart, at 40, 160 and 280, so that they share the rim evenly.
    /// </summary>
    public static readonly Template<PlayerSnowball> Snowball = new("Snowball", form =>
    {
        var (ball, shell) = AddBall(form, Balls.Snowball, speed: 38, growsTo: 2.6f, seconds: 6);
        shell.detachedPrefab = Runaways.Snowball;
        return form.Add(new PlayerSnowball
        {
            shell = shell,
            alwaysInvulnerable = true,
            hazardImmunities = Rocks,
            flamePowerupPrefab = Flames.Powerup,
            attachNodes =
            [
                AddBurr(ball, AttachmentGroupMask.Large, degrees: 40),
                AddBurr(ball, AttachmentGroupMask.Small, degrees: 160),
                AddBurr(ball, AttachmentGroupMask.Small, degrees: 280),
            ],
        });
    });

    /// <summary>
    /// There are no slots here, so the ball in AddBall's result goes unused. Unbreakable raises the
    /// hard landing and piledrive thresholds to 1000, where the snowball sets alwaysInvulnerable
    /// instead.
    /// </summary>
    public static readonly Template<PlayerSnowballForDudud2> PandaBall = new("PandaBall", form =>
    {
        var (_, shell) = AddBall(form, Balls.Panda, speed: 43, growsTo: 2.1f, seconds: 8);
        shell.detachedPrefab = Runaways.Panda;
        form.Add(new AudioSource());
        form.Add(new VOSource { chatterSounds = [Sounds.Panda], minTimeBetweenChatter = 2, maxTimeBetweenChatter = 4 });

        // The ball does all the moving; the skier is only there to keep it upright.
        form.Add(new Skier
        {
            minLateralDrag = 0,
            maxLateralDrag = 0,
            minGravityRotationSpeed = 0,
            maxGravityRotationSpeed = 0,
            groundSuction = 60,
        });
        return form.Add(new PlayerSnowballForDudud2
        {
            shell = shell,
            hazardImmunities = Rocks,
            flamePowerupPrefab = Flames.Powerup,
        }).Unbreakable();
    });

    /// <summary>
    /// The caller must set detachedPrefab and put the shell in its player, since neither is done
    /// here.
    /// </summary>
    private static (Snowball Ball, SnowballShell Shell) AddBall(
        SceneObject form, Func<SceneObject, SceneObject> picture, float speed, float growsTo, float seconds)
    {
        // Shared by the collider and the ball's minRadius, so that both start at the same size.
        const float Radius = 1.4f;
        form.Add(new CircleCollider { radius = Radius, gravity = Gravity, maxSpeed = speed });
        var spin = form.AddChild("Spin", z: FigureDepth);
        var ball = form.Add(new Snowball
        {
            rotationNode = spin.Transform,
            scaleNode = picture(spin).Transform,
            minRadius = Radius,
            maxRadius = growsTo,
            growRate = 0.3f,
            minSpeed = speed,
            groundAcceleration = 14,
            groundSuction = 60,
            minJumpImpulse = 9,
            maxJumpImpulse = 12,
            surfaceEffectPrefabs = SurfaceEffects.With(SurfaceEffects.Rolling),
        });
        form.AddCloud(Fx.Puff, count: 8, size: 1.8f, speed: 9);

        return (ball, new SnowballShell
        {
            skierPrefab = Skier,
            lifeTime = seconds,
            minSpeedToBreak = 4,
            destroyEffect = Effects.SnowBurst,
            ballTrail = form.AddChild("Wake", z: 0.05f).Trail("furrow", width: 2, segments: 22, Color.Hex(Hue.White, 0.6f)),
            cameraShake = form.AddChild("Rumble").Add(new FXCameraShake
            {
                magnitude = 0.05f,
                duration = 0.2f,
                radius = 60,
                persistent = true,
            }),
        });
    }

    /// <summary>A slot on the ball's rim, for a creature that it rolls over.</summary>
    private static AttachNode AddBurr(Snowball ball, AttachmentGroupMask accepts, float degrees)
    {
        // The spoke hangs from the node that turns, not from the scaled picture, so the slot goes
        // round with the ball. With the spoke turned, one offset serves any angle: 1.6 out, just
        // beyond the starting radius of 1.4.
        var spoke = ball.rotationNode.Owner.AddChild("Spoke");
        spoke.Transform.LocalRotation = Rotations.AboutZ(degrees);
        return spoke.AddSlot(accepts).At(0, 1.6f, 0.07f);
    }
}
