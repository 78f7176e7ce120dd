/*
 * Builds the cards that tell players what each version brought, one template per card. A template
 * calls BeginCard for the frame and an empty page, fills the page through the small helpers at the
 * end, and hands the resulting objects to a news component as its fields. Four of the cards finish
 * through AddYeti, which adds the talking yeti and attaches the component; Announcement attaches
 * its own. Helpers hide what they make and answer its object, so the component holds what it needs
 * to bring the parts in.
 */
namespace Vandrel.Content;

/// <summary>The what's-new cards. Whatever their shows bring in starts hidden.</summary>
public static class NewsCards
{
    /// <summary>
    /// The frame, the bands and the corner button follow this size, but the positions written in
    /// the cards do not. They are laid out for a card reaching from -6.5 to 6.5 in height.
    /// </summary>
    private static readonly Vector2 Size = new(19, 13);

    /// <summary>
    /// Three bands are stacked without touching: 4.2 to 2.2 for challenges, 1.9 to -3 for the shop
    /// and -3.3 to -4.8 for the slope, with the closing words below. A band that grows needs its
    /// neighbours moved.
    /// </summary>
    public static readonly Template<GUIUpdateNews1> Challenges = new("UpdateNews1", card =>
    {
        // Comes first because the initializer below adds its parts to this page. Those calls run
        // in written order, and all of them finish before AddYeti starts.
        var page = BeginCard(card);
        return AddYeti(card, page, new GUIUpdateNews1
        {
            version = "1.1",
            closeButton = AddClose(card),
            challengesBackground = Band(page, 3.2f, 2),
            stars = AddStars(page, 3.2f),
            challengesText = Words(page, "NEWS1_CHALLENGES", TypeStyle.Heading.Within(9), 3.4f, 3.2f),
            shopBackground = Band(page, -0.55f, 4.9f),
            shopIcon = Figure(page, Icons.Cart, 1, -3.6f, 1.2f),
            shopText = Words(page, "NEWS1_SHOP", TypeStyle.Heading.Gold.Left.Within(8), -2.8f, 1.2f),
            costumesIcon = FeatureIcon(page, EditionArt.Promotions["costume"], -1),
            costumesText = FeatureText(page, "NEWS_COSTUMES", -1),
            gizmosIcon = FeatureIcon(page, EditionArt.Rewards["jetpack"], 0),
            gizmosText = FeatureText(page, "NEWS1_GIZMOS", 0),
            powerupsIcon = FeatureIcon(page, EditionArt.Rewards["blue_boost"], 1),
            powerupsText = FeatureText(page, "NEWS1_POWERUPS", 1),
            slopeBackground = Band(page, -4.05f, 1.5f),
            slopeText = Words(page, "NEWS1_SLOPE", TypeStyle.Heading.Within(15), 0, -4.05f),
            moreText = Words(page, "NEWS_MORE", TypeStyle.Body.Muted.Within(15), 0, -5.45f),
            starsSound = Sounds.Star,
            challengesSound = Sounds.ChallengeComplete,
            costumesSound = Sounds.Equip,
            gizmosSound = Sounds.Launch,
            powerupsSound = Sounds.Ignite,
            slopeSound = Sounds.Wolf,
        });
    });

