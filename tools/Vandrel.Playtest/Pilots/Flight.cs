namespace Vandrel.Playtest;

/// <summary>A guess at where the rider will come down, as a practised eye would make it: a plain throw.</summary>
public readonly record struct Flight(float Seconds, float Length, float GroundAngle)
{
    private const float Slice = 1f / 30;
    private const float Longest = 4;

    private static Terrain Ground => Terrain.GetTerrainForLayer(TerrainLayer.Game)!;

    public static Flight Of(Player rider, Vector3 velocity)
    {
        var body = rider.Collider;
        var start = rider.Transform.Position;
        var (position, normal, seconds) = (start, Vector3.Up, 0f);
        while (seconds < Longest)
        {
            velocity = (velocity + Vector3.Up * body.gravity * Slice).ClampedTo(body.maxSpeed);
            position += velocity * Slice;
            seconds += Slice;
            if (!Ground.GetHeightAndNormal(position, out var height, out normal) || position.Y - body.radius <= height)
                break;
        }
        return new Flight(seconds, position.X - start.X, -MathF.Atan2(normal.X, normal.Y) * Maths.Rad2Deg);
    }

    public static float HeightOf(Component thing) =>
        Ground.GetHeightAndNormal(thing.Transform.Position, out var height, out _) ? thing.Transform.Position.Y - height : 0;
}
