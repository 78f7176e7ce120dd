namespace Vandrel;

/// <summary>Taking mounts, or picking up passengers. Starting a run on a mount counts as taking it.</summary>
public sealed class Achievement_Mount : RiderAchievement
{
    [Flags]
    public enum Mode { Mount = 1, Attach = 2, All = 255 }

    public Mode mode = Mode.Mount;
    public bool airOnly;

    /// <summary>A mount that does not qualify starts the count again.</summary>
    public bool chain;

    /// <summary>Only the first mount that this copy of the challenge hears of can count.</summary>
    public bool firstOnly;

    public bool isFirst = true;

    protected override void OnEnable()
    {
        if ((mode & Mode.Mount) != 0)
        {
            Player.OnPlayerMount += OnMount;
            DevUvurUvivivi.Instance?.OnPlayerSpawn += OnSpawn;
        }
        if ((mode & Mode.Attach) != 0)
            Player.OnPlayerAttach += OnAttach;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerMount -= OnMount;
        DevUvurUvivivi.Instance?.OnPlayerSpawn -= OnSpawn;
        Player.OnPlayerAttach -= OnAttach;
    }

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        var onGround = RunFacts.IsTakenOnGround(previousPlayer, mountedPlayer);
        var qualifies = IsRightRider(mountedPlayer) && !(airOnly && onGround);
        BreakChainIf(chain && !qualifies);
        CountIf(qualifies && (isFirst || !firstOnly));
        isFirst = false;
    }

    private void OnAttach(Player player, Attachment attachment) =>
        CountIf(Accepts(requiredMountCategory, attachment.attachmentCategory) && !(airOnly && player.Collider.OnGround));

    private void OnSpawn(Player player) => CountIf(!airOnly && IsRightRider(player));
}
