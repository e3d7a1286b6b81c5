namespace NightBite.Engine;

/// <summary>
/// Draws a figure that follows its bones below <see cref="RootBone"/>, in two ways that one mesh may mix: a part
/// without weights follows the single bone of its name (a jointed prop), and a part that carries a
/// <see cref="MeshSkin"/> bends, each vertex blending up to four bones (a figure with one continuous skin).
/// Swapping mesh and materials changes an outfit.
/// </summary>
public sealed partial class SkinnedMeshRenderer : Behaviour
{
    private readonly Dictionary<string, Transform?> boneCache = new(StringComparer.Ordinal);
    private Transform? rootBone;
    private Mesh? sharedMesh;

    /// <summary>The mesh whose parts are drawn.</summary>
    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            if (!ReferenceEquals(value, sharedMesh))
            {
                sharedMesh = value;
                RebuildLayers();
            }
        }
    }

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
            paletteBones = null;
        }
    }

    /// <summary>The bone a part follows; the root when it is not found.</summary>
    public Transform BoneFor(MeshPart part) => BoneNamed(part.BoneName);

    /// <summary>The bone of a name below the root; the root itself when it is not found.</summary>
    public Transform BoneNamed(string name)
    {
        Transform root = rootBone ?? Transform;
        if (!boneCache.TryGetValue(name, out Transform? bone))
        {
            bone = root.GameObject.Name == name ? root : root.FindDeep(name);
            boneCache[name] = bone;
        }

        return bone ?? root;
    }

    /// <summary>The material for a slot; null when the list is shorter.</summary>
    public Material? MaterialFor(int slot) => slot >= 0 && slot < Materials.Count ? Materials[slot] : null;
}
