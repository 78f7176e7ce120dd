namespace Vandrel;

/// <summary>Speaks when a mount has jumped all it can and throws the rider off.</summary>
public sealed class Comment_Tired : Comment
{
    public string category = "penguin";

    protected override void OnEnable() => PlayerSkierMounted.OnMountDetach += OnDetach;

    protected override void OnDisable() => PlayerSkierMounted.OnMountDetach -= OnDetach;

    private void OnDetach(PlayerSkierMounted player) => SpeakIf(player.mountCategory == category);
}
