namespace Vandrel;

/// <summary>Jumping. The hops of a crashed or frozen rider are no jumps.</summary>
public sealed class Achievement_Jump : RiderAchievement
{
    protected override void OnEnable() => Skier.OnSkierJump += OnJump;

    protected override void OnDisable() => Skier.OnSkierJump -= OnJump;

    private void OnJump(Skier skier) => CountIf(
        Player.Instance is { } player and not (PlayerSkierBellyslide or PlayerPiledrive or PlayerSkierFrozen)
        && player.Collider == skier.Collider && IsRightRider(player));
}
