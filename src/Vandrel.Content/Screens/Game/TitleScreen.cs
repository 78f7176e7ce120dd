/*
 * Builds the title screen out of scene objects and hands them to the rig's manager, which switches
 * between them later. Build calls one helper for each part, and the helpers put what the manager
 * must reach into its fields and its lists of transitions. The show itself hangs under the
 * manager's object, while its panel and the buttons hang under the rig's Gui. The logo, the look
 * of the main button and the height of its row serve other screens as well, so a change to them
 * shows there too.
 */
namespace Vandrel.Content;

/// <summary>The title: the veil, the logo under its snow, and the start button.</summary>
public static class TitleScreen
{
    public const float LogoWidth = 14.2f;
    /// <summary>
    /// The height at which the logo sits, used as the y of its panel. It is not the size of the
    /// picture, which is set by LogoWidth alone.
    /// </summary>
    public const float LogoHeight = 4.3f;

    /// <summary>Where the main action of the title and of the results sits.</summary>
    public const float MainButtonX = 9.7f;
    /// <summary>
    /// The level-up panel takes its own y off this value, so that its continue button lands on the
    /// same row as the start button.
    /// </summary>
    public const float ButtonRowY = -5.8f;

    public static readonly Sheet Logo = new("logo");

    private static readonly Sheet LogoSnow = new("logo_snow");

    public static void Build(GameRig rig)
    {
        AddTitle(rig);
        AddStartButton(rig);
        AddChannelButtons(rig);
        AddCutscene(rig.Gui);
        TitleMenu.Build(rig);
    }

    /// <summary>The look of the main action.</summary>
    internal static ButtonLook MainButton(Picture icon, string key) => new(icon, key, ButtonColor.Gold, Width: 6, Height: 2.4f);

    internal static GUITransitionAnimator AddToButtonRow(GameRig rig, string name, float x) =>
        rig.Gui.AddPanel(name, x, ButtonRowY, Depth.Menu, Edge.Bottom);

    /// <summary>The show is in the manager's tree, so that every reset, a change of slope included, plays it again.</summary>
    private static void AddTitle(GameRig rig)
    {
        var manager = rig.Manager;
        var panel = rig.Gui.AddPanel("TitlePanel", 0, LogoHeight, Depth.Hud, Edge.Top, reach: 3);
        panel.initialState = GUITransitionAnimator.InitialState.Visible;
        // A panel that starts as Visible has no slide to bring it into place, so it is put at its
        // resting position here.
        panel.At(0, LogoHeight, Depth.Hud);
        manager.onInitialiseShowTransitions.Add(panel);
        // The logo leaves by three lists but comes back by one. A new way out of the title needs
        // its own entry here, or the logo stays on the screen.
        manager.onStartHideTransitions.Add(panel);
        manager.onQuitHideTransitions.Add(panel);
        manager.onPromptHideTransitions.Add(panel);

        var show = manager.Owner.AddChild("Title", z: 2);
        show.Layer = Layers.Gui;
        manager.guiTitle = show.Add(new GUITitle
        {
            transitionAnimator = panel,
            titleImage = panel.Owner.AddSprite(Logo.Whole, width: LogoWidth),
            titleOverlay = panel.Owner.AddSprite(LogoSnow.Whole, z: -0.1f, width: LogoWidth)
                .Using(new Material(LogoSnow.Name, LogoSnow.Texture, Blend.Cutoff)),
            worldOverlay = show.AddCover("Veil", Color.White, z: 0),
            worldParticles = AddFlurry(show.AddChild("Flurry", z: -0.5f)),
            fadeInDuration = 0.6f,
        });
        manager.debug_UIToHide = [rig.Gui];
    }

