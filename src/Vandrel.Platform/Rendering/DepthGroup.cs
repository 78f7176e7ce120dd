namespace Vandrel.Platform;

/// <summary>
/// Draws everything under its object as one piece, at the depth of the object: nothing from outside comes between
/// the things in it, however close their depths are. Of two groups at one depth, the one enabled last is in front.
/// The nearest group above a renderer is the one that it belongs to.
/// </summary>
public sealed class DepthGroup : Component
{
    /// <summary>How many groups may stand on one another before the stand is no longer followed.</summary>
    private const int TallestStack = 8;

    private static long s_enabled;

    private SceneObject? m_stand;

    /// <summary>Rises with every enable, so that a panel that has just come in lies over one that is leaving.</summary>
    internal long Order { get; private set; }

    /// <summary>
    /// The group that this one stands on while it shows on another's panel, or null: the bottom of the stack, so
    /// that the whole stack takes one place in the order.
    /// </summary>
    internal DepthGroup? Base
    {
        get
        {
            var bottom = this;
            for (var step = 0; step < TallestStack && bottom.Stand is { } below && below != this; step++)
                bottom = below;
            return bottom == this ? null : bottom;
        }
    }

    private DepthGroup? Stand => m_stand.IfAlive() is { ActiveInHierarchy: true } stand ? Of(stand.Transform) : null;

    /// <summary>
    /// Lets the group draw as a part of another object's group, which it then lies in front of or behind as its depth
    /// says, while both keep their places together among everything else; null lets it stand alone again. For what
    /// shows on a window without being under it.
    /// </summary>
    public void StandOn(SceneObject? window) => m_stand = window;

    /// <summary>The group of the nearest object from this one upwards that has a running group, or null.</summary>
    internal static DepthGroup? Of(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Owner.DepthGroup is { } group)
                return group;
        }
        return null;
    }

    protected override void OnEnable()
    {
        Order = ++s_enabled;
        Owner.DepthGroup = this;
    }

    protected override void OnDisable()
    {
        if (Owner.DepthGroup == this)
            Owner.DepthGroup = null;
    }
}
