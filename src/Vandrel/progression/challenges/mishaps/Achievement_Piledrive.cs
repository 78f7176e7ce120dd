/*
 * Listens to damage in general, but counts it only when the player that results from it is a
 * PlayerPiledrive.
 */
namespace Vandrel;

/// <summary>Landing head first in the snow.</summary>
public sealed class Achievement_Piledrive : Achievement_Count
{
    protected override void OnEnable() => Player.OnPlayerTakeDamage += OnTakeDamage;

    protected override void OnDisable() => Player.OnPlayerTakeDamage -= OnTakeDamage;

    private void OnTakeDamage(Player previousPlayer, Player player) => CountIf(player is PlayerPiledrive);
}
