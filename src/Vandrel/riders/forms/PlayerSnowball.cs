/*
 * Forwards its input, its steps and its breaking to a SnowballShell. OnWake has to run Enclose
 * first, because that gives the shell its form and its Ball, which the input, the rolling and each
 * step then use.
 */
namespace Vandrel;

/// <summary>The rider rolled up in a growing snowball, which nothing can hurt.</summary>
public sealed class PlayerSnowball : Player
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
