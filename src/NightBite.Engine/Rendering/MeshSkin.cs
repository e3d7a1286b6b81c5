namespace NightBite.Engine;

/// <summary>What makes a mesh bend with a skeleton: its bones and, per vertex, up to four bone weights summing to one.</summary>
public sealed class MeshSkin
{
    /// <summary>Creates the skin; every weight must name a bone of the list, and each vertex's weights are scaled to sum to one.</summary>
    public MeshSkin(SkinBones bones, BoneWeight4[] weights)
    {
        for (int i = 0; i < weights.Length; i++)
        {
            ref BoneWeight4 w = ref weights[i];
            if ((uint)w.Bone0 >= (uint)bones.Count || (uint)w.Bone1 >= (uint)bones.Count
                || (uint)w.Bone2 >= (uint)bones.Count || (uint)w.Bone3 >= (uint)bones.Count)
            {
                throw new ArgumentException($"Vertex {i} is weighted to a bone outside the skin's {bones.Count}.", nameof(weights));
            }

            float sum = w.Sum;
            if (!(sum > 0f) || w.Weight0 < 0f || w.Weight1 < 0f || w.Weight2 < 0f || w.Weight3 < 0f)
            {
                throw new ArgumentException($"Vertex {i} has no usable weight.", nameof(weights));
            }

            if (MathF.Abs(sum - 1f) > 1e-5f)
            {
                float k = 1f / sum;
                w.Weight0 *= k;
                w.Weight1 *= k;
                w.Weight2 *= k;
                w.Weight3 *= k;
            }
        }

        Bones = bones;
        Weights = weights;
    }

    /// <summary>The bones the weights refer to.</summary>
    public SkinBones Bones { get; }

    /// <summary>Per vertex, its bones and weights.</summary>
    public BoneWeight4[] Weights { get; }
}
