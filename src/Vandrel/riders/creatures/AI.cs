namespace Vandrel;

/// <summary>A creature that moves by itself, until the avalanche swallows it.</summary>
public class AI : Component
{
    protected override void OnStep()
    {
        if (DevUvurUvivivi.Instance is { Started: true } && Avalanche.Instance is { } avalanche
            && avalanche.Contains(Transform.Position))
            Pool.Despawn(this);
    }
}
