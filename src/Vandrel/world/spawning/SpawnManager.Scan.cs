/*
 * Moves a scan position rightwards along the terrain and decides at each stop whether an object is
 * placed there. UpdateSpawning drives the loop, SkipAvoidances jumps blocked stretches, and
 * ScanPosition offers the spot to queued spawns before ordinary recipes. Both go through TrySpawn,
 * which tests the site and, on success, lets Book record the spawn and move the scan on. The scan
 * position and the start of free ground persist between updates, so each update resumes where the
 * last one stopped.
 */
namespace Vandrel;

public sealed partial class SpawnManager
{
    private const int NoBound = int.MaxValue;

    /// <summary>Where the free ground begins.</summary>
    private int m_minSpawnPosX;
    private int m_currentPosX = NotStarted;

    /// <summary>Carries the scan on over the ground that has come within reach since the last frame.</summary>
    private void UpdateSpawning(Terrain terrain, int cameraLeftPosX, int cameraRightPosX)
    {
        if (m_currentPosX == NotStarted)
        {
            m_minSpawnPosX = m_currentPosX = cameraLeftPosX - initialOffScreenSpawnOffset;
            foreach (var info in m_spawnParamsInfo.Values)
                info.Restart(m_minSpawnPosX);
        }

        m_currentPosX = Math.Max(m_currentPosX, cameraLeftPosX - cullBehindDistance);
        // Where the terrain has no height yet, the scan position stays put and the next update
        // tries it again. Height and normal are read afresh on each pass because a skipped
        // avoidance may have moved the position.
        while (m_currentPosX < cameraRightPosX + spawnDistance
            && terrain.GetHeightAndNormal(m_currentPosX, out var height, out var normal))
        {
            if (!SkipAvoidances(terrain))
                ScanPosition(new Site(terrain, height, normal, GeometryUtils.SlopeOf(normal)));
        }
    }

    /// <summary>Uses up the stretches that the scan has reached. One inside a tunnel leaves the roof above it free.</summary>
    private bool SkipAvoidances(Terrain terrain)
    {
        var skipped = false;
        for (var i = 0; i < m_spawnAvoidances.Count; i++)
        {
            var (start, end) = m_spawnAvoidances[i];
            if (start.X > m_currentPosX)
                continue;

            // Stepping the index back keeps the entry that slides into this slot from being
            // missed.
            m_spawnAvoidances.RemoveAt(i--);
            if (terrain.IsPointInCave(start) && terrain.IsPointInCave(end))
                continue;

            m_minSpawnPosX = Math.Max(m_minSpawnPosX, Maths.CeilToInt(end.X));
            m_currentPosX = Math.Max(m_currentPosX, m_minSpawnPosX);
            skipped = true;
        }
        return skipped;
    }

    private void ScanPosition(in Site site)
    {
        if (TryQueuedSpawns(site))
            return;

        // Ordinary recipes leave room for the queued ones ahead; when one of those is next, the scan goes straight to it.
        var maxSpawnPosX = NoBound;
        // A queued recipe of radius 10 due at 120 needs the ground from 110. At 100 an ordinary
        // recipe of radius 8 still fits, since 108 is within 110; from 110 on the scan jumps to
        // 120. Spawns already due but rejected here hold nothing back.
        foreach (var (recipe, _, minPosX) in m_queuedSpawns)
        {
            if (minPosX <= m_currentPosX)
                continue;
            if (minPosX - recipe.radius <= m_currentPosX)
            {
                m_currentPosX = minPosX;
                return;
            }
            maxSpawnPosX = Math.Min(maxSpawnPosX, minPosX - recipe.radius);
        }

        foreach (var info in m_availableSpawnParams)
        {
            if (TrySpawn(info, site, maxSpawnPosX, SpawnFlags.None))
                return;
        }
        // At least one unit, or a step size of zero would keep the loop on this spot for ever.
        m_currentPosX += Math.Max(1, spawnStepSize);
    }

