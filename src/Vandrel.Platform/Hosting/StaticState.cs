using System.Collections;
using System.Reflection;

namespace Vandrel.Platform;

/// <summary>
/// Remembers an assembly's statics as they are before any game has run, so that a game can boot again in the same process.
/// Fields and events get their first value back, arrays their first elements, and collections that began empty are emptied.
/// Any other mutable object in a static belongs in a <see cref="Shared{T}"/>.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, StaticState> s_known = [];

    private readonly FieldInfo[] m_fields;
    private readonly Action[] m_restorers;

    private StaticState(Assembly assembly)
    {
        var statics = assembly.GetTypes().Where(IsHandWritten).SelectMany(type => type.GetFields(Statics));
        m_fields = [.. statics.Where(field => !field.IsLiteral)];
        m_restorers = [.. m_fields.SelectMany(RestorersOf)];
    }

    /// <summary>How many listeners the static events have, which shows whether some never unsubscribe.</summary>
    public int ListenerCount => m_fields.Sum(member => member.GetValue(null) switch
    {
        Delegate listeners => listeners.GetInvocationList().Length,
        IReadOnlyCollection<Delegate> listeners => listeners.Count,
        _ => 0,
    });

    /// <summary>The first call for an assembly takes the picture, and must come before any of its code has run.</summary>
    public static StaticState Of(Assembly assembly)
    {
        if (!s_known.TryGetValue(assembly, out var state))
            s_known[assembly] = state = new StaticState(assembly);
        return state;
    }

    public void Restore()
    {
        foreach (var restore in m_restorers)
            restore();
    }

    private static bool IsHandWritten(Type type) => !type.ContainsGenericParameters && !type.FullName!.Contains('<');

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        if (first is Array array && array.Clone() is Array elements)
            yield return () => Array.Copy(elements, array, array.Length);
        else if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
