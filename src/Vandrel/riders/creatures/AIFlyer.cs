namespace Vandrel;

/// <summary>A creature that flies, and pulls up when it dives at the slope.</summary>
public sealed class AIFlyer : AI
{
    public TerrainLayer terrainLayer = TerrainLayer.Game;

    /// <summary>Below this height it minds the ground.</summary>
    public float heightAboveTerrain = 10;
    public float heightFilter = 2;

    /// <summary>The angle between its nose and the slope's normal beyond which it pulls up.</summary>
    public float diveRecoveryAngle = 90;

    private Flyer m_flyer = null!;

    public void AvoidTerrain()
    {
        var position = Transform.Position;
        if (Terrain.GetTerrainForLayer(terrainLayer) is not { } terrain
            || !terrain.GetHeightAndNormal(position, out var ground, out var normal))
            return;

        var diving = position.Y - ground < heightAboveTerrain && Vector3.Angle(Transform.Right, normal) > diveRecoveryAngle;
        m_flyer.LiftInput = diving ? 1 : 0;
    }

    /// <summary>Lifts the nose while the target lies on the side of the flyer's back, and cuts the throttle on arrival.</summary>
    public void FlyToTarget(Vector3 targetPos)
    {
        var way = targetPos - Transform.Position;
        var arrived = way == Vector3.Zero;
        m_flyer.ThrottleInput = arrived ? 0 : 1;
        if (!arrived)
            m_flyer.LiftInput = Vector3.Angle(Transform.Forward, way) * Maths.Sign(Vector3.Dot(Transform.Up, way)) > 0 ? 1 : 0;
    }

    protected override void OnWake() => m_flyer = Require<Flyer>();

    protected override void OnStep()
    {
        base.OnStep();
        AvoidTerrain();
    }
}
