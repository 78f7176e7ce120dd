namespace Vandrel;

/// <summary>The pulse of a button that a pop-up is waiting on.</summary>
internal static class Pulsing
{
    public static IEnumerable<Wait> Until(Func<bool> pressed, Transform button)
    {
        for (var timer = Time.Delta; !pressed(); timer += Time.Delta)
        {
            button.LocalScale = new Vector3(1 + 0.1f * MathF.Sin(3 * timer));
            yield return Wait.Frame;
        }
    }
}
