namespace Vandrel;

/// <summary>Speaks when a glide raises the flame.</summary>
public sealed class Comment_Glide : Comment
{
    /// <summary>The least that the flame must have been before.</summary>
    public FlamePowerup.Level requiredLevel;

    protected override void OnEnable() => Stunt_Glide.OnGlideIgnite += OnIgnite;

    protected override void OnDisable() => Stunt_Glide.OnGlideIgnite -= OnIgnite;

    private void OnIgnite(Player player, FlamePowerup.Level levelBefore) => SpeakIf(levelBefore >= requiredLevel);
}
