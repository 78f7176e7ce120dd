/*
 * Makes the offer windows from two layouts and four kinds of package. Variant runs one layout
 * through Window for the four kinds, and Window answers a template whose body runs when a window
 * is made. Pictures are looked up earlier, while Main and Sub are initialized.
 */
namespace Vandrel.Content;

/// <summary>The eight offer windows: four packages, each as a wide main window and a narrow sub window.</summary>
internal static class OfferWindows
{
    private const int LinesEach = 3;

    public static readonly OfferTemplates Main =
        Variant(new("m", new(18, 10.6f), new(-4.5f, 0.35f), 1, new(4.1f, 2.1f, 8, 1.5f)));
    public static readonly OfferTemplates Sub = Variant(new("s", new(11, 13), new(0, 2.5f), 0.75f, new(0, -0.55f, 9, 1)));

    /// <summary>
    /// The arguments are positional, so their order decides which package lands in which member of
    /// OfferTemplates.
    /// </summary>
    private static OfferTemplates Variant(Layout layout) => new(
        Window(layout, "coin", new Sheet("gui_item_product_coinbigpackage").Whole, 5.4f),
        Window(layout, "onedime", EditionArt.Rewards["gift"], 5),
        Window(layout, "slope", EditionArt.Promotions["slopes"], 7.6f),
        Window(layout, "suit", EditionArt.Promotions["suits"], 7.6f));

    private static Template<GUITransitionAnimator> Window(Layout layout, string kind, Picture picture, float width)
    {
        // For "m" and "coin" the stem is "mcoin", the window "mcoinpush" and the key "OFFER_COIN".
        // The invariant upper case keeps the key the same in cultures that capitalize "i"
        // differently.
        var (stem, key) = (layout.Prefix + kind, $"OFFER_{kind.ToUpperInvariant()}");
        return new(stem + "push", window =>
        {
            var panel = window.MakePopup(key + "_TITLE", layout.Size, dims: false);
            window.AddShowpiece(picture, width * layout.PictureScale, layout.PictureAt.X, layout.PictureAt.Y);
            AddContents(window, key, layout.FirstLine);
            window.AddAction(stem + pushwindowokbutton.NameSuffix, new pushwindowokbutton { clickOnEnterPress = true }, "OFFER_TAKE", layout.Size)
                .GetsReadyFirst();
            window.AddDismiss(stem + pushwindowclosebutton.NameSuffix, new pushwindowclosebutton(), layout.Size);
            return panel;
        });
    }

    /// <summary>
    /// Lines step down by 1.17 heights, leaving a gap of 0.17. In the main layout they stand at y
    /// 2.1, 0.345 and -1.41. The tick and the words are measured from the plate's left edge.
    /// </summary>
    private static void AddContents(SceneObject window, string key, Rect first)
    {
        for (var i = 0; i < LinesEach; i++)
        {
            var line = window.AddChild("Line", first.X, first.Y - i * first.Height * 1.17f);
            line.AddPlate(Palette.DeepNavy, first.Width, first.Height);
            line.AddSprite(EditionArt.Rewards["done"], 0.7f - first.Width / 2, width: 0.8f);
            line.AddLabel($"{key}_LINE{i + 1}", TypeStyle.Body.Left.Within(first.Width - 1.7f), 1.35f - first.Width / 2);
        }
    }

    /// <param name="FirstLine">The middle and the size of the first line of the package's contents.</param>
    private sealed record Layout(string Prefix, Vector2 Size, Vector2 PictureAt, float PictureScale, Rect FirstLine);
}
