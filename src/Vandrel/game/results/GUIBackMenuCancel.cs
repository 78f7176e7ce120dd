namespace Vandrel;

/// <summary>The back menu's "no": returns to the pause.</summary>
public sealed class GUIBackMenuCancel : GUIButton
{
    public override void Click(Vector3 position)
    {
        if (DevUvurUvivivi.Instance is { ShowBackMenu: true } game)
            game.ShowBackMenu = false;
    }
}
