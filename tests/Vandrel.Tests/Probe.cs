namespace Vandrel.Tests;

/// <summary>A component that notes its hooks in a shared list, and runs whatever a test hangs on them.</summary>
public sealed class Probe(string label, List<string> calls, Rank rank = Rank.Normal) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override Rank RankIn(Pass pass) => rank;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        calls.Add($"{label}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
