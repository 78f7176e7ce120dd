namespace Vandrel;

/// <summary>The large button that ends a pause.</summary>
public sealed class GUIPauseResumeButton : GUIButton
{
    public required GUIPauseButton pauseButton;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (DevUvurUvivivi.Instance!.Paused)
            pauseButton.Click(Vector3.Zero);
    }
}
