/*
 * Registers recipes for hair styles, all drawn in the head bone's space and run only when a caller
 * invokes the stored delegate with a PieceBuilder. Each style calls Cap first for the shared scalp
 * and fringe, then adds its own balls and tapered capsules that overlap it, so separate shapes
 * read as one mass. Ties and bobbles go into a second Part on the same bone, because a Part call
 * takes a single slot.
 */
using System.Numerics;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>Hair styles; each is a cap over the back of the head, a fringe, and its own shape.</summary>
internal static partial class FigurePieces
{
    private static void AddHair(Dictionary<string, Action<PieceBuilder>> r)
    {
        r["hair.bob"] = p => p.Part(B.Head, OutfitSlot.Hair, k =>
        {
            Cap(k);
            // The side locks reach down to height -0.015, below the cap's lower end at 0.018, and
            // that gives the bob its length.
            k.Sphere(new Vector3(-0.088f, 0.075f, -0.005f), new Vector3(0.042f, 0.09f, 0.09f), White, 8, 5);
            k.Sphere(new Vector3(0.088f, 0.075f, -0.005f), new Vector3(0.042f, 0.09f, 0.09f), White, 8, 5);
            k.Sphere(new Vector3(0f, 0.07f, -0.07f), new Vector3(0.105f, 0.095f, 0.07f), White, 10, 5);
        });
        r["hair.ponytail"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Hair, k =>
            {
                Cap(k);
                // The tail starts inside the back of the cap and narrows from 0.05 to 0.022 as it
                // falls, so no seam shows at the root.
                k.Capsule(new Vector3(0f, 0.18f, -0.13f), new Vector3(0f, -0.07f, -0.2f), 0.05f, 0.022f, White);
                k.Sphere(new Vector3(-0.09f, 0.1f, 0.03f), new Vector3(0.025f, 0.06f, 0.035f), White, 6, 4);
                k.Sphere(new Vector3(0.09f, 0.1f, 0.03f), new Vector3(0.025f, 0.06f, 0.035f), White, 6, 4);
            });
            p.Part(B.Head, OutfitSlot.Trim, k => k.Torus(new Vector3(0f, 0.17f, -0.128f), 0.035f, 0.011f, White, 8, 4, new Vector3(70f, 0f, 0f)));
        };
        r["hair.twintails"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Hair, k =>
            {
                Cap(k);
                for (float side = -1f; side <= 1f; side += 2f)
                {
                    // Side is -1 and then 1, giving mirrored tails that spread from 0.1 to 0.15
                    // out as they fall. The bobbles below repeat the root position by hand and
                    // must follow it.
                    k.Capsule(new Vector3(side * 0.1f, 0.17f, -0.06f), new Vector3(side * 0.15f, -0.1f, -0.08f), 0.042f, 0.02f, White);
                }
            });
            p.Part(B.Head, OutfitSlot.Trim, k =>
            {
                k.Sphere(new Vector3(-0.1f, 0.175f, -0.06f), new Vector3(0.025f, 0.02f, 0.025f), White, 6, 3);
                k.Sphere(new Vector3(0.1f, 0.175f, -0.06f), new Vector3(0.025f, 0.02f, 0.025f), White, 6, 3);
            });
        };
        r["hair.long"] = p => p.Part(B.Head, OutfitSlot.Hair, k =>
        {
            Cap(k);
            // A tall, shallow ball makes the fall of hair behind the neck: its centre at -0.05 and
            // radius of 0.23 take it from 0.18, well inside the cap, down to -0.28.
            k.Sphere(new Vector3(0f, -0.05f, -0.075f), new Vector3(0.108f, 0.23f, 0.05f), White, 10, 6);
            k.Capsule(new Vector3(-0.09f, 0.1f, 0.02f), new Vector3(-0.1f, -0.12f, 0.03f), 0.03f, 0.018f, White, 6);
            k.Capsule(new Vector3(0.09f, 0.1f, 0.02f), new Vector3(0.1f, -0.12f, 0.03f), 0.03f, 0.018f, White, 6);
        });
        r["hair.wavy"] = p => p.Part(B.Head, OutfitSlot.Hair, k =>
        {
            Cap(k);
            k.Sphere(new Vector3(0f, -0.02f, -0.08f), new Vector3(0.12f, 0.2f, 0.06f), White, 10, 6);
            // These lower balls stick out to 0.15 on either side, beyond the main mass at 0.12,
            // which breaks the outline into a wave.
            k.Sphere(new Vector3(-0.1f, -0.12f, -0.05f), new Vector3(0.05f, 0.09f, 0.05f), White, 6, 4);
            k.Sphere(new Vector3(0.1f, -0.12f, -0.05f), new Vector3(0.05f, 0.09f, 0.05f), White, 6, 4);
            k.Capsule(new Vector3(-0.095f, 0.12f, 0.02f), new Vector3(-0.11f, -0.06f, 0.04f), 0.032f, 0.024f, White, 6);
            k.Capsule(new Vector3(0.095f, 0.12f, 0.02f), new Vector3(0.11f, -0.06f, 0.04f), 0.032f, 0.024f, White, 6);
        });
        r["hair.bun"] = p =>
        {
            p.Part(B.Head, OutfitSlot.Hair, k =>
            {
                Cap(k);
                // The bun spans heights 0.195 to 0.305 and the cap ends at 0.262, so its lower
                // half is sunk in the hair and the ring in the next part marks the join.
                k.Sphere(new Vector3(0f, 0.25f, -0.075f), new Vector3(0.058f, 0.055f, 0.058f), White, 8, 5);
            });
            p.Part(B.Head, OutfitSlot.Trim, k => k.Torus(new Vector3(0f, 0.215f, -0.07f), 0.045f, 0.01f, White, 8, 4, new Vector3(-20f, 0f, 0f)));
        };
        r["hair.short"] = p => p.Part(B.Head, OutfitSlot.Hair, k =>
        {
            Cap(k);
            k.Sphere(new Vector3(-0.088f, 0.1f, 0.005f), new Vector3(0.032f, 0.065f, 0.06f), White, 6, 4);
            k.Sphere(new Vector3(0.088f, 0.1f, 0.005f), new Vector3(0.032f, 0.065f, 0.06f), White, 6, 4);
            k.Sphere(new Vector3(0f, 0.21f, -0.02f), new Vector3(0.04f, 0.05f, 0.07f), White, 6, 4, new Vector3(0f, 0f, 25f));
        });
    }

    // The cap sits behind the face and the fringe over the forehead, so the eyes stay clear.
    private static void Cap(MeshKit k)
    {
        // Headwear is sized against this ball, whose half-widths are 0.112, 0.122 and 0.118 and
        // whose top is at 0.262. Enlarging it can push hair through the hats.
        k.Sphere(new Vector3(0f, 0.14f, -0.02f), new Vector3(0.112f, 0.122f, 0.118f), White, 12, 7);
        // The fringe's lower edge is near 0.139 after its tilt, and the off-centre lock below
        // stays above 0.125. Open eyes in FaceFeatures end at 0.122, so there is little room to
        // lower either.
        k.Sphere(new Vector3(0f, 0.19f, 0.07f), new Vector3(0.104f, 0.05f, 0.056f), White, 10, 5, new Vector3(-25f, 0f, 0f));
        k.Sphere(new Vector3(0.055f, 0.17f, 0.085f), new Vector3(0.035f, 0.045f, 0.03f), White, 6, 4, new Vector3(-20f, 0f, 30f));
    }
}
