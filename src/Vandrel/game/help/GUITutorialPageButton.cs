/*
 * Turns the help one page through GUITutorials, which clamps the index and hides this arrow where
 * it has nowhere to go.
 */
namespace Vandrel;

/// <summary>An arrow that turns the help's pages.</summary>
public sealed class GUITutorialPageButton : GUIButton
{
    public bool moveRight = true;

    /// <summary>
    /// Read once at wake, so a press during a bounce still passes the resting scale.
    /// </summary>
    private Vector3 m_baseScale;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        GUIBounce.Play(Owner, GUIBounce.Strong, m_baseScale);

        if (moveRight)
            GUITutorials.Instance!.MoveRight();
        else
            GUITutorials.Instance!.MoveLeft();
    }

    protected override void OnWake() => m_baseScale = Transform.LocalScale;
}
