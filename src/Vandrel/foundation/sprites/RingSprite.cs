namespace Vandrel;

/// <summary>A flat ring with its texture running round it.</summary>
public sealed class RingSprite : Component
{
    public float innerRadius = 0.5f;
    public float outerRadius = 1;

    /// <summary>Above 1, the length of the outer edge that one picture covers; up to 1, its share of the whole ring.</summary>
    public float tileDistance = 1;

    /// <summary>Mirrors the picture back and forth instead of repeating it.</summary>
    public bool pingPongTile;

    /// <summary>In texture pixels, except that a width or height up to 1 is a share of the texture.</summary>
    public Rect rect;
    public int segmentCount = 64;
    public bool createOnAwake = true;

    public void SetupMesh()
    {
        var renderer = Require<MeshRenderer>();
        var uv = PictureUV(renderer.SharedMaterial?.MainTexture);
        var mesh = RoundShapes.Band(segmentCount, innerRadius, outerRadius);
        var (u, step, end) = (uv.X, uv.Width * PicturesPerSegment(), uv.MaxX);

        for (var j = 0; j <= segmentCount; j++)
        {
            (mesh.UVs[2 * j], mesh.UVs[2 * j + 1]) = (new(u, uv.Y), new(u, uv.MaxY));
            u += step;
            if (pingPongTile && (u > end || u < uv.X))
                (u, step) = (2 * (u > end ? end : uv.X) - u, -step);
        }
        renderer.Mesh = mesh;
    }

    protected override void OnWake()
    {
        if (createOnAwake)
            SetupMesh();
    }

    private float PicturesPerSegment() => tileDistance switch
    {
        > 1 => outerRadius * MathF.Tau / tileDistance,
        > 0 => 1 / tileDistance,
        _ => outerRadius * MathF.Tau,
    } / segmentCount;

    private Rect PictureUV(Texture? texture) => TextureRects.ToUV(texture is null ? rect : rect with
    {
        Width = rect.Width <= 1 ? rect.Width * texture.Width : rect.Width,
        Height = rect.Height <= 1 ? rect.Height * texture.Height : rect.Height,
    }, texture);
}
