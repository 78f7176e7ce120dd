namespace Vandrel.Content;

/// <summary>Shares the world of Larch Pass, with a name and a high-score table of its own.</summary>
public sealed class GlacierWorks : LarchPass
{
    public override string ItemName => "Slope_03";
}
