/*
 * Steps the engine's routines against one shared clock: Start runs the first step at once, Run
 * advances whatever is due, and stopping only marks a routine, which stays listed until the sweep
 * that ends Run.
 */
namespace Vandrel.Platform;

/// <summary>The routines of one engine.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> m_routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Owner.ActiveInHierarchy)
        {
            // Listed before its first step, so that a Stop for the owner made within that step
            // finds it.
            m_routines.Add(routine);
            routine.Advance(clock);
        }
        else
        {
            routine.Stop();
            Log.Warning($"{owner} is inactive and cannot start a routine.");
        }
        return routine;
    }

    public void Stop(Component owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Stop(SceneObject owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner.Owner == owner)
                routine.Stop();
        }
    }

    public void Run()
    {
        // By index, because a step may start routines and so lengthen this list.
        for (var i = 0; i < m_routines.Count; i++)
        {
            if (m_routines[i].IsDue(clock))
                m_routines[i].Advance(clock);
        }
        m_routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
