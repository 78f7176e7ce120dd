namespace Vandrel;

/// <summary>Opens the shop from the title and the results, and points out when there is something to be had.</summary>
public sealed class GUIShopButton : GUIButton
{
    public required GUITransitionAnimator transitionAnimator;
    public required Transform scaleNode;
    public Vector3 normalOffset = new(-1.5f, -1.5f, 0);
    public Vector3 pulseOffset = new(-2, -2, 0);
    public required SceneObject newObject;

    /// <summary>As it was when the button was last activated.</summary>
    public bool CanBuyAnyItem { get; private set; }

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;

        // After a run the leaderboard is the screen itself, not a menu window over it.
        if (game.panduanPingbi() || (game.TitleScreenActive && game.menuBar()))
            return;
        if (game.ShowQuenorActivity || game.ShowBelvoyChunjieActivity || game.ShowBelvoyChunjieNotice)
        {
            game.ShowQuenorActivity = game.ShowBelvoyChunjieActivity = game.ShowBelvoyChunjieNotice = false;
            return;
        }

        Deactivate();
        game.ShowShop = true;
        base.Click(position);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CanBuyAnyItem = ItemManager.Instance!.CanBuyAnyItem;
        newObject.SetActive(ItemManager.Instance.HasNewSelectableItem);
        scaleNode.LocalPosition = pulseOffset;
    }
}
