namespace Vandrel;

/// <summary>
/// One named animation of an <see cref="AnimatedSprite"/>: cells of a grid, prepared meshes, moving limbs, or a mix.
/// </summary>
public sealed class SpriteAnimation
{
    public required string name;

    /// <summary>The first cell of the grid, in texture pixels.</summary>
    public Rect rect = new(0, 0, 32, 32);
    public int columns = 4;
    public int rows = 1;
    public int frameCount = 4;
    public int initialFrame;

    /// <summary>0 or less freezes the animation.</summary>
    public float fps = 4;
    public bool looping = true;

    /// <summary>When not looping, stay on the last frame instead of going back to the initial animation.</summary>
    public bool hold = true;

    /// <summary>Keep the frame number when switching to this animation.</summary>
    public bool synchronise;
    public AudioClip? sound;
    public SpriteNodeTrack[] nodeTracks = [];

    /// <summary>Shown instead of grid cells for as many frames as there are meshes.</summary>
    public Mesh[] bakedMeshes = [];
}

/// <summary>A child object and its pose in each frame.</summary>
public sealed record SpriteNodeTrack(Transform node, SpriteNodeKey[] keys);

/// <summary>A local pose.</summary>
public readonly record struct SpriteNodeKey(Vector3 pos, Quaternion rot)
{
    public SpriteNodeKey(Transform node) : this(node.LocalPosition, node.LocalRotation) { }
}
