namespace Vandrel;

/// <summary>The panda's ball: a snowball that also lands and takes damage as a skier does.</summary>
public sealed class PlayerSnowballForDudud2 : PlayerSkier
{
    public required SnowballShell shell;

    public override string Category => SnowballShell.Category;

    public override float LiftInput { get => shell.Ball.LiftInput; set => shell.Ball.LiftInput = value; }

    public void BreakSnowball() => shell.Break();

    protected override void OnWake()
    {
        base.OnWake();
        shell.Enclose(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shell.Renew();
    }

    protected override void OnTakeOver() => shell.Ball.StartRolling();

    protected override void OnStep()
    {
        base.OnStep();
        shell.Step();
    }
}
