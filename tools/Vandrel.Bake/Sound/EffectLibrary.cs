/*
 * Joins the groups of effects into one sequence and holds the small layer builders that their
 * recipes share, each a wave or noise with preset filters and envelope that a recipe can adjust
 * using with.
 */
using static Vandrel.Bake.Instruments;
using static Vandrel.Bake.Layer;
using static Vandrel.Bake.Wave;

namespace Vandrel.Bake;

/// <summary>Every sound effect, and the ingredients that they share.</summary>
public static partial class EffectLibrary
{
    public static IEnumerable<Sound> All => [.. Menus, .. Rewards, .. Skiing, .. Machines, .. World, .. Creatures, .. Voice];

    private static Layer Whoosh(float length, params float[] band) =>
        Noise(length) with { BandPass = band, Resonance = 1.5f, Swell = [0, 1, 0.6f, 0], Gain = 1.5f };

    /// <summary>
    /// The middle pitch lies two thirds of the way down, so the drop is steepest at the start: 150
    /// to 60 passes through 90.
    /// </summary>
    private static Layer Thump(float length, float from, float to) =>
        new(Sine, length, from, (from + 2 * to) / 3, to) { Decay = length / 2.5f };

    private static Layer Crunch(float length, float from, float to) =>
        Noise(length) with { LowPass = [from, to], Decay = length / 3, Tremolo = (63, 0.5f), Gain = 1.6f };

    /// <summary>
    /// Length 0 is for layers of a Drone, which gives the duration itself.
    /// </summary>
    private static Layer Hiss(float band, float resonance) => Noise(0) with { BandPass = [band], Resonance = resonance };

    private static Layer Rumble(float below) => Noise(0) with { LowPass = [below], HighPass = [35] };

    private static Layer Call(float length, float[] pitch, params Vowel[] vowels) =>
        new(Saw, length, pitch) { Vowels = vowels, Attack = 0.02f, Release = length / 3, Vibrato = (6, 0.012f) };

    /// <summary>
    /// The ratios 2.3 and 3.9 are not whole multiples, which makes a dull knock and not a clear
    /// note.
    /// </summary>
    private static IEnumerable<Layer> Knock(float hertz, float at = 0) =>
        Struck(hertz, (1, 0.8f, 0.03f), (2.3f, 0.5f, 0.018f), (3.9f, 0.3f, 0.01f)).Select(partial => partial with { At = at });
}
