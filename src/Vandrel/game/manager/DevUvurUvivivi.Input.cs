namespace Vandrel;

/// <summary>Turning touches and keys into button presses and the rider's lift.</summary>
public sealed partial class DevUvurUvivivi
{
    public const int MaxFingers = 10;

    /// <summary>The name of the button that Return presses before any other.</summary>
    public const string StartButtonName = "StartButton";

    private const int MouseFinger = 0;

    public LayerMask guiLayerMask;
    public LayerMask worldGuiLayerMask;
    public LayerMask popupGuiLayerMask;

    private readonly List<GUIButton> m_activeButtons = [];
    private readonly Finger[] m_fingers = [.. Enumerable.Range(0, MaxFingers).Select(_ => new Finger())];
    private LayerMask m_inputMask = LayerMask.All;

    /// <summary>The side arrow whose press last stepped the shop's row, and the frame in which it went down.</summary>
    private (Key Key, int Frame)? m_rowArrowPress;

    /// <summary>Raised in every frame in which the rider's lift input is on.</summary>
    public event Player.SimplePlayerDelegate? OnPlayerInputPressed;

    public bool InputBlocked { get; set; }

    /// <summary>The buttons that can be pressed, oldest first.</summary>
    public IReadOnlyList<GUIButton> ActiveButtons => m_activeButtons;

    public void AddActiveButton(GUIButton button)
    {
        if (!m_activeButtons.Contains(button))
            m_activeButtons.Add(button);
    }

    public void RemoveActiveButton(GUIButton button)
    {
        m_activeButtons.Remove(button);
        foreach (var finger in m_fingers)
        {
            if (finger.Button == button)
            {
                finger.Release();
                return;
            }
        }
    }

    /// <summary>A button is a rectangle to an orthographic camera and a ball to a perspective one.</summary>
    public static bool TestButtonCollision(Ray ray, GUIButton button, Camera camera, out float closestDistance)
    {
        var offset = button.Transform.Position + button.center - ray.Origin;
        if (!camera.Orthographic)
        {
            closestDistance = Vector3.Cross(offset, ray.Direction).Length();
            return closestDistance <= button.radius;
        }

        var apart = Vector2.Abs(offset.XY);
        closestDistance = MathF.Min(apart.X, apart.Y);
        return apart.X < button.radius && apart.Y < (button.height > 0 ? button.height : button.radius);
    }

    /// <summary>
    /// Reads the frame's input. A button takes only a press that began after it became active, in a later frame: a
    /// finger, a click or a key held over from before its window showed does nothing there until it is let go and pressed
    /// again, however long it stays down. So the taps that get a rider up as the avalanche arrives, or a key held through a
    /// screen that it dismissed, cannot also press whatever shows next. A key presses only a button that a click on its
    /// middle would press, so that it never reaches the title's start through a window that stands in front of it.
    /// </summary>
    private void UpdateInput()
    {
        if (InputBlocked)
        {
            Log.Info("m_inputBlocked");
            return;
        }

        ReadMouse(pressTaken: ReadTouches());
        if (Input.WentDown(Key.Escape))
            HandleBackPress();
        var onward = Input.WentDown(Key.Return) || Input.WentDown(Key.JoystickButton0);
        if (onward && ClickFirst(static button => button.Name == StartButtonName, Time.Frame))
            return;
        var forwardTaken = false;
        if (onward || Input.WentDown(Key.RightArrow))
            forwardTaken = ClickFirst(static button => button.clickOnForwardPress, Time.Frame);
        else if (Input.WentDown(Key.UpArrow) && Paused)
        {
            SetLift(true);
        }
        var previousTaken =
            Input.WentDown(Key.LeftArrow) && ClickFirst(static button => button.clickOnPreviousPress, Time.Frame);
        StepShopRow(rightArrowTaken: forwardTaken, leftArrowTaken: previousTaken);

        SetLift((Input.IsHeld(Key.Mouse) || Input.IsHeld(Key.JoystickButton0)) && !Paused && !AnyFingerOnButton());
        if (Input.IsHeld(Key.JoystickButton0) || Input.IsHeld(Key.Return))
            PressEnterButtons(LatestEnterPress());
        if (Input.IsHeld(Key.Pause))
            HandleBackPress();
    }

    /// <summary>With Space and Return both down, a button may take whichever went down later.</summary>
    private static int LatestEnterPress() => Math.Max(
        Input.IsHeld(Key.JoystickButton0) ? Input.PressedInFrame(Key.JoystickButton0) : int.MinValue,
        Input.IsHeld(Key.Return) ? Input.PressedInFrame(Key.Return) : int.MinValue);

