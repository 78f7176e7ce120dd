/*
 * Names the statistics that StatManager, TravelMeter and JumpMeter pass to
 * GameState.IncrementStat, each with a variant beside it. A StatDescriptor finds its record by the
 * same string, so changing a value here cuts it off from counts already saved and from descriptors
 * that use it.
 */
namespace Vandrel;

/// <summary>The keys under which the profile keeps its statistics.</summary>
public static class StatKey
{
    public const string Travel = "travel";
    public const string FrozenTravel = "frozen_travel";
    public const string Mount = "mount";
    public const string Transfer = "transfer";
    public const string Attach = "attach";
    public const string Piledrive = "piledrive";
    public const string BreakLine = "breakline";
    public const string HitHazard = "hithazard";
    public const string Freeze = "freeze";
    public const string Backflip = "backflip";
    public const string CollectableBoost = "collectable_boost";
    public const string GlideBoost = "glide_boost";
    public const string Slide = "slide";
    public const string RideAvalanche = "ride_avalanche";
    public const string PassThrough = "passthrough";
    public const string Jump = "jump";
}
