/*
 * Splits a grid under a vertex limit, rebuilds the triangles from the chunks and compares them
 * with the mesh's own. A chunk's indices point into its SourceVertices, whose entries point into
 * the mesh's vertices, so each corner takes two lookups.
 */
using System.Numerics;
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Desktop.Tests;

public sealed class MeshChunkTests
{
    /// <summary>
    /// The first row allows a single chunk, while the small limits of 9 and 30 vertices force the
    /// grid apart.
    /// </summary>
    [Theory]
    [InlineData(3, 65535, 1)]
    [InlineData(3, 9, 3)]
    [InlineData(10, 30, 6)]
    public void SplittingKeepsEveryTriangleWholeAndTurnsItsWindingForGl(int cells, int maxVertices, int atLeastChunks)
    {
        Mesh mesh = ScratchMeshes.Grid(1f, cells, Color.White);

        List<MeshChunk> chunks = MeshChunk.Split(mesh, maxVertices);

        Assert.True(chunks.Count >= atLeastChunks, $"{chunks.Count} chunks");
        var rebuilt = new List<(Vector3, Vector3, Vector3)>();
        foreach (MeshChunk chunk in chunks)
        {
            // A chunk with fewer than three vertices could not hold a whole triangle.
            Assert.InRange(chunk.SourceVertices.Length, 3, maxVertices);
            for (int t = 0; t < chunk.Indices.Length; t += 3)
            {
                // GL order a, c, b is the engine's a, b, c.
                Vector3 a = mesh.Vertices[chunk.SourceVertices[chunk.Indices[t]]];
                Vector3 c = mesh.Vertices[chunk.SourceVertices[chunk.Indices[t + 1]]];
                Vector3 b = mesh.Vertices[chunk.SourceVertices[chunk.Indices[t + 2]]];
                rebuilt.Add((a, b, c));
            }
        }

        var original = new List<(Vector3, Vector3, Vector3)>();
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            original.Add((mesh.Vertices[mesh.Triangles[t]], mesh.Vertices[mesh.Triangles[t + 1]], mesh.Vertices[mesh.Triangles[t + 2]]));
        }

        // The lists are compared in order, so the triangles must also keep their sequence and
        // their first corner, not just their winding. Exact equality works because the same stored
        // positions are read on both sides.
        Assert.Equal(original, rebuilt);
    }
}
