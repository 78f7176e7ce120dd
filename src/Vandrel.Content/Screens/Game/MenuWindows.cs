/*
 * Defines the settings, about, quit and prompt windows as templates, and Build stores them on the
 * manager. Each template returns its window's transition panel, which is what shows and hides it.
 * MakeQuestion and Answer give the yes-or-no windows their common form and are shared with the
 * back menu in PauseScreen, as AddSwitch is with the pause window. Settings and About close by
 * hiding their own panel, whereas the prompt closes by clearing a flag on the manager.
 */
namespace Vandrel.Content;

/// <summary>The settings, about, quit and prompt windows.</summary>
public static class MenuWindows
{
    private const float Width = 16;
    private const float Height = 11.2f;
    /// <summary>
    /// Height of the settings and about panels only; the question windows set their own in
    /// MakeQuestion.
    /// </summary>
    private const float CardY = 1.4f;

    private static readonly Template<GUITransitionAnimator> Settings = new("Settings", window =>
    {
        var panel = window.MakeWindow("GUI_SETTINGS", Width, Height, CardY);
        window.AddCloseButton("SettingsCloseButton", new GUIButton(), Width, Height).OnClick += panel.Hide;
        // The rows come without a position of their own. The component gets their transforms with
        // a pitch and a middle, and the pitch of 1.6 leaves 0.15 between rows that are 1.45 high.
        window.Add(new GUISettings
        {
            rows =
            [
                AddSetting(window, "SoundButton", new GUISFXButton(), Icons.Sound, "GUI_SOUND"),
                AddSetting(window, "MusicButton", new GUIMusicButton(), Icons.Music, "GUI_MUSIC"),
                AddSetting(window, "ListButton", new GUIAutoShowChallengesButton(), Icons.StarWhite, "GUI_START_CHALLENGES"),
                AddSetting(window, "HDButton", new GUIHDGraphicsButton(), Hud.Art["sharp"], "GUI_HD"),
            ],
            rowPitch = 1.6f,
            middleY = 0.2f,
        });
        // The controls hint has a fixed place under the rows: 1.9 high around -4.05, it takes up
        // -5 to -3.1, so added rows must end above that.
        window.AddPlate(Palette.DeepNavy, 14, 1.9f, y: -4.05f);
        window.AddSprite(ResultScreens.Art["controls"], -4.8f, -4.05f, width: 3.8f);
        window.AddLabel("GUI_CONTROLS", TypeStyle.Small.Left.Within(9.2f, lines: 2), -2.5f, -4.05f);
        return panel;
    });

    private static readonly Template<GUITransitionAnimator> About = new("About", window =>
    {
        var panel = window.MakeWindow(null, Width, Height, CardY);
        window.AddCloseButton("AboutCloseButton", new GUIButton(), Width, Height).OnClick += panel.Hide;
        AddThankYouButton(window.AddChild("ThankYouButton", 0, 3.5f));
        window.AddLabel("GUI_ABOUT_TEXTA", TypeStyle.Heading.Gold.Within(14), 0, 1.4f);
        window.AddLabel("GUI_ABOUT_TEXTB", TypeStyle.Body.Within(14, lines: 2), 0, -0.1f);
        window.AddLabel("GUI_ABOUT_TEXTC", TypeStyle.Body.Muted.Within(14), 0, -1.6f);
        var version = window.AddText("Version", TypeStyle.Small.Muted.Right, 7.3f, -4.7f);
        // The number is formatted into the translated sentence here, which is why this is a plain
        // text and not a label with a key.
        version.Text = LocaleManager.Format("GUI_VERSION", AppInfo.Version);
        // The version text goes along to the support buttons, so it has to be created before this
        // call.
        SupportButtons.AddTo(window, -3.7f, version.Owner);
        var credits = new ButtonLook(Icons.Heart, "GUI_CREDITS", ButtonColor.Teal, Width: 5.6f);
        window.AddButton("CreditsButton", new GUICreditsButton(), credits, 0, -3.7f);
        return panel;
    });

    private static readonly Template<GUITransitionAnimator> Quit = new("Quit", window =>
    {
        var panel = MakeQuestion(window, "GUI_QUIT_TITLE", "GUI_QUIT_TEXT");
        // With answers 5.2 wide, centres at -2.9 and 2.9 leave a gap of 0.6 between them.
        window.AddButton("QuitButton", new GUIQuit(), Answer("GUI_QUIT_YES", ButtonColor.Red), -2.9f, -1.9f);
        window.AddButton("QuitCancelButton", new GUICancel(), Answer("GUI_QUIT_NO"), 2.9f, -1.9f);
        return panel;
    });

