/*
 * Reads and writes the sound manager's music setting directly, and keeps no copy of its own.
 */
namespace Vandrel;

/// <summary>Switches the music.</summary>
public sealed class GUIMusicButton : GUIToggleButton
{
    public override bool Toggled
    {
        get => SoundManager.Instance!.MusicEnabled;
        set => SoundManager.Instance!.MusicEnabled = value;
    }
}
