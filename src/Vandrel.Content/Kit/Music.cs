namespace Vandrel.Content;

/// <summary>
/// The tunes that the bake plays from their scores. Each slope's tune comes in a calm arrangement and a driving one.
/// </summary>
public static class Music
{
    public enum Tune { Larch, Pines, Glacier, Moor, Aurora, Lantern, Ember }

    public static AudioClip Shop => Sounds.Named("music_shop");

    public static AudioClip FinishSting => Sounds.Named("sting_finish");

    public static AudioClip Title(Tune tune) => Sounds.Named($"music_{NameOf(tune)}_title");

    public static AudioClip Run(Tune tune) => Sounds.Named($"music_{NameOf(tune)}_run");

    private static string NameOf(Tune tune) => tune.ToString().ToLowerInvariant();
}
