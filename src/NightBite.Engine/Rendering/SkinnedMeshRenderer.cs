namespace NightBite.Engine;

/// <summary>
/// Draws a jointed figure: each part of the shared mesh follows the bone of its name below <see cref="RootBone"/>
/// and uses the material of its slot in <see cref="Materials"/>. Swapping mesh and materials changes an outfit.
/// </summary>
public sealed class SkinnedMeshRenderer : Behaviour
{
    private readonly Dictionary<string, Transform?> boneCache = new(StringComparer.Ordinal);
    private Transform? rootBone;

    /// <summary>The mesh whose parts are drawn.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>The material list, indexed by each part's material slot.</summary>
    public List<Material> Materials { get; set; } = new();

    /// <summary>The transform below which bones are looked up by name; the renderer's own object when null.</summary>
    public Transform? RootBone
    {
        get => rootBone;
        set
        {
            rootBone = value;
            boneCache.Clear();
        }
    }

    /// <summary>The bone a part follows; the root when it is not found.</summary>
    public Transform BoneFor(MeshPart part)
    {
        Transform root = rootBone ?? Transform;
        if (!boneCache.TryGetValue(part.BoneName, out Transform? bone))
        {
            bone = root.GameObject.Name == part.BoneName ? root : root.FindDeep(part.BoneName);
            boneCache[part.BoneName] = bone;
        }

        return bone ?? root;
    }

    /// <summary>The material for a slot; null when the list is shorter.</summary>
    public Material? MaterialFor(int slot) => slot >= 0 && slot < Materials.Count ? Materials[slot] : null;
}
