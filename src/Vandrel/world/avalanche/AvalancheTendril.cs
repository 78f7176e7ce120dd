/*
 * Ages a trail step by step and despawns its owner once the age passes the lifetime. Until then
 * each step thins the trail from the sizes recorded on waking, then moves the object along its
 * right axis. Where the layer has ground at the new position, the flow over it sets the rotation
 * that steers the next step.
 */
namespace Vandrel;

/// <summary>A streak of snow thrown from the avalanche's front, which runs on and thins to nothing.</summary>
public sealed class AvalancheTendril : Component
{
    public TerrainLayer terrainLayer;
    public float speed = 50;
    public float drag = 0.1f;
    public float gravity = -40;
    public float lifetime = 5;

    private TrailRenderer m_trailRenderer = null!;
    private float m_initialTime;
    private float m_initialStartWidth;
    private float m_lifetimer;

    protected override void OnWake()
    {
        m_trailRenderer = Require<TrailRenderer>();
        m_initialTime = m_trailRenderer.Seconds;
        m_initialStartWidth = m_trailRenderer.StartWidth;
    }

    protected override void OnEnable() => m_lifetimer = 0;

    protected override void OnStep()
    {
        m_lifetimer += Time.Delta;
        if (m_lifetimer > lifetime)
        {
            Pool.Despawn(Owner);
            return;
        }

        // Starts from the recorded value, not the current one, so the fade is linear: 2.5 of 5
        // seconds leaves half.
        m_trailRenderer.Seconds = Maths.Lerp(m_initialTime, 0, m_lifetimer / lifetime);
        m_trailRenderer.StartWidth = Maths.Lerp(m_initialStartWidth, 0, m_lifetimer / lifetime);
        Move();
    }

    private void Move()
    {
        // Takes a share of what is left: 50 at drag 0.1 first loses 5 per second, then less.
        speed -= speed * drag * Time.Delta;
        var velocity = Transform.Right * speed;
        var position = Transform.Position + velocity * Time.Delta;
        if (Terrain.GetTerrainForLayer(terrainLayer) is { } terrain
            && terrain.GetHeightAndNormal(position.X, out var height, out var normal))
            Transform.Rotation = Avalanche.FlowOver(height, normal, ref position, velocity, gravity);
        Transform.Position = position;
    }
}
