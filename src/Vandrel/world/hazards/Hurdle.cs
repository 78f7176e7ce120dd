namespace Vandrel;

/// <summary>A gate of two endless lines. Crossing both without landing is a jump over whatever stands between them.</summary>
public sealed class Hurdle : Component
{
    public string category = "";

    /// <summary>The jump counts only when rider and hurdle are both in a cave or both outside.</summary>
    public bool canBeInsideCaves = true;

    /// <summary>The take-off line, in the hurdle's own space.</summary>
    public Vector3 line1Start;
    public Vector3 line1End;

    /// <summary>The landing line.</summary>
    public Vector3 line2Start;
    public Vector3 line2End;
    public bool needAir = true;

    /// <summary>The distance on the sign that this hurdle belongs to.</summary>
    public int hurdledistance;

    private (Vector3 Start, Vector3 End) m_takeOffLine;
    private (Vector3 Start, Vector3 End) m_landingLine;
    private Vector3 m_lastPos;
    private bool m_inProgress;
    private bool m_insideCave;

    public delegate void OnJumpDelegate(Player player, Hurdle hurdle, bool insideCave);

    public static event OnJumpDelegate? OnJump;

    protected override void OnEnable()
    {
        m_takeOffLine = (Transform.TransformPoint(line1Start), Transform.TransformPoint(line1End));
        m_landingLine = (Transform.TransformPoint(line2Start), Transform.TransformPoint(line2End));
    }

    protected override void OnStep()
    {
        if (Player.Instance is not { } player)
        {
            StopProgress();
            m_lastPos = Vector3.Zero;
            return;
        }

        var position = player.Transform.Position;
        if (OnJump is not null && position.X > m_lastPos.X)
        {
            if (m_inProgress)
                TryFinish(player, position);
            else
                TryStart(player, position);
        }
        m_lastPos = position;
    }

    private void TryStart(Player player, Vector3 position)
    {
        if ((needAir && player.Collider.OnGround) || !Crosses(m_takeOffLine, position)
            || IsInCave(position) != IsInCave(Transform.Position))
            return;

        m_insideCave = IsInCave(position);
        m_inProgress = true;
        Player.OnPlayerLand += OnLand;
    }

    private void TryFinish(Player player, Vector3 position)
    {
        if (!Crosses(m_landingLine, position))
            return;
        StopProgress();
        OnJump?.Invoke(player, this, m_insideCave);
    }

    private void OnLand(Player player) => StopProgress();

    private void StopProgress()
    {
        if (m_inProgress)
            Player.OnPlayerLand -= OnLand;
        m_inProgress = false;
    }

    private bool Crosses((Vector3 Start, Vector3 End) line, Vector3 position) =>
        GeometryUtils.LinePointIntersection2D(m_lastPos, position, line.Start, line.End, out _);

    private bool IsInCave(Vector3 point) =>
        canBeInsideCaves && Terrain.GetTerrainForLayer(TerrainLayer.Game)?.IsPointInCave(point) == true;
}
