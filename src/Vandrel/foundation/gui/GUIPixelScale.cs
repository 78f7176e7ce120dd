namespace Vandrel;

/// <summary>Keeps a unit quad at a fixed size in pixels, centred on the bottom edge of the GUI view.</summary>
public sealed class GUIPixelScale : Component
{
    private const float ViewHeight = 15;

    public int pixelWidth;
    public int pixelHeight;

    protected override void OnUpdate()
    {
        var size = new Vector2(pixelWidth, pixelHeight) * (ViewHeight / Screen.Height);
        Transform.LocalScale = new Vector3(size, ViewHeight);
        Transform.Position = new Vector3(0, (size.Y - ViewHeight) / 2, ViewHeight);
    }
}
