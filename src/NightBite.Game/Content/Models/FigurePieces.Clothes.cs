/*
 * Registers recipes for garment pieces: AddClothes stores a delegate under each name in the
 * dictionary it is given, and no mesh is drawn until that delegate runs with a PieceBuilder. The
 * delegate picks a bone and an outfit slot through Part, or a left and a right bone through Pair,
 * and draws in that bone's own space into the MeshKit it receives. Skirt and Tie register families
 * of similar pieces, while Dot, Star and Heart only draw. All the geometry is White, so the slot
 * is what tells the parts of a piece apart. Pieces that lie on each other share radii and heights
 * by hand.
 */
using System.Numerics;
using NightBite.Engine;
using B = NightBite.Game.Content.Models.GirlBones;

namespace NightBite.Game.Content.Models;

/// <summary>Garment pieces: skirts, collars, ties, belts, aprons, robes and towels.</summary>
internal static partial class FigurePieces
{
    /// <summary>
    /// Entries go in through the indexer, so a repeated name silently replaces the earlier recipe
    /// instead of throwing. The names are the lookup keys, and renaming one breaks whoever asks for
    /// it.
    /// </summary>
    private static void AddClothes(Dictionary<string, Action<PieceBuilder>> r)
    {
        // Profile points are (radius, height) in the hip bone's space, listed from the waist down.
        // This one starts at radius 0.15 a little above the joint and flares to 0.215 at 0.34
        // below it.
        Skirt(r, "skirt.short", OutfitSlot.Bottom, 12, true, [new(0.15f, 0.06f), new(0.162f, 0f), new(0.215f, -0.34f)]);
        Skirt(r, "skirt.pleated", OutfitSlot.Bottom, 14, false, [new(0.15f, 0.06f), new(0.163f, 0f), new(0.235f, -0.41f)]);
        Skirt(r, "skirt.mid", OutfitSlot.Top, 12, true, [new(0.15f, 0.06f), new(0.165f, 0f), new(0.24f, -0.46f)]);
        Skirt(r, "skirt.long", OutfitSlot.Bottom, 12, true, [new(0.15f, 0.06f), new(0.165f, 0f), new(0.25f, -0.5f), new(0.29f, -0.8f)]);
        // The gown passes a depth of 0.9 instead of the default 0.76, so its wide hem is nearly
        // round where the other skirts stay flattened front to back.
        Skirt(r, "skirt.gown", OutfitSlot.Bottom, 14, true, [new(0.15f, 0.06f), new(0.17f, 0f), new(0.3f, -0.35f), new(0.42f, -0.7f), new(0.46f, -0.86f)], 0.9f);
        Skirt(r, "skirt.ruffle", OutfitSlot.Top, 12, false, [new(0.157f, -0.02f), new(0.205f, -0.14f)]);
        Skirt(r, "robe.skirt", OutfitSlot.Top, 12, true, [new(0.16f, 0.08f), new(0.175f, 0f), new(0.245f, -0.5f)]);
        Skirt(r, "towel.skirt", OutfitSlot.Top, 10, false, [new(0.162f, 0.07f), new(0.172f, 0f), new(0.205f, -0.42f)]);
        Skirt(r, "blazer.hem", OutfitSlot.Top, 12, true, [new(0.162f, 0.07f), new(0.18f, -0.02f), new(0.198f, -0.12f)]);

        // The ring follows the hem of skirt.gown: at height -0.85 that profile is about 0.458
        // wide, and a 0.45 ring with a 0.03 tube spans 0.42 to 0.48 and covers it. Change the two
        // together.
        r["gown.ruffle"] = p => p.Part(B.Hips, OutfitSlot.Trim, k =>
            k.Torus(new Vector3(0f, -0.85f, 0f), 0.45f, 0.03f, White, 16, 4, default));
        // The capsule starts at the thigh joint and runs down the bone's negative y, so each leg
        // turns with its own thigh.
        r["shorts"] = p => p.Pair(B.LeftThigh, B.RightThigh, OutfitSlot.Bottom, (k, _) =>
            k.Capsule(new Vector3(0f, 0.0f, 0f), new Vector3(0f, -0.15f, 0f), 0.086f, 0.079f, White));
        r["towel.band"] = p => p.Part(B.Chest, OutfitSlot.Top, k =>
        {
            // The span is made inside the lambda because a lambda cannot capture one. Unlike the
            // skirts, this profile runs upwards, and its last point draws in from 0.163 to 0.15
            // over the top 0.01 to turn the edge towards the body.
            ReadOnlySpan<Vector2> band = [new(0.14f, -0.05f), new(0.163f, 0.12f), new(0.15f, 0.13f)];
            k.Shell(band, 12, MeshKit.At(Vector3.Zero, default, new Vector3(1f, 1f, 0.7f)), White, false);
        });
        // Sized from towel.skirt: at height -0.36 its radius is 0.172 + 0.033 * 0.36 / 0.42, about
        // 0.2, and the 0.76 depth matches the skirt's default. The tube therefore straddles the
        // cloth all the way round.
        r["towel.stripe"] = p => p.Part(B.Hips, OutfitSlot.Accent, k =>
            k.Torus(MeshKit.At(new Vector3(0f, -0.36f, 0f), default, new Vector3(1f, 1f, 0.76f)), 0.2f, 0.012f, White, 12, 4));

        r["collar.shirt"] = p => p.Part(B.Chest, OutfitSlot.Trim, k =>
        {
            k.Beam(new Vector3(-0.02f, 0.245f, 0.06f), new Vector3(-0.07f, 0.2f, 0.082f), 0.045f, 0.01f, White);
            k.Beam(new Vector3(0.02f, 0.245f, 0.06f), new Vector3(0.07f, 0.2f, 0.082f), 0.045f, 0.01f, White);
        });
        r["collar.round"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
            k.Torus(new Vector3(0f, 0.232f, 0.005f), 0.072f, 0.015f, White, 10, 4, new Vector3(-8f, 0f, 0f)));
        r["collar.sailor"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            k.Box(new Vector3(0f, 0.19f, -0.088f), new Vector3(0.21f, 0.11f, 0.012f), White, new Vector3(-22f, 0f, 0f));
            // The two front strips end at the same point, which closes the V. The ribbon's knot
            // sits just above and in front of that point, so moving it means moving the ribbon
            // too.
            k.Beam(new Vector3(-0.095f, 0.225f, 0.025f), new Vector3(0f, 0.11f, 0.103f), 0.04f, 0.01f, White);
            k.Beam(new Vector3(0.095f, 0.225f, 0.025f), new Vector3(0f, 0.11f, 0.103f), 0.04f, 0.01f, White);
        });
        r["ribbon"] = p => p.Part(B.Chest, OutfitSlot.Trim, k =>
        {
            k.Sphere(new Vector3(-0.026f, 0.122f, 0.106f), new Vector3(0.026f, 0.017f, 0.01f), White, 6, 3, new Vector3(0f, 0f, -12f));
            k.Sphere(new Vector3(0.026f, 0.122f, 0.106f), new Vector3(0.026f, 0.017f, 0.01f), White, 6, 3, new Vector3(0f, 0f, 12f));
            k.Sphere(new Vector3(0f, 0.122f, 0.11f), new Vector3(0.011f, 0.011f, 0.009f), White, 6, 3);
            k.Beam(new Vector3(-0.005f, 0.118f, 0.108f), new Vector3(-0.018f, 0.07f, 0.106f), 0.014f, 0.006f, White);
            k.Beam(new Vector3(0.005f, 0.118f, 0.108f), new Vector3(0.018f, 0.07f, 0.106f), 0.014f, 0.006f, White);
        });
        Tie(r, "tie", OutfitSlot.Accent, 0f);
        Tie(r, "tie.school", OutfitSlot.Trim, 0f);
        Tie(r, "tie.loose", OutfitSlot.Accent, 14f);
        // Pieces down the front of the chest follow its curve through z, here from 0.07 near the
        // neck to 0.1 lower down. A constant z would sink one end into the body or leave it
        // floating.
        r["shirt.front"] = p => p.Part(B.Chest, OutfitSlot.Trim, k =>
            k.Beam(new Vector3(0f, 0.228f, 0.07f), new Vector3(0f, 0.07f, 0.1f), 0.075f, 0.008f, White));
        r["lapels"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            k.Beam(new Vector3(-0.07f, 0.222f, 0.062f), new Vector3(-0.032f, 0.07f, 0.102f), 0.042f, 0.012f, White);
            k.Beam(new Vector3(0.07f, 0.222f, 0.062f), new Vector3(0.032f, 0.07f, 0.102f), 0.042f, 0.012f, White);
        });
        r["buttons"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            // The buttons are 0.07 apart in height, and z peaks at the middle one (0.088, 0.101,
            // 0.088) because the chest is fullest there.
            k.Sphere(new Vector3(0f, 0.17f, 0.088f), new Vector3(0.009f, 0.009f, 0.005f), White, 6, 3);
            k.Sphere(new Vector3(0f, 0.1f, 0.101f), new Vector3(0.009f, 0.009f, 0.005f), White, 6, 3);
            k.Sphere(new Vector3(0f, 0.03f, 0.088f), new Vector3(0.009f, 0.009f, 0.005f), White, 6, 3);
        });
        r["emblem"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
            k.Sphere(new Vector3(-0.075f, 0.13f, 0.085f), new Vector3(0.02f, 0.02f, 0.006f), White, 6, 3, new Vector3(0f, -38f, 0f)));
        r["number"] = p => p.Part(B.Chest, OutfitSlot.Trim, k =>
        {
            k.Box(new Vector3(0f, 0.09f, 0.1f), new Vector3(0.075f, 0.075f, 0.008f), White);
            k.Box(new Vector3(-0.075f, 0.16f, 0.07f), new Vector3(0.03f, 0.015f, 0.006f), White, new Vector3(0f, -40f, 0f));
        });
        r["dots"] = p =>
        {
            p.Part(B.Chest, OutfitSlot.Extra, k =>
            {
                // The yaw has the same sign as x, so each flattened dot turns outwards with the
                // curve of the body: x -0.08 goes with -40 degrees, x 0.07 with 38.
                Dot(k, new Vector3(-0.08f, 0.07f, 0.082f), -40f);
                Dot(k, new Vector3(0.07f, 0.15f, 0.075f), 38f);
                Dot(k, new Vector3(0.09f, 0.04f, 0.074f), 45f);
                Dot(k, new Vector3(-0.05f, 0.18f, 0.075f), -25f);
            });
            p.Pair(B.LeftThigh, B.RightThigh, OutfitSlot.Extra, (k, side) =>
            {
                // Both x and yaw are multiplied by side, so the dots on the two thighs mirror each
                // other and still face outwards.
                Dot(k, new Vector3(side * 0.02f, -0.12f, 0.07f), side * 15f);
                Dot(k, new Vector3(side * -0.03f, -0.3f, 0.058f), side * -20f);
            });
        };
        r["patches"] = p =>
        {
            // Part is used here rather than Pair, so the sleeve patch is on the left arm only and
            // the outfit stays uneven.
            p.Part(B.LeftUpperArm, OutfitSlot.Extra, k =>
                k.Box(new Vector3(-0.015f, -0.2f, 0.035f), new Vector3(0.04f, 0.05f, 0.012f), White, new Vector3(0f, -25f, 10f)));
            p.Part(B.Hips, OutfitSlot.Extra, k =>
                k.Box(new Vector3(0.11f, -0.2f, 0.12f), new Vector3(0.05f, 0.045f, 0.012f), White, new Vector3(-8f, 30f, -15f)));
        };
        r["apron"] = p => p.Part(B.Chest, OutfitSlot.Extra, k =>
        {
            k.Box(new Vector3(0f, 0.08f, 0.104f), new Vector3(0.165f, 0.15f, 0.012f), White);
            // Runs exactly twice, with side at -1 and then 1; both values and the step are exact
            // in a float. Each strap is two beams sharing the point at height 0.245, which carries
            // it over the shoulder from front to back without a gap.
            for (float side = -1f; side <= 1f; side += 2f)
            {
                k.Beam(new Vector3(side * 0.07f, 0.15f, 0.1f), new Vector3(side * 0.085f, 0.245f, 0f), 0.022f, 0.008f, White);
                k.Beam(new Vector3(side * 0.085f, 0.245f, 0f), new Vector3(side * 0.07f, 0.1f, -0.1f), 0.022f, 0.008f, White);
            }
        });
        r["apron.skirt"] = p =>
        {
            p.Part(B.Hips, OutfitSlot.Extra, k =>
                k.Box(new Vector3(0f, -0.16f, 0.125f), new Vector3(0.28f, 0.36f, 0.012f), White, new Vector3(-7f, 0f, 0f)));
            // The waistband and its bow ride on the spine while the panel rides on the hips, so
            // the two can turn against each other when she bends.
            p.Part(B.Spine, OutfitSlot.Extra, k =>
            {
                k.Torus(MeshKit.At(new Vector3(0f, 0.02f, 0f), default, new Vector3(1f, 1f, 0.74f)), 0.116f, 0.01f, White, 12, 4);
                // The bow lies at z -0.09, just behind the back of the ring, which is at 0.116 *
                // 0.74, about 0.086.
                k.Sphere(new Vector3(-0.03f, 0.02f, -0.09f), new Vector3(0.03f, 0.02f, 0.012f), White, 6, 3);
                k.Sphere(new Vector3(0.03f, 0.02f, -0.09f), new Vector3(0.03f, 0.02f, 0.012f), White, 6, 3);
            });
        };
        r["belt"] = p => p.Part(B.Hips, OutfitSlot.Trim, k =>
        {
            // Ring radius 0.15 and depth 0.76 are those of the skirts' top edge at height 0.06, so
            // the belt hides that edge. The buckle's z of 0.118 comes from the ring's front, 0.15
            // * 0.76 = 0.114, and must move with it.
            k.Torus(MeshKit.At(new Vector3(0f, 0.055f, 0f), default, new Vector3(1f, 1f, 0.76f)), 0.15f, 0.014f, White, 12, 4);
            k.Box(new Vector3(0f, 0.055f, 0.118f), new Vector3(0.036f, 0.03f, 0.01f), White);
        });
        r["sash"] = p => p.Part(B.Spine, OutfitSlot.Accent, k =>
        {
            k.Torus(MeshKit.At(new Vector3(0f, 0.04f, 0f), default, new Vector3(1f, 1f, 0.75f)), 0.124f, 0.018f, White, 12, 4);
            k.Sphere(new Vector3(-0.035f, 0.045f, -0.095f), new Vector3(0.035f, 0.025f, 0.014f), White, 6, 3, new Vector3(0f, 0f, 15f));
            k.Sphere(new Vector3(0.035f, 0.045f, -0.095f), new Vector3(0.035f, 0.025f, 0.014f), White, 6, 3, new Vector3(0f, 0f, -15f));
        });
        r["robe.collar"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            k.Torus(new Vector3(0f, 0.225f, -0.01f), 0.08f, 0.02f, White, 10, 4, new Vector3(-10f, 0f, 0f));
            // The two edges are uneven on purpose of the wrap: the first crosses the centre line
            // and ends at height 0.02, the second stops higher at 0.06.
            k.Beam(new Vector3(-0.075f, 0.215f, 0.05f), new Vector3(0.01f, 0.02f, 0.095f), 0.04f, 0.014f, White);
            k.Beam(new Vector3(0.075f, 0.215f, 0.05f), new Vector3(0.02f, 0.06f, 0.1f), 0.035f, 0.014f, White);
        });
        r["robe.belt"] = p => p.Part(B.Spine, OutfitSlot.Accent, k =>
        {
            k.Torus(MeshKit.At(new Vector3(0f, 0.04f, 0f), default, new Vector3(1f, 1f, 0.76f)), 0.125f, 0.016f, White, 12, 4);
            k.Beam(new Vector3(0.03f, 0.035f, 0.1f), new Vector3(0.05f, -0.17f, 0.12f), 0.028f, 0.01f, White);
            k.Beam(new Vector3(0.045f, 0.035f, 0.097f), new Vector3(0.09f, -0.14f, 0.11f), 0.028f, 0.01f, White);
        });
        r["scarf"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            k.Torus(new Vector3(0f, 0.24f, 0f), 0.072f, 0.03f, White, 10, 5, default);
            k.Beam(new Vector3(0.035f, 0.225f, 0.08f), new Vector3(0.06f, 0.04f, 0.112f), 0.05f, 0.016f, White);
        });
        r["cape"] = p => p.Part(B.Chest, OutfitSlot.Extra, k =>
        {
            // The outline runs clockwise with x to the right and y up, as do those in Star and
            // Heart; reversing it would flip the winding of the face. The cape widens from 0.26 at
            // the shoulders to 0.54 at the hem.
            ReadOnlySpan<Vector2> outline = [new(-0.13f, 0.23f), new(0.13f, 0.23f), new(0.27f, -0.62f), new(-0.27f, -0.62f)];
            // A turn of -90 degrees would hang the outline straight down; -82 leaves it leaning 8
            // degrees off the vertical.
            k.Polygon(outline, MeshKit.At(new Vector3(0f, 0f, -0.12f), new Vector3(-82f, 0f, 0f)), White);
            k.Sphere(new Vector3(0f, 0.235f, 0.07f), new Vector3(0.016f, 0.016f, 0.008f), White, 6, 3);
        });
        r["brooch.star"] = p => p.Part(B.Chest, OutfitSlot.Accent, k => Star(k, new Vector3(0f, 0.205f, 0.082f), 0.022f, -30f));
        r["heart.chest"] = p => p.Part(B.Chest, OutfitSlot.Accent, k => Heart(k, new Vector3(0f, 0.17f, 0.092f), 0.012f, -25f));
        r["necklace"] = p => p.Part(B.Chest, OutfitSlot.Accent, k =>
        {
            k.Torus(new Vector3(0f, 0.22f, 0.0f), 0.075f, 0.006f, White, 12, 3, new Vector3(-18f, 0f, 0f));
            k.Sphere(new Vector3(0f, 0.2f, 0.083f), new Vector3(0.012f, 0.014f, 0.008f), White, 6, 3);
        });
        r["swim.trim"] = p => p.Pair(B.LeftThigh, B.RightThigh, OutfitSlot.Accent, (k, _) =>
            k.Torus(new Vector3(0f, -0.03f, 0f), 0.082f, 0.009f, White, 10, 4, default));

        // The ball reaches from 0.035 above the shoulder joint to 0.125 below it, so the joint
        // stays covered when the arm turns.
        r["puffsleeves"] = p => p.Pair(B.LeftUpperArm, B.RightUpperArm, OutfitSlot.Top, (k, _) =>
            k.Sphere(new Vector3(0f, -0.045f, 0f), new Vector3(0.068f, 0.08f, 0.068f), White, 8, 5));
        r["sleeve.trim"] = p => p.Pair(B.LeftUpperArm, B.RightUpperArm, OutfitSlot.Accent, (k, _) =>
            k.Torus(new Vector3(0f, -0.2f, 0f), 0.046f, 0.009f, White, 8, 4, default));
        r["cuffs"] = p => p.Pair(B.LeftForearm, B.RightForearm, OutfitSlot.Accent, (k, _) =>
            k.Torus(new Vector3(0f, -0.225f, 0f), 0.034f, 0.009f, White, 8, 4, default));
        r["cuffs.flare"] = p => p.Pair(B.LeftForearm, B.RightForearm, OutfitSlot.Top, (k, _) =>
        {
            // Two rows make an open funnel that widens from 0.037 to 0.07 towards the hand. The
            // identity matrix keeps it round, where the pieces around the torso are flattened.
            ReadOnlySpan<Vector2> flare = [new(0.037f, -0.15f), new(0.07f, -0.26f)];
            k.Shell(flare, 10, Matrix4x4.Identity, White);
        });
        r["wristbands"] = p => p.Pair(B.LeftForearm, B.RightForearm, OutfitSlot.Accent, (k, _) =>
            k.Cylinder(new Vector3(0f, -0.225f, 0f), 0.039f, 0.04f, White, 8));
        r["anklecuffs"] = p => p.Pair(B.LeftShin, B.RightShin, OutfitSlot.Accent, (k, _) =>
            k.Torus(new Vector3(0f, -0.35f, 0f), 0.046f, 0.011f, White, 8, 4, default));
        r["socks.short"] = p => p.Pair(B.LeftShin, B.RightShin, OutfitSlot.Extra, (k, _) =>
            k.Cylinder(new Vector3(0f, -0.4f, 0f), 0.046f, 0.07f, White, 8));
        r["sneakers"] = p => p.Pair(B.LeftFoot, B.RightFoot, OutfitSlot.Trim, (k, _) =>
        {
            // The foot points along positive z, so the sole is centred 0.055 ahead of the ankle
            // and still reaches behind it for the heel.
            k.Box(new Vector3(0f, -0.068f, 0.055f), new Vector3(0.096f, 0.024f, 0.24f), White);
            k.Box(new Vector3(0f, -0.005f, 0.085f), new Vector3(0.07f, 0.012f, 0.05f), White, new Vector3(-25f, 0f, 0f));
        });
        r["slippers"] = p => p.Pair(B.LeftFoot, B.RightFoot, OutfitSlot.Accent, (k, _) =>
            k.Sphere(new Vector3(0f, -0.01f, 0.09f), new Vector3(0.042f, 0.022f, 0.03f), White, 6, 3));
    }

    /// <summary>
    /// The profile is an array because the stored lambda captures it, which a span would not allow.
    /// The same array serves every later build of the piece, so nothing may change it after
    /// registration.
    /// </summary>
    private static void Skirt(Dictionary<string, Action<PieceBuilder>> r, string name, OutfitSlot slot, int sides, bool smooth, Vector2[] profile, float depth = 0.76f) =>
        r[name] = p => p.Part(B.Hips, slot, k => k.Shell(profile, sides, Hug(0f, depth), White, smooth));

    /// <summary>
    /// The sine of swing, in degrees, pushes x further the lower the point lies. At 14 degrees the
    /// sine is about 0.242, so the knot shifts by 0.005, the middle by 0.012 and the tip by 0.019;
    /// at 0 the tie hangs straight. The beams share their middle point and stay joined at any
    /// swing.
    /// </summary>
    private static void Tie(Dictionary<string, Action<PieceBuilder>> r, string name, OutfitSlot slot, float swing) =>
        r[name] = p => p.Part(B.Chest, slot, k =>
        {
            float s = MathF.Sin(swing * Mathf.Deg2Rad);
            k.Sphere(new Vector3(s * 0.02f, 0.212f, 0.078f), new Vector3(0.014f, 0.013f, 0.01f), White, 6, 3);
            k.Beam(new Vector3(s * 0.02f, 0.21f, 0.08f), new Vector3(s * 0.05f, 0.1f, 0.106f), 0.03f, 0.008f, White);
            k.Beam(new Vector3(s * 0.05f, 0.1f, 0.106f), new Vector3(s * 0.08f, 0.0f, 0.088f), 0.036f, 0.008f, White);
        });

    /// <summary>
    /// Thin along z before the turn, so yaw chooses which way the flat side faces.
    /// </summary>
    private static void Dot(MeshKit k, Vector3 at, float yaw) =>
        k.Sphere(at, new Vector3(0.014f, 0.014f, 0.005f), White, 6, 3, new Vector3(0f, yaw, 0f));

    /// <summary>
    /// Draws a six-pointed star from two overlapping triangles, the second turned by 60 degrees.
    /// Size is the distance from the centre to a point, and pitch leans the star away from upright.
    /// </summary>
    private static void Star(MeshKit k, Vector3 at, float size, float pitch)
    {
        // One buffer serves both triangles. Refilling it is sound because Polygon gets it as a
        // span, which the kit cannot keep after the call.
        Span<Vector2> tri = stackalloc Vector2[3];
        for (int t = 0; t < 2; t++)
        {
            float a0 = t * MathF.PI / 3f;
            for (int i = 0; i < 3; i++)
            {
                // Corners are 120 degrees apart, and taking the sine for x puts the first one
                // straight up. With size 0.022 the first triangle starts at (0, 0.022) and goes on
                // to about (0.019, -0.011).
                float a = a0 + (i * 2f * MathF.PI / 3f);
                tri[i] = new Vector2(MathF.Sin(a) * size, MathF.Cos(a) * size);
            }

            k.Polygon(tri, MeshKit.At(at, new Vector3(-90f + pitch, 0f, 0f)), White);
        }
    }

    /// <summary>
    /// Joins a downward triangle and two flattened balls into a heart; the nurse's cap uses it as
    /// well as the chest piece. Pitch turns only the triangle, while the balls keep their offsets
    /// in the bone's axes.
    /// </summary>
    private static void Heart(MeshKit k, Vector3 at, float size, float pitch)
    {
        ReadOnlySpan<Vector2> tip = [new(-size * 1.35f, size * 0.3f), new(size * 1.35f, size * 0.3f), new(0f, -size * 1.5f)];
        k.Polygon(tip, MeshKit.At(at, new Vector3(-90f + pitch, 0f, 0f)), White);
        // Each ball is centred 0.65 of size from the middle with a radius of 0.75, so the two
        // overlap at the centre and leave no gap above the triangle.
        k.Sphere(at + new Vector3(-size * 0.65f, size * 0.45f, 0f), new Vector3(size * 0.75f, size * 0.75f, size * 0.35f), White, 6, 3);
        k.Sphere(at + new Vector3(size * 0.65f, size * 0.45f, 0f), new Vector3(size * 0.75f, size * 0.75f, size * 0.35f), White, 6, 3);
    }
}
