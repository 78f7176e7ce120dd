namespace Vandrel;

/// <summary>Taking a mount. It is worth more in the air, and more again from the back of another.</summary>
public sealed class Stunt_Mount : Stunt
{
    public MountDescriptor[] mountDescriptors = [];

    protected override void OnEnable() => Player.OnPlayerMount += OnMount;

    protected override void OnDisable() => Player.OnPlayerMount -= OnMount;

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        if (Find(mountDescriptors, mountedPlayer.Category) is not { } descriptor)
            return;
        var transfer = previousPlayer is PlayerSkierMounted;
        if (RunFacts.IsTakenOnGround(previousPlayer, mountedPlayer))
            Award(transfer ? descriptor.groundTransfer : descriptor.ground);
        else
            Award(transfer ? descriptor.airTransfer : descriptor.air);
    }

    /// <summary>The four ways on to one mount.</summary>
    public sealed class MountDescriptor : ICategorised
    {
        public string mountCategory = "";
        public MountScore ground = new(), groundTransfer = new(), air = new(), airTransfer = new();

        public string Category => mountCategory;
    }

    /// <summary>The award for one of them.</summary>
    public sealed class MountScore() : StuntScore("Mounted!", 100);
}
