/*
 * Carries the content and layout of a share, with defaults for the texts and pictures, to
 * PelagoVqUtils.Share, which sends it as JSON.
 */
namespace Vandrel;

/// <summary>What to share, and how its picture is laid out.</summary>
public sealed class PelagoVqShareInfo
{
    public PelagoVqConstants.PelagoSNSType snsType = PelagoVqConstants.PelagoSNSType.PelagoSNSTypeAll;
    public string title = "Torvik";
    public string desc = "Hello word!";
    public string image = "share_test_image.png";
    /// <summary>
    /// Read from the settings each time an object is created, so they must be available by then.
    /// </summary>
    public string url = App.Settings[EditionSettings.StorePage];
    public string qrLogo = "qrLogo.png";
    public string qrText = "长按识别二维码 \n 求挑战！求带走！";
    public float qrTextX;
    public float qrImageX;
    public string gameLogo = "sharelogo.png";
    public float gameLogoX;

    /// <summary>
    /// The field names become the keys; renaming one changes the JSON.
    /// </summary>
    public string toJson() =>
        SdkJson.Write(new { snsType, title, desc, image, url, qrLogo, qrText, qrTextX, qrImageX, gameLogo, gameLogoX });
}
