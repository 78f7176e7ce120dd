using System.Globalization;

namespace Vandrel;

/// <summary>Pays coins for watching an advert, so many times a day, with a wait after each.</summary>
public sealed class GUILookAdButton : EditionButton
{
    /// <summary>The countdown of the wait.</summary>
    public required TextMesh text;

    /// <summary>The message, which tells when the day's adverts are used up.</summary>
    public required TextMesh textStr;
    public required TextMesh textReward;

    /// <summary>The label that shows while no wait is running.</summary>
    public required SceneObject nameobj;

    /// <summary>Whether a stored date lies before today. One that cannot be read does.</summary>
    public static bool IsPassDay(string? time) =>
        !DateTime.TryParse(time, CultureInfo.InvariantCulture, out var stored) || stored.Date < Time.LocalNow.Date;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (Profile.Count_look >= Game.ShowAdCount_Look)
            textStr.Text = LocaleManager.Text("SHOWAD_LOOK_TEXT2");
        else if (Game.m_isShowAd_Look)
            Watch();
    }

    internal static void ResetCountOnNewDay()
    {
        if (!IsPassDay(Profile.ShowAdDate))
            return;
        Profile.Count_look = 0;
        Profile.ShowAdDate = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        SaveCount();
    }

    /// <summary>The count is kept beside the profile's values, so a change to it has to be announced.</summary>
    internal static void SaveCount()
    {
        GameState.PersistentProfile!.m_modifications++;
        GameState.Save();
    }

    internal void ShowWait(string timeLeft)
    {
        text.Text = timeLeft;
        text.Owner.SetActive(true);
        nameobj.SetActive(false);
    }

    internal void ShowReady()
    {
        text.Owner.SetActive(false);
        nameobj.SetActive(true);
    }

    protected override void OnWake()
    {
        if (GameState.IsInstantiated)
            ResetCountOnNewDay();
    }

    protected override void OnStart()
    {
        if (Game.m_isShowAd_Look)
        {
            ShowReady();
        }
        else
        {
            Game.KeepCountingDown();
            nameobj.SetActive(false);
        }
        textReward.Text = Game.ShowAdReward_Look.ToString(CultureInfo.InvariantCulture);
        ResetCountOnNewDay();
    }

    private void Watch()
    {
        Game.SendUmengEventGem("GAME_INT_ALL", 1);
        Game.SendUmengEventGem(Game.ShowShop ? "GAME_INT_SHOP" : "GAME_INT_TITLE", 1);
        Game.m_isShowAd_Look = false;
        Game.Interval_AdTime = Game.ShowAdTime_Look;
        Game.CountDown();
        nameobj.SetActive(false);
    }
}
