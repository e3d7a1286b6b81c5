namespace NightBite.Desktop.Rendering;

/// <summary>An engine mesh as uploaded: one or more GPU meshes, and when it was last drawn.</summary>
internal sealed class GpuMesh
{
    /// <summary>Creates the record of an upload.</summary>
    public GpuMesh(Raylib_cs.Mesh[] chunks) => Chunks = chunks;

    /// <summary>The uploaded pieces; empty when the mesh was refused.</summary>
    public Raylib_cs.Mesh[] Chunks { get; }

    /// <summary>The renderer frame that last drew it.</summary>
    public int LastUsedFrame { get; set; }
}
