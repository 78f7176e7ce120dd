namespace Vandrel;

/// <summary>Arrangements of one tune, from the first to the final one, that follow each other on the beat.</summary>
public sealed class MusicTrack : Component
{
    public AudioClip[] layerClips = [];

    public static MusicTrack? Instance { get => field.IfAlive(); private set; }

    public void PlayLayer(int layerIndex)
    {
        if (layerClips.Length > 0)
            SoundManager.Instance?.PlayMusic(layerClips[Maths.Clamp(layerIndex, 0, layerClips.Length - 1)], syncTime: true);
    }

    public void PlayLayerForProgress(float progress) => PlayLayer((int)((layerClips.Length - 1) * progress));

    public void PlayFinalLayer() => PlayLayer(layerClips.Length - 1);

    protected override void OnWake() => Instance = this;
}
