using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Models;

/// <summary>
/// The pieces of her face that change with her state, in the head bone's space and set onto the skin of her
/// face: eyes shut, half open, open and dizzy, calm and angry brows, and a soft, a yawning and a shouting mouth.
/// Built once and shared.
/// </summary>
internal static class FaceFeatures
{
    private static readonly Color Dark = ModelColors.Hex("#3A2628");
    private static readonly Color Lip = ModelColors.Hex("#C06A70");
    private static readonly Color Throat = ModelColors.Hex("#6E2A32");
    private static readonly Lazy<Dictionary<string, Mesh>> Meshes = new(BuildAll, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The names of the features, as the figure's objects are called.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["EyesClosed", "EyesHalf", "EyesOpen", "EyesDizzy", "BrowsCalm", "BrowsAngry", "MouthAsleep", "MouthYawn", "MouthShout"];

    /// <summary>The mesh of a feature by name.</summary>
    public static Mesh Get(string name) => Meshes.Value[name];

    private static Dictionary<string, Mesh> BuildAll()
    {
        Func<float, float, float> z = FaceDepth();
        var all = new Dictionary<string, Mesh>(StringComparer.Ordinal);
        void Add(string name, Action<MeshKit, Func<float, float, Vector3>> draw)
        {
            var k = new MeshKit();

            // A point on the skin of her face, lifted a hair above it.
            draw(k, (x, y) => new Vector3(x, y, z(x, y) + 0.002f));
            all[name] = k.Build(name);
        }

        Add("EyesClosed", (k, on) => Eyes((side, x) =>
        {
            Vector3 inner = on(x - (side * 0.017f), 0.106f), low = on(x, 0.1f) - new Vector3(0f, 0f, 0.001f), outer = on(x + (side * 0.018f), 0.105f);
            k.Capsule(inner, low, 0.0032f, 0.0038f, Dark, 5);
            k.Capsule(low, outer, 0.0038f, 0.0032f, Dark, 5);
            k.Capsule(outer, outer + new Vector3(side * 0.006f, 0.004f, -0.002f), 0.0028f, 0.0018f, Dark, 4);
        }));
        Add("EyesHalf", (k, on) => Eyes((side, x) =>
        {
            k.Sphere(on(x, 0.099f), new Vector3(0.0135f, 0.008f, 0.004f), Dark, 8, 4, new Vector3(0f, side * 22f, 0f));
            k.Capsule(on(x - (side * 0.017f), 0.105f), on(x + (side * 0.018f), 0.106f), 0.003f, 0.003f, Dark, 5);
        }));
        Add("EyesOpen", (k, on) => Eyes((side, x) =>
        {
            k.Sphere(on(x, 0.103f), new Vector3(0.0135f, 0.019f, 0.005f), Dark, 8, 4, new Vector3(0f, side * 22f, 0f));
            k.Sphere(on(x + (side * 0.004f), 0.11f) + new Vector3(0f, 0f, 0.004f), new Vector3(0.0045f, 0.0055f, 0.002f), Color.White, 5, 3);
        }));
        Add("EyesDizzy", (k, on) => Eyes((side, x) =>
        {
            Vector3 c = on(x, 0.103f);
            k.Torus(c, 0.013f, 0.0025f, Dark, 12, 4, new Vector3(90f, side * 22f, 0f));
            k.Torus(c + new Vector3(0f, 0f, 0.001f), 0.006f, 0.0022f, Dark, 10, 4, new Vector3(90f, side * 22f, 0f));
        }));
        Add("BrowsCalm", (k, on) => Eyes((side, x) =>
        {
            Vector3 inner = on(x - (side * 0.014f), 0.143f), mid = on(x + (side * 0.002f), 0.147f), outer = on(x + (side * 0.016f), 0.144f);
            k.Capsule(inner, mid, 0.0022f, 0.0024f, Dark, 5);
            k.Capsule(mid, outer, 0.0024f, 0.0016f, Dark, 5);
        }));
        Add("BrowsAngry", (k, on) => Eyes((side, x) =>
            k.Capsule(on(x - (side * 0.019f), 0.131f), on(x + (side * 0.017f), 0.152f), 0.0036f, 0.0026f, Dark, 5)));
        Add("MouthAsleep", (k, on) => k.Sphere(on(0f, 0.05f), new Vector3(0.012f, 0.004f, 0.004f), Lip, 8, 4));
        Add("MouthYawn", (k, on) =>
        {
            k.Sphere(on(0f, 0.048f), new Vector3(0.013f, 0.017f, 0.004f), Lip, 10, 5);
            k.Sphere(on(0f, 0.048f) + new Vector3(0f, 0f, 0.002f), new Vector3(0.0095f, 0.0135f, 0.003f), Throat, 10, 5);
        });
        Add("MouthShout", (k, on) =>
        {
            k.Sphere(on(0f, 0.049f), new Vector3(0.022f, 0.014f, 0.004f), Lip, 10, 5);
            k.Sphere(on(0f, 0.048f) + new Vector3(0f, 0f, 0.002f), new Vector3(0.018f, 0.0105f, 0.003f), Throat, 10, 5);
            k.Capsule(on(-0.011f, 0.056f) + new Vector3(0f, 0f, 0.004f), on(0.011f, 0.056f) + new Vector3(0f, 0f, 0.004f), 0.0025f, 0.0025f, Color.White, 5);
        });
        return all;
    }

    private static void Eyes(Action<float, float> draw)
    {
        draw(-1f, -0.041f);
        draw(1f, 0.041f);
    }

    // How far forward her face's skin lies at a point of the head bone's x and y: marched in from the front
    // through the head's own volumes, so the features sit on the face whatever its shape.
    private static Func<float, float, float> FaceDepth()
    {
        Matrix4x4[] bind = BindSkeleton.WorldMatrices();
        int head = BindSkeleton.IndexOf(GirlBones.Head);
        var volumes = BodyShape.Volumes(bind).Where(v => v.Segment == BodySegment.Head).ToArray();
        Matrix4x4 fromHead = bind[head];
        return (x, y) =>
        {
            for (float zz = 0.16f; zz > 0f; zz -= 0.0005f)
            {
                Vector3 p = Vector3.Transform(new Vector3(x, y, zz), fromHead);
                float d = 1f;
                foreach (BodyVolume v in volumes)
                {
                    d = BodyVolume.SmoothUnion(d, v.Distance(p), v.Blend);
                }

                if (d < 0f)
                {
                    return zz;
                }
            }

            return 0.1f;
        };
    }
}
