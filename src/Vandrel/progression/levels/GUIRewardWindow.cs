/*
 * Fills one reward row: Setup moves it to its place, puts the card under rewardNode and writes the
 * description.
 */
namespace Vandrel;

/// <summary>One row of the level-up screen: a reward's card and what it is.</summary>
public sealed class GUIRewardWindow : Component
{
    public required Transform content;
    public Vector3 offsetPerReward = new(0, -3, 0);
    public required Transform rewardNode;
    public required GUIDropShadowText descriptionText;
    public required GUIDropShadowText coinCountText;
    public required SceneObject coinCountNode;
    public required GUITransitionAnimator transitionAnimator;

    public void Setup(ITemplate<GUIReward>? rewardPrefab, string description, float descriptionOffset, int rewardIndex)
    {
        // Adds to the present position, so call Setup once per window. By default index 2 lands 6
        // units lower.
        content.LocalPosition += offsetPerReward * rewardIndex;
        TransformUtils.Instantiate(rewardPrefab, rewardNode);
        descriptionText.Text = description;
        descriptionText.Transform.LocalPosition += Vector3.Right * descriptionOffset;
        // Hidden until a count-up turns it on.
        coinCountNode.SetActive(false);
    }
}
