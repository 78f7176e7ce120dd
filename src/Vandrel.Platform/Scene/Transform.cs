/*
 * Keeps each object's local position, rotation and scale, and derives its world matrix and
 * rotation from the chain of parents. Changing a local value or the parent marks the subtree
 * stale, and the next read of a world value recomputes what it needs, parents first. World setters
 * convert their input into the parent's space and store only local values.
 */
namespace Vandrel.Platform;

/// <summary>An object's pose and its place in the tree. World values are worked out when they are asked for.</summary>
public sealed class Transform
{
    private readonly List<Transform> m_children = [];
    private Transform? m_parent;
    private Matrix4x4 m_toWorld;
    private Quaternion m_rotation;
    /// <summary>
    /// While this is set, it is set on all descendants too, because a child can only be refreshed
    /// after its parent.
    /// </summary>
    private bool m_stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent { get => m_parent; set => SetParent(value, keepWorldPose: true); }

    /// <summary>
    /// This is the live list, so a loop that detaches children must walk a copy, as
    /// SceneObject.Destroy does.
    /// </summary>
    public IReadOnlyList<Transform> Children => m_children;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Unit length lets the conjugate serve as the inverse elsewhere.
            field = Quaternion.Normalize(value);
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => m_parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = m_parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return m_rotation;
        }
        set => LocalRotation = m_parent is null ? value : Quaternion.Conjugate(m_parent.Rotation) * value;
    }

    /// <summary>
    /// The product of the scales from the root down, which is exact unless a stretched parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => m_parent is null ? LocalScale : m_parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// The reference points at the cached field, so a later refresh changes what a holder of it
    /// sees.
    /// </summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref m_toWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetParent(Transform? parent, bool keepWorldPose)
    {
        if (parent == m_parent)
            return;

        // Read before relinking, since afterwards these would be worked out against the new
        // parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        m_parent?.m_children.Remove(this);
        m_parent = parent;
        parent?.m_children.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // A world scale of 6 under a parent scaled by 2 becomes a local 3.
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }
        // The new parent may change whether the tree is active, so hooks can run here; they see
        // the finished pose.
        Owner.Settle();
    }

    /// <summary>The direct child of a name, active or not, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in m_children)
        {
            if (child.Owner.Name == name)
                return child;
        }
        return null;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = m_parent?.InverseTransformPoint(world) ?? world;
        // Undoes position, rotation and scale in that order: unrotated at 10 with scale 2, a
        // parent-space 14 gives 2.
        return Unscale(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Divides by a scale, leaving alone any axis that has been flattened to nothing.</summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void MarkStale()
    {
        // The descendants are already stale, so the walk can stop.
        if (m_stale)
            return;
        m_stale = true;
        foreach (var child in m_children)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!m_stale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;

        // Reading the parent's ToWorld refreshes it, which makes its m_rotation current for the
        // next line.
        m_toWorld = m_parent is null ? local : local * m_parent.ToWorld;
        m_rotation = m_parent is null ? LocalRotation : m_parent.m_rotation * LocalRotation;
        m_stale = false;
    }
}
