namespace Vandrel;

/// <summary>A unit quad that shows a rectangle of its material's texture, or a prepared mesh in its place.</summary>
public class Sprite : Component
{
    private static readonly Vector3[] s_vertices =
        [new(-0.5f, 0.5f, 0), new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
    private static readonly int[] s_triangles = [0, 2, 1, 1, 2, 3];

    /// <summary>In pixels from the texture's top-left corner. A width or height of 0 means the whole of it.</summary>
    public Rect rect;

    /// <summary>When set, the sprite shows this and builds no mesh of its own.</summary>
    public Mesh? bakedMesh;

    private Mesh? m_mesh;
    private Texture? m_texture;

    /// <summary>The renderer that shows the sprite. The root of a jointed figure, which only moves its limbs, has none.</summary>
    public MeshRenderer? MeshFilter => field ??= Get<MeshRenderer>();

    public void SetupMesh()
    {
        if (MeshFilter is not { } renderer)
            return;
        if (bakedMesh is not null)
        {
            renderer.Mesh = bakedMesh;
            return;
        }

        m_texture = renderer.SharedMaterial?.MainTexture;
        renderer.Mesh = m_mesh = new Mesh("sprite mesh") { Vertices = s_vertices, Triangles = s_triangles, UVs = new Vector2[4] };
        UpdateUVs(rect);
    }

    public void SetupMeshP() => SetupMesh();

    /// <summary>Shows another rectangle of the texture on the sprite's own mesh.</summary>
    public void UpdateUVs(Rect area)
    {
        if (m_mesh is null)
            return;

        var uv = TextureRects.ToUV(area, m_texture);
        UpdateUVs(m_mesh.UVs, uv.X, uv.MaxX, uv.Y, uv.MaxY);
        MeshFilter!.Mesh = m_mesh;
    }

    protected virtual void UpdateUVs(Vector2[] uvs, float uMin, float uMax, float vMin, float vMax) =>
        (uvs[0], uvs[1], uvs[2], uvs[3]) = (new(uMin, vMax), new(uMin, vMin), new(uMax, vMax), new(uMax, vMin));

    protected override void OnWake()
    {
        if (m_mesh is null)
            SetupMesh();
    }
}
