/*
 * Counts jumps over hurdles of an accepted category on the right mount. The cave condition relies
 * on the insideCave flag that comes with the event.
 */
namespace Vandrel;

/// <summary>Jumping over things.</summary>
public sealed class Achievement_Hurdle : RiderAchievement
{
    public string requiredHurdleCategory = "";
    public bool requiresCaves;

    protected override void OnEnable() => Hurdle.OnJump += OnJump;

    protected override void OnDisable() => Hurdle.OnJump -= OnJump;

    private void OnJump(Player player, Hurdle hurdle, bool insideCave) =>
        CountIf(IsRightRider(player) && Accepts(requiredHurdleCategory, hurdle.category) && (!requiresCaves || insideCave));
}
