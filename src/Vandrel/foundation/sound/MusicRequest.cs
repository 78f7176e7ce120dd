namespace Vandrel;

/// <summary>Hands its pieces to the music mixer each time it is enabled.</summary>
public sealed class MusicRequest : Component
{
    public AudioClip[] musicClips = [];

    protected override void OnEnable() => MusicMixer.Instance?.RequestMusic(musicClips);
}
