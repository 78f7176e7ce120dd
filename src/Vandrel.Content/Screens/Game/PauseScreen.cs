namespace Vandrel.Content;

/// <summary>The pause, and the back menu that asks before a run is given up.</summary>
public static class PauseScreen
{
    private const float CardY = 1.6f;

    private static readonly Template<GUITransitionAnimator> BackMenu = new("BackMenu", menu =>
    {
        var panel = MenuWindows.MakeQuestion(menu, "GUI_BACK_TITLE", "GUI_BACK_TEXT");
        menu.AddButton("BackMenuConfirm", new GUIBackMenu(), MenuWindows.Answer("GUI_BACK_YES", ButtonColor.Red), -2.9f, -1.9f);
        var backToPause = new GUIBackMenuCancel { clickOnBackPress = true, clickOnEnterPress = true };
        menu.AddButton("BackMenuCancel", backToPause, MenuWindows.Answer("GUI_BACK_NO"), 2.9f, -1.9f);
        DrawCurtain(panel);
        return panel;
    });

    public static void Build(GameRig rig)
    {
        var pauseButton = Hud.AddPauseButton(rig);
        var menu = rig.Gui.AddChild("PauseMenu");
        DrawCurtain(rig.PauseMenu(menu.MakeWindow("GUI_PAUSED", 10.6f, 7.6f, CardY)));

        var look = new ButtonLook(Icons.Play, "GUI_RESUME", ButtonColor.Gold, Width: 7, Height: 2.2f);
        var resume = new GUIPauseResumeButton { pauseButton = pauseButton, clickOnEnterPress = true };
        menu.AddButton("ResumeButton", resume, look, y: 0.4f);
        menu.AddButton("PauseHomeButton", new GUIHomeButton(), new ButtonLook(Icons.Home, Color: ButtonColor.Red), -2.6f, -2.1f);
        MenuWindows.AddSwitch(menu, "PauseSoundButton", new GUISFXButton(), Icons.Sound, 0, -2.1f);
        MenuWindows.AddSwitch(menu, "PauseMusicButton", new GUIMusicButton(), Icons.Music, 2.6f, -2.1f);

        rig.Manager.resumeButtonScaleNode = resume.Transform;
        rig.Manager.guiBackMenuPrefab = BackMenu;
    }

    /// <summary>
    /// Hangs a shade from a window, which comes down with it over the world but behind the HUD: a group of its own, it
    /// keeps its depth rather than the window's.
    /// </summary>
    private static void DrawCurtain(GUITransitionAnimator window)
    {
        var y = (window.onScreenPos.Y - 0.5f) * Panels.ViewHeight;
        window.Owner.AddShade(Depth.Hud + 1 - Depth.Window, opacity: 0.45f, -y).Owner.Add(new DepthGroup());
        window.offScreenPos = Panels.Viewport(0, y + Panels.ViewHeight + 1, Depth.Window);
    }
}
