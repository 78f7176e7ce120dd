namespace Vandrel;

/// <summary>Going from mount to mount in a given order, without touching the snow on foot.</summary>
public sealed class Achievement_Transfer : Achievement_Count
{
    /// <summary>An empty entry accepts any mount. Past the end of the list nothing counts.</summary>
    public string[] mountCategories = [];

    public bool airOnly;

    protected override void OnEnable()
    {
        Player.OnPlayerMount += OnMount;
        Player.OnPlayerDismount += OnDismount;
        DevUvurUvivivi.Instance?.OnPlayerSpawn += OnSpawn;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerMount -= OnMount;
        Player.OnPlayerDismount -= OnDismount;
        DevUvurUvivivi.Instance?.OnPlayerSpawn -= OnSpawn;
    }

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        var follows = !(airOnly && mountedPlayer.Collider.OnGround) && IsExpected(mountedPlayer, Count);
        BreakChainIf(!follows);
        CountIf(follows);
    }

    private void OnDismount(PlayerSkierMounted mountedPlayer, Player player) => BreakChainIf(mountedPlayer.Collider.OnGround);

    private void OnSpawn(Player player) => CountIf(IsExpected(player, 0));

    private bool IsExpected(Player player, int place) =>
        place < mountCategories.Length && CheckMountCategory(player, mountCategories[place]);
}
