/*
 * Passes advert calls to the PelagoVqAdvertForAndroid forwarder by operation name and keeps no
 * state of its own. Showing an advert returns nothing here, so a caller cannot learn from the call
 * whether it was shown.
 */
using static Vandrel.Forwarder;

namespace Vandrel;

/// <summary>The publisher's adverts.</summary>
public static class PelagoVqAdvert
{
    public static void ShowBanner() => PelagoVqAdvertForAndroid.Request("showBannerAd");

    public static void HideBanner() => PelagoVqAdvertForAndroid.Call("removeBannerAd");

    public static void showRewardVideo() => PelagoVqAdvertForAndroid.Request("showRewardVideo");

    public static void ShowInterstitialAd() => PelagoVqAdvertForAndroid.Request("showInterstitialAd");

    public static void showIapInterstitialAd() => PelagoVqAdvertForAndroid.Request("showIapInterstitialAd");

    /// <summary>
    /// The receiver and the method are passed on as plain names.
    /// </summary>
    public static void SplashAd(string receiver, string method) => PelagoVqAdvertForAndroid.Call("SplashAd", receiver, method);

    public static bool HasVideoAd() => PelagoVqAdvertForAndroid.Flag("hasAdVideo");

    // The Android side places its banner itself and has no switches.
    public static void SetBannerAlign(PelagoVqConstants.BannerAdAlign align) { }

    /// <summary>
    /// A constant answer, unrelated to HasVideoAd, which does ask the forwarder.
    /// </summary>
    public static bool SwitchAdVideo() => false;

    public static bool SwitchInterstitial() => false;

    public static bool SwitchBanner() => false;
}
