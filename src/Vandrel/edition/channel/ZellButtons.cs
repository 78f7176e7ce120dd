/*
 * Handles clicks on the free-coin offer. ZellCoinBtn reports an event and logs that the coin wall
 * is unavailable, and the other two clear the game's window flags and call lockpop.
 */
namespace Vandrel;

/// <summary>Asks the store for free coins.</summary>
public sealed class ZellCoinBtn : PulsingButton
{
    /// <summary>
    /// The object's name tells which place the click came from; a name not listed counts as the
    /// shop's.
    /// </summary>
    private string EventName => Name switch
    {
        "Zelljifenqiangbutton" => "main_FreeCoinBtn_Count",
        "ZellBtn" => "dieShopPush_FreeCoinBtn_Count",
        _ => "shop_FreeCoinBtn_Count",
    };

    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;

        base.Click(position);
        Game.SendUmengEventGem(EventName, 1);
        Log.Error("The store's coin wall is not available on this channel.");
    }
}

/// <summary>Accepts the store's push.</summary>
public sealed class ZellPushCoinBtn : PulsingButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        Game.SendUmengEventGem("push_FreeCoinBtn_Count", 1);
        Game.lockpop();
        Game.ShowzellPush = false;
    }
}

/// <summary>Closes the store's reward or push window, as its name tells.</summary>
public sealed class ZellCloseBtn : EditionButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (Name == "CloseButton")
            Game.ShowzellCallBack = false;
        else if (Name == "push1CloseButton")
            Game.ShowzellPush = false;
        // Runs whatever the name is, so a button with neither name clears no flag but still calls
        // lockpop.
        Game.lockpop();
    }
}