    /// <returns>Whether a touch pressed a button. Only one may in a frame.</returns>
    private bool ReadTouches()
    {
        var pressed = false;
        var touches = Input.Touches;
        foreach (var touch in touches[..Math.Min(touches.Length, MaxFingers)])
        {
            var fingerId = touch.FingerId % MaxFingers;
            switch (touch.Phase)
            {
                case TouchPhase.Began: pressed = pressed || HandlePress(fingerId, touch.Position); break;
                case TouchPhase.Moved: HandleDrag(fingerId, touch.Position); break;
                case TouchPhase.Ended or TouchPhase.Cancelled: HandleRelease(fingerId); break;
            }
        }
        return pressed;
    }

    private void ReadMouse(bool pressTaken)
    {
        if (Input.WentDown(Key.Mouse))
        {
            if (!pressTaken)
                HandlePress(MouseFinger, Input.MousePosition);
        }
        else if (Input.IsHeld(Key.Mouse))
        {
            HandleDrag(MouseFinger, Input.MousePosition);
        }
        else if (Input.WentUp(Key.Mouse))
        {
            HandleRelease(MouseFinger);
        }
    }

    private bool HandlePress(int fingerId, Vector3 screenPos) =>
        TryFingerPress(fingerId, screenPos, guiCamera, guiLayerMask & m_inputMask)
        || (!GUITutorials.Instance!.AutoShow
            && TryFingerPress(fingerId, screenPos, Camera.Main!, worldGuiLayerMask & m_inputMask));

    private void HandleDrag(int fingerId, Vector3 screenPos) => m_fingers[fingerId].Drag(screenPos);

    private void HandleRelease(int fingerId) => m_fingers[fingerId].Release();

    private bool TryFingerPress(int fingerId, Vector3 screenPos, Camera camera, LayerMask layerMask)
    {
        if (ButtonPressedAlong(camera.ScreenToRay(screenPos), camera, layerMask) is not { } button)
            return false;
        m_fingers[fingerId].Press(button, screenPos, camera);
        return true;
    }

    /// <summary>The button that a press made now along a ray would go to, if any would.</summary>
    private GUIButton? ButtonPressedAlong(Ray ray, Camera camera, LayerMask layerMask)
    {
        if (NearestButton(ray, camera, layerMask) is not { } button || !rolloutButton.Admits(button))
            return null;
        if (ShowShop && ShowBelvoyChunjieActivity && button.Name is not ("CloseBelvoyActivity" or "ClickGift"))
            return null;
        return button;
    }

    private GUIButton? NearestButton(Ray ray, Camera camera, LayerMask layerMask)
    {
        GUIButton? nearest = null;
        foreach (var button in m_activeButtons)
        {
            if (layerMask.Contains(button.Owner.Layer) && button.TakesPressFrom(Time.Frame)
                && TestButtonCollision(ray, button, camera, out _)
                && (nearest is null || button.Transform.Position.Z < nearest.Transform.Position.Z))
                nearest = button;
        }
        return nearest;
    }

    /// <summary>
    /// Moves the shop's row as far as the wheel turned and the side arrows were pressed, counting from where it is headed, so
    /// that steps quicker than its glide add up; and keeps it going while the arrow whose press stepped it is held. Only
    /// where a tap on the row could land now: nothing stands in front of it, it is not locked, and no finger holds it.
    /// </summary>
    /// <remarks>
    /// A page button, such as the help's next or previous page, takes its arrow before the row does: it belongs to a window
    /// in front of the row.
    /// </remarks>
    private void StepShopRow(bool rightArrowTaken, bool leftArrowTaken)
    {
        var right = Input.WentDown(Key.RightArrow) && !rightArrowTaken;
        var left = Input.WentDown(Key.LeftArrow) && !leftArrowTaken;
        var (steps, repeats) = (Input.WheelSteps + (right ? 1 : 0) - (left ? 1 : 0), RowArrowRepeats());
        if (steps == 0 && repeats == 0)
            return;
        if (ShopRowTakingSteps() is not { } row)
        {
            m_rowArrowPress = null;
            return;
        }
        row.StepTarget(steps);
        row.StepOn(repeats);
        KeepRowArrowPress(right, left);
    }

    /// <summary>
    /// The desktop's repeats of the side arrow whose press stepped the row, while that press lasts, toward the next item
    /// when positive. The repeats of a press that went elsewhere, such as to the help's next page, step nothing, and a
    /// window that comes in front of the row ends them.
    /// </summary>
    private int RowArrowRepeats() =>
        m_rowArrowPress is var (key, frame) && Input.IsHeld(key) && Input.PressedInFrame(key) == frame
            ? Input.Repeats(key) * (key == Key.RightArrow ? 1 : -1)
            : 0;

