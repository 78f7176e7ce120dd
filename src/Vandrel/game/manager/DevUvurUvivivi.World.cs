/*
 * Switches the slope's terrains and spawners on and off, and places what belongs to the start: the
 * sleeping effect, the avalanches, the best-distance sign and the passers-by of the title.
 * EnableWorld and DisableWorld are counterparts, and ReloadSlope runs them back to back to rebuild
 * in place. Objects made here are remembered in fields, so that taking the world down can destroy
 * them and a repeated call finds nothing left over. Positions come from the terrain's height, so
 * the terrain has to be generated before anything is placed on it.
 */
namespace Vandrel;

/// <summary>Putting the world up and taking it down.</summary>
public sealed partial class DevUvurUvivivi
{
    public ITemplate<Avalanche>? avalanchePrefab;
    public ITemplate<Avalanche>[] backgroundAvalanchePrefabs = [];

    /// <summary>Where the avalanches begin, along x from the start.</summary>
    public float avalancheStartDistance = -200;

    /// <summary>What wanders through the title now and then.</summary>
    public SpawnParams[] startingAmbientSpawns = [];
    public float startingAmbientSpawnDelayMin = 2;
    public float startingAmbientSpawnDelayMax = 10;

    /// <summary>Shown at the start until the rider appears.</summary>
    public ITemplate? sleepingEffect;
    public SpawnParams? bestDistanceSign;

    /// <summary>
    /// Holds the background avalanches alone; the one on the game layer is reached through
    /// Avalanche.Instance.
    /// </summary>
    private readonly List<Avalanche> m_backgroundAvalanches = [];
    private SpawnManager[] m_spawnManagers = [];
    private Terrain[] m_terrains = [];
    private SceneObject? m_sleepingEffectInstance;
    private float m_startingAmbientSpawnTimer;

    private static Terrain GameTerrain => Terrain.GetTerrainForLayer(TerrainLayer.Game)!;

    public void EnableWorld()
    {
        // Terrains come first, so that there is ground by the time the spawners are switched on.
        foreach (var terrain in m_terrains)
        {
            terrain.Enabled = true;
            terrain.GenerateInitialChunks();
        }
        foreach (var spawner in m_spawnManagers)
            spawner.Enabled = true;
        DistanceSpawner.Instance?.Enabled = true;
        // This switches the spawner as a whole. Whether the credits parade runs is a separate
        // flag, set through CreditsRunning.
        CreditsSpawner.Instance?.Enabled = true;
        guiTitle.FadeIn();
    }

    /// <summary>
    /// Leaves the sleeping effect in place; Reset removes that itself. A missing rider is fine, so
    /// it can also be called when no run is under way.
    /// </summary>
    public void DisableWorld()
    {
        RemoveAvalanches();
        foreach (var spawner in m_spawnManagers)
            spawner.Enabled = false;
        foreach (var terrain in m_terrains)
            terrain.Enabled = false;
        DistanceSpawner.Instance?.Enabled = false;
        StuntManager.Instance!.Reset();
        AchievementManager.Instance!.ReloadActiveAchievements();
        CreditsSpawner.Instance?.Enabled = false;
        if (Player.Instance is { } player)
            Pool.Despawn(player);
    }

    /// <summary>
    /// The shop opened after a run stands over the place where the run ended, and that run's coins would spin between its
    /// cards. Closing that shop builds the world anew, so they are not missed.
    /// </summary>
    private static void PutAwayPickups()
    {
        foreach (var pickup in SceneObject.FindAll<Collectable>())
            Pool.Despawn(pickup);
    }

    /// <summary>Rebuilds the world for another slope without leaving the current state.</summary>
    public void ReloadSlope()
    {
        // The old terrain, spawners and rider have to go before EnableWorld generates the first
        // chunks again.
        DisableWorld();
        EnableWorld();
        StartingSkier.Instance?.UpdateSign();
        guiTitle.ShowTitleErrode();
    }

    /// <summary>Makes the sleeping effect anew, on the snow at the start.</summary>
    public void initSleepEffect()
    {
        // Removing the old effect first keeps repeated calls from leaving two, and clears it even
        // when there is no template for a new one.
        RemoveSleepingEffect();
        if (sleepingEffect is null)
            return;
        // The height is taken at x = 0 and the slope's offset added to it: a height of 12 and an
        // offset of (1, 0.5, 0) put the effect at (1, 12.5, 0).
        GameTerrain.GetHeight(0, out var height);
        var position = Vector3.Up * height + Slope.Instance!.sleepingEffectOffset;
        m_sleepingEffectInstance = sleepingEffect.Instantiate(position, Quaternion.Identity);
        m_sleepingEffectInstance.Transform.Parent = Transform;
    }

