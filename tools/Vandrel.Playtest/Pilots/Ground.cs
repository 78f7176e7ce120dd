namespace Vandrel.Playtest;

/// <summary>The slope under a point, as a pilot sees it.</summary>
public readonly record struct Ground(float Height, Vector3 Normal)
{
    public Vector3 Downhill => new(Normal.Y, -Normal.X, 0);

    /// <summary>Where no terrain has been made yet, there is taken to be level ground at the point itself.</summary>
    public static Ground Under(Vector3 point) =>
        Terrain.GetTerrainForLayer(TerrainLayer.Game) is { } terrain
        && terrain.GetHeightAndNormal(point, out var height, out var normal)
            ? new Ground(height, normal)
            : new Ground(point.Y, Vector3.Up);
}
