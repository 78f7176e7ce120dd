/*
 * Assembles the rider from joints, the pieces that an Outfit selects, and a set of moves. Build
 * makes all the joints whatever the outfit, so a Posture's fifteen angles keep their places, and
 * then draws from back to front, and Rig.Animate comes last because it needs the finished joints
 * and face. The scarf and the costume's back flutter on a second rig with its own sprite, which
 * runs apart from the rider's moves.
 */
namespace Vandrel.Content;

/// <summary>The pieces of the rider that a form shows.</summary>
[Flags]
internal enum Outfit
{
    UpperBody = 1,
    Legs = 2,
    Skis = 4,
    Poles = 8,

    /// <summary>What the costume has on its back: a rucksack, a cape, wings.</summary>
    Back = 16,
    TrailingScarf = 32,
    Jetpack = 64,

    /// <summary>
    /// Mounted leaves out the skis, and neither combination includes the poles or the jetpack.
    /// </summary>
    Mounted = UpperBody | Legs | Back | TrailingScarf,
    OnSkis = Mounted | Skis,
}

/// <summary>The rider's skeleton. Its joints are made in the order in which a <see cref="Posture"/> gives their angles.</summary>
internal sealed class RiderRig
{
    /// <summary>How far behind him a mount stands, which puts it between his legs.</summary>
    public const float MountDepth = 0.02f;

    /// <summary>
    /// Both heights are measured from the hip, where the torso's joint lies.
    /// </summary>
    private const float ShoulderHeight = 0.52f;
    private const float NeckHeight = 0.66f;

    private readonly Rig m_rig;
    private readonly Outfit m_outfit;

    private RiderRig(SceneObject parent, Outfit outfit) =>
        (m_rig, m_outfit) = (new Rig(parent, "Rider", FigureArt.Rider), outfit);

    public static Figure Build(SceneObject parent, Outfit outfit, Move[] moves) =>
        new RiderRig(parent, outfit).Build(moves);

    private Figure Build(Move[] moves)
    {
        // The order from here is hip, torso, head, near arm, far arm, near leg, far leg. A joint
        // added to this rig in between would shift the angles of those after it.
        var hip = m_rig.Joint(m_rig.Root, "Hip");
        var torso = m_rig.Joint(hip, "Torso");
        var head = m_rig.Joint(torso, "Head", 0.02f, NeckHeight);
        var (arm, farArm) = (AddArm(torso, -0.02f), AddArm(torso, 0.08f));
        // The far leg lies 0.04 back and a mount 0.02, so the mount comes between it and the near
        // leg at 0.
        var (leg, farLeg) = (AddLeg(hip, 0, 0, 0), AddLeg(hip, 0.1f, 0.04f, 2 * MountDepth));
        var back = AddFlutter(torso);

        m_rig.AddSeat(Seat.Hat, head, 0.02f, 0.72f, -0.005f, degrees: 8);

        DrawLeg(farLeg, far: true);
        DrawArm(farArm, far: true);
        DrawBack(torso, back);
        DrawLeg(leg, far: false);
        DrawTorsoAndHead(torso, head);
        DrawArm(arm, far: false);
        return m_rig.Animate(moves);
    }

    private Joints AddArm(SceneObject torso, float x)
    {
        var shoulder = m_rig.Joint(torso, "Shoulder", x, ShoulderHeight);
        var elbow = m_rig.Joint(shoulder, "Elbow", 0, -0.28f);
        return new(shoulder, elbow, m_rig.Joint(elbow, "Hand", 0, -0.34f));
    }

    private Joints AddLeg(SceneObject hip, float x, float y, float z)
    {
        var thigh = m_rig.Joint(hip, "Thigh", x, y, z);
        // Posture works out the hip from these same lengths. If they differed, the skis would no
        // longer meet the ground.
        var knee = m_rig.Joint(thigh, "Knee", 0, -Posture.ThighLength);
        return new(thigh, knee, m_rig.Joint(knee, "Ankle", 0, -Posture.ShinLength));
    }

