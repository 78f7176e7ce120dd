namespace Vandrel.Platform;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    private static RandomStream Stream => Engine.Current.Chance;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Stream.Value;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stream.Range(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => Stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
