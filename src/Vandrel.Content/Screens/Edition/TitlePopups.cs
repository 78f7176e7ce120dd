/*
 * Holds templates whose builders hang sprites, texts and buttons under a given scene object and
 * return the one component that runs them. That component gets direct references to the pieces, so
 * each piece is made before the initializer or inside it. HelpScreen hands Rating, Backup and Sync
 * to its help window. The texts are named by locale keys, and the store pages come from
 * App.Settings.
 */
namespace Vandrel.Content;

/// <summary>The rating, backup and sync pop-ups, the sync indicator and the carousel of other games.</summary>
public static class TitlePopups
{
    public static readonly Template<GUIRatingPopup> Rating = new("RatingPopup", root =>
    {
        var size = new Vector2(16, 9.4f);
        var window = root.AddChild("Window");
        var panel = window.MakePopup("RATE_TITLE", size);
        // Five stars form an arch: the middle one is highest and widest, and the outer ones sink,
        // shrink and lean outwards. For i = 2 the star is at x 4.2 and y 1.07, 1.8 wide and turned
        // by -12; for i = 0 it is at 0 and 1.55, 2.2 wide and upright.
        for (var i = -2; i <= 2; i++)
            window.AddSprite(Icons.Star, 2.1f * i, 1.55f - 0.12f * i * i, width: 2.2f - 0.2f * Math.Abs(i)).Turned(-6 * i);

        // The three answers are 4.5 wide at a spacing of 4.9, which leaves 0.4 between neighbours.
        // The back key belongs to "RemindMe", so backing out counts as "later" and not as a
        // refusal.
        return root.Add(new GUIRatingPopup
        {
            transitionAnimator = panel,
            googlePlayInfo =
                new(App.Settings[EditionSettings.StorePage], LocaleManager.Text("RATE_LINE1"), LocaleManager.Text("RATE_LINE2")),
            textMesh1 = window.AddText("Line1", TypeStyle.Heading.Within(14), y: -0.4f),
            textMesh2 = window.AddText("Line2", TypeStyle.Body.Gold.Within(14), y: -1.4f),
            noThanksButton = window.AddAction("NoThanks", new GUIButton(), "RATE_NO", size, -4.9f, ButtonColor.Navy, 4.5f),
            remindMeButton = window.AddAction(
                "RemindMe", new GUIButton { clickOnBackPress = true }, "RATE_LATER", size, 0, ButtonColor.Teal, 4.5f),
            okayButton = window.AddAction("Okay", new GUIButton(), "RATE_OK", size, 4.9f, width: 4.5f),
            showSound = Sounds.Star,
            okaySound = Sounds.Reward,
            remindMeSound = Sounds.Toggle,
            noThanksSound = Sounds.Back,
        });
    });

    public static readonly Template<GUIProfileBackupPopup> Backup = new("ProfileBackupPopup", root =>
    {
        var window = root.AddChild("Window");
        // Back and Enter both press "Okay", so neither key can start a sign-in; that takes a press
        // on the button itself.
        return root.Add(new GUIProfileBackupPopup
        {
            transitionAnimator = window.MakeNotice("BACKUP", EditionArt.Rewards["upload"], dims: true),
            socialButton = window.AddNoticeAction("SignIn", new GUIButton(), "BACKUP_SIGN_IN", -3, ButtonColor.Teal),
            okayButton = window.AddNoticeAction(
                "Okay", new GUIButton { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_OK", 3),
            showSound = Sounds.Remark,
            okayShowSound = Sounds.Tick,
            socialSuccessSound = Sounds.Reward,
            socialFailSound = Sounds.Error,
        });
    });

    public static readonly Template<GUIProfileSyncPopup> Sync = new("ProfileSyncPopup", root =>
    {
        var window = root.AddChild("Window");
        // The notice has a single button, so it takes both keys and needs no x offset to make room
        // for another.
        return root.Add(new GUIProfileSyncPopup
        {
            transitionAnimator = window.MakeNotice("SYNC", EditionArt.Promotions["devices"], dims: true),
            okayButton = window.AddNoticeAction(
                "Okay", new GUIButton { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_OK"),
            showSound = Sounds.Remark,
            okayShowSound = Sounds.Tick,
        });
    });

    public static readonly Template<GUISyncIndicator> SyncIndicator = new("SyncIndicator", root =>
    {
        var icon = root.AddPanel("Icon", 9.3f, 6.3f, Depth.Hud, Edge.Top);
        icon.Owner.AddSprite(EditionArt.Rewards["cloud"], width: 1.9f);
        // The refresh and done marks lie on the same spot over the cloud, so they are readable
        // only one at a time. The component gets their scene objects, not the sprites, and can
        // switch each as a whole.
        return root.Add(new GUISyncIndicator
        {
            icon = icon,
            refreshIcon = icon.Owner.AddSprite(EditionArt.Rewards["refresh"], 0.5f, -0.4f, width: 1).Owner,
            syncIcon = icon.Owner.AddSprite(EditionArt.Rewards["done"], 0.5f, -0.4f, width: 1).Owner,
        });
    });

    public static readonly Template<GUIOtherGames> OtherGames = new("OtherGames", window =>
    {
        var size = new Vector2(18, 11.4f);
        var panel = window.MakeWindow("GAMES_TITLE", size.X, size.Y);
        // The arrows at 7.5 to either side share this y of 0.35 and clear the picture, whose half
        // width is 6.2. Move them together.
        var banner = window.AddQuad("Banner", new Material("Banner"), new(12.4f, 6.2f), y: 0.35f);
        // The banner is both the image and the first of the link buttons. Its press area repeats
        // the quad's 12.4 by 6.2, so a new size has to be changed in both places.
        return window.Add(new GUIOtherGames
        {
            transitionAnimator = panel,
            image = banner,
            leftButton = window.AddButton("Previous", new GUIButton(), new ButtonLook(Icons.Left), -7.5f, 0.35f),
            rightButton = window.AddButton("Next", new GUIButton(), new ButtonLook(Icons.Right), 7.5f, 0.35f),
            linkButtons = [banner.Owner.MakePressable(new GUIButton(), 12.4f, 6.2f),
                window.AddAction("Download", new GUIButton(), "GAMES_GET", size)],
            games =
            [
                new()
                {
                    // The texture name is taken from the art entry itself and follows it if that
                    // is renamed, while the breadcrumb texture is a plain string that has to be
                    // kept right by hand.
                    name = "Torvik",
                    textureName = EditionArt.SequelBanner.Name,
                    breadcrumbTextureName = "marker_torvik",
                    sound = Sounds.VoiceYahoo,
                    googlePlayUrl = App.Settings[EditionSettings.SequelPage],
                },
            ],
        });
    });
}
