/*
 * Assembles a complete girl figure as a tree of scene objects. Build creates the bones from the
 * rest skeleton, adds the skinned renderer and dresses it, hangs the eyes, halo and hit points on
 * their bones, and finally applies the standing pose. The small meshes for eyes, halo and targets
 * are made on first use under a lock and then shared by every figure, while objects and materials
 * are new for each one. PrepareMeshes can be called beforehand to request the outfits early.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>Builds the jointed girl figure: bones, outfit renderer, eyes, hit points and the knock-out halo.</summary>
public static class GirlFigureBuilder
{
    /// <summary>
    /// Maps a model name to the pair OutfitLibrary is asked for. A name missing here is still
    /// built, but wears the girl1 outfit.
    /// </summary>
    private static readonly Dictionary<string, (string Girl, string Cloth)> DefaultOutfits = new(StringComparer.Ordinal)
    {
        ["girl1"] = ("1", "Pajamas"),
        ["girl2"] = ("2", "Pajamas"),
        ["girl3"] = ("3", "Pajamas"),
        ["girl4"] = ("SpecialCharacter", "One"),
        ["girl5"] = ("SpecialCharacter", "Three"),
    };

    // Hit points of the fight mode: bone, position on it and the way the target faces.
    private static readonly (string Bone, Vector3 At, Vector3 Facing)[] HitPoints =
    [
        (B.Chest, new(0.05f, 0.1f, 0.105f), new(0f, 0f, 1f)),
        (B.LeftUpperArm, new(-0.05f, -0.14f, 0f), new(-1f, 0f, 0f)),
        (B.RightThigh, new(0f, -0.2f, 0.078f), new(0f, 0f, 1f)),
        (B.LeftShin, new(0f, -0.18f, 0.055f), new(0f, 0f, 1f)),
        (B.Head, new(0f, 0.2f, 0.11f), new(0f, 0.4f, 1f)),
    ];

    /// <summary>
    /// Guards the creation of the four shared meshes below. Each field is only assigned while null,
    /// so once set it keeps the same mesh.
    /// </summary>
    private static readonly Lock Gate = new();
    private static Mesh? eyesClosed, eyesOpen, target, halo;

    /// <summary>Makes the meshes of every girl model's default outfit now, so a later build only assembles objects; any thread.</summary>
    public static void PrepareMeshes()
    {
        // The returned outfits are dropped; the calls matter only for the work the library does.
        foreach ((string girl, string cloth) in DefaultOutfits.Values)
        {
            OutfitLibrary.Get(girl, cloth);
        }
    }

    /// <summary>Builds the figure of a girl model ("girl1" … "girl5"), standing, dressed in her default outfit.</summary>
    public static GirlFigure Build(string name)
    {
        var root = new GameObject(name);
        var bones = new Dictionary<string, Transform>(StringComparer.Ordinal);
        // Relies on parents coming before children in the table: a bone listed ahead of its parent
        // would make the bones lookup throw. Only the hips have no parent name, so they attach to
        // the root.
        foreach (BoneRest rest in B.All)
        {
            Transform parent = rest.Parent.Length == 0 ? root.Transform : bones[rest.Parent];
            var bone = new GameObject(rest.Name, parent);
            bone.Transform.LocalPosition = rest.LocalPosition;
            bones[rest.Name] = bone.Transform;
        }

        SkinnedMeshRenderer skin = root.AddComponent<SkinnedMeshRenderer>();
        skin.RootBone = root.Transform;
        var figure = new GirlFigure(root, skin, bones);
        (string girl, string cloth) = DefaultOutfits.TryGetValue(name, out var outfit) ? outfit : DefaultOutfits["girl1"];
        figure.Dress(girl, cloth);

        // Sits 5 cm above the spine joint, about 1.08 m over the floor at rest, and moves with
        // that bone.
        var spinePos = new GameObject("spinePos", bones[B.Spine]);
        spinePos.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        figure.SpinePos = spinePos.Transform;
        BuildFace(figure, bones[B.Head]);
        BuildHitPoints(figure, bones);
        // Writes every bone, not just the arms that the standing pose turns; the others get their
        // rest offset and no rotation. Helper objects such as spinePos are not in the bone table
        // and keep their placement.
        GirlPoses.Stand.ApplyTo(root.Transform);
        return figure;
    }

    private static void BuildFace(GirlFigure figure, Transform head)
    {
        // Figures may be built on several threads, so the check and the creation happen together
        // under the lock.
        lock (Gate)
        {
            eyesClosed ??= ClosedEyes();
            eyesOpen ??= OpenEyes();
            halo ??= StarRing();
        }

        // The closed-eye mesh is plain white and gets its colour from this material. The open eyes
        // need two colours, so those are stored in the mesh and their material stays white.
        var lashes = new Material("Eyes", ModelColors.Hex("#3A2628"));
        figure.EyesClosed = Renderer("EyesClosed", head, eyesClosed, lashes);
        figure.EyesOpen = Renderer("EyesOpen", head, eyesOpen, new Material("EyesOpen", Color.White));
        figure.EyesOpen.SetActive(false);
        var stars = new Material("Halo", ModelColors.Hex("#FFE066")) { Emission = ModelColors.Hex("#8A7020") };
        figure.Halo = Renderer("halo", head, halo, stars);
        figure.Halo.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        figure.Halo.SetActive(false);
    }

    private static void BuildHitPoints(GirlFigure figure, Dictionary<string, Transform> bones)
    {
        lock (Gate)
        {
            target ??= Target();
        }

        // Filled in table order, so list index, object name and HitPoints entry agree; index 4 is
        // the head.
        var list = new List<GameObject>(HitPoints.Length);
        for (int i = 0; i < HitPoints.Length; i++)
        {
            var glow = new Material("HitPoint", ModelColors.Hex("#FF5A3C")) { Emission = ModelColors.Hex("#C03010") };
            GameObject go = Renderer($"hitPos{i}", bones[HitPoints[i].Bone], target, glow);
            go.Transform.LocalPosition = HitPoints[i].At;
            // The target mesh faces +Y, so its up axis is turned to the wanted direction. The head
            // entry (0, 0.4, 1) tilts its target about 22 degrees upward.
            go.Transform.LocalRotation = MeshKit.FromUp(HitPoints[i].Facing);
            go.SetActive(false);
            list.Add(go);
        }

        figure.HitPositions = list;
    }

    /// <summary>
    /// The new object starts at its parent's origin. Eye meshes are modelled in head space and need
    /// no offset, whereas the halo and hit points are moved by the caller.
    /// </summary>
    private static GameObject Renderer(string name, Transform parent, Mesh mesh, Material material)
    {
        var go = new GameObject(name, parent);
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return go;
    }

    // Gentle downward arcs with a lash flick at the outer corner: asleep and content.
    private static Mesh ClosedEyes()
    {
        var k = new MeshKit();
        // Runs twice, with side at -1 and then 1, and every sideways offset is multiplied by it to
        // mirror the eye. For side 1 the lid runs from x = 0.025 through 0.043 to 0.062, and the
        // flick ends at 0.068.
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = side * 0.043f;
            Vector3 inner = new(x - (side * 0.018f), 0.107f, 0.102f);
            Vector3 low = new(x, 0.1f, 0.106f);
            Vector3 outer = new(x + (side * 0.019f), 0.106f, 0.099f);
            k.Capsule(inner, low, 0.0035f, 0.004f, Color.White, 5);
            k.Capsule(low, outer, 0.004f, 0.0035f, Color.White, 5);
            k.Capsule(outer, outer + new Vector3(side * 0.006f, 0.004f, -0.002f), 0.003f, 0.002f, Color.White, 4);
        }

        return k.Build("EyesClosed");
    }

    private static Mesh OpenEyes()
    {
        var k = new MeshKit();
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = side * 0.043f;
            k.Sphere(new Vector3(x, 0.105f, 0.1f), new Vector3(0.014f, 0.02f, 0.008f), ModelColors.Hex("#3A2628"), 8, 4, new Vector3(0f, side * 22f, 0f));
            // The white highlight lies slightly higher, further outward and further forward than
            // the dark eye, so it shows on the front.
            k.Sphere(new Vector3(x + (side * 0.004f), 0.112f, 0.107f), new Vector3(0.004f, 0.005f, 0.003f), Color.White, 5, 3);
        }

        return k.Build("EyesOpen");
    }

    private static Mesh Target()
    {
        var k = new MeshKit();
        k.Torus(Vector3.Zero, 0.03f, 0.006f, Color.White, 12, 4);
        // Raised 2 mm along the facing axis, putting the centre dot just in front of the ring's
        // mid-plane.
        k.Disc(new Vector3(0f, 0.002f, 0f), 0.014f, Color.White, 10);
        return k.Build("HitPoint");
    }

    private static Mesh StarRing()
    {
        var k = new MeshKit();
        for (int i = 0; i < 5; i++)
        {
            // Spaces five stars 72 degrees apart on a 13 cm circle. The doubled angle in the
            // height makes the ring wave by up to 1.5 cm: star 1 lands near (0.040, 0.009, 0.124).
            float a = i * 2f * MathF.PI / 5f;
            var at = new Vector3(MathF.Cos(a) * 0.13f, MathF.Sin(a * 2f) * 0.015f, MathF.Sin(a) * 0.13f);
            k.Sphere(at, new Vector3(0.022f, 0.022f, 0.022f), Color.White, 5, 3, new Vector3(0f, i * 36f, 45f));
        }

        return k.Build("Halo");
    }
}
