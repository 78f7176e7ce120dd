namespace Vandrel;

/// <summary>A member of a team, which trails along the path of the live form.</summary>
public sealed class Follower : Component
{
    public string followerCategory = "";
    public AnimatedSprite? sprite;

    /// <summary>The form that it becomes when it takes the lead again.</summary>
    public ITemplate<Player>? leaderPrefab;
    public ITemplate? detachedPrefab;

    /// <summary>The length of path between it and the one ahead.</summary>
    public float followDistance = 2;

    /// <summary>Kept midway between it and the one ahead.</summary>
    public Transform? chainVisualNode;
    public AttachNode[] attachNodes = [];
}
