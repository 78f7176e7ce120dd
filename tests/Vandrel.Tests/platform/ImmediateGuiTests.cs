/*
 * Drives the immediate-mode GUI with pointer and keys. Each test gives GuiPlayer.Show a closure
 * that draws the controls and keeps their results in captured locals, then finds controls by the
 * text they show and checks those locals.
 */
namespace Vandrel.Tests;

public sealed class ImmediateGuiTests
{
    [Fact]
    public void Buttons_toggles_and_fields_answer_the_mouse_and_the_keyboard()
    {
        using var world = new TestWorld();
        var (clicks, ticked, name) = (0, false, "Ann");
        GuiPlayer.Show(() =>
        {
            using var row = Gui.Row(boxed: true);
            clicks += Gui.Button("Go") ? 1 : 0;
            Gui.FlexibleSpace();
            ticked = Gui.Toggle(ticked, "Tick");
            name = Gui.TextField(name, 200);
        });

        world.ClickControl("Go");
        world.ClickControl("Tick");
        world.ClickControl("Ann");
        // The click before this put the keys in the field: the backspace cuts "Ann" to "An", and
        // "dy" makes "Andy". The end of the line closes the edit, so the next line changes
        // nothing.
        world.TypeLine("\bdy");
        world.TypeLine("unheard");

        Assert.Equal((1, true, "Andy"), (clicks, ticked, name));
        Assert.InRange(world.Engine.Gui.Find("Andy")[0].X, 1100, 1280);
    }

    [Fact]
    public void Dragging_a_scroll_view_brings_hidden_rows_in_without_clicking_any()
    {
        using var world = new TestWorld();
        var (position, clicks) = (Vector2.Zero, 0);
        GuiPlayer.Show(() =>
        {
            using var view = Gui.ScrollView(ref position, height: 200);
            for (var i = 0; i < 10; i++)
                clicks += Gui.Button($"Row {i}") ? 1 : 0;
        });
        world.RunFrames(2);
        Assert.Empty(world.Engine.Gui.Find("Row 9"));

        var start = world.Engine.Gui.Find("Row 5")[0];
        world.Input.MovePointer(start);
        world.Input.Press(Key.Mouse);
        world.RunFrame();
        // The press and the release both fall on rows, but the movement between them makes this a
        // drag, so no button may count it as a click.
        world.Input.MovePointer(start + new Vector2(0, 150));
        world.RunFrame();
        world.Input.Release(Key.Mouse);
        world.RunFrames(2);

        Assert.Equal(0, clicks);
        Assert.Empty(world.Engine.Gui.Find("Row 0"));
        Assert.Single(world.Engine.Gui.Find("Row 9"));
    }
}
