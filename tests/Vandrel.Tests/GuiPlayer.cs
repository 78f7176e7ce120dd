namespace Vandrel.Tests;

/// <summary>Works immediate-mode controls with the mouse and the keyboard.</summary>
public static class GuiPlayer
{
    /// <summary>Clicks the control whose text begins so; of several, the one with that index.</summary>
    public static void ClickControl(this HeadlessHost host, string text, int index = 0)
    {
        host.RunFrames(2);
        host.Input.MovePointer(host.Engine.Gui.Find(text)[index]);
        host.Input.Tap(Key.Mouse);
        host.RunFrames(3);
    }

    public static void TypeLine(this HeadlessHost host, string text)
    {
        foreach (var character in text)
            host.Input.Type(character);
        host.Input.Tap(Key.Return);
        host.RunFrames(2);
    }

    /// <summary>Runs a page in every frame's GUI pass.</summary>
    public static Component Show(Action draw) => new SceneObject("Page").Add(new Page(draw));

    private sealed class Page(Action draw) : Component
    {
        protected override void OnGui() => draw();
    }
}
