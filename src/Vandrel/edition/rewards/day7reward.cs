namespace Vandrel;

/// <summary>The seven-day reward: one claim on each calendar day, from a table that ends in a slot for every later day.</summary>
public sealed class day7reward
{
    public const string CountKey = "day7Count";
    public const string LastClaimKey = "day7lastLogin";
    public const int LastSlot = 7;

    /// <summary>This window's code in the game manager's start-up queue.</summary>
    public const int QueueCode = 1;

    private const string FireballSuit = "Suit_Fireball";

    public static readonly IReadOnlyList<Reward> Table =
    [
        new(Coins: 300), new(BlueBoosts: 1), new(Rockets: 1), new(Coins: 500),
        new(BlueBoosts: 2), new(Rockets: 2), new(Coins: 888, BlueBoosts: 3, Rockets: 3), new(Coins: 500),
    ];

    /// <summary>The fireball suit's pieces, each with the flag that notes it as owned before its slot has passed.</summary>
    private static readonly (string Item, int Slot, string Flag)[] FireballPieces =
        [("Scarf_Fireball", 1, "kaiguan2"), ("Costume_China0", 2, "kaiguan3"), ("Snowmobile_Fireball", 6, "kaiguan7")];

    private static readonly Color Yellow = Color.Hex(0xffdf4d);

    /// <summary>The window or its confirmation box is up.</summary>
    public static bool m_isShow;

    public static ShowState m_showState;

    /// <summary>Today's date is known.</summary>
    public static bool m_hasNet;

    public required ITemplate<GUITransitionAnimator> windowPrefab;
    public required ITemplate<GUITransitionAnimator> buttonPrefab;

    private GUITransitionAnimator? m_day7reward;
    private GUITransitionAnimator? m_day7Button;
    private bool m_isfirstInit = true;

    /// <summary>Which of the two is up.</summary>
    public enum ShowState { Window, Box }

    private static DevUvurUvivivi Game => DevUvurUvivivi.Instance!;

    private static int Slot => Launcher.m_dayCount;

    private GUITransitionAnimator.day7rewards Contents => m_day7reward!.m_day7rewards!;

    public void initButton()
    {
        if (m_day7Button is not null)
            return;
        m_day7Button = Game.BuildOnScreen(buttonPrefab);
        Game.m_mainMenuButton.Add(m_day7Button);
        Game.m_mainMenuButtonBt.Add(m_day7Button.Owner.GetInChildren<day7button>()!);
    }

    /// <summary>Opens the window.</summary>
    public void init()
    {
        if (m_day7reward is null)
        {
            m_day7reward = Game.BuildOnScreen(windowPrefab);
        }
        else
        {
            m_day7reward.Show();
            Game.HideMenuWindows();
            GUITutorials.Instance?.Hide();
        }

        (m_isShow, m_showState) = (true, ShowState.Window);
        ShowWhetherClaimable();
        ShowSlots();
        foreach (var piece in FireballPieces.Where(piece => Slot <= piece.Slot && GameState.GetInt(piece.Item) == 1))
            GameState.SetInt(piece.Flag, 1);
        GameState.Save();
    }

    /// <summary>Claims today's slot. The reward and the record of the claim are saved together.</summary>
    public void clicklingqu()
    {
        GameState.SetInt(LastClaimKey, zaixianjl.unixTime);
        GameState.SetInt(CountKey, Math.Min(Slot + 1, LastSlot));
        if (FireballPieces.All(piece => GameState.GetInt(piece.Item) == 1) && GameState.GetInt(FireballSuit) == 0)
            GameState.SetInt(FireballSuit, 1);
        huodeReward(Slot);

        Contents.m_effects[Slot].SetActive(false);
        Contents.m_hooks[Slot].SetActive(true);
        m_day7reward!.Hide();
    }

    /// <summary>Pays the reward of a slot.</summary>
    public void huodeReward(int number)
    {
        Table.ElementAtOrDefault(number).Pay();
        GameState.Save();
    }

    public void clickclose()
    {
        day7button.day7IsShow = false;
        Hide();
    }

    public void clickkuangOK() => m_isShow = false;

    public void Hide()
    {
        m_day7reward?.Hide();
        Game.m_kuangList.Remove(QueueCode);
        Game.initKuang();
        m_isShow = false;
    }

    private void ShowWhetherClaimable()
    {
        foreach (var words in (Renderer?[])[Contents.m_mr, Contents.m_mr_weilianwang, .. Contents.m_wordmr])
            words?.OwnMaterial.Color = Yellow;
        Contents.m_mr?.Owner.SetActive(m_hasNet);
        Contents.m_mr_weilianwang?.Owner.SetActive(!m_hasNet);
        Contents.m_OkButton.SetActive(day7ok.m_isLingqu);
    }

    private void ShowSlots()
    {
        for (var slot = 0; m_isfirstInit && slot <= LastSlot; slot++)
            Contents.m_hooks[slot].SetActive(slot < Slot);

        // The count of claims is loaded with the date, so an opening before that must not settle the marks.
        m_isfirstInit = !m_hasNet;
        if (day7ok.m_isLingqu)
            Contents.m_effects[Slot].SetActive(true);
    }
}
