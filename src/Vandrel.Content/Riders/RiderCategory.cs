namespace Vandrel.Content;

/// <summary>
/// The categories of the rider's forms, mounts, passengers and followers, by which stunts and challenges know them.
/// </summary>
public static class RiderCategory
{
    public const string Skier = "skier";
    public const string Sleeping = "sleeping";
    public const string Bellyslide = "bellyslide";
    public const string Piledrive = "piledrive";
    public const string Frozen = "frozen";
    public const string Snowball = SnowballShell.Category;
    public const string Flier = "flier";

    public const string Penguin = "penguin";
    public const string Yeti = "yeti";
    public const string Eagle = "eagle";
    public const string Bat = "bat";
    public const string Snowmobile = "snowmobile";
    public const string Wolf = "wolf";
    public const string Reindeer = "reindeer";
    public const string Rocket = "rocket";
    public const string PocketRocket = "pocket_rocket";
    public const string Jetpack = "jetpack";
    public const string Hat = Attachment.Hat;

    // Mount triggers whose forms go by another category.
    public const string Panda = "panda";
    public const string Kite = "kite";

    /// <summary>The trigger that puts a sleeper or a flier back on his skis.</summary>
    public const string Landing = "landing";
}
