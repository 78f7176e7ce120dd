namespace Vandrel.Content;

/// <summary>The eight offer windows: four packages, each as a wide main window and a narrow sub window.</summary>
internal static class OfferWindows
{
    private const int LinesEach = 3;

    public static readonly OfferTemplates Main = Variant("m", MainLayout);
    public static readonly OfferTemplates Sub = Variant("s", SubLayout);

    private delegate void Layout(SceneObject window, Offer offer, out Vector2 size, out GUITransitionAnimator panel);

    private static OfferTemplates Variant(string prefix, Layout layout) => new(
        Window(prefix, new("coin", EditionArt.Rewards["chest"], 5), layout),
        Window(prefix, new("onedime", EditionArt.Rewards["gift"], 5), layout),
        Window(prefix, new("slope", EditionArt.Promotions["slopes"], 7.6f), layout),
        Window(prefix, new("suit", EditionArt.Promotions["suits"], 7.6f), layout));

    private static Template<GUITransitionAnimator> Window(string prefix, Offer offer, Layout layout) => new($"{prefix}{offer.Kind}push", window =>
    {
        layout(window, offer, out var size, out var panel);
        window.AddAction(prefix + offer.Kind + pushwindowokbutton.NameSuffix, new pushwindowokbutton(), "OFFER_TAKE", size);
        window.AddDismiss(prefix + offer.Kind + pushwindowclosebutton.NameSuffix, new pushwindowclosebutton(), size);
        return panel;
    });

    private static void MainLayout(SceneObject window, Offer offer, out Vector2 size, out GUITransitionAnimator panel)
    {
        size = new Vector2(18, 10.6f);
        panel = window.MakePopup(offer.Key("TITLE"), size, dims: false);
        window.AddShowpiece(offer.Picture, offer.Width, -4.5f, 0.35f);
        AddContents(window, offer, new Rect(4.1f, 2.1f, 8, 1.5f));
    }

    private static void SubLayout(SceneObject window, Offer offer, out Vector2 size, out GUITransitionAnimator panel)
    {
        size = new Vector2(11, 13);
        panel = window.MakePopup(offer.Key("TITLE"), size, dims: false);
        window.AddShowpiece(offer.Picture, 0.75f * offer.Width, y: 2.5f);
        AddContents(window, offer, new Rect(0, -0.55f, 9, 1));
    }

    /// <param name="first">The middle and the size of the first line.</param>
    private static void AddContents(SceneObject window, Offer offer, Rect first)
    {
        for (var i = 0; i < LinesEach; i++)
        {
            var line = window.AddChild("Line", first.X, first.Y - i * first.Height * 1.17f);
            line.AddPlate(Palette.DeepNavy, first.Width, first.Height);
            line.AddSprite(EditionArt.Rewards["done"], 0.7f - first.Width / 2, width: 0.8f);
            line.AddLabel(offer.Key($"LINE{i + 1}"), TypeStyle.Body.Left.Within(first.Width - 1.7f), 1.35f - first.Width / 2);
        }
    }

    private sealed record Offer(string Kind, Picture Picture, float Width)
    {
        public string Key(string part) => $"OFFER_{Kind.ToUpperInvariant()}_{part}";
    }
}
