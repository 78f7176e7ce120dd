namespace Vandrel.Platform;

/// <summary>A baked mono sound, kept at "sound/NAME.wav" among the resources.</summary>
public sealed class AudioClip(string name, int samples)
{
    public const int SampleRate = 22050;

    /// <summary>The bytes of the file that come before its 16-bit samples.</summary>
    public const int FileHeaderSize = 44;

    public string Name => name;

    public int Samples => samples;

    public float Seconds => (float)samples / SampleRate;

    public override string ToString() => name;
}
