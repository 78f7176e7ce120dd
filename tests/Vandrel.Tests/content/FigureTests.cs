/*
 * Builds figures by name and plays their animations by name. Each test opens a TestWorld, has
 * Spawn look the name up in Figures and build the figure under a new template root, then steps the
 * world so that its sprite can play. The two theories check which animations a sprite accepts and
 * where it settles after a passing one.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

public sealed class FigureTests
{
    private const string Travel = "idle push jump glide tuck";

    /// <summary>
    /// The names in the test data are keys here, and an unknown one throws. Entries that build a
    /// whole ride hand over just the mount or the rider, whichever figure is under test.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, Figure>> Figures = new()
    {
        ["skier"] = RiderFigure.Skiing,
        ["slider"] = RiderFigure.Sliding,
        ["frozen"] = parent => RiderFigure.Frozen(parent, out _),
        ["bed"] = parent => Rides.Bed(parent).Mount,
        ["surfer"] = parent => Rides.Penguin(parent).Rider,
        ["dangler"] = parent => Rides.Eagle(parent).Rider,
        ["yeti"] = parent => Creatures.Yeti(parent),
        ["bat"] = parent => Creatures.Bat(parent),
        ["sleeping wolf"] = parent => Creatures.Wolf(parent, Activity.Asleep),
        ["snowmobile"] = parent => Rides.WingedSnowmobile(parent).Mount,
    };

    [Theory]
    [InlineData("skier", Travel)]
    [InlineData("slider", "tumble bellyslide tap getup")]
    [InlineData("frozen", "frozen tap")]
    [InlineData("bed", "idle wake")]
    [InlineData("dangler", Travel)]
    [InlineData("yeti", Travel + " land")]
    [InlineData("bat", Travel + " land")]
    [InlineData("sleeping wolf", "sleeping wake")]
    [InlineData("snowmobile", Travel + " land")]
    public void A_figure_starts_on_its_first_animation_and_plays_all_that_it_is_asked_for(string figure, string animations)
    {
        using var world = new TestWorld();
        var sprite = Spawn(figure).Sprite;
        var names = animations.Split(' ');

        // The first word counts twice: with "idle wake" the figure must start on idle, and idle
        // must also play on request.
        Assert.Equal(names[0], sprite.CurrentAnimation);
        foreach (var name in names)
        {
            Assert.True(sprite.PlayAnimation(name), name);
            world.RunSeconds(1);
        }
    }

    // A rider pushes off only from "idle", and on the ground nothing else takes him back there from these.
    [Theory]
    [InlineData("skier", "push")]
    [InlineData("skier", "jump")]
    [InlineData("surfer", "jump")]
    [InlineData("yeti", "land")]
    public void A_passing_animation_ends_in_idle(string figure, string animation)
    {
        using var world = new TestWorld();
        var sprite = Spawn(figure).Sprite;

        Assert.True(sprite.PlayAnimation(animation));
        world.RunSeconds(1);

        Assert.Equal("idle", sprite.CurrentAnimation);
    }

    private static Figure Spawn(string name)
    {
        Figure? figure = null;
        // The figure is caught from inside the build callback, so Instantiate has to run that
        // callback before the return.
        new Template(name, root => figure = Figures[name](root)).Instantiate(Vector3.Zero, Quaternion.Identity);
        return figure!;
    }
}
