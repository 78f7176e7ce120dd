namespace Vandrel.Platform;

/// <summary>One number over time, in straight lines between keys, handed to whatever it drives.</summary>
public sealed class AnimationTrack(Action<float> apply, params (float Time, float Value)[] keys)
{
    public float Length => keys[^1].Time;

    public void Sample(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        apply(Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time)));
    }
}

/// <summary>Tracks that are sampled together.</summary>
public sealed class AnimationClip(string name, params AnimationTrack[] tracks)
{
    public string Name => name;

    public float Length { get; } = tracks.Length > 0 ? tracks.Max(track => track.Length) : 0;

    /// <summary>Puts everything that the clip drives as it is at a time.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
            track.Sample(time);
    }
}

/// <summary>An object's animation clips. Nothing plays by itself: their user samples them at the times it chooses.</summary>
public sealed class Animation(params AnimationClip[] clips) : Component
{
    public AnimationClip? DefaultClip => clips.FirstOrDefault();

    public AnimationClip? Find(string name) => Array.Find(clips, clip => clip.Name == name);
}
