namespace Vandrel.Content;

/// <summary>The colours of buttons. Gold is for the main action of a screen.</summary>
public enum ButtonColor { Navy, Gold, Teal, Red, Grey }

/// <summary>What a button looks like: an icon, the words of a key, or both side by side.</summary>
public readonly record struct ButtonLook(
    Picture? Icon = null, string? Key = null, ButtonColor Color = ButtonColor.Navy, float Width = 1.8f, float Height = 1.8f);

/// <summary>Adds buttons to a screen. Each clicks and gives under the finger when its press counts.</summary>
public static class Buttons
{
    private const float PressSeconds = 0.35f;

    /// <summary>Long enough for a player who was tapping to see the window and stop.</summary>
    private const float ProductReadySeconds = 1;
    private const float PressDepth = 0.2f;

    /// <summary>The face sits above the lip, so its middle is a little above the button's.</summary>
    private const float FaceRise = 0.09f;

    /// <summary>An icon's size, as a share of the button's shorter side.</summary>
    private const float IconShare = 0.6f;
    private const float IconGap = 0.1f;
    private const float Margin = 0.45f;

    /// <summary>Adds a named child that is the button.</summary>
    public static T AddButton<T>(
        this SceneObject parent, string name, T button, ButtonLook look, float x = 0, float y = 0, float z = 0)
        where T : GUIButton => parent.AddChild(name, x, y, z).MakeButton(button, look);

    /// <summary>Makes the object itself the button, as when it is also its own sliding panel.</summary>
    public static T MakeButton<T>(this SceneObject obj, T button, ButtonLook look) where T : GUIButton =>
        obj.MakePressable(button, look.Width, look.Height, obj.AddFace("Face", look));

    /// <summary>Adds a button with one look for each of its states.</summary>
    public static T AddToggle<T>(
        this SceneObject parent, string name, T toggle, ButtonLook on, ButtonLook off, float x = 0, float y = 0, float z = 0)
        where T : GUIToggleButton => parent.AddChild(name, x, y, z).MakeToggle(toggle, on, off);

    public static T MakeToggle<T>(this SceneObject obj, T toggle, ButtonLook on, ButtonLook off) where T : GUIToggleButton
    {
        var faces = obj.AddChild("Faces");
        toggle.activeSprite = faces.AddFace("On", on);
        toggle.inactiveSprite = faces.AddFace("Off", off);
        toggle.activeSprite.SetActive(false);
        return obj.MakePressable(toggle, on.Width, on.Height, faces);
    }

    /// <summary>
    /// Makes a button of an object that has been given its own look; <paramref name="face"/> is the part that gives.
    /// </summary>
    public static T MakePressable<T>(this SceneObject obj, T button, float width, float height, SceneObject? face = null)
        where T : GUIButton
    {
        (button.radius, button.height) = (width / 2, height / 2);
        button.SoundOnClick(Sounds.Click);
        button.OnClick += () =>
        {
            if (face is { ActiveInHierarchy: true })
                Tween.PunchScale(face, new Vector3(-PressDepth, -PressDepth, 0), PressSeconds);
        };
        return obj.Add(button);
    }

    /// <summary>Adds the look of a button alone.</summary>
    public static SceneObject AddFace(this SceneObject parent, string name, ButtonLook look)
    {
        var face = parent.AddChild(name);
        var slab = $"button_{look.Color.ToString().ToLowerInvariant()}";
        face.AddSlab(slab, new(look.Width, look.Height), Color.White, Vector3.Zero);
        var (ink, shadow) = look.Color == ButtonColor.Gold ? (Palette.Bronze, Palette.PaleGold) : (Color.White, Palette.Shadow);
        var iconSize = MathF.Min(look.Width, look.Height) * IconShare;
        if (look.Icon is { } icon)
        {
            var x = look.Key is null ? 0 : Margin + (iconSize - look.Width) / 2;
            face.AddSprite(icon, x, FaceRise, width: iconSize).Tinted(IsWhite(icon) ? ink : Color.White);
        }
        if (look.Key is { } key)
        {
            var iconRoom = look.Icon is null ? 0 : iconSize + IconGap;
            var style = new TypeStyle(MathF.Min(look.Height / 2, TypeStyle.Title.Size), ink) { Shadow = shadow };
            face.AddLabel(key, style.Within(look.Width - iconRoom - 2 * Margin), iconRoom / 2, FaceRise);
        }
        return face;
    }

    /// <summary>
    /// Makes a button that takes a product wait a second before it takes presses, its face dimmed until then, for a window
    /// that can open while the player is tapping at something else.
    /// </summary>
    public static T GetsReadyFirst<T>(this T button) where T : GUIButton
    {
        button.readyDelay = ProductReadySeconds;
        button.Transform.Find("Face")!.Owner.Add(new GUIButtonReadyLook { button = button });
        return button;
    }

    private static bool IsWhite(Picture icon) => icon.Sheet == Icons.Art && icon != Icons.Coin && icon != Icons.Star;

    public static void SoundOnClick(this GUIButton button, AudioClip clip) =>
        button.OnClick += () => SoundManager.Instance?.PlaySound(clip);
}
