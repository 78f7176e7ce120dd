using System.Globalization;

namespace Vandrel;

/// <summary>Receives the channel's switches and rewards from the native side.</summary>
public sealed class duihuanmares : Component, IMessageReceiver
{
    private const int DefaultAdInterval = 10;

    /// <summary>The amount of the store's last reward.</summary>
    public int coinnumbers;

    public static duihuanmares? m_instance { get => field.IfAlive(); private set; }

    public void Receive(string method, string? text)
    {
        switch (method)
        {
            case "getHasKT": Launcher.m_hasKT = text == "true"; break;
            case "getHasexitjptj": Launcher.m_hasexitjptj = text == "true"; break;
            case "setQorIsOpen": Launcher.m_QorAdManager?.m_isOpen = text == "true"; break;
            case "getTime0" or "getTime1" or "getTime2": SetOfferInterval(slot: method[^1] - '0', text); break;
            case "getTime3" or "getTime4" or "getTime5": DevUvurUvivivi.andbool[method[^1] - '3'] = text == "on"; break;
            case "getSurPack": DevUvurUvivivi.isShowSurPack = text == "on"; break;
            case "ZellIsShow": DevUvurUvivivi.isShowZellBtn = text == "on"; break;
            case "getTorvikUrl": Oktorvikwindow.url = text ?? ""; break;
            case nameof(getHasTamsel): getHasTamsel(text); break;
            case nameof(KtRewardCoin): KtRewardCoin(text); break;
            case nameof(setQorTimeInterver): setQorTimeInterver(text); break;
            case nameof(getTorvikPush): getTorvikPush(text); break;
            case nameof(ZellCallBack): ZellCallBack(text); break;
        }
    }

    protected override void OnWake() => m_instance = this;

    private static void getHasTamsel(string? text)
    {
        Log.Info($"-------getHasTamsel = {text}");
        Launcher.m_hasTamsel = text == "true";
    }

    private static void KtRewardCoin(string? text)
    {
        if (ReadNumber(text) is not { } coins)
            return;
        Log.Info($"------KtRewardCoin number = {coins}");
        GameState.IncrementCoinCount(coins);
        GameState.Save();
    }

    private static void setQorTimeInterver(string? text)
    {
        if (text is null)
            Log.Info("-------qor TimeInterver meiyoushezhi");
        if ((text is null ? DefaultAdInterval : ReadNumber(text)) is { } seconds)
            Launcher.m_QorAdManager?.setInterver(seconds);
    }

    private static void SetOfferInterval(int slot, string? text)
    {
        if (ReadNumber(text) is { } seconds)
            DevUvurUvivivi.andtime[slot] = seconds;
    }

    private static void getTorvikPush(string? text)
    {
        switch (text)
        {
            case null or "": Array.Clear(DevUvurUvivivi.torvikpushbool); break;
            case "0": DevUvurUvivivi.torvikpushbool[0] = true; break;
            case "1": DevUvurUvivivi.torvikpushbool[2] = true; break;
            case "2": DevUvurUvivivi.torvikpushbool[1] = true; break;
        }
    }

    private static int? ReadNumber(string? text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return number;
        Log.Error($"The native side sent \"{text}\" where a whole number belongs.");
        return null;
    }

    private void ZellCallBack(string? text)
    {
        if (text is null)
            return;
        coinnumbers = int.TryParse(text, CultureInfo.InvariantCulture, out var coins) ? coins : 0;
        DevUvurUvivivi.Instance?.ZellCallBackRewards(coinnumbers);
    }
}
