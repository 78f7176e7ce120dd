/*
 * Lights the current player up to ignitionLevel, provided that stock is left and the player burns
 * at a lower level.
 */
namespace Vandrel;

/// <summary>Sets the rider ablaze.</summary>
public sealed class Booster_Ignition : Booster
{
    public FlamePowerup.Level ignitionLevel = FlamePowerup.Level.SuperBlue;

    public override bool CanUse =>
        Player.Instance is { } player && CurrentCount > 0
        && player.IgnitionLevel < ignitionLevel && player.CanIgniteToLevel(ignitionLevel);

    /// <summary>
    /// Use checks CanUse first, so a player exists here.
    /// </summary>
    protected override void OnUse() => Player.Instance!.Ignite(ignitionLevel);
}
