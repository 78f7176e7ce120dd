/*
 * Answers what the ground is like at a place: its height, its normal and whether a cave is there.
 * The height lookups meet in FindLineInterceptionAtPos, which asks the cave roofs, then the
 * terrain lines, then the chunks, and stops at the first that answers. Caves and line colliders
 * are registered from outside through the Add and Remove methods, and the collision sweeps go
 * through the same lists.
 */
namespace Vandrel;

public sealed partial class Terrain
{
    /// <summary>How far beyond its ends a cave still counts as near.</summary>
    private const int CaveMargin = 30;

    private readonly List<LineCollider> m_lineColliders = [];
    /// <summary>
    /// The colliders that height lookups treat as ground. AddStaticLineCollider puts them into
    /// m_lineColliders as well, for the sweeps.
    /// </summary>
    private readonly List<LineCollider> m_terrainLineColliders = [];
    private readonly List<Cave> m_caves = [];

    public void AddStaticLineCollider(LineCollider collider)
    {
        m_lineColliders.Add(collider);
        // isTerrain is read at this moment only; changing it later does not move the collider
        // between the lists.
        if (collider.isTerrain)
            m_terrainLineColliders.Add(collider);
    }

    public void RemoveStaticLineCollider(LineCollider collider)
    {
        m_lineColliders.Remove(collider);
        // Does nothing for a collider that was not terrain, since List.Remove ignores an absent
        // item.
        m_terrainLineColliders.Remove(collider);
    }

    public void AddCave(Cave cave) => m_caves.Add(cave);

    public void RemoveCave(Cave cave) => m_caves.Remove(cave);

    /// <summary>The height of the topmost ground, which over a cave is its roof.</summary>
    public bool GetHeight(float posX, out float height) => FindLineInterceptionAtPos(posX, out height, out _);

    /// <summary>The topmost ground. Between two points of a chunk the normal is slightly shorter than 1.</summary>
    public bool GetHeightAndNormal(float posX, out float height, out Vector3 normal) =>
        FindLineInterceptionAtPos(posX, out height, out normal);

    /// <summary>The ground under a point, which inside a tunnel is its floor.</summary>
    public bool GetHeightAndNormal(Vector3 pos, out float height, out Vector3 normal)
    {
        var found = FindLineInterceptionAtPos(pos, out height, out normal);
        // The blend between two chunk normals is shorter than 1, and SnapToSurface divides a
        // radius by normal.Y.
        normal = normal.Normalized;
        return found;
    }

    /// <summary>How high a point is above the straight line across its chunk; 0 to the left of the slope.</summary>
    public bool GetCameraHeight(Vector3 pos, out float height)
    {
        height = 0;
        var index = FindChunkForSegment(SegmentAt(pos.X));
        // Left of the slope this gives true with a height of 0; to the right of it, or with no
        // chunks, false.
        if (index == NoChunk)
            return IsBeforeFirstChunk(pos.X);

        var chunk = m_chunks[index];
        // The share of the chunk that lies behind the point. With a width of 1 and a chunk of 20
        // segments starting at 40, an X of 45 gives 0.25.
        var along = (pos.X / segmentWidth - chunk.startSegmentIndex) / segmentsPerChunk;
        height = pos.Y - Maths.Lerp(chunk.points[0].Y, chunk.points[^1].Y, along);
        return true;
    }

    public bool IsPositionInBounds(float posX) => m_chunks.Count > 0 && !IsBeforeFirstChunk(posX);

    public TerrainType GetTerrainType(float posX)
    {
        foreach (var cave in m_caves)
        {
            // Within the cave's bounds but not covered by it means an entrance or exit, which gets
            // both flags. The first cave whose bounds hold the place decides.
            if (cave.BoundsMin.X <= posX && posX < cave.BoundsMax.X)
                return cave.Covers(posX) ? TerrainType.Cave : TerrainType.Terrain | TerrainType.Cave;
        }
        return TerrainType.Terrain;
    }

    /// <summary>
    /// Compares with the higher end of the ceiling segment: between ceiling points at 6 and 7, a
    /// point at 6.5 counts as inside. The floor is not checked.
    /// </summary>
    public bool IsPointInCave(Vector3 pos) => FindCave(pos.X, out var index) is { } cave
        && pos.Y <= MathF.Max(cave.BottomPoints[index].Y, cave.BottomPoints[index + 1].Y);

    /// <summary>
    /// Compares with the lower end of the roof segment, so a point slightly under a sloping roof
    /// can still count as above.
    /// </summary>
    public bool IsPointAboveCave(Vector3 pos) => FindCave(pos.X, out var index) is { } cave
        && pos.Y >= MathF.Min(cave.TopPoints[index].Y, cave.TopPoints[index + 1].Y);

