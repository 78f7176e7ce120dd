namespace Vandrel;

/// <summary>The title's button for the seven-day reward.</summary>
public sealed class day7button : EditionButton
{
    /// <summary>The window counts as open for the click guard.</summary>
    public static bool day7IsShow;

    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;

        base.Click(position);
        Game.HideMenuWindows();
        if (GUITutorials.Instance is { IsShowing: true })
            return;
        Game.m_day7reward.init();
        day7IsShow = true;
    }
}

/// <summary>Claims today's seven-day reward.</summary>
public sealed class day7ok : EditionButton
{
    /// <summary>Today's reward is there to be claimed.</summary>
    public static bool m_isLingqu;

    /// <summary>The confirmation box that was made last.</summary>
    public static GUITransitionAnimator? m_kuangGUITrans;

    public required ITemplate<GUITransitionAnimator> boxPrefab;

    public override void Click(Vector3 position)
    {
        if (!m_isLingqu || !day7reward.m_isShow)
            return;

        base.Click(position);
        day7button.day7IsShow = false;
        m_isLingqu = false;
        Game.m_day7reward.clicklingqu();

        m_kuangGUITrans = Game.BuildOnScreen(boxPrefab);
        m_kuangGUITrans.Show();
        day7reward.m_showState = day7reward.ShowState.Box;
        Game.SendUmengEventGem("GAME_DAY", 1);
        if (Game.isShowAd_7day)
            Game.SendUmengEventGem("GAME_INT_DAY", 1);
    }

    protected override void OnUpdate() => Game.Pulse(Transform);
}

/// <summary>Closes the seven-day window.</summary>
public sealed class day7close : EditionButton
{
    public static void click0() => Game.m_day7reward.clickclose();

    public override void Click(Vector3 position)
    {
        base.Click(position);
        click0();
    }
}

/// <summary>Closes the box that confirms a seven-day claim.</summary>
public sealed class day7kuangok : EditionButton
{
    public static void click0()
    {
        day7ok.m_kuangGUITrans.IfAlive()?.Hide();
        day7reward.m_isShow = false;
    }

    public override void Click(Vector3 position)
    {
        base.Click(position);
        click0();
    }
}
