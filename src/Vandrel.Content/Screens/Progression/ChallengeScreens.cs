/*
 * Lays out the challenges window, the list of challenges with its rows, and the banner for a
 * completed one, each as a template whose GUI component receives the parts and positions it works
 * with. The list is not a child of the window: it is an object of its own that moves between
 * places on the screen, and on the window it must land exactly on the well drawn there. The sizes
 * of row, well and list therefore derive from one another, and should be changed through the
 * constants. AddButtons puts the ways in on the title and the pause menu.
 */
namespace Vandrel.Content;

/// <summary>The challenges screen, the list that it shares with the run and the pause, and the banner.</summary>
public static class ChallengeScreens
{
    private const float Width = 19;
    private const float Height = 11.2f;
    private const float CardY = 1.4f;
    private const float LevelX = -6.1f;
    private const float RowWidth = 11.4f;
    private const float RowHeight = 1.25f;
    private const float RowPitch = 1.4f;
    private const float WellWidth = RowWidth + 0.4f;
    /// <summary>
    /// Three rows and a small rim: 1.4 * 3 + 0.25 = 4.45.
    /// </summary>
    private const float WellHeight = RowPitch * 3 + 0.25f;

    /// <summary>From a row's origin, which is its star, to its middle.</summary>
    private const float RowMiddle = RowWidth / 2 - 0.75f;

    /// <summary>The middle of the window's right-hand column, and of the corner that the list has during a run.</summary>
    private const float ListX = 3, ListY = CardY - 0.45f, CornerX = -7.3f;

    /// <summary>
    /// Half a unit off the window's depth, so that the rows do not share a plane with the well's
    /// plate.
    /// </summary>
    private const float ListDepth = Depth.Window - 0.5f;

    public static readonly Template<GUIAchievements> Window = new("ChallengesScreen", window =>
    {
        var panel = window.MakeWindow(null, Width, Height, CardY);
        window.AddLabel("GUI_CHALLENGES", TypeStyle.Title.Gold.Within(9), ListX, 4.3f);
        window.AddPlate(Palette.DeepNavy, 5.6f, 9.4f, LevelX, -0.1f);
        // Children of the window count from its middle, which is at CardY, while the list is
        // placed in the view. Taking CardY off gives -0.45 here and puts the well at 0.95, the
        // list's own y.
        window.AddPlate(Palette.DeepNavy, WellWidth, WellHeight, ListX, ListY - CardY);
        window.AddSprite(Icons.Glow, LevelX, 2, width: 5.6f).Tinted(Palette.Gold with { A = 0.3f });
        window.AddLabel("GUI_STARTING_RIDERS", TypeStyle.Body.Muted.Left.Within(2.9f, lines: 2), -2.6f, -3.9f);
        // Both screen positions are the panel's own, so the window opens at the same place in
        // either case.
        var screen = window.Add(new GUIAchievements
        {
            transitionAnimator = panel,
            defaultScreenPos = panel.onScreenPos,
            titleScreenPos = panel.onScreenPos,
            badgeNode = Place(window, "Badge", LevelX, 2),
            levelNameText = window.AddValue("LevelName", TypeStyle.Heading.Within(5.1f, lines: 2), LevelX, -1.2f),
            comboLimitNode = Place(window, "ComboLimit", LevelX + 0.2f, -3.5f),
            nextRank = window.AddLabel("GUI_NEXT_RANK", TypeStyle.Heading.Muted.Left.Within(3.4f), -2.6f, 2.7f).Owner,
            starPrefab = LevelScreens.Star,
            starStartNode = Place(window, "Stars", 1.8f, 2.75f),
            startingSkierStartNode = Place(window, "StartingRiders", 1.1f, -3.9f),
            startingSkierSeparation = new Vector3(1.42f, 0, 0),
            checkAchievementsDelay = 1.2f,
            achievementCompleteSound = Sounds.SignFlip,
            guiLevelUpPrefab = LevelScreens.LevelUp,
        });
        // Added after the screen, because the click needs its Hide method and the screen in turn
        // needs the button's object.
        var close = window.AddCloseButton("ChallengesCloseButton", new GUIButton { clickOnBackPress = true }, Width, Height);
        close.OnClick += screen.Hide;
        screen.closeButton = close.Owner;
        return screen;
    });

    /// <summary>
    /// The origin of a row is its star, so the plate reaches from -0.75 to 10.65. A name may be 8.8
    /// wide: it starts at 0.7 and ends by 9.5, or starts at 1.7 beside an icon and ends by 10.5,
    /// still on the plate.
    /// </summary>
    private static readonly Template<GUIAchievementEntry> Row = new("ChallengeRow", row =>
    {
        row.Layer = Layers.Gui;
        row.AddPlate(Palette.LightNavy, RowWidth, RowHeight, RowMiddle);
        row.AddSprite(Icons.StarEmpty, width: 1);
        var tag = row.AddChild("New", RowWidth - 1.5f, 0.5f, -0.1f);
        tag.AddPill(Palette.Red, 1.25f, 0.55f);
        tag.AddLabel("GUI_CHALLENGE_NEW", (TypeStyle.Small with { Size = 0.45f }).Within(1));
        return row.Add(new GUIAchievementEntry
        {
            nameText = row.AddValue("Name", TypeStyle.Body.Left.Within(8.8f)),
            nameTextOffset = new Vector3(0.7f, 0, -0.02f),
            nameTextIconOffset = new Vector3(1.7f, 0, -0.02f),
            icon = row.AddQuad("Icon", new Material("ChallengeIcon"), Vector2.One, 1.08f),
            starSprite = FreeOfTheWell(row.AddSprite(Icons.Star, z: -0.2f, width: 1.15f).Owner),
            newSprite = tag,
        });
    });

