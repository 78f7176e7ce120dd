namespace Vandrel;

/// <summary>The title's button that promotes the sequel.</summary>
public class GUITorvikButton : EditionButton
{
    public static int clickCount;

    public Transform? m_scaleNode;

    public override void Click(Vector3 position)
    {
        if (IsGuarded)
            return;
        base.Click(position);
        Game.SendUmengEventGem("click_TorvikBtn_Count", ++clickCount);
        Game.showTorvikPushhod();
    }
}

/// <summary>The same button on the right of the title.</summary>
public sealed class GuiTorvikButtonRight : GUITorvikButton;

/// <summary>A button of a promotion window. It waits while a bundle is on offer in front of it.</summary>
public abstract class PromotionButton : EditionButton
{
    public sealed override void Click(Vector3 position)
    {
        if (Game.Showmainslopepush || Game.Showsubslopepush || Game.Showmainsuitpush || Game.Showsubsuitpush)
            return;
        base.Click(position);
        Act();
    }

    protected abstract void Act();
}

/// <summary>Closes the sequel or new-year window that its name tells.</summary>
public sealed class Closetorvikwindow : PromotionButton
{
    protected override void Act()
    {
        switch (Name)
        {
            case "push1CloseButton": Game.Showtorvikpush1 = false; break;
            case "push2CloseButton": Game.Showtorvikpush2 = false; break;
            case "push3tCloseButton": Game.Showtorvikpush3 = false; break;
            case "newyearCloseButton": Game.ShowNewYearPush = false; break;
        }
        Game.lockpop();
    }
}

/// <summary>Opens the sequel's page.</summary>
public sealed class Oktorvikwindow : PromotionButton
{
    public static string url = "";

    public int NoCDK_Count;
    public int CDK_Count;

    protected override void Act()
    {
        switch (Name)
        {
            case "push2okbutton": Game.SendUmengEventGem("click_CDK_Count", ++CDK_Count); break;
            case "push3okbutton": Game.SendUmengEventGem("click_DownTorvikBtn_Count", ++NoCDK_Count); break;
            default: return;
        }
        DevUvurUvivivi.OpenWebPage(url);
    }
}
