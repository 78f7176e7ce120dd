/*
 * Lists the statistics that ProgressionScene gives to the StatManager. The first two entries leave
 * the mode at its default, while the others go through InOneRun, which sets Session mode.
 */
namespace Vandrel.Content;

/// <summary>The personal bests that are shown after a run that beats them.</summary>
public static class Records
{
    /// <summary>
    /// A key may occur twice: Backflip stands here once in the default mode and once in Session
    /// mode, each with its own text.
    /// </summary>
    public static StatDescriptor[] All =>
    [
        new() { key = StatKey.Jump, description = "STAT_JUMP", valueSuffix = "GUI_METRES" },
        new() { key = StatKey.Backflip, description = "STAT_FLIP_CHAIN" },
        InOneRun(StatKey.Backflip, "STAT_FLIPS"),
        InOneRun(StatKey.Mount, "STAT_MOUNTS"),
        InOneRun(StatKey.Attach, "STAT_PASSENGERS"),
        InOneRun(StatKey.CollectableBoost, "STAT_COIN_ROWS"),
        InOneRun(StatKey.GlideBoost, "STAT_GLIDES"),
        InOneRun(StatKey.Slide, "STAT_SLIDES"),
        InOneRun(StatKey.PassThrough, "STAT_DOORS"),
        InOneRun(StatKey.HitHazard, "STAT_HAZARDS", WorldCategory.Rock),
        InOneRun(StatKey.RideAvalanche, "STAT_CLOSE_SHAVES"),
        InOneRun(StatKey.BreakLine, "STAT_BREAKS"),
    ];

    /// <summary>
    /// The variant stays empty except for HitHazard, which is narrowed to rocks.
    /// </summary>
    private static StatDescriptor InOneRun(string key, string description, string variant = "") =>
        new() { key = key, variant = variant, mode = StatDescriptorMode.Session, description = description };
}
