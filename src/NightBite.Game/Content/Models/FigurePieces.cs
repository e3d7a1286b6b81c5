using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>
/// The garments, hair styles and hat pieces laid over her skin, each drawn once in its bone's space (the bind
/// pose places it on the body surface) and shared by every outfit that uses it.
/// </summary>
internal static partial class FigurePieces
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, IReadOnlyList<PiecePart>> Built = new(StringComparer.Ordinal);
    private static readonly Color White = Color.White;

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
        AddHair(r);
        AddClothes(r);
        AddHeadwear(r);
        return r;
    }

    // Open surfaces of revolution on the hips are squashed front to back to hug the pelvis.
    private static Matrix4x4 Hug(float y, float depth = 0.76f) => MeshKit.At(new Vector3(0f, y, 0f), default, new Vector3(1f, 1f, depth));
}
