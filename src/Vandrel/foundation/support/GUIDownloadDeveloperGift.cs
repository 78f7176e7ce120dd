/*
 * Runs a small state machine around one web request. Activation or the poll timer calls
 * CheckForGift, which starts a request if there is an address and a stored report identifier.
 * OnUpdate then watches the request, and Offer shows the button once a usable answer has arrived.
 * A click merges the gift into the player's progress and shows the outcome, which fades out before
 * Disable starts the next wait. The identifier is shared through Prefs with
 * GUIEmailDeveloperButton, which creates it.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>After a problem report, asks the gift server for the developers' answer, and offers it when there is one.</summary>
public sealed class GUIDownloadDeveloperGift : GUIButton
{
    public const string GiftIdSetting = "gift_id";
    private const float PollInterval = 5;
    private const float ResponseDuration = 4;
    private const float TweenDuration = 0.5f;
    private const float PunchStrength = 0.25f;

    private const string ReceivedKey = "GUI_GIFT_RECEIVED";
    private const string FailedKey = "GUI_GIFT_FAILED";

    public enum State { Disabled, LoadingUrl, WaitingForClick, ShowResponse, HideResponse }

    public required SceneObject sprite, successSprite, coinSprite, challengeSprite;
    public required TextMesh text, infoText, coinCount, challengeCount;

    /// <summary>The report identifier is appended to it. Without one the button stays disabled.</summary>
    public string baseUrl = App.Settings["giftServer"];

    public AudioClip? errorSound;
    public AudioClip? successSound;
    public ITemplate? successEffect;

    /// <summary>Shown while no gift is waiting.</summary>
    public SceneObject[] disableObjects = [];

    private State m_state;
    /// <summary>
    /// Seconds spent in the current state. SetState puts it back to 0, even when the state stays
    /// the same.
    /// </summary>
    private float m_stateTimer;
    /// <summary>
    /// Set by Load and kept after the answer arrives, because Click reads the gift from its bytes.
    /// WaitingForClick is entered only from AwaitAnswer with a request present, which is why Click
    /// can rely on it.
    /// </summary>
    private WebRequest? m_request;

    public override void Click(Vector3 position)
    {
        if (m_state != State.WaitingForClick)
            return;

        // Both counts are taken before the merge changes them, so that the differences show what
        // the gift added: 200 coins before and 1700 after give a gain of 1500.
        var (coinsBefore, challengesBefore) = (GameState.CoinCount, CompletedChallenges);
        var received = GameState.MergeGiftProfile(m_request!.Bytes);
        m_request = null;
        if (received)
            Celebrate(GameState.CoinCount - coinsBefore, CompletedChallenges - challengesBefore);
        SoundManager.Instance?.PlaySound(received ? successSound : errorSound);
        ShowResponse(LocaleManager.Text(received ? ReceivedKey : FailedKey));
        base.Click(position);
    }

    /// <summary>
    /// Without an address or identifier it still goes through Disable, which restarts the timer, so
    /// the check repeats every PollInterval while the button is updated.
    /// </summary>
    public void CheckForGift()
    {
        if (baseUrl == "" || Prefs.GetString(GiftIdSetting) == "")
            Disable();
        else
            Load();
    }

    public void Load()
    {
        // Must come before SetState, since Disable itself sets the state to Disabled and the
        // answer would then not be awaited.
        Disable();
        m_request = WebRequest.Get(baseUrl + Uri.EscapeDataString(Prefs.GetString(GiftIdSetting)));
        SetState(State.LoadingUrl);
    }

    public void Disable()
    {
        SetActive(false, sprite, successSprite, coinSprite, challengeSprite);
        SetActive(false, text.Owner, infoText.Owner, coinCount.Owner, challengeCount.Owner);
        SetActive(true, disableObjects);
        SetState(State.Disabled);
    }

    public void SetState(State state) => (m_state, m_stateTimer) = (state, 0);

    protected override void OnActivate()
    {
        CheckForGift();
        base.OnActivate();
    }

    protected override void OnUpdate()
    {
        m_stateTimer += Time.Delta;
        switch (m_state)
        {
            case State.Disabled when m_stateTimer >= PollInterval:
                CheckForGift();
                break;
            case State.LoadingUrl:
                AwaitAnswer();
                break;
            case State.ShowResponse when m_stateTimer >= ResponseDuration:
                // Starts the fade and the shrinking together. HideResponse lasts as long as these
                // tweens, and only then are the objects switched off.
                Tween.ColorTo(infoText.Owner, Color.White with { A = 0 }, TweenDuration);
                Tween.ScaleTo(successSprite, Vector3.Zero, TweenDuration);
                SetState(State.HideResponse);
                break;
            case State.HideResponse when m_stateTimer >= TweenDuration:
                Tween.Stop(infoText.Owner);
                Tween.Stop(successSprite);
                Disable();
                break;
        }
    }

    private static int CompletedChallenges => AchievementManager.Instance?.CompletedAchievementCount ?? 0;

    private void AwaitAnswer()
    {
        if (m_request is null)
        {
            Log.Error("Request is null");
            Disable();
        }
        else if (m_request.IsDone)
        {
            // An answer counts as a gift only if it has no error, is not empty and does not
            // contain the tag of a web page, such as an error page sent in place of the file.
            // Whether the bytes hold a valid profile is learnt only on the click.
            if (m_request is { Error: null, Bytes.Length: > 0 } && !m_request.Text.Contains("<html>", StringComparison.Ordinal))
                Offer();
            else
                Disable();
        }
    }

    private void Offer()
    {
        SetActive(true, sprite, text.Owner);
        Punch(sprite);
        SetActive(false, disableObjects);
        SetState(State.WaitingForClick);
    }

    private void Celebrate(int coins, int challenges)
    {
        // Without the identifier later checks send no request until a new report creates one.
        // After a failed merge it is kept, so the gift is asked for again once the response has
        // gone and the poll interval has passed.
        Prefs.Delete(GiftIdSetting);
        GameState.Save();
        ShowGain(coins, "N0", coinSprite, coinCount);
        ShowGain(challenges, "D", challengeSprite, challengeCount);
        PopUp(successSprite);
        TransformUtils.Instantiate(successEffect, sprite.Transform, linkParent: false);
    }

    private void ShowResponse(string message)
    {
        SetActive(false, sprite, text.Owner);
        infoText.Owner.SetActive(true);
        infoText.Text = message;
        // Brings back the opacity that the fade of an earlier response took away.
        infoText.OwnMaterial.Color = Color.White;
        SetState(State.ShowResponse);
    }

    /// <summary>
    /// A gain of 0 or less leaves icon and label hidden, as Disable left them. The invariant
    /// culture writes 1500 coins as "1,500" on every device.
    /// </summary>
    private static void ShowGain(int gain, string format, SceneObject icon, TextMesh label)
    {
        if (gain <= 0)
            return;
        icon.SetActive(true);
        label.Text = gain.ToString(format, CultureInfo.InvariantCulture);
        PopUp(label.Owner);
    }

    private static void PopUp(SceneObject obj)
    {
        obj.SetActive(true);
        // An earlier response shrank successSprite to nothing, so the scale is restored before the
        // punch.
        obj.Transform.LocalScale = Vector3.One;
        Punch(obj);
    }

    private static void Punch(SceneObject obj) => Tween.PunchScale(obj, new Vector3(PunchStrength), TweenDuration);

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var obj in objects)
            obj.SetActive(active);
    }
}
