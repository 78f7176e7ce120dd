namespace Vandrel.Platform;

/// <summary>A view along its object's forward axis. Viewport points run from 0 to 1, with z the distance in front.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>, or null. It is also the listener.</summary>
    public static Camera? Main => Engine.Current.Stage.MainCamera;

    public bool IsMain { get; init; }

    public bool Orthographic { get; init; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float HalfHeight { get; set; } = 7.5f;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; init; }

    /// <summary>What the frame is cleared to, if this camera draws first.</summary>
    public Color Background { get; set; } = Color.Black;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>From positions relative to the camera to clip space, with depth from 0 to 1.</summary>
    internal Matrix4x4 ViewProjection => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)) * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.Deg2Rad, Aspect, Near, Far));

    private static Vector3 ScreenSize => new(Screen.Width, Screen.Height, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(offset, point.Z);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var halfSize = HalfSizeAt(local.Z);
        return halfSize.Y == 0 ? Vector3.Zero : new Vector3((local.XY / halfSize + Vector2.One) / 2, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenSize);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenSize;

    /// <summary>The ray through a screen point, from the near plane.</summary>
    public Ray ScreenToRay(Vector3 point)
    {
        var origin = ScreenToWorld(point with { Z = Near });
        return new Ray(origin, (ScreenToWorld(point with { Z = Far }) - origin).Normalized);
    }

    /// <summary>Half the view's width and height at a distance.</summary>
    internal Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2));

    protected override void OnWake()
    {
        // Other components of the scene ask for the main camera while they wake, before anything is enabled.
        if (IsMain)
            Engine.Current.Stage.MainCamera = this;
    }

    protected override void OnEnable() => Engine.Current.Stage.Add(this);

    protected override void OnDisable() => Engine.Current.Stage.Remove(this);
}
