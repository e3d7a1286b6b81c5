using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// One weighted layer of a skinned renderer as its bones pose it now: the positions and normals in the renderer's
/// own space, written into arrays made once, and their bounds. <see cref="Version"/> grows with every rewrite so a
/// renderer uploads only what changed.
/// </summary>
public sealed class SkinDeformation
{
    internal SkinDeformation(Mesh source, int materialIndex)
    {
        Source = source;
        MaterialIndex = materialIndex;
        Vertices = (Vector3[])source.Vertices.Clone();
        Normals = (Vector3[])source.Normals.Clone();
        Bounds = source.Bounds;
    }

    /// <summary>The weighted mesh, as modelled.</summary>
    public Mesh Source { get; }

    /// <summary>The material slot it is drawn with.</summary>
    public int MaterialIndex { get; }

    /// <summary>Deformed positions, one per source vertex.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Deformed unit normals, one per source vertex.</summary>
    public Vector3[] Normals { get; }

    /// <summary>Axis-aligned bounds of the deformed positions.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    /// <summary>How many times the arrays have been rewritten.</summary>
    public int Version { get; private set; }

    // Blends each vertex's bone matrices and moves it; a weight of zero costs nothing.
    internal void Deform(Matrix4x4[] palette)
    {
        Vector3[] source = Source.Vertices;
        Vector3[] sourceNormals = Source.Normals;
        BoneWeight4[] weights = Source.Skin!.Weights;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly BoneWeight4 w = ref weights[i];
            Matrix4x4 m = palette[w.Bone0] * w.Weight0;
            if (w.Weight1 > 0f)
            {
                m += palette[w.Bone1] * w.Weight1;
                if (w.Weight2 > 0f)
                {
                    m += palette[w.Bone2] * w.Weight2;
                    if (w.Weight3 > 0f)
                    {
                        m += palette[w.Bone3] * w.Weight3;
                    }
                }
            }

            Vector3 p = Vector3.Transform(source[i], m);
            Vertices[i] = p;
            Vector3 n = Vector3.TransformNormal(sourceNormals[i], m);
            float length = n.Length();
            Normals[i] = length > 1e-12f ? n / length : sourceNormals[i];
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        Bounds = source.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (min, max);
        Version++;
    }
}
