namespace Vandrel.Platform;

/// <summary>Makes live copies of templates. A copy has woken and been enabled by the time it is returned.</summary>
public static class TemplateExtensions
{
    /// <summary>A copy at the template's own pose.</summary>
    public static SceneObject Instantiate(this ITemplate template)
    {
        var copy = template.Build();
        copy.BringToLife();
        return copy;
    }

    public static SceneObject Instantiate(this ITemplate template, Vector3 position, Quaternion rotation)
    {
        var copy = template.Build();
        copy.Transform.SetPose(position, rotation);
        copy.BringToLife();
        return copy;
    }

    public static T Instantiate<T>(this ITemplate<T> template) where T : Component =>
        ((ITemplate)template).Instantiate().Require<T>();

    public static T Instantiate<T>(this ITemplate<T> template, Vector3 position, Quaternion rotation) where T : Component =>
        ((ITemplate)template).Instantiate(position, rotation).Require<T>();
}
