namespace Vandrel;

/// <summary>An arrow that turns the help's pages.</summary>
public sealed class GUITutorialPageButton : GUIButton
{
    public bool moveRight = true;

    private Vector3 m_baseScale;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        Tween.Stop(Owner);
        Transform.LocalScale = m_baseScale;
        Tween.PunchScale(Owner, new Vector3(0.5f), 0.5f);

        if (moveRight)
            GUITutorials.Instance!.MoveRight();
        else
            GUITutorials.Instance!.MoveLeft();
    }

    protected override void OnWake() => m_baseScale = Transform.LocalScale;
}
