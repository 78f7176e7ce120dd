/*
 * Holds the edition's offer, push and activity windows, and the popup lock that can go with them.
 * BuildEditionWindows and BuildChannelWindows turn the templates into panels kept in private
 * fields. The Show properties read those panels through IsShown and switch them through SetShown,
 * or through SwapWithMenu where the rollout button has to make way. hideandpop and lockpop take
 * and release the popup lock together with the shop's lock, and DropPopupLock releases both if the
 * popup lock is still held at a restart.
 */
namespace Vandrel;

// The edition's windows, and the lock that dims the screen behind them.
public sealed partial class DevUvurUvivivi
{
    /// <summary>
    /// Both offer sets must be assigned before BuildEditionWindows runs, because BuildOffers reads
    /// their four templates without a null check.
    /// </summary>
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
    /// <summary>
    /// Neither build method fills this field. While it is null ShowBelvoy reads false, yet setting
    /// that property still hides or shows the rollout button.
    /// </summary>
    public GUITransitionAnimator? m_guiBelvoy;

    /// <summary>The panel that makes way for the get-gold window.</summary>
    public GUITransitionAnimator? scoreButtonPanel;

    /// <summary>The three buttons that the popup lock disables.</summary>
    public GUIButton? item1, item2, continuebutton;

    /// <summary>
    /// These windows are null until they are built, and IsShown counts null as closed, so the
    /// properties can be read before that.
    /// </summary>
    private GUITransitionAnimator? m_maincoinpush, m_mainonedimepush, m_mainslopepush, m_mainsuitpush;
    private GUITransitionAnimator? m_subcoinpush, m_subonedimepush, m_subslopepush, m_subsuitpush;
    private GUITransitionAnimator? m_torvikPush1, m_torvikPush2, m_torvikPush3;
    private GUITransitionAnimator? m_zellCallback, m_zellPush, m_newyearPush;
    private GUITransitionAnimator? m_guiGetGold, m_guiQuenorActivity, m_guiBelvoyActivity, m_guiBelvoyNotice;
    /// <summary>
    /// Records that the lock was taken through PopupOnlyEnabled and not yet released, whatever has
    /// happened to the shared m_popupEnabled since.
    /// </summary>
    private bool m_popupLocked;

    /// <summary>
    /// The offer and push properties switch their window and nothing else. A caller that wants the
    /// screen dimmed and the shop locked must call hideandpop as well, and lockpop when the window
    /// closes.
    /// </summary>
    public bool Showmaincoinpush { get => IsShown(m_maincoinpush); set => SetShown(m_maincoinpush, value); }

    public bool Showmainonedimepush { get => IsShown(m_mainonedimepush); set => SetShown(m_mainonedimepush, value); }

    public bool Showmainslopepush { get => IsShown(m_mainslopepush); set => SetShown(m_mainslopepush, value); }

    public bool Showmainsuitpush { get => IsShown(m_mainsuitpush); set => SetShown(m_mainsuitpush, value); }

    public bool Showsubcoinpush { get => IsShown(m_subcoinpush); set => SetShown(m_subcoinpush, value); }

    public bool Showsubonedimepush { get => IsShown(m_subonedimepush); set => SetShown(m_subonedimepush, value); }

    public bool Showsubslopepush { get => IsShown(m_subslopepush); set => SetShown(m_subslopepush, value); }

    public bool Showsubsuitpush { get => IsShown(m_subsuitpush); set => SetShown(m_subsuitpush, value); }

    public bool Showtorvikpush1 { get => IsShown(m_torvikPush1); set => SetShown(m_torvikPush1, value); }

    public bool Showtorvikpush2 { get => IsShown(m_torvikPush2); set => SetShown(m_torvikPush2, value); }

    public bool Showtorvikpush3 { get => IsShown(m_torvikPush3); set => SetShown(m_torvikPush3, value); }

    public bool ShowzellCallBack { get => IsShown(m_zellCallback); set => SetShown(m_zellCallback, value); }

    public bool ShowzellPush { get => IsShown(m_zellPush); set => SetShown(m_zellPush, value); }

    public bool ShowNewYearPush { get => IsShown(m_newyearPush); set => SetShown(m_newyearPush, value); }

    public bool ShowBelvoy { get => IsShown(m_guiBelvoy); set => SwapWithMenu(m_guiBelvoy, value, menuReturns: true); }

    public bool ShowQuenorActivity
    {
        get => IsShown(m_guiQuenorActivity);
        set => SwapWithMenu(m_guiQuenorActivity, value, menuReturns: true);
    }

