namespace Vandrel;

/// <summary>Sliding along a roof, a rail or a cloud, and leaving it at speed.</summary>
public sealed class Stunt_LineSlide : LineRideStunt
{
    public LineDescriptor[] lineDescriptors = [];

    public static event Action<Player, LineCollider>? OnLineSlide;

    protected override bool Leave(Player player, LineCollider line, bool takeoff)
    {
        if (FindRide(lineDescriptors, line, player) is { } descriptor && (!takeoff || descriptor.allowTakeoff))
        {
            Award(descriptor, player);
            OnLineSlide?.Invoke(player, line);
        }
        return true;
    }

    /// <summary>The awards for one kind of line.</summary>
    public sealed class LineDescriptor : RideScore
    {
        /// <summary>Whether leaving the line through the air counts.</summary>
        public bool allowTakeoff = true;
    }
}
