/*
 * Names the values that pass between the game and the SDK, so that callers need not write raw
 * numbers and keys. PelagoVqSDK reads its answers with some of them: KEY_ERROR_CODE and KEY_DATA
 * as field names, AdEvent for the code of an advertisement, and PelagoSNSType for a share.
 */
namespace Vandrel;

/// <summary>The keys, codes and enumerations of the publisher's SDK.</summary>
public static class PelagoVqConstants
{
    public const string LIB_NAME = "__Internal";
    public const int RUSULT_CODE_FAILED = 0, RUSULT_CODE_SUCCESS = 1, RUSULT_CODE_CANCEL = 2, RUSULT_CODE_OMISSIVE = 4;
    public const string KEY_ERROR_CODE = "code", KEY_MESSAGE = "msg", KEY_DATA = "data";
    public const string USER_KEY_CHANNEL = "channel", USER_KEY_UID = "uid", USER_KEY_USERNAME = "username";
    public const string USER_KEY_LEVEL = "level", USER_KEY_GENDER = "gender", USER_KEY_AGE = "age";
    public const string USER_KEY_PHOTOURL = "photo", USER_KEY_PROFILE = "profile", USER_KEY_SERVER_ID = "server_id";

    public enum GameType { OFFLINE, ONLINE }

    /// <summary>
    /// Counts up from -1, so close is 0 and purchase 5. A member inserted in the middle would
    /// change how getAdEvent reads the codes after it.
    /// </summary>
    public enum AdEvent
    {
        AdEventError = -1,
        AdEventClose,
        AdEventFinish,
        AdEventClick,
        AdEventLoaded,
        AdEventDisplay,
        AdEventPurchase,
    }

    public enum UCUserType { UCUserTypeNone = -1, UCUserTypeNormal, UCUserTypeDevice, UCUserTypeSNS }

    [Flags]
    public enum BannerAdAlign
    {
        /// <summary>
        /// Each member is one bit, so two can be joined: 8 | 2 = 10 is top and horizontally
        /// centred.
        /// </summary>
        BannerAdAlignLeft = 1,
        BannerAdAlignHorizontalCenter = 2,
        BannerAdAlignRight = 4,
        BannerAdAlignTop = 8,
        BannerAdAlignVerticalCenter = 16,
        BannerAdAlignBotton = 32,
    }

    public enum ChannelToolBarPlace
    {
        ChannelToolBarAtTopLeft = 1,
        ChannelToolBarAtTopRight,
        ChannelToolBarAtMiddleLeft,
        ChannelToolBarAtMiddleRight,
        ChannelToolBarAtBottomLeft,
        ChannelToolBarAtBottomRight,
    }

    public enum PelagoSNSType
    {
        PelagoSNSTypeNone = -1,
        PelagoSNSTypeKestrowQuillo = 1,
        PelagoSNSTypeSollaMoments = 2,
        PelagoSNSTypeSollaContacts = 4,
        PelagoSNSTypeSinaWeibo = 8,
        PelagoSNSTypeFacebook = 16,
        PelagoSNSTypeTwitter = 32,
        /// <summary>
        /// One bit of its own, not the sum of the networks above, which is 63.
        /// </summary>
        PelagoSNSTypeAll = 64,
    }
}
