/*
 * Turns the time since enabling into a count of whole intervals, which sets the texture offset.
 */
namespace Vandrel;

/// <summary>Scrolls the texture of its object's renderer in steps.</summary>
public sealed class UVStepper : Component
{
    public Vector2 step = new(0.5f, 0);
    public float interval = 0.5f;

    private Material m_material = null!;
    private float m_timer;

    protected override void OnEnable() => m_timer = 0;

    protected override void OnStart() => m_material = Require<Renderer>().OwnMaterial;

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        // At defaults, 1.2 seconds gives floor(2.4) = 2 steps, an x offset of 1.
        m_material.TextureOffset = step * MathF.Floor(m_timer / interval);
    }
}
