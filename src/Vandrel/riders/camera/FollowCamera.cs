namespace Vandrel;

/// <summary>The game's camera. It glides after the rider, and draws back as he flies high or the avalanche closes in.</summary>
public sealed class FollowCamera : Component
{
    private const float StationarySqrDistance = 0.1f;

    /// <summary>A shake's magnitude is its reach in one frame at this rate.</summary>
    private const float ShakeFrameRate = 60;

    /// <summary>How far ahead of the rider the slope is sampled to tell how high he is.</summary>
    public float lookAheadDistance = 20;

    /// <summary>The heights at which the ground framing and the air framing apply in full.</summary>
    public float terrainHeightMin, terrainHeightMax = 50;
    public Vector3 groundOffsetClose = new(10, 0, -20), groundOffsetFar = new(10, 0, -10);
    public Vector3 airOffsetClose = new(40, -30, -100), airOffsetFar = new(40, -30, -80);
    public Vector3 idleOffset = new(0, 0, -10);
    public Vector3 titleOffset = new(0, 0, -10);
    public Vector3 shopOffset = new(0, 10, -10);
    public Vector3 debugOffset = new(0, 0, -10);
    public float avalancheCloseDistance = 20, avalancheFarDistance = 100;
    public float offsetFilter = 4;
    public Vector3 positionFilter = new(15, 15, 15);
    public AudioListener? audioListener;
    public Vector3 audioListenerOffset = new(0, 0, -10);

    private bool m_snapNextUpdate = true;
    private Vector3 m_lastTargetPos;
    private Vector3 m_filteredOffset;
    private float m_playerChangeOffset;
    private float m_shakeTimer;
    private float m_shakeDuration = 1;
    private float m_shakeMagnitude;

    public static FollowCamera? Instance { get => field.IfAlive(); private set; }

    public bool IsStationary =>
        Vector3.DistanceSquared(Transform.Position, m_lastTargetPos + m_filteredOffset) < StationarySqrDistance;

    private float ShakeStrength => m_shakeTimer > 0 ? m_shakeMagnitude * m_shakeTimer / m_shakeDuration : 0;

    /// <summary>Jumps to where the camera is heading. Any shake ends: the terrain is laid from the edge of this view.</summary>
    public void Snap()
    {
        (m_snapNextUpdate, m_shakeTimer) = (true, 0);
        UpdatePosition();
    }

    /// <summary>Absorbs the jump of the look-at point when the rider changes form.</summary>
    public void AddPlayerChangeOffset(Vector3 offset) => m_playerChangeOffset -= offset.X;

    /// <summary>Starts a shake, unless a stronger one is running.</summary>
    public void Shake(float duration, float magnitude)
    {
        if (magnitude > ShakeStrength)
            (m_shakeTimer, m_shakeDuration, m_shakeMagnitude) = (duration, duration, magnitude);
    }

    public Vector3 GetTargetPos() =>
        Player.Instance?.LookAtPos
        ?? (DevUvurUvivivi.Instance is { Started: false, ShowShop: false } game ? game.StartPos : m_lastTargetPos);

    public void UpdatePosition()
    {
        var target = GetTargetPos();
        var offset = ChooseOffset(target);
        if (!m_snapNextUpdate)
        {
            offset = Maths.Lerp(m_filteredOffset, offset, offsetFilter * Time.Delta);
            target = GlideTowards(target);
        }

        m_snapNextUpdate = false;
        (m_lastTargetPos, m_filteredOffset) = (target, offset + NextShake());
        audioListener?.Transform.Position = target + audioListenerOffset;
        Transform.Position = target + m_filteredOffset;
    }

    protected override Rank RankIn(Pass pass) => Rank.Early;

    protected override void OnWake()
    {
        Instance = this;
        Log.Info($"---followcamera--{Name}");
    }

    protected override void OnLateUpdate() => UpdatePosition();

    private Vector3 ChooseOffset(Vector3 target) => (DevUvurUvivivi.Instance, Player.Instance) switch
    {
        ({ TitleScreenActive: true }, _) => titleOffset,
        ({ ShowShop: true } or { buyEquip.ShowGUI: true }, _) => shopOffset,
        (null or { Finished: false }, null) => idleOffset,
        (_, { UseCameraOffsetOverride: true } rider) => rider.CameraOffsetOverride,
        _ => RunOffset(target),
    };

    private Vector3 RunOffset(Vector3 target)
    {
        var lead =
            Avalanche.Instance is { } avalanche ? Vector3.Distance(target, avalanche.Transform.Position) : avalancheFarDistance;
        var safety = Maths.InverseLerp(avalancheCloseDistance, avalancheFarDistance, lead);
        var ground = Maths.Lerp(groundOffsetClose, groundOffsetFar, safety);
        if (Terrain.GetTerrainForLayer(TerrainLayer.Game) is not { } terrain
            || !terrain.GetCameraHeight(target + Vector3.Right * lookAheadDistance, out var height))
            return ground;

        var air = Maths.Lerp(airOffsetClose, airOffsetFar, safety);
        return Maths.Lerp(ground, air, Maths.InverseLerp(terrainHeightMin, terrainHeightMax, height));
    }

    /// <summary>A live rider is held exactly in x and z, so that speed never pushes him across the screen.</summary>
    private Vector3 GlideTowards(Vector3 target)
    {
        var blend = positionFilter * Time.Delta;
        m_playerChangeOffset = Maths.Lerp(m_playerChangeOffset, 0, blend.X);
        target.X += m_playerChangeOffset;
        target.Y = Maths.Lerp(m_lastTargetPos.Y, target.Y, blend.Y);
        if (Player.Instance is null)
        {
            target.X = Maths.Lerp(m_lastTargetPos.X, target.X, blend.X);
            target.Z = Maths.Lerp(m_lastTargetPos.Z, target.Z, blend.Z);
        }
        return target;
    }

    private Vector3 NextShake()
    {
        if (m_shakeTimer <= 0)
            return Vector3.Zero;

        var reach = ShakeStrength * Time.Delta * ShakeFrameRate;
        m_shakeTimer -= Time.Delta;
        return new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0);
    }
}
