namespace Vandrel;

/// <summary>
/// A rectangle in nine parts. Each corner shows a quarter of the picture, and its centre lines stretch between them.
/// </summary>
public sealed class WindowSprite : Component
{
    private const int Side = 4;

    private static readonly int[] s_triangles =
    [
        .. Enumerable.Range(0, 9).Select(part => part / 3 * Side + part % 3)
            .SelectMany(k => new[] { k, k + 1, k + Side, k + Side, k + 1, k + Side + 1 }),
    ];

    public Rect rect;
    public Vector2 size = Vector2.One;
    public Vector2 borderSize = new(0.2f);

    public Mesh? Mesh { get; private set; }

    private MeshRenderer Renderer => Require<MeshRenderer>();

    /// <summary>Builds the mesh, or rebuilds it in place after a change of size.</summary>
    public void SetupMesh()
    {
        Mesh ??= new Mesh { Vertices = new Vector3[Side * Side], UVs = new Vector2[Side * Side], Triangles = s_triangles };
        Renderer.Mesh = Mesh;
        rect = TextureRects.Resolve(rect, Renderer.SharedMaterial?.MainTexture);

        var (outer, inner) = (size / 2, size / 2 - borderSize);
        ReadOnlySpan<float> xs = [-outer.X, -inner.X, inner.X, outer.X];
        ReadOnlySpan<float> ys = [outer.Y, inner.Y, -inner.Y, -outer.Y];
        for (var i = 0; i < Mesh.Vertices.Length; i++)
            Mesh.Vertices[i] = new Vector3(xs[i % Side], ys[i / Side], 0);
        Mesh.RecalculateBounds();
        UpdateUV(rect);
    }

    public void UpdateUV(Rect area)
    {
        if (Mesh is null || Renderer.SharedMaterial is not { } material)
            return;

        var uv = TextureRects.ToUV(area, material.MainTexture);
        ReadOnlySpan<float> shares = [0, 0.5f, 0.5f, 1];
        for (var i = 0; i < Mesh.UVs.Length; i++)
            Mesh.UVs[i] = new Vector2(uv.X + uv.Width * shares[i % Side], uv.Y + uv.Height * (1 - shares[i / Side]));
    }

    protected override void OnWake() => SetupMesh();
}
