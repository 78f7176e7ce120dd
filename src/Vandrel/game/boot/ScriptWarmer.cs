using System.Globalization;

namespace Vandrel;

/// <summary>Runs the tweens and number formatting once at start-up, so that their first real use does not stutter.</summary>
public sealed class ScriptWarmer : Component
{
    private const float Seconds = 0.1f;

    protected override void OnStart()
    {
        Tween.PunchScale(Owner, new Vector3(0.1f), Seconds);
        Tween.PunchRotation(Owner, Vector3.Forward, Seconds);
        Tween.MoveTo(Owner, Vector3.Zero, Seconds);
        Tween.FadeTo(Owner, 0, Seconds);
        _ = string.Format(CultureInfo.InvariantCulture, "{0} {1}", "warmer", 123);
    }
}
