using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>
/// A corner of a triangle, relative to its camera. The colour is premultiplied, with red in the lowest byte; an additive one
/// has an alpha of 0. The texture coordinates are ready for a picture whose first row is its top.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, uint Color, Vector2 UV);

/// <summary>
/// Triangles that one draw call can cover. Their indices count from <paramref name="FirstVertex"/>. Without a texture they are
/// plain colour; with a <paramref name="Cutoff"/> they are drawn as <see cref="Blend.Cutoff"/> says. With a
/// <paramref name="Clip"/> only what falls inside that part of the view is seen, in viewport points: from 0 to 1 across,
/// and from the bottom up.
/// </summary>
public record struct Batch(
    Matrix4x4 ViewProjection,
    Texture? Texture,
    float? Cutoff,
    int FirstVertex,
    int VertexCount,
    int FirstIndex,
    int IndexCount,
    Rect? Clip = null);

/// <summary>One frame's picture as plain data: draw the batches in order, with no depth test and no culling of faces.</summary>
public sealed class DrawList
{
    // Room for a busy frame of a run from the start, so that the lists do not grow in the middle of one.
    internal readonly List<Vertex> VertexList = new(16384);
    internal readonly List<ushort> IndexList = new(32768);
    internal readonly List<Batch> BatchList = new(64);

    public Color Background { get; internal set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(IndexList);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(BatchList);
}
