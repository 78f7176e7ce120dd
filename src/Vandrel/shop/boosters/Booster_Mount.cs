namespace Vandrel;

/// <summary>Puts the rider on a mount, pointing no more steeply than its limits allow.</summary>
public sealed class Booster_Mount : Booster
{
    public required ITemplate<PlayerSkierMounted> playerPrefab;

    /// <summary>A slower rider leaves at this speed. At 0 or less every rider keeps his own.</summary>
    public float minSpeed = 10;
    public bool startIgnited;
    public float minPitch = -60;
    public float maxPitch = 60;
    public string[] excludedCategories = [];

    public override bool CanUse =>
        Player.Instance is { IgnitionLevel: not FlamePowerup.Level.SuperBlue } player
        && CurrentCount > 0 && !excludedCategories.Contains(player.Category);

    protected override void OnUse()
    {
        var player = Player.Instance!;
        var heading = WithinPitchLimits(player.Transform.Rotation);
        var forwardSpeed = Vector3.Dot(heading * Vector3.Right, player.Collider.velocity);
        var velocityOverride = minSpeed > 0 && forwardSpeed < minSpeed ? Vector3.Right * minSpeed : Vector3.Zero;
        player.Mount(
            playerPrefab, player.Transform.Position, heading, startIgnited, velocityOverride,
            sourceCollider: null, usePlayerPosition: false, sendEvents: true);
    }

    private Quaternion WithinPitchLimits(Quaternion rotation)
    {
        var pitch = rotation.AngleZ;
        var limited = pitch > 180 ? MathF.Max(pitch, minPitch + 360) : MathF.Min(pitch, maxPitch);
        return rotation * Rotations.AboutZ(limited - pitch);
    }
}