    public bool IsPositionInOrAboveCave(int posX)
    {
        foreach (var cave in m_caves)
        {
            if (cave.Covers(posX, CaveMargin))
                return true;
        }
        return false;
    }

    /// <summary>
    /// False while there are no chunks, so FindChunkSurface may read m_chunks[0] once this is true.
    /// </summary>
    private bool IsBeforeFirstChunk(float posX) => m_chunks.Count > 0 && SegmentAt(posX) < m_chunks[0].startSegmentIndex;

    private Cave? FindCave(float posX, out int pointIndex)
    {
        foreach (var cave in m_caves)
        {
            if (!cave.Covers(posX))
                continue;
            // Callers read the point after this one too, so it must not be the cave's last.
            pointIndex = cave.PointBefore(posX);
            return cave;
        }
        pointIndex = 0;
        return null;
    }

    /// <summary>
    /// Seen from infinitely high up, a covering cave shows its roof.
    /// </summary>
    private bool FindLineInterceptionAtPos(float posX, out float height, out Vector3 normal) =>
        FindLineInterceptionAtPos(new Vector3(posX, float.PositiveInfinity, 0), out height, out normal);

    /// <summary>The first surface that answers: a cave's roof if the point is over it, a terrain line, the ground.</summary>
    private bool FindLineInterceptionAtPos(Vector3 pos, out float height, out Vector3 normal) =>
        FindCaveRoof(pos.X, pos.Y, out height, out normal)
        || FindTerrainLine(pos.X, out height, out normal)
        || FindChunkSurface(pos.X, out height, out normal);

    private bool FindCaveRoof(float posX, float seenFromY, out float height, out Vector3 normal)
    {
        foreach (var cave in m_caves)
        {
            if (!cave.Covers(posX))
                continue;
            var index = cave.PointBefore(posX);
            // Halfway through the rock decides which side the point is on. With the roof at 10 and
            // the ceiling at 6 the border is 8: from 9 the roof answers, while from 7 the search
            // goes on to the floor below.
            if (seenFromY > (cave.TopPoints[index].Y + cave.BottomPoints[index].Y) / 2)
                return SurfaceBetween(cave.TopPoints[index], cave.TopPoints[index + 1], posX, out height, out normal);
        }
        return NoSurface(out height, out normal);
    }

    private bool FindTerrainLine(float posX, out float height, out Vector3 normal)
    {
        foreach (var collider in m_terrainLineColliders)
        {
            foreach (var (a, b) in collider.Lines)
            {
                // Only lines that run from left to right count as ground; a vertical one has no
                // single height. The first match in order of adding wins, even if another line is
                // higher.
                if (a.X < b.X && a.X <= posX && posX <= b.X)
                    return SurfaceBetween(a, b, posX, out height, out normal);
            }
        }
        return NoSurface(out height, out normal);
    }

    /// <summary>To the left of the first chunk the surface is held at its first point.</summary>
    private bool FindChunkSurface(float posX, out float height, out Vector3 normal)
    {
        if (IsBeforeFirstChunk(posX))
        {
            (height, normal) = (m_chunks[0].points[0].Y, m_chunks[0].normals[0]);
            return true;
        }

        var segment = SegmentAt(posX);
        var index = FindChunkForSegment(segment);
        if (index == NoChunk)
            return NoSurface(out height, out normal);

        var chunk = m_chunks[index];
        // With a width of 2, an X of 45 is in segment 22, halfway along it. In a chunk that starts
        // at 20 that is point 2, and the height is the mean of points 2 and 3.
        var (point, along) = (segment - chunk.startSegmentIndex, posX / segmentWidth - segment);
        height = Maths.Lerp(chunk.points[point].Y, chunk.points[point + 1].Y, along);
        normal = Maths.Lerp(chunk.normals[point], chunk.normals[point + 1], along);
        return true;
    }

    /// <summary>
    /// Returns true in every case, so that a finder can return its result directly.
    /// </summary>
    private static bool SurfaceBetween(Vector3 a, Vector3 b, float posX, out float height, out Vector3 normal)
    {
        height = Maths.Lerp(a.Y, b.Y, Maths.InverseLerp(a.X, b.X, posX));
        normal = GeometryUtils.CalculateNormal(a, b);
        return true;
    }

    /// <summary>
    /// Fills the out values for a finder without an answer; the next finder in the chain overwrites
    /// them.
    /// </summary>
    private static bool NoSurface(out float height, out Vector3 normal)
    {
        (height, normal) = (0, Vector3.Zero);
        return false;
    }
}