    /// <summary>
    /// The star effect's node is at x -4.6, the place of the middle star from AddStars, so the two
    /// must move together. StarGlints is declared further down and is still null while this field
    /// is initialized; that works because the lambda reads it when a card is built, hence the "!".
    /// </summary>
    public static readonly Template<GUIUpdateNews2> Snowmobiles = new("UpdateNews2", card =>
    {
        var page = BeginCard(card);
        return AddYeti(card, page, new GUIUpdateNews2
        {
            version = "1.2",
            closeButton = AddClose(card),
            slopeBackground = Band(page, 2.75f, 2.9f),
            slopeGlow = Figure(page, Icons.Glow, 4.4f, -4.6f, 2.75f),
            slopeIcon = Figure(page, SlopeIcon(SlopeNames.GlacierWorks), 2.6f, -4.6f, 2.75f),
            slopeText = Words(page, "NEWS2_SLOPE", TypeStyle.Body.Muted.Within(9), 3, 3.4f),
            slopeNameText = Words(page, "SLOPE_03_NAME", TypeStyle.Title.Within(9), 3, 2.3f),
            shopBackground = Band(page, -0.95f, 3.9f),
            costumesIcon = FeatureIcon(page, EditionArt.Promotions["costume"], -1),
            costumesText = FeatureText(page, "NEWS_COSTUMES", -1),
            upgradesIcon = FeatureIcon(page, EditionArt.Promotions["wings"], 0),
            upgradesText = FeatureText(page, "NEWS2_UPGRADES", 0),
            snowmobilesIcon = FeatureIcon(page, EditionArt.Promotions["snowmobile"], 1),
            snowmobilesText = FeatureText(page, "NEWS2_SNOWMOBILES", 1),
            challengesBackground = Band(page, -4.05f, 1.7f),
            stars = AddStars(page, -4.05f),
            starEffectNode = page.AddChild("StarEffect", -4.6f, -4.05f).Transform,
            starEffectPrefab = StarGlints!,
            challengesText = Words(page, "NEWS2_CHALLENGES", TypeStyle.Heading.Within(9), 3.4f, -4.05f),
            moreText = Words(page, "NEWS_MORE", TypeStyle.Body.Muted.Within(15), 0, -5.5f),
            slopeSound = Sounds.IceBreak,
            costumesSound = Sounds.Equip,
            upgradesSound = Sounds.Boost,
            snowmobilesSound = Sounds.EngineStart,
            starsSound = Sounds.Star,
            challengesSound = Sounds.ChallengeComplete,
            moreSound = Sounds.VoiceYahoo,
        });
    });

    /// <summary>
    /// Has no yeti, so it sets punchSound itself and adds its component directly. The showpiece and
    /// the labels are not hidden one by one; they come into view with the card as a whole. The
    /// close button does start hidden.
    /// </summary>
    public static readonly Template<GUIUpdateNews3> Announcement = new("UpdateNews3", card =>
    {
        var page = BeginCard(card);
        page.AddShowpiece(SlopeIcon(SlopeNames.HollowMoor), 5.6f, y: 1.1f);
        page.AddLabel("NEWS3_SLOPE", TypeStyle.Title.Within(16), y: -3.1f);
        page.AddLabel("NEWS3_TEXT", TypeStyle.Body.Muted.Within(16, 2), y: -4.6f);
        return card.Add(new GUIUpdateNews3
        {
            version = "1.3",
            closeButton = AddClose(card),
            showSound = Sounds.Bat,
            punchSound = Sounds.Tick,
        });
    });

    public static readonly Template<GUIUpdateNews3_1> Reports = new("UpdateNews3_1", card =>
    {
        var page = BeginCard(card);
        // The three groups lie over the same area below the bug band, so they are meant to be seen
        // in turn. Each is an object of its own so that it can be switched as a unit.
        var (info, procedure, gift) = (page.AddChild("Info"), page.AddChild("Procedure"), page.AddChild("Gift", y: -1.9f));
        gift.AddShowpiece(EditionArt.Rewards["chest"], 3.6f, -4);
        gift.AddLabel("NEWS31_GIFT", TypeStyle.Heading.Gold.Within(9, 2), 2.8f);
        // The gift's parts are made visible, so the group is switched off here to keep them out of
        // sight until its turn.
        gift.SetActive(false);

        // No corner button is added to this card. The lookup for closeButton runs before
        // AddContinue, when the backing button from BeginCard is already on the card, so keep the
        // two lines in this order.
        return AddYeti(card, page, new GUIUpdateNews3_1
        {
            version = "1.3.1",
            closeButton = card.GetInChildren<GUIButton>()!,
            continueButton = AddContinue(card),
            introducingTextBackground = Band(page, 3.6f, 1.2f),
            introducingText = Words(page, "NEWS31_INTRO", TypeStyle.Body.Muted.Within(15), 0, 3.6f),
            bugTextBackground = Band(page, 1.65f, 2.3f),
            bugIcon = Figure(page, EditionArt.Promotions["bug"], 2.1f, -5.2f, 1.65f),
            bugText = Words(page, "NEWS31_BUG", TypeStyle.Title.Within(10), 1.3f, 1.65f),
            reportInfoGroup = info,
            reportInfoBackground = Band(info, -1.8f, 4.2f),
            reportInfoText = AddLines(info, "NEWS31_INFO"),
            reportProcedureGroup = procedure,
            reportProcedureBackground = Band(procedure, -1.8f, 4.2f),
            reportProcedureObjects = AddLines(procedure, "NEWS31_STEP"),
            giveCoinsGroup = gift,
            bugSound = Sounds.Penguin,
            giveCoinsSound = Sounds.Reward,
        });
    });