    private static readonly Template<GUITransitionAnimator> Prompt = new("Prompt", window =>
    {
        var panel = MakeQuestion(window, "GUI_PROMPT_TITLE", "GUI_PROMPT_TEXT");
        // The single answer sits in the middle and lowers the manager's flag; it does not hide the
        // panel directly.
        window.AddButton("PromptCloseButton", new GUIButton(), Answer("GUI_PROMPT_OK"), 0, -1.9f).OnClick +=
            () => DevUvurUvivivi.Instance!.ShowPromptGUI = false;
        return panel;
    });

    /// <summary>
    /// Only assigns the templates, so the manager has to receive them before it first opens one of
    /// these windows.
    /// </summary>
    public static void Build(GameRig rig)
    {
        rig.Manager.guiSettingsPrefab = Settings;
        rig.Manager.guiAboutPrefab = About;
        rig.Manager.guiQuitPrefab = Quit;
        rig.Manager.guiPromptPrefab = Prompt;
    }

    /// <summary>A small window with a heading, a sentence, and room for its answers under it.</summary>
    internal static GUITransitionAnimator MakeQuestion(SceneObject window, string headingKey, string textKey)
    {
        // The sentence may take two lines at 0.4, which leaves the space around -1.9 for the
        // answers that the callers add.
        var panel = window.MakeWindow(headingKey, 13, 7, y: 1.6f);
        window.AddLabel(textKey, TypeStyle.Body.Within(11, lines: 2), 0, 0.4f);
        return panel;
    }

    /// <summary>
    /// Gold is the default answer; callers pass red for the one that quits or gives up a run.
    /// </summary>
    internal static ButtonLook Answer(string key, ButtonColor color = ButtonColor.Gold) =>
        new(Key: key, Color: color, Width: 5.2f);

    /// <summary>A square toggle whose icon is struck through while it is off.</summary>
    internal static void AddSwitch(SceneObject parent, string name, GUIToggleButton toggle, Picture icon, float x, float y)
    {
        var on = new ButtonLook(icon, Color: ButtonColor.Teal);
        parent.AddToggle(name, toggle, on, on with { Color = ButtonColor.Grey }, x, y);
        // Has to follow AddToggle, which creates the inactive sprite that the slash is hung on. As
        // a child of that sprite, the slash shows only in the off state.
        toggle.inactiveSprite!.AddSprite(Icons.Slash, y: 0.09f, width: 1.3f);
    }

    /// <summary>A whole row is the button, so a setting that hides itself leaves nothing behind.</summary>
    private static Transform AddSetting(SceneObject window, string name, GUIToggleButton toggle, Picture icon, string key)
    {
        const float RowWidth = 12, RowHeight = 1.45f;
        var row = window.AddChild(name);
        row.AddPlate(Palette.LightNavy, RowWidth, RowHeight);
        row.AddSprite(icon, -4.9f, width: 1.1f);
        row.AddLabel(key, TypeStyle.Heading.Left.Within(6.4f), -3.8f);

        var slider = row.AddChild("Slider", 4.3f);
        // The two states are set by hand because MakePressable, unlike AddToggle, is given no
        // looks to build them from.
        toggle.activeSprite = AddSliderState(slider, "GUI_ON", Palette.Teal, knobX: 0.8f);
        toggle.inactiveSprite = AddSliderState(slider, "GUI_OFF", Palette.DeepNavy, knobX: -0.8f);
        // The press area is the full 12 by 1.45 of the plate, so a press on the icon or the label
        // switches the setting too.
        row.MakePressable(toggle, RowWidth, RowHeight, slider);
        return row.Transform;
    }

    private static SceneObject AddSliderState(SceneObject slider, string key, Color track, float knobX)
    {
        var state = slider.AddChild(key);
        state.AddPill(track, 2.7f, 1.1f);
        state.AddPill(Color.White, 0.86f, 0.86f, knobX);
        // The label moves to the side the knob leaves free, by half the knob's offset: with the
        // knob at 0.8 it is centred at -0.4 and, 1.3 wide at most, ends at 0.25, short of the
        // knob's edge at 0.37.
        state.AddLabel(key, TypeStyle.Small.Within(1.3f), -knobX / 2);
        return state;
    }

    /// <summary>The logo is a button, for those who keep pressing it.</summary>
    private static void AddThankYouButton(SceneObject logo)
    {
        var picture = logo.AddSprite(TitleScreen.Logo.Whole, width: 8.4f);
        // The press area is set by hand at 8 by 2.8, a little narrower than the 8.4 wide picture;
        // adjust it if the logo is resized.
        var button = logo.MakePressable(new GUIButton(), 8, 2.8f, picture.Owner);
        button.OnClick += () => DevUvurUvivivi.Instance!.ClickThankYouButton();
    }
}
