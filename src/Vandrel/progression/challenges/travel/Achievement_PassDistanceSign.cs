/*
 * Counts a jump over the hurdle whose hurdledistance equals requiredMaxDistance, if the rider's
 * category is a real one other than the skier's.
 */
namespace Vandrel;

/// <summary>Jumping one particular distance sign on anything but skis.</summary>
public sealed class Achievement_PassDistanceSign : Achievement_Count
{
    /// <summary>The number on the sign.</summary>
    public float requiredMaxDistance = -1;

    public string requiredHurdleCategory = "";
    public bool requiresCaves;

    /// <summary>
    /// A missing player gives a null category, which is refused like the other listed values.
    /// </summary>
    public bool HasOtherRequirements => Player.Instance?.Category is not (null or "" or "none" or RunFacts.Skier);

    protected override void OnEnable() => Hurdle.OnJump += OnJump;

    protected override void OnDisable() => Hurdle.OnJump -= OnJump;

    private void OnJump(Player player, Hurdle hurdle, bool insideCave)
    {
        if (!Accepts(requiredHurdleCategory, hurdle.category) || (requiresCaves && !insideCave))
            return;
        if (Log.Verbose)
            Log.Info("transform: " + Player.Instance?.Transform.Position.X);
        // Despite the name of the field this is no upper limit: with 1000 required, a sign for 500
        // does not count.
        CountIf(requiredMaxDistance == hurdle.hurdledistance && HasOtherRequirements && HasBasicRequirements);
    }
}
