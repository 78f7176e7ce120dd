namespace Vandrel;

/// <summary>The online-time widget's button.</summary>
public sealed class zaixianjlbutton : EditionButton
{
    /// <summary>The reward box counts as open for the click guard.</summary>
    public static bool zaixianIsShow;

    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;
        base.Click(position);
        Game.m_zaixianjl.click();
    }
}

/// <summary>Takes the prize in the online-time reward's box, once for each opening.</summary>
public sealed class zxjlkuangbutton : EditionButton
{
    public override void Click(Vector3 position)
    {
        if (!Game.m_zaixianjl.IsBoxShowing)
            return;

        base.Click(position);
        zaixianjlbutton.zaixianIsShow = false;
        Game.m_zaixianjl.ClickKuang();
        Game.SendUmengEventGem("GAME_OL", 1);
        if (Game.isShowAd_online)
            Game.SendUmengEventGem("GAME_INT_OL", 1);
    }
}
