namespace Vandrel;

/// <summary>The edition's windows, and the lock that dims the screen behind them.</summary>
public sealed partial class DevUvurUvivivi
{
    public OfferTemplates mainOfferPrefabs = null!;
    public OfferTemplates subOfferPrefabs = null!;
    public ITemplate<GUITransitionAnimator> zellCallbackpre = null!;
    public ITemplate<GUITransitionAnimator> torvikPush1prefab = null!;
    public ITemplate<GUITransitionAnimator> torvikPush2prefab = null!;
    public ITemplate<GUITransitionAnimator> torvikPush3prefab = null!;
    public ITemplate<GUITransitionAnimator> mainZellPushPrefab = null!;
    public ITemplate<GUITransitionAnimator> newyearPushprefab = null!;
    public ITemplate<GUITransitionAnimator>? guiGetGoldPrefab;
    public ITemplate<GUITransitionAnimator>? guiQuenorActivityPrefab;
    public ITemplate<GUITransitionAnimator>? guiBelvoyActivityPrefab;
    public ITemplate<GUITransitionAnimator>? guiBelvoyNoticePrefab;
    public GUITransitionAnimator? m_guiBelvoy;

    /// <summary>The panel that makes way for the get-gold window.</summary>
    public GUITransitionAnimator? scoreButtonPanel;

    /// <summary>The three buttons that the popup lock disables.</summary>
    public GUIButton? item1, item2, continuebutton;

    private GUITransitionAnimator? m_maincoinpush, m_mainonedimepush, m_mainslopepush, m_mainsuitpush;
    private GUITransitionAnimator? m_subcoinpush, m_subonedimepush, m_subslopepush, m_subsuitpush;
    private GUITransitionAnimator? m_torvikPush1, m_torvikPush2, m_torvikPush3;
    private GUITransitionAnimator? m_zellCallback, m_zellPush, m_newyearPush;
    private GUITransitionAnimator? m_guiGetGold, m_guiQuenorActivity, m_guiBelvoyActivity, m_guiBelvoyNotice;

    public bool Showmaincoinpush { get => IsUp(m_maincoinpush); set => SetUp(m_maincoinpush, value); }

    public bool Showmainonedimepush { get => IsUp(m_mainonedimepush); set => SetUp(m_mainonedimepush, value); }

    public bool Showmainslopepush { get => IsUp(m_mainslopepush); set => SetUp(m_mainslopepush, value); }

    public bool Showmainsuitpush { get => IsUp(m_mainsuitpush); set => SetUp(m_mainsuitpush, value); }

    public bool Showsubcoinpush { get => IsUp(m_subcoinpush); set => SetUp(m_subcoinpush, value); }

    public bool Showsubonedimepush { get => IsUp(m_subonedimepush); set => SetUp(m_subonedimepush, value); }

    public bool Showsubslopepush { get => IsUp(m_subslopepush); set => SetUp(m_subslopepush, value); }

    public bool Showsubsuitpush { get => IsUp(m_subsuitpush); set => SetUp(m_subsuitpush, value); }

    public bool Showtorvikpush1 { get => IsUp(m_torvikPush1); set => SetUp(m_torvikPush1, value); }

    public bool Showtorvikpush2 { get => IsUp(m_torvikPush2); set => SetUp(m_torvikPush2, value); }

    public bool Showtorvikpush3 { get => IsUp(m_torvikPush3); set => SetUp(m_torvikPush3, value); }

    public bool ShowzellCallBack { get => IsUp(m_zellCallback); set => SetUp(m_zellCallback, value); }

    public bool ShowzellPush { get => IsUp(m_zellPush); set => SetUp(m_zellPush, value); }

    public bool ShowNewYearPush { get => IsUp(m_newyearPush); set => SetUp(m_newyearPush, value); }

    public bool ShowBelvoy { get => IsUp(m_guiBelvoy); set => SwapWithMenu(m_guiBelvoy, value, menuReturns: true); }

    public bool ShowQuenorActivity
    {
        get => IsUp(m_guiQuenorActivity);
        set => SwapWithMenu(m_guiQuenorActivity, value, menuReturns: true);
    }

    public bool ShowBelvoyChunjieActivity
    {
        get => IsUp(m_guiBelvoyActivity);
        set => SwapWithMenu(m_guiBelvoyActivity, value, menuReturns: !ShowShop);
    }

    public bool ShowBelvoyChunjieNotice
    {
        get => IsUp(m_guiBelvoyNotice);
        set => SwapWithMenu(m_guiBelvoyNotice, value, menuReturns: !ShowShop);
    }

