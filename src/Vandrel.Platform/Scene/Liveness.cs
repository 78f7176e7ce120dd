using System.Diagnostics.CodeAnalysis;

namespace Vandrel.Platform;

/// <summary>The one way to ask whether something is still there: not null, and not destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? candidate) => candidate is { IsDestroyed: false };

    /// <summary>The object itself, or null once it is destroyed.</summary>
    public static SceneObject? IfAlive(this SceneObject? candidate) => candidate.IsAlive() ? candidate : null;

    /// <summary>The component itself, or null once it is destroyed. A singleton's getter uses this to clear itself.</summary>
    public static T? IfAlive<T>(this T? candidate) where T : Component => candidate.IsAlive() ? candidate : null;
}
