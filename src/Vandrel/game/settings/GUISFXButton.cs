/*
 * Reads and writes the sound manager's effects setting directly, and keeps no copy of its own.
 */
namespace Vandrel;

/// <summary>Switches the sound effects.</summary>
public sealed class GUISFXButton : GUIToggleButton
{
    public override bool Toggled
    {
        get => SoundManager.Instance!.SFXEnabled;
        set => SoundManager.Instance!.SFXEnabled = value;
    }
}
