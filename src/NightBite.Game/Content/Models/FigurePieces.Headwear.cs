/*
 * Registers recipes for things worn on the head, all placed in the head bone's space and drawn
 * only when the stored delegate runs. Sizes are chosen to clear the hair ball that Cap draws, so a
 * change there has to be carried over here. A piece with parts in two slots calls Part twice on
 * the same bone, and the nurse's cap borrows Heart from the clothes.
 */
using System.Numerics;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>Hats, bands and small things worn on the head.</summary>
internal static partial class FigurePieces
{
    private static void AddHeadwear(Dictionary<string, Action<PieceBuilder>> r)
    {
        r["hat.witch"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Top, k =>
            {
                k.Cylinder(new Vector3(0f, 0.205f, -0.012f), 0.2f, 0.012f, White, 14, new Vector3(-8f, 0f, 0f));
                // The cone stands on its base and leans back 12 degrees, which puts its tip near
                // height 0.408 and z -0.058. The small cone below starts about there and leans 45
                // degrees, making the bent point; change the first and the second must move.
                k.Cone(new Vector3(0f, 0.212f, -0.016f), 0.106f, 0.2f, White, 12, new Vector3(-12f, 0f, 0f));
                k.Cone(new Vector3(0f, 0.4f, -0.055f), 0.045f, 0.1f, White, 8, new Vector3(-45f, 0f, 0f));
            });
            p.Part(B.Head, OutfitSlot.Accent, k =>
                k.Torus(new Vector3(0f, 0.228f, -0.016f), 0.1f, 0.013f, White, 12, 4, new Vector3(-10f, 0f, 0f)));
        };
        r["cap.nurse"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Top, k =>
                k.Box(new Vector3(0f, 0.238f, 0.02f), new Vector3(0.15f, 0.05f, 0.075f), White, new Vector3(-22f, 0f, 0f)));
            // The heart gets the same -22 degree pitch as the box, so it lies along the cap's
            // front.
            p.Part(B.Head, OutfitSlot.Accent, k => Heart(k, new Vector3(0f, 0.245f, 0.06f), 0.01f, -22f));
        };
        r["tiara"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Accent, k =>
            {
                k.Torus(new Vector3(0f, 0.205f, 0f), 0.09f, 0.007f, White, 12, 3, new Vector3(-14f, 0f, 0f));
                k.Cone(new Vector3(0f, 0.215f, 0.085f), 0.014f, 0.04f, White, 6, new Vector3(-14f, 0f, 0f));
                // The roll of 10 degrees is positive at negative x and negative at positive x, so
                // the side spikes fan outwards from the middle one.
                k.Cone(new Vector3(-0.04f, 0.212f, 0.076f), 0.01f, 0.028f, White, 6, new Vector3(-14f, 0f, 10f));
                k.Cone(new Vector3(0.04f, 0.212f, 0.076f), 0.01f, 0.028f, White, 6, new Vector3(-14f, 0f, -10f));
            });
            p.Part(B.Head, OutfitSlot.Trim, k =>
                k.Sphere(new Vector3(0f, 0.222f, 0.094f), new Vector3(0.009f, 0.009f, 0.007f), White, 6, 3));
        };
        r["cap.sport"] = p => p.Part(B.Head, OutfitSlot.Accent, k =>
        {
            // Slightly wider than the hair ball, 0.117 against 0.112, so the hair stays inside.
            // Its top is 0.17 + 0.095 = 0.265, exactly where the button is placed.
            k.Sphere(new Vector3(0f, 0.17f, -0.012f), new Vector3(0.117f, 0.095f, 0.123f), White, 12, 6);
            k.Box(new Vector3(0f, 0.192f, 0.135f), new Vector3(0.15f, 0.012f, 0.1f), White, new Vector3(12f, 0f, 0f));
            k.Sphere(new Vector3(0f, 0.265f, -0.01f), new Vector3(0.012f, 0.008f, 0.012f), White, 6, 3);
        });
        // The depth scale of 1.06 follows the hair ball, whose depth to width ratio is 0.118 /
        // 0.112, about 1.05.
        r["headband"] = p => p.Part(B.Head, OutfitSlot.Accent, k =>
            k.Torus(MeshKit.At(new Vector3(0f, 0.17f, -0.005f), new Vector3(-15f, 0f, 0f), new Vector3(1f, 1f, 1.06f)), 0.108f, 0.012f, White, 12, 4));
        r["bandana"] = p => p.Part(B.Head, OutfitSlot.Accent, k =>
        {
            k.Sphere(new Vector3(0f, 0.19f, -0.02f), new Vector3(0.12f, 0.085f, 0.126f), White, 12, 6, new Vector3(-14f, 0f, 0f));
            k.Sphere(new Vector3(0f, 0.14f, -0.145f), new Vector3(0.03f, 0.025f, 0.02f), White, 6, 3);
            k.Beam(new Vector3(0f, 0.135f, -0.15f), new Vector3(0.02f, 0.06f, -0.16f), 0.03f, 0.008f, White);
        });
        r["towel.turban"] = p => p.Part(B.Head, OutfitSlot.Top, k =>
        {
            k.Sphere(new Vector3(0f, 0.2f, -0.035f), new Vector3(0.125f, 0.105f, 0.13f), White, 12, 6, new Vector3(-15f, 0f, 0f));
            k.Sphere(new Vector3(0.01f, 0.29f, -0.02f), new Vector3(0.06f, 0.045f, 0.06f), White, 8, 4, new Vector3(0f, 0f, -15f));
        });
        r["hairflower"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Extra, k =>
            {
                for (int i = 0; i < 5; i++)
                {
                    // Five petals, 72 degrees apart, circle in the y and z plane because the
                    // flower lies against the side of the head. Neighbours are about 0.021 apart
                    // and 0.014 in radius, so they overlap; the centre sits 0.005 further out to
                    // stay visible.
                    float a = i * 2f * MathF.PI / 5f;
                    k.Sphere(new Vector3(0.103f, 0.19f + (MathF.Cos(a) * 0.018f), 0.02f + (MathF.Sin(a) * 0.018f)),
                        new Vector3(0.007f, 0.014f, 0.014f), White, 6, 3);
                }
            });
            p.Part(B.Head, OutfitSlot.Trim, k =>
                k.Sphere(new Vector3(0.108f, 0.19f, 0.02f), new Vector3(0.008f, 0.009f, 0.009f), White, 6, 3));
        };
        // The yaw of 38 degrees turns the thin box to follow the cheek, and the roll of 25 sets it
        // aslant.
        r["plaster"] = p => p.Part(B.Head, OutfitSlot.Extra, k =>
            k.Box(new Vector3(0.064f, 0.1f, 0.083f), new Vector3(0.03f, 0.011f, 0.004f), White, new Vector3(0f, 38f, 25f)));
    }
}
