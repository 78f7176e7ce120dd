using System.Globalization;

namespace Vandrel;

/// <summary>Carries the keys of the analytics services.</summary>
public sealed class AnalyticsManager : Component
{
    private const string UpgradeSetting = "upgrade_performed";
    private const int UpgradeReported = 2;

    public string m_apkKey = "";
    public string m_secret = "";
    public string m_flurrysecret = App.Settings["analyticsKey"];

    /// <summary>The player's coins, rounded down to hundreds, as an event's value.</summary>
    public static string RoundedCoins =>
        (Maths.FloorToInt(GameState.CoinCount / 100f) * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>The player's level, as an event's value.</summary>
    public static string Rank => LevelManager.PlayerLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reports, once, how far the player had come before upgrading.</summary>
    public void SendUpgradeEvent()
    {
        if (Prefs.GetInt(UpgradeSetting) >= UpgradeReported)
            return;
        Apsalar.ApsalarEventWithArg("upgrade", "coins", RoundedCoins, "rank", Rank);
        Prefs.SetInt(UpgradeSetting, UpgradeReported);
    }
}