    /// <summary>The wind sends waves down the scarf and shakes what is on his back, whose joint this returns.</summary>
    private SceneObject AddFlutter(SceneObject torso)
    {
        // A separate rig keeps these two joints out of the rider's list, whose poses have no
        // angles for them.
        var wind = new Rig(torso, "Wind", FigureArt.Scarf);
        // Poses replace only the X and Y of a rig's first joint, so this depth survives the
        // animation.
        var knot = wind.Joint(wind.Root, "Knot", z: 0.005f);
        var back = wind.Joint(wind.Root, "Back", 0, ShoulderHeight);
        // Without the trailing scarf nothing is animated here, so the costume's back keeps still
        // as well.
        if (!Shows(Outfit.TrailingScarf))
            return back;

        // The knot jumps between two points, which bends the trail that it leaves, while the back
        // rocks 3 degrees each way.
        wind.Animate(new Move("flutter", 20, Ending.Loop, Mood.Calm, new(-0.06f, 0.54f, 0, 3), new(-0.24f, 0.76f, 0, -3)));
        knot.Add(new TrailRenderer
        {
            SharedMaterial = FigureMaterials.Scarf,
            UV = FigureArt.Scarf["tail"].UV,
            Seconds = 0.12f,
            MinPointDistance = 0.1f,
            StartWidth = 0.42f,
            EndWidth = 0.5f,
        });
        return back;
    }

    private void DrawLeg(Joints leg, bool far)
    {
        // The ski comes from another sheet, hence the static Draw. It goes first so that the boot
        // covers it.
        if (Shows(Outfit.Skis))
            Rig.Draw(leg.End, FigureArt.Skis["ski"], far).At(0, -Posture.BootHeight);
        if (!Shows(Outfit.Legs))
            return;
        m_rig.Draw(leg.Middle, "shin", far);
        m_rig.Draw(leg.End, "boot", far);
        m_rig.Draw(leg.Start, "thigh", far);
    }

    private void DrawArm(Joints arm, bool far)
    {
        if (!Shows(Outfit.UpperBody))
            return;
        m_rig.Draw(arm.Start, "arm", far);
        // Drawn between the two halves of the arm, the pole passes behind the forearm.
        if (Shows(Outfit.Poles))
            m_rig.Draw(arm.End, "pole", far);
        m_rig.Draw(arm.Middle, "forearm", far);
    }

    private void DrawBack(SceneObject torso, SceneObject back)
    {
        if (Shows(Outfit.Back))
            m_rig.Draw(back, "back");
        if (!Shows(Outfit.Jetpack))
            return;
        // The pack sits on the torso itself, not on the fluttering joint, so it leans with him but
        // doesn't shake.
        var jetpack = torso.AddSprite(FigureArt.Gear["jetpack"], -0.6f, 0.2f).Turned(-26).Scaled(1.15f);
        m_rig.AddSeat(Seat.Exhaust, jetpack.Owner, 0.06f, -0.58f, 0.01f, degrees: 90);
    }

    private void DrawTorsoAndHead(SceneObject torso, SceneObject head)
    {
        // Without the upper body there is no face either, and Rig.Animate then puts the sprite on
        // the root and swaps no faces.
        if (!Shows(Outfit.UpperBody))
            return;
        m_rig.Draw(torso, "torso");
        torso.AddSprite(FigureArt.Scarf["collar"], 0.02f, NeckHeight - 0.05f);
        m_rig.Draw(head, "head");
        m_rig.DrawFace(head);
        m_rig.Draw(head, "hat");
    }

    /// <summary>
    /// For a combined value this is true only if the outfit has all of its pieces.
    /// </summary>
    private bool Shows(Outfit piece) => m_outfit.HasFlag(piece);

    private readonly record struct Joints(SceneObject Start, SceneObject Middle, SceneObject End);
}
