using System.Reflection;

namespace Vandrel.Platform;

/// <summary>The live objects of one engine, and the order in which their components run.</summary>
public sealed class SceneGraph
{
    private static readonly Pass[] AllPasses = Enum.GetValues<Pass>();
    private static readonly Dictionary<Type, Pass[]> s_passesByType = [];

    private readonly Roster[][] m_rosters =
        [.. AllPasses.Select(pass => Enum.GetValues<Rank>().Select(_ => new Roster(pass)).ToArray())];
    private readonly List<SceneObject> m_objects = [];
    private readonly List<Component> m_awaitingStart = [];
    private readonly List<Component> m_settling = [];
    private bool m_hasDestroyed;

    /// <summary>How many objects are alive, active or not.</summary>
    public int ObjectCount => Objects.Count();

    /// <summary>Every live object, active or not, oldest first. For searches, not for a steady frame.</summary>
    public IEnumerable<SceneObject> Objects => m_objects.ToArray().Where(candidate => !candidate.IsDestroyed);

    internal void Register(SceneObject live) => m_objects.Add(live);

    internal void NoteDestroyed() => m_hasDestroyed = true;

    internal void QueueStart(Component component) => m_awaitingStart.Add(component);

    internal void Join(Component component)
    {
        foreach (var pass in PassesOf(component))
            RosterOf(component, pass).Add(component);
    }

    internal void Leave(Component component)
    {
        foreach (var pass in PassesOf(component))
            RosterOf(component, pass).Remove(component);
    }

    /// <summary>
    /// Brings a tree's hooks in line with its switches: all of it wakes, and then each component is enabled or disabled.
    /// </summary>
    internal void Settle(SceneObject root)
    {
        // Hooks may settle other trees, so the list is used as a stack and each call keeps to its own stretch.
        var first = m_settling.Count;
        root.RefreshActivity(m_settling);
        var end = m_settling.Count;

        for (var i = first; i < end; i++)
            m_settling[i].Wake();
        for (var i = first; i < end; i++)
            m_settling[i].Settle();
        m_settling.RemoveRange(first, end - first);
    }

    internal void StartNewcomers()
    {
        for (var i = 0; i < m_awaitingStart.Count; i++)
            m_awaitingStart[i].Start();
        m_awaitingStart.Clear();
    }

    internal void Run(Pass pass)
    {
        StartNewcomers();
        foreach (var roster in m_rosters[(int)pass])
            roster.Prepare();
        foreach (var roster in m_rosters[(int)pass])
            roster.Run();
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var component in Objects.SelectMany(candidate => candidate.Components).ToArray())
        {
            if (component.Owner.ActiveInHierarchy)
                component.Run(hook);
        }
    }

    internal void Sweep()
    {
        if (m_hasDestroyed)
            m_objects.RemoveAll(static candidate => candidate.IsDestroyed);
        m_hasDestroyed = false;
    }

    /// <summary>Destroys everything, newest first, so that the services made first outlive their users.</summary>
    internal void Clear(bool keepSurvivors = false)
    {
        var doomed = () =>
            Objects.Where(candidate => candidate.Transform.Parent is null && !(keepSurvivors && candidate.OutlivesScene));
        while (doomed().Reverse().ToArray() is [_, ..] roots)
        {
            foreach (var root in roots)
                root.Destroy();
        }
        Sweep();
    }

    private Roster RosterOf(Component component, Pass pass) => m_rosters[(int)pass][(int)component.RankIn(pass)];

    private static Pass[] PassesOf(Component component)
    {
        var type = component.GetType();
        if (!s_passesByType.TryGetValue(type, out var passes))
            s_passesByType[type] = passes = FindOverriddenPasses(type);
        return passes;
    }

    private static Pass[] FindOverriddenPasses(Type type) =>
    [
        .. AllPasses.Where(pass =>
            type.GetMethod($"On{pass}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}
