using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Builds the mosquito models. The object's origin is the tip of the proboscis, which points along +Z, so the
/// game's very short aim ray starts right where it bites; the body trails behind along −Z. Wings are children
/// "WingL" and "WingR" hinged at the thorax; a wing beat turns them about their local Z axis.
/// </summary>
public static class MosquitoModelBuilder
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, (Mesh Body, Mesh WingL, Mesh WingR, Vector3 Hinge)> Built = new(StringComparer.Ordinal);

    /// <summary>Makes the meshes of every mosquito now, so building a model later only assembles objects; any thread.</summary>
    public static void PrepareMeshes()
    {
        foreach ((string key, MosquitoLook look) in MosquitoLooks.All)
        {
            Meshes(key, look);
        }
    }

    /// <summary>Builds a mosquito model by name; an unknown name gets the look of "wenzi" under that name.</summary>
    public static GameObject Build(string name)
    {
        MosquitoLook look = MosquitoLooks.All.TryGetValue(name, out MosquitoLook? l) ? l : MosquitoLooks.All["wenzi"];
        (Mesh body, Mesh wingL, Mesh wingR, Vector3 hinge) = Meshes(MosquitoLooks.All.ContainsKey(name) ? name : "wenzi", look);

        var root = new GameObject(name);
        MeshRenderer r = root.AddComponent<MeshRenderer>();
        r.Mesh = body;
        r.Material = new Material($"{name}Body", Color.White);
        var wing = new Material($"{name}Wing", ModelColors.Hex(look.Wing).WithAlpha(0.42f)) { Emission = ModelColors.Hex(look.Wing).Scaled(0.12f) };
        Wing("WingL", root, wingL, wing, hinge with { X = -hinge.X });
        Wing("WingR", root, wingR, wing.Clone(), hinge);
        return root;
    }

    private static void Wing(string name, GameObject root, Mesh mesh, Material material, Vector3 hinge)
    {
        var go = new GameObject(name, root.Transform);
        go.Transform.LocalPosition = hinge;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
    }

    private static (Mesh, Mesh, Mesh, Vector3) Meshes(string key, MosquitoLook look)
    {
        lock (Gate)
        {
            if (!Built.TryGetValue(key, out var m))
            {
                var body = new MeshKit();
                Vector3 hinge = MosquitoBody.Draw(body, look);
                m = (body.Build($"{key}Body"), WingMesh(look, -1f, $"{key}WingL"), WingMesh(look, 1f, $"{key}WingR"), hinge);
                Built[key] = m;
            }

            return m;
        }
    }

    // A long oval swept back from the hinge, lighter toward its middle, seen from both sides.
    private static Mesh WingMesh(MosquitoLook look, float side, string name)
    {
        const int N = 10;
        float len = look.WingLength * look.Scale, half = look.WingWidth * look.Scale * 0.5f;
        Span<Vector2> outline = stackalloc Vector2[N];
        for (int i = 0; i < N; i++)
        {
            float a = 2f * MathF.PI * i / N;
            float x = (len * 0.5f) * (1f - MathF.Cos(a));
            outline[i] = new Vector2(side * x, MathF.Sin(a) * half * (1f - (0.35f * x / len)));
        }

        var k = new MeshKit();
        k.Polygon(outline, MeshKit.At(Vector3.Zero, new Vector3(0f, side * 28f, side * -8f)), Color.White);
        k.Rod(Vector3.Zero, Vector3.Transform(new Vector3(side * len * 0.9f, 0f, 0f), Rotation.Euler(0f, side * 28f, side * -8f)),
            0.0005f * look.Scale, 0.0002f, ModelColors.Hex(look.Legs).WithAlpha(1f).Scaled(2.2f));
        return k.Build(name);
    }
}
