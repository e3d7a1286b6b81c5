using System.Numerics;

namespace NightBite.Engine;

/// <summary>The weighted layers: bent on the CPU into arrays made once per mesh, when a renderer or a query asks.</summary>
public sealed partial class SkinnedMeshRenderer
{
    private SkinDeformation[] layers = [];
    private Matrix4x4[] palette = [];
    private Transform[]? paletteBones;
    private SkinBones? paletteOf;
    private int deformedFrame = -1;

    /// <summary>The weighted layers of the mesh (its own geometry, or its parts that carry weights), in part order.</summary>
    public IReadOnlyList<SkinDeformation> Layers => layers;

    /// <summary>Bounds of the skin as last deformed, in the renderer's own space; the rest bounds before the first deformation.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    /// <summary>
    /// Bends every weighted layer to the bones' current pose and refreshes <see cref="Bounds"/>; allocates nothing.
    /// Called by whoever needs the deformed skin: the renderer once a frame, a bite that lands on it.
    /// </summary>
    public void Deform()
    {
        if (layers.Length == 0)
        {
            return;
        }

        Matrix4x4 toLocal = Matrix4x4.Invert(Transform.LocalToWorldMatrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < layers.Length; i++)
        {
            SkinDeformation layer = layers[i];
            FillPalette(layer.Source.Skin!.Bones, toLocal);
            layer.Deform(palette);
            min = Vector3.Min(min, layer.Bounds.Min);
            max = Vector3.Max(max, layer.Bounds.Max);
        }

        Bounds = (min, max);
    }

    /// <summary>Deforms at most once for a frame number, so several cameras share one deformation.</summary>
    public void DeformForFrame(int frame)
    {
        if (frame != deformedFrame)
        {
            deformedFrame = frame;
            Deform();
        }
    }

    /// <summary>
    /// The point of the deformed skin nearest to a world point, its outward normal and the bone that moves it most;
    /// false when the mesh has no weighted layer. Deforms first, so it answers for the pose of this moment.
    /// </summary>
    public bool NearestSkinPoint(Vector3 world, out Vector3 point, out Vector3 normal, out Transform bone)
    {
        point = world;
        normal = Vector3.UnitY;
        bone = rootBone ?? Transform;
        if (layers.Length == 0)
        {
            return false;
        }

        Deform();
        Matrix4x4 toWorld = Transform.LocalToWorldMatrix;
        Vector3 local = Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Vector3.Transform(world, inverse) : world;
        float best = float.MaxValue;
        SkinDeformation? bestLayer = null;
        int bestVertex = 0;
        foreach (SkinDeformation layer in layers)
        {
            Vector3[] v = layer.Vertices;
            for (int i = 0; i < v.Length; i++)
            {
                float d = Vector3.DistanceSquared(v[i], local);
                if (d < best)
                {
                    (best, bestLayer, bestVertex) = (d, layer, i);
                }
            }
        }

        if (bestLayer is null)
        {
            return false;
        }

        point = Vector3.Transform(bestLayer.Vertices[bestVertex], toWorld);
        normal = Vector3.Normalize(Vector3.TransformNormal(bestLayer.Normals[bestVertex], toWorld));
        MeshSkin skin = bestLayer.Source.Skin!;
        bone = BoneNamed(skin.Bones.Names[skin.Weights[bestVertex].Strongest]);
        return true;
    }

    private void FillPalette(SkinBones bones, in Matrix4x4 toLocal)
    {
        if (!ReferenceEquals(bones, paletteOf) || paletteBones is null)
        {
            paletteOf = bones;
            palette = new Matrix4x4[bones.Count];
            paletteBones = new Transform[bones.Count];
            for (int b = 0; b < bones.Count; b++)
            {
                paletteBones[b] = BoneNamed(bones.Names[b]);
            }
        }

        Matrix4x4[] inverseBind = bones.InverseBindPoses;
        for (int b = 0; b < palette.Length; b++)
        {
            palette[b] = inverseBind[b] * paletteBones[b].LocalToWorldMatrix * toLocal;
        }
    }

    private void RebuildLayers()
    {
        deformedFrame = -1;
        if (sharedMesh is null)
        {
            layers = [];
            return;
        }

        if (sharedMesh.Skin is not null)
        {
            layers = [new SkinDeformation(sharedMesh, 0)];
        }
        else
        {
            var list = new List<SkinDeformation>();
            foreach (MeshPart part in sharedMesh.Parts)
            {
                if (part.Mesh.Skin is not null)
                {
                    list.Add(new SkinDeformation(part.Mesh, part.MaterialIndex));
                }
            }

            layers = list.ToArray();
        }

        Bounds = layers.Length == 0 ? sharedMesh.Bounds : Union(layers);
    }

    private static (Vector3, Vector3) Union(SkinDeformation[] list)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (SkinDeformation layer in list)
        {
            min = Vector3.Min(min, layer.Bounds.Min);
            max = Vector3.Max(max, layer.Bounds.Max);
        }

        return (min, max);
    }
}
