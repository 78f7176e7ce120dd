namespace Vandrel;

/// <summary>Follows a share of the camera's movement, and so seems further away than it is.</summary>
public sealed class Parallax : Component
{
    public float parallaxScale = 0.5f;

    protected override void OnUpdate() =>
        Transform.Position = new Vector3(Camera.Main!.Transform.Position.XY * parallaxScale, Transform.Position.Z);
}