    public static readonly Template<GUIAchievementList> List = new("ChallengeList", list =>
    {
        list.Layer = Layers.Gui;
        list.Add(new DepthGroup());
        // The clip reaches a unit beyond the well above and below, from -3.225 to 3.225, but keeps
        // to its width, from -5.9 to 5.9.
        list.Add(new Clip { Area = Well });
        var done = list.AddChild("AllComplete");
        done.AddLabel("GUI_CHALLENGES_ALL_DONE", TypeStyle.Body.Gold.Within(7.4f), -1.7f, 1.4f);
        var bubble = done.AddSpeechBubble(width: 7.4f, x: -1.7f, y: -0.5f);
        bubble.AddLabel("GUI_CHALLENGES_PRAISE", Commentator.Speech.Within(6.8f, lines: 2));
        var onWindow = Panels.Viewport(ListX, ListY, ListDepth);
        // The first star sits at -4.95, which centres a row on the list's origin, from -5.7 to
        // 5.7. With a pitch of 1.4, three rows lie at 1.4, 0 and -1.4 and fill the well. A new row
        // starts 18 to the right, where its left edge is at 12.3 and the clip hides it whole. The
        // position called middleLeft has x 0, so there the list stands in the middle of the view's
        // width.
        return list.Add(new GUIAchievementList
        {
            middleCenterScreenPos = onWindow,
            titleMiddleCenterScreenPos = onWindow,
            bottomLeftScreenPos = Panels.Viewport(CornerX, -5.15f, ListDepth),
            middleLeftScreenPos = Panels.Viewport(0, -4.6f, ListDepth),
            offScreenPos = Panels.Viewport(-21, 0, ListDepth),
            entryPrefab = Row,
            entryStartNode = list.AddChild("First", -RowMiddle, RowPitch).Transform,
            entrySeparation = RowPitch,
            newEntryInitialOffset = new Vector3(18, 0, 0),
            nameInactiveColor = Color.Hex(0x9aa6d0),
            nameCompleteColor = Palette.Gold,
            allComplete = done,
            allCompleteSpeechBubble = bubble,
            allCompleteFace = done.AddSprite(Commentator.Faces["roar_blink"], 4, -0.1f, width: 3.6f).Owner,
            allCompleteSound = Sounds.Yeti,
        });
    });

    public static readonly Template<GUIAchievementComplete> Banner = new("ChallengeBanner", banner =>
    {
        banner.Layer = Layers.Gui;
        banner.AddCard(8.6f, 1.9f);
        banner.AddSprite(Icons.Glow, -3.35f, 0.08f, width: 2.2f).Tinted(Palette.Gold with { A = 0.6f });
        banner.AddSprite(Icons.Star, -3.35f, 0.08f, width: 1.4f);
        banner.AddLabel("GUI_CHALLENGE_COMPLETE", TypeStyle.Body.Gold.Left.Within(6.4f), -2.4f, 0.42f);
        banner.AddSound(Sounds.ChallengeComplete, range: float.PositiveInfinity);
        // Both positions have the same y, so the banner moves straight in from the left and back.
        return banner.Add(new GUIAchievementComplete
        {
            nameText = banner.AddValue("Name", TypeStyle.Small.Left.Within(6.4f), -2.4f, -0.3f),
            onScreenPos = Panels.Viewport(-8.7f, -4.3f, Depth.Hud),
            offScreenPos = Panels.Viewport(-19, -4.3f, Depth.Hud),
        });
    });

    /// <summary>The entry in the title's menu, and the switch that stands beside the list while paused.</summary>
    public static void AddButtons(GameRig rig)
    {
        TitleMenu.AddRecordsEntry(rig, "ChallengesButton", new GUIAchievementsButton(), Icons.StarWhite);

        // Beside a list at x 0, whose well ends at 5.9. The label below the switch may be 3.2 wide
        // and so begins at 6.0 at the earliest; a wider one would run into the rows.
        var panel = rig.PauseMenu(rig.Gui.AddPanel("ChallengesAtStart", 7.6f, -4.3f, Depth.Window, Edge.Bottom)).Owner;
        MenuWindows.AddSwitch(panel, "ChallengesAtStartButton", new GUIAutoShowChallengesButton(), Icons.StarWhite, 0, 0);
        panel.AddLabel("GUI_CHALLENGES_AT_START", TypeStyle.Small.Within(3.2f), 0, -1.35f);
    }

    /// <summary>
    /// Where the rows show, around the list's origin: as wide as the well that they lie in on the window, so that a new row
    /// comes in from its edge, and with room above and below for what bounces there when no challenge is left.
    /// </summary>
    private static Rect Well => new(-WellWidth / 2, -WellHeight / 2 - 1, WellWidth, WellHeight + 2);

    /// <summary>A completed row's star flies out of the well to the level's stars.</summary>
    private static SceneObject FreeOfTheWell(SceneObject star)
    {
        // This clip is given no Area, unlike the one on the list, so the well's bounds are not
        // repeated on the star.
        star.Add(new Clip());
        return star;
    }

    /// <summary>
    /// Makes an empty node for the screen to put things on at run time, slightly off the window's
    /// plane so that they do not lie in its plates.
    /// </summary>
    private static Transform Place(SceneObject window, string name, float x, float y) =>
        window.AddChild(name, x, y, -0.1f).Transform;
}
