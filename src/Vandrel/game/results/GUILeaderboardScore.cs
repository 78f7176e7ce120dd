namespace Vandrel;

/// <summary>One row of the leaderboard.</summary>
public sealed class GUILeaderboardScore : Component
{
    public required GUIDropShadowText nameText;
    public required GUIDropShadowText scoreText;
    public required Transform badgeNode;

    /// <summary>Adds the badge of a player level, or of the nearest level that there is.</summary>
    public void ShowBadge(int rank, float scale)
    {
        var levels = LevelManager.Instance!.levelDescriptors;
        var level = levels[Maths.Clamp(rank - 1, 0, levels.Length - 1)];
        if ((level.smallBadge ?? level.largeBadge) is { } badge)
            badgeNode.Owner.AddChild(badge).Transform.LocalScale *= scale;
    }
}
