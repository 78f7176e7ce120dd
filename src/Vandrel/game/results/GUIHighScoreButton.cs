namespace Vandrel;

/// <summary>Confirms the name of a high score.</summary>
public sealed class GUIHighScoreButton : GUIButton
{
    public required GUIHighScore highScore;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        highScore.Submit();
    }
}
