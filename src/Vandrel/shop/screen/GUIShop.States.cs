/*
 * Runs the shop as a state machine. SetState calls LeaveState for the old state, resets the timer
 * and calls EnterState for the new one; OnUpdate then advances the timer and runs the state's
 * handler, which moves on through SetState. Input locks are taken on entry and released on exit,
 * so a state that takes one relies on this pairing. Show enters Opening by direct assignment,
 * without these hooks.
 */
namespace Vandrel;

// The shop's states, and what each does on entry, on exit and in every frame.
public sealed partial class GUIShop
{
    private const float OpeningSeconds = 0.1f;
    private const float MusicDelay = 1.5f;
    private const float MessageSeconds = 2;

    /// <summary>Set by whoever shows a pop-up between a purchase and its equipping.</summary>
    public bool m_equipBoughtItemWhenFinishedPopup;

    private float m_stateTimer;
    private bool m_musicPlaying;

    /// <summary>
    /// The order matters: CurrentTabIndex loads its tab only for states greater than Opening.
    /// ShowingMessage is 9 and ShowingPopup 10.
    /// </summary>
    public enum State
    {
        Hidden,
        Opening,
        Browsing,
        Buying,
        AddingBoosterCount,
        RefreshingBoosterItem,
        GivingCoins = 8,
        ShowingMessage,
        ShowingPopup,
    }

    public State CurrentState { get; private set; }

    public void SetState(State state)
    {
        // Both hooks read CurrentState, so one must run before the change and the other after it.
        // Re-entering a state restarts its timer, so a second message gets its full 2 seconds.
        LeaveState();
        (CurrentState, m_stateTimer) = (state, 0);
        EnterState();
    }

    public void ShowMessage(string key)
    {
        // Without this, a hidden shop would pass through ShowingMessage into Browsing.
        if (CurrentState == State.Hidden)
            return;
        messageText.Text = LocaleManager.Text(key);
        message.Show();
        SetState(State.ShowingMessage);
    }

    public void ShowPopup(ITemplate<GUIShopPopup> template)
    {
        // OnUpdate has no case for ShowingPopup; closing the pop-up is what leads on.
        template.Instantiate().OnClosed += OnPopupClosed;
        SetState(State.ShowingPopup);
    }

    protected override void OnUpdate()
    {
        if (DevUvurUvivivi.Instance is not { ShowShop: true })
            return;

        m_stateTimer += Time.Delta;
        switch (CurrentState)
        {
            case State.Opening when m_stateTimer > OpeningSeconds: FinishOpening(); break;
            case State.Browsing: UpdateBrowsing(); break;
            case State.Buying: UpdateBuying(); break;
            case State.AddingBoosterCount when m_stateTimer > boosterIncrementDuration: LandBooster(); break;
            case State.RefreshingBoosterItem when m_stateTimer > ShopTweens.Seconds: RestockBoosterTile(); break;
            case State.GivingCoins: UpdateGivingCoins(); break;
            case State.ShowingMessage when m_stateTimer >= MessageSeconds: FinishMessage(); break;
        }
    }

    private void LeaveState()
    {
        // Leaving AddingBoosterCount keeps its block in place for the state that follows.
        if (CurrentState is State.Buying or State.RefreshingBoosterItem or State.GivingCoins)
            Game.InputBlocked = CurrentTab.Locked = false;
        else if (CurrentState == State.ShowingMessage)
            Game.PopupEnabled = CurrentTab.Locked = false;
    }

    private void EnterState()
    {
        if (CurrentState is State.Buying or State.AddingBoosterCount or State.RefreshingBoosterItem or State.GivingCoins)
            Game.InputBlocked = CurrentTab.Locked = true;

        switch (CurrentState)
        {
            // Each entry restarts the music delay: a tab changed after 1 second puts the music off
            // until 1.5 seconds after the change.
            case State.Browsing: m_musicPlaying = false; break;
            case State.Buying: BeginBuying(); break;
            case State.GivingCoins: BeginGivingCoins(); break;
            case State.ShowingMessage: Game.PopupEnabled = CurrentTab.Locked = true; break;
        }
    }

    private void FinishOpening()
    {
        // Needed here because setting CurrentTabIndex during Opening only records the tab.
        LoadCurrentTab();
        Array.ForEach(transitionAnimators, panel => panel.Show());
        SetState(State.Browsing);
    }

    private void UpdateBrowsing()
    {
        UpdateCommentary();
        if (ButtonToPulse() is { } button)
            UpdateButtonScale(button);
        if (m_stateTimer >= MusicDelay && !m_musicPlaying)
        {
            SoundManager.Instance?.PlayMusic(Game.shopMusicClip, syncTime: false);
            m_musicPlaying = true;
        }
    }

    private void FinishMessage()
    {
        message.Hide();
        SetState(State.Browsing);
    }

    private void OnPopupClosed()
    {
        if (m_equipBoughtItemWhenFinishedPopup)
        {
            // Cleared first, so the next pop-up does not equip again. Both branches end in
            // Browsing.
            m_equipBoughtItemWhenFinishedPopup = false;
            EquipBoughtItem();
        }
        else
        {
            SetState(State.Browsing);
        }
    }
}
