/*
 * Measures how the settings card spreads its rows when the HD graphics row switches itself off.
 * The test calls GapsOnScreen once per screen size, and each call boots and disposes a game of its
 * own. GapsOnScreen reads world bounds through Bounds, so the differences are in the units of
 * rowPitch.
 */
namespace Vandrel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void A_setting_that_hides_itself_leaves_its_room_shared_above_and_below_the_others()
    {
        var (pitch, withHd) = GapsOnScreen(1920, 1080, expectHd: true);
        var (_, withoutHd) = GapsOnScreen(1280, 720, expectHd: false);

        // The hidden row frees one whole pitch, which is split evenly, so each gap grows by half
        // of it.
        Assert.Equal(pitch / 2, withoutHd.Above - withHd.Above, 3);
        Assert.Equal(pitch / 2, withoutHd.Below - withHd.Below, 3);
    }

    /// <summary>
    /// The room between the card's top and the first row, and between the last row and the controls' hint, in a game whose
    /// screen is of that size.
    /// </summary>
    private static (float Pitch, (float Above, float Below) Gaps) GapsOnScreen(int width, int height, bool expectHd)
    {
        // The size is set before the first frame, so the game boots with it already in place.
        using var game = RunningGame.OnTitle(beforeBoot: game => (game.Engine.Stage.Width, game.Engine.Stage.Height) = (width, height));
        game.OpenMenuEntry("SettingsButton");
        game.RunSeconds(1);
        var settings = SceneObject.FindAll<GUISettings>().Single(found => found.rows.Length > 0);
        var hd = settings.rows.Single(row => row.Owner.Get<GUIHDGraphicsButton>() is not null).Owner;
        Assert.Equal(expectHd, hd.ActiveSelf);

        var shown = settings.rows.Where(row => row.Owner.ActiveSelf).Select(row => Bounds(row.Owner, "plate")).ToArray();
        var slabs = settings.Owner.Transform.Children.Where(child => child.Owner.Name is "card" or "plate").ToArray();
        var card = Bounds(slabs.Single(slab => slab.Owner.Name == "card").Owner);
        var hint = Bounds(slabs.Single(slab => slab.Owner.Name == "plate").Owner);
        // Y grows upwards, and the rows must be listed from top to bottom for the first and last
        // to be the outer ones.
        return (settings.rowPitch, (card.Max.Y - shown[0].Max.Y, shown[^1].Min.Y - hint.Max.Y));
    }

    private static Bounds Bounds(SceneObject owner, string? child = null) =>
        (child is null ? owner : owner.Transform.Find(child)!.Owner).Get<MeshRenderer>()!.Bounds;
}
