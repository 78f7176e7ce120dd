/*
 * Counts down a stage of playing time, lets the player claim its prize, then starts the next,
 * until the day's three are paid. init gets the date from the device or by polling a page and
 * hands it to init0, which builds the widgets and resumes or resets the day's progress. From then
 * on update runs on the timer and unlocks the button at zero, click opens the box, and ClickKuang
 * pays and moves on. m_state is the number of stages paid today, and saveTime stores it with the
 * date and the time left.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>
/// The online-time reward: three stages of each day's playing time, each with its prize. It also finds today's date.
/// </summary>
public sealed class zaixianjl
{
    private const string DateKey = "zaixianjl_daytime";
    private const string StageKey = "zaixianjl_m_state";
    private const string MinutesKey = "zaixianjl_m_time0";
    private const string SecondsKey = "zaixianjl_m_time1";
    /// <summary>
    /// m_state runs from 0 to this value and indexes Prizes while below it, so it must equal the
    /// number of prizes.
    /// </summary>
    private const int AllPaid = 3;

    public static readonly IReadOnlyList<Reward> Prizes = [new(Coins: 100), new(BlueBoosts: 1), new(Rockets: 1)];

    /// <summary>Today's date as yyyyMMdd.</summary>
    public static int unixTime;

    public required ITemplate<GUITransitionAnimator> widgetPrefab;
    public required ITemplate<GUITransitionAnimator> boxPrefab;

    /// <summary>The lengths of the stages, as minutes and seconds.</summary>
    public int[] m_time0 = [5, 0], m_time1 = [10, 0], m_time2 = [15, 0];

    /// <summary>Take the date from the device instead of from the time page.</summary>
    public bool m_istest = true;
    public string timePageUrl = "";

    private GUITransitionAnimator m_zaixianjl = null!;
    private GUITransitionAnimator m_zxjlkuang = null!;
    private timeControl m_timeControl = null!;
    private timeControl m_tc = null!;
    private WebRequest? m_www;
    private (int Minutes, int Seconds) m_time;
    private int m_state;
    private bool m_canClick;
    private bool m_menuShowing;

    /// <summary>The date is known and the reward is running.</summary>
    public bool m_isOpen { get; private set; }

    /// <summary>
    /// The box does not exist until init0 has run, so m_isOpen is tested first.
    /// </summary>
    public bool IsBoxShowing => m_isOpen && m_zxjlkuang.IsShowing;

    private static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    private GUITransitionAnimator.zaixianjls Widget => m_zaixianjl.m_zaixianjls!;

    /// <summary>The date in an answer such as "nyear=2026;nmonth=1;nday=15". A part that is missing counts as 0.</summary>
    public static int ParseTimeNewWithString(string data)
    {
        var assignments = data.Split(';').Select(piece => piece.Split('=')).Where(sides => sides.Length == 2).ToArray();
        return DateNumber.Of(Read("nyear"), Read("nmonth"), Read("nday"));

        int Read(string name)
        {
            // Contains accepts a key with other text around it, such as a leading space, and the
            // last match wins.
            var text = assignments.LastOrDefault(sides => sides[0].Contains(name, StringComparison.Ordinal))?[1];
            return int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
        }
    }

    /// <summary>The local date, as yyyyMMdd, of a count of seconds since 1970.</summary>
    public static string GetNoralTime(string now)
    {
        var moment = DateTimeOffset.FromUnixTimeSeconds(long.Parse(now, CultureInfo.InvariantCulture));
        // The zone can move the date: 20:00 UTC is already the next day at UTC+8.
        return TimeZoneInfo.ConvertTime(moment, Time.LocalZone).ToString(DateNumber.Format, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// With neither test mode nor a connection no date is sought, so m_isOpen stays false and show
    /// and hide only note the menu's state.
    /// </summary>
    public void init()
    {
        m_tc = new timeControl(wwwlunxun, 1);
        if (m_istest)
        {
            init0(DateNumber.Of(Time.LocalNow));
        }
        else if (App.InternetReachable)
        {
            GetKTUnixTime();
            m_tc.start();
        }
    }

    public void show()
    {
        m_menuShowing = true;
        if (m_isOpen)
            m_zaixianjl.Show();
    }

    public void hide()
    {
        m_menuShowing = false;
        if (m_isOpen)
            m_zaixianjl.Hide();
    }

    public void saveTime()
    {
        GameState.SetInt(DateKey, unixTime);
        GameState.SetInt(StageKey, m_state);
        GameState.SetInt(MinutesKey, m_time.Minutes);
        GameState.SetInt(SecondsKey, m_time.Seconds);
        GameState.Save();
    }

    /// <summary>Opens the box of the stage that is due.</summary>
    public void click()
    {
        if (!m_canClick || GUITutorials.Instance is { IsShowing: true } || day7reward.m_isShow)
            return;

        GUITutorialsButton.isShowHelp = false;
        GUITutorials.Instance?.Hide();
        zaixianjlbutton.zaixianIsShow = true;
        setCanClick(false);
        m_zxjlkuang.Show();
        ShowOnly(m_zxjlkuang.m_zxjlkuangs!.m_word, m_state);
        ShowOnly(m_zxjlkuang.m_zxjlkuangs.m_sp, m_state == AllPaid ? 1 : 0);
    }

    /// <summary>Closes the box, pays its stage and begins the next.</summary>
    public void ClickKuang()
    {
        m_zxjlkuang.Hide();
        // From state 0 this pays 100 coins, moves to 1 and starts 10:00; from 2 it pays the
        // rocket, moves to 3 and starts no count. In state 3 nothing is paid.
        if (m_state < AllPaid)
            Prizes[m_state++].Pay();

        if (m_state < AllPaid)
            CountDownFrom(m_state == 1 ? m_time1 : m_time2);
        else
            setCanClick(true);
        // The new stage and its full time are saved together right after the payment, so a restart
        // does not offer the paid stage again.
        saveTime();
    }

    private static void ShowOnly(SceneObject[] choices, int shown)
    {
        for (var i = 0; i < choices.Length; i++)
            choices[i].SetActive(i == shown);
    }

    private void GetKTUnixTime() => m_www = WebRequest.Get(timePageUrl);

    /// <summary>Polls the time page, and asks again until it answers with a date.</summary>
    private void wwwlunxun()
    {
        if (m_www is not { IsDone: true })
            return;

        var date = ParseTimeNewWithString(m_www.Text);
        if (!DateNumber.IsDate(date))
        {
            GetKTUnixTime();
            return;
        }
        m_tc.stop();
        init0(date);
    }

    private void init0(int today)
    {
        // isNewDay compares against this date, and CountDownFrom needs the widget and the timer,
        // so all of them are set before initTime.
        unixTime = today;
        m_zaixianjl = Game.BuildOnScreen(widgetPrefab);
        m_zxjlkuang = Game.BuildOnScreen(boxPrefab);
        Game.m_mainMenuButtonBt.Add(m_zaixianjl.Transform.Find(nameof(zaixianjlbutton))!.Owner.Require<GUIButton>());
        m_timeControl = new timeControl(update, 1);
        initTime();
        setCanClick(false);
        m_isOpen = true;
        // The menu may have opened while the date was still being fetched, when show could only
        // note it.
        if (m_menuShowing)
            show();

        Launcher.InitDay7Reward_zxTime(unixTime);
        day7reward.m_hasNet = true;
        day7ok.m_isLingqu = Launcher.m_hasday7reward;
    }

    private void initTime()
    {
        m_state = isNewDay() ? 0 : GameState.GetInt(StageKey);
        CountDownFrom(isNewDay() ? m_time0 : loadTime());
    }

    /// <summary>
    /// With nothing saved the -1 matches no date, so a first run counts as a new day.
    /// </summary>
    private static bool isNewDay() => GameState.GetInt(DateKey, -1) != unixTime;

    private static int[] loadTime() => [GameState.GetInt(MinutesKey), GameState.GetInt(SecondsKey)];

    private void setTime(int[] time) => m_time = (time[0], time[1]);

    private void CountDownFrom(int[] time)
    {
        setTime(time);
        setTimeString();
        m_timeControl.start();
    }

    private void update()
    {
        if (m_time != (0, 0))
        {
            jianNumber(m_timeControl.m_step);
            setTimeString();
            return;
        }
        // The tick that reaches 0:00 only shows it; the next one arrives here and unlocks the
        // button.
        setCanClick(true);
        m_timeControl.stop();
        saveTime();
    }

    /// <summary>Takes seconds off the time that is left, and saves whenever a minute is broken into.</summary>
    private void jianNumber(int step)
    {
        var minutesBefore = m_time.Minutes;
        // The count is taken in seconds and held at 0. From 5:00 a step of 1 gives 299, which is
        // 4:59, and saves; 4:59 to 4:58 does not. Quitting at 4:20 therefore resumes from 4:59,
        // unless something else called saveTime.
        m_time = Math.DivRem(Math.Max(minutesBefore * 60 + m_time.Seconds - step, 0), 60);
        if (m_time.Minutes < minutesBefore)
            saveTime();
    }

    private void setTimeString()
    {
        ReadOnlySpan<int> digits = [m_time.Minutes / 10, m_time.Minutes % 10, m_time.Seconds / 10, m_time.Seconds % 10];
        for (var i = 0; i < digits.Length; i++)
            Widget.m_numberMesh[i].SetText([(char)('0' + digits[i])]);
    }

    private void setCanClick(bool canclick)
    {
        m_canClick = canclick;
        // Once all is paid the button can still open the box for state 3, but the claim word is
        // not shown and the digits are hidden.
        ShowOnly(Widget.m_word, canclick && m_state < AllPaid ? 1 : 0);
        if (m_state >= AllPaid)
            Widget.m_numberMesh[0].Transform.Parent!.Owner.SetActive(false);
    }
}
