/*
 * Keeps deformed skin layers drawable by pairing each with GPU buffers that are filled once and
 * then partly rewritten. Get uploads a layer at its first request and later compares version
 * numbers, so an unchanged skin costs only a lookup. Upload and Refresh both go through Fill,
 * which copies deformed vertices into the mesh's CPU arrays before they are sent to the GPU. Get
 * also stamps the current frame, which EndFrame advances and uses to free idle layers. The raylib
 * calls need the window's graphics context, so Dispose must run before the window closes.
 */
using System.Numerics;
using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// The GPU copies of bent skins: one dynamic mesh per weighted layer of a renderer, uploaded once with its colours
/// and triangles, then its positions and normals rewritten in place whenever the skin was deformed again.
/// </summary>
internal sealed class SkinGpuMeshes : IDisposable
{
    private const int EvictAfterFrames = 600;
    /// <summary>
    /// Positions in raylib's list of a mesh's vertex buffers, passed to UpdateMeshBuffer.
    /// </summary>
    private const int PositionBuffer = 0;
    private const int NormalBuffer = 2;
    /// <summary>
    /// Keyed by object identity, so two layers with equal content still get separate buffers.
    /// </summary>
    private readonly Dictionary<SkinDeformation, Entry> entries = new(16, ReferenceEqualityComparer.Instance);
    private readonly List<SkinDeformation> evicted = new(4);
    private int frame;

    /// <summary>The uploaded form of a layer as now deformed.</summary>
    public GpuMesh Get(SkinDeformation layer)
    {
        if (!entries.TryGetValue(layer, out Entry? entry))
        {
            entry = Upload(layer);
            entries.Add(layer, entry);
        }
        else if (entry.Version != layer.Version)
        {
            Refresh(entry, layer);
        }

        entry.Gpu.LastUsedFrame = frame;
        return entry.Gpu;
    }

    /// <summary>Advances the frame count and, now and then, frees layers no longer drawn (an outfit taken off).</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % EvictAfterFrames != 0)
        {
            return;
        }

        foreach (KeyValuePair<SkinDeformation, Entry> e in entries)
        {
            // A layer stamped 0 goes at frame 600, but one stamped 1 has idled only 599 frames
            // then and stays until the sweep at 1200.
            if (frame - e.Value.Gpu.LastUsedFrame >= EvictAfterFrames)
            {
                evicted.Add(e.Key);
            }
        }

        foreach (SkinDeformation layer in evicted)
        {
            Unload(entries[layer]);
            entries.Remove(layer);
        }

        // The list is reused; a key left here would fail the lookup in the next sweep.
        evicted.Clear();
    }

    /// <summary>Frees every uploaded layer.</summary>
    public void Dispose()
    {
        foreach (Entry e in entries.Values)
        {
            Unload(e);
        }

        entries.Clear();
    }

    private static Entry Upload(SkinDeformation layer)
    {
        NightBite.Engine.Mesh source = layer.Source;
        List<MeshChunk> split = MeshChunk.Split(source);
        var chunks = new Raylib_cs.Mesh[split.Count];
        var maps = new int[split.Count][];
        for (int c = 0; c < split.Count; c++)
        {
            MeshChunk chunk = split[c];
            // Maps each chunk vertex to its index in the source mesh; kept so that Refresh can
            // repeat the copy without splitting again.
            int[] map = chunk.SourceVertices;
            var mesh = new Raylib_cs.Mesh(map.Length, chunk.Indices.Length / 3);
            mesh.AllocVertices();
            mesh.AllocNormals();
            mesh.AllocColors();
            mesh.AllocIndices();
            Span<Raylib_cs.Color> colors = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < map.Length; i++)
            {
                colors[i] = ColorBytes.From(source.Colors[map[i]]);
            }

            Fill(mesh, map, layer);
            chunk.Indices.CopyTo(mesh.IndicesAs<ushort>());
            Raylib.UploadMesh(ref mesh, true);
            // Stored only after the upload, because Mesh is a struct and UploadMesh writes the
            // buffer ids into this local.
            chunks[c] = mesh;
            maps[c] = map;
        }

        return new Entry(new GpuMesh(chunks), maps) { Version = layer.Version };
    }

    private static void Refresh(Entry entry, SkinDeformation layer)
    {
        Raylib_cs.Mesh[] chunks = entry.Gpu.Chunks;
        for (int c = 0; c < chunks.Length; c++)
        {
            // The struct copy still points at the same native arrays, so Fill writes into the
            // chunk's own memory.
            Raylib_cs.Mesh mesh = chunks[c];
            Fill(mesh, entry.Maps[c], layer);
            Raylib.UpdateMeshBuffer(mesh, PositionBuffer, (ReadOnlySpan<Vector3>)mesh.VerticesAs<Vector3>(), 0);
            Raylib.UpdateMeshBuffer(mesh, NormalBuffer, (ReadOnlySpan<Vector3>)mesh.NormalsAs<Vector3>(), 0);
        }

        entry.Version = layer.Version;
    }

    /// <summary>
    /// With a map of 5, 9, chunk vertex 1 takes the layer's vertex 9.
    /// </summary>
    private static void Fill(Raylib_cs.Mesh mesh, int[] map, SkinDeformation layer)
    {
        Span<Vector3> vertices = mesh.VerticesAs<Vector3>();
        Span<Vector3> normals = mesh.NormalsAs<Vector3>();
        Vector3[] v = layer.Vertices, n = layer.Normals;
        for (int i = 0; i < map.Length; i++)
        {
            vertices[i] = v[map[i]];
            normals[i] = n[map[i]];
        }
    }

    private static void Unload(Entry entry)
    {
        foreach (Raylib_cs.Mesh chunk in entry.Gpu.Chunks)
        {
            Raylib.UnloadMesh(chunk);
        }
    }

    private sealed class Entry(GpuMesh gpu, int[][] maps)
    {
        public GpuMesh Gpu { get; } = gpu;

        /// <summary>
        /// One map per chunk, in the order of Gpu.Chunks.
        /// </summary>
        public int[][] Maps { get; } = maps;

        public int Version { get; set; }
    }
}
