namespace Vandrel;

/// <summary>Shakes the camera, the harder the nearer it is: once, or for as long as it is enabled.</summary>
public sealed class FXCameraShake : Component
{
    public float magnitude = 1;
    public float duration = 1;
    public float radius = 10;
    public bool persistent;

    public void TriggerShake()
    {
        if (FollowCamera.Instance is not { } camera)
            return;

        var distance = Vector2.Distance(camera.Transform.Position.XY, Transform.Position.XY);
        if (distance < radius)
            camera.Shake(duration, (1 - distance / radius) * magnitude);
    }

    protected override void OnEnable()
    {
        TriggerShake();
        if (!persistent)
            Owner.SetActive(false);
    }

    protected override void OnUpdate() => TriggerShake();
}
