using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>
/// The geometry of the girl: body segments and every garment, hair style and hat piece, each drawn once in
/// its bone's space and shared by every outfit that uses it.
/// </summary>
internal static partial class FigurePieces
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, IReadOnlyList<PiecePart>> Built = new(StringComparer.Ordinal);
    private static readonly Color White = Color.White;

    /// <summary>Body segments and the cover entry that picks each one's slot.</summary>
    public static readonly IReadOnlyList<(string Piece, Func<BodyCover, OutfitSlot> Slot)> Body =
    [
        ("body.head", _ => OutfitSlot.Skin),
        ("body.neck", _ => OutfitSlot.Skin),
        ("body.mouth", _ => OutfitSlot.Detail),
        ("body.chest", c => c.Chest),
        ("body.waist", c => c.Waist),
        ("body.hips", c => c.Hips),
        ("body.upperArms", c => c.UpperArms),
        ("body.forearms", c => c.Forearms),
        ("body.hands", c => c.Hands),
        ("body.thighs", c => c.Thighs),
        ("body.shins", c => c.Shins),
        ("body.feet", c => c.Feet),
    ];

    private static readonly Dictionary<string, Action<PieceBuilder>> Recipes = CreateRecipes();

    /// <summary>True when a piece of that name exists.</summary>
    public static bool Exists(string piece) => Recipes.ContainsKey(piece);

    /// <summary>The parts of a piece, built on first use.</summary>
    public static IReadOnlyList<PiecePart> Get(string piece)
    {
        lock (Gate)
        {
            if (!Built.TryGetValue(piece, out IReadOnlyList<PiecePart>? parts))
            {
                var builder = new PieceBuilder(piece);
                Recipes[piece](builder);
                parts = builder.Parts;
                Built[piece] = parts;
            }

            return parts;
        }
    }

    private static Dictionary<string, Action<PieceBuilder>> CreateRecipes()
    {
        var r = new Dictionary<string, Action<PieceBuilder>>(StringComparer.Ordinal);
        AddBody(r);
        AddHair(r);
        AddClothes(r);
        AddHeadwear(r);
        return r;
    }

    private static void AddBody(Dictionary<string, Action<PieceBuilder>> r)
    {
        r["body.head"] = p => p.Part(B.Head, OutfitSlot.Skin, k =>
        {
            k.Sphere(new Vector3(0f, 0.115f, 0.01f), new Vector3(0.1f, 0.118f, 0.105f), White, 12, 7);

            // Blush is the skin tinted pink, so it suits every skin tone.
            var blush = new Color(1f, 0.74f, 0.74f);
            k.Sphere(new Vector3(-0.057f, 0.083f, 0.084f), new Vector3(0.02f, 0.012f, 0.008f), blush, 6, 3, new Vector3(0f, -35f, 0f));
            k.Sphere(new Vector3(0.057f, 0.083f, 0.084f), new Vector3(0.02f, 0.012f, 0.008f), blush, 6, 3, new Vector3(0f, 35f, 0f));
            k.Sphere(new Vector3(0f, 0.096f, 0.111f), new Vector3(0.008f, 0.009f, 0.007f), new Color(0.94f, 0.84f, 0.8f), 6, 3);
        });
        r["body.neck"] = p => p.Part(B.Neck, OutfitSlot.Skin, k =>
            k.Capsule(new Vector3(0f, -0.02f, 0f), new Vector3(0f, 0.07f, 0f), 0.042f, 0.04f, White));
        r["body.mouth"] = p => p.Part(B.Head, OutfitSlot.Detail, k =>
            k.Sphere(new Vector3(0f, 0.056f, 0.099f), new Vector3(0.013f, 0.0045f, 0.006f), White, 6, 3));
        r["body.chest"] = p => p.Part(B.Chest, OutfitSlot.Skin, k =>
            k.Pill(new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.3f, 0.2f), White));
        r["body.waist"] = p => p.Part(B.Spine, OutfitSlot.Skin, k =>
            k.Pill(new Vector3(0f, 0.085f, 0f), new Vector3(0.25f, 0.24f, 0.18f), White));
        r["body.hips"] = p => p.Part(B.Hips, OutfitSlot.Skin, k =>
            k.Pill(new Vector3(0f, -0.01f, -0.008f), new Vector3(0.3f, 0.21f, 0.2f), White));
        r["body.upperArms"] = p => p.Pair(B.LeftUpperArm, B.RightUpperArm, OutfitSlot.Skin, (k, _) =>
            k.Capsule(Vector3.Zero, new Vector3(0f, -0.28f, 0f), 0.048f, 0.04f, White));
        r["body.forearms"] = p => p.Pair(B.LeftForearm, B.RightForearm, OutfitSlot.Skin, (k, _) =>
            k.Capsule(Vector3.Zero, new Vector3(0f, -0.245f, 0f), 0.04f, 0.031f, White));
        r["body.hands"] = p => p.Pair(B.LeftHand, B.RightHand, OutfitSlot.Skin, (k, side) =>
        {
            k.Sphere(new Vector3(0f, -0.055f, 0.005f), new Vector3(0.026f, 0.06f, 0.045f), White, 8, 5);
            k.Capsule(new Vector3(0f, -0.02f, 0.035f), new Vector3(side * -0.008f, -0.06f, 0.05f), 0.012f, 0.01f, White, 6);
        });
        r["body.thighs"] = p => p.Pair(B.LeftThigh, B.RightThigh, OutfitSlot.Skin, (k, _) =>
            k.Capsule(Vector3.Zero, new Vector3(0f, -0.42f, 0f), 0.083f, 0.06f, White));
        r["body.shins"] = p => p.Pair(B.LeftShin, B.RightShin, OutfitSlot.Skin, (k, _) =>
            k.Capsule(Vector3.Zero, new Vector3(0f, -0.385f, 0f), 0.058f, 0.041f, White));
        r["body.feet"] = p => p.Pair(B.LeftFoot, B.RightFoot, OutfitSlot.Skin, (k, _) =>
            k.Sphere(new Vector3(0f, -0.036f, 0.05f), new Vector3(0.04f, 0.034f, 0.1f), White, 8, 5));
    }

    // Open surfaces of revolution on the hips are squashed front to back to hug the pelvis.
    private static Matrix4x4 Hug(float y, float depth = 0.76f) => MeshKit.At(new Vector3(0f, y, 0f), default, new Vector3(1f, 1f, depth));
}
