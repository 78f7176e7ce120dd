/*
 * Builds the help window: a picture page with title, caption and page dots, a separate thank-you
 * page, and arrows on both sides. The Window template makes the panel and both pages first, then
 * gives everything to one GUITutorials component, which also receives the page sets, the news
 * cards and the pop-ups of TitlePopups. The small helpers below only create parts and return them
 * for that initializer.
 */
using static Vandrel.GUITutorials;

namespace Vandrel.Content;

/// <summary>The help window and its pages.</summary>
public static class HelpScreen
{
    /// <summary>
    /// Width and Height size the panel, place the close button and, halved, become the component's
    /// radius and height, so a resize here reaches all of them.
    /// </summary>
    private const float Width = 18;
    private const float Height = 11.4f;
    /// <summary>
    /// Centre line of the page picture, shared by the arrows so that they stay level with it.
    /// </summary>
    private const float PageY = 0.85f;

    /// <summary>
    /// One page dot. Both states are built on the same spot, the active one slightly larger (0.42
    /// against 0.34), and GUIPageBlip gets the two objects to choose between.
    /// </summary>
    private static readonly Template<GUIPageBlip> Blip = new("PageBlip", blip =>
    {
        blip.Layer = Layers.Gui;
        return blip.Add(new GUIPageBlip
        {
            radius = 0.2f,
            inactiveSprite = blip.AddPill(Palette.Mist with { A = 0.5f }, 0.34f, 0.34f).Owner,
            activeSprite = blip.AddPill(Palette.Gold, 0.42f, 0.42f).Owner,
        });
    });

    public static readonly Template<GUITutorials> Window = new("Help", window =>
    {
        // The smaller depth puts this window half a unit in front of those that use Depth.Window
        // itself.
        var panel = window.MakeWindow(null, Width, Height, y: 1.3f, Depth.Window - 0.5f);
        // The picture page and the thank-you page are siblings at the same depth, so either can be
        // shown without the other.
        var page = window.AddChild("Page", z: -0.1f);
        var thanks = AddThankYou(window.AddChild("ThankYou", z: -0.1f));
        // The page is stacked by hand: the picture, 6 high around 0.85, ends at -2.15, the title
        // follows at -2.72, the caption at -4.05 and the dots at -5.15, above the panel's lower
        // edge at -5.7. A taller picture means moving all of these.
        return window.Add(new GUITutorials
        {
            transitionAnimator = panel,
            radius = Width / 2,
            height = Height / 2,
            autoShowDelay = 2,
            updateNewsList = NewsCards.All,
            ratingPopup = TitlePopups.Rating,
            profileBackupPopup = TitlePopups.Backup,
            profileSyncPopup = TitlePopups.Sync,
            headingText = window.AddValue("Heading", TypeStyle.Title.Gold.Within(12), 0, 4.65f, -0.3f),
            categoryHeadings =
                ["HELP_GENERAL", "HELP_STARTING_RIDERS", "HELP_SLOPES", "HELP_MORE_SLOPES", "HELP_THANK_YOU", "HELP_GENERAL"],
            pageSets =
            [
                Pages(Category.None, "help_jump", "help_flip", "help_ride", "help_escape"),
                Pages(Category.StartingSkier, "help_riders"),
                Pages(Category.Trail, "help_signs"),
                Pages(Category.TrailUnlock, "help_unlock"),
                Pages(Category.ThankYou, "help_thanks"),
            ],
            how2_window = page,
            pageSprite = page.AddQuad("Picture", new Material("HelpPage"), new Vector2(16, 6), 0, PageY, -0.1f),
            pageTitle = page.AddValue("Title", TypeStyle.Heading.Gold.Within(15), 0, -2.72f),
            pageCaption = page.AddValue("Caption", (TypeStyle.Body with { Size = 0.64f }).Within(15.6f, lines: 2), 0, -4.05f),
            pageBlipPrefab = Blip,
            pageBlipOffset = new Vector3(0, -5.15f, -0.1f),
            pageBlipSeparation = 0.7f,
            leftButton = AddArrow(window, "HelpPreviousButton", Icons.Left, -1),
            rightButton = AddArrow(window, "HelpNextButton", Icons.Right, +1),
            closeButton = window.AddCloseButton("HelpCloseButton", new GUIButton { clickOnBackPress = true }, Width, Height),
            closeButtonSound = Sounds.Tick,
            thankYouObject = thanks,
            thankYouTextObject = AddThankYouText(window.AddChild("ThankYouText", z: -0.2f)),
        });
    });

    /// <summary>
    /// The set's name is derived from the category, so renaming a category renames its set.
    /// Pages(Category.Trail, "help_signs") gives a set named "Trail" with one page.
    /// </summary>
    private static PageSet Pages(Category category, params string[] pageNames) =>
        new() { name = category.ToString(), category = category, pageNames = pageNames };

    /// <summary>
    /// Expects side to be -1 or +1, since position, colour, direction and keys all follow from its
    /// sign.
    /// </summary>
    private static GUITutorialPageButton AddArrow(SceneObject window, string name, Picture icon, int side)
    {
        var look = new ButtonLook(icon, Color: side > 0 ? ButtonColor.Gold : ButtonColor.Navy, Height: 2.4f);
        var arrow = new GUITutorialPageButton { moveRight = side > 0, clickOnForwardPress = side > 0, clickOnPreviousPress = side < 0 };
        // The centre falls on the window's edge, at x -9 or +9, so half of the arrow stands
        // outside the panel.
        window.AddButton(name, arrow, look, side * Width / 2, PageY, -0.3f);
        arrow.SoundOnClick(Sounds.PageTurn);
        return arrow;
    }

    /// <summary>
    /// Fills the object it is given and returns that same object, so the caller can create and fill
    /// it in one expression.
    /// </summary>
    private static SceneObject AddThankYou(SceneObject panel)
    {
        panel.AddPlate(Palette.DeepNavy, 16, 8.6f, 0, -0.55f);
        // The glow is wider than the portrait at the same place, 3.2 against 2.8, so a rim of it
        // shows around the figure.
        panel.AddSprite(Icons.Glow, -6.4f, -2.9f, width: 3.2f).Tinted(Palette.Mist);
        panel.AddSprite(FigureArt.Penguin["portrait"], -6.4f, -3, width: 2.8f);
        panel.AddSprite(FigureArt.Yeti["portrait"], 6.3f, -2.6f, width: 3.6f).Scaled(-1);
        panel.AddSprite(Icons.Heart, -6.3f, -0.6f, width: 1.1f).Tinted(Palette.Red).Turned(12);
        panel.AddSprite(Icons.Heart, 6.4f, 0.1f, width: 1.3f).Tinted(Palette.Red).Turned(-12);
        return panel;
    }

    /// <summary>
    /// The letter has an object of its own, in front of the pictures, so the component can handle
    /// it apart from them.
    /// </summary>
    private static SceneObject AddThankYouText(SceneObject scroll)
    {
        scroll.AddLabel("HELP_THANKS_LETTER", TypeStyle.Heading.Within(9.6f, lines: 5), 0, -1);
        return scroll;
    }
}
