namespace Vandrel.Platform;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the hooks that its class overrides.</summary>
public abstract class Component
{
    private bool m_woken;
    private bool m_started;
    private bool m_awaitingStart;
    private bool m_destroyed;

    internal PassSlots Slots;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The name of the owner.</summary>
    public string Name { get => Owner.Name; set => Owner.Name = value; }

    /// <summary>The component's own switch. It runs while this is on and its owner is active in the hierarchy.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not null)
                Settle();
        }
    } = true;

    /// <summary>True from the enable hook until the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Where in a pass this component takes its turn. Within a rank, components run in the order they were enabled.
    /// </summary>
    protected internal virtual Rank RankIn(Pass pass) => Rank.Normal;

    internal bool IsDestroyed => m_destroyed || Owner is null || Owner.IsDestroyed;

    /// <summary>The owner's first component of a type, or null.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The owner's first component of a type, which must be there.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Calls back in a later pass of delayed calls, even if the owner has been deactivated by then.</summary>
    public void CallAfter(float seconds, Action call, TimeBase timeBase = TimeBase.Game) =>
        Engine.Current.Calls.Schedule(this, call, seconds, timeBase);

    public void CancelCall(Action call) => Engine.Current.Calls.Cancel(this, call);

    public void CancelCalls() => Engine.Current.Calls.Cancel(this, null);

    public bool IsCallPending(Action call) => Engine.Current.Calls.IsPending(this, call);

    /// <summary>Runs the first step at once and the rest over the coming frames, until the owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(this, steps);

    public void StopRoutines() => Engine.Current.Routines.Stop(this);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>
    /// Once, when the owner is first active, after all scene data is set and before anything in its tree is enabled.
    /// </summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each fixed step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after updates, delayed calls, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Each frame, after drawing, for immediate-mode GUI.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application has been paused or has resumed.</summary>
    protected virtual void OnSuspend(bool suspended) { }

    /// <summary>The application is about to end; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    internal void Wake()
    {
        if (m_woken || m_destroyed || !Owner.ActiveInHierarchy)
            return;
        m_woken = true;
        QueueStart();
        Run(Hook.Wake);
    }

    /// <summary>
    /// Runs the enable or disable hook if the switches have changed. Safe to call at any time, any number of times.
    /// </summary>
    internal void Settle()
    {
        Wake();
        var shouldRun = Enabled && !m_destroyed && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            QueueStart();
            Engine.Current.Scene.Join(this);
            Run(Hook.Enable);
        }
        else
        {
            Engine.Current.Scene.Leave(this);
            Run(Hook.Disable);
        }
    }

    internal void Start()
    {
        m_awaitingStart = false;
        if (!IsRunning)
            return;
        m_started = true;
        Run(Hook.Start);
    }

    internal void Retire()
    {
        if (m_destroyed)
            return;
        m_destroyed = true;
        Settle();
        if (m_woken)
            Run(Hook.Destroy);
    }

    /// <summary>Runs one hook. An exception is logged and the frame goes on.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: OnStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Suspend: OnSuspend(true); break;
                case Hook.Resume: OnSuspend(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void QueueStart()
    {
        if (m_started || m_awaitingStart)
            return;
        m_awaitingStart = true;
        Engine.Current.Scene.QueueStart(this);
    }
}
