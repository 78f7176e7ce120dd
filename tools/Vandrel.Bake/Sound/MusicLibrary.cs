/*
 * Builds the list of music: for each slope a calm title version and a driving run version of one
 * theme, then the shop's tune and the finish sting. Each entry holds a function that composes a
 * Score by chained calls for leads, figures and drums, so listing the sounds composes nothing yet.
 * The chain ends in Loop for music that repeats, together with Loops: true, or in Once for the
 * sting; keep those two in step.
 */
using static Vandrel.Bake.Instruments;

namespace Vandrel.Bake;

/// <summary>The arrangements: a calm and a driving one of each slope's theme, the shop's tune and the stings.</summary>
public static class MusicLibrary
{
    /// <summary>
    /// Multiplies a slope's tempo for its title version: 148 beats a minute become about 100.6.
    /// </summary>
    private const float TitlePace = 0.68f;

    /// <summary>
    /// The function passed to ForSlope adds only voices and returns the Score; ForSlope creates it
    /// with two choruses and closes it with Loop. The chorus numbers 0 and 1 count those two, so
    /// one theme can change its lead halfway, as larch goes from accordion to flute and bell.
    /// Figures are 8 characters long, and drum patterns and their fills 16; keep a new one to the
    /// same length so that it lines up with the others.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        .. ForSlope("larch", Themes.Larch, 148, calm: Flute, run => run
            .Lead(Accordion, 0.9f, chorus: 0).Lead(Flute, 0.42f, chorus: 1).Lead(Bell, 0.17f, chorus: 1)
            .Figure(Bass, "0-2-0-2-", 0, 0.55f).Figure(Accordion, ".x.x.x.x", 1, 0.15f)
            .Figure(Marimba, "02320232", 2, 0.12f, chorus: 1)
            .Drum(Kick, "x...x...x...x...", 0.55f).Drum(Snare, "..o...x...o...x.", 0.3f, fill: "..o...x...xoxoxx")
            .Drum(Hat, "x.xox.xox.xox.xo", 0.12f)),

        .. ForSlope("pines", Themes.Pines, 152, calm: Flute, run => run
            .Lead(Horn, 0.55f, chorus: 0, octave: -1).Lead(Flute, 0.5f, chorus: 1).Lead(Horn, 0.25f, chorus: 1, octave: -1)
            .Figure(Bass, "0-00-020", 0, 0.5f).Figure(Strings, "x-------", 1, 0.16f).Figure(Harp, "32023202", 2, 0.13f)
            .Drum(Kick, "x.....x.x.......", 0.55f).Drum(Tom, "..oo..oo..oo..oo", 0.3f, fill: "..oo..oox.xoxoxx")
            .Drum(Snare, "....x.......x...", 0.3f)),

        .. ForSlope("glacier", Themes.Glacier, 138, calm: Glass, run => run
            .Lead(Synth, 0.5f).Lead(Glass, 0.25f, chorus: 1, octave: 1)
            .Figure(Bass, "03030303", 0, 0.5f).Figure(Glass, "0242.353", 2, 0.1f).Figure(Strings, "x-------", 1, 0.14f, chorus: 1)
            .Drum(Kick, "x...x...x...x...", 0.65f).Drum(Snare, "....x.......x...", 0.33f, fill: "....x.......xoxx")
            .Drum(Hat, "ooxoooxoooxoooxo", 0.16f)),

        .. ForSlope("moor", Themes.Moor, 140, calm: Wraith, run => run
            .Lead(Marimba, 0.6f, chorus: 0).Lead(Wraith, 0.55f, chorus: 1)
            .Figure(Bass, "0.2.3.2.", 0, 0.6f).Figure(Zither, ".x.x.x.x", 1, 0.1f).Figure(Strings, "x-------", 1, 0.14f)
            .Drum(Kick, "x.......x.....o.", 0.55f).Drum(Block, "....x.o.....x...", 0.2f, fill: "....x.o.x.xoxoxo")
            .Drum(Hat, "o.x.o.x.o.x.o.x.", 0.13f)),

        .. ForSlope("aurora", Themes.Aurora, 156, calm: Bell, run => run
            .Lead(Bell, 0.42f).Lead(Horn, 0.35f, chorus: 1, octave: -1)
            .Figure(Bass, "0-.02-.2", 0, 0.55f).Figure(Harp, "..x...x.", 1, 0.15f).Figure(Strings, "x-------", 1, 0.14f)
            .Drum(Kick, "x.......x.......", 0.55f).Drum(Snare, "....x.......x...", 0.24f, fill: "....x.....o.x.xo")
            .Drum(Jingle, "x.o.x.o.x.o.x.oo", 0.17f)),

        .. ForSlope("lantern", Themes.Lantern, 144, calm: Zither, run => run
            .Lead(Zither, 0.55f, chorus: 0).Lead(Flute, 0.5f, chorus: 1).Lead(Zither, 0.2f, chorus: 1, octave: -1)
            .Figure(Bass, "0--02-0-", 0, 0.5f).Figure(Harp, "02320532", 1, 0.17f)
            .Drum(Tom, "x...x.oox...x.o.", 0.5f, fill: "x.oox.oox.x.xoxo").Drum(Block, "..x...x...x..ox.", 0.15f)
            .Drum(Hat, "....x.......x...", 0.2f)),

        .. ForSlope("ember", Themes.Ember, 162, calm: Horn, run => run
            .Lead(Horn, 0.55f).Lead(Synth, 0.25f, chorus: 1, octave: -1)
            .Figure(Bass, "00000023", 0, 0.5f).Figure(Horn, "x..x..x.", 1, 0.15f).Figure(Marimba, "34534532", 2, 0.12f, chorus: 1)
            .Drum(Kick, "x.....x.x.x.....", 0.65f).Drum(Snare, "....x.......x...", 0.38f, fill: "....x...xoxoxxxx")
            .Drum(Hat, "x.o.x.o.x.o.x.o.", 0.16f)),

        new("music_shop", () => new Score(Themes.Shop, 112) { Swing = 0.3f }
            .Lead(Marimba, 0.55f).Figure(Bass, "0-1-2-1-", 0, 0.45f).Figure(Harp, "..x..x..", 1, 0.13f)
            .Drum(Kick, "x.......x.......", 0.3f).Drum(Hat, "o...x.o.o...x.o.", 0.14f).Loop(reverb: 0.3f), Loops: true),

        Sting("sting_finish", Themes.Finish, 132),
    ];

    /// <summary>
    /// The name goes into both resource names: larch gives music_larch_title and music_larch_run.
    /// The title version ignores the driving function and has the same accompaniment for every
    /// slope, so there only the theme, the tempo and the calm lead differ. Its reverb of 0.55
    /// against 0.25 for the run makes it sound more distant.
    /// </summary>
    private static Sound[] ForSlope(
        string name, Theme theme, float beatsPerMinute, Instrument calm, Func<Score, Score> driving) =>
    [
        new($"music_{name}_title", () => new Score(theme, beatsPerMinute * TitlePace)
            .Lead(calm, 0.42f).Figure(Harp, "02345432", 1, 0.17f).Figure(Strings, "x-------", 1, 0.1f)
            .Figure(Bass, "0---2---", 0, 0.35f)
            .Drum(Kick, "x.........o.....", 0.25f).Drum(Jingle, "....o.......o...", 0.1f).Loop(reverb: 0.55f), Loops: true),
        new($"music_{name}_run", () => driving(new Score(theme, beatsPerMinute, choruses: 2)).Loop(reverb: 0.25f), Loops: true),
    ];

    /// <summary>
    /// Plays the theme once, with the horn an octave below the bell, over held strings and bass.
    /// Loops is left unset here, in keeping with Once.
    /// </summary>
    private static Sound Sting(string name, Theme theme, float beatsPerMinute) => new(name, () => new Score(theme, beatsPerMinute)
        .Lead(Horn, 0.5f, octave: -1).Lead(Bell, 0.3f).Figure(Strings, "x-------", 1, 0.22f).Figure(Bass, "0-------", 0, 0.5f)
        .Drum(Tom, "x", 0.5f).Once(reverb: 0.45f));
}
