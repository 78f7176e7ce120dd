namespace Vandrel;

/// <summary>An entry of the title menu that is lit while its window shows. Opening the window closes the menu's others.</summary>
public abstract class GUIWindowButton : GUIToggleButton
{
    public sealed override bool Toggled
    {
        get => WindowShowing;
        set
        {
            var game = DevUvurUvivivi.Instance!;
            if (game.panduanPingbi())
                return;
            if (value)
                game.CloseMenuWindows();
            WindowShowing = value;
        }
    }

    protected abstract bool WindowShowing { get; set; }

    protected override void OnUpdate() => UpdateToggled();
}
