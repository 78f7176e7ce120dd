namespace Vandrel.Platform;

/// <summary>A recipe for a tree of objects. Templates are compared by reference and serve as keys.</summary>
public interface ITemplate
{
    string Name { get; }

    /// <summary>One copy that never wakes, for reading the template's data.</summary>
    SceneObject PrototypeObject { get; }

    /// <summary>Builds a copy that has not woken yet.</summary>
    internal SceneObject Build();
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public interface ITemplate<out T> : ITemplate where T : Component
{
    /// <summary>The prototype's component.</summary>
    T Prototype { get; }
}

/// <summary>
/// A name and a function that builds the tree. The function runs for every copy, so templates may refer to each other in
/// circles.
/// </summary>
public class Template : ITemplate
{
    private readonly Action<SceneObject> m_build;
    private readonly Shared<SceneObject> m_prototype;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        m_build = build;
        m_prototype = new(((ITemplate)this).Build);
    }

    public string Name { get; }

    public SceneObject PrototypeObject => m_prototype.Value;

    public override string ToString() => Name;

    SceneObject ITemplate.Build()
    {
        var root = new SceneObject(Name, this);
        m_build(root);
        return root;
    }
}

/// <summary>A template whose function returns the root's main component.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)), ITemplate<T>
    where T : Component
{
    public T Prototype => PrototypeObject.Require<T>();
}
