namespace Vandrel;

/// <summary>A theme for the whole run, sold as an item. Enabling it sets up the world.</summary>
public class Slope : Item_Product
{
    /// <summary>The name of the spawn manager that gets a slope's cloud recipes.</summary>
    public const string CloudSpawnerName = "SpawnManager_Clouds";

    public SlopeSetup setup = new();

    /// <summary>The enabled slope.</summary>
    public static Slope? Instance => SlopeInstaller<Slope>.Current;

    public override bool Purchasable => !Unlocked;

    public float leaderboardTextScale => setup.leaderboardTextScale;

    public Vector3 sleepingEffectOffset => setup.sleepingEffectOffset;

    public Vector3 startingSkierSignOffset => setup.startingSkierSignOffset;

    private SlopeInstaller<Slope> Installer => field ??= new(this, setup);

    public string getLeaderboardId() => setup.leaderboardIdFree;

    /// <summary>The equipped starting rider, or the one that stands in for it on this slope.</summary>
    public StartingSkier? GetStartingSkier()
    {
        Log.Info($"startingSkier.name = {StartingSkier.Instance?.Name}");
        return setup.StandInFor(StartingSkier.Instance);
    }

    public void UpdateSign()
    {
        Log.Info($"============Updating slope sign: {Name}, {GUITitleSign.ShouldShow}");
        Installer.UpdateSign();
    }

    protected override void OnEnable() => Installer.Install();

    protected override void OnStart() => Installer.UpdateSignNewState();

    protected override void OnDisable() => Installer.Uninstall();

    /// <summary>While the slope is enabled, the pool hands out one template in place of another.</summary>
    public sealed record PrefabReplacement(ITemplate oldPrefab, ITemplate newPrefab);

    /// <summary>On this slope one starting rider stands in for another.</summary>
    public sealed record StartingSkierOverride(
        ITemplate<StartingSkier> oldStartingSkier, ITemplate<StartingSkier> newStartingSkier);
}
