/*
 * Builds a cave segment by segment along the ground: an entrance ramp, a roofed tunnel and an exit
 * ramp. OnWake allocates the strips and point arrays, OnEnable resets the state and registers the
 * cave with its terrain, and OnUpdate builds for as long as the terrain gives a height.
 * BuildSegment measures a section, has it drawn, and records roof, ceiling and ground points under
 * the roof. After the last segment, Finish shows the strips and passes objects and avoidance
 * stretches to the foreground spawn manager.
 */
namespace Vandrel;

/// <summary>
/// A tunnel laid over the terrain, with a roof to ride on. It builds itself rightwards as far as the terrain reaches.
/// </summary>
public sealed partial class Cave : Component
{
    /// <summary>The powers by which the two ramps rise from the floor to the ceiling.</summary>
    private const float EntranceCurvature = 1.25f, ExitCurvature = 2;

    public TerrainLayer terrainLayer;
    public float segmentWidth = 1;
    public float edgeHeight = 0.1f;

    /// <summary>The bounds of the roof's thickness.</summary>
    public float minSegmentHeight = 4;
    public float maxSegmentHeight = 10;
    public int maxSegments = 200;
    public int entranceSegments = 10;

    /// <summary>Segments over which the roof grows to its full thickness.</summary>
    public int entranceCurveSegments = 50;
    public int exitSegments = 4;
    public int exitCurveSegments = 20;
    public int truncatedExitCurveSegments = 2;
    public int spawnAvoidanceBufferSegments = 3;
    public float surfaceDepth = -5;
    public float tunnelHeight = 10;
    public float tunnelExtraHeight = 3;

    /// <summary>Segments in a quarter of the ceiling's wave.</summary>
    public float segmentsPerCeilingCurve = 10;
    public float tunnelDepth = 1;
    public float tunnelOverlap = 0.5f;
    public float detailHeight = 2;

    /// <summary>Steeper ground under the full roof ends the cave early.</summary>
    public float maxSlope = 45;
    public Material? tunnelMaterial;
    public Material? detailMaterial;
    public Material? surfaceMaterial;
    public Material? edgeMaterial;
    public int tunnelTextureScale = 20;
    public int detailTextureScale = 10;
    public int surfaceTextureScale = 10;
    public int edgeTextureScale = 10;
    public SpawnParams? groundSpawnParams;
    public SpawnParams? ceilingSpawnParams;

    private Vector3[] m_groundPoints = [];
    private int m_currentSegmentIndex;
    private int m_currentMaxSegments;
    private int m_currentExitCurveSegments;

    /// <summary>The top of the roof at the segment being built.</summary>
    private Vector3 m_currentPos;
    private bool m_generated;

    /// <summary>The box of the whole outline, ramps included.</summary>
    public Vector2 BoundsMin { get; private set; }

    public Vector2 BoundsMax { get; private set; }

    /// <summary>The box of the roof alone.</summary>
    public Vector2 PointsBoundsMin { get; private set; }

    public Vector2 PointsBoundsMax { get; private set; }

    /// <summary>
    /// How many entries of the point arrays are in use. The arrays keep their full length, and
    /// entries beyond this may be left from an earlier run.
    /// </summary>
    public int PointCount { get; private set; }

    public Vector3[] TopPoints { get; private set; } = [];

    /// <summary>The tunnel's ceiling.</summary>
    public Vector3[] BottomPoints { get; private set; } = [];

    private int RoofSegments => maxSegments - entranceSegments - exitSegments;

    private int ExitStart => m_currentMaxSegments - exitSegments;

    private int ThinningStart => ExitStart - m_currentExitCurveSegments;

    /// <summary>
    /// False everywhere until the roof has points, because OnEnable sets the bounds inside out.
    /// </summary>
    internal bool Covers(float posX, float margin = 0) => PointsBoundsMin.X - margin <= posX && posX < PointsBoundsMax.X + margin;

    /// <summary>The roof point at or to the left of a place that the cave covers.</summary>
    internal int PointBefore(float posX) => Math.Min(Maths.FloorToInt((posX - TopPoints[0].X) / segmentWidth), PointCount - 2);

