/*
 * Compares the leader's whole team with the required one each time OnPlayerFollow is raised.
 */
namespace Vandrel;

/// <summary>Gathering a team in a certain order behind its leader.</summary>
public sealed class Achievement_Follow : Achievement_Count
{
    public string requiredLeaderCategory = "";
    public string[] requiredFollowerCategories = [];

    protected override void OnEnable() => Player.OnPlayerFollow += OnFollow;

    protected override void OnDisable() => Player.OnPlayerFollow -= OnFollow;

    /// <summary>
    /// Length and order must both agree: if a, b is required, neither b, a nor a, b, c counts.
    /// </summary>
    private void OnFollow(Player leader) => CountIf(
        CheckMountCategory(leader, requiredLeaderCategory)
        && leader.Followers.Select(follower => follower.followerCategory).SequenceEqual(requiredFollowerCategories));
}
