/*
 * Assembles what is seen during a run. Build adds the score, distance, avalanche warning and
 * lives; the pause button is added separately by PauseScreen, which needs the button it returns.
 * The top-row panels pass through rig.RunHud, while the warning and the lives hang from the
 * manager's own object. AddDistance serves the result banner as well, so a change to it shows in
 * both places.
 */
namespace Vandrel.Content;

/// <summary>What shows during a run: the score, the distance, the avalanche warning and the pause button.</summary>
public static class Hud
{
    public static readonly Sheet Art = new("hud");

    private const float TopRow = 6.3f;
    /// <summary>
    /// Distance of the score panel from the middle of the view. The stunt texts use its negative to
    /// get back to the middle: 12.7 - 12.7 = 0.
    /// </summary>
    private const float ScoreX = 12.7f;

    private static readonly Template Life = new("Life", life =>
    {
        life.Layer = Layers.Gui;
        life.Show(Icons.Heart, width: 1).Tinted(Palette.Red);
    });

    public static void Build(GameRig rig)
    {
        AddScore(rig);
        var distance = rig.RunHud(rig.Gui.AddPanel("Distance", 0, TopRow, Depth.Hud, Edge.Top));
        AddDistance(distance, TypeStyle.Title.Outlined, gapX: 0.7f);
        AddAvalancheWarning(rig.Manager.Owner.AddChild("AvalancheWarning", -20));
        AddLives(rig.Manager);
    }

    internal static GUIPauseButton AddPauseButton(GameRig rig)
    {
        var panel = rig.RunHud(rig.Gui.AddPanel("PauseButton", -12.2f, TopRow, Depth.Hud, Edge.Top));
        // The button is also put on the list of panels shown for the credits, besides being part
        // of the run's HUD.
        rig.Manager.onCreditsShowTransitions.Add(panel);
        var look = new ButtonLook(Icons.Pause, Width: 1.5f, Height: 1.5f);
        return panel.Owner.MakeToggle(new GUIPauseButton { clickOnBackPress = true }, look with { Icon = Icons.Play }, look);
    }

    /// <summary>Makes a panel show the metres covered, with the number and its unit on either side of a gap.</summary>
    internal static GUIDistance AddDistance(GUITransitionAnimator panel, TypeStyle style, float gapX, float y = 0)
    {
        // The unit is set at 70% of the number's size and dropped by a tenth of it: a style of
        // size 2 gives a unit of 1.4, lowered by 0.2. The number is right-aligned at gapX and the
        // unit left-aligned 0.15 further on, so more digits grow to the left and never push the
        // unit.
        var unit = style with { Size = style.Size * 0.7f };
        panel.Owner.AddLabel("GUI_METRES", unit.Left, gapX + 0.15f, y - style.Size * 0.1f);
        return panel.Owner.Add(new GUIDistance
        {
            transitionAnimator = panel,
            distanceText = panel.Owner.AddValue("Metres", style.Right, gapX, y),
        });
    }

    private static void AddScore(GameRig rig)
    {
        var panel = rig.RunHud(rig.Gui.AddPanel("Score", ScoreX, TopRow, Depth.Hud, Edge.Top, reach: 3.5f)).Owner;
        // Made ahead of the component because its starting position is read from its transform
        // below.
        var points = panel.AddText("Points", TypeStyle.Heading.Outlined, -ScoreX, -2.35f);
        // The stunt points start at (-12.7, -2.35) in the panel; the move of (10.7, 2.35) takes
        // them to (-2, 0), into the line of the total. Since the move is built from ScoreX, a
        // shifted panel keeps that end point.
        rig.Manager.guiScore = panel.Add(new GUIScore
        {
            scoreText = panel.AddText("Total", TypeStyle.Huge.Outlined.Right.Within(8)),
            scoreTextHighlightColor = Palette.Gold,
            styleText = panel.AddText("Stunt", TypeStyle.Heading.Outlined.Gold.Within(7), -ScoreX, -1.35f),
            styleScoreText = points,
            styleScoreStartPos = points.Transform.LocalPosition,
            styleScoreMoveAmount = new Vector3(ScoreX - 2, 2.35f, 0),
            styleTextDisplayDuration = 2.4f,
        });
    }

    private static void AddAvalancheWarning(SceneObject warning)
    {
        warning.Layer = Layers.Gui;
        // The glow lies just behind the sign and carries the alarm sound. It starts inactive and
        // is handed to the component as alertGlow.
        var glow = warning.AddSprite(Icons.Glow, z: 0.1f, width: 4.6f).Tinted(Palette.Red).Owner;
        glow.AddSound(Sounds.AvalancheWarning, volume: 0.6f, range: float.PositiveInfinity);
        glow.SetActive(false);
        // Both positions have the same height, so the sign slides in sideways from -19 to -11.5.
        // The distances descend from 66 over 56 to 22, and the scale goes from 0.9 at the far one
        // to 1.4 at the close one.
        warning.Add(new GUIAvalancheWarning
        {
            alertGlow = glow,
            alertPivot = warning.AddSprite(Art["warning"], width: 1.5f).Transform,
            offScreenPos = Panels.Viewport(-19, -1, Depth.Hud),
            onScreenPos = Panels.Viewport(-11.5f, -1, Depth.Hud),
            cullWarningDistance = 66,
            farWarningDistance = 56,
            closeWarningDistance = 22,
            farScale = 0.9f,
            closeScale = 1.4f,
            alertScaleMin = 1.5f,
            alertScaleMax = 1.8f,
            alertPulseSpeed = 9,
            alertShakeMagnitude = 0.06f,
        });
    }

    private static void AddLives(DevUvurUvivivi manager)
    {
        const float X = -10, Y = 4.6f;
        // The holder sits at viewport coordinates, but the count is laid out in plain ones.
        // Subtracting the holder's place cancels it, so the text ends up at (-9.3, 4.6, 0)
        // relative to the manager's object.
        var place = Panels.Viewport(X, Y, Depth.Hud);
        var lives = manager.Owner.AddChild("Lives", place.X, place.Y, place.Z);
        lives.Layer = Layers.Gui;
        lives.Add(new GUILives
        {
            guiCamera = manager.guiCamera,
            lifePrefab = Life,
            lifeCountText = lives.AddText("Count", TypeStyle.Heading.Outlined.Left, X + 0.7f - place.X, Y - place.Y, -place.Z),
            separation = 1.1f,
        });
    }
}
