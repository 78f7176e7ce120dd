/*
 * While enabled, listens for follow events and speaks when the leader is of the wanted category
 * and its follower count lies within minFollowers and maxFollowers, both included.
 */
namespace Vandrel;

/// <summary>Speaks when a team of some size has formed.</summary>
public sealed class Comment_Follow : Comment
{
    public string category = "reindeer";
    public int minFollowers;
    public int maxFollowers = 1;

    protected override void OnEnable() => Player.OnPlayerFollow += OnFollow;

    protected override void OnDisable() => Player.OnPlayerFollow -= OnFollow;

    private void OnFollow(Player leader) =>
        SpeakIf(leader.Category == category && leader.Followers.Count >= minFollowers && leader.Followers.Count <= maxFollowers);
}
