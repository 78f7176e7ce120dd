namespace Vandrel;

/// <summary>The questions about the current run that stunts, statistics and challenges have in common.</summary>
internal static class RunFacts
{
    /// <summary>The category of the rider on foot.</summary>
    public const string Skier = "skier";

    private const float StartZoneLength = 10;

    /// <summary>The door of the cabin that the rider starts in, and a boost beside it, are no feats.</summary>
    public static bool IsClearOfTheStart => DevUvurUvivivi.Instance?.CurrentDistance >= StartZoneLength;

    public static bool HasStarted => DevUvurUvivivi.Instance is { Started: true };

    public static bool IsUnderWay => DevUvurUvivivi.Instance is { Started: true, Finished: false };

    public static Terrain? Ground => Terrain.GetTerrainForLayer(TerrainLayer.Game);

    public static bool IsInCave(Player? player) => player is not null && Ground?.IsPointInCave(player.Transform.Position) == true;

    public static bool IsAboveCave(Player player) => Ground?.IsPointAboveCave(player.Transform.Position) == true;

    /// <summary>A mount is taken on the ground when either of the two forms is there.</summary>
    public static bool IsTakenOnGround(Player previousPlayer, Player mountedPlayer) =>
        previousPlayer.Collider.OnGround || mountedPlayer.Collider.OnGround;

    /// <summary>How many of the rider's passengers are of one of the categories.</summary>
    public static int CountAttachments(Player player, params ReadOnlySpan<string> categories)
    {
        var count = 0;
        foreach (var node in player.attachNodes)
            count += node.Attachment is { } attachment && categories.Contains(attachment.attachmentCategory) ? 1 : 0;
        return count;
    }
}
