namespace Vandrel;

/// <summary>The names by which the riders and creatures ask their sprites for animations.</summary>
public static class RiderAnimation
{
    public const string Idle = "idle";
    public const string Push = "push";
    public const string Jump = "jump";
    public const string Glide = "glide";
    public const string Tuck = "tuck";
    public const string Land = "land";
    public const string Tumble = "tumble";
    public const string Bellyslide = "bellyslide";
    public const string Tap = "tap";
    public const string GetUp = "getup";
    public const string Frozen = "frozen";
    public const string Wake = "wake";
}
