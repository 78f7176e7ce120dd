namespace Vandrel;

/// <summary>The pace and the entrance that the shop's screens share.</summary>
internal static class ShopTweens
{
    public const float Seconds = 0.5f;

    /// <summary>Grows an object from nothing to the size that it has.</summary>
    public static void ScaleIn(SceneObject target) => Tween.ScaleFrom(target, Vector3.Zero, Seconds);
}
