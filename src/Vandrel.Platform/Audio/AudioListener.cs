namespace Vandrel.Platform;

/// <summary>The place from which sounds are heard. Without one, they are heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Scales everything that is heard.</summary>
    public static float Volume { get => Engine.Current.Mixer.Volume; set => Engine.Current.Mixer.Volume = value; }

    protected override void OnEnable() => Engine.Current.Mixer.Listener = this;
}