    /// <param name="right">The right arrow went down and no page button took it; the same for <paramref name="left"/>.</param>
    private void KeepRowArrowPress(bool right, bool left)
    {
        if (right)
            m_rowArrowPress = (Key.RightArrow, Input.PressedInFrame(Key.RightArrow));
        else if (left)
            m_rowArrowPress = (Key.LeftArrow, Input.PressedInFrame(Key.LeftArrow));
    }

    private GUIShopTab? ShopRowTakingSteps() =>
        ShowShop && m_guiShop.Tabs.Length > 0 && m_guiShop.CurrentTab is { Locked: false } row && RowTakesPress(row)
            ? row
            : null;

    /// <summary>Whether a finger put down at the middle of the row would press it, and no finger holds it already.</summary>
    private bool RowTakesPress(GUIShopTab row)
    {
        if (!TakesPressAtMiddle(row))
            return false;
        foreach (var finger in m_fingers)
        {
            if (finger.Button == row)
                return false;
        }
        return true;
    }

    /// <summary>Whether a finger put down at the middle of a button would press it: no button stands in front of it.</summary>
    private bool TakesPressAtMiddle(GUIButton button)
    {
        var camera = worldGuiLayerMask.Contains(button.Owner.Layer) ? Camera.Main! : guiCamera;
        var middle = camera.WorldToScreen(button.Transform.Position + button.center);
        return ButtonPressedAlong(guiCamera.ScreenToRay(middle), guiCamera, guiLayerMask & m_inputMask) is { } front
            ? front == button
            : !GUITutorials.Instance!.AutoShow
              && ButtonPressedAlong(Camera.Main!.ScreenToRay(middle), Camera.Main, worldGuiLayerMask & m_inputMask) == button;
    }

    private void SetLift(bool on)
    {
        if (Player.Instance is not { } player)
            return;
        player.LiftInput = on ? 1 : 0;
        if (on)
            OnPlayerInputPressed?.Invoke(player);
    }

    private bool AnyFingerOnButton() => Array.Exists(m_fingers, static finger => finger.Button is not null);

    private void ReleaseAllFingers()
    {
        foreach (var finger in m_fingers)
            finger.Release();
    }

    /// <param name="pressFrame">The frame in which the key that presses went down.</param>
    private void PressEnterButtons(int pressFrame) => ClickFirst(static button => button.clickOnEnterPress, pressFrame);

    private bool ClickFirst(Predicate<GUIButton> wanted, int pressFrame)
    {
        foreach (var button in m_activeButtons)
        {
            if (wanted(button) && button.TakesPressFrom(pressFrame) && TakesPressAtMiddle(button))
            {
                button.Click(Vector3.Zero);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Of the buttons marked for the back key, presses the one nearest the camera, as a finger would: it belongs to the
    /// window in front. A run's pause button stays marked behind the revive window, and the shop's home button behind its offer.
    /// </summary>
    private bool ClickFrontmostBackButton()
    {
        GUIButton? front = null;
        foreach (var button in m_activeButtons)
        {
            if (button.clickOnBackPress && (front is null || button.Transform.Position.Z < front.Transform.Position.Z))
                front = button;
        }
        front?.Click(Vector3.Zero);
        return front is not null;
    }

    private void HandleBackPress()
    {
        if (PopupEnabled)
            return;

        if (day7reward.m_isShow)
            CloseSevenDayWindow();
        else if (ClickFrontmostBackButton())
            Log.Info("--------HandleBackPress");
        else if (TitleScreenActive && !ShowGetGold && !ShowQuenorActivity && !ShowBelvoyChunjieNotice)
            CloseTopWindow();
    }

    private static void CloseSevenDayWindow()
    {
        if (day7reward.m_showState == day7reward.ShowState.Box)
            day7kuangok.click0();
        else
            day7close.click0();
    }

    private void CloseTopWindow()
    {
        if (GUIserviceButton.isshowing)
            GUIserviceButton.closeServiceWindown();
        else if (ShowPromptGUI)
            ShowPromptGUI = false;
        else if (m_state != State.Initialising && !AchievementManager.Instance!.ShowGUI && !GUITutorials.Instance!.IsShowing)
            CloseTopMenuWindow();
    }

    private void CloseTopMenuWindow()
    {
        if (ShowLeaderboardGUI)
            ShowLeaderboardGUI = false;
        else if (ShowSettingsGUI)
            ShowSettingsGUI = false;
        else if (ShowAboutGUI)
            ShowAboutGUI = false;
        else if (ShowQuitGUI)
            ShowQuitGUI = false;
        else if (ShowBackMenu)
            ShowBackMenu = false;
        else if (m_zaixianjl.m_isOpen)
            m_zaixianjl.saveTime();
    }
}
