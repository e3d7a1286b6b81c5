namespace NightBite.Desktop.Rendering;

/// <summary>A piece of an engine mesh small enough for 16-bit indices: which source vertices it uses and its triangles.</summary>
internal sealed class MeshChunk
{
    /// <summary>The largest vertex count one chunk may hold.</summary>
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>Creates a chunk from its vertex map and GL-ordered indices.</summary>
    public MeshChunk(int[] sourceVertices, ushort[] indices)
    {
        SourceVertices = sourceVertices;
        Indices = indices;
    }

    /// <summary>For each chunk vertex, the index of the engine vertex it copies.</summary>
    public int[] SourceVertices { get; }

    /// <summary>Triangle indices into the chunk's vertices, already wound for GL.</summary>
    public ushort[] Indices { get; }

    /// <summary>Splits a mesh into chunks of at most <paramref name="maxVertices"/> vertices each, keeping every triangle whole.</summary>
    public static List<MeshChunk> Split(NightBite.Engine.Mesh mesh, int maxVertices = MaxVertices)
    {
        int[] triangles = mesh.Triangles;
        int vertexCount = mesh.Vertices.Length;
        var chunks = new List<MeshChunk>(1);
        if (vertexCount <= maxVertices)
        {
            int[] identity = new int[vertexCount];
            for (int i = 0; i < vertexCount; i++)
            {
                identity[i] = i;
            }

            chunks.Add(new MeshChunk(identity, Wind(triangles, 0, triangles.Length, null)));
            return chunks;
        }

        int[] remap = new int[vertexCount];
        Array.Fill(remap, -1);
        var used = new List<int>(maxVertices);
        int start = 0;
        for (int t = 0; t <= triangles.Length; t += 3)
        {
            int fresh = 0;
            if (t < triangles.Length)
            {
                for (int k = 0; k < 3; k++)
                {
                    if (remap[triangles[t + k]] < 0 && !Repeats(triangles, t, k))
                    {
                        fresh++;
                    }
                }
            }

            if (t == triangles.Length || used.Count + fresh > maxVertices)
            {
                chunks.Add(new MeshChunk(used.ToArray(), Wind(triangles, start, t, remap)));
                foreach (int v in used)
                {
                    remap[v] = -1;
                }

                used.Clear();
                start = t;
                if (t == triangles.Length)
                {
                    break;
                }
            }

            for (int k = 0; k < 3; k++)
            {
                int v = triangles[t + k];
                if (remap[v] < 0)
                {
                    remap[v] = used.Count;
                    used.Add(v);
                }
            }
        }

        return chunks;
    }

    private static bool Repeats(int[] triangles, int t, int k) =>
        (k > 0 && triangles[t + k] == triangles[t]) || (k > 1 && triangles[t + k] == triangles[t + 1]);

    private static ushort[] Wind(int[] triangles, int from, int to, int[]? remap)
    {
        ushort[] indices = new ushort[to - from];
        for (int t = from; t < to; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if (remap is not null)
            {
                a = remap[a];
                b = remap[b];
                c = remap[c];
            }

            SpaceConversion.WriteTriangle(indices.AsSpan(t - from, 3), a, b, c);
        }

        return indices;
    }
}
