namespace Vandrel.Content;

/// <summary>The pieces that the edition's windows and title buttons are put together from.</summary>
internal static class Popups
{
    /// <summary>The depth of a pop-up that may open over another.</summary>
    public const float Front = Depth.Popup - 2;

    private const float ButtonHeight = 1.7f;

    private static readonly Shared<Material> Plain = new(() => new Material("Shade"));

    /// <summary>A window in the middle of the screen that nothing behind can be pressed through.</summary>
    /// <param name="dims">False for a window that takes the popup lock, which dims the screen itself.</param>
    public static GUITransitionAnimator MakePopup(
        this SceneObject obj, string headingKey, Vector2 size, bool dims = true, float z = Depth.Popup)
    {
        var panel = obj.MakeWindow(headingKey, size.X, size.Y, y: 0, z);
        var shade = obj.AddChild("Shade", z: 0.5f);
        shade.Add(new Shade { panel = panel, dimmer = dims ? shade.AddQuad("Dimmer", Plain, new(2 * Shade.Reach)) : null });
        return panel;
    }

    /// <summary>The close button in a pop-up's corner, which the back key presses too.</summary>
    public static T AddDismiss<T>(this SceneObject popup, string name, T button, Vector2 size) where T : GUIButton
    {
        button.clickOnBackPress = true;
        return popup.AddCloseButton(name, button, size.X, size.Y);
    }

    /// <summary>A button with words, at the foot of a pop-up.</summary>
    public static T AddAction<T>(
        this SceneObject popup, string name, T button, string key, Vector2 size,
        float x = 0, ButtonColor color = ButtonColor.Gold, float width = 5.2f)
        where T : GUIButton
    {
        popup.AddButton(name, button, new ButtonLook(Key: key, Color: color, Width: width, Height: ButtonHeight), x,
            1.55f - size.Y / 2, -0.1f);
        (button as PulsingButton)?.scaleNode = button.Transform;
        return button;
    }

    /// <summary>A picture in a burst of slowly turning light.</summary>
    public static SceneObject AddShowpiece(this SceneObject parent, Picture picture, float width, float x = 0, float y = 0)
    {
        var piece = parent.AddChild(picture.Region ?? "Showpiece", x, y);
        piece.AddRays(1.55f * width * MathF.Min(1, picture.Size.Y / picture.Size.X));
        piece.AddSprite(picture, width: width);
        return piece;
    }

    public static void AddRays(this SceneObject parent, float width)
    {
        parent.AddSprite(Icons.Glow, width: width).Tinted(Color.Hex(0x8fb4ff, 0.55f));
        parent.AddSprite(Icons.Rays, width: width).Tinted(Color.Hex(0xffe48a, 0.55f))
            .Owner.Add(new Rotator { axis = Vector3.Forward, speed = -14 });
    }

    /// <summary>A square button of the title with a caption under it. It slides in from the nearer side.</summary>
    public static GUITransitionAnimator MakeTitleButton(
        this SceneObject obj, GUIButton button, string name, Picture icon, string? captionKey, Vector2 at)
    {
        var panel = obj.MakePanel(at.X, at.Y, Depth.Hud, at.X < 0 ? Edge.Left : Edge.Right);
        var body = obj.AddChild(name);
        var face = body.AddFace("Face", new ButtonLook(Width: 1.9f, Height: 1.9f));
        face.AddSprite(icon, y: 0.2f, width: 1.45f);
        face.AddPill(Palette.DeepNavy, 2.3f, 0.68f, y: -0.88f);
        if (captionKey is not null)
            face.AddLabel(captionKey, TypeStyle.Small.Within(2), y: -0.88f);
        body.MakePressable(button, 2.2f, 2.4f, face);
        (button as PulsingButton)?.scaleNode = body.Transform;
        return panel;
    }
}
