using System.Runtime.InteropServices;

namespace Vandrel;

/// <summary>A solid polyline such as a roof, a rail or a cloud. It stays where it was when it was enabled.</summary>
public sealed class LineCollider : Component
{
    public TerrainLayer terrainLayer;
    public string category = "";
    public SurfaceType surfaceType;
    public LayerMask collisionMask = LayerMask.All;
    public Vector3[] points = [];
    public bool allowPointCollisions;
    public float bounce;
    public float reflect;

    /// <summary>Bodies at or below this speed pass through.</summary>
    public float minSpeed;

    /// <summary>An airborne rider that hits the line faster than this breaks it.</summary>
    public float maxSpeed = 1000;

    /// <summary>Without one the line cannot be broken.</summary>
    public ITemplate? breakEffect;
    public float breakEffectRadius = 1;

    /// <summary>A break leaves a gap instead of taking the whole segment.</summary>
    public bool allowSubdivisions;

    /// <summary>The line also counts as ground for height queries.</summary>
    public bool isTerrain;

    private readonly List<Line> m_lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(m_lines);

    public void BreakLine(ContactInfo contactInfo, CircleCollider sourceCollider)
    {
        if (breakEffect is null)
            return;

        var (a, b) = contactInfo.colliderLine;
        var (length, direction) = (Vector3.Distance(a, b), (b - a).Normalized);
        var hit = contactInfo.position - contactInfo.normal * sourceCollider.radius;
        var along = Maths.Clamp(Vector3.Distance(a, hit), breakEffectRadius, length - breakEffectRadius);
        var centre = a + direction * along;
        Pool.Spawn(breakEffect, centre, Heading.Along(direction));

        m_lines.Remove(contactInfo.colliderLine);
        if (allowSubdivisions && along > breakEffectRadius)
            m_lines.Add(new Line(a, centre - direction * breakEffectRadius));
        if (allowSubdivisions && along < length - breakEffectRadius)
            m_lines.Add(new Line(centre + direction * breakEffectRadius, b));
    }

    protected override void OnEnable()
    {
        if (Terrain.GetTerrainForLayer(terrainLayer) is not { } terrain)
            return;

        for (var i = 1; i < points.Length; i++)
            m_lines.Add(new Line(Transform.TransformPoint(points[i - 1]), Transform.TransformPoint(points[i])));
        terrain.AddStaticLineCollider(this);
    }

    protected override void OnDisable()
    {
        Terrain.GetTerrainForLayer(terrainLayer)?.RemoveStaticLineCollider(this);
        m_lines.Clear();
    }

    /// <summary>A segment in the world. One that runs to the right is solid from above.</summary>
    public readonly record struct Line(Vector3 pointA, Vector3 pointB);
}