    protected override void OnWake()
    {
        CreateStrips();
        TopPoints = new Vector3[RoofSegments + 1];
        BottomPoints = new Vector3[RoofSegments + 1];
        m_groundPoints = new Vector3[RoofSegments + 1];
    }

    protected override void OnEnable()
    {
        m_currentPos = Transform.Position;
        PointCount = m_currentSegmentIndex = 0;
        m_currentMaxSegments = maxSegments;
        m_currentExitCurveSegments = exitCurveSegments;
        m_generated = false;
        BoundsMin = PointsBoundsMin = new Vector2(float.MaxValue);
        BoundsMax = PointsBoundsMax = new Vector2(float.MinValue);
        foreach (var strip in m_strips)
            strip.Reset();
        Terrain.GetTerrainForLayer(terrainLayer)?.AddCave(this);
    }

    protected override void OnUpdate()
    {
        var terrain = Terrain.GetTerrainForLayer(terrainLayer);
        // Terrain that does not reach this far only pauses the work: the same segment is tried
        // again on the next update.
        while (!m_generated && terrain is not null && terrain.GetHeightAndNormal(m_currentPos.X, out var floor, out var normal))
        {
            BuildSegment(floor, normal);
            // Segment m_currentMaxSegments is built too, so 200 segments make 201 columns. X stays
            // on the last one, which Finish uses as the cave's end.
            if (++m_currentSegmentIndex > m_currentMaxSegments)
                Finish();
            else
                m_currentPos.X += segmentWidth;
        }
    }

    protected override void OnDisable()
    {
        foreach (var strip in m_strips)
            strip.Disable();
        Terrain.GetTerrainForLayer(terrainLayer)?.RemoveCave(this);
    }

    private void BuildSegment(float floor, Vector3 normal)
    {
        var index = m_currentSegmentIndex;
        // The counts must change before the section is measured with them. Steep ground at index
        // 80 makes the cave end at 86, with roof shares of 1, 0.71 and 0 at 80, 81 and 82.
        // ThinningStart becomes 80 itself, so the test does not pass a second time.
        if (index > entranceSegments + entranceCurveSegments && index < ThinningStart
            && Vector3.Angle(Vector3.Up, normal) > maxSlope)
        {
            m_currentExitCurveSegments = truncatedExitCurveSegments;
            m_currentMaxSegments = index + truncatedExitCurveSegments + exitSegments;
        }

        // Heights are measured straight up, so they grow with the slope: at 45 degrees normal.Y is
        // 0.71, and a tunnel height of 10 becomes 14.1.
        var section = MeasureSection(index, stretch: 1 / normal.Y);
        m_currentPos.Y = floor + section.Height;
        BoundsMin = Vector2.Min(BoundsMin, m_currentPos.XY);
        BoundsMax = Vector2.Max(BoundsMax, m_currentPos.XY);

        // The segments at entranceSegments and ExitStart go to DrawTunnel although MeasureSection
        // treats them as ramps. Their height equals the ceiling, so the roof begins and ends as a
        // lip without thickness.
        if (index < entranceSegments || index > ExitStart)
        {
            DrawRamp(section);
            return;
        }
        DrawTunnel(section);
        AddPoint(floor, floor + section.Ceiling);
    }

    private Section MeasureSection(int index, float stretch)
    {
        var pastEntrance = index - entranceSegments;
        // With the defaults on level ground, the ceiling is 13 high 10 segments past the entrance,
        // and 7 high after 30.
        var wave = pastEntrance > 0 ? MathF.Sin(pastEntrance / segmentsPerCeilingCurve * MathF.PI / 2) : 0;
        var ceiling = stretch * (tunnelHeight + tunnelExtraHeight * wave);

        if (pastEntrance <= 0)
            return Ramp((float)index / entranceSegments, EntranceCurvature);
        if (index >= ExitStart)
            return Ramp((float)(m_currentMaxSegments - index) / exitSegments, ExitCurvature);

        // A higher ceiling takes from the roof, which keeps its top even: ceilings of 10, 13 and 7
        // get roofs of 10, 7 and 13, each 20 in all. Above 16, minSegmentHeight takes over and the
        // top rises too.
        var fullThickness = MathF.Max(minSegmentHeight, maxSegmentHeight - (ceiling - tunnelHeight));
        var share = RoofShare(index, stretch);
        return new Section(ceiling + fullThickness * share, ceiling, share, stretch);

        Section Ramp(float climbed, float curvature) => new(ceiling * MathF.Pow(climbed, curvature), ceiling, 0, stretch);
    }

