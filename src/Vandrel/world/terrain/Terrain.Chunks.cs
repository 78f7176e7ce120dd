/*
 * Lays stretches of the slope into pooled chunks. GenerateChunk takes a chunk from m_pooledChunks,
 * lets LayPoints walk m_currentCurveInfo along it, lets ShapeMeshes turn the points into vertices,
 * and appends the chunk to m_chunks. The curve carries over from one chunk to the next, so chunks
 * have to be laid from left to right. FindChunkForSegment relies on that order to turn a segment
 * index into a chunk.
 */
namespace Vandrel;

public sealed partial class Terrain
{
    /// <summary>
    /// Larger than a list's count can be, so a loop that runs while its index is below
    /// m_chunks.Count ends at once, as in SweepChunks.
    /// </summary>
    private const int NoChunk = int.MaxValue;

    /// <summary>A hair in front, so that all bodies are drawn in one batch and all edges in the next.</summary>
    private const float EdgeDepth = -0.005f;

    /// <summary>The index of the live chunk that holds a segment, or <see cref="NoChunk"/>.</summary>
    private int FindChunkForSegment(int segment)
    {
        for (var i = 0; i < m_chunks.Count; i++)
        {
            // The chunks ascend, so the first one that ends beyond the segment either holds it or
            // shows that it lies to the left of them all.
            if (segment < m_chunks[i].endSegmentIndex)
                return segment >= m_chunks[i].startSegmentIndex ? i : NoChunk;
        }
        return NoChunk;
    }

    private ChunkInfo CreateChunk()
    {
        var body = Owner.AddChild("Terrain Chunk");
        body.SetActive(false);
        var (mesh, edgeMesh) = (CreateSegmentMesh(), CreateEdgeMesh());
        body.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        body.AddChild("Edge", z: EdgeDepth).Add(new MeshRenderer { Mesh = edgeMesh, SharedMaterial = edgeMaterial });
        return new ChunkInfo(body, mesh, edgeMesh, new Vector3[segmentsPerChunk + 1], new Vector3[segmentsPerChunk + 1]);
    }

    /// <summary>
    /// Three rows, because ShapeMeshes writes three vertices for each point; the edge has two.
    /// </summary>
    private Mesh CreateSegmentMesh() => CreateBand([1, surfaceTextureRatio, 0]);

    private Mesh CreateEdgeMesh() => CreateBand([1, 0]);

    /// <summary>The texture runs to and fro along the band.</summary>
    private Mesh CreateBand(ReadOnlySpan<float> rows)
    {
        var step = 1f / textureScale;
        var us = new float[segmentsPerChunk + 1];
        for (var k = 1; k < us.Length; k++)
        {
            us[k] = us[k - 1] + step;
            // The step turns once u has left the range 0 to 1, so a textureScale of 4 gives 0.75,
            // 1, 1.25, 1, 0.75.
            if (us[k] is > 1 or < 0)
                step = -step;
        }

        return BandMesh.Create(us, rows);
    }

    private bool GenerateChunk()
    {
        if (m_pooledChunks.Count == 0 || IsWaitingForMatchLayer())
            return false;

        var chunk = m_pooledChunks.Dequeue();
        // Read before LayPoints, which moves the curve on.
        chunk.startSegmentIndex = m_currentCurveInfo.startSegmentIndex + m_currentCurveInfo.currentRelativeSegmentIndex;
        chunk.endSegmentIndex = chunk.startSegmentIndex + segmentsPerChunk;
        LayPoints(chunk);
        ShapeMeshes(chunk);
        chunk.gameObject.Transform.Position = chunk.points[0];
        chunk.gameObject.SetActive(true);
        m_chunks.Add(chunk);
        return true;
    }

    /// <summary>A curve that starts in the next chunk needs the match layer's surface under its far end.</summary>
    private bool IsWaitingForMatchLayer()
    {
        var remaining = m_currentCurveInfo.segmentCount - m_currentCurveInfo.currentRelativeSegmentIndex;
        // With 20 segments to a chunk and 20 remaining, the curve ends on the chunk's last point
        // and its successor is started by the next chunk, so there is nothing to wait for.
        if (remaining >= segmentsPerChunk || MatchTerrain is not { } match)
            return false;

        var reach = MathF.Ceiling((segmentsPerChunk - remaining + m_curveParams.segmentCountMax) * segmentWidth);
        return !match.GetHeight(m_currentCurveInfo.CalcWorldPos().X + reach, out _);
    }

    private void LayPoints(ChunkInfo chunk)
    {
        // A reference, so that the loop goes on with the curve that InitialiseCurve puts into the
        // field.
        ref var curve = ref m_currentCurveInfo;
        chunk.curveMarkers.Clear();
        chunk.curveMarkers.Add(curve.MarkerAt(0));

        for (var k = 0; k < segmentsPerChunk; k++)
        {
            chunk.points[k] = curve.CalcWorldPos();
            if (++curve.currentRelativeSegmentIndex <= curve.segmentCount)
                continue;

            // Point k ends the old curve and starts the new one, so the next point is number 1 of
            // the new curve. A curve of 12 segments begun at point 0 ends at point 12, which gets
            // the new marker.
            InitialiseCurve(chunk.points[k], curve.startSegmentIndex + curve.segmentCount);
            curve.currentRelativeSegmentIndex = 1;
            chunk.curveMarkers.Add(curve.MarkerAt(k));
        }
        // The curve is not moved on here, so the next chunk starts by laying this same point
        // again.
        chunk.points[^1] = curve.CalcWorldPos();
    }

    private void ShapeMeshes(ChunkInfo chunk)
    {
        var (points, body, edge) = (chunk.points, chunk.mesh.Vertices, chunk.edgeMesh.Vertices);
        for (var k = 0; k < points.Length; k++)
        {
            var local = points[k] - points[0];
            body[3 * k] = local;
            body[3 * k + 1] = local - new Vector3(0, surfaceHeight, surfaceDepth);
            body[3 * k + 2] = local - new Vector3(0, segmentHeight, segmentDepth);
            edge[2 * k] = local + Vector3.Up * edgeHeight;
            edge[2 * k + 1] = local;
            // Taken across both neighbours, at point 5 from 4 to 6. At the chunk's ends the point
            // itself stands in for the missing neighbour.
            chunk.normals[k] = GeometryUtils.CalculateNormal(
                points[Math.Max(k - 1, 0)], points[Math.Min(k + 1, segmentsPerChunk)]);
        }
        // The vertices are overwritten in place when a chunk is reused, so the bounds would
        // otherwise still be those of its former stretch.
        chunk.mesh.RecalculateBounds();
        chunk.edgeMesh.RecalculateBounds();
    }

    /// <summary>A stretch of the slope. Its last point is the next chunk's first.</summary>
    public sealed class ChunkInfo(SceneObject gameObject, Mesh mesh, Mesh edgeMesh, Vector3[] points, Vector3[] normals)
    {
        public readonly SceneObject gameObject = gameObject;
        public readonly Mesh mesh = mesh;
        public readonly Mesh edgeMesh = edgeMesh;
        public readonly Vector3[] points = points;
        public readonly Vector3[] normals = normals;
        /// <summary>
        /// Ascending by point. Two share point 0 when a curve ends exactly where the chunk begins.
        /// </summary>
        public readonly List<CurveMarker> curveMarkers = [];
        public int startSegmentIndex;

        /// <summary>The first segment after this chunk.</summary>
        public int endSegmentIndex;
    }
}
