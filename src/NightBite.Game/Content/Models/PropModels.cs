using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>The small objects the level makes from templates: soap bubble, bite mark, the two shots and the bath toy.</summary>
public static class PropModels
{
    private static readonly Lock Gate = new();
    private static Mesh? bubble, bite, shot, doubleShot, duck, glow;

    /// <summary>Radius of the drawn soap bubble in metres.</summary>
    public const float BubbleSize = 0.2f;

    /// <summary>A soap bubble 0.4 m across, see-through and lit from inside, with two bright glints.</summary>
    public static GameObject Bubble()
    {
        // Large and bright enough to spot across the bathroom against the pale tiles; two glints so it reads as round.
        const float r = BubbleSize;
        Mesh mesh = Cached(ref bubble, k =>
        {
            k.Sphere(Vector3.Zero, new Vector3(r), Color.White, 16, 9);
            k.Sphere(new Vector3(-0.4f, 0.5f, -0.75f) * r, new Vector3(0.2f, 0.13f, 0.08f) * r, new Color(1.8f, 1.8f, 1.8f), 6, 3, new Vector3(0f, 0f, 35f));
            k.Sphere(new Vector3(0.45f, -0.35f, -0.8f) * r, new Vector3(0.09f, 0.06f, 0.05f) * r, new Color(1.6f, 1.6f, 1.6f), 6, 3);
        }, "Bubble");
        return Object("bubble", mesh, new Material("Bubble", ModelColors.Hex("#D8F0FF").WithAlpha(0.6f)) { Emission = ModelColors.Hex("#6FA8E0") });
    }

    /// <summary>The lightning skill's halo round the mosquito: a see-through golden sphere lit from inside.</summary>
    public static GameObject SkillGlow()
    {
        Mesh mesh = Cached(ref glow, k => k.Sphere(Vector3.Zero, new Vector3(0.05f), Color.White, 14, 8), "SkillGlow");
        return Object("SkillGlow", mesh, new Material("SkillGlow", ModelColors.Hex("#FFE27A").WithAlpha(0.28f)) { Emission = ModelColors.Hex("#FFC830") });
    }

    /// <summary>A little red bump left on the skin; round, so it needs no rotation.</summary>
    public static GameObject BiteMark()
    {
        Mesh mesh = Cached(ref bite, k => k.Sphere(Vector3.Zero, new Vector3(0.009f, 0.009f, 0.009f), Color.White, 8, 5), "BiteMark");
        return Object("redBan", mesh, new Material("BiteMark", ModelColors.Hex("#E0505A")));
    }

    /// <summary>The pulse that swells where a bite landed: a glowing see-through bead with a material of its own.</summary>
    public static GameObject BitePulse()
    {
        Mesh mesh = Cached(ref bite, k => k.Sphere(Vector3.Zero, new Vector3(0.009f, 0.009f, 0.009f), Color.White, 8, 5), "BiteMark");
        Color red = ModelColors.Hex("#FF5A6A");
        return Object("BitePulse", mesh, new Material("BitePulse", red.WithAlpha(0.8f)) { Emission = red.Scaled(0.7f) });
    }

    /// <summary>The normal shot: a glowing dart that flies along its own +Z.</summary>
    public static GameObject Shot()
    {
        Mesh mesh = Cached(ref shot, k => k.Capsule(new Vector3(0f, 0f, -0.03f), new Vector3(0f, 0f, 0.02f), 0.008f, 0.006f, Color.White, 8), "Shot");
        return Object("bullet", mesh, new Material("Shot", ModelColors.Hex("#FFE27A")) { Emission = ModelColors.Hex("#C09020") });
    }

    /// <summary>The double shot: two bigger darts side by side.</summary>
    public static GameObject DoubleShot()
    {
        Mesh mesh = Cached(ref doubleShot, k =>
        {
            k.Capsule(new Vector3(-0.014f, 0f, -0.035f), new Vector3(-0.014f, 0f, 0.025f), 0.01f, 0.007f, Color.White, 8);
            k.Capsule(new Vector3(0.014f, 0f, -0.035f), new Vector3(0.014f, 0f, 0.025f), 0.01f, 0.007f, Color.White, 8);
        }, "DoubleShot");
        return Object("doubleBullet", mesh, new Material("DoubleShot", ModelColors.Hex("#FF7AD0")) { Emission = ModelColors.Hex("#B03080") });
    }

    /// <summary>A rubber duck for the bath level's item, about 0.16 m long, facing +Z.</summary>
    public static GameObject BathToy()
    {
        Mesh mesh = Cached(ref duck, k =>
        {
            Color yellow = ModelColors.Hex("#FFD23F"), orange = ModelColors.Hex("#F28C28"), dark = ModelColors.Hex("#2A2030");
            k.Sphere(new Vector3(0f, 0.045f, 0f), new Vector3(0.065f, 0.045f, 0.08f), yellow, 10, 6);
            k.Cone(new Vector3(0f, 0.06f, -0.07f), 0.025f, 0.05f, yellow, 6, new Vector3(-60f, 0f, 0f));
            k.Sphere(new Vector3(0f, 0.11f, 0.04f), new Vector3(0.04f, 0.04f, 0.04f), yellow, 10, 6);
            k.Sphere(new Vector3(0f, 0.1f, 0.085f), new Vector3(0.022f, 0.008f, 0.02f), orange, 6, 3);
            k.Sphere(new Vector3(-0.022f, 0.12f, 0.07f), new Vector3(0.006f, 0.007f, 0.005f), dark, 5, 3);
            k.Sphere(new Vector3(0.022f, 0.12f, 0.07f), new Vector3(0.006f, 0.007f, 0.005f), dark, 5, 3);
        }, "BathToy");
        return Object("duck", mesh, new Material("BathToy", Color.White));
    }

    private static Mesh Cached(ref Mesh? slot, Action<MeshKit> draw, string name)
    {
        lock (Gate)
        {
            if (slot is null)
            {
                var k = new MeshKit();
                draw(k);
                slot = k.Build(name);
            }

            return slot;
        }
    }

    private static GameObject Object(string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return go;
    }
}
