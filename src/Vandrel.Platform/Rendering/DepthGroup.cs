namespace Vandrel.Platform;

/// <summary>
/// Draws everything under its object as one piece, at the depth of the object: nothing from outside comes between
/// the things in it, however close their depths are. Of two groups at one depth, the one enabled last is in front.
/// The nearest group above a renderer is the one that it belongs to.
/// </summary>
public sealed class DepthGroup : Component
{
    private static long s_enabled;

    /// <summary>Rises with every enable, so that a panel that has just come in lies over one that is leaving.</summary>
    internal long Order { get; private set; }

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
