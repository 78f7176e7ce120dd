namespace Vandrel;

/// <summary>Moves GUI objects to points of the GUI camera's viewport.</summary>
internal static class GUIPlacement
{
    private static Camera? Camera => DevUvurUvivivi.Instance?.guiCamera;

    /// <summary>Stops the object's tweens and puts it at a viewport point plus an offset in the world.</summary>
    public static void Place(SceneObject obj, Vector3 viewportPos, Vector3 offset = default)
    {
        Tween.Stop(obj);
        if (Camera is { } camera)
            obj.Transform.Position = camera.ViewportToWorld(viewportPos) + offset;
    }

    /// <summary>
    /// Stops the object's tweens and slides it, from wherever it is, to a viewport point plus an offset in the world.
    /// </summary>
    public static void Slide(SceneObject obj, Vector3 viewportPos, float seconds, Vector3 offset = default)
    {
        Tween.Stop(obj);
        if (Camera is { } camera)
            Tween.MoveTo(obj, camera.ViewportToWorld(viewportPos) + offset, seconds);
    }
}
