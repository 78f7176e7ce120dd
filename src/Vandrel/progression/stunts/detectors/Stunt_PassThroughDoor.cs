namespace Vandrel;

/// <summary>Riding a mount in at one door of a cabin and out at the other.</summary>
public sealed class Stunt_PassThroughDoor : Stunt
{
    public MountDescriptor[] mountDescriptors = [];

    public static event Action<Player, MountDescriptor>? OnPassThroughDoor;

    protected override void OnEnable() => DoorTrigger.OnPlayerOpenDoor += OnOpenDoor;

    protected override void OnDisable() => DoorTrigger.OnPlayerOpenDoor -= OnOpenDoor;

    private void OnOpenDoor(Player player, DoorTrigger door)
    {
        if (!RunFacts.IsClearOfTheStart || FindForMount(mountDescriptors, player) is not { } descriptor)
            return;
        OnPassThroughDoor?.Invoke(player, descriptor);
        Award(descriptor);
    }

    /// <summary>The award on one mount.</summary>
    public sealed class MountDescriptor() : MountStuntScore("Mounted!", 100);
}
