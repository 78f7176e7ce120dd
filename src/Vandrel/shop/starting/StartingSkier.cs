namespace Vandrel;

/// <summary>How a run begins: the form that the rider starts in, and the animal or vehicle that comes for him.</summary>
public sealed class StartingSkier : Item
{
    public ITemplate? animal;

    /// <summary>Where the animal appears, from the start position.</summary>
    public Vector3 animalOffset;
    public float animalSpawnDelay;
    public ITemplate<Player> skier = null!;
    public float spawnDelay = 2.8f;
    public ITemplate<GUIStartingSkier> guiStartingSkier = null!;
    public ITemplate<GUITitleSign> signPrefab = null!;
    public Vector3 signPosition = new(6, -1, 1);
    public Quaternion signRotation = Quaternion.Identity;

    private GUITitleSign? m_guiSign;

    /// <summary>The live copy of the equipped starting rider.</summary>
    public static StartingSkier? Instance { get => field.IfAlive(); private set; }

    private static ItemSet Riders => ItemManager.Instance!.GetItemSet(ItemSets.StartingSkierName)!;

    public void UpdateSign()
    {
        if (m_guiSign is null)
            CreateSign();
        else
            UpdateSignTransform();

        m_guiSign?.SnapToTerrain();
        if (GUITitleSign.ShouldShow)
            m_guiSign?.Showing = true;
        else
            m_guiSign?.SnapShowing(false);
        UpdateSignNewState();
    }

    /// <summary>There is a sign only when there is a choice of riders.</summary>
    public void CreateSign()
    {
        if (Riders.UnlockedItemCount < 2)
            return;

        m_guiSign = signPrefab.Instantiate();
        m_guiSign.Transform.Parent = Transform;
        UpdateSignTransform();
        m_guiSign.SnapShowing(GUITitleSign.ShouldShow);
        m_guiSign.OnClick += SelectNextStartingSkier;
    }

    public void UpdateSignTransform() =>
        m_guiSign?.Transform.SetPose(signPosition + (Slope.Instance?.startingSkierSignOffset ?? Vector3.Zero), signRotation);

    public void UpdateSignNewState() => m_guiSign?.UpdateNewState(!HasBeenUsed, Riders.UnusedItemCount > 0);

    /// <summary>Equips the next rider, whose copy takes the place of this one.</summary>
    public static void SelectNextStartingSkier()
    {
        if (!Riders.SelectNextItem())
            return;

        SoundManager.Instance?.PlaySound(Slope.Instance?.GetStartingSkier()?.selectSound);
        AchievementManager.Instance!.ClearActiveAchievements();
        AchievementManager.Instance.PopulateActiveAchievements();
    }

    protected override void OnEnable()
    {
        Instance = this;
        CreateSign();
    }

    protected override void OnStart() => UpdateSignNewState();

    protected override void OnDisable()
    {
        m_guiSign.IfAlive()?.Owner.Destroy();
        m_guiSign = null;
        Instance = null;
    }
}
