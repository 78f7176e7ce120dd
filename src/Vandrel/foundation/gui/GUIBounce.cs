namespace Vandrel;

/// <summary>The half-second swell with which a part of a screen draws the eye.</summary>
public static class GUIBounce
{
    public const float Seconds = 0.5f;
    public const float Slight = 0.1f;
    public const float Medium = 0.2f;
    public const float Strong = 0.5f;

    /// <summary>Cuts short the object's tweens, and bounces it about its natural size, which is 1 unless given.</summary>
    public static void Play(SceneObject target, float amount, Vector3? naturalScale = null)
    {
        Tween.Stop(target);
        target.Transform.LocalScale = naturalScale ?? Vector3.One;
        Tween.PunchScale(target, new Vector3(amount), Seconds);
    }
}
