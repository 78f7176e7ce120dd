/*
 * Defines each window as a template made by Notice, which lays out the common parts through
 * MakeNotice, lets a callback add the buttons and returns the panel. What a button does lies in
 * its component class, and several windows share such classes, so a change to one of them can
 * reach more than one window. MakeNotice and AddNoticeAction offer the same layout to code outside
 * this class.
 */
using static Vandrel.Content.EditionArt;
using Window = Vandrel.Platform.Template<Vandrel.GUITransitionAnimator>;

namespace Vandrel.Content;

/// <summary>The windows of the distribution channels: a heading, a picture, a few words and their buttons.</summary>
internal static class ChannelWindows
{
    /// <summary>
    /// Goes to the pop-up and to its buttons alike, so that they are laid out for the same frame.
    /// </summary>
    private static readonly Vector2 Size = new(14, 11.6f);

    /// <summary>
    /// Both buttons have the same component type, but only the first is set to answer Enter, so one
    /// key press does not set off two.
    /// </summary>
    public static readonly Window Service = Notice("ServiceWindow", "SERVICE", Promotions["helpdesk"], window =>
    {
        window.AddAction("ServiceOkButton", new GUIserviceclosebutton { clickOnEnterPress = true }, "EDITION_OK", Size);
        window.AddDismiss("ServiceCloseButton", new GUIserviceclosebutton(), Size);
    }, dims: true);

    /// <summary>
    /// The only button, so it takes both the back key and Enter. The depth is set from Popups.Front
    /// instead of the usual Depth.Popup.
    /// </summary>
    public static readonly Window StoreReward = Notice("ZellCallback", "ZELL_REWARD", Rewards["sack"], window =>
        window.AddAction("CloseButton", new ZellCloseBtn { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_OK", Size), z: Popups.Front - 2);

    public static readonly Window StorePush = Notice("ZellPush", "ZELL_PUSH", Rewards["coins"], window =>
    {
        window.AddAction("ZellPushCoinBtn", new ZellPushCoinBtn(), "EDITION_LOOK", Size);
        window.AddDismiss("push1CloseButton", new ZellCloseBtn(), Size);
    });

    public static readonly Window SequelTeaser = Notice("TorvikPush1", "TORVIK1", SequelBanner.Whole, window =>
        window.AddAction(
            "push1CloseButton", new Closetorvikwindow { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_OK", Size));

    public static readonly Window SequelCode = Notice("TorvikPush2", "TORVIK2", SequelBanner.Whole, window =>
    {
        window.AddAction("push2okbutton", new Oktorvikwindow(), "TORVIK2_OK", Size);
        window.AddDismiss("push2CloseButton", new Closetorvikwindow(), Size);
    });

    /// <summary>
    /// Has the same two button types as SequelCode; only the object names, the picture's words and
    /// the label differ.
    /// </summary>
    public static readonly Window SequelDownload = Notice("TorvikPush3", "TORVIK3", SequelBanner.Whole, window =>
    {
        window.AddAction("push3okbutton", new Oktorvikwindow(), "EDITION_DOWNLOAD", Size);
        window.AddDismiss("push3tCloseButton", new Closetorvikwindow(), Size);
    });

    /// <summary>
    /// Closes through the same component as the sequel windows, so a change to Closetorvikwindow
    /// affects this one as well.
    /// </summary>
    public static readonly Window NewYear = Notice("NewYearPush", "NEWYEAR", Promotions["festival"], window =>
        window.AddAction(
            "newyearCloseButton", new Closetorvikwindow { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_THANKS",
            Size));

    public static readonly Window GetGold = Notice("GetGold", "GETGOLD", Rewards["chest"], window =>
        window.AddAction("GetGoldClose", new GUIGetGoldColse { clickOnEnterPress = true }, "EDITION_CLAIM", Size), dims: true);

    public static readonly Window Activity = Notice("QuenorActivity", "QUENOR", Rewards["chat"], window =>
    {
        // Read each time the window is built, not once at start-up. With a page set, two buttons
        // stand at 2.9 and -2.9 on either side of the middle; with an empty setting, the join
        // button stands alone at 0.
        var hasPage = App.Settings[EditionSettings.ActivityPage] != "";
        var join = window.AddAction("QuenorJoin", new GUIQuenorActivityButton(), "QUENOR_JOIN", Size, hasPage ? 2.9f : 0);
        if (hasPage)
            window.AddAction("QuenorPage", new GUIQuenorActivityButtonUrl(), "EDITION_LOOK", Size, -2.9f, ButtonColor.Teal);
        // Needs the join button's object, so it can only be added after that button has been made.
        window.Add(new GUIQuenor { obj = join.Owner });
        window.AddDismiss("QuenorClose", new GUIQuenorCloseButton(), Size);
    }, dims: true);

    public static readonly Window FestivalDraw = Notice("BelvoyActivity", "BELVOY_DRAW", Promotions["festival"], window =>
    {
        window.AddAction("ClickGift", new GUIBelvoyClick(), "BELVOY_DRAW_OK", Size);
        window.AddDismiss("CloseBelvoyActivity", new GUIBelvoyActivityCloseButton(), Size);
    }, dims: true);

    public static readonly Window FestivalNotice = Notice("BelvoyNotice", "BELVOY_NOTICE", Rewards["gift"], window =>
    {
        window.AddAction("GetGift", new GUIGetGiftButton { clickOnEnterPress = true }, "EDITION_CLAIM", Size);
        window.AddDismiss("CloseBelvoyNotice", new GUIBelvoyActivityCloseButton(), Size);
    }, dims: true);

    /// <summary>Makes the object a pop-up with the heading and the words of a key's "_TITLE" and "_TEXT".</summary>
    public static GUITransitionAnimator MakeNotice(
        this SceneObject window, string key, Picture picture, bool dims, float z = Depth.Popup)
    {
        var panel = window.MakePopup($"{key}_TITLE", Size, dims, z);
        // Works out a width that keeps the picture's proportions: the height is 1.6 times its own
        // but at most 4.2. A picture of 2 by 2 is shown 3.2 wide; one of 8 by 4 would be 6.4 high,
        // so it is held to 4.2 and shown 8.4 wide.
        window.AddShowpiece(picture, MathF.Min(4.2f, 1.6f * picture.Size.Y) * picture.Size.X / picture.Size.Y, y: 1.45f);
        window.AddLabel($"{key}_TEXT", TypeStyle.Body.Within(12, 2), y: -1.95f);
        return panel;
    }

    /// <summary>
    /// Supplies the private Size, so callers need not know the frame, and returns the button for
    /// further wiring.
    /// </summary>
    public static T AddNoticeAction<T>(
        this SceneObject window, string name, T button, string key, float x = 0, ButtonColor color = ButtonColor.Gold)
        where T : GUIButton => window.AddAction(name, button, key, Size, x, color);

    /// <summary>
    /// The picture is looked up as soon as the field is set up, whereas the layout and the buttons
    /// wait until the template is built.
    /// </summary>
    private static Window Notice(
        string name, string key, Picture picture, Action<SceneObject> addButtons, bool dims = false, float z = Depth.Popup) =>
        new(name, window =>
        {
            // The pop-up comes first, so addButtons receives a window that already has its panel,
            // heading and picture.
            var panel = window.MakeNotice(key, picture, dims, z);
            addButtons(window);
            return panel;
        });
}
