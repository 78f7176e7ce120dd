namespace Vandrel.Platform;

/// <summary>The place from which sounds are heard. Without one, they are heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Engine.Current.Mixer.Listener = this;
}
