/*
 * Fills the bedroom with its loose furniture and wall fittings, one prop per piece under
 * scene.Bedroom, which must already exist. Shapes are drawn with the floor or mounting point at
 * the origin and the front towards local +Z, and the prop's yaw then turns that front into the
 * room. Positions are literals, apart from the X of the light switches, so a change to the room
 * bounds in RoomLayout doesn't carry the furniture along. Pictures differ: their prop sits at the
 * room's origin and Frame does the placing and turning for each one. Several pieces index P.Books
 * directly, so the palette needs at least six colours.
 */
using System.Numerics;
using NightBite.Engine;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>The rest of a cosy bedroom: wardrobe, desk and chair, rug, bookshelf, dresser, plant, pictures, switches.</summary>
public static partial class BedroomBuilder
{
    private static void BuildFurniture(BedroomScene scene, Material lit)
    {
        Transform room = scene.Bedroom.Transform;
        Prop("Wardrobe", room, new Vector3(-3.55f, 0f, 2.9f), 90f, lit, k =>
        {
            k.Box(new Vector3(0f, 1.12f, 0f), new Vector3(1.6f, 2.1f, 0.58f), P.Wardrobe);
            k.Box(new Vector3(0f, 2.2f, 0f), new Vector3(1.68f, 0.07f, 0.64f), P.Skirting);
            // Mirrors door, handle and foot. A door spans 0.02 to 0.78 from the middle, which
            // leaves a 0.04 gap between the two, with the handles close beside it.
            for (float side = -1f; side <= 1f; side += 2f)
            {
                k.Box(new Vector3(side * 0.4f, 1.14f, 0.295f), new Vector3(0.76f, 1.94f, 0.02f), P.WardrobeDoor);
                k.Box(new Vector3(side * 0.05f, 1.15f, 0.315f), new Vector3(0.03f, 0.22f, 0.025f), P.Skirting);
                k.Box(new Vector3(side * 0.72f, 0.03f, 0.22f), new Vector3(0.08f, 0.06f, 0.08f), P.WoodLight);
            }
        });

        Prop("Desk", room, new Vector3(1.3f, 0f, 5.3f), 180f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.74f, 0f), new Vector3(1.5f, 0.04f, 0.6f), P.WoodPale);
            for (float sx = -1f; sx <= 1f; sx += 2f)
            {
                // The side panels are 0.72 high and meet the underside of the top, which is 0.74
                // less 0.02.
                k.Box(new Vector3(sx * 0.7f, 0.36f, 0f), new Vector3(0.05f, 0.72f, 0.56f), P.WoodLight);
            }

            k.Box(new Vector3(0.45f, 0.62f, 0.01f), new Vector3(0.5f, 0.18f, 0.54f), P.WoodLight);
            k.Sphere(new Vector3(0.45f, 0.62f, 0.285f), new Vector3(0.02f, 0.02f, 0.012f), P.Metal, 6, 3);
            for (int i = 0; i < 3; i++)
            {
                // The step of 0.045 equals a book's thickness, so the books touch. Going up,
                // widths are 0.3, 0.27 and 0.24, turns 0, 9 and 18 degrees, and colours 0, 2 and
                // 4.
                k.Box(new Vector3(-0.5f, 0.785f + (i * 0.045f), 0.05f), new Vector3(0.3f - (i * 0.03f), 0.045f, 0.22f), P.Books[i * 2], new Vector3(0f, i * 9f, 0f));
            }