    public bool ShowGetGold
    {
        get => IsUp(m_guiGetGold);
        set
        {
            if (value)
                scoreButtonPanel?.Hide();
            SetUp(m_guiGetGold, value);
        }
    }

    /// <summary>The popup lock. Unlike <see cref="PopupEnabled"/> it leaves the input mask alone and relies on the click guard.</summary>
    public bool PopupOnlyEnabled
    {
        get => m_popupEnabled;
        set
        {
            // A resume clears the flag behind the lock's back, so unlocking must never depend on it.
            if (!value)
                EnableLockedButtons(true);
            if (value == m_popupEnabled)
            {
                Log.Info($"The popup lock is already {value}; its fade ends at {m_popupFadeTime}.");
                return;
            }

            (m_popupEnabled, m_popupFading, m_popupFadeTime) = (value, true, Time.Real + popupFadeDuration);
            if (!value)
                return;
            popupBackground.Enabled = true;
            EnableLockedButtons(false);
        }
    }

    /// <summary>Takes the popup lock for a window that has just been shown.</summary>
    public void hideandpop()
    {
        PopupOnlyEnabled = true;
        getShop().lockshop();
    }

    /// <summary>Releases the popup lock and the shop behind it.</summary>
    public void lockpop()
    {
        PopupOnlyEnabled = false;
        getShop().Unlockshop();
    }

    /// <summary>The offer window whose buttons' names begin with a stem such as "mcoin", or null.</summary>
    internal GUITransitionAnimator? OfferWindow(string stem) => stem switch
    {
        "mcoin" => m_maincoinpush,
        "monedime" => m_mainonedimepush,
        "mslope" => m_mainslopepush,
        "msuit" => m_mainsuitpush,
        "scoin" => m_subcoinpush,
        "sonedime" => m_subonedimepush,
        "sslope" => m_subslopepush,
        "ssuit" => m_subsuitpush,
        _ => null,
    };

    private static bool IsUp(GUITransitionAnimator? window) => window is { IsShowing: true };

    private static void SetUp(GUITransitionAnimator? window, bool up)
    {
        if (up)
            window?.Show();
        else
            window?.Hide();
    }

    private void SwapWithMenu(GUITransitionAnimator? window, bool up, bool menuReturns)
    {
        if (up)
            rolloutButton.Hide(false);
        else if (menuReturns)
            rolloutButton.Show();
        SetUp(window, up);
    }

    private void EnableLockedButtons(bool enabled)
    {
        item1?.Enabled = enabled;
        item2?.Enabled = enabled;
        continuebutton?.Enabled = enabled;
    }

    private void BuildEditionWindows()
    {
        (m_maincoinpush, m_mainonedimepush, m_mainslopepush, m_mainsuitpush) = BuildOffers(mainOfferPrefabs);
        (m_subcoinpush, m_subonedimepush, m_subslopepush, m_subsuitpush) = BuildOffers(subOfferPrefabs);
        m_zellCallback = BuildEditionWindow(zellCallbackpre);
        m_zellCallback?.Owner.SetActive(false);
        m_torvikPush1 = BuildEditionWindow(torvikPush1prefab);
        m_torvikPush2 = BuildEditionWindow(torvikPush2prefab);
        m_torvikPush3 = BuildEditionWindow(torvikPush3prefab);
        m_zellPush = BuildEditionWindow(mainZellPushPrefab);
        m_newyearPush = BuildEditionWindow(newyearPushprefab);
        m_revive.init();
    }

    private void BuildChannelWindows()
    {
        m_guiGetGold = BuildEditionWindow(guiGetGoldPrefab);
        m_guiQuenorActivity = BuildEditionWindow(guiQuenorActivityPrefab);
        m_guiBelvoyActivity = BuildEditionWindow(guiBelvoyActivityPrefab);
        m_guiBelvoyNotice = BuildEditionWindow(guiBelvoyNoticePrefab);
    }

    private (GUITransitionAnimator?, GUITransitionAnimator?, GUITransitionAnimator?, GUITransitionAnimator?) BuildOffers(
        OfferTemplates offers) =>
        (BuildEditionWindow(offers.Coin), BuildEditionWindow(offers.OneDime), BuildEditionWindow(offers.Slope),
            BuildEditionWindow(offers.Suit));

    private GUITransitionAnimator? BuildEditionWindow(ITemplate<GUITransitionAnimator>? template) =>
        TransformUtils.Instantiate(template, Transform);
}
