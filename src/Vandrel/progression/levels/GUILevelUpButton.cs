namespace Vandrel;

/// <summary>Closes the level-up panel before its time.</summary>
public sealed class GUILevelUpButton : GUIButton
{
    public required GUITransitionAnimator transitionAnimator;

    public override void Click(Vector3 position)
    {
        transitionAnimator.Hide();
        base.Click(position);
    }
}
