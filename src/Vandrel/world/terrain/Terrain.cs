namespace Vandrel;

/// <summary>
/// One layer of the endless slope: a fixed set of chunks that are laid ahead of the camera and taken up behind it.
/// </summary>
public sealed partial class Terrain : Component
{
    internal const int LayerCount = 4;

    private static readonly Terrain?[] s_terrainInstance = new Terrain?[LayerCount];

    public TerrainLayer terrainLayer;

    /// <summary>The layer whose surface this one runs parallel to; its own for an independent layer.</summary>
    public TerrainLayer matchTerrainLayer;
    public float initialHeight;
    public int lookAheadSegmentCount = 100;
    public int cullBehindSegmentCount = 50;
    public float segmentWidth = 1;
    public float edgeHeight = 0.1f;
    public float surfaceHeight = 5;
    public float surfaceDepth = 5;
    public float segmentHeight = 10;
    public float segmentDepth = 10;
    public int segmentsPerChunk = 20;
    public int maxSegmentContacts = 4;
    public Material? material;
    public Material? edgeMaterial;

    /// <summary>Points over which the texture is crossed once.</summary>
    public int textureScale = 10;
    public float surfaceTextureRatio = 0.5f;
    public TerrainCurveParams? initialCurveParams;
    public TerrainCurveParams[] curveParamsList = [];

    private readonly List<ChunkInfo> m_chunks = [];
    private readonly Queue<ChunkInfo> m_pooledChunks = [];

    /// <summary>The live chunks, from left to right without gaps.</summary>
    public IReadOnlyList<ChunkInfo> Chunks => m_chunks;

    private Terrain? MatchTerrain => matchTerrainLayer == terrainLayer ? null : GetTerrainForLayer(matchTerrainLayer);

    public static Terrain? GetTerrainForLayer(TerrainLayer layer) => s_terrainInstance[(int)layer].IfAlive();

    /// <summary>Lays the slope from the left edge of the view, unless it is there already.</summary>
    public void GenerateInitialChunks()
    {
        if (m_chunks.Count > 0 || initialCurveParams is null)
            return;

        foreach (var chunk in m_pooledChunks)
            chunk.gameObject.SetActive(false);
        MatchTerrain?.GenerateInitialChunks();

        var startIndex = SegmentInView(0, DistanceFromCamera);
        StartCurves(initialCurveParams, new Vector3(startIndex * segmentWidth, initialHeight, Transform.Position.Z), startIndex);
        while (GenerateChunk())
        {
        }
    }

    /// <summary>Takes up every chunk. Nothing is laid until <see cref="GenerateInitialChunks"/>.</summary>
    public void Reset()
    {
        Enabled = false;
        Enabled = true;
    }

    /// <summary>The whole units that the view spans at this layer's depth.</summary>
    public (int Left, int Right) GetViewSpan()
    {
        var distance = MathF.Abs(DistanceFromCamera);
        return (Maths.FloorToInt(ViewX(0, distance)), Maths.CeilToInt(ViewX(1, distance)));
    }

    protected override void OnWake()
    {
        if (GetTerrainForLayer(terrainLayer) is not null)
            Log.Error($"Replacing terrain for layer: {terrainLayer}");
        s_terrainInstance[(int)terrainLayer] = this;

        for (var i = 0; i < (lookAheadSegmentCount + cullBehindSegmentCount) / segmentsPerChunk; i++)
            m_pooledChunks.Enqueue(CreateChunk());
    }

    protected override void OnUpdate()
    {
        if (m_chunks.Count == 0 || (terrainLayer == TerrainLayer.Game && DevUvurUvivivi.Instance is { TitleScreenActive: true }))
            return;

        if (SegmentInView(1, Transform.Position.Z) > m_chunks[^1].startSegmentIndex - lookAheadSegmentCount)
            GenerateChunk();
        if (SegmentInView(-1, DistanceFromCamera) > m_chunks[0].endSegmentIndex + cullBehindSegmentCount)
            CullFirstChunk();
    }

    protected override void OnDisable()
    {
        foreach (var chunk in m_chunks)
            m_pooledChunks.Enqueue(chunk);
        m_chunks.Clear();
        m_curveParamsQueue.Clear();
        m_lineColliders.Clear();
    }

    private float DistanceFromCamera => Transform.Position.Z - Camera.Main!.Transform.Position.Z;

    private static float ViewX(float viewportX, float distance) => Camera.Main!.ViewportToWorld(new(viewportX, 0.5f, distance)).X;

    private int SegmentInView(float viewportX, float distance) => SegmentAt(ViewX(viewportX, distance));

    private int SegmentAt(float posX) => Maths.FloorToInt(posX / segmentWidth);

    private void CullFirstChunk()
    {
        m_chunks[0].gameObject.SetActive(false);
        m_pooledChunks.Enqueue(m_chunks[0]);
        m_chunks.RemoveAt(0);
    }
}
