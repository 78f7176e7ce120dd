namespace Vandrel;

/// <summary>The quit window's "yes": saves and ends the application.</summary>
public sealed class GUIQuit : GUIButton
{
    public override void Click(Vector3 position)
    {
        GameState.Save();
        App.Quit();
    }
}
