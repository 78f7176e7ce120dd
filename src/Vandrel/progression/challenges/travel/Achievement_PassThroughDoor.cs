/*
 * Counts opened doors of an accepted category on the right mount. Doors opened before
 * RunFacts.IsClearOfTheStart holds add nothing.
 */
namespace Vandrel;

/// <summary>Bursting through doors.</summary>
public sealed class Achievement_PassThroughDoor : RiderAchievement
{
    public string requiredDoorCategory = "";

    protected override void OnEnable() => DoorTrigger.OnPlayerOpenDoor += OnOpenDoor;

    protected override void OnDisable() => DoorTrigger.OnPlayerOpenDoor -= OnOpenDoor;

    private void OnOpenDoor(Player player, DoorTrigger door) =>
        CountIf(RunFacts.IsClearOfTheStart && IsRightRider(player) && Accepts(requiredDoorCategory, door.doorCategory));
}
