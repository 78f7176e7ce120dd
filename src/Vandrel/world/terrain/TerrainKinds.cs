namespace Vandrel;

/// <summary>The depth layers, each with a terrain and a spawn manager of its own.</summary>
public enum TerrainLayer
{
    Game,
    Foreground1,
    Background1,
    Background2,
}

/// <summary>What a surface is made of, which picks the effects of riding on it.</summary>
public enum SurfaceType
{
    Snow,
    Wood,
    Cloud,
    Ice,
    Metal,
}

/// <summary>What lies at a place along the slope. A cave's entrance and exit are both.</summary>
[Flags]
public enum TerrainType
{
    Terrain = 1,
    Cave = 2,
}
