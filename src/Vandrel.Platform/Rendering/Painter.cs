namespace Vandrel.Platform;

/// <summary>Fills a draw list, starting a new batch only when the camera, the texture, the cut-off or the clip changes.</summary>
internal sealed class Painter(DrawList list)
{
    /// <summary>A batch this full is closed, which leaves any one shape room below the reach of a 16-bit index.</summary>
    private const int FullBatch = 32768;

    private Batch m_batch;
    private Texture? m_texture;
    private float? m_cutoff;
    private Rect? m_clip;
    private Vector4 m_color;
    private Vector2 m_textureOffset;
    private bool m_additive;

    /// <summary>The camera's position. Vertices are relative to it, so that nothing shakes far from the origin.</summary>
    public Vector3 Eye { get; private set; }

    /// <summary>The alpha of the material in use.</summary>
    public float Opacity => m_color.W;

    private int NextIndex => list.VertexList.Count - m_batch.FirstVertex;

    public void BeginFrame(Color background)
    {
        list.Background = background;
        list.VertexList.Clear();
        list.IndexList.Clear();
        list.BatchList.Clear();
        m_batch = default;
    }

    public void BeginView(Vector3 eye, in Matrix4x4 viewProjection)
    {
        Flush();
        Eye = eye;
        m_batch.ViewProjection = viewProjection;
        m_clip = null;
    }

    /// <summary>Sets how the next shapes are drawn; without a material they are plain colour.</summary>
    public void Use(Material? material, Color tint)
    {
        m_color = (material is null ? tint : material.Color * material.Tint * tint).AsVector();
        m_textureOffset = material?.TextureOffset ?? Vector2.Zero;
        m_additive = material?.Blend == Blend.Additive;
        Use(material?.MainTexture, material?.Blend == Blend.Cutoff ? material.Cutoff : null);
    }

    /// <summary>Changes the texture alone, as text does for each page of glyphs.</summary>
    public void Use(Texture? texture, float? cutoff = null) => (m_texture, m_cutoff) = (texture, cutoff);

    /// <summary>Bounds the next shapes to a part of the view, in viewport points; null shows them whole.</summary>
    public void Clip(Rect? area) => m_clip = area;

    public Matrix4x4 ToView(Transform transform)
    {
        var matrix = transform.ToWorld;
        matrix.Translation -= Eye;
        return matrix;
    }

    /// <summary>A vertex colour for the material in use.</summary>
    public uint Pack(Color color) => PackUntinted(Color.From(color.AsVector() * m_color));

    /// <summary>A vertex colour that takes only the blend from the material in use.</summary>
    public uint PackUntinted(Color color)
    {
        var straight = Vector4.ClampNative(color.AsVector(), Vector4.Zero, Vector4.One);
        var bytes = new Vector4(straight.AsVector3() * straight.W, m_additive ? 0 : straight.W) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Triangles over the vertices that are added next.</summary>
    public void AddTriangles(ReadOnlySpan<int> triangles)
    {
        // Only a shape closes a batch, so that a texture which is chosen and never drawn with costs no draw call.
        if (m_texture != m_batch.Texture || m_cutoff != m_batch.Cutoff || m_clip != m_batch.Clip || NextIndex >= FullBatch)
        {
            Flush();
            (m_batch.Texture, m_batch.Cutoff, m_batch.Clip) = (m_texture, m_cutoff, m_clip);
        }
        var first = NextIndex;
        foreach (var index in triangles)
            list.IndexList.Add((ushort)(first + index));
    }

    /// <summary>Quads between the successive pairs of vertices that are added next.</summary>
    public void AddStrip(int quads)
    {
        for (var i = 0; i < 2 * quads; i += 2)
            AddTriangles([i, i + 2, i + 1, i + 1, i + 2, i + 3]);
    }

    public void AddVertex(Vector3 position, Vector2 uv, uint color)
    {
        uv += m_textureOffset;
        list.VertexList.Add(new Vertex(position, color, new Vector2(uv.X, 1 - uv.Y)));
    }

    /// <summary>A parallelogram from its bottom-left corner along two edges.</summary>
    public void AddQuad(Vector3 corner, Vector3 right, Vector3 up, Rect uv, uint color)
    {
        AddStrip(1);
        AddVertex(corner + up, new(uv.X, uv.MaxY), color);
        AddVertex(corner, new(uv.X, uv.Y), color);
        AddVertex(corner + right + up, new(uv.MaxX, uv.MaxY), color);
        AddVertex(corner + right, new(uv.MaxX, uv.Y), color);
    }

    public void Flush()
    {
        m_batch.VertexCount = NextIndex;
        m_batch.IndexCount = list.IndexList.Count - m_batch.FirstIndex;
        if (m_batch.IndexCount > 0)
            list.BatchList.Add(m_batch);
        (m_batch.FirstVertex, m_batch.FirstIndex) = (list.VertexList.Count, list.IndexList.Count);
    }
}
