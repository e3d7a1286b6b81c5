/*
 * Models the bed and the objects around it from primitive shapes, drawn in the local coordinates
 * of each prop. BuildBed takes its placement and size from RoomLayout.Bed, while BuildBedside uses
 * literal room coordinates, so moving the bed in the layout leaves the bedside things where they
 * are. Both need scene.Bedroom to exist, because its transform is the parent. Glowing parts are
 * props of their own since they take a Glow material instead of the shared lit one. The bed,
 * radio, night lamp and record light are stored in the scene as they are made.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Level;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>The bed and what stands by it: bedside table, night lamp and radio.</summary>
public static partial class BedroomBuilder
{
    private static void BuildBed(BedroomScene scene, Material lit)
    {
        (Vector3 min, Vector3 max) = RoomLayout.Bed;
        // The origin is the middle of the bed at floor height, so the shapes below run from -hx to
        // hx and -hz to hz, with the head at +Z.
        Vector3 size = max - min;
        var center = new Vector3((min.X + max.X) * 0.5f, 0f, (min.Z + max.Z) * 0.5f);
        // Only the mattress and what lies on it follow this height; frame and boards have fixed
        // heights. The frame ends at 0.3 and the mattress is 0.22 thick, so it rests exactly on
        // the frame when top is 0.52.
        float top = max.Y;
        scene.Bed = Prop("Bed", scene.Bedroom.Transform, center, 0f, lit, k =>
        {
            float hx = size.X * 0.5f, hz = size.Z * 0.5f;
            k.Box(new Vector3(0f, 0.2f, 0f), new Vector3(size.X, 0.2f, size.Z), P.Wood);
            // Stepping from -1 by 2 gives just the two signs -1 and 1, so the nested loops place
            // four legs, which reach from the floor to the frame's underside at 0.1.
            for (float sx = -1f; sx <= 1f; sx += 2f)
            {
                for (float sz = -1f; sz <= 1f; sz += 2f)
                {
                    k.Box(new Vector3(sx * (hx - 0.05f), 0.05f, sz * (hz - 0.05f)), new Vector3(0.08f, 0.1f, 0.08f), P.Wood);
                }
            }

            // The centre lies half the thickness below top, which puts the upper face exactly at
            // the layout's height.
            k.Box(new Vector3(0f, top - 0.11f, -0.02f), new Vector3(size.X - 0.07f, 0.22f, size.Z - 0.1f), P.Sheet);
            k.Box(new Vector3(0f, 0.64f, hz - 0.04f), new Vector3(size.X, 0.86f, 0.08f), P.WoodLight);
            // A cylinder grows along its own +Y from the given point; -90 degrees about Z lays it
            // along +X, so it starts at -hx and caps the headboard, whose upper edge is 0.64 +
            // 0.43 = 1.07.
            k.Cylinder(new Vector3(-hx, 1.07f, hz - 0.04f), 0.06f, size.X, P.WoodLight, 8, new Vector3(0f, 0f, -90f));
            k.Box(new Vector3(0f, 0.4f, -hz + 0.035f), new Vector3(size.X, 0.46f, 0.07f), P.WoodLight);

            // The pillow under her head on the room side; a spare one by the wall.
            k.Sphere(new Vector3(-0.22f, top + 0.075f, hz - 0.3f), new Vector3(0.34f, 0.085f, 0.17f), P.Pillow, 10, 5);
            k.Sphere(new Vector3(0.4f, top + 0.13f, hz - 0.16f), new Vector3(0.26f, 0.07f, 0.15f), P.PillowB, 10, 5, new Vector3(-60f, 0f, 0f));

            // The blanket kicked to the foot of the bed on a warm night.
            k.Box(new Vector3(0f, top + 0.04f, -hz + 0.3f), new Vector3(size.X - 0.04f, 0.08f, 0.42f), P.Blanket);
            // Rolled edge of the blanket, laid along X like the headboard rail and centred 0.01
            // past the blanket's edge at -hz + 0.51.
            k.Cylinder(new Vector3(-hx + 0.02f, top + 0.05f, -hz + 0.52f), 0.05f, size.X - 0.04f, P.BlanketEdge, 8, new Vector3(0f, 0f, -90f));
            Bunny(k, new Vector3(0.5f, top, 0.35f));
        });
    }

    /// <summary>
    /// Draws into the caller's mesh, with at as the point the toy sits on. Body, head and ears
    /// overlap so that no gap shows: the ears start at 0.24, inside the head, which reaches 0.26.
    /// The nose is on the -Z side, so it looks towards the foot of the bed.
    /// </summary>
    private static void Bunny(MeshKit k, Vector3 at)
    {
        Color fur = ModelColors.Hex("#F3E3D3"), pink = ModelColors.Hex("#F4A9B8");
        k.Sphere(at + new Vector3(0f, 0.08f, 0f), new Vector3(0.08f, 0.085f, 0.07f), fur, 8, 5);
        k.Sphere(at + new Vector3(0f, 0.2f, 0.01f), new Vector3(0.065f, 0.06f, 0.06f), fur, 8, 5);
        k.Capsule(at + new Vector3(-0.03f, 0.24f, 0f), at + new Vector3(-0.05f, 0.34f, -0.01f), 0.018f, 0.014f, pink, 6);
        k.Capsule(at + new Vector3(0.03f, 0.24f, 0f), at + new Vector3(0.06f, 0.33f, -0.02f), 0.018f, 0.014f, pink, 6);
        k.Sphere(at + new Vector3(0f, 0.19f, -0.055f), new Vector3(0.012f, 0.01f, 0.008f), pink, 5, 3);
    }

    private static void BuildBedside(BedroomScene scene, Material lit)
    {
        Transform room = scene.Bedroom.Transform;
        // The -90 turn points the drawer side, local +Z, towards -X and so into the room.
        GameObject table = Prop("BedsideTable", room, new Vector3(3.63f, 0f, 2.45f), -90f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.53f, 0f), new Vector3(0.48f, 0.04f, 0.5f), P.WoodLight);
            k.Box(new Vector3(0f, 0.29f, -0.02f), new Vector3(0.44f, 0.44f, 0.44f), P.WoodPale);
            k.Box(new Vector3(0f, 0.34f, 0.205f), new Vector3(0.36f, 0.15f, 0.012f), P.WoodLight);
            k.Sphere(new Vector3(0f, 0.34f, 0.22f), new Vector3(0.018f, 0.018f, 0.014f), P.Metal, 6, 3);
            for (float sx = -1f; sx <= 1f; sx += 2f)
            {
                for (float sz = -1f; sz <= 1f; sz += 2f)
                {
                    k.Box(new Vector3(sx * 0.2f, 0.035f, sz * 0.2f), new Vector3(0.04f, 0.07f, 0.04f), P.WoodLight);
                }
            }
        });

        // The night lamp stays on: a warm pool of light by her pillow.
        GameObject lamp = Prop("NightLamp", table.Transform, new Vector3(0.12f, 0.55f, -0.1f), 0f, lit, k =>
        {
            k.Frustum(Vector3.Zero, 0.07f, 0.055f, 0.03f, P.Cream, 10);
            k.Rod(new Vector3(0f, 0.03f, 0f), new Vector3(0f, 0.2f, 0f), 0.008f, 0.008f, P.Metal, 5);
        });
        // The shade starts at 0.17, below the rod's end at 0.2, so the rod reaches into it.
        GameObject shade = Prop("LampShade", lamp.Transform, new Vector3(0f, 0.17f, 0f), 0f, Glow("LampShade", ModelColors.Hex("#FFD79A"), 0.55f), k =>
        {
            // Profile points are radius and height: 0.11 wide at the bottom, narrowing to 0.07 at
            // 0.13.
            ReadOnlySpan<Vector2> cone = [new(0.11f, 0f), new(0.07f, 0.13f)];
            k.Shell(cone, 12, Matrix4x4.Identity, Color.White, false);
        });
        scene.NightLamp = AddLight(shade, LightType.Point, new Color(1f, 0.72f, 0.45f), 1.3f, 3.4f);

        // Parented to the room, not to the table, so its position and the 0.55 height must be
        // changed by hand if the table moves.
        scene.Radio = Prop("Radio", room, new Vector3(3.58f, 0.55f, 2.38f), -90f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.085f, 0f), new Vector3(0.3f, 0.17f, 0.12f), P.Radio);
            // The body's front is at z 0.06; the grille sits 0.001 ahead of it so the two surfaces
            // don't flicker, and 90 degrees about X turns the disc to face +Z.
            k.Disc(new Vector3(-0.07f, 0.085f, 0.061f), 0.05f, P.Grill, 12, new Vector3(90f, 0f, 0f));
            k.Box(new Vector3(0.07f, 0.11f, 0.062f), new Vector3(0.1f, 0.04f, 0.008f), P.Cream);
            k.Cylinder(new Vector3(0.045f, 0.05f, 0.06f), 0.014f, 0.015f, P.Cream, 8, new Vector3(90f, 0f, 0f));
            k.Cylinder(new Vector3(0.095f, 0.05f, 0.06f), 0.014f, 0.015f, P.Cream, 8, new Vector3(90f, 0f, 0f));
            k.Beam(new Vector3(-0.12f, 0.17f, 0f), new Vector3(-0.1f, 0.22f, 0f), 0.015f, 0.015f, P.Dark);
            k.Beam(new Vector3(0.12f, 0.17f, 0f), new Vector3(0.1f, 0.22f, 0f), 0.015f, 0.015f, P.Dark);
            k.Beam(new Vector3(-0.1f, 0.22f, 0f), new Vector3(0.1f, 0.22f, 0f), 0.015f, 0.015f, P.Dark);
            k.Rod(new Vector3(0.13f, 0.17f, -0.03f), new Vector3(0.2f, 0.42f, -0.05f), 0.003f, 0.002f, P.Metal, 4);
        });

        // The music is on: the dial glows and a soft pink light dances on the wall.
        GameObject record = Prop("RecordLight", scene.Radio.Transform, Vector3.Zero, 0f, Glow("RecordLight", ModelColors.Hex("#7CF2D2"), 0.9f), k =>
        {
            // Slightly smaller than the cream dial and 0.003 proud of its front at 0.066, which
            // leaves a cream rim around the glow.
            k.Box(new Vector3(0.07f, 0.11f, 0.067f), new Vector3(0.09f, 0.032f, 0.004f), Color.White);
            k.Sphere(new Vector3(0.12f, 0.15f, 0.062f), new Vector3(0.007f, 0.007f, 0.004f), Color.White, 5, 3);
        });
        AddLight(record, LightType.Point, new Color(1f, 0.45f, 0.85f), 0.8f, 1.8f);
        // The glow starts switched off; scene.RecordLight keeps the object so it can be activated
        // later.
        record.SetActive(false);
        scene.RecordLight = record;

        Prop("Slippers", room, new Vector3(1.8f, 0f, 1.6f), -80f, lit, k =>
        {
            Color pink = ModelColors.Hex("#F4A9C0");
            k.Sphere(new Vector3(-0.07f, 0.025f, 0f), new Vector3(0.05f, 0.03f, 0.12f), pink, 8, 4);
            k.Sphere(new Vector3(0.08f, 0.025f, 0.03f), new Vector3(0.05f, 0.03f, 0.12f), pink, 8, 4, new Vector3(0f, 12f, 0f));
        });
    }
}
