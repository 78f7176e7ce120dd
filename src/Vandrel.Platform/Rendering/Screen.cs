namespace Vandrel.Platform;

/// <summary>The size of the view in pixels.</summary>
public static class Screen
{
    public static int Width => Engine.Current.Stage.Width;

    public static int Height => Engine.Current.Stage.Height;
}