    /// <summary>
    /// One burst of 90 flakes over the whole view, which waits for GUITitle because Emitting is
    /// off. Before the random part is added, a flake drifts 2.5 units a second to the right and
    /// down, so it covers 3 to 6 units each way in its life of 1.2 to 2.4 seconds.
    /// </summary>
    private static ParticleEmitter AddFlurry(SceneObject flurry)
    {
        flurry.Add(new ParticleAnimator());
        return flurry.Add(new ParticleEmitter
        {
            SharedMaterial = Icons.Art.Material,
            Pictures = [Icons.Art["pill"].UV],
            Emitting = false,
            Burst = 90,
            Life = (1.2f, 2.4f),
            Size = (0.1f, 0.3f),
            Area = new Vector3(Panels.ViewWidth / 2, Panels.ViewHeight / 2, 0),
            WorldVelocity = new Vector3(2.5f, -2.5f, 0),
            RandomVelocity = new Vector3(1.5f, 1, 0),
        });
    }

    private static void AddStartButton(GameRig rig)
    {
        var manager = rig.Manager;
        var panel = rig.TitleMenu(AddToButtonRow(rig, DevUvurUvivivi.StartButtonName, MainButtonX));
        manager.onTutorialsViewedShowTransitions.Add(panel);

        var faces = panel.Owner.AddChild("Faces");
        var look = MainButton(Icons.Play, "GUI_START");
        manager.m_startsp = faces.AddFace("Start", look);
        // Both faces come from MainButton and so have the same size, which lets one press area,
        // taken from the start face, serve them both.
        manager.m_jiesuosp = faces.AddFace("Unlock", MainButton(Icons.Lock, "GUI_UNLOCK_SLOPE"));
        manager.m_jiesuosp.SetActive(false);
        manager.obj = manager.startButtonScaleNode = faces.Transform;
        var button = new GUIStartButton { transitionAnimator = panel, clickOnEnterPress = true };
        // No face is passed, so a press clicks but does not punch the button. The node to scale
        // went to the manager above.
        panel.Owner.MakePressable(button, look.Width, look.Height);
    }

    /// <summary>Buttons of other channels. The manager binds them, and its panel filter keeps them off the screen.</summary>
    private static void AddChannelButtons(GameRig rig)
    {
        rig.Manager.moreGameButton = Add("MoreGameButton", new GUIMoreGameButton(), Icons.Plus, y: 2);
        rig.Manager.communityButton = Add("CommunityButton", new GUICommunityButton(), Icons.Globe, y: 0);
        rig.Manager.scoreButton = Add("ScoreButton", new GUIScoreButton(), Icons.StarWhite, y: -2);
        // This finds the panel because MakeButton turns the panel's own object into the button, so
        // both components sit on one object.
        rig.Manager.scoreButtonPanel = rig.Manager.scoreButton.Require<GUITransitionAnimator>();

        GUIButton Add(string name, GUIButton button, Picture icon, float y) =>
            rig.TitleMenu(rig.Gui.AddPanel(name, -12, y, Depth.Menu, Edge.Left)).Owner.MakeButton(button, new ButtonLook(icon));
    }

    private static void AddCutscene(SceneObject gui)
    {
        const float Seconds = 0.5f;
        var cutscene = gui.AddChild("Cutscene", 0, 2.6f, Depth.Window);
        var card = cutscene.AddChild("Card");
        card.AddWindow(null, 16, 8.8f);
        card.AddSprite(Logo.Whole, y: 0.7f, width: 13);
        card.AddLabel("GUI_TAGLINE", TypeStyle.Heading.Within(14), 0, -2.6f);

        // The panel is made before the clips because they take their names from its showAnim and
        // hideAnim.
        var panel = new GUICutscene();
        // The card grows from 0 to 1.08 in 0.35 seconds and settles at 1 after 0.5, then shrinks
        // back to 0 in 0.5 when it is hidden.
        cutscene.Add(new Animation(
            new AnimationClip(panel.showAnim, new AnimationTrack(Scale, (0, 0), (Seconds * 0.7f, 1.08f), (Seconds, 1))),
            new AnimationClip(panel.hideAnim, new AnimationTrack(Scale, (0, 1), (Seconds, 0)))));
        cutscene.Add(panel);

        void Scale(float scale) => card.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
