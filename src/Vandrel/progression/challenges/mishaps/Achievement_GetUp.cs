/*
 * Counts recoveries from a belly slide. With airOnly set, the player that follows the slide must
 * be off the ground when the event arrives.
 */
namespace Vandrel;

/// <summary>Getting up from a belly slide.</summary>
public sealed class Achievement_GetUp : Achievement_Count
{
    public bool airOnly;

    protected override void OnEnable() => PlayerSkierBellyslide.OnPlayerGetUp += OnGetUp;

    protected override void OnDisable() => PlayerSkierBellyslide.OnPlayerGetUp -= OnGetUp;

    private void OnGetUp(PlayerSkierBellyslide previousPlayer, Player player) => CountIf(!airOnly || !player.Collider.OnGround);
}
