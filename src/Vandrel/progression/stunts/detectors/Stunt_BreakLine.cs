namespace Vandrel;

/// <summary>Crashing through ice or a bridge.</summary>
public sealed class Stunt_BreakLine : LineStunt
{
    public LineDescriptor[] lineDescriptors = [];

    protected override void OnEnable() => Player.OnPlayerBreakLine += OnBreakLine;

    protected override void OnDisable() => Player.OnPlayerBreakLine -= OnBreakLine;

    private void OnBreakLine(Player player, ContactInfo contact)
    {
        if (Find(lineDescriptors, contact.collider?.category) is { } descriptor)
            Award(descriptor, player);
    }

    /// <summary>The awards for one kind of line.</summary>
    public sealed class LineDescriptor : LineScore;
}