    /// <summary>How much of its full thickness the roof has: it grows from a lip, and thins to one again.</summary>
    private float RoofShare(int index, float stretch)
    {
        if (index <= entranceSegments + entranceCurveSegments)
        {
            // The slope's stretch counts fully at the lip and fades out by the end of the curve.
            // Halfway, level ground gives 0.71 and a slope of 45 degrees 0.85.
            var grown = (float)(index - entranceSegments) / entranceCurveSegments;
            return MathF.Sin(grown * MathF.PI / 2) * Maths.Lerp(stretch, 1, grown);
        }
        // With the defaults ThinningStart is 176 and ExitStart 196, so segment 186 has a share of
        // 0.71.
        return index < ThinningStart ? 1 : MathF.Cos((float)(index - ThinningStart) / m_currentExitCurveSegments * MathF.PI / 2);
    }

    private void AddPoint(float floor, float ceiling)
    {
        var bottom = m_currentPos with { Y = ceiling };
        TopPoints[PointCount] = m_currentPos;
        BottomPoints[PointCount] = bottom;
        m_groundPoints[PointCount++] = m_currentPos with { Y = floor };
        PointsBoundsMin = Vector2.Min(PointsBoundsMin, bottom.XY);
        PointsBoundsMax = Vector2.Max(PointsBoundsMax, m_currentPos.XY);
    }

    private void Finish()
    {
        m_generated = true;
        ShowStrips();
        if (SpawnManager.ForegroundInstance is not { } spawner)
            return;

        PlaceAlong(BottomPoints, ceilingSpawnParams, spawner);
        PlaceAlong(m_groundPoints, groundSpawnParams, spawner);
        // Keeps the scan off both mouths: by default the first stretch spans the 10 entrance
        // segments and 3 more. The point arrays begin at the roof, so both lookups need more than
        // spawnAvoidanceBufferSegments points.
        spawner.AddSpawnAvoidance(Transform.Position, m_groundPoints[spawnAvoidanceBufferSegments]);
        spawner.AddSpawnAvoidance(m_groundPoints[PointCount - 1 - spawnAvoidanceBufferSegments], m_currentPos);
    }

    private void PlaceAlong(Vector3[] points, SpawnParams? recipe, SpawnManager spawner)
    {
        if (recipe is null)
            return;

        // At least 1, because the normal is taken from the neighbours on both sides. A radius of 2
        // with segments 1 wide keeps 2 points clear at each end.
        var margin = Math.Max(1, Maths.CeilToInt(recipe.radius / segmentWidth));
        var index = margin + Maths.RoundToInt(Rng.Range(0, recipe.maxSeparation) / segmentWidth);
        while (index < PointCount - margin)
        {
            var normal = GeometryUtils.CalculateNormal(points[index - 1], points[index + 1]);
            var step = 1;
            if (recipe.AcceptsSlope(GeometryUtils.SlopeOf(normal)))
            {
                spawner.ManualSpawn(recipe, points[index], recipe.RotationOn(normal), SpawnManager.SpawnFlags.None);
                // A full separation follows even when ManualSpawn returned null, while a refused
                // slope moves on by a single segment.
                step = Math.Max(1, Maths.RoundToInt(recipe.DrawSeparation() / segmentWidth));
            }
            index += step;
        }
    }

    /// <summary>
    /// A cut through the cave: heights above the floor, the roof's share of its thickness, and the slope's stretch.
    /// </summary>
    private readonly record struct Section(float Height, float Ceiling, float RoofShare, float Stretch);
}
