/*
 * Draws the cave as bands of vertex columns whose meshes are allocated once, at their greatest
 * length. CreateStrips must run before anything else here. Each segment then adds a column to the
 * tunnel band, and a segment under the roof adds one to the detail, surface and edge bands as
 * well. ShowStrips makes the bands visible once the last segment is in, and Reset lets the same
 * meshes be filled again.
 */
namespace Vandrel;

public sealed partial class Cave
{
    private CaveMeshStrip m_tunnelMeshStrip = null!;
    private CaveMeshStrip m_detailMeshStrip = null!;
    private CaveMeshStrip m_surfaceMeshStrip = null!;
    private CaveMeshStrip m_edgeMeshStrip = null!;
    private CaveMeshStrip[] m_strips = [];

    private void CreateStrips() => m_strips =
    [
        m_tunnelMeshStrip = new(Owner.AddChild("Tunnel"), tunnelMaterial, maxSegments, maxSegments, divided: true),
        m_detailMeshStrip = new(Owner.AddChild("Detail"), detailMaterial, RoofSegments, detailTextureScale, divided: false),
        m_surfaceMeshStrip = new(Owner.AddChild("Surface"), surfaceMaterial, RoofSegments, surfaceTextureScale, divided: true),
        m_edgeMeshStrip = new(Owner.AddChild("Edge"), edgeMaterial, RoofSegments, edgeTextureScale, divided: false),
    ];

    /// <summary>A ramp is the back wall alone, its texture cut off rather than squeezed.</summary>
    private void DrawRamp(Section section)
    {
        var top = m_currentPos - Transform.Position;
        var depth = Vector3.Forward * tunnelDepth;
        var isEnd = m_currentSegmentIndex == 0 || m_currentSegmentIndex >= m_currentMaxSegments;
        var bottom = top + depth + Vector3.Down * (section.Height + tunnelOverlap);
        // Halfway up the entrance the ramp has 0.42 of the ceiling's height, so its top takes a V
        // of 0.42.
        m_tunnelMeshStrip.AddSegment(isEnd ? top : top + depth, bottom, topV: section.Height / section.Ceiling);
    }

    private void DrawTunnel(Section section)
    {
        var top = m_currentPos - Transform.Position;
        var floor = top + Vector3.Down * section.Height;
        // The wall runs on behind the roof by tunnelOverlap but stops at the roof's top, so at a
        // lip, where the roof has no thickness, there is no overlap.
        var wallTop = floor + Vector3.Up * MathF.Min(section.Ceiling + tunnelOverlap, section.Height);

        // Averaging top and bottom already sets the middle row back by half of tunnelDepth. The
        // last argument adds the other half.
        m_tunnelMeshStrip.AddSegment(wallTop, floor + new Vector3(0, -tunnelOverlap, tunnelDepth), tunnelDepth / 2);
        m_detailMeshStrip.AddSegment(wallTop, wallTop + Vector3.Down * (section.Stretch * detailHeight));
        m_surfaceMeshStrip.AddSegment(top, wallTop, section.RoofShare * surfaceDepth);
        m_edgeMeshStrip.AddSegment(top + Vector3.Up * (section.Stretch * edgeHeight), top);
    }

    private void ShowStrips()
    {
        // The length is settled only now, since steep ground can cut a cave short. The division
        // drops the remainder: 75 segments at a scale of 20 give 3 repeats, and the last column
        // gets a U of exactly 3.
        m_tunnelMeshStrip.RepeatTexture(Math.Max(1, m_currentMaxSegments / tunnelTextureScale), m_currentMaxSegments);
        foreach (var strip in m_strips)
            strip.Enable();
    }

    /// <summary>One drawn band of a cave. A divided one has a middle row, which can bulge in depth.</summary>
    private sealed class CaveMeshStrip
    {
        private readonly Mesh m_mesh;
        private readonly MeshRenderer m_renderer;
        private readonly int m_rows;
        private int m_vertexIndex;

        public CaveMeshStrip(SceneObject owner, Material? material, int segments, int textureScale, bool divided)
        {
            var us = new float[segments + 1];
            for (var i = 1; i < us.Length; i++)
                us[i] = 1 - MathF.Abs(1 - (us[i - 1] + 1f / textureScale));

            m_rows = divided ? 3 : 2;
            m_mesh = BandMesh.Create(us, divided ? [1, 0.5f, 0] : [1, 0]);
            m_renderer = owner.Add(new MeshRenderer { Mesh = m_mesh, SharedMaterial = material, Enabled = false });
        }

        public void AddSegment(Vector3 top, Vector3 bottom, float depth = 0, float topV = 1)
        {
            Add(top, topV);
            if (m_rows == 3)
                Add((top + bottom) / 2 + Vector3.Forward * depth, topV / 2);
            Add(bottom, 0);
        }

        public void RepeatTexture(int times, int segments)
        {
            for (var i = 0; i < m_vertexIndex; i++)
                m_mesh.UVs[i].X = (float)(i / m_rows * times) / segments;
        }

        /// <summary>Shows the band. The vertices that a short cave leaves over fold up at its end.</summary>
        public void Enable()
        {
            // Needs at least one segment, as it copies the last vertex written. Without the fill,
            // a reused mesh would still draw the tail of a longer cave.
            m_mesh.Vertices.AsSpan(m_vertexIndex).Fill(m_mesh.Vertices[m_vertexIndex - 1]);
            m_mesh.RecalculateBounds();
            m_renderer.Enabled = true;
        }

        public void Disable() => m_renderer.Enabled = false;

        /// <summary>Makes the band ready to be drawn anew.</summary>
        public void Reset() => m_vertexIndex = 0;

        private void Add(Vector3 vertex, float v)
        {
            // V is written with each vertex because a column that was an exit ramp in a short cave
            // can lie under the roof in a longer one.
            m_mesh.UVs[m_vertexIndex].Y = v;
            m_mesh.Vertices[m_vertexIndex++] = vertex;
        }
    }
}
