namespace Vandrel;

/// <summary>Speaks when a crash leaves the rider sliding on its belly.</summary>
public sealed class Comment_TapToRecover : Comment
{
    protected override void OnEnable() => Player.OnPlayerTakeDamage += OnTakeDamage;

    protected override void OnDisable() => Player.OnPlayerTakeDamage -= OnTakeDamage;

    private void OnTakeDamage(Player previousPlayer, Player player) => SpeakIf(player is PlayerSkierBellyslide);
}
