/*
 * Pins down the order in which components wake, start, update and end, and checks timing,
 * templates and reparenting. Probes write their label and hook into the shared list m_calls, and
 * Calls returns that list and empties it. A bare Calls() before the step under test therefore
 * throws away the entries of the set-up. xUnit makes a new instance of the class for each test, so
 * each has its own world and list, and Dispose closes the world.
 */
namespace Vandrel.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private readonly List<string> m_calls = [];

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_tree_wakes_whole_before_any_of_it_is_enabled_and_an_inactive_branch_waits()
    {
        // The root's probe is added last and still wakes first, so the order follows the tree and
        // not the order of adding.
        var root = new Template("Tree", tree =>
        {
            tree.AddChild("Child").Add(Probe("child"));
            tree.AddChild("Hidden").Add(Probe("hidden")).Owner.SetActive(false);
            tree.Add(Probe("root"));
        }).Instantiate();
        Assert.Equal("root.wake child.wake root.enable child.enable", Calls());

        root.Transform.Find("Hidden")!.Owner.SetActive(true);
        Assert.Equal("hidden.wake hidden.enable", Calls());

        // The whole tree is disabled before any of it is destroyed, so a disable hook still finds
        // its parents and children undestroyed.
        root.Destroy();
        Assert.Equal("root.disable child.disable hidden.disable root.destroy child.destroy hidden.destroy", Calls());
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_each_stage_by_rank()
    {
        var plain = m_world.Spawn(Probe("plain"));
        // Spawned second but ranked first: body goes ahead of plain in step, update and late,
        // while the two starts keep the order of spawning.
        m_world.Spawn(new Probe("body", m_calls, Rank.First));
        // A delay of 0 does not run the call on the spot. It waits for the coming frame, after the
        // updates and before the routines.
        plain.CallAfter(0, () => m_calls.Add("call"));
        plain.StartRoutine(NoteNextFrame());
        Calls();

        m_world.RunFrame();
        Assert.Equal(
            "plain.start body.start body.step plain.step body.update plain.update call routine body.late plain.late", Calls());
    }

    [Fact]
    public void A_maker_starts_before_what_it_made_while_waking()
    {
        var maker = Probe("maker");
        // The window is made inside the maker's wake, before the maker has been enabled, yet the
        // maker must start first.
        maker.On["wake"] = () => m_world.Spawn(Probe("window"));
        m_world.Spawn(maker);
        Calls();

        m_world.RunFrame(0);
        Assert.StartsWith("maker.start window.start", Calls());
    }

    [Fact]
    public void Hooks_may_create_disable_and_destroy_in_mid_pass()
    {
        var (first, doomed, paused, last) = (Spawn("first"), Spawn("doomed"), Spawn("paused"), Spawn("last"));
        m_world.RunFrame(0);
        // The pass must bear changes to the objects it is walking over. Doomed and paused lose the
        // update they were due, last still gets its own, and new wakes at once but starts only
        // after the updates, in time for late.
        first.On["update"] = () =>
        {
            doomed.Owner.Destroy();
            paused.Enabled = false;
            Spawn("new");
            first.Owner.Destroy();
        };
        Calls();

        m_world.RunFrame(0);
        Assert.Equal(
            "first.update doomed.disable doomed.destroy paused.disable new.wake new.enable first.disable first.destroy "
            + "last.update new.start last.late new.late",
            Calls());
        Assert.True(last.IsRunning);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        Spawn("faulty").On["update"] = () => throw new InvalidOperationException("Broken binding");
        Spawn("sound");
        m_world.RunFrame(0);

        Assert.Contains("sound.update", m_calls);
        // Assert.Single returns the only element, so this checks both that one exception was
        // logged and which one.
        Assert.Contains("Broken binding", Assert.Single(m_world.Exceptions));
        m_world.Exceptions.Clear();
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_passes()
    {
        var probe = Spawn("probe");
        m_world.RunFrame();
        Time.Scale = 0;
        Tween.DefaultTimeBase = TimeBase.Real;
        Tween.MoveTo(probe.Owner, Vector3.One, 0.5f);
        // A zero delay in game time still falls due while game time stands still; the half second
        // below does not.
        probe.CallAfter(0, () => m_calls.Add("at once"));
        probe.CallAfter(0.5f, () => m_calls.Add("real"), TimeBase.Real);
        probe.CallAfter(0.5f, () => m_calls.Add("game"));
        Calls();

        m_world.RunSeconds(1);
        // Distinct folds the many frames into the first time each entry appears. No probe.step is
        // among them, since steps use up game time, and "game" is missing for the same reason.
        Assert.Equal(["probe.update", "at once", "probe.late", "real"], m_calls.Distinct());
        Assert.Equal((0, Vector3.One), (Time.Delta, probe.Transform.Position));
    }

    /// <summary>
    /// The counts are game time over step: 600 frames of 1/60 s are 10 s, or 600 steps; 600 of 1/45
    /// s are 13.33 s, or 300 steps of 2/45 s; 600 of 5 s count as 0.1 s each, 60 s in all, or 3600
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 1 / 60f, 600)]
    [InlineData(1 / 45.0, 2 / 45f, 300)]
    [InlineData(5, 1 / 60f, 3600)]
    public void Steps_keep_pace_with_game_time_and_a_long_frame_counts_as_a_tenth_of_a_second(double frame, float step, int steps)
    {
        Time.Step = step;
        Spawn("probe");
        for (var i = 0; i < 600; i++)
            m_world.RunFrame(frame);
        // Only the long frames may end one step short; the other cases must match exactly.
        Assert.InRange(m_calls.Count(call => call == "probe.step"), steps - (frame > 1 ? 1 : 0), steps);
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_and_destroying_ends_both()
    {
        var (sleeping, destroyed) = (Spawn("sleeping"), Spawn("destroyed"));
        foreach (var probe in new[] { sleeping, destroyed })
        {
            probe.StartRoutine(NoteNextFrame());
            probe.CallAfter(0, () => m_calls.Add("call"));
        }
        sleeping.Owner.SetActive(false);
        destroyed.Owner.Destroy();
        Calls();

        m_world.RunFrames(2);
        // The one "call" comes from sleeping. A second would mean that destroyed kept its call,
        // and "routine" that a routine had lived on.
        Assert.Equal("call", Calls());
    }

    [Fact]
    public void Templates_may_name_each_other_and_a_prototype_never_wakes()
    {
        Template<Link> crash = null!;
        // The lambda captures the variable crash, not its value. It must not run before the next
        // line has set crash, or Next would be null.
        var skier = new Template<Link>("Skier", obj => obj.Add(Probe("skier")).Owner.Add(new Link { Next = crash }));
        crash = new Template<Link>("Crash", obj => obj.Add(new Link { Next = skier }));

        Assert.Same(skier.Prototype, skier.Prototype.Next.Prototype.Next.Prototype);
        // The prototype's component counts as enabled, and still no hook of its probe has run.
        Assert.True(skier.Prototype.Enabled);
        Assert.Equal("", Calls());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_on_left_handed_axes()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        // The local offset of 1 on x doubles with the parent's scale and turns 90 degrees about y
        // to (0, 0, -2), which puts the child at (10, 0, -2).
        var child = parent.Owner.AddChild("Child", x: 1).Transform;
        Assert.True(Vector3.Distance(new Vector3(10, 0, -2), child.Position) < 1e-4f);

        // Without a parent, local values are world values, so the child takes over the scale of 2
        // as well.
        child.Parent = null;
        Assert.True(Vector3.Distance(new Vector3(10, 0, -2), child.LocalPosition) < 1e-4f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private Probe Probe(string label) => new(label, m_calls);

    private Probe Spawn(string label) => m_world.Spawn(Probe(label));

    /// <summary>
    /// Started before a frame, it makes its note during that frame, after the updates and delayed
    /// calls.
    /// </summary>
    private IEnumerable<Wait> NoteNextFrame()
    {
        yield return Wait.Frame;
        m_calls.Add("routine");
    }

    /// <summary>The hooks that have run since the last time of asking.</summary>
    private string Calls()
    {
        var calls = string.Join(' ', m_calls);
        m_calls.Clear();
        return calls;
    }

    private sealed class Link : Component
    {
        /// <summary>
        /// Holds a template and not a built object, so two of them can point at each other without
        /// end.
        /// </summary>
        public required ITemplate<Link> Next { get; init; }
    }
}
