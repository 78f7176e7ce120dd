using System.Collections;
using System.Reflection;
using Vandrel.Content;

namespace Vandrel.Tests;

/// <summary>Reads scene data without knowing its shape, by following every field.</summary>
public static class SceneData
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Game = [typeof(Engine).Assembly, typeof(Pool).Assembly, typeof(Sheet).Assembly];

    /// <summary>Builds every template that is shipped, and answers all that they hold.</summary>
    public static HashSet<object> Everything() => Reach(
        from type in typeof(Sheet).Assembly.GetTypes()
        from field in type.GetFields(AnyAccess | BindingFlags.Static)
        where field.FieldType.IsAssignableTo(typeof(ITemplate)) && !type.ContainsGenericParameters
        select field.GetValue(null));

    /// <summary>All that the roots lead to, short of what is to be left out.</summary>
    public static HashSet<object> Reach(IEnumerable<object> roots, Func<object, bool>? leaveOut = null)
    {
        var found = new HashSet<object>(roots, ReferenceEqualityComparer.Instance);
        for (var open = new Stack<object>(found); open.TryPop(out var part);)
        {
            foreach (var next in PartsOf(part).OfType<object>().Where(next => leaveOut?.Invoke(next) != true && found.Add(next)))
                open.Push(next);
        }
        return found;
    }

    /// <summary>The texts in those fields of some parts that have one of some words in their names.</summary>
    public static IEnumerable<string> TextsIn(IEnumerable<object> parts, params string[] words) =>
        from part in parts
        from field in FieldsOf(part)
        where words.Any(word => field.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
        from text in field.GetValue(part) switch { string one => [one], IEnumerable<string> many => many, _ => [] }
        where !string.IsNullOrEmpty(text)
        select text;

    public static IEnumerable<FieldInfo> FieldsOf(object part)
    {
        for (var type = part.GetType(); Game.Contains(type.Assembly) && type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(AnyAccess | BindingFlags.Instance).Where(field => !field.FieldType.IsPrimitive))
                yield return field;
        }
    }

    private static IEnumerable PartsOf(object part) => part switch
    {
        string or Texture or Font or Mesh or Transform or SceneObject => Array.Empty<object>(),
        ITemplate template => template.PrototypeObject.GetAllInChildren<Component>(includeInactive: true),
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        IEnumerable list => list,
        _ => FieldsOf(part).Select(field => field.GetValue(part)),
    };
}
