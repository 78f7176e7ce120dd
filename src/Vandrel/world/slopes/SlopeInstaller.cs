namespace Vandrel;

/// <summary>
/// Pushes a slope's setup into the game and takes it back. Each class of slope keeps track of its own switches.
/// </summary>
internal sealed class SlopeInstaller<TSlope>(TSlope slope, SlopeSetup setup) where TSlope : Item
{
    /// <summary>True while the player is switching slopes with the sign.</summary>
    private static bool s_changingSlopes;

    private readonly List<Texture> m_textures = [];
    private SceneObject? m_skyBox;
    private GUITitleSign? m_guiSign;

    /// <summary>The enabled slope of this class.</summary>
    public static TSlope? Current { get => field.IfAlive(); private set; }

    public void Install()
    {
        Current = slope;
        if (DevUvurUvivivi.Instance is not { } game)
            return;

        HoldOwnArt();
        ConfigureGame(game);
        ApplyOverrides();
        ConfigureLayers();
        CreateSky();
        CreateSign();
        game.guiTitle?.SetTitleParticles(
            setup.titleParticles, setup.titleParticlesSound, setup.titleErodeDelay, setup.titleErodeDuration);
        if (!game.Initialising)
            RestartWorld(game);

        if (s_changingSlopes)
            SoundManager.Instance?.PlaySound(slope.selectSound);
        s_changingSlopes = false;
    }

    /// <summary>
    /// Curves, recipes, avalanche and music stay until the next slope overwrites them; the art and sound that are the slope's
    /// own are let go at once, since nothing shows them before the next slope has been installed.
    /// </summary>
    public void Uninstall()
    {
        LetGoOfOwnArt();
        m_skyBox.IfAlive()?.Destroy();
        m_guiSign.IfAlive()?.Owner.Destroy();
        foreach (var pageSet in setup.tutorialPageSetOverrides)
            GUITutorials.Instance?.RemovePageSetOverride(pageSet);
        foreach (var replacement in setup.prefabReplacements)
            Pool.Revert(replacement.oldPrefab);
        if (Current == slope)
            Current = null;
    }

    public void UpdateSign()
    {
        if (GUITitleSign.ShouldShow)
            m_guiSign.IfAlive()?.Showing = true;
        else
            m_guiSign.IfAlive()?.SnapShowing(false);
        UpdateSignNewState();
    }

    public void UpdateSignNewState() =>
        m_guiSign.IfAlive()?.UpdateNewState(
            !slope.HasBeenUsed, ItemManager.Instance?.GetItemSet(ItemSets.SlopeName)?.UnusedItemCount > 0);

    /// <summary>
    /// Counts the slope among the users of its textures, so that they stay while it is installed. When the player changes
    /// slopes on the title, they are opened while the rest of the slope is installed, since the next frame shows them; at
    /// start-up the veil hides their loading, and the game spares the threads that opening them beside it would take.
    /// </summary>
    private void HoldOwnArt()
    {
        if (MaterialManager.Instance is not { } materials || m_textures.Count > 0)
            return;
        foreach (var name in setup.textures)
        {
            if (materials.LoadTexture(name) is { } texture)
            {
                m_textures.Add(texture);
                if (s_changingSlopes)
                    Resources.Expect(texture);
            }
        }
    }

    private void LetGoOfOwnArt()
    {
        foreach (var texture in m_textures)
            MaterialManager.Instance?.UnloadTexture(texture);
        m_textures.Clear();
        foreach (var clip in (ReadOnlySpan<AudioClip?>)[setup.titleMusicClip, setup.gameMusicClip])
        {
            if (clip is not null)
                Resources.Unload(clip);
        }
        Resources.Trim();
    }

    private void ConfigureGame(DevUvurUvivivi game)
    {
        game.leaderboardId = setup.leaderboardIdFree;
        game.scorePerDistance = setup.scorePerDistance;
        game.gameMusicClip = setup.gameMusicClip;
        game.titleMusicClip = setup.titleMusicClip;
        game.startingAmbientSpawns = setup.startingAmbientSpawns;
        game.avalanchePrefab = setup.avalanchePrefab;
        game.avalancheStartDistance = setup.avalancheStartDistance;

        if (game.TitleScreenActive)
            SoundManager.Instance?.PlayMusic(setup.titleMusicClip, true);
        FollowCamera.Instance?.titleOffset = setup.titleCameraOffset;
    }

    private void ApplyOverrides()
    {
        MaterialManager.Instance?.SetTheme(setup.theme);
        foreach (var pageSet in setup.tutorialPageSetOverrides)
            GUITutorials.Instance?.AddPageSetOverride(pageSet);
        foreach (var replacement in setup.prefabReplacements)
            Pool.Replace(replacement.oldPrefab, replacement.newPrefab);
        foreach (var preallocation in setup.preallocations)
            Pool.Instance?.Stock(preallocation);
    }

    private void ConfigureLayers()
    {
        ConfigureLayer(TerrainLayer.Game, setup.spawnParams, setup.initialCurveParams, setup.curveParams);
        ConfigureLayer(TerrainLayer.Background1, setup.spawnParamsBG1, setup.initialCurveParamsBG1, setup.curveParamsBG1);
        ConfigureLayer(TerrainLayer.Background2, setup.spawnParamsBG2, setup.initialCurveParamsBG2, setup.curveParamsBG2);
        SpawnManager.ForegroundInstance?.initialQueuedSpawns = setup.initialQueuedSpawns;

        var clouds = Array.Find(SceneObject.FindAll<SpawnManager>(), manager => manager.Name == Slope.CloudSpawnerName);
        clouds?.spawnParamsList = setup.cloudSpawnParams;
    }

    private static void ConfigureLayer(
        TerrainLayer layer, SpawnParams[] recipes, TerrainCurveParams? first, TerrainCurveParams[] curves)
    {
        SpawnManager.GetForLayer(layer)?.spawnParamsList = recipes;
        if (Terrain.GetTerrainForLayer(layer) is { } terrain)
            (terrain.initialCurveParams, terrain.curveParamsList) = (first, curves);
    }

    private void CreateSky()
    {
        m_skyBox = setup.skyBoxPrefab?.Instantiate();
        TransformUtils.Instantiate(setup.skyParticlesPrefab, slope.Transform, linkParent: true, pooled: false);
    }

    private void CreateSign()
    {
        m_guiSign = setup.signPrefab?.Instantiate(setup.slopeSignPosition, Quaternion.Identity);
        if (m_guiSign is null)
            return;

        m_guiSign.Transform.Parent = slope.Transform;
        m_guiSign.SnapShowing(GUITitleSign.ShouldShow && !s_changingSlopes);
        m_guiSign.OnClick += SelectNextSlope;
    }

    private static void RestartWorld(DevUvurUvivivi game)
    {
        if (game is { CurrentDistance: > 0, ShowShop: true })
            game.ShowShop = false;
        else if (game.CurrentDistance > 0)
            game.Restart(DevUvurUvivivi.RestartMode.QuickTitle);
        else if (game.TitleScreenActive)
            game.Reset();
        else
            game.ReloadSlope();
    }

    private static void SelectNextSlope()
    {
        s_changingSlopes = true;
        if (ItemManager.Instance?.GetItemSet(ItemSets.SlopeName)?.SelectNextItem_slope() == true)
        {
            AchievementManager.Instance?.ClearActiveAchievements();
            AchievementManager.Instance?.PopulateActiveAchievements();
        }
        else
        {
            GUITutorials.Instance?.ShowCategory(GUITutorials.Category.TrailUnlock);
        }
        s_changingSlopes = false;
    }
}
