namespace NightBite.Engine;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The mesh to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The material to draw it with.</summary>
    public Material? Material { get; set; }

    /// <summary>When false the renderer draws nothing but stays enabled.</summary>
    public bool Visible { get; set; } = true;
}
