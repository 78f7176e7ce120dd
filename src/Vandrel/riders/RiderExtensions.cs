namespace Vandrel;

/// <summary>Shorthands for the optional templates, sounds and timers that the riders are full of.</summary>
internal static class RiderExtensions
{
    /// <summary>Builds a template as a permanent part of an object.</summary>
    public static T? Fit<T>(this Transform parent, ITemplate<T>? template) where T : Component =>
        template is null ? null : parent.Owner.AddChild(template);

    /// <summary>Plays a clip once, over whatever the source is playing, unless sound effects are off.</summary>
    public static void PlayEffect(this AudioSource? source, AudioClip? clip)
    {
        if (SoundManager.EffectsOn)
            source?.PlayOneShot(clip);
    }

    /// <summary>Counts a timer down by one fixed step, and answers whether that ended it. A timer at 0 or below is off.</summary>
    public static bool RunsOut(ref this float timer) => timer > 0 && (timer -= Time.Step) <= 0;
}
