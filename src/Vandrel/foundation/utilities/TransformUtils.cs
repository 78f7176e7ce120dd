using System.Diagnostics.CodeAnalysis;

namespace Vandrel;

/// <summary>Makes objects from templates relative to a parent, and names objects by their paths.</summary>
public static class TransformUtils
{
    /// <summary>An instance at the template's local pose as seen from <paramref name="parent"/>; its child when linked.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Instantiate(ITemplate? template, Transform parent, bool linkParent = true, bool pooled = false)
    {
        if (template is null)
            return null;

        var local = template.PrototypeObject.Transform;
        var position = parent.TransformPoint(local.LocalPosition);
        var rotation = parent.Rotation * local.LocalRotation;
        var obj = (pooled ? Pool.Spawn(template, position, rotation) : null) ?? template.Instantiate(position, rotation);
        if (linkParent)
            obj.Transform.Parent = parent;
        return obj;
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static T? Instantiate<T>(ITemplate<T>? template, Transform parent, bool linkParent = true, bool pooled = false)
        where T : Component => Instantiate((ITemplate?)template, parent, linkParent, pooled)?.Require<T>();

    /// <summary>Spawns a template, if there is one, from the pool at a pose, and leaves it there.</summary>
    public static SceneObject? Leave(this Transform place, ITemplate? template) =>
        template is null ? null : Pool.Spawn(template, place.Position, place.Rotation);

    public static string GetPath(Transform transform) =>
        transform.Parent is { } parent ? $"{GetPath(parent)}/{transform.Owner.Name}" : transform.Owner.Name;
}
