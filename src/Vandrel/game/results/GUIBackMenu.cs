namespace Vandrel;

/// <summary>The back menu's "yes": gives up the run and returns to the title.</summary>
public sealed class GUIBackMenu : GUIButton
{
    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        game.SendUmengEventGem("GAME_END", 1);
        Deactivate();
        game.Restart(DevUvurUvivivi.RestartMode.Title);
    }
}