    private void RemoveSleepingEffect()
    {
        m_sleepingEffectInstance?.Destroy();
        // Forgetting the instance makes a second call harmless, which matters because spawning the
        // rider, Reset and initSleepEffect all come through here.
        m_sleepingEffectInstance = null;
    }

    private void ReleaseAvalanches()
    {
        if (avalanchePrefab is not null)
            ReleaseAvalanche(avalanchePrefab, TerrainLayer.Game);
        // Each background avalanche runs on the terrain layer named by its own prototype, and is
        // listed so that RemoveAvalanches can find it.
        foreach (var prefab in backgroundAvalanchePrefabs)
            m_backgroundAvalanches.Add(ReleaseAvalanche(prefab, prefab.Prototype.terrainLayer));
    }

    private Avalanche ReleaseAvalanche(ITemplate<Avalanche> prefab, TerrainLayer layer)
    {
        var terrain = Terrain.GetTerrainForLayer(layer)!;
        // The default distance is negative, so the avalanche begins behind the rider: with a start
        // at x = 0 it stands at -200, on the ground there and at the depth of its layer.
        var x = StartPos.X + avalancheStartDistance;
        terrain.GetHeight(x, out var height);
        return prefab.Instantiate(new Vector3(x, height, terrain.Transform.Position.Z), Quaternion.Identity);
    }

    private void RemoveAvalanches()
    {
        Avalanche.Instance?.Owner.Destroy();
        foreach (var avalanche in m_backgroundAvalanches)
            avalanche.Owner.Destroy();
        // Emptied so that the next call does not destroy the same avalanches again.
        m_backgroundAvalanches.Clear();
    }

    private void QueueBestDistanceSign()
    {
        // No sign is queued without a best above zero. Rounding up keeps the sign from standing
        // short of the record: 120 stays 120, and 120.3 would become 121.
        if (bestDistanceSign is not null && GameState.GetFloat(BestDistanceKey) is > 0 and var best)
            SpawnManager.ForegroundInstance!.QueueSpawn(bestDistanceSign, SpawnManager.SpawnFlags.None, Maths.CeilToInt(best));
    }

    private void UpdateStartingAmbientSpawns()
    {
        if (startingAmbientSpawns.Length == 0)
            return;
        m_startingAmbientSpawnTimer -= Time.Delta;
        if (m_startingAmbientSpawnTimer > 0)
            return;
        SpawnLeftOfView(Rng.Pick(startingAmbientSpawns));
        // Rearmed even if the spawn found no ground, so a failed attempt waits a full delay
        // instead of trying again every frame.
        RearmAmbientSpawnTimer();
    }

    private static void SpawnLeftOfView(SpawnParams spawn)
    {
        var camera = Camera.Main!;
        // The distance from the camera to the game terrain's plane, which makes the viewport
        // corner below a point in that plane.
        var depth = MathF.Abs(GameTerrain.Transform.Position.Z - camera.Transform.Position.Z);
        var corner = camera.ViewportToWorld(new Vector3(0, 0, depth));
        // Moved out by the radius so that the spawn starts beyond the left edge: a corner at x =
        // 30 and a radius of 2 give 28.
        var x = corner.X - spawn.radius;
        // With no terrain at that x there is nothing to stand on, and the spawn is skipped.
        if (!GameTerrain.GetHeightAndNormal(x, out var height, out var normal))
            return;

        var rotation = spawn.matchSlopeRotation ? Rotations.Look(Vector3.Forward, normal) : Quaternion.Identity;
        var position = new Vector3(x, height + spawn.terrainHeightOffset, corner.Z);
        SpawnManager.ForegroundInstance!.ManualSpawn(spawn, position, rotation, SpawnManager.SpawnFlags.IgnoreDistance);
    }

    private void RearmAmbientSpawnTimer() =>
        m_startingAmbientSpawnTimer = Rng.Range(startingAmbientSpawnDelayMin, startingAmbientSpawnDelayMax);
}
