namespace Vandrel.Content;

/// <summary>The side of the screen that a panel slides in from.</summary>
public enum Edge { Top, Bottom, Left, Right }

/// <summary>Depths in the GUI, from back to front, and its camera's.</summary>
public static class Depth
{
    public const float Hud = 0;
    public const float Window = -2;
    public const float Menu = -4;
    public const float Dimmer = -6;
    public const float Popup = -7;
    public const float Camera = -20;
}

/// <summary>Makes sliding panels. Places are in GUI units from the middle of the view.</summary>
public static class Panels
{
    public const float ViewHeight = 15;
    public const float ViewWidth = ViewHeight * 16 / 9;

    /// <summary>The GUI camera's viewport point of a place.</summary>
    public static Vector3 Viewport(float x, float y, float z) =>
        new(x / ViewWidth + 0.5f, y / ViewHeight + 0.5f, z - Depth.Camera);

    /// <summary>Adds a named child that is a panel.</summary>
    public static GUITransitionAnimator AddPanel(
        this SceneObject parent, string name, float x, float y, float z, Edge from, float reach = 2) =>
        parent.AddChild(name).MakePanel(x, y, z, from, reach);

    /// <summary>
    /// Makes the object a panel that starts hidden, on the GUI layer unless it has another; call it before adding children.
    /// <paramref name="reach"/> is how far the panel's contents extend from its origin, and so how far past the edge it must go.
    /// </summary>
    public static GUITransitionAnimator MakePanel(this SceneObject obj, float x, float y, float z, Edge from, float reach = 2)
    {
        var away = from switch
        {
            Edge.Top => new Vector3(x, ViewHeight / 2 + reach, z),
            Edge.Bottom => new Vector3(x, -ViewHeight / 2 - reach, z),
            Edge.Left => new Vector3(-ViewWidth / 2 - reach, y, z),
            _ => new Vector3(ViewWidth / 2 + reach, y, z),
        };
        if (obj.Layer == Layers.World)
            obj.Layer = Layers.Gui;
        obj.Transform.LocalPosition = away;

        // A panel draws as one piece, so that where two of one depth cross on their slides neither shows through the other.
        obj.Add(new DepthGroup());

        return obj.Add(new GUITransitionAnimator
        {
            onScreenPos = Viewport(x, y, z),
            offScreenPos = Viewport(away.X, away.Y, z),
            transitionInTime = 0.6f,
            transitionOutTime = 0.4f,
            initialState = GUITransitionAnimator.InitialState.Hidden,
        });
    }

    /// <summary>Makes the object a window that swishes down from above: a panel with a card and a heading.</summary>
    public static GUITransitionAnimator MakeWindow(
        this SceneObject obj, string? headingKey, float width, float height, float y = 1, float z = Depth.Window)
    {
        var panel = obj.MakePanel(0, y, z, Edge.Top, reach: height / 2 + 1.5f);
        (panel.transitionInSound, panel.transitionOutSound) = (Sounds.PanelIn, Sounds.PanelOut);
        obj.AddWindow(headingKey, width, height);
        return panel;
    }

    /// <summary>Adds the red close button on the top-right corner of a window of that size.</summary>
    public static T AddCloseButton<T>(this SceneObject window, string name, T button, float width, float height)
        where T : GUIButton
    {
        const float Size = 1.5f, Inset = 0.35f, Lift = -0.1f;
        var look = new ButtonLook(Icons.Close, Color: ButtonColor.Red, Width: Size, Height: Size);
        return window.AddButton(name, button, look, width / 2 - Inset, height / 2 - Inset, Lift);
    }
}
