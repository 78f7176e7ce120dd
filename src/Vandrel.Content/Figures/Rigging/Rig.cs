namespace Vandrel.Content;

/// <summary>Builds a figure: first its joints, then its pieces from back to front, and last its moves.</summary>
internal sealed class Rig(SceneObject parent, string name, Sheet sheet)
{
    private static readonly Color FarSide = Color.Hex(0xbccbee);

    private readonly List<(Transform Node, Vector3 Axis)> m_joints = [];
    private readonly Dictionary<Seat, SceneObject> m_seats = [];
    private MeshRenderer? m_face;

    public SceneObject Root { get; } = parent.AddChild(name);

    /// <summary>A joint that turns in the plane of the picture.</summary>
    public SceneObject Joint(SceneObject on, string joint, float x = 0, float y = 0, float z = 0) =>
        Track(on.AddChild(joint, x, y, z), Vector3.UnitZ);

    /// <summary>An arm or a leg of two halves, which hangs straight down until it is posed.</summary>
    public Chain Limb(SceneObject on, float x, float y, float upperLength)
    {
        var upper = Joint(on, "Upper limb", x, y);
        return new Chain(upper, Joint(upper, "Lower limb", 0, -upperLength));
    }

    /// <summary>A joint that folds out of the picture about a level line, as a wing does.</summary>
    public SceneObject Hinge(SceneObject on, string joint, float x, float y, bool far) =>
        Track(on.AddChild(joint, x, y), far ? Vector3.UnitX : -Vector3.UnitX);

    public SceneObject AddSeat(Seat seat, SceneObject on, float x, float y, float z = 0, float degrees = 0)
    {
        var node = m_seats[seat] = on.AddChild($"{seat} seat", x, y, z);
        node.Transform.LocalRotation = Rotations.AboutZ(degrees);
        return node;
    }

    /// <summary>Pieces on the far side of the figure are in its shadow.</summary>
    public MeshRenderer Draw(SceneObject joint, string region, bool far = false) => Draw(joint, sheet[region], far);

    public static MeshRenderer Draw(SceneObject joint, Picture picture, bool far) =>
        joint.AddSprite(picture).Tinted(far ? FarSide : Color.White);

    public void Draw(Chain limb, string upper, string lower, bool far = false)
    {
        Draw(limb.Lower, lower, far);
        Draw(limb.Upper, upper, far);
    }

    /// <summary>The piece that changes with the mood of each move.</summary>
    public void DrawFace(SceneObject head) => m_face = head.AddSprite(FaceOf(Mood.Calm));

    /// <summary>Finishes the figure, which starts with the first of the moves.</summary>
    public Figure Animate(params Move[] moves)
    {
        var sprite = new AnimatedSprite
        {
            bakedMesh = m_face?.Mesh,
            initialAnimationName = moves[0].Name,
            animations = [.. moves.Select(AnimationOf)],
        };
        foreach (var (node, keys) in sprite.animations[0].nodeTracks)
            (node.LocalPosition, node.LocalRotation) = keys[0];
        return new Figure(Root, (m_face?.Owner ?? Root).Add(sprite), m_seats);
    }

    private SceneObject Track(SceneObject joint, Vector3 axis)
    {
        m_joints.Add((joint.Transform, axis));
        return joint;
    }

    private SpriteAnimation AnimationOf(Move move) => new()
    {
        name = move.Name,
        fps = move.Fps,
        frameCount = move.Poses.Length,
        looping = move.Ending == Ending.Loop,
        hold = move.Ending == Ending.Hold,
        bakedMeshes = m_face is null ? [] : [.. Enumerable.Repeat(FaceOf(move.Mood).Quad(), move.Poses.Length)],
        nodeTracks = [.. m_joints.Select((_, joint) => TrackOf(move, joint))],
    };

    private SpriteNodeTrack TrackOf(Move move, int joint) =>
        new(m_joints[joint].Node, [.. move.Poses.Select(pose => KeyOf(pose, joint))]);

    private SpriteNodeKey KeyOf(Pose pose, int joint)
    {
        var (node, axis) = m_joints[joint];
        var position = joint == 0 ? node.LocalPosition with { X = pose.X, Y = pose.Y } : node.LocalPosition;
        return new SpriteNodeKey(position, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(pose.Angles[joint])));
    }

    private Picture FaceOf(Mood mood) => sheet[mood == Mood.Calm ? "face" : $"face_{mood.ToString().ToLowerInvariant()}"];

    /// <summary>The two joints of a limb.</summary>
    public readonly record struct Chain(SceneObject Upper, SceneObject Lower);
}
