namespace Vandrel.Playtest;

/// <summary>Shopping.</summary>
public partial class Driver
{
    public GUIShop Shop => Game.getShop();

    /// <summary>Opens the shop from the title, and turns down the offer that may greet the player there.</summary>
    public void OpenShop()
    {
        ReachTitle();
        Press<GUIShopButton>();
        WaitFor(() => Shop.CurrentState == GUIShop.State.Browsing, "the shop to open");
        CloseOffer();
    }

    public void CloseOffer()
    {
        if (LiveButtons.OfType<pushwindowclosebutton>().Any())
            Press<pushwindowclosebutton>();
        RunSeconds(1);
    }

    /// <summary>Goes to the first tab that has an item, and taps the tile beside the focused one until it is there.</summary>
    public void Browse(string itemName)
    {
        var tabIndex = Array.FindIndex(Shop.Tabs, tab => tab.IndexOf(itemName) >= 0);
        if (Shop.CurrentTabIndex != tabIndex)
            Press<GUIShopTabButton>(button => button.TabIndex == tabIndex);

        var tab = Shop.CurrentTab;
        var goal = tab.IndexOf(itemName);
        while (tab.SelectedItemIndex != goal)
        {
            var next = tab.SelectedItemIndex + Math.Sign(goal - tab.SelectedItemIndex);
            Click(PointOfTile(next));
            WaitFor(() => tab.SelectedItemIndex == next, $"the carousel to reach tile {next}");
            RunSeconds(0.5);
        }
    }

    /// <summary>Where a tile of the current tab is, once the row rests on the focused one.</summary>
    public Vector2 PointOfTile(int index)
    {
        var tab = Shop.CurrentTab;
        var offset = tab.CalculateItemPos(index) - tab.CalculateItemPos(tab.SelectedItemIndex);
        return Game.guiCamera.WorldToScreen(tab.Transform.Position + tab.center + Vector3.Right * offset).XY;
    }
}
