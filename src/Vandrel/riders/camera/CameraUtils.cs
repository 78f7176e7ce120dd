namespace Vandrel;

/// <summary>Tells what is near enough to the screen to matter.</summary>
public static class CameraUtils
{
    /// <summary>True on the screen and up to a screen to the left of it or below it. With no camera, everything is.</summary>
    public static bool IsPointVisible(Vector3 position) =>
        Camera.Main is not { } camera || camera.WorldToViewport(position) is not ({ X: > 1 or < -1 } or { Y: > 1 or < -1 });
}
