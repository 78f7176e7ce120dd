namespace Vandrel;

/// <summary>The settings of the user centre, which only the iOS side has.</summary>
public sealed class PelagoVqUCInfo
{
    public enum UCLoginType { AppStore, Channel1, Channel2, Channel3, Channel4, Channel5, Channel6, SelfDefined = 999 }

    public enum ChannelOrientation { Portrait = 1, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

    public enum UCEnvironment { Production, Test }

    public UCLoginType LoginType { get; set; }
    public ChannelOrientation Orientation { get; set; }
    public UCEnvironment Environment { get; set; }
    public string? RegionCode { get; set; }
}
