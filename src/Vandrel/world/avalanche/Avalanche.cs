/*
 * Drives a snow front after the rider, growing faster and taller with the distance run. OnWake
 * builds the body's mesh and OnStart fills its path, and both must come before the first update.
 * Each unpaused frame then sets the growth, moves the head, extends the body, spawns tendrils and
 * fades the sound, while the effects node turns in the late update. The steps share state:
 * movement reads the path points that the trail laid earlier, and the trail reads the ground
 * height that movement found.
 */
namespace Vandrel;

/// <summary>
/// The wall of snow that chases the rider. Its head runs along the ground, and its body follows the head's path.
/// </summary>
public sealed partial class Avalanche : Component
{
    /// <summary>
    /// Share of the remaining gap closed per second of frame time: a frame of 0.02 s moves the
    /// volume a tenth of the way to its goal.
    /// </summary>
    private const float VolumeFilter = 5;

    public TerrainLayer terrainLayer;

    /// <summary>The speed when level with the rider.</summary>
    public float closeSpeed = 20;

    /// <summary>The speed when <see cref="farDistance"/> or more behind.</summary>
    public float farSpeed = 40;
    public float farDistance = 100;

    /// <summary>Slows the avalanche while the rider takes the longer way over a cave.</summary>
    public float caveHelperSpeedRatio = 0.75f;
    public float gravity = -40;
    public float rotationFilter = 5;
    /// <summary>
    /// Growth steps, taken in order. At least one is needed, as the first is read without a check;
    /// after the last is complete, growth stops.
    /// </summary>
    public DistanceModifier[] distanceModifiers = [new()];

    /// <summary>The effects rig. Its default clip is wound on as the avalanche grows.</summary>
    public Animation? effectsAnim;

    /// <summary>Follows the head's rotation with a lag.</summary>
    public Transform? effectsNode;
    public float effectsRotationFilter = 5;
    public ITemplate<AvalancheTendril>? tendrilPrefab;
    public float timeBetweenTendrilsMin = 1;
    public float timeBetweenTendrilsMax = 5;
    public float tendrilSpeedOffset = -5;
    public float tendrilRotationOffset = -30;
    public float tendrilPositionOffset = -5;

    /// <summary>
    /// Outlives the movement step because tendrils take their speed from it. It keeps its last
    /// value while the head stands still.
    /// </summary>
    private float m_currentSpeed;
    private int m_distanceModifierIndex;

    /// <summary>The values at which the current distance modifier began.</summary>
    private Growth m_previous;
    private ParticleEmitter[] m_effectEmitters = [];
    private Quaternion m_lastEffectsNodeRotation = Quaternion.Identity;
    /// <summary>
    /// Ground height under the head, set by Steer. The trail subtracts it from the head's height to
    /// learn how far the underside must sink.
    /// </summary>
    private float m_lastTerrainHeight;
    private float m_tendrilTimer;
    private bool m_isOffScreen;

    /// <summary>The avalanche of the game layer; the others are scenery.</summary>
    public static Avalanche? Instance { get => field.IfAlive(); private set; }

    protected override void OnWake()
    {
        if (terrainLayer == TerrainLayer.Game)
            Instance = this;
        CreateTrail();
    }

    protected override void OnStart()
    {
        StartTrail();
        // Growth is added to the values configured at this moment. Later changes to these three
        // fields from outside are overwritten by the next unpaused update.
        m_previous = new Growth(0, closeSpeed, farSpeed, trailHeight, 0);
        effectsAnim?.DefaultClip?.Sample(0);
        m_effectEmitters = effectsAnim?.Owner.GetAllInChildren<ParticleEmitter>() ?? [];
    }

    protected override void OnUpdate()
    {
        // A frame without time changes nothing, so a pause freezes the head, the trail and the
        // sound.
        if (Time.Delta == 0)
            return;

        // Growth comes first so that movement uses this frame's speeds. The trail follows movement
        // because it records the head's new position and ground height.
        UpdateDistanceModifiers();
        UpdateMovement();
        UpdateTrail();
        UpdateTendrils();
        UpdateAudio();
    }

