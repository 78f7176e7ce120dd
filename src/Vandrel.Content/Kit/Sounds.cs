/*
 * Gives sound effects compile-time names, so a misspelt use fails to build, while the string
 * behind each name is tested only when the property is read. Each property is computed, and each
 * read goes through Named, which asks Resources for the clip and throws if there is none. The
 * class holds no clips and no other state, so its members can be read in any order. Music composes
 * its own names and calls the same Named, so tunes and effects share one set of names and one way
 * of failing.
 */
namespace Vandrel.Content;

/// <summary>The sound effects that the bake synthesises.</summary>
public static class Sounds
{
    // Buttons and windows
    public static AudioClip Click => Named("click");
    public static AudioClip Back => Named("back");
    public static AudioClip Toggle => Named("toggle");
    /// <summary>
    /// The strings are written out by hand and not derived from the members, so a member can be
    /// renamed freely, but a changed string needs a sound of that name.
    /// </summary>
    public static AudioClip PanelIn => Named("panel_in");
    public static AudioClip PanelOut => Named("panel_out");
    public static AudioClip Error => Named("error");
    public static AudioClip Purchase => Named("purchase");
    public static AudioClip Equip => Named("equip");
    public static AudioClip Tick => Named("tick");
    public static AudioClip Reward => Named("reward");
    public static AudioClip Star => Named("star");
    public static AudioClip LevelUp => Named("level_up");
    public static AudioClip ChallengeComplete => Named("challenge_complete");
    public static AudioClip HighScore => Named("high_score");
    public static AudioClip SignFlip => Named("sign_flip");
    public static AudioClip TitleErode => Named("title_erode");
    public static AudioClip PageTurn => Named("page_turn");
    public static AudioClip Remark => Named("remark");
    public static AudioClip Revive => Named("revive");

    // Skiing
    public static AudioClip SlideSnow => Named("slide_snow");
    public static AudioClip SlideIce => Named("slide_ice");
    public static AudioClip SlideWood => Named("slide_wood");
    public static AudioClip SlideMetal => Named("slide_metal");
    public static AudioClip SlideCloud => Named("slide_cloud");
    /// <summary>
    /// Jump and Glide are also the names of moves in RiderAnimation, which Vehicles imports
    /// statically; there they mean animations and not these clips.
    /// </summary>
    public static AudioClip Jump => Named("jump");
    public static AudioClip LandSnow => Named("land_snow");
    public static AudioClip LandHard => Named("land_hard");
    public static AudioClip LandCloud => Named("land_cloud");
    public static AudioClip Glide => Named("glide");
    public static AudioClip Flip => Named("flip");
    public static AudioClip Crash => Named("crash");
    public static AudioClip Piledrive => Named("piledrive");
    public static AudioClip Tap => Named("tap");
    public static AudioClip GetUp => Named("get_up");
    public static AudioClip Freeze => Named("freeze");
    public static AudioClip IceBreak => Named("ice_break");
    public static AudioClip Roll => Named("roll");
    public static AudioClip Snore => Named("snore");

    // Flames and machines
    public static AudioClip Ignite => Named("ignite");
    /// <summary>
    /// The name does not make the clip repeat. Whoever plays it decides that, as with the loop
    /// argument of AddSound, which is false unless given.
    /// </summary>
    public static AudioClip FlameLoop => Named("flame_loop");
    public static AudioClip FlameOut => Named("flame_out");
    /// <summary>
    /// PadFlash carries this, so it sounds when the flash of a boost pad appears.
    /// </summary>
    public static AudioClip Boost => Named("boost");
    public static AudioClip Launch => Named("launch");
    public static AudioClip Engine => Named("engine");
    public static AudioClip EngineStart => Named("engine_start");
    public static AudioClip RocketLoop => Named("rocket_loop");
    public static AudioClip Explosion => Named("explosion");
    /// <summary>
    /// Used in two ways by EmberProps: once through in the Scald burst, and looped at volume 0.4 on
    /// the jet of a steam vent. A replacement has to work both as a single hiss and as an unbroken
    /// loop.
    /// </summary>
    public static AudioClip Steam => Named("steam");
    public static AudioClip Updraft => Named("updraft");

    // The world
    public static AudioClip Coin => Named("coin");
    public static AudioClip Gift => Named("gift");
    public static AudioClip RockSmash => Named("rock_smash");
    public static AudioClip WoodSmash => Named("wood_smash");
    /// <summary>
    /// Cabin doors use this for opening and for reopening alike.
    /// </summary>
    public static AudioClip Door => Named("door");
    public static AudioClip Puff => Named("puff");
    public static AudioClip Splash => Named("splash");
    public static AudioClip Avalanche => Named("avalanche");
    public static AudioClip AvalancheWarning => Named("avalanche_warning");
    public static AudioClip Caught => Named("caught");
    public static AudioClip Wind => Named("wind");

    // Stunts
    public static AudioClip Stunt => Named("stunt");
    public static AudioClip ComboUp => Named("combo_up");
    public static AudioClip ComboLost => Named("combo_lost");

    // Creatures
    public static AudioClip Mount => Named("mount");
    /// <summary>
    /// Penguin and Yeti are also among the random sounds of a cabin door, together with VoiceGasp,
    /// so a change to any of the three is heard there too.
    /// </summary>
    public static AudioClip Penguin => Named("penguin");
    public static AudioClip Yeti => Named("yeti");
    public static AudioClip Eagle => Named("eagle");
    public static AudioClip Bat => Named("bat");
    public static AudioClip Wolf => Named("wolf");
    public static AudioClip Reindeer => Named("reindeer");
    public static AudioClip Panda => Named("panda");
    public static AudioClip Flap => Named("flap");
    public static AudioClip Gallop => Named("gallop");
    public static AudioClip Bells => Named("bells");

    // The rider's wordless voice
    public static AudioClip VoiceWhee => Named("voice_whee");
    public static AudioClip VoiceYahoo => Named("voice_yahoo");
    public static AudioClip VoiceHup => Named("voice_hup");
    public static AudioClip VoiceOof => Named("voice_oof");
    public static AudioClip VoiceOw => Named("voice_ow");
    public static AudioClip VoiceGasp => Named("voice_gasp");
    public static AudioClip VoiceBrr => Named("voice_brr");

    /// <summary>
    /// Turns a missing clip into an exception that gives its name, so callers can rely on a result
    /// that is not null. It is internal because Music calls it with names made at run time:
    /// Run(Tune.Larch) asks for "music_larch_run".
    /// </summary>
    internal static AudioClip Named(string name) =>
        Resources.LoadSound(name) ?? throw new InvalidOperationException($"There is no sound \"{name}\".");
}
