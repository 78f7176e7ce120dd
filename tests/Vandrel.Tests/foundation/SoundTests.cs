/*
 * Checks music, stings, effects and their switches by listening to the mixer's voices.
 * SoundManager sits on an object with its own AudioSource and gets its music layers from a
 * template built in the constructor. The tests start clips, run the world for a stated time and
 * compare the names of the clips that have any gain. The times are chosen against the clip
 * lengths, so changing one calls for working out the others again.
 */
namespace Vandrel.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The odd 123 samples keep the end of the loop off the whole second.
    /// </summary>
    private const int TuneSamples = 3 * AudioClip.SampleRate + 123;

    private readonly TestWorld m_world = new();
    private readonly AudioClip m_verse = new("Verse", TuneSamples);
    private readonly AudioClip m_chorus = new("Chorus", TuneSamples);
    private readonly SoundManager m_sound;

    public SoundTests()
    {
        var layer = new Template<MusicLayer>("Layer", obj => obj.Add(new AudioSource()).Owner.Add(new MusicLayer()));
        m_sound = m_world.Spawn(new AudioSource()).Owner.Add(new SoundManager { layerPrefab = layer, syncDelaySamples = 0 });
    }

    /// <summary>
    /// Voices with no gain are left out, so a muted clip counts as silent even while it runs. Names
    /// come in the mixer's order, which the expected strings rely on.
    /// </summary>
    private string Audible =>
        string.Join(' ', m_world.Engine.Mixer.Voices.ToArray().Where(voice => voice.Gain > 0).Select(voice => voice.Clip.Name));

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData(45)]
    [InlineData(60)]
    public void A_synchronised_change_waits_for_the_end_of_the_loop_and_comes_in_step(int frameRate)
    {
        App.TargetFrameRate = frameRate;
        m_sound.PlayMusic(m_verse, syncTime: false);
        m_world.RunSeconds(1.5);
        m_sound.PlayMusic(m_chorus, syncTime: true);
        // The verse has now run 2.8 seconds of its loop of just over three, so the change is still
        // waiting. One second later both tunes sound in the crossfade, and after two more only the
        // chorus is left.
        m_world.RunSeconds(1.3);
        Assert.Equal("Verse", Audible);

        m_world.RunSeconds(1);
        var voices = m_world.Engine.Mixer.Voices;
        Assert.Equal("Verse Chorus", Audible);
        Assert.Equal(voices[0].Position, voices[1].Position, tolerance: 1);

        m_world.RunSeconds(2);
        Assert.Equal("Chorus", Audible);
    }

    [Fact]
    public void A_sting_silences_the_music_until_it_is_asked_for_again()
    {
        m_sound.PlayMusic(m_verse, syncTime: false);
        m_world.RunSeconds(2);
        m_sound.PlaySting(new AudioClip("Sting", AudioClip.SampleRate), loop: false);
        Assert.Equal("Sting", AudibleAfter(0.5));
        // The sting lasts one second and ended long ago, yet the verse stays silent until
        // PlayMusic is called again, even with the same clip.
        Assert.Equal("", AudibleAfter(2));

        m_sound.PlayMusic(m_verse, syncTime: false);
        Assert.Equal("Verse", AudibleAfter(0.5));
    }

    [Fact]
    public void Each_switch_silences_its_own_sounds_and_brings_the_loops_back()
    {
        m_sound.PlayMusic(m_verse, syncTime: false);
        m_world.Spawn(new AudioSource { Clip = new AudioClip("Wind", 1000), Loop = true }).Owner.Add(new SoundEffect());
        m_world.RunSeconds(2);

        m_sound.MusicEnabled = false;
        Assert.Equal("Wind", AudibleAfter(1.5));

        (m_sound.MusicEnabled, m_sound.SFXEnabled) = (true, false);
        // A sound asked for while effects are off must be dropped, not muted: this clip lasts
        // three seconds and would otherwise be heard when the switch comes back on 1.5 seconds
        // later.
        m_sound.PlaySound(m_chorus);
        Assert.Equal("Verse", AudibleAfter(1.5));

        m_sound.SFXEnabled = true;
        Assert.Equal("Verse Wind", AudibleAfter(0.1));
    }

    [Fact]
    public void Effects_that_come_and_go_follow_the_switch_without_allocating()
    {
        var effects = new SceneObject[40];
        for (var i = 0; i < effects.Length; i++)
            effects[i] = m_world.Spawn(new AudioSource { Clip = new AudioClip($"Wind{i}", 1000) }).Owner;
        effects[0].Add(new SoundEffect());
        for (var i = 1; i < effects.Length; i++)
            effects[i].Add(new SoundEffect { playOnAwake = false });
        // The first round lets the listener lists grow to their full size before allocation is
        // measured.
        ComeAndGo();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ComeAndGo();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A disabled effect has to give up its listener, or objects that come and go would pile up
        // in the static events.
        var listening = StaticState.Of(typeof(Pool).Assembly).ListenerCount;
        effects[1].SetActive(false);
        Assert.Equal(listening - 1, StaticState.Of(typeof(Pool).Assembly).ListenerCount);

        effects[0].Require<AudioSource>().Loop = true;
        effects[0].Require<SoundEffect>().PlaySound();
        Assert.Equal("Wind0", AudibleAfter(0.1));
        m_sound.SFXEnabled = false;
        Assert.Equal("", AudibleAfter(0.1));

        void ComeAndGo()
        {
            for (var i = 1; i < effects.Length; i++)
            {
                effects[i].SetActive(false);
                effects[i].SetActive(true);
            }
        }
    }

    [Fact]
    public void The_mixer_plays_a_repeated_piece_twice_and_goes_round()
    {
        m_world.Spawn(new MusicMixer()).RequestMusic([m_verse, m_verse, m_chorus]);
        m_world.RunSeconds(2.5);
        // The samples fall at 2.5, 5.5, 8.5 and 11.5 seconds, one inside each piece of about three
        // seconds; the fourth can only be the list starting over.
        Assert.Equal(["Verse", "Verse", "Chorus", "Verse"], [Audible, AudibleAfter(3), AudibleAfter(3), AudibleAfter(3)]);
    }

    private string AudibleAfter(double seconds)
    {
        m_world.RunSeconds(seconds);
        return Audible;
    }
}
