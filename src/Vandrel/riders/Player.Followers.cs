namespace Vandrel;

// Teams: a new leader takes over as the live form, and the old one trails behind it as a follower.
public partial class Player
{
    public List<ITemplate<Player>> allowedLeaders = [];

    /// <summary>What stands for this form once it follows a leader.</summary>
    public ITemplate<Follower>? followerPrefab;
    public float minFollowPositionHistorySeparation = 0.5f;

    /// <summary>How much of the path behind the form is remembered for its followers.</summary>
    public float maxFollowDistance;

    private PositionHistory m_history = null!;

    /// <summary>Nearest first.</summary>
    public List<Follower> Followers { get; private set; } = [];

    /// <summary>Follows the first of the attachment's leaders that this form allows, and returns that leader.</summary>
    public Player? TryFollow(Attachment attachment, Transform sourceTransform)
    {
        if (!CanTakeOnMore)
            return null;

        foreach (var leaderPrefab in attachment.leaderPrefabs)
        {
            if (TryFollow(leaderPrefab, sourceTransform) is { } leader)
                return leader;
        }
        return null;
    }

    public Player? TryFollow(ITemplate<Player> leaderPrefab, Transform sourceTransform)
    {
        if (followerPrefab is null || !allowedLeaders.Contains(leaderPrefab))
            return null;

        var (lookAt, level) = (LookAtPos, IgnitionLevel);
        var attachments = PopAttachments();
        var followers = PopFollowers();

        var leader = ChangeInto(leaderPrefab, sourceTransform.Position, sourceTransform.Rotation, Collider.velocity);
        leader.Followers.Add(Pool.Spawn(followerPrefab, Transform.Position, Transform.Rotation)!);
        leader.Rekindle(level);
        m_history.CopyTo(leader.m_history);

        // The followers come first, because the slots for the rider's own hat may be at the very end of the team.
        leader.PushFollowers(followers);
        leader.PushAttachments(attachments);
        leader.SetOff(lookAt);
        OnPlayerFollow?.Invoke(leader);
        return leader;
    }

    /// <summary>Gives up the lead to the nearest follower, and returns the form that it becomes.</summary>
    protected Player? TryLoseLeader()
    {
        if (Followers is not [{ leaderPrefab: { } successorPrefab } successor, ..])
            return null;

        var lookAt = LookAtPos;
        var attachments = PopAttachments();
        var followers = PopFollowers();
        followers.RemoveAt(0);

        Pool.Despawn(this);
        OnDespawnAsLeader();
        Pool.Despawn(successor);

        var leader = ChangeInto(successorPrefab, successor.Transform.Position, successor.Transform.Rotation, Collider.velocity);
        leader.PushFollowers(followers);
        leader.PushAttachments(attachments);
        leader.InvulnerabilityTimer = leader.m_attachTimer = reattachDelay;
        leader.SetOff(lookAt);
        return leader;
    }

    protected virtual void OnDespawnAsLeader() { }

    protected List<Follower> PopFollowers()
    {
        var followers = Followers;
        Followers = [];
        return followers;
    }

    protected void PushFollowers(List<Follower> followers) => Followers.AddRange(followers);

    /// <summary>Sets the followers free, each as what it leaves in the world.</summary>
    protected void DropAllFollowers()
    {
        foreach (var follower in PopFollowers())
        {
            follower.Transform.Leave(follower.detachedPrefab);
            Pool.Despawn(follower);
        }
    }

    /// <summary>Moves a new form at once, so that it loses no step, and keeps the view from jumping.</summary>
    private void SetOff(Vector3 previousLookAt)
    {
        Collider.PhysicsStep();
        FollowCamera.Instance?.AddPlayerChangeOffset(LookAtPos - previousLookAt);
    }
}
