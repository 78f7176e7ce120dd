namespace Vandrel;

/// <summary>The title's button for the new-year push.</summary>
public sealed class GuiNewYearBtn : PulsingButton
{
    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;
        base.Click(position);
        Game.ShowNewYearPush = true;
        Game.hideandpop();
    }
}

/// <summary>Takes the store's gift of boosters, once for each profile.</summary>
public sealed class GUIGetGiftButton : EditionButton
{
    private const string TakenKey = "getNibrogift";

    public override void Click(Vector3 position)
    {
        Game.ShowBelvoyChunjieNotice = false;
        Game.getShop().getNibroGift();
        Owner.SetActive(false);
        GameState.SetInt(TakenKey, 1);
    }

    protected override void OnWake()
    {
        if (GameState.GetInt(TakenKey) == 1)
            Owner.SetActive(false);
    }
}

/// <summary>Closes the get-gold window and pays its coins, once for each opening.</summary>
public sealed class GUIGetGoldColse : EditionButton
{
    public const int Coins = 2000;

    public override void Click(Vector3 position)
    {
        if (!Game.ShowGetGold)
            return;
        Game.ShowGetGold = false;
        GameState.IncrementCoinCount(Coins);
        GameState.SetInt("BelvoyGetGold", 1);
    }
}

/// <summary>Closes the spring festival's windows.</summary>
public sealed class GUIBelvoyActivityCloseButton : EditionButton
{
    public override void Click(Vector3 position)
    {
        if (Game.ShowBelvoyChunjieActivity)
            Game.ShowBelvoyChunjieActivity = false;
        if (Game.ShowBelvoyChunjieNotice)
            Game.ShowBelvoyChunjieNotice = false;
    }
}

/// <summary>Enters the spring festival's draw.</summary>
public sealed class GUIBelvoyClick : EditionButton
{
    public override void Click(Vector3 position)
    {
        Game.GetGift();
        if (Game.ShowBelvoyChunjieActivity)
            Game.ShowBelvoyChunjieActivity = false;
    }
}
