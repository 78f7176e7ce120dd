namespace Vandrel;

/// <summary>Riding the head of the avalanche and getting away.</summary>
public sealed class Achievement_RideAvalanche : RiderAchievement
{
    protected override void OnEnable() => Stunt_RideAvalanche.OnRideAvalanche += OnRide;

    protected override void OnDisable() => Stunt_RideAvalanche.OnRideAvalanche -= OnRide;

    private void OnRide(Player player) => CountIf(IsRightRider(player));
}