    /// <summary>
    /// Relies on the queue being sorted by minPosX, as it stops at the first spawn not yet due. One
    /// that does not fit stays queued for the next position, and later due ones get their turn.
    /// </summary>
    private bool TryQueuedSpawns(in Site site)
    {
        for (var i = 0; i < m_queuedSpawns.Count && m_queuedSpawns[i].minPosX <= m_currentPosX; i++)
        {
            var queued = m_queuedSpawns[i];
            if (!TrySpawn(RegisterSpawnParams(queued.spawnParams), site, NoBound, queued.spawnFlags))
                continue;

            // By value: the new object may have queued others in front of it.
            m_queuedSpawns.Remove(queued);
            return true;
        }
        return false;
    }

    private bool TrySpawn(SpawnInfo info, in Site site, int maxSpawnPosX, SpawnFlags flags)
    {
        var (recipe, x) = (info.spawnParams, m_currentPosX);
        // The order matters: IsDue can end a group, so it runs only once the slope, the earliest
        // position and the free room have passed.
        var fits = ((flags & SpawnFlags.IgnoreSlope) != 0 || recipe.AcceptsSlope(site.Slope))
            && !IsTooEarly(recipe, x, flags)
            && x - recipe.radius >= m_minSpawnPosX && x + recipe.radius <= maxSpawnPosX
            && IsDue(info)
            && !IsAtLimit(info, flags)
            && !recipe.IsBlackListed(site.Terrain, x)
            && !IsNearCave(recipe, site.Terrain);
        if (!fits)
            return false;

        var y = site.Height + recipe.terrainHeightOffset + Rng.Value * recipe.randomTerrainHeightOffset;
        Book(info, Place(recipe, new Vector3(x, y, site.Terrain.Transform.Position.Z), recipe.RotationOn(site.Normal)));
        return true;
    }

    /// <summary>Within a group the next object is due at once; a gap ends the group.</summary>
    private bool IsDue(SpawnInfo info)
    {
        // A dynamic object may have moved since it was placed, so the gap is measured from where
        // it is now while it still exists.
        var lastPosX = info.spawnParams.dynamic && info.lastSpawnedInstance.Ref is { } last
            ? Maths.FloorToInt(last.Transform.Position.X)
            : info.lastSpawnPosX;
        var gap = m_currentPosX - lastPosX;
        if (!info.grouping)
            return gap >= info.separation;

        // With radius 5, an object booked at 100 puts the scan at 110, a gap of exactly 10, which
        // is due. If that spot is rejected, the next one exceeds 10 and the normal separation
        // applies again.
        info.grouping = gap <= 2 * info.spawnParams.radius;
        return info.grouping;
    }

    private bool IsNearCave(SpawnParams recipe, Terrain terrain)
    {
        var (from, to) = (m_currentPosX, m_currentPosX + recipe.radius);
        var isNear = recipe.avoidCaveBoundaries && (terrain.IsPositionInOrAboveCave(from) || terrain.IsPositionInOrAboveCave(to));
        if (isNear && Log.Verbose)
            Log.Info($"Avoiding cave boundary for {recipe.name} at pos {from} to {to}");
        return isNear;
    }

    private void Book(SpawnInfo info, SceneObject? spawned)
    {
        var recipe = info.spawnParams;
        // The ground is used up even when Place returned null.
        info.lastSpawnPosX = m_currentPosX;
        info.lastSpawnedInstance = new PoolRef(spawned);
        info.grouping = recipe.groupable && Rng.Value <= recipe.groupChance;
        info.separation = Maths.RoundToInt(recipe.DrawSeparation());
        m_minSpawnPosX = m_currentPosX + recipe.radius;
        m_currentPosX = m_minSpawnPosX + (info.grouping ? recipe.radius : spawnStepSize);
    }

    /// <summary>The ground at the scan position.</summary>
    private readonly record struct Site(Terrain Terrain, float Height, Vector3 Normal, float Slope);
}
