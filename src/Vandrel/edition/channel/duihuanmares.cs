/*
 * Turns text messages from the native side into game state. Receive picks a method by name, and
 * that method parses the text and writes to static fields of Launcher, DevUvurUvivivi or
 * Oktorvikwindow, to the advert gate, or to the player's coins. Switches are on only for one exact
 * word, "true" or "on" depending on the message, and anything else, null included, turns them off.
 * Numbers go through ReadNumber, except in ZellCallBack, which has its own rule for bad text.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>Receives the channel's switches and rewards from the native side.</summary>
public sealed class duihuanmares : Component, IMessageReceiver
{
    private const int DefaultAdInterval = 10;

    /// <summary>The amount of the store's last reward.</summary>
    public int coinnumbers;

    /// <summary>
    /// Reads as null once the component is no longer alive; the last one to wake is the one kept.
    /// </summary>
    public static duihuanmares? m_instance { get => field.IfAlive(); private set; }

    public void Receive(string method, string? text)
    {
        // The message names come from nameof, so renaming a method also changes the message it
        // answers to. Unknown names are ignored.
        switch (method)
        {
            case nameof(getHasKT): getHasKT(text); break;
            case nameof(getHasTamsel): getHasTamsel(text); break;
            case nameof(getHasexitjptj): getHasexitjptj(text); break;
            case nameof(KtRewardCoin): KtRewardCoin(text); break;
            case nameof(setQorIsOpen): setQorIsOpen(text); break;
            case nameof(setQorTimeInterver): setQorTimeInterver(text); break;
            case nameof(getTime0): getTime0(text); break;
            case nameof(getTime1): getTime1(text); break;
            case nameof(getTime2): getTime2(text); break;
            case nameof(getTime3): getTime3(text); break;
            case nameof(getTime4): getTime4(text); break;
            case nameof(getTime5): getTime5(text); break;
            case nameof(getTorvikPush): getTorvikPush(text); break;
            case nameof(getTorvikUrl): getTorvikUrl(text); break;
            case nameof(getSurPack): getSurPack(text); break;
            case nameof(ZellIsShow): ZellIsShow(text); break;
            case nameof(ZellCallBack): ZellCallBack(text); break;
        }
    }

    public void getHasKT(string? text) => Launcher.m_hasKT = text == "true";

    public void getHasTamsel(string? text)
    {
        Log.Info($"-------getHasTamsel = {text}");
        Launcher.m_hasTamsel = text == "true";
    }

    public void getHasexitjptj(string? text) => Launcher.m_hasexitjptj = text == "true";

    public void KtRewardCoin(string? text)
    {
        // Text that is not a whole number pays nothing, and ReadNumber has already logged it.
        if (ReadNumber(text) is not { } coins)
            return;
        Log.Info($"------KtRewardCoin number = {coins}");
        GameState.IncrementCoinCount(coins);
        GameState.Save();
    }

    /// <summary>
    /// Does nothing while the gate is null, that is until getChannelId has created it, and the
    /// message is not kept for later.
    /// </summary>
    public void setQorIsOpen(string? text) => Launcher.m_QorAdManager?.m_isOpen = text == "true";

    public void setQorTimeInterver(string? text)
    {
        if (text is null)
            Log.Info("-------qor TimeInterver meiyoushezhi");
        // Null text sets the default of 10 seconds, while unreadable text leaves the present
        // interval alone: "30" gives 30, null gives 10 and "abc" changes nothing.
        if ((text is null ? DefaultAdInterval : ReadNumber(text)) is { } seconds)
            Launcher.m_QorAdManager?.setInterver(seconds);
    }

    // The intervals of the three offer slots, and then their switches.
    public void getTime0(string? text) => SetOfferInterval(slot: 0, text);

    public void getTime1(string? text) => SetOfferInterval(slot: 1, text);

    public void getTime2(string? text) => SetOfferInterval(slot: 2, text);

    public void getTime3(string? text) => SwitchOffers(slot: 0, text);

    public void getTime4(string? text) => SwitchOffers(slot: 1, text);

    public void getTime5(string? text) => SwitchOffers(slot: 2, text);

    /// <summary>
    /// Each number turns one flag on and leaves the others as they are; only null or empty text
    /// clears them. The number is not the index: "1" sets flag 2 and "2" sets flag 1.
    /// </summary>
    public void getTorvikPush(string? text)
    {
        switch (text)
        {
            case null or "": Array.Clear(DevUvurUvivivi.torvikpushbool); break;
            case "0": DevUvurUvivivi.torvikpushbool[0] = true; break;
            case "1": DevUvurUvivivi.torvikpushbool[2] = true; break;
            case "2": DevUvurUvivivi.torvikpushbool[1] = true; break;
        }
    }

    public void getTorvikUrl(string? text) => Oktorvikwindow.url = text ?? "";

    public void getSurPack(string? text) => DevUvurUvivivi.isShowSurPack = text == "on";

    public void ZellIsShow(string? text) => DevUvurUvivivi.isShowZellBtn = text == "on";

    public void ZellCallBack(string? text)
    {
        if (text is null)
            return;
        // Unreadable text becomes 0 and is still passed on as a reward of 0, unlike null, which
        // stops above and keeps the last amount.
        coinnumbers = int.TryParse(text, CultureInfo.InvariantCulture, out var coins) ? coins : 0;
        // The reward can arrive before the game object exists, so it then goes to a static method
        // instead.
        if (DevUvurUvivivi.Instance is { } game)
            game.ZellCallBackRewards(coinnumbers);
        else
            DevUvurUvivivi.ZellCallBackRewardsBeforeStart(coinnumbers);
    }

    protected override void OnWake() => m_instance = this;

    private static void SetOfferInterval(int slot, string? text)
    {
        if (ReadNumber(text) is { } seconds)
            DevUvurUvivivi.andtime[slot] = seconds;
    }

    private static void SwitchOffers(int slot, string? text) => DevUvurUvivivi.andbool[slot] = text == "on";

    /// <summary>
    /// Gives null for bad text so that callers can keep their old value. A sign and surrounding
    /// spaces are accepted but a fraction is not: " 12 " gives 12, "1.5" gives null.
    /// </summary>
    private static int? ReadNumber(string? text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        Log.Error($"The native side sent \"{text}\" where a whole number belongs.");
        return null;
    }
}
