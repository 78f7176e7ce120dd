namespace Vandrel;

/// <summary>The rider in flight, steering a <see cref="Flyer"/>.</summary>
public sealed class PlayerFlyer : Player
{
    private Flyer m_flyer = null!;

    public override string Category => "flier";

    public override float LiftInput { get => m_flyer.LiftInput; set => m_flyer.LiftInput = value; }

    protected override void OnWake()
    {
        base.OnWake();
        m_flyer = Require<Flyer>();
    }
}
