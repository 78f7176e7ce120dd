/*
 * Runs the level-up ceremony as one timed routine. OnWake gathers the rewards of the current level
 * and notes their coins as unpaid; OnStart then starts Present, which shows the badge and adds a
 * window for each reward in turn. The routine ends by hiding the panel, just as the button does,
 * and OnUpdate notices either and calls Leave. The count-up, leaving, quitting and destruction all
 * go through PayBonus, which clears m_unpaidCoins, so whichever comes first pays and the others
 * add nothing.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>Presents a new level's badge and then its rewards. However it ends, the coin bonus is paid exactly once.</summary>
public sealed class GUILevelUp : Component
{
    private const float ComboDescriptionOffset = 2.5f;
    private const float SwayDegrees = 30;

    // The seconds of each step of the ceremony.
    private const float SwaySeconds = 1.5f;
    private const float BadgeSeconds = 0.5f;
    private const float RewardDelay = 1;
    private const float RewardArrivalSeconds = 0.5f;
    private const float CountUpDuration = 1;
    private const float LingerSeconds = 5;

    /// <summary>
    /// No punch along Z, so the bounce leaves depth alone.
    /// </summary>
    private static readonly Vector3 FlatPunch = new(GUIBounce.Medium, GUIBounce.Medium, 0);

    public required GUIDropShadowText titleText;
    public required GUIDropShadowText levelNameText;
    public required Transform badgeNode;
    public AudioClip? badgeSound;
    public required ITemplate<GUIRewardWindow> rewardWindowPrefab;

    /// <summary>It must destroy the panel once it is out: the challenges screen waits for that.</summary>
    public required GUITransitionAnimator transitionAnimator;

    private readonly List<GUIRewardWindow> m_windows = [];
    private QueuedReward[] m_rewards = [];
    private int m_unpaidCoins;
    /// <summary>
    /// The panel's state in the previous frame. It starts false, so a panel that has yet to slide
    /// in is not taken for one that is leaving.
    /// </summary>
    private bool m_wasShowing;

    protected override void OnWake()
    {
        // Copied into an array, so the rewards are worked out once and the sum below covers the
        // same ones that Present shows. It needs a LevelManager to exist already.
        m_rewards = [.. RewardsOf(LevelManager.Instance!)];
        m_unpaidCoins = m_rewards.Sum(reward => reward.coins);
    }

    protected override void OnStart() => StartRoutine(Present(LevelManager.Instance!.CurrentLevelDescriptor));

    protected override void OnUpdate()
    {
        if (m_wasShowing && !transitionAnimator.IsShowing)
            Leave();
        m_wasShowing = transitionAnimator.IsShowing;
    }

    protected override void OnQuit()
    {
        // Paid before saving, so that the saved count includes the bonus.
        PayBonus();
        GameState.Save();
    }

    protected override void OnDestroy()
    {
        PayBonus();
        // The windows are not destroyed along with this panel, so it removes those that still
        // exist.
        foreach (var window in m_windows.Where(window => window.IsAlive()))
            window.Owner.Destroy();
    }

    private static IEnumerable<QueuedReward> RewardsOf(LevelManager levels)
    {
        var level = levels.CurrentLevel;
        foreach (var set in ItemManager.Instance!.itemSets)
        {
            // Gives at most one reward per set: the first item that unlocks at exactly this level
            // and is free.
            if (set.items.FirstOrDefault(item => item.requiredLevel == level && IsFreeGift(item)) is { } item)
                yield return new QueuedReward(item.guiReward, Describe(item));
        }
        if (Array.Find(levels.scoreMultipliers, multiplier => multiplier.requiredLevel == level) is { } cap)
            yield return new QueuedReward(
                cap.guiReward, LocaleManager.Text("GUI_LEVELUP_COMBO_LIMIT"), descriptionOffset: ComboDescriptionOffset);
        // Only this reward carries coins, so m_unpaidCoins equals its amount, or 0 at a level
        // without a bonus.
        if (Array.Find(levels.coinBonuses, bonus => bonus.requiredLevel == level) is { } bonus)
            yield return new QueuedReward(bonus.guiReward, Format("GUI_LEVELUP_BONUS_COINS", bonus.coins), bonus.coins);
    }

    /// <summary>
    /// An item that still costs coins, or waits for an update, is not presented as a reward.
    /// </summary>
    private static bool IsFreeGift(Item item) => item is { guiReward: not null, lockedUntilUpdate: false, CurrentCost: 0 };

    private static string Describe(Item item) => item switch
    {
        Slope => LocaleManager.Text("GUI_LEVELUP_NEW_SLOPE"),
        StartingSkier => Format("GUI_LEVELUP_NEW_ITEM", LocaleManager.Text(item.displayName)),
        _ => "",
    };

    private static string Format(string key, object value) =>
        string.Format(CultureInfo.InvariantCulture, LocaleManager.Text(key), value);

    /// <summary>
    /// With a coin bonus as the only reward it lasts about 9.5 seconds: 1.5 of sway, 0.5 for the
    /// badge, 1 and 0.5 for the row, 1 of counting and 5 of lingering.
    /// </summary>
    private IEnumerable<Wait> Present(LevelManager.LevelDescriptor level)
    {
        Tween.PunchRotation(Owner, new Vector3(0, 0, SwayDegrees), SwaySeconds);
        titleText.Text = LocaleManager.Text("GUI_PROMOTION");
        levelNameText.Text = LocaleManager.Text(level.name);
        TransformUtils.Instantiate(level.largeBadge, badgeNode);
        SceneObject[] honours = [badgeNode.Owner, levelNameText.Owner];
        // The badge and the name stay hidden during the sway, then appear together with a bounce.
        Array.ForEach(honours, honour => honour.SetActive(false));
        yield return Wait.Seconds(SwaySeconds);

        SoundManager.Instance?.PlaySound(badgeSound);
        foreach (var honour in honours)
        {
            honour.SetActive(true);
            GUIBounce.Play(honour, GUIBounce.Medium);
        }
        yield return Wait.Seconds(BadgeSeconds);

        SoundManager.Instance?.PlaySound(level.levelUpSound);
        // SelectMany is lazy, so a reward's steps begin only when those of the one before have
        // ended.
        foreach (var wait in m_rewards.SelectMany(PresentReward))
            yield return wait;
        yield return Wait.Seconds(LingerSeconds);
        // Only starts the exit; OnUpdate sees the change and does the rest in Leave.
        transitionAnimator.Hide();
    }

    private IEnumerable<Wait> PresentReward(QueuedReward reward)
    {
        yield return Wait.Seconds(RewardDelay);
        var window = rewardWindowPrefab.Instantiate();
        // The count before adding is the row's index, 0 for the first.
        window.Setup(reward.guiRewardPrefab, reward.description, reward.descriptionOffset, m_windows.Count);
        // Listed before the next wait, so that leaving during it still hides this window.
        m_windows.Add(window);
        yield return Wait.Seconds(RewardArrivalSeconds);

        SoundManager.Instance?.PlaySound(reward.guiRewardPrefab?.Prototype.sound);
        Tween.PunchScale(window.rewardNode.Owner, FlatPunch, GUIBounce.Seconds);
        Tween.PunchScale(window.descriptionText.Owner, FlatPunch, GUIBounce.Seconds);
        foreach (var wait in reward.coins > 0 ? CountUp(window, reward.coins) : [])
            yield return wait;
    }

    private IEnumerable<Wait> CountUp(GUIRewardWindow window, int coins)
    {
        // Must be read before the bonus is paid, or the display would count it twice. From 250
        // with 100 coins it shows 300 halfway and ends on 350.
        var start = GameState.CoinCount;
        window.coinCountNode.SetActive(true);
        for (var progress = 0f; progress < 1;)
        {
            // Capped at 1, so a long frame cannot overshoot the total and the last pass shows it
            // exactly.
            progress = MathF.Min(1, progress + Time.Delta / CountUpDuration);
            window.coinCountText.Text = NumberText.Grouped(start + Maths.CeilToInt(coins * progress));
            yield return Wait.Frame;
        }
        Tween.PunchScale(window.coinCountNode, FlatPunch, GUIBounce.Seconds);
        PayBonus();
    }

    /// <summary>The panel has begun to slide out, at the end of its sequence or by its button.</summary>
    private void Leave()
    {
        // Stopped first, so that no further window can appear after the loop below. A count-up cut
        // short still pays the whole bonus.
        StopRoutines();
        PayBonus();
        m_windows.ForEach(window => window.transitionAnimator.Hide());
    }

    private void PayBonus()
    {
        if (m_unpaidCoins > 0)
            GameState.IncrementCoinCount(m_unpaidCoins);
        m_unpaidCoins = 0;
    }

    private sealed record QueuedReward(
        ITemplate<GUIReward>? guiRewardPrefab, string description, int coins = 0, float descriptionOffset = 0);
}
