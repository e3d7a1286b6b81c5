using System.Numerics;

namespace NightBite.Desktop.Rendering;

/// <summary>One mesh to draw this frame: what, where (window-layer model matrix), with which material, how far.</summary>
internal struct DrawItem
{
    /// <summary>The uploaded mesh.</summary>
    public GpuMesh Mesh;

    /// <summary>Model matrix in the window layer's layout.</summary>
    public Matrix4x4 Model;

    /// <summary>The engine material; null draws the fallback grey.</summary>
    public NightBite.Engine.Material? Material;

    /// <summary>Distance along the camera's view, for ordering.</summary>
    public float Depth;

    /// <summary>The rim light the mesh is drawn with, from the nearest one up its object's tree; null for none.</summary>
    public NightBite.Engine.RimLight? Rim;

    /// <summary>True when the transform mirrors (an odd number of negative scales), which turns the winding round.</summary>
    public bool Mirrored;
}
