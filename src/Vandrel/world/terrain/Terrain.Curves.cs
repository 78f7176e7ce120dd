/*
 * Chooses the curves of the slope, gives them their shape and finds them again later. StartCurves
 * begins a run, and from then on LayPoints calls InitialiseCurve wherever a curve ends. Each new
 * curve is drawn from m_curveParams, after which CheckCurveParams may put another family from the
 * shuffled queue there for the curve that follows. The markers left in the chunks let FindCurve
 * and CurveChecker tell which family lies at a place.
 */
namespace Vandrel;

public sealed partial class Terrain
{
    /// <summary>
    /// Families waiting for their turn, the head first. A family can be in it several times.
    /// </summary>
    private readonly List<TerrainCurveParams> m_curveParamsQueue = [];
    private CurveInfo m_currentCurveInfo;

    /// <summary>The family of the next curve to be started.</summary>
    private TerrainCurveParams m_curveParams = null!;
    /// <summary>
    /// Where the run began; the distances that families are chosen by are measured from here.
    /// </summary>
    private int m_initialPosX;
    /// <summary>
    /// A distance from m_initialPosX, not a world position: how far the run had come when the
    /// current family was chosen.
    /// </summary>
    private int m_curveParamsStartPosX;

    /// <summary>
    /// Asks whether the family is listed for this terrain, not whether such a curve is laid at the
    /// moment.
    /// </summary>
    public bool HasCurve(string curveName) => Array.Exists(curveParamsList, family => family.curveName == curveName);

    /// <summary>The name of the curve family under a place, or "" off the live chunks.</summary>
    public string GetCurveName(float posX) => FindCurve(SegmentAt(posX))?.Marker.curveParams.curveName ?? "";

    public CurveChecker? GetCurveChecker(int posX) => FindCurve(SegmentAt(posX));

    private CurveChecker? FindCurve(int segment)
    {
        var chunkIndex = FindChunkForSegment(segment);
        if (chunkIndex == NoChunk)
            return null;

        var chunk = m_chunks[chunkIndex];
        var markers = chunk.curveMarkers;
        var index = 0;
        // Stops at the last marker that is not beyond the segment. With markers at 0, 12 and 17, a
        // segment 14 into the chunk belongs to index 1.
        while (segment != 0 && index + 1 < markers.Count
            && markers[index + 1].relativeSegmentIndex <= segment - chunk.startSegmentIndex)
            index++;
        return new CurveChecker(this, chunkIndex, index);
    }

    private void StartCurves(TerrainCurveParams first, Vector3 startPos, int startSegmentIndex)
    {
        m_initialPosX = Maths.FloorToInt(startPos.X);
        m_curveParamsStartPosX = 0;
        // Has to be set before InitialiseCurve, which draws the first curve from it.
        m_curveParams = first;
        InitialiseCurve(startPos, startSegmentIndex);
    }

    private void InitialiseCurve(Vector3 startPos, int startSegmentIndex)
    {
        var family = m_curveParams;
        // Must come out above 0, because CalcWorldPos divides by it.
        var segmentCount = Rng.Range(family.segmentCountMin, family.segmentCountMax);
        var endPos = startPos + Vector3.Right * (segmentWidth * segmentCount);
        // The rise that leads from this start to the match layer's surface at the curve's far end,
        // or 0 if there is none to follow. From a start at 8 to a surface at 5 it is -3, and a
        // drawn height of 2 makes the curve's height -1.
        var baseHeight = MatchTerrain is { } match && match.GetHeight(endPos.X, out var height) ? height - startPos.Y : 0;

        m_currentCurveInfo = new CurveInfo
        {
            startPos = startPos,
            height = baseHeight + Rng.Range(family.heightMin, family.heightMax),
            length = family.angleLength * Maths.Deg2Rad,
            offset = family.angleOffset * Maths.Deg2Rad,
            segmentWidth = segmentWidth,
            segmentCount = segmentCount,
            startSegmentIndex = startSegmentIndex,
            curveParams = family,
        };

        if (family.fixedSpawnParams is { } recipe)
            SpawnManager.ForegroundInstance?.ManualSpawn(
                recipe, startPos, Quaternion.Identity, SpawnManager.SpawnFlags.IgnoreAll);
        if (family.preventSpawning)
            SpawnManager.ForegroundInstance?.AddSpawnAvoidance(startPos, endPos);
        // Comes last, so that a change of family affects the next curve and not this one.
        CheckCurveParams();
    }

