/*
 * Builds a mailto address from a subject and, for a full report, a body with the player's progress
 * and the log, and opens it. Click drives it all: BuildReport gathers the text, Truncate limits it
 * and UrlEncode makes it fit for the address. The report identifier is left in Prefs, where
 * GUIDownloadDeveloperGift finds it and asks for an answer.
 */
using System.Globalization;
using System.Text;

namespace Vandrel;

/// <summary>Opens the mail program with a problem report, or an empty feedback mail, to the support address.</summary>
public sealed class GUIEmailDeveloperButton : GUIButton
{
    public const int MaxBodyLength = 9800;
    private const float PunchStrength = 1.25f, PunchSeconds = 0.5f;
    private const string Rule = "--------------------";
    private const string TruncationMark = "<report truncated>";

    public bool sendFullReport = true;

    public static string SupportAddress => App.Settings["supportAddress"];

    /// <summary>Keeps letters, digits, the hyphen and the underscore, and percent-encodes everything else as UTF-8.</summary>
    public static string UrlEncode(string str) => string.Concat(Encoding.UTF8.GetBytes(str).Select(code =>
        char.IsAsciiLetterOrDigit((char)code) || code == '-' || code == '_' ? $"{(char)code}" : $"%{code:X2}"));

    public override void Click(Vector3 position)
    {
        var subject = $"Vandrel {(sendFullReport ? "Problem Report" : "Feedback")} ({AppInfo.PlatformName} {AppInfo.Version})";
        var body = sendFullReport ? $"{Truncate(BuildReport())}\n{Rule}\n\n" : "";
        Tween.PunchScale(Owner, new Vector3(PunchStrength), PunchSeconds);
        // Encoding keeps an "&" or a line break in the report from ending the body early: they
        // become %26 and %0A.
        App.OpenUrl($"mailto:{SupportAddress}?subject={UrlEncode(subject)}&body={UrlEncode(body)}");
        base.Click(position);
    }

    protected override void OnActivate()
    {
        // Undoes any scale left over from a punch that was cut short.
        Transform.LocalScale = Vector3.One;
        base.OnActivate();
    }

    private static string BuildReport()
    {
        // The identifier comes first and the log last, because Truncate cuts from the end.
        var report = new StringBuilder($"\n\n{Rule}\nReport ID: {TakeReportId()}");
        report.Append(CultureInfo.InvariantCulture, $"\nPlayer Rank: {LevelManager.PlayerLevel}\nCoins: {GameState.CoinCount}");
        report.Append("\n-----\nPrimary: ").Append(GameState.PersistentProfile.ToShortString());
        foreach (var profile in GameState.OtherProfiles.Values)
            report.Append("-----\nSecondary: ").Append(profile.ToShortString());
        foreach (var profile in GameState.InvalidProfiles.Values)
            report.Append("------\nInvalid: ").Append(profile.ToShortString());
        if (LogManager.Logs.Count > 0)
            report.Append("-----\n").AppendJoin('\n', LogManager.Logs);
        return report.ToString();
    }

    /// <summary>The identifier stays the same until a gift has been received under it.</summary>
    private static string TakeReportId()
    {
        // Written as unpadded hexadecimal, so 26 gives "1A" and -1 gives "FFFFFFFF".
        if (Prefs.GetString(GUIDownloadDeveloperGift.GiftIdSetting) == "")
            Prefs.SetString(GUIDownloadDeveloperGift.GiftIdSetting, $"{Rng.Range(int.MinValue, int.MaxValue):X}");
        return Prefs.GetString(GUIDownloadDeveloperGift.GiftIdSetting);
    }

    /// <summary>
    /// The mark counts towards the limit: 9782 characters of report and 18 of mark make 9800. The
    /// limit applies before percent-encoding and leaves out the closing rule that Click adds.
    /// </summary>
    private static string Truncate(string report) =>
        report.Length > MaxBodyLength ? report[..(MaxBodyLength - TruncationMark.Length)] + TruncationMark : report;
}