    protected override void OnLateUpdate() => UpdateEffects();

    /// <summary>
    /// The trail is a scene object of its own and would otherwise outlive the avalanche.
    /// </summary>
    protected override void OnDestroy() => m_trail.Destroy();

    private void UpdateDistanceModifiers()
    {
        var distance = DevUvurUvivivi.Instance?.CurrentDistance ?? 0;
        var modifier = distanceModifiers[m_distanceModifierIndex];
        if (distance - m_previous.Distance > modifier.distance && m_distanceModifierIndex < distanceModifiers.Length - 1)
        {
            // The next step starts from the exact end of this one, not from the current distance,
            // so the overshoot counts towards it. At most one step is completed per frame.
            m_previous = m_previous.After(modifier, 1);
            modifier = distanceModifiers[++m_distanceModifierIndex];
        }

        // Computed afresh from the step's start, so frame rate adds no drift. With two default
        // steps, a distance of 7500 is one full step and half of the next: closeSpeed 20 + 5 + 2.5
        // = 27.5.
        var now = m_previous.After(modifier, Maths.Clamp01((distance - m_previous.Distance) / modifier.distance));
        (closeSpeed, farSpeed, trailHeight) = (now.CloseSpeed, now.FarSpeed, now.TrailHeight);
        effectsAnim?.DefaultClip?.Sample(now.EffectsAnimTime);
    }

    private void UpdateMovement()
    {
        var camera = Camera.Main!;
        // The path point where the rounded front has reached full height. The path must hold more
        // than trailHeadSegmentCount points for this index to exist.
        var shoulder = m_segments[trailHeadSegmentCount].position;
        var crest = camera.WorldToViewport(shoulder + Vector3.Up * trailHeight);
        // Passed means that the crest is beyond the right edge of the view, or below it with no
        // rider left. The head then stops; being far off to the left just silences it and stops
        // its emitters.
        var hasPassed = crest.X > 1 || (crest.Y < 0 && Player.Instance is null);
        SetIsOffscreen(hasPassed || camera.WorldToViewport(shoulder).X < -1);
        if (hasPassed || Terrain.GetTerrainForLayer(terrainLayer) is not { } terrain)
            return;

        m_currentSpeed = SpeedTowards((Player.Instance?.Transform ?? camera.Transform).Position, terrain);
        // The head moves along its present rotation, and the new heading is blended in afterwards,
        // so turns lag behind the ground.
        var velocity = Transform.Right * m_currentSpeed;
        var position = Transform.Position + velocity * Time.Delta;
        var heading = Steer(terrain, ref position, velocity);
        Transform.SetPose(position, Rotations.Lerp(Transform.Rotation, heading, rotationFilter * Time.Delta));
    }

    private float SpeedTowards(Vector3 target, Terrain terrain)
    {
        var headX = Transform.Position.X;
        // Above a shared cave the gap no longer matters: the starting values give 20 * 0.75 = 15.
        // Elsewhere a gap of 50 out of 100 gives a speed of 30.
        return terrain.IsPositionInOrAboveCave((int)headX) && terrain.IsPointAboveCave(target)
            ? closeSpeed * caveHelperSpeedRatio
            : Maths.Lerp(closeSpeed, farSpeed, (target.X - headX) / farDistance);
    }

    /// <summary>Follows the ground; where there is none, makes straight for the rider.</summary>
    private Quaternion Steer(Terrain terrain, ref Vector3 position, Vector3 velocity)
    {
        if (terrain.IsPositionInBounds(position.X)
            && terrain.GetHeightAndNormal(position, out m_lastTerrainHeight, out var normal))
            return FlowOver(m_lastTerrainHeight, normal, ref position, velocity, gravity);

        var rider = Player.Instance;
        // With a rider, taking the head's own height makes the trail's ground offset 0, so the
        // body does not sink where there is no ground. Without one, the underside sinks towards
        // height 0 and the heading is kept.
        m_lastTerrainHeight = rider is null ? 0 : position.Y;
        return rider is null ? Transform.Rotation : Heading.Along(rider.Transform.Position - Transform.Position);
    }