    public static readonly Template<GUIUpdateNews4> Elf = new("UpdateNews4", card =>
    {
        var page = BeginCard(card);
        // Everything about the elf hangs under one object, which is switched off below and passed
        // on as elfIcon, so a single switch brings in the picture, the words and both presents.
        var elf = page.AddChild("Elf", y: 0.4f);
        elf.AddShowpiece(EditionArt.Promotions["elf"], 5, -5, 0.2f);
        elf.AddLabel("NEWS4_TEXT", TypeStyle.Heading.Within(9.4f, 2), 3.4f, 2.5f);
        // The plates are 4.2 wide, so centres at 1.1 and 5.7 leave a gap of 0.4 between them.
        AddPresent(elf, EditionArt.Rewards["rocket"], 1.1f);
        AddPresent(elf, EditionArt.Rewards["blue_boost"], 5.7f);
        elf.SetActive(false);

        return AddYeti(card, page, new GUIUpdateNews4
        {
            version = "1.4",
            closeButton = card.GetInChildren<GUIButton>()!,
            continueButton = AddContinue(card),
            elfIcon = elf,
            elfSound = Sounds.Bells,
            pocketRockets = Boosters.PocketRocket.Prototype,
            superBlueBoosts = Boosters.SuperBlueBoost.Prototype,
        });
    });

    /// <summary>
    /// Kept as a template of its own so that the Snowmobiles card can pass it on as
    /// starEffectPrefab. It sets its layer itself because it does not go through BeginCard.
    /// </summary>
    private static readonly Template StarGlints = new("StarGlints", glints =>
    {
        glints.Layer = Layers.Gui;
        // The cast gives the list a type, without which foreach could not run over it. Each
        // sparkle gets its own Rotator and so turns about its own middle.
        foreach (var (x, y) in ((float, float)[])[(-2.6f, 0.6f), (-0.6f, -0.55f), (0.7f, 0.7f), (2.7f, -0.4f)])
            glints.AddSprite(Icons.Sparkle, x, y, -0.1f, 0.7f).Owner.Add(new Rotator { axis = Vector3.Forward });
    });

    /// <summary>Oldest first.</summary>
    public static ITemplate<GUIUpdateNews>[] All => [Challenges, Snowmobiles, Announcement, Reports, Elf];

    /// <summary>
    /// Adds the card itself and a button behind it that takes stray presses; answers the holder of its contents.
    /// </summary>
    private static SceneObject BeginCard(SceneObject card)
    {
        card.Layer = Layers.Gui;
        card.Transform.LocalPosition = new Vector3(0, 0, Depth.Popup);
        // At zero scale nothing of the card can be seen, even the parts that are not hidden, until
        // something scales it up.
        card.Transform.LocalScale = Vector3.Zero;
        // The positive z puts it behind the card's contents, so real buttons are met first, and
        // the radius is the one Shade uses to cover the view.
        card.AddChild("Backing", z: 0.5f).Add(new GUIButton { radius = Shade.Reach });
        card.AddWindow("NEWS_TITLE", Size.X, Size.Y);
        return card.AddChild("Dynamic");
    }

    /// <summary>
    /// Attaches the component last, when the fields set here and those from the caller's
    /// initializer are filled in. It is generic so that the template receives the card's own type
    /// back.
    /// </summary>
    private static T AddYeti<T>(SceneObject card, SceneObject page, T news) where T : YetiNewsCard
    {
        var yeti = card.AddChild("Yeti", y: -0.8f);
        (news.dynamicContent, news.yetiContent, news.yetiSound, news.punchSound) = (page, yeti, Sounds.Yeti, Sounds.Tick);
        // The silent and the talking picture share one place and width, so changing from one to
        // the other looks like the same yeti opening its mouth.
        news.yetiSilentIcon = Figure(yeti, EditionArt.Promotions["yeti_silent"], 7, -4.4f, 0);
        news.yetiTalkingIcon = Figure(yeti, EditionArt.Promotions["yeti_talking"], 7, -4.4f, 0);
        news.yetiSpeechBubble = Figure(yeti, EditionArt.Promotions["bubble"], 9, 3.6f, 1);
        news.yetiSpeechBubble.AddLabel(
            "NEWS_YETI", TypeStyle.Title.In(Palette.Navy).Within(6.6f, 2) with { Shadow = Color.Clear }, 0.5f, 0.1f);
        return card.Add(news);
    }

