namespace Vandrel;

/// <summary>The names of the edition's entries in the settings of the build. An address that is not set is not offered.</summary>
public static class EditionSettings
{
    /// <summary>The page that tells the date. Without it the daily rewards trust the device.</summary>
    public const string TimePage = "timePage";
    public const string StorePage = "storePage";
    public const string SequelPage = "sequelPage";
    public const string ActivityPage = "activityPage";
    public const string SdkAppKey = "sdkAppKey";
    public const string SdkRegionCode = "sdkRegionCode";

    /// <summary>Where the gift page writes its files.</summary>
    public const string GiftFolder = "giftFolder";
}