    /// <summary>
    /// The heading of running snow: it dips while in the air, and otherwise stays on the ground and lies along it.
    /// </summary>
    internal static Quaternion FlowOver(float groundHeight, Vector3 normal, ref Vector3 position, Vector3 velocity, float gravity)
    {
        // Gravity bends the heading and not the position, and the speed stays as it was. At speed
        // 20 on the level, a frame of 0.02 s adds 0.8 downwards, a dip of about 2 degrees.
        if (position.Y > groundHeight)
            return Heading.Along(velocity + Vector3.Up * (gravity * Time.Delta));

        position.Y = groundHeight;
        return Heading.StandingOn(normal);
    }

    private void SetIsOffscreen(bool state)
    {
        // Emitters are touched just when the state flips, not on every frame.
        if (m_isOffScreen == state)
            return;

        m_isOffScreen = state;
        foreach (var emitter in m_effectEmitters)
            emitter.Emitting = !state;
    }

    private void UpdateTendrils()
    {
        // The timer starts at 0, so the first tendril comes with the first unpaused update.
        // Without a prefab it does not run.
        if (tendrilPrefab is null || (m_tendrilTimer -= Time.Delta) > 0)
            return;

        m_tendrilTimer = Rng.Range(timeBetweenTendrilsMin, timeBetweenTendrilsMax);
        var position = Transform.Position + Transform.Forward * tendrilPositionOffset;
        var tendril = Pool.Spawn(tendrilPrefab, position, Rotations.AboutZ(tendrilRotationOffset) * Transform.Rotation);
        // By default a tendril is 5 slower than the avalanche at the moment it spawns, and later
        // changes of speed do not reach it.
        tendril?.speed = m_currentSpeed + tendrilSpeedOffset;
    }

    private void UpdateAudio()
    {
        // With no DevUvurUvivivi instance the run counts as unfinished, so the sound stays on.
        var isAudible = !m_isOffScreen && DevUvurUvivivi.Instance is not { Finished: true };
        if (Get<AudioSource>() is { } source)
            source.Volume = Maths.Lerp(source.Volume, isAudible ? 1 : 0, VolumeFilter * Time.Delta);
    }

    private void UpdateEffects()
    {
        var blend = effectsRotationFilter * Time.Delta;
        // Blends from the stored rotation and not from the node's own, so that anything else
        // turning the node does not feed into the lag.
        m_lastEffectsNodeRotation = Rotations.Lerp(m_lastEffectsNodeRotation, Transform.Rotation, blend);
        effectsNode?.Rotation = m_lastEffectsNodeRotation;
    }

    /// <summary>A step of the avalanche's growth, spread evenly over a distance of the run.</summary>
    public sealed record DistanceModifier(
        float distance = 5000, float farSpeedIncrease = 5, float closeSpeedIncrease = 5, float trailHeightIncrease = 1,
        float effectsAnimDuration = 1);

    private readonly record struct Growth(
        float Distance, float CloseSpeed, float FarSpeed, float TrailHeight, float EffectsAnimTime)
    {
        /// <summary>
        /// A share of 1 gives the completed step and 0 the unchanged start. The result is a new
        /// value, so m_previous stays put while a step is in progress.
        /// </summary>
        public Growth After(DistanceModifier step, float share) => new(
            Distance + share * step.distance,
            CloseSpeed + share * step.closeSpeedIncrease,
            FarSpeed + share * step.farSpeedIncrease,
            TrailHeight + share * step.trailHeightIncrease,
            EffectsAnimTime + share * step.effectsAnimDuration);
    }
}