            k.Cylinder(new Vector3(0.1f, 0.76f, -0.12f), 0.04f, 0.1f, P.Pot, 8);
            // The pencils start at 0.8, inside the pot that spans 0.76 to 0.86, so their lower
            // ends are hidden.
            k.Rod(new Vector3(0.1f, 0.8f, -0.12f), new Vector3(0.08f, 0.93f, -0.1f), 0.005f, 0.004f, P.Books[1]);
            k.Rod(new Vector3(0.1f, 0.8f, -0.12f), new Vector3(0.13f, 0.92f, -0.14f), 0.005f, 0.004f, P.Books[2]);
            // A sheet of paper, lifted 0.002 above the desk top at 0.76 so that it isn't lost in
            // the wood.
            k.Rect(new Vector3(0.2f, 0.762f, -0.05f), new Vector3(0.3f, 0f, 0f), new Vector3(0f, 0f, 0.22f), Vector3.UnitY, P.Cream);
        });
        Prop("Chair", room, new Vector3(1.1f, 0f, 4.65f), 160f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.45f, 0f), new Vector3(0.44f, 0.05f, 0.42f), P.Wardrobe);
            for (float sx = -1f; sx <= 1f; sx += 2f)
            {
                for (float sz = -1f; sz <= 1f; sz += 2f)
                {
                    k.Box(new Vector3(sx * 0.19f, 0.22f, sz * 0.18f), new Vector3(0.04f, 0.44f, 0.04f), P.WoodLight);
                }

                // Back posts belong to the outer loop, one per side; inside the inner loop they
                // would be drawn twice.
                k.Box(new Vector3(sx * 0.19f, 0.72f, -0.19f), new Vector3(0.04f, 0.5f, 0.04f), P.WoodLight);
            }

            k.Box(new Vector3(0f, 0.86f, -0.19f), new Vector3(0.42f, 0.16f, 0.03f), P.Wardrobe);
        });

        // The discs are round, and the scale on the transform stretches them to an oval of 3.4 by
        // 2.3. Y stays at 1 to keep the small height steps that hold the rug above the floor and
        // the inner disc above the outer.
        Prop("Rug", room, new Vector3(-0.4f, 0.006f, 1.2f), 0f, lit, k =>
        {
            k.Disc(Vector3.Zero, 1f, P.RugOuter, 20).Disc(new Vector3(0f, 0.004f, 0f), 0.75f, P.RugInner, 20);
        }).Transform.LocalScale = new Vector3(1.7f, 1f, 1.15f);

        Prop("Bookshelf", room, new Vector3(-1f, 0f, -5.57f), 0f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.9f, -0.02f), new Vector3(1.4f, 1.8f, 0.02f), P.WoodLight);
            k.Box(new Vector3(-0.69f, 0.9f, 0.15f), new Vector3(0.03f, 1.8f, 0.32f), P.Wood);
            k.Box(new Vector3(0.69f, 0.9f, 0.15f), new Vector3(0.03f, 1.8f, 0.32f), P.Wood);
            for (int shelf = 0; shelf < 4; shelf++)
            {
                // Boards lie at 0.04, 0.62, 1.2 and 1.78.
                float y = 0.04f + (shelf * 0.58f);
                k.Box(new Vector3(0f, y, 0.15f), new Vector3(1.36f, 0.03f, 0.3f), P.Wood);
                // The highest board is the top of the case: it carries the potted plant drawn
                // after the loop instead of books.
                if (shelf == 3)
                {
                    continue;
                }

                float x = -0.62f;
                for (int b = 0; b < 7; b++)
                {
                    // Remainders stand in for random sizes, so the shelf looks the same on each
                    // build. Widths run from 0.05 to 0.095 and heights from 0.3 to 0.42, which
                    // fits the 0.55 clear between boards. On shelf 0, book 0 is 0.05 by 0.3 and
                    // book 1 is 0.065 by 0.34.
                    float w = 0.05f + ((b * 13 + shelf * 7) % 4 * 0.015f), h = 0.3f + ((b * 5 + shelf * 3) % 4 * 0.04f);
                    // The last book of a row tips 12 degrees towards the empty part of the shelf;
                    // the minus sign below makes its top go to +X.
                    float lean = b == 6 ? 12f : 0f;
                    // The box is placed by its centre, so half the width and height are added to
                    // the left edge and to the board's upper face, 0.015 above y. The colour index
                    // moves on two per shelf so neighbouring rows don't match.
                    k.Box(new Vector3(x + (w * 0.5f), y + 0.015f + (h * 0.5f), 0.14f), new Vector3(w, h, 0.22f), P.Books[(b + shelf * 2) % P.Books.Length], new Vector3(0f, 0f, -lean));
                    x += w + 0.01f + (lean > 0f ? 0.06f : 0f);
                }
            }

            k.Sphere(new Vector3(0.35f, 1.87f, 0.15f), new Vector3(0.09f, 0.08f, 0.08f), P.Leaf, 8, 4);
            k.Frustum(new Vector3(0.35f, 1.75f, 0.15f), 0.06f, 0.07f, 0.08f, P.Pot, 8);
        });

        Prop("Dresser", room, new Vector3(1.7f, 0f, -5.5f), 0f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.44f, 0f), new Vector3(1.2f, 0.82f, 0.45f), P.WoodPale);
            k.Box(new Vector3(0f, 0.865f, 0f), new Vector3(1.26f, 0.03f, 0.5f), P.WoodLight);
            for (int d = 0; d < 3; d++)
            {
                // Drawer centres are 0.17, 0.42 and 0.67; with fronts 0.2 high, 0.05 of the body
                // shows between them.
                float y = 0.17f + (d * 0.25f);
                k.Box(new Vector3(0f, y, 0.228f), new Vector3(1.1f, 0.2f, 0.012f), P.WoodLight);
                k.Sphere(new Vector3(-0.25f, y, 0.24f), new Vector3(0.02f, 0.02f, 0.014f), P.Metal, 6, 3);
                k.Sphere(new Vector3(0.25f, y, 0.24f), new Vector3(0.02f, 0.02f, 0.014f), P.Metal, 6, 3);
            }

            k.Box(new Vector3(0f, 1.3f, -0.2f), new Vector3(0.6f, 0.8f, 0.04f), P.WoodLight);
            // The mirror pane sits 0.005 ahead of its frame's front at -0.18 and is smaller than
            // it by 0.04 on each side.
            k.Rect(new Vector3(-0.26f, 0.94f, -0.175f), new Vector3(0.52f, 0f, 0f), new Vector3(0f, 0.72f, 0f), Vector3.UnitZ, ModelColors.Hex("#BCCBE0"));
            k.Frustum(new Vector3(0.45f, 0.88f, 0.05f), 0.05f, 0.035f, 0.16f, ModelColors.Hex("#8FC1E3"), 8);
            for (int f = 0; f < 3; f++)
            {
                // The stems fan out to x 0.42, 0.45 and 0.48, and the odd index makes the middle
                // one 0.04 taller. They start at 1.0, below the vase rim at 1.04.
                var stem = new Vector3(0.45f + ((f - 1) * 0.03f), 1.12f + (f % 2 * 0.04f), 0.05f);
                k.Rod(new Vector3(0.45f, 1.0f, 0.05f), stem, 0.004f, 0.003f, P.LeafDark);
                k.Sphere(stem, new Vector3(0.025f, 0.025f, 0.025f), P.Books[(f * 2) + 1], 6, 3);
            }
        });

        Prop("Plant", room, new Vector3(3.45f, 0f, -5.25f), 0f, lit, k =>
        {
            k.Frustum(Vector3.Zero, 0.16f, 0.2f, 0.36f, P.Pot, 10);
            // The soil lies 0.02 below the rim, so the pot shows an edge.
            k.Disc(new Vector3(0f, 0.34f, 0f), 0.18f, ModelColors.Hex("#5A3E2E"), 10);
            for (int i = 0; i < 6; i++)
            {
                float a = i * MathF.PI / 3f;
                var tip = new Vector3(MathF.Cos(a) * 0.28f, 0.95f + (i % 3 * 0.12f), MathF.Sin(a) * 0.28f);
                // A leaf's centre is halfway between the soil and its tip, raised by 0.22: for i =
                // 0 the tip (0.28, 0.95, 0) gives (0.14, 0.865, 0). The angle is negated because a
                // positive turn about Y carries +X towards -Z, while the tips go round from +X
                // towards +Z.
                k.Sphere((tip + new Vector3(0f, 0.34f, 0f)) * 0.5f + new Vector3(0f, 0.22f, 0f), new Vector3(0.09f, 0.26f, 0.04f), i % 2 == 0 ? P.Leaf : P.LeafDark, 6, 4,
                    new Vector3(0f, -a * Mathf.Rad2Deg, 25f));
            }
        });

        Prop("Pictures", room, Vector3.Zero, 0f, lit, k =>
        {
            Frame(k, new Vector3(-2.2f, 1.7f, -5.74f), 0f, new Vector2(0.6f, 0.45f), ModelColors.Hex("#9CD3C8"));
            Frame(k, new Vector3(-1.45f, 1.85f, -5.74f), 0f, new Vector2(0.35f, 0.45f), ModelColors.Hex("#F2C3A8"));
            Frame(k, new Vector3(-3.84f, 1.75f, -2.8f), 90f, new Vector2(0.9f, 0.6f), ModelColors.Hex("#C6B8EC"));
            Frame(k, new Vector3(3.92f, 1.55f, -2.6f), -90f, new Vector2(0.5f, 0.65f), ModelColors.Hex("#F7D77A"));
        });

        // The two switches by the hall door: the room light and the fan.
        Prop("LightSwitches", room, new Vector3(RoomLayout.Bedroom.Min.X + 0.01f, 1.25f, 4.7f), 90f, lit, k =>
        {
            k.Box(Vector3.Zero, new Vector3(0.22f, 0.12f, 0.02f), P.Plastic);
            k.Box(new Vector3(-0.05f, 0f, 0.015f), new Vector3(0.05f, 0.06f, 0.015f), P.Cream);
            k.Box(new Vector3(0.05f, 0f, 0.015f), new Vector3(0.05f, 0.06f, 0.015f), P.Cream);
        });
    }

    /// <summary>
    /// Builds a picture in its own plane, X across, Y up and +Z out of the wall, and carries it to
    /// the wall through m. A yaw of 0 faces +Z, 90 faces +X and -90 faces -X. The layers stand at
    /// rising depths so they don't flicker: frame front 0.02, canvas 0.022, motif 0.024.
    /// </summary>
    private static void Frame(MeshKit k, Vector3 at, float yaw, Vector2 size, Color picture)
    {
        Matrix4x4 m = MeshKit.At(at, new Vector3(0f, yaw, 0f));
        Vector3 Local(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        // Directions go through TransformNormal, which turns them but leaves out the translation
        // that points need.
        Vector3 Facing() => Vector3.TransformNormal(Vector3.UnitZ, m);
        k.Box(Local(0f, 0f, 0.01f), new Vector3(size.X + 0.06f, size.Y + 0.06f, 0.02f), P.Skirting, new Vector3(0f, yaw, 0f));
        // The upward edge needs no transform, since a turn about Y leaves it unchanged.
        k.Rect(Local(-size.X * 0.5f, -size.Y * 0.5f, 0.022f), Vector3.TransformNormal(new Vector3(size.X, 0f, 0f), m), new Vector3(0f, size.Y, 0f), Facing(), picture);
        k.Disc(Local(size.X * 0.18f, size.Y * 0.12f, 0.024f), MathF.Min(size.X, size.Y) * 0.16f, P.Cream, 10, new Vector3(90f, yaw, 0f));
        // The strip covers the lowest 30 percent. It can share depth 0.024 with the disc because
        // they don't meet: the strip ends at -0.2 of the height, while the disc's lower edge is no
        // deeper than -0.04.
        k.Rect(Local(-size.X * 0.5f, -size.Y * 0.5f, 0.024f), Vector3.TransformNormal(new Vector3(size.X, 0f, 0f), m), new Vector3(0f, size.Y * 0.3f, 0f), Facing(), picture.Scaled(0.7f));
    }
}
