namespace Vandrel.Platform;

/// <summary>Whether a position or rotation is meant in the world or relative to the parent.</summary>
public enum Space { World, Local }

/// <summary>
/// Short animations of an object. A new tween takes over from one on the same property. Deactivating the object takes its tweens
/// to their ends at once.
/// </summary>
public static class Tween
{
    /// <summary>The clock of the tweens started from now on.</summary>
    public static TimeBase DefaultTimeBase { get => Runner.TimeBase; set => Runner.TimeBase = value; }

    /// <summary>The renderers that fades are working through, used as a stack so that fades may start fades.</summary>
    private static readonly List<Renderer> s_faded = [];

    private static TweenRunner Runner => Engine.Current.Tweens;

    public static void MoveTo(
        SceneObject target, Vector3 position, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
        Runner.To(new(target, PositionIn(space)), position.AsVector4(), seconds, ease);

    /// <summary>Jumps to a position and moves back to where the object was.</summary>
    public static void MoveFrom(
        SceneObject target, Vector3 position, float seconds, Ease ease = Ease.ExpoOut, Space space = Space.World) =>
        Runner.From(new(target, PositionIn(space)), position.AsVector4(), seconds, ease);

    public static void ScaleTo(SceneObject target, Vector3 scale, float seconds, Ease ease = Ease.ExpoOut) =>
        Runner.To(new(target, Tweened.Scale), scale.AsVector4(), seconds, ease);

    public static void ScaleFrom(SceneObject target, Vector3 scale, float seconds, Ease ease = Ease.ExpoOut) =>
        Runner.From(new(target, Tweened.Scale), scale.AsVector4(), seconds, ease);

    /// <summary>Turns to a local rotation in degrees, the short way round.</summary>
    public static void RotateTo(SceneObject target, Vector3 degrees, float seconds, Ease ease = Ease.ExpoOut) =>
        Runner.To(new(target, Tweened.Rotation), Rotations.Euler(degrees).AsVector4(), seconds, ease);

    public static void RotateFrom(SceneObject target, Vector3 degrees, float seconds, Ease ease = Ease.ExpoOut) =>
        Runner.From(new(target, Tweened.Rotation), Rotations.Euler(degrees).AsVector4(), seconds, ease);

    /// <summary>Changes a colour of the object's own material.</summary>
    public static void ColorTo(SceneObject target, Color color, float seconds, ColorProperty property = ColorProperty.Color)
    {
        var tweened = property == ColorProperty.Tint ? Tweened.Tint : Tweened.Color;
        if (target.Get<Renderer>() is { } renderer)
            Runner.To(new(target, tweened, renderer), color.AsVector(), seconds, Ease.Linear);
    }

    /// <summary>Changes the alpha of "_Color" in the own materials of the object and of everything below it.</summary>
    public static void FadeTo(SceneObject target, float alpha, float seconds) => Fade(target, alpha, seconds, from: false);

    public static void FadeFrom(SceneObject target, float alpha, float seconds) => Fade(target, alpha, seconds, from: true);

    /// <summary>A quick push that springs back.</summary>
    public static void PunchPosition(SceneObject target, Vector3 amount, float seconds) =>
        Runner.Disturb(new(target, Tweened.LocalPosition), Motion.Punch, amount, seconds);

    public static void PunchScale(SceneObject target, Vector3 amount, float seconds) =>
        Runner.Disturb(new(target, Tweened.Scale), Motion.Punch, amount, seconds);

    public static void PunchRotation(SceneObject target, Vector3 degrees, float seconds) =>
        Runner.Disturb(new(target, Tweened.Rotation), Motion.Punch, degrees, seconds);

    /// <summary>A random trembling that dies away.</summary>
    public static void ShakePosition(SceneObject target, Vector3 amount, float seconds) =>
        Runner.Disturb(new(target, Tweened.LocalPosition), Motion.Shake, amount, seconds);

    public static void ShakeScale(SceneObject target, Vector3 amount, float seconds) =>
        Runner.Disturb(new(target, Tweened.Scale), Motion.Shake, amount, seconds);

    public static void ShakeRotation(SceneObject target, Vector3 degrees, float seconds) =>
        Runner.Disturb(new(target, Tweened.Rotation), Motion.Shake, degrees, seconds);

    /// <summary>Ends an object's tweens where they are, except that a punch or shake returns to rest.</summary>
    public static void Stop(SceneObject target) => Runner.Stop(target);

    public static bool IsRunningOn(SceneObject target) => Runner.IsRunningOn(target);

    private static Tweened PositionIn(Space space) => space == Space.World ? Tweened.Position : Tweened.LocalPosition;

    private static void Fade(SceneObject target, float alpha, float seconds, bool from)
    {
        var first = s_faded.Count;
        target.CollectInChildren(s_faded, includeInactive: true);
        for (var i = first; i < s_faded.Count; i++)
        {
            var channel = new TweenChannel(target, Tweened.Alpha, s_faded[i]);
            if (from)
                Runner.From(channel, new Vector4(alpha), seconds, Ease.Linear);
            else
                Runner.To(channel, new Vector4(alpha), seconds, Ease.Linear);
        }
        s_faded.RemoveRange(first, s_faded.Count - first);
    }
}
