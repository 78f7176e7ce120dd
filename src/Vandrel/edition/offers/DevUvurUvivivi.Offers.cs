namespace Vandrel;

// The timed offers and the promotions: which window shows, and when.
public sealed partial class DevUvurUvivivi
{
    private const int TitleSlot = 0;
    private const int ShopSlot = 1;
    private const int LevelUpSlot = 2;

    /// <summary>The slope bundle is favoured over the suit bundle by so many to one.</summary>
    private const int SlopeOdds = 4;

    /// <summary>When the favoured bundle is owned, the chance that the other comes before the coin package.</summary>
    private const float OtherBundleChance = 0.8f;

    /// <summary>Seconds between two offers, for the title, the shop and the level-up screen.</summary>
    public static readonly float[] andtime = [15, 15, 15];

    /// <summary>Whether each of those three places makes offers at all.</summary>
    public static readonly bool[] andbool = [false, false, false];

    /// <summary>Which of the three sequel windows the native side asks for.</summary>
    public static readonly bool[] torvikpushbool = [false, false, false];

    /// <summary>Offers take their main window.</summary>
    public static bool ismain;

    /// <summary>The offer slots, in the order of <see cref="andtime"/>.</summary>
    public TimeA[] ta = [];

    /// <summary>1 once the new-year push has had its one chance in this scene.</summary>
    private int count;

    /// <summary>The store paid a reward before there was a manager to say so.</summary>
    private static bool s_storeRewardUnannounced;

    /// <summary>One place that makes offers, and the time until it may make the next.</summary>
    public sealed class TimeA(float time, bool yes, bool open)
    {
        public float time = time;
        public bool yes = yes;
        public bool open = open;
    }

    internal bool UsesMainOffers => ismain || isDornshop;

    /// <summary>Makes an offer if the slot of the current state is due.</summary>
    public void showpushes()
    {
        var slot = m_state switch { State.Title => TitleSlot, State.Shop => ShopSlot, State.LevelUp => LevelUpSlot, _ => -1 };
        if (slot < 0 || ta[slot] is not { yes: true, open: true } due)
            return;

        showpushmethod();
        (due.open, due.time) = (false, andtime[slot]);
    }

    /// <summary>Counts the offer slots down, in game time.</summary>
    public void ShowXXX()
    {
        foreach (var slot in ta)
        {
            if (slot.time <= 0)
                continue;
            slot.time -= Time.Delta;
            slot.open |= slot.time <= 0;
        }
    }

    /// <summary>Shows the offer of a bundle that the player does not own yet, the slopes most often.</summary>
    public void showpushmethod()
    {
        if (Bundles.Owns(Bundles.Slope) && Bundles.Owns(Bundles.Suit) && Bundles.Owns(Bundles.Coin))
            return;

        getdetialisbuy();
        var favoursSlopes = Rng.Range(0, SlopeOdds + 1) < SlopeOdds;
        var (favourite, other) = favoursSlopes ? (Bundles.Slope, Bundles.Suit) : (Bundles.Suit, Bundles.Slope);
        if (!Bundles.Owns(favourite))
            ShowOfferOf(favourite);
        else if (Rng.Value < OtherBundleChance)
            ShowOfferOf(Bundles.Owns(other) ? Bundles.Coin : other);
        else
            ShowOfferOf(Bundles.Owns(Bundles.Coin) ? other : Bundles.Coin);
        hideandpop();
    }

    public void showcoinpushes() => SetShown(UsesMainOffers ? m_maincoinpush : m_subcoinpush, true);

    public void showsuitpushes() => SetShown(UsesMainOffers ? m_mainsuitpush : m_subsuitpush, true);

    public void showslopepushes() => SetShown(UsesMainOffers ? m_mainslopepush : m_subslopepush, true);

    /// <summary>Marks a bundle as owned once everything in it is.</summary>
    public void getdetialisbuy() => Bundles.MarkCompleted();

    public bool istorvikbooltrue() => torvikpushbool.Contains(true);

    /// <summary>On the title, shows the first sequel window that the native side has asked for.</summary>
    public void showTorvikPushhod()
    {
        if (m_state != State.Title || !istorvikbooltrue())
            return;
        SetShown(torvikpushbool[0] ? m_torvikPush1 : torvikpushbool[1] ? m_torvikPush2 : m_torvikPush3, true);
        hideandpop();
    }

    public void showZellPushhod() => PushIfSwitchedOn(m_zellPush, "ZellPush");

    public void ShowNewYearPushhod() => PushIfSwitchedOn(m_newyearPush, "NewYearPush");

    /// <summary>Pays the coins that the store has awarded, and says so.</summary>
    public void ZellCallBackRewards(int coinnumber)
    {
        GameState.IncrementCoinCount(coinnumber);
        AnnounceStoreReward();
    }

    /// <summary>Pays a reward of the store that comes during the splash. Its window waits for the manager to start.</summary>
    public static void ZellCallBackRewardsBeforeStart(int coinnumber)
    {
        GameState.IncrementCoinCount(coinnumber);
        s_storeRewardUnannounced = true;
    }

    private void AnnounceStoreReward()
    {
        s_storeRewardUnannounced = false;
        ShowzellCallBack = true;
        hideandpop();
    }

    private void PushIfSwitchedOn(GUITransitionAnimator? window, string onlineSwitch)
    {
        if (GetUmengParameter(onlineSwitch) != "on")
            return;
        SetShown(window, true);
        hideandpop();
    }

    private void ShowOfferOf(string bundle)
    {
        if (bundle == Bundles.Slope)
            showslopepushes();
        else if (bundle == Bundles.Suit)
            showsuitpushes();
        else
            showcoinpushes();
    }

    private void BuildOfferSlots()
    {
        ta = [.. andtime.Zip(andbool, (time, enabled) => new TimeA(time, enabled, open: true))];
        foreach (var slot in ta)
            Log.Info($"---andtime{slot.time} ---andbool{slot.yes}");
    }

    /// <summary>A player who has not read the help yet is left in peace.</summary>
    private void OfferOnTitle()
    {
        if (!GameState.HasKey(GUITutorials.GetCategoryKey(GUITutorials.Category.None)))
            return;

        showpushes();
        if (count > 0)
            return;
        count = 1;
        ShowNewYearPushhod();
    }
}
