/*
 * Keeps one GPU copy per engine mesh id, so drawing a mesh again costs a lookup instead of an
 * upload. Get uploads on a miss and stamps the entry with the current frame; EndFrame advances
 * that frame and frees entries whose stamp has grown old. An upload first checks the mesh's data,
 * then splits it into chunks that 16-bit indices can address, one GPU mesh each.
 */
using System.Numerics;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Rendering;

/// <summary>Uploads each engine mesh once, by its id, and frees meshes that have not been drawn for a while.</summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int EvictAfterFrames = 600;
    private readonly Dictionary<int, GpuMesh> meshes = new(256);
    private readonly List<int> evicted = new(16);
    private int frame;

    /// <summary>Number of engine meshes now on the GPU.</summary>
    public int Count => meshes.Count;

    /// <summary>The uploaded form of a mesh, uploading it on first use.</summary>
    public GpuMesh Get(NightBite.Engine.Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh.Id, out GpuMesh? gpu))
        {
            gpu = Upload(mesh);
            meshes.Add(mesh.Id, gpu);
        }

        gpu.LastUsedFrame = frame;
        return gpu;
    }

    /// <summary>Advances the frame count and, now and then, frees meshes no longer drawn.</summary>
    public void EndFrame()
    {
        frame++;
        // The sweep runs only on multiples of 600, so a mesh last drawn in frame 1 survives the
        // sweep at 600 (age 599) and goes at 1200.
        if (frame % EvictAfterFrames != 0)
        {
            return;
        }

        foreach (KeyValuePair<int, GpuMesh> entry in meshes)
        {
            if (frame - entry.Value.LastUsedFrame >= EvictAfterFrames)
            {
                evicted.Add(entry.Key);
            }
        }

        // Ids are gathered first so that the dictionary is not changed while it is being
        // enumerated.
        foreach (int id in evicted)
        {
            Unload(meshes[id]);
            meshes.Remove(id);
        }

        evicted.Clear();
    }

    /// <summary>Frees every uploaded mesh.</summary>
    public void Dispose()
    {
        foreach (GpuMesh gpu in meshes.Values)
        {
            Unload(gpu);
        }

        meshes.Clear();
    }

    private static GpuMesh Upload(NightBite.Engine.Mesh mesh)
    {
        if (!IndicesInRange(mesh))
        {
            Log.Error($"Mesh {mesh.Name} has triangle indices outside its {mesh.Vertices.Length} vertices; it is not drawn.");
            // The empty record is cached like any other, so a refused mesh is not checked and
            // logged again on each draw.
            return new GpuMesh([]);
        }

        List<MeshChunk> chunks = MeshChunk.Split(mesh);
        var uploaded = new Raylib_cs.Mesh[chunks.Count];
        for (int i = 0; i < chunks.Count; i++)
        {
            uploaded[i] = Upload(mesh, chunks[i]);
        }

        return new GpuMesh(uploaded);
    }

    private static Raylib_cs.Mesh Upload(NightBite.Engine.Mesh source, MeshChunk chunk)
    {
        int[] map = chunk.SourceVertices;
        var mesh = new Raylib_cs.Mesh(map.Length, chunk.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        Span<Vector3> vertices = mesh.VerticesAs<Vector3>();
        Span<Vector3> normals = mesh.NormalsAs<Vector3>();
        Span<Raylib_cs.Color> colors = mesh.ColorsAs<Raylib_cs.Color>();
        for (int i = 0; i < map.Length; i++)
        {
            // A vertex shared by triangles in two chunks is copied into both.
            int v = map[i];
            vertices[i] = source.Vertices[v];
            normals[i] = source.Normals[v];
            colors[i] = ColorBytes.From(source.Colors[v]);
        }

        chunk.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static bool IndicesInRange(NightBite.Engine.Mesh mesh)
    {
        int count = mesh.Vertices.Length;
        foreach (int index in mesh.Triangles)
        {
            // The cast turns a negative index into a huge one (-1 becomes 4294967295), so one
            // comparison rejects both ends.
            if ((uint)index >= (uint)count)
            {
                return false;
            }
        }

        // Upload reads one colour per vertex, so a differing colour count refuses the mesh too.
        return mesh.Colors.Length == count;
    }

    private static void Unload(GpuMesh gpu)
    {
        foreach (Raylib_cs.Mesh chunk in gpu.Chunks)
        {
            Raylib.UnloadMesh(chunk);
        }
    }
}
