namespace Vandrel.Platform;

/// <summary>A named place in the scene that carries components and children.</summary>
public sealed class SceneObject
{
    private readonly List<Component> m_components = [];

    /// <summary>False while a template is still building the object, and for ever in a prototype.</summary>
    private bool m_live;
    private bool m_destroying;

    /// <summary>A group or clip of the object's own; few objects have one, so the rest keep a single empty field.</summary>
    private DrawingRules? m_drawing;

    /// <summary>Makes an empty, active object at the origin.</summary>
    public SceneObject(string name) : this(name, source: null) => BringToLife();

    internal SceneObject(string name, ITemplate? source)
    {
        Name = name;
        Source = source;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31. A child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The template that this object is the root of, as an instance or as its prototype.</summary>
    public ITemplate? Source { get; }

    /// <summary>A root that is marked so stays when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => m_components;

    internal bool IsDestroyed { get; private set; }

    /// <summary>The running group that draws this object's tree as one piece, if it has one.</summary>
    internal DepthGroup? DepthGroup
    {
        get => m_drawing?.Group;
        set
        {
            if (value is not null || m_drawing is not null)
                (m_drawing ??= new()).Group = value;
        }
    }

    /// <summary>The running clip that bounds what this object's tree shows, if it has one.</summary>
    internal Clip? Clip
    {
        get => m_drawing?.Clip;
        set
        {
            if (value is not null || m_drawing is not null)
                (m_drawing ??= new()).Clip = value;
        }
    }

    /// <summary>The oldest active object of a name, or null.</summary>
    public static SceneObject? Find(string name) =>
        Engine.Current.Scene.Objects.FirstOrDefault(candidate => candidate.ActiveInHierarchy && candidate.Name == name);

    /// <summary>The components of a type on every active object.</summary>
    public static T[] FindAll<T>() where T : class =>
        [.. Engine.Current.Scene.Objects.Where(found =>
            found.ActiveInHierarchy).SelectMany(found => found.m_components.OfType<T>())];

    /// <summary>Attaches a component. On a live, active object it wakes and is enabled before the call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        m_components.Add(component);
        component.Settle();
        return component;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new SceneObject(name, source: null) { Layer = Layer };
        child.Transform.LocalPosition = new Vector3(x, y, z);
        return Adopt(child);
    }

    /// <summary>Builds a template as a child, at the template's own local pose.</summary>
    public SceneObject AddChild(ITemplate template) => Adopt(template.Build());

    public T AddChild<T>(ITemplate<T> template) where T : Component => Adopt(template.Build()).Require<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, parents first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object or below it, parents first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="GetAllInChildren"/>, but into a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Switches the object on or off. The hooks of its whole tree run before the call returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Settle();
    }

    /// <summary>
    /// Sets the switch of every descendant too, all before any hook runs, so that a hook can hide a child again.
    /// </summary>
    public void SetActiveRecursively(bool active)
    {
        SetSwitches(active);
        Settle();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Runs the disable and destroy hooks of the whole tree. Afterwards none of it <see cref="Liveness.IsAlive(SceneObject)"/>.
    /// </summary>
    public void Destroy()
    {
        if (m_destroying)
            return;
        if (!m_live)
            throw new InvalidOperationException($"\"{Name}\" belongs to a template and cannot be destroyed.");

        m_destroying = true;
        Settle();
        foreach (var component in m_components.ToArray())
            component.Retire();
        foreach (var child in Transform.Children.ToArray())
            child.Owner.Destroy();

        IsDestroyed = true;
        Transform.Parent = null;
        Engine.Current.Scene.NoteDestroyed();
    }

    public override string ToString() => Name;

    internal void BringToLife()
    {
        Register();
        Settle();
    }

    internal void Settle()
    {
        if (m_live)
            Engine.Current.Scene.Settle(this);
    }

    /// <summary>Works out which objects of the tree are active now, and lists the components of those that changed.</summary>
    internal void RefreshActivity(List<Component> affected)
    {
        var active = ActiveSelf && !m_destroying && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            affected.AddRange(m_components);
            if (!active)
                Engine.Current.EndWorkOf(this);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.RefreshActivity(affected);
    }

    private SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        if (m_live)
            child.BringToLife();
        return child;
    }

    private void Register()
    {
        m_live = true;
        Engine.Current.Scene.Register(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.Register();
    }

    private void SetSwitches(bool active)
    {
        ActiveSelf = active;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SetSwitches(active);
    }

    private sealed class DrawingRules
    {
        public DepthGroup? Group;
        public Clip? Clip;
    }
}
