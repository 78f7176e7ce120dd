namespace Vandrel.Platform;

/// <summary>A small seeded generator (SplitMix64) that gives the same numbers on every system.</summary>
public sealed class RandomStream(ulong seed)
{
    private const int ValueBits = 24;

    private ulong m_state = seed;

    public float Value => (Next() >> (64 - ValueBits)) / (float)((1 << ValueBits) - 1);

    public Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = Within(Vector3.One);
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point in the box that reaches <paramref name="extents"/> to either side of the origin.</summary>
    public Vector3 Within(Vector3 extents) => new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f)) * extents;

    private ulong Next()
    {
        var mixed = m_state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
