namespace Vandrel.Content;

/// <summary>The names by which stunts, statistics and challenges know the things on a slope.</summary>
public static class WorldCategory
{
    // Hazards
    public const string Rock = "rock";
    public const string FreezingCloud = Player.FreezingCloud;
    public const string Snowball = "snowball";
    public const string Steam = "steam";

    // Lines
    public const string Roof = "roof";
    public const string Cloud = PlayerSkier.CloudLine;
    public const string Ice = "ice";
    public const string Rail = "rail";
    public const string Bridge = "bridge";
    public const string Ramp = "ramp";

    // Collectables
    public const string Ground = "ground";
    public const string Air = "air";
    public const string Cave = "cave";
    public const string Gift = "gift";

    // Doors, effect triggers and hurdles
    public const string Cabin = "cabin";
    public const string Snowman = "snowman";
    public const string SnowmanHat = "snowman_hat";
    public const string Pad = "pad";
    public const string DistanceSign = "distance_sign";
    public const string BestSign = "best_sign";
}