    public bool ShowBelvoyChunjieActivity
    {
        get => IsShown(m_guiBelvoyActivity);
        // Closing this window while the shop is open leaves the rollout button as it is, which is
        // hidden if opening the window hid it. With the shop closed the button returns.
        set => SwapWithMenu(m_guiBelvoyActivity, value, menuReturns: !ShowShop);
    }

    public bool ShowBelvoyChunjieNotice
    {
        get => IsShown(m_guiBelvoyNotice);
        set => SwapWithMenu(m_guiBelvoyNotice, value, menuReturns: !ShowShop);
    }

    public bool ShowGetGold
    {
        get => IsShown(m_guiGetGold);
        set
        {
            // Opening hides the panel, but closing does not bring it back; it stays hidden until
            // other code shows it.
            if (value)
                scoreButtonPanel?.Hide();
            SetShown(m_guiGetGold, value);
        }
    }

    /// <summary>
    /// The popup lock. Unlike <see cref="PopupEnabled"/> it leaves the input mask alone and relies on the click guard.
    /// </summary>
    public bool PopupOnlyEnabled
    {
        // Reads the shared flag, not m_popupLocked, so after a resume it can be false while the
        // three buttons are still disabled.
        get => m_popupEnabled;
        set
        {
            // A resume clears the shared flag behind the lock's back, so the buttons never go by it.
            m_popupLocked = value;
            item1?.Enabled = !value;
            item2?.Enabled = !value;
            continuebutton?.Enabled = !value;

            // The fade runs when the shared flag has to change. If a resume has already cleared
            // it, a release finds false on both sides: the buttons are enabled again above, and
            // here a line is logged without a second fade.
            if (value != m_popupEnabled)
                FadePopupBackground(value);
            else
                Log.Info($"The popup lock is already {value}; its fade ends at {m_popupFadeTime}.");
        }
    }

    /// <summary>Takes the popup lock for a window that has just been shown.</summary>
    public void hideandpop()
    {
        // The popup lock is a flag and not a count: after two calls here, a single lockpop
        // releases it, even if two windows are up.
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

    private static bool IsShown(GUITransitionAnimator? window) => window is { IsShowing: true };

    /// <summary>
    /// Opening hides the rollout button, and closing shows it again if menuReturns is true. When up
    /// and menuReturns are both false the button is not touched, and the window alone changes.
    /// </summary>
    private void SwapWithMenu(GUITransitionAnimator? window, bool up, bool menuReturns)
    {
        if (up)
            rolloutButton.Hide(false);
        else if (menuReturns)
            rolloutButton.Show();
        SetShown(window, up);
    }

    /// <summary>A restart closes every window, and the lock must not outlast the one that took it.</summary>
    private void DropPopupLock()
    {
        // Tests m_popupLocked because PopupOnlyEnabled may already read false after a resume,
        // which would leave the three buttons disabled. Without any test, a restart would unlock
        // the shop even when no lock was held.
        if (m_popupLocked)
            lockpop();
    }

    private void BuildEditionWindows()
    {
        (m_maincoinpush, m_mainonedimepush, m_mainslopepush, m_mainsuitpush) = BuildOffers(mainOfferPrefabs);
        (m_subcoinpush, m_subonedimepush, m_subslopepush, m_subsuitpush) = BuildOffers(subOfferPrefabs);
        // This template must yield a window, since the next line uses the result without a null
        // check to make its object inactive.
        m_zellCallback = BuildWindow(zellCallbackpre);
        m_zellCallback.Owner.SetActive(false);
        m_torvikPush1 = BuildWindow(torvikPush1prefab);
        m_torvikPush2 = BuildWindow(torvikPush2prefab);
        m_torvikPush3 = BuildWindow(torvikPush3prefab);
        m_zellPush = BuildWindow(mainZellPushPrefab);
        m_newyearPush = BuildWindow(newyearPushprefab);
        m_revive.init();
    }

    private void BuildChannelWindows()
    {
        // These four templates may be null, unlike those of BuildEditionWindows. A window field
        // left null reads as closed.
        m_guiGetGold = BuildWindow(guiGetGoldPrefab);
        m_guiQuenorActivity = BuildWindow(guiQuenorActivityPrefab);
        m_guiBelvoyActivity = BuildWindow(guiBelvoyActivityPrefab);
        m_guiBelvoyNotice = BuildWindow(guiBelvoyNoticePrefab);
    }

    private (GUITransitionAnimator?, GUITransitionAnimator?, GUITransitionAnimator?, GUITransitionAnimator?) BuildOffers(
        OfferTemplates offers) =>
        (BuildWindow(offers.Coin), BuildWindow(offers.OneDime), BuildWindow(offers.Slope), BuildWindow(offers.Suit));
}
