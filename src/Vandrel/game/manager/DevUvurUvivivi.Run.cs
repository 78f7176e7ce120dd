namespace Vandrel;

/// <summary>Starting a run, the catch, and the way back to the title.</summary>
public sealed partial class DevUvurUvivivi
{
    private const string CreditsVersionKey = "credits_version";
    private const string SpookySlope = "Slope_04";

    /// <summary>Attached to every rider that starts a run.</summary>
    public ITemplate<Attachment>? playerDefaultAttachmentPrefab;

    /// <summary>Set while the player owns a second chance.</summary>
    public ITemplate<Player>? secondChancePlayerPrefab;

    public Material? m_wolfMaterial;

    private SceneObject? m_startingAnimal;
    private bool m_secondChanceUsed;
    private bool m_restartToShop;
    private int m_currentRank;
    private string m_currentSlopeName = "";

    /// <summary>A run has been started since the scene loaded.</summary>
    private bool m_firstflag;

    /// <summary>Where a restart leads. All but <see cref="Title"/> skip the restart delay.</summary>
    public enum RestartMode { Title, QuickTitle, QuickSki, Shop }

    public event Player.SimplePlayerDelegate? OnPlayerSpawn;

    public event Player.SimplePlayerDelegate? OnSecondChance;

    public event Player.SimplePlayerDelegate? OnDieByAvalanche;

    public Vector3 StartPos { get; private set; }

    /// <summary>The restart under way leads straight into a new run.</summary>
    public bool AutoStartSkiing { get; private set; }

    /// <summary>The run is the parade of the credits.</summary>
    public static bool CreditsRunning
    {
        get => CreditsSpawner.Instance is { EnableSpawning: true };
        set => CreditsSpawner.Instance?.EnableSpawning = value;
    }

    private static StartingSkier StartingRider => Slope.Instance!.GetStartingSkier()!;

    public void StartSkiing()
    {
        m_currentRank = LevelManager.Instance!.CurrentLevel;
        m_currentSlopeName = Slope.Instance!.Name;
        heibaiwolf_init();
        RollCreditsIfEarned();
        ScheduleSpawns();
        ItemManager.Instance!.MarkCurrentItemsUsed();
        HideMenusForRun();
        if (mode == Mode.Avalanche)
            ReleaseAvalanches();

        SoundManager.Instance?.PlaySound(startSound);
        Apsalar.ApsalarEventWithArg("session_start", "animalName", CurrentItemName(ItemSets.StartingSkierName));
        SetState(State.Spawning);
        ShowRunButtons();
        guiCoinCount.Show();
        m_firstflag = true;
    }

    /// <summary>Gives the wolves the coat of the current slope.</summary>
    public void heibaiwolf_init()
    {
        if (m_wolfMaterial is null)
            return;
        var materials = MaterialManager.Instance!;
        materials.UnloadTexture(m_wolfMaterial);
        var spooky = CurrentItemName(ItemSets.SlopeName) == SpookySlope;
        m_wolfMaterial.MainTexture = materials.LoadTexture(spooky ? "npc_wolf_spooky" : "npc_wolf");
    }

    public void OnPlayerHitByAvalanche(Player player)
    {
        if (!Playing)
            return;

        if (secondChancePlayerPrefab is null)
        {
            SetState(State.Revive);
            setShowRevive();
        }
        else if (m_secondChanceUsed)
        {
            toFinish();
        }
        else
        {
            fuhuo();
        }
    }

    /// <summary>The second chance: the rider is exchanged for the form that escapes.</summary>
    public void fuhuo()
    {
        var caught = Player.Instance!;
        var (position, rotation) = (caught.Transform.Position, caught.Transform.Rotation);
        Pool.Despawn(caught);
        var rescued = Pool.Spawn(secondChancePlayerPrefab!, position, rotation)!;
        OnSecondChance?.Invoke(rescued);
        m_secondChanceUsed = true;
    }

    /// <summary>The avalanche keeps the rider, and the run is over.</summary>
    public void toFinish()
    {
        if (Player.Instance is { } caught)
        {
            OnDieByAvalanche?.Invoke(caught);
            Pool.Despawn(caught);
        }
        SetState(State.Finished);
        guiCoinCount.Hide();
    }

    public void Finish() => SetState(State.Finished);

    public void FinishNameEntry() => m_guiHighScore.IfAlive()?.Submit();

    /// <summary>Closes the end-of-run offer.</summary>
    public void FinishByEquip()
    {
        if (!buyEquip.ShowGUI)
            return;
        buyEquip.ShowGUI = false;
        FollowCamera.Instance!.Snap();
        showBuyEquip = queryshowBuyEquip = false;
    }

    public void Restart(RestartMode restartMode)
    {
        SetState(State.Restarting);
        m_restartToShop = AutoStartSkiing = false;
        HideRunButtons();
        guiCoinCount.Hide();
        if (restartMode == RestartMode.Title)
            return;

        Reset();
        m_restartToShop = restartMode == RestartMode.Shop;
        AutoStartSkiing = restartMode == RestartMode.QuickSki;
    }

    /// <summary>Takes the world down and starts over, by switching the manager and its windows off and on.</summary>
    public void Reset()
    {
        DisableWorld();
        GUITutorials.Instance!.SelectPage(0);
        RemoveSleepingEffect();
        DropPopupLock();
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    private static string CurrentItemName(string setName) => ItemManager.Instance!.GetItemSet(setName)?.CurrentItem?.Name ?? "";

    /// <summary>A player with no challenge left sees the credits, once for each version.</summary>
    private static void RollCreditsIfEarned()
    {
        var version = GUITutorials.Instance!.UpdateVersion;
        if (AchievementManager.Instance!.ActiveAchievements.Count > 0 || GameState.GetString(CreditsVersionKey) == version)
            return;
        GameState.SetString(CreditsVersionKey, version);
        CreditsRunning = true;
    }

    private void ScheduleSpawns()
    {
        var rider = StartingRider;
        if (rider.animal is not null)
            CallAfter(rider.animalSpawnDelay, SpawnAnimal);
        CallAfter(rider.spawnDelay, SpawnPlayer);
    }

    private void SpawnAnimal()
    {
        var rider = StartingRider;
        m_startingAnimal = Pool.Spawn(rider.animal!, StartPos + rider.animalOffset, Quaternion.Identity);
    }

    private void SpawnPlayer()
    {
        if (m_startingAnimal.IsAlive())
            Pool.Despawn(m_startingAnimal);
        m_startingAnimal = null;

        var player = Pool.Spawn(StartingRider.skier, StartPos, Quaternion.Identity)!;
        if (playerDefaultAttachmentPrefab is not null)
            player.TryAttach(playerDefaultAttachmentPrefab, false);
        OnPlayerSpawn?.Invoke(player);
        RemoveSleepingEffect();
        SoundManager.Instance?.PlayMusic(gameMusicClip, syncTime: false);
    }

    private static void OnAuthenticate(bool success)
    {
        if (!success)
            return;
        GameState.SubmitScores();
        if (GameState.GetFloat(BestDistanceKey) is > 0 and var best)
            SocialManager.Instance!.SubmitDistance(Maths.FloorToInt(best));
    }
}