    /// <summary>
    /// A slope's icon is a sheet of its own, used whole, and not a region of the edition's sheets.
    /// </summary>
    private static Picture SlopeIcon(string slope) => new Sheet(Slopes.IconOf(slope)).Whole;

    /// <summary>
    /// AddDismiss also lets the back key press this button. It takes the card's size to find the
    /// corner, so it must be given the same Size as the frame.
    /// </summary>
    private static GUIButton AddClose(SceneObject card) => card.AddDismiss("CloseNews", new GUIButton(), Size).Hidden();

    private static GUIContinueButton AddContinue(SceneObject card)
    {
        var panel = card.AddPanel("ContinueNews", 0, -5.1f, Depth.Popup - 0.2f, Edge.Bottom);
        // The button refers to the panel it rides on, so the panel has to be made first.
        var button = new GUIContinueButton { transitionAnimator = panel, clickOnEnterPress = true };
        return panel.Owner.MakeButton(
            button, new ButtonLook(Key: "EDITION_CONTINUE", Color: ButtonColor.Gold, Width: 5.2f, Height: 1.7f));
    }

    /// <summary>
    /// The count is fixed text and is not read from the boosters, so a change in the gift must be
    /// made here too.
    /// </summary>
    private static void AddPresent(SceneObject elf, Picture picture, float x)
    {
        elf.AddPlate(Palette.LightNavy, 4.2f, 3.9f, x, -1.1f);
        elf.AddSprite(picture, x, -0.7f, width: 2.7f);
        elf.AddText("Count", TypeStyle.Heading, x, -2.45f).Text = "×5";
    }

    /// <summary>
    /// Range takes a start and a count, so i runs from -2 to 2 and the stars stand at x -7, -5.8,
    /// -4.6, -3.4 and -2.2, in that order in the array.
    /// </summary>
    private static SceneObject[] AddStars(SceneObject page, float y) =>
        [.. Enumerable.Range(-2, 5).Select(i => Figure(page, Icons.Star, 1.3f, -4.6f + 1.2f * i, y))];

    /// <summary>
    /// Line numbers start at 1, so "NEWS31_STEP" uses the keys NEWS31_STEP1 to NEWS31_STEP3, at y
    /// -0.6, -1.8 and -3.
    /// </summary>
    private static SceneObject[] AddLines(SceneObject group, string key) =>
        [.. Enumerable.Range(1, 3)
            .Select(line => Words(group, $"{key}{line}", TypeStyle.Body.Within(15.5f), 0, 0.6f - 1.2f * line))];

    /// <summary>
    /// Columns count from the middle: -1, 0 and 1 give x -5.4, 0 and 5.4.
    /// </summary>
    private static SceneObject FeatureIcon(SceneObject page, Picture picture, int column) =>
        Figure(page, picture, 2.6f, 5.4f * column, -0.6f);

    /// <summary>
    /// Uses the same column step as FeatureIcon to stay under its picture. A width of 5 in a step
    /// of 5.4 keeps neighbouring captions apart.
    /// </summary>
    private static SceneObject FeatureText(SceneObject page, string key, int column) =>
        Words(page, key, TypeStyle.Body.Within(5), 5.4f * column, -2.35f);

    /// <summary>
    /// Leaves a margin of 1 at either side of the card: 19 wide gives a band of 17.
    /// </summary>
    private static SceneObject Band(SceneObject page, float y, float height) =>
        page.AddPlate(Palette.DeepNavy, Size.X - 2, height, y: y).Hidden().Owner;

    /// <summary>
    /// Mind the order of the numbers: the width comes before x and y.
    /// </summary>
    private static SceneObject Figure(SceneObject page, Picture picture, float width, float x, float y) =>
        page.AddSprite(picture, x, y, width: width).Hidden().Owner;

    /// <summary>
    /// The key serves both as the object's name and as the text to look up.
    /// </summary>
    private static SceneObject Words(SceneObject page, string key, TypeStyle style, float x, float y) =>
        page.AddText(key, style, x, y).Saying(key).Hidden().Owner;
}
