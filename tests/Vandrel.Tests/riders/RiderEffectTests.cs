/*
 * Exercises rider effects in a live test world: trails, looping engine sounds, voice lines and
 * secondary motion. Each test spawns a component, advances the world by frames or seconds, then
 * reads the result from the line renderer, audio source or transform beside it. The world belongs
 * to the piste, which is disposed with the test class. Sound tests first spawn a sound manager
 * through the helpers at the end.
 */
namespace Vandrel.Tests;

public sealed class RiderEffectTests : IDisposable
{
    private static readonly AudioClip Hum = new("hum", AudioClip.SampleRate * 5);
    private static readonly AudioClip Whistle = new("whistle", AudioClip.SampleRate * 5);

    private readonly Piste m_piste = new();

    private TestWorld World => m_piste.World;

    public void Dispose() => m_piste.Dispose();

    [Fact]
    public void A_trail_keeps_its_newest_points_and_makes_none_for_small_moves()
    {
        var trail = World.Spawn(new FXTrail { maxSegments = 3, minSegmentDistance = 1 });
        var line = trail.Require<LineRenderer>();

        // The move from 4 to 4.5 is shorter than the minimum distance of 1, so it adds no point.
        // Of the points at 1, 2, 3 and 4 the limit of three drops the oldest, and index 0 holds
        // the newest.
        foreach (var x in (float[])[1, 2, 3, 4, 4.5f])
        {
            trail.Transform.Position = new(x, 0, 0);
            World.RunFrame();
        }

        Assert.Equal([4, 3, 2], Enumerable.Range(0, line.VertexCount).Select(i => line.GetPosition(i).X));
    }

    [Fact]
    public void A_boost_trail_fades_and_goes()
    {
        var trail = World.Spawn(new FXBoostTrail { lifeTime = 1 });

        World.RunSeconds(0.5);
        Assert.Equal(0.5, trail.Require<LineRenderer>().StartColor.A, 0.02);
        World.RunSeconds(0.6);
        Assert.False(trail.Owner.ActiveSelf);
    }

    [Fact]
    public void An_engine_changes_loop_in_a_long_flight_and_resumes_after_effects_were_off()
    {
        var sounds = AddSoundManager();
        var rider = m_piste.Start(Piste.Form(_ => new PlayerSkier()));
        var audio = AddSounding(new EngineSounds
        {
            circleCollider = rider.Collider,
            groundLoopSound = Hum,
            airLoopSound = Whistle,
        }).Require<AudioSource>();

        sounds.SFXEnabled = false;
        World.RunFrame();
        Assert.False(audio.IsPlaying);
        sounds.SFXEnabled = true;
        World.RunSeconds(0.5);
        Assert.True(audio.IsPlaying);

        rider.Collider.ApplyJumpImpulse(Vector3.Up * 25);
        World.RunSeconds(1.2);
        Assert.Same(Whistle, audio.Clip);
        World.RunUntil(() => audio.Clip == Hum, 3);
        // The wait ends as soon as the hum is back, yet it is already 1.5 to 2 seconds into its
        // clip, so the ground loop does not start again from zero.
        Assert.InRange(audio.TimeSamples, AudioClip.SampleRate * 1.5, AudioClip.SampleRate * 2);
    }

    [Fact]
    public void Only_a_forced_line_interrupts_the_voice()
    {
        AddSoundManager();
        var voice = AddSounding(new VOSource());
        var audio = voice.Require<AudioSource>();

        voice.PlayVO(Hum);
        // A list of one makes the random choice certain.
        voice.PlayRandomVO([Whistle]);
        Assert.Same(Hum, audio.Clip);
        voice.PlayRandomVO([Whistle], force: true);
        Assert.Same(Whistle, audio.Clip);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 20)]
    public void A_carried_thing_leans_into_its_motion_no_further_than_its_limit(float heading, float expected)
    {
        // The parent is turned to 350 degrees. A heading of 10 is 20 degrees away, within the
        // limit of 30, so it is reached. A heading of 40 is 50 away, so the lean stops at 350 +
        // 30, which wraps to 20.
        var parent = new SceneObject("Parent");
        parent.Transform.Rotation = Rotations.AboutZ(350);
        parent.Add(new Translator { velocity = Rotations.AboutZ(heading) * Vector3.Right * 6 });
        var carried = parent.AddChild("Carried").Add(new SecondaryMotion { rotationLimit = 30 });

        World.RunSeconds(3);

        Assert.Equal(expected, carried.Transform.Rotation.AngleZ, 0.1);
    }

    private SoundManager AddSoundManager() =>
        AddSounding(new SoundManager { layerPrefab = new Template<MusicLayer>("Layer", AddLayer) });

    private static MusicLayer AddLayer(SceneObject obj) => obj.Add(new AudioSource()).Owner.Add(new MusicLayer());

    /// <summary>
    /// The audio source is spawned first and shares its object with the component, which is how the
    /// tests can require it from there.
    /// </summary>
    private T AddSounding<T>(T component) where T : Component => World.Spawn(new AudioSource()).Owner.Add(component);
}
