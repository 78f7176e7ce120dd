namespace Vandrel;

/// <summary>How things on the slope notice who is at them. Depth does not count.</summary>
internal static class Nearby
{
    /// <summary>The live rider, if its body reaches into a circle.</summary>
    public static Player? RiderWithin(Transform centre, float radius) =>
        Player.Instance is { } player
            && Vector2.Distance(centre.Position.XY, player.Transform.Position.XY) < radius + player.Collider.radius
            ? player
            : null;

    /// <summary>The live rider, if its centre is in an upright box.</summary>
    public static Player? RiderInBox(Transform centre, float width, float height) =>
        Player.Instance is { } player && GeometryUtils.BoxContains(centre.Position, width, height, player.Transform.Position)
            ? player
            : null;

    /// <summary>Whether anything that skis on the game layer, rider or creature, is close by and near the screen.</summary>
    public static bool AnySkier(Transform centre, float radius)
    {
        var skiers = Skier.AllSkiers;
        for (var i = 0; i < skiers.Count; i++)
        {
            var (body, position) = (skiers[i].Collider, skiers[i].Transform.Position);
            if (body.terrainLayer == TerrainLayer.Game
                && Vector2.DistanceSquared(centre.Position.XY, position.XY) < radius * radius + body.SqrRadius
                && CameraUtils.IsPointVisible(position))
                return true;
        }
        return false;
    }
}