    /// <summary>
    /// Once the current family has run its distance, takes the first queued one that the run has come far enough for.
    /// </summary>
    private void CheckCurveParams()
    {
        var distance = Maths.FloorToInt(m_currentCurveInfo.startPos.X - m_initialPosX);
        // A family chosen at 400 with an operationalDistance of 1000 stays until a curve starts at
        // 1400 or beyond, and that curve is still its own.
        if (distance - m_curveParamsStartPosX < m_curveParams.operationalDistance)
            return;

        if (m_curveParamsQueue.Count == 0)
            ShuffleCurveParams();
        // Looks at each entry at most once. At distance 1200, with families that require 2000, 500
        // and 0, the first goes to the back, the second is taken and the queue is left with 0 and
        // 2000.
        for (var looks = m_curveParamsQueue.Count; looks > 0; looks--)
        {
            var head = m_curveParamsQueue[0];
            m_curveParamsQueue.RemoveAt(0);
            if (head.CheckCriteria(distance))
            {
                m_curveParams = head;
                m_curveParamsStartPosX = distance;
                return;
            }
            m_curveParamsQueue.Add(head);
        }
        // No entry qualified, so the current family stays and the queue is filled afresh for the
        // check at the next curve.
        ShuffleCurveParams();
    }

    private void ShuffleCurveParams()
    {
        m_curveParamsQueue.Clear();
        foreach (var family in curveParamsList)
        {
            // A family with occurances of 3 gets three places, and one with 0 does not come up.
            for (var i = 0; i < family.occurances; i++)
                m_curveParamsQueue.Add(family);
        }
        ListUtils.Shuffle(m_curveParamsQueue);
    }

    /// <summary>Where a curve starts within a chunk; 0 for the one already under way at the chunk's first point.</summary>
    public readonly record struct CurveMarker(int relativeSegmentIndex, int segmentCount, TerrainCurveParams curveParams);

    /// <summary>A place among the curves of the live chunks. It holds only until chunks are culled or laid anew.</summary>
    public readonly struct CurveChecker(Terrain terrain, int chunkIndex, int curveMarkerIndex)
    {
        internal CurveMarker Marker => terrain.m_chunks[chunkIndex].curveMarkers[curveMarkerIndex];

        /// <summary>Whether a curve of one of the named families lies between here and the end of the given stretch.</summary>
        public bool ContainsAnyCurves(string[] curveNames, int startPosX, int distanceX)
        {
            var isListed = curveNames.Contains(Marker.curveParams.curveName);
            if (isListed || distanceX == 0)
                return isListed;

            var lastSegment = terrain.SegmentAt(startPosX + distanceX);
            for (var i = chunkIndex; i < terrain.m_chunks.Count; i++)
            {
                var chunk = terrain.m_chunks[i];
                // The checker's own curve has been tested above, so its chunk is searched from the
                // marker after it.
                for (var j = i == chunkIndex ? curveMarkerIndex + 1 : 0; j < chunk.curveMarkers.Count; j++)
                {
                    var marker = chunk.curveMarkers[j];
                    // Markers ascend within a chunk and from chunk to chunk, so no later one can
                    // lie within the stretch.
                    if (chunk.startSegmentIndex + marker.relativeSegmentIndex > lastSegment)
                        return false;
                    if (curveNames.Contains(marker.curveParams.curveName))
                        return true;
                }
            }
            return false;
        }
    }

    /// <summary>The curve being laid, and how far along it the laying has come.</summary>
    private struct CurveInfo
    {
        public Vector3 startPos;
        public float height;
        public float length;
        public float offset;
        public float segmentWidth;
        public int segmentCount;
        public int startSegmentIndex;
        /// <summary>
        /// The point to be laid next, counted from the curve's start, where it is 0.
        /// </summary>
        public int currentRelativeSegmentIndex;
        public TerrainCurveParams curveParams;

        public readonly Vector3 CalcWorldPos()
        {
            // The share of the height reached at this point. With an offset of 90 degrees and a
            // length of 360 it goes from 0 to 1 halfway and back to 0; with a length of 180 it
            // ends at 1, and the next curve starts from there.
            var share = 0.5f - 0.5f * MathF.Sin(offset + length * currentRelativeSegmentIndex / segmentCount);
            return startPos + new Vector3(currentRelativeSegmentIndex * segmentWidth, height * share, 0);
        }

        public readonly CurveMarker MarkerAt(int point) => new(point, segmentCount, curveParams);
    }
}
