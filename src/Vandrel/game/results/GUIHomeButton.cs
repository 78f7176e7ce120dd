namespace Vandrel;

/// <summary>Leads back to the title: from the shop and the results at once, from a run by way of the back menu.</summary>
public sealed class GUIHomeButton : GUIButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        var game = DevUvurUvivivi.Instance!;
        if (game.ShowPromptGUI)
            game.ShowPromptGUI = false;

        if (game.ShowShop)
            game.ShowShop = false;
        else if (game.Finished)
            game.Restart(DevUvurUvivivi.RestartMode.Title);
        else
            game.ShowBackMenu = true;
    }
}
