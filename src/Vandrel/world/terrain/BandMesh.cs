namespace Vandrel;

/// <summary>The meshes of the terrain and of caves: columns of vertices, top first, joined from left to right.</summary>
internal static class BandMesh
{
    /// <summary>A band with a column for each u and a row for each v. Its vertices start at zero.</summary>
    public static Mesh Create(ReadOnlySpan<float> us, ReadOnlySpan<float> vs)
    {
        var rows = vs.Length;
        var uvs = new Vector2[us.Length * rows];
        var triangles = new int[Math.Max(us.Length - 1, 0) * Math.Max(rows - 1, 0) * 6];
        for (int i = 0, next = 0; i < uvs.Length; i++)
        {
            uvs[i] = new Vector2(us[i / rows], vs[i % rows]);
            if (i + rows < uvs.Length && i % rows < rows - 1)
            {
                ReadOnlySpan<int> quad = [i, i + rows, i + 1, i + 1, i + rows, i + rows + 1];
                quad.CopyTo(triangles.AsSpan(next));
                next += quad.Length;
            }
        }
        return new Mesh { Vertices = new Vector3[uvs.Length], UVs = uvs, Triangles = triangles };
    }
}
