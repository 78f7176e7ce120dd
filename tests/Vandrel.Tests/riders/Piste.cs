namespace Vandrel.Tests;

/// <summary>A slope with a pool and a following camera, and no game around it. Without a fall it is level, at height 0.</summary>
public sealed class Piste : IDisposable
{
    public Piste(float fallPerHill = 0)
    {
        Time.Step = 1 / 60f;
        World.Spawn(new Pool());
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { IsMain = true });
        Camera = camera.Add(new FollowCamera { idleOffset = new(0, 0, -30), groundOffsetFar = new(10, 0, -30) });
        Camera.Snap();

        var hills = new TerrainCurveParams
        {
            segmentCountMin = 80,
            segmentCountMax = 81,
            heightMin = -fallPerHill,
            heightMax = -fallPerHill,
            angleLength = 180,
        };
        Terrain = World.Spawn(new Terrain { lookAheadSegmentCount = 600, initialCurveParams = hills, curveParamsList = [hills] });
        Terrain.GenerateInitialChunks();
    }

    public TestWorld World { get; } = new();

    public FollowCamera Camera { get; }

    public Terrain Terrain { get; }

    /// <summary>The live form.</summary>
    public Player Rider => Player.Instance!;

    /// <summary>A form with a body and a skier at their defaults, and no moment of grace.</summary>
    public static Template<T> Form<T>(Func<SceneObject, T> make, string name = "Form") where T : Player => new(name, obj =>
    {
        obj.Add(new CircleCollider { gravity = -30, maxSpeed = 40 });
        obj.Add(new Skier { groundSuction = 50 });
        var form = make(obj);
        form.initialInvulnerabilityTime = 0;
        return obj.Add(form);
    });

    public static AttachNode Slot(SceneObject form, AttachmentGroupMask accepts) =>
        form.AddChild("Slot").Add(new AttachNode { attachmentGroupMask = accepts });

    public static int CountOf(ITemplate template) => Pool.GetTable(template)!.ActiveObjects.Count(obj => obj.ActiveSelf);

    public T Start<T>(ITemplate<T> form, float speed = 20, float height = 0, float angle = 0) where T : Player
    {
        Terrain.GetHeight(0, out var ground);
        var rider =
            Pool.Spawn(form, new(0, ground + form.Prototype.Collider.radius + height + 0.01f, 0), Rotations.AboutZ(angle))!;
        rider.Collider.velocity = new(speed, 0, 0);
        World.RunFrames(4);
        return rider;
    }

    /// <summary>A press and its release, and then a pause.</summary>
    public void Tap(double pause = 0.25)
    {
        Rider.LiftInput = 1;
        World.RunFrames(1);
        Rider.LiftInput = 0;
        World.RunSeconds(pause);
    }

    public void Dispose() => World.Dispose();
}
