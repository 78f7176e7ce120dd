namespace Vandrel;

/// <summary>Touching a line and leaving it. A rider who leaves too slowly may still earn it by speeding up.</summary>
public sealed class Stunt_CeilingTap : LineRideStunt
{
    public LineDescriptor[] lineDescriptors = [];

    protected override bool Leave(Player player, LineCollider line, bool takeoff)
    {
        if (FindRide(lineDescriptors, line, player) is not { } descriptor)
            return false;
        Award(descriptor, player);
        return true;
    }

    /// <summary>The awards for one kind of line.</summary>
    public sealed class LineDescriptor : RideScore;
}
