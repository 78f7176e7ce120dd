namespace Vandrel;

/// <summary>Gives its object a short animation each time it is enabled.</summary>
public abstract class TweenOnEnable : Component
{
    public float time = 0.5f;
}

/// <summary>A punch or a shake of some strength.</summary>
public abstract class DisturbanceOnEnable : TweenOnEnable
{
    public Vector3 amount = new(0.25f);
}

/// <summary>Changes a colour of the object's material.</summary>
public sealed class Tween_ColorTo : TweenOnEnable
{
    public Color color = Color.Black;
    public string colorName = "_Color";

    protected override void OnEnable() => Tween.ColorTo(Owner, color, time, Material.PropertyNamed(colorName));
}

/// <summary>Grows the object from a scale to its own.</summary>
public sealed class Tween_ScaleFrom : TweenOnEnable
{
    public Vector3 scale;

    protected override void OnEnable() => Tween.ScaleFrom(Owner, scale, time);
}

/// <summary>Punches the object's position.</summary>
public sealed class Tween_PunchPosition : DisturbanceOnEnable
{
    protected override void OnEnable() => Tween.PunchPosition(Owner, amount, time);
}

/// <summary>Ends the object's other tweens and punches its scale.</summary>
public sealed class Tween_PunchScale : DisturbanceOnEnable
{
    protected override void OnEnable()
    {
        Tween.Stop(Owner);
        Tween.PunchScale(Owner, amount, time);
    }
}

/// <summary>Shakes the object's position.</summary>
public sealed class Tween_ShakePosition : DisturbanceOnEnable
{
    protected override void OnEnable() => Tween.ShakePosition(Owner, amount, time);
}

/// <summary>Shakes the object's rotation.</summary>
public sealed class Tween_ShakeRotation : DisturbanceOnEnable
{
    protected override void OnEnable() => Tween.ShakeRotation(Owner, amount, time);
}

/// <summary>Shakes the object's scale.</summary>
public sealed class Tween_ShakeScale : DisturbanceOnEnable
{
    protected override void OnEnable() => Tween.ShakeScale(Owner, amount, time);
}
