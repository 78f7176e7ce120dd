namespace Vandrel;

/// <summary>An obstacle. Its shape finds the rider; the rider decides what the hit does.</summary>
public class Hazard : Component
{
    public string category = "";
    public ITemplate? hitEffect;

    /// <summary>The speed that a damaged rider loses.</summary>
    public float speedImpact = 5;
    public OnHitBehaviour onHit = OnHitBehaviour.Disable;

    /// <summary>How much one hit counts towards challenges.</summary>
    public int count = 1;

    /// <summary>Shown in the hazard's place after a hit.</summary>
    public SceneObject? replacementObject;

    /// <summary>What becomes of a hazard that has been hit.</summary>
    public enum OnHitBehaviour
    {
        Nothing,
        Disable,
        Despawn,
    }

    public void OnHitByPlayer(Player player)
    {
        TransformUtils.Instantiate(hitEffect, Transform, linkParent: false, pooled: true);
        if (onHit == OnHitBehaviour.Despawn)
            Pool.Despawn(Owner);
        else if (onHit == OnHitBehaviour.Disable)
            Owner.SetActive(false);
        replacementObject?.SetActive(true);
    }

    protected override void OnEnable() => replacementObject?.SetActive(false);
}
