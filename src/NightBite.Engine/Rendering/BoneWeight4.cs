namespace NightBite.Engine;

/// <summary>Up to four bones that move one vertex, by index into the skin's bone list, with weights that sum to one.</summary>
public struct BoneWeight4
{
    /// <summary>The bones, by index; unused entries carry weight 0.</summary>
    public int Bone0, Bone1, Bone2, Bone3;

    /// <summary>How much each bone moves the vertex.</summary>
    public float Weight0, Weight1, Weight2, Weight3;

    /// <summary>A vertex moved by one bone alone.</summary>
    public static BoneWeight4 Single(int bone) => new() { Bone0 = bone, Weight0 = 1f };

    /// <summary>The sum of the four weights.</summary>
    public readonly float Sum => Weight0 + Weight1 + Weight2 + Weight3;

    /// <summary>The index of the bone with the largest weight.</summary>
    public readonly int Strongest
    {
        get
        {
            int bone = Bone0;
            float w = Weight0;
            if (Weight1 > w)
            {
                (bone, w) = (Bone1, Weight1);
            }

            if (Weight2 > w)
            {
                (bone, w) = (Bone2, Weight2);
            }

            return Weight3 > w ? Bone3 : bone;
        }
    }

    /// <summary>
    /// The four largest of any number of (bone, weight) pairs, scaled to sum to one; a vertex with no weight at all
    /// goes to <paramref name="fallbackBone"/>.
    /// </summary>
    public static BoneWeight4 FromLargest(ReadOnlySpan<float> weightByBone, int fallbackBone = 0)
    {
        Span<int> bones = [-1, -1, -1, -1];
        Span<float> weights = [0f, 0f, 0f, 0f];
        for (int b = 0; b < weightByBone.Length; b++)
        {
            float w = weightByBone[b];
            if (!(w > 0f))
            {
                continue;
            }

            int slot = 3;
            if (w <= weights[slot])
            {
                continue;
            }

            while (slot > 0 && w > weights[slot - 1])
            {
                bones[slot] = bones[slot - 1];
                weights[slot] = weights[slot - 1];
                slot--;
            }

            bones[slot] = b;
            weights[slot] = w;
        }

        float sum = weights[0] + weights[1] + weights[2] + weights[3];
        if (sum <= 0f)
        {
            return Single(fallbackBone);
        }

        float k = 1f / sum;
        return new BoneWeight4
        {
            Bone0 = Math.Max(0, bones[0]),
            Weight0 = weights[0] * k,
            Bone1 = Math.Max(0, bones[1]),
            Weight1 = weights[1] * k,
            Bone2 = Math.Max(0, bones[2]),
            Weight2 = weights[2] * k,
            Bone3 = Math.Max(0, bones[3]),
            Weight3 = weights[3] * k,
        };
    }
}
