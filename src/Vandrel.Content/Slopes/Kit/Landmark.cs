namespace Vandrel.Content;

/// <summary>A curve that always has the same shape, and the things that are built to fit it.</summary>
public sealed class Landmark
{
    private const float StepDegrees = 180, HollowDegrees = 360;

    private readonly Template m_things;
    private readonly float m_depth;
    private readonly float m_degrees;

    private Landmark(string name, int length, float depth, float degrees, Action<SceneObject, Landmark> build)
    {
        (Length, m_depth, m_degrees) = (length, depth, degrees);
        m_things = new(name, root => build(root, this));
    }

    public int Length { get; }

    public string Name => m_things.Name;

    /// <summary>A step down the mountain. What is built has its origin at the top.</summary>
    public static Landmark Descent(string name, int length, float fall, Action<SceneObject, Landmark> build) =>
        new(name, length, fall, StepDegrees, build);

    /// <summary>A dip whose far rim is as high as its near one.</summary>
    public static Landmark Hollow(string name, int length, float depth, Action<SceneObject, Landmark> build) =>
        new(name, length, depth, HollowDegrees, build);

    public float HeightAt(float x) => m_depth * (MathF.Cos(m_degrees * Maths.Deg2Rad * x / Length) - 1) / 2;

    /// <summary>Adds a child that stands on the ground, and keeps the ground around it free.</summary>
    public SceneObject AddSite(SceneObject root, string name, float x, float clearance = 5)
    {
        root.AddChild("Clearing", x - clearance).Add(new SpawnBlocker { distance = 2 * clearance });
        return root.AddChild(name, x, HeightAt(x));
    }

    /// <summary>Its curve family. Nothing else is placed in a hollow.</summary>
    public TerrainCurveParams Curve(float from, AchievementFlags flags = AchievementFlags.None)
    {
        var curve = Curves.Descent(Name, (Length, Length), (m_depth, m_depth), from: from);
        (curve.angleLength, curve.preventSpawning, curve.achievementFlags) = (m_degrees, m_degrees == HollowDegrees, flags);
        curve.fixedSpawnParams = Recipes.Of(m_things);
        curve.fixedSpawnParams.cullBehindDistance += Length;
        return curve;
    }
}
