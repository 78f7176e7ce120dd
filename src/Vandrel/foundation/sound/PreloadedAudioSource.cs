namespace Vandrel;

/// <summary>Holds the audio source on its object silent until it is asked to play.</summary>
public sealed class PreloadedAudioSource : Component
{
    private float m_volume;

    public void Play()
    {
        var source = Require<AudioSource>();
        source.TimeSamples = 0;
        source.Volume = m_volume;
        source.Play();
    }

    protected override void OnWake()
    {
        var source = Require<AudioSource>();
        (m_volume, source.Volume) = (source.Volume, 0);
    }
}
