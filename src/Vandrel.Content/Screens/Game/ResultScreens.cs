/*
 * Sets up what appears after a run. Build gives the manager the name-entry and leaderboard
 * templates, then creates the caught banner, the continue button, the personal bests and the
 * restart and home buttons directly in the rig. Most of the timing is left to the manager: panels
 * are put on its lists for finish and restart, or stored in its fields. Positions and looks of the
 * lower buttons come from TitleScreen, so they match the title's row.
 */
namespace Vandrel.Content;

/// <summary>What follows a run: the banner of the catch, the name entry, and the buttons under the leaderboard.</summary>
public static class ResultScreens
{
    /// <summary>
    /// Shared with other screens: the leaderboard takes its medals from this sheet and the settings
    /// window its picture of the controls.
    /// </summary>
    public static readonly Sheet Art = new("vignettes");

    private static readonly Template<GUIHighScore> NameEntry = new("HighScore", window =>
    {
        var panel = window.MakeWindow("GUI_HIGH_SCORE", 14, 9.6f, y: 1.6f);
        // The window brings itself in as soon as it exists and is destroyed once it is
        // deactivated, so every name entry starts from a fresh copy and nothing should hold on to
        // an old one.
        panel.initialState = GUITransitionAnimator.InitialState.TransitionIn;
        panel.destroyOnDeactivate = true;
        window.AddSound(Sounds.HighScore, range: float.PositiveInfinity);
        window.AddShowpiece(Art["winner"], 4.4f, -3.5f, 0.9f);
        window.AddLabel("GUI_NAME_HINT", TypeStyle.Small.Muted.Within(12, lines: 2), 0, -3.7f);

        var field = window.AddChild("NameField", -1.1f, -2.1f);
        field.AddPlate(Palette.DeepNavy, 8.6f, 1.8f);
        field.AddSprite(Icons.Pencil, -3.4f, width: 0.9f).Tinted(Palette.Mist);
        // Made before the field and the tick become buttons, because both of them need a reference
        // to it.
        var highScore = window.Add(new GUIHighScore
        {
            transitionAnimator = panel,
            scoreText = window.AddValue("Score", (TypeStyle.Huge with { Size = 2.4f }).Within(6.6f), 2.6f, 0.9f),
            nameText = field.AddText("Name", TypeStyle.Title.Left.Within(6.4f), -2.5f),
            namePrompt = field.AddLabel("GUI_NAME_PROMPT", TypeStyle.Heading.Left.Muted.Within(5.6f), -1.8f).Owner,
            blinkDuration = 0.45f,
        });
        // The whole plate takes the press, not only the text; the size repeats that of the plate
        // above.
        field.MakePressable(new GUIHighScoreName { highScore = highScore, font = Texts.Font }, 8.6f, 1.8f);
        var tick = new ButtonLook(Icons.Check, Color: ButtonColor.Teal);
        window.AddButton("NameConfirmButton", new GUIHighScoreButton { highScore = highScore }, tick, 4.5f, -2.1f);
        return highScore;
    });

    private static readonly Template<GUIStatEntry> StatRow = new("StatEntry", row =>
    {
        row.Layer = Layers.Gui;
        // The plate is shifted by 5.2 so that the row's origin lies near its left end, where the
        // value begins. The first row starts at x -5.2 in the summary, which brings the plate back
        // to the middle: -5.2 + 5.2 = 0.
        row.AddPlate(Palette.LightNavy, 11.6f, 1.3f, 5.2f);
        return row.Add(new GUIStatEntry
        {
            valueText = row.AddValue("Value", TypeStyle.Heading.Gold.Left),
            descriptionText = row.AddValue("Description", TypeStyle.Body.Left.Within(7), 2),
            descriptionTextOffset = 1.2f,
        });
    });

    /// <summary>
    /// Reads the manager's finishDelay through AddCaughtBanner, so that value has to be set before
    /// this runs.
    /// </summary>
    public static void Build(GameRig rig)
    {
        rig.Manager.guiHighScorePrefab = NameEntry;
        rig.Manager.guiLeaderboardPrefab = LeaderboardScreen.Window;
        AddCaughtBanner(rig);
        AddContinueButton(rig);
        AddStatSummary(rig.Gui.AddChild("StatSummary"));

        // Enter restarts and, on the button below, back goes home, so both ways on work from the
        // keyboard.
        rig.Results(TitleScreen.AddToButtonRow(rig, "RestartButton", TitleScreen.MainButtonX)).Owner
            .MakeButton(new GUIRestartButton { clickOnEnterPress = true }, TitleScreen.MainButton(Icons.Restart, "GUI_RESTART"));
        rig.Results(TitleScreen.AddToButtonRow(rig, "HomeButton", -11.5f)).Owner
            .MakeButton(new GUIHomeButton { clickOnBackPress = true }, new ButtonLook(Icons.Home, Width: 2.4f, Height: 2.4f));
    }

    private static void AddCaughtBanner(GameRig rig)
    {
        var manager = rig.Manager;
        var banner = rig.Gui.AddChild("Caught");
        // The same panel is the banner's window, the manager's guiDistance and the panel given to
        // the distance display, so they come and go together.
        manager.guiDistance = banner.MakeWindow(null, 13, 5.6f, y: 1.6f);
        banner.AddSprite(Art["buried"], -3.3f, -0.1f);
        banner.AddLabel("GUI_CAUGHT", TypeStyle.Huge.Gold.Within(6), 2.8f, 0.9f);
        manager.guiDistance.transitionInSound = Sounds.Caught;
        // The banner leaves a tenth of a second before the finish delay is over. The value is
        // worked out once, here, and does not follow later changes to finishDelay.
        Hud.AddDistance(manager.guiDistance, TypeStyle.Huge, gapX: 3.9f, y: -1).autoHideDelay = manager.finishDelay - 0.1f;
        manager.onFinishShowTransitions.Add(manager.guiDistance);
        // Needed for a restart that comes before the banner has hidden itself.
        manager.onRestartHideTransitions.Add(manager.guiDistance);
    }

    /// <summary>Pop-ups use it too, so it is on their layer and in front of them.</summary>
    private static void AddContinueButton(GameRig rig)
    {
        var button = rig.Gui.AddChild("ContinueButton");
        button.Layer = Layers.Popup;
        var panel = button.MakePanel(0, TitleScreen.ButtonRowY, Depth.Popup - 2, Edge.Bottom);
        // This method registers the button only for hiding on a restart; showing it is up to
        // whoever uses the manager's continueButton.
        rig.Manager.onRestartHideTransitions.Add(panel);
        rig.Manager.continueButton = button.MakeButton(
            new GUIContinueButton { transitionAnimator = panel, clickOnEnterPress = true },
            TitleScreen.MainButton(Icons.Right, "GUI_CONTINUE"));
    }

    private static void AddStatSummary(SceneObject window)
    {
        var panel = window.MakeWindow("GUI_PERSONAL_BESTS", 13, 7.6f);
        var content = window.AddChild("Content", z: -0.1f);
        // The rows are made from StatRow, starting at the "First" node. They have a content object
        // of their own, so the component can move them without moving the window.
        window.Add(new GUIStatSummary
        {
            transitionAnimator = panel,
            content = content.Transform,
            entryPrefab = StatRow,
            entryStartNode = content.AddChild("First", -5.2f, 0.8f).Transform,
        });
    }
}
