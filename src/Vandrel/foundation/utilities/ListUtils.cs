/*
 * Swaps each element, from the last down to the second, with a randomly picked one of those not
 * yet settled.
 */
namespace Vandrel;

/// <summary>Operations on lists.</summary>
public static class ListUtils
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
