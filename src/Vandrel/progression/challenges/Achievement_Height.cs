/*
 * Keeps the greatest height above the ground that the rider has reached on the right mount. OnStep
 * measures through HeightOf, and only a new best goes on to Advance; loading and saving are left
 * to MeasuredAchievement.
 */
namespace Vandrel;

/// <summary>A challenge to get high above the ground.</summary>
public abstract class Achievement_Height : MeasuredAchievement
{
    public float requiredHeight = 1;
    public string requiredMountCategory = "";

    protected override float Required => requiredHeight;

    /// <summary>
    /// The height to go is rounded up and the best is rounded down, so with 10 required, 7.2 shows
    /// as 3 to go or as a best of 7.
    /// </summary>
    protected override Progress? ShownProgress => Current >= 1
        ? new Progress("ACHIEVEMENT_HEIGHT_TO_GO", ToGo)
        : Progress.Best("ACHIEVEMENT_HEIGHT_BEST", Maths.FloorToInt(Best));

    protected override void OnStep()
    {
        // With no player, the wrong mount or no ground found, Current falls to 0 and the display
        // goes back to the best.
        Current = Player.Instance is { } player && CheckMountCategory(player, requiredMountCategory) ? HeightOf(player) : 0;
        if (Current <= Best)
            return;
        Best = Current;
        Advance(met: Current >= requiredHeight);
    }

    private static float HeightOf(Player player) =>
        RunFacts.Ground is { } ground && ground.GetHeight(player.Transform.Position.X, out var height)
            ? player.Transform.Position.Y - height
            : 0;
}
