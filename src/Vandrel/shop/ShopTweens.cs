namespace Vandrel;

/// <summary>The two flourishes that the shop's screens share.</summary>
internal static class ShopTweens
{
    public const float Seconds = 0.5f;

    /// <summary>Grows an object from nothing to the size that it has.</summary>
    public static void ScaleIn(SceneObject target) => Tween.ScaleFrom(target, Vector3.Zero, Seconds);

    /// <summary>Bounces an object about its natural size.</summary>
    public static void Punch(SceneObject target, float amount)
    {
        Tween.Stop(target);
        target.Transform.LocalScale = Vector3.One;
        Tween.PunchScale(target, new Vector3(amount), Seconds);
    }
}
