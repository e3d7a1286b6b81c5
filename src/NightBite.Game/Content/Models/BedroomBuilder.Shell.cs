/*
 * Builds the bedroom's enclosing surfaces from the bounds, door and window in RoomLayout, so they
 * follow changes to the layout. WallFace draws a wall as coloured quads and leaves holes, Opening
 * lines such a hole through the wall's thickness, and Trim frames it; the hole and its lining are
 * given separately and must agree. The swinging Door leaf is a prop with its origin at the hinge.
 * scene.Bedroom must be set beforehand, and the floor and bathroom door are stored back in the
 * scene.
 */
using System.Numerics;
using NightBite.Engine;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>Floors, walls, ceilings and doors.</summary>
public static partial class BedroomBuilder
{
    /// <summary>
    /// Pairs of upper edge and colour, lowest first, each band starting where the one before ends.
    /// The 99 means the rest of the wall, as WallFace cuts bands off at the wall's height.
    /// </summary>
    private static readonly WallBands BedroomWall = new([(0.12f, P.Skirting), (1f, P.Wainscot), (1.05f, P.Skirting), (3.77f, P.Wallpaper), (99f, P.Skirting)]);
    private static readonly WallBands BathWall = new([(0.1f, P.TileB), (1.3f, P.TileWall), (1.35f, P.Porcelain), (99f, P.BathWall)]);
    private static readonly WallBands CorridorWall = new([(0.1f, P.Dark), (99f, P.CorridorWall)]);

    private static void BuildBedroomShell(BedroomScene scene, Material lit)
    {
        Transform room = scene.Bedroom.Transform;
        (Vector3 min, Vector3 max) = RoomLayout.Bedroom;
        scene.Floor = Prop("Floor", room, Vector3.Zero, 0f, lit, k =>
        {
            // Four entries repeat three times over the twelve planks, so neighbouring planks
            // differ in shade.
            Color[] shades = [P.FloorA, P.FloorB, P.FloorC, P.FloorB];
            const int Planks = 12;
            float w = (max.X - min.X) / Planks;
            for (int i = 0; i < Planks; i++)
            {
                float x = min.X + (i * w);
                k.Rect(new Vector3(x, 0f, min.Z), new Vector3(w, 0f, 0f), new Vector3(0f, 0f, max.Z - min.Z), Vector3.UnitY, shades[i % shades.Length]);
            }
        });
        scene.Floor.Tag = "Plane";

        (Vector3 hinge, float doorWidth, float doorHeight) = RoomLayout.Door;
        (float wx0, float wx1, float wy0, float wy1) = RoomLayout.Window;
        // This face runs from max.Z towards -Z, so hole distances count back from max.Z. With
        // max.Z 6, the hinge at Z 2 and a width of 1, the hole goes from 3 to 4 along the face.
        Prop("WallWest", room, Vector3.Zero, 0f, lit, k =>
            WallFace(k, new Vector3(min.X, 0f, max.Z), -Vector3.UnitZ, Vector3.UnitX, max.Z - min.Z, max.Y, BedroomWall,
                [(max.Z - hinge.Z - doorWidth, max.Z - hinge.Z, 0f, doorHeight)]));
        Prop("WallEast", room, Vector3.Zero, 0f, lit, k =>
            WallFace(k, new Vector3(max.X, 0f, min.Z), Vector3.UnitZ, -Vector3.UnitX, max.Z - min.Z, max.Y, BedroomWall, []));
        Prop("WallNorth", room, Vector3.Zero, 0f, lit, k =>
        {
            WallFace(k, new Vector3(min.X, 0f, max.Z), Vector3.UnitX, -Vector3.UnitZ, max.X - min.X, max.Y, BedroomWall,
                [(wx0 - min.X, wx1 - min.X, wy0, wy1)]);
            // Uses the same window bounds as the hole above, now in room coordinates, and goes
            // 0.15 outwards from the wall.
            Opening(k, new Vector3(wx0, wy0, max.Z), Vector3.UnitX, wx1 - wx0, wy1 - wy0, Vector3.UnitZ, 0.15f, P.Skirting, true);
        });
        Prop("WallSouth", room, Vector3.Zero, 0f, lit, k =>
            WallFace(k, new Vector3(max.X, 0f, min.Z), -Vector3.UnitX, Vector3.UnitZ, max.X - min.X, max.Y, BedroomWall, []));
        Prop("Ceiling", room, Vector3.Zero, 0f, lit, k =>
            k.Rect(new Vector3(min.X, max.Y, min.Z), new Vector3(max.X - min.X, 0f, 0f), new Vector3(0f, 0f, max.Z - min.Z), -Vector3.UnitY, P.Ceiling));

        // The doorway through the thick wall between the rooms, framed on both faces.
        Prop("DoorFrame", room, Vector3.Zero, 0f, lit, k =>
            Opening(k, new Vector3(RoomLayout.Bathroom.Max.X, 0f, hinge.Z), Vector3.UnitZ, doorWidth, doorHeight, Vector3.UnitX,
                min.X - RoomLayout.Bathroom.Max.X, P.Skirting, false, trimBothFaces: true));
        scene.Door = Door("Door", room, hinge, Vector3.UnitZ, doorWidth, doorHeight, lit, P.WoodPale, P.WoodLight);

        // The hall door stays shut; it only tells the room has a way out.
        GameObject hall = Door("HallDoor", room, new Vector3(-3.5f, 0f, max.Z - 0.03f), Vector3.UnitX, 0.9f, 2.1f, lit, P.WoodPale, P.WoodLight);
        // These numbers are worked out for the 0.9 by 2.1 door above and must change with it: the
        // posts stand 0.04 outside 0 and 0.9, and the lintel spans their outer edges, -0.07 to
        // 0.97.
        Prop("HallDoorFrame", hall.Transform, Vector3.Zero, 0f, lit, k =>
        {
            k.Box(new Vector3(-0.04f, 1.07f, 0f), new Vector3(0.06f, 2.18f, 0.05f), P.Skirting);
            k.Box(new Vector3(0.94f, 1.07f, 0f), new Vector3(0.06f, 2.18f, 0.05f), P.Skirting);
            k.Box(new Vector3(0.45f, 2.14f, 0f), new Vector3(1.04f, 0.07f, 0.05f), P.Skirting);
        });
    }

    private static GameObject Door(string name, Transform parent, Vector3 hinge, Vector3 along, float width, float height, Material lit, Color leaf, Color panel)
    {
        // The leaf is drawn along local +Z or +X from the hinge, so turning about Y swings it open.
        bool alongZ = MathF.Abs(along.Z) > 0.5f;
        return Prop(name, parent, hinge, 0f, lit, k =>
        {
            // Takes distance from the hinge, height and offset through the thickness, and puts
            // them on the right axes; Size does the same for extents.
            Vector3 Across(float a, float y, float t) => alongZ ? new Vector3(t, y, a) : new Vector3(a, y, t);
            Vector3 Size(float a, float y, float t) => alongZ ? new Vector3(t, y, a) : new Vector3(a, y, t);
            // The 0.02 taken off leaves 0.01 of clearance on each edge, so the leaf doesn't touch
            // its frame.
            k.Box(Across(width * 0.5f, height * 0.5f, 0f), Size(width - 0.02f, height - 0.02f, 0.05f), leaf);
            for (float face = -1f; face <= 1f; face += 2f)
            {
                k.Box(Across(width * 0.5f, height * 0.72f, face * 0.028f), Size(width * 0.68f, height * 0.34f, 0.012f), panel);
                k.Box(Across(width * 0.5f, height * 0.27f, face * 0.028f), Size(width * 0.68f, height * 0.34f, 0.012f), panel);
                k.Sphere(Across(width - 0.1f, height * 0.47f, face * 0.055f), new Vector3(0.028f, 0.028f, 0.028f), P.Metal, 8, 4);
            }
        });
    }

    /// <summary>Quads of one wall face, banded in colour, with rectangular holes given as (from, to, bottom, top) along the face.</summary>
    private static void WallFace(MeshKit k, Vector3 start, Vector3 along, Vector3 inward, float length, float height, WallBands bands,
        (float A0, float A1, float Y0, float Y1)[] holes)
    {
        // Hole edges split the wall into upright strips, so a strip is either wholly inside a
        // hole's width or wholly outside. A length of 8 with a hole from 3 to 4 gives 0-3, 3-4 and
        // 4-8. Holes must stay within 0 to length, or the cuts would stretch the wall.
        var cuts = new List<float> { 0f, length };
        foreach (var h in holes)
        {
            cuts.Add(h.A0);
            cuts.Add(h.A1);
        }

        cuts.Sort();
        for (int c = 0; c < cuts.Count - 1; c++)
        {
            float a0 = cuts[c], a1 = cuts[c + 1];
            // Skips empty strips, which arise when a hole begins at an end of the wall or two
            // holes share an edge.
            if (a1 - a0 < 1e-4f)
            {
                continue;
            }

            // The middle is tested because a strip's ends lie exactly on hole edges.
            float mid = (a0 + a1) * 0.5f;
            var spans = new List<(float, float)> { (0f, height) };
            foreach (var h in holes)
            {
                if (mid > h.A0 && mid < h.A1)
                {
                    // Leaves the wall below and above the hole. The list is replaced, not narrowed
                    // further, so holes must not overlap along the face. A door with Y0 at 0 gives
                    // an empty lower span, which draws nothing.
                    spans = [(0f, h.Y0), (h.Y1, height)];
                }
            }

            foreach ((float y0, float y1) in spans)
            {
                float bottom = y0;
                foreach ((float top, Color color) in bands.Bands)
                {
                    // Clips the band to the span. For a span from 2 to 3 on the bedroom wall, the
                    // bands ending at 0.12, 1 and 1.05 are skipped, wallpaper fills 2 to 3, and
                    // the last band finds nothing left.
                    float t = MathF.Min(top, y1);
                    if (t > bottom + 1e-4f)
                    {
                        k.Rect(start + (along * a0) + new Vector3(0f, bottom, 0f), along * (a1 - a0), new Vector3(0f, t - bottom, 0f), inward, color);
                    }

                    // Max keeps bottom from dropping back to a band that ends below the span's
                    // start.
                    bottom = MathF.Max(bottom, t);
                }
            }
        }
    }

    /// <summary>The reveal of an opening through a wall (its sides, top and optionally sill), facing into the hole, and a trim on the room side.</summary>
    private static void Opening(MeshKit k, Vector3 corner, Vector3 along, float width, float height, Vector3 through, float depth, Color color, bool sill, bool trimBothFaces = false)
    {
        Vector3 up = Vector3.UnitY;
        // Spans the wall's thickness from the near face to the far one; the quads below share it
        // as an edge, with normals pointing into the hole.
        Vector3 d = through * depth;
        k.Rect(corner, d, up * height, along, color);
        k.Rect(corner + (along * width), d, up * height, -along, color);
        k.Rect(corner + (up * height), d, along * width, -up, color);
        if (sill)
        {
            k.Rect(corner, d, along * width, up, color);
        }

        Trim(k, corner - (through * 0.01f), along, width, height, through, color, sill);
        if (trimBothFaces)
        {
            // On the far face the direction is reversed, because Trim expects through to point
            // from the viewer's side into the wall.
            Trim(k, corner + d + (through * 0.01f), along, width, height, -through, color, false);
        }
    }

    private static void Trim(MeshKit k, Vector3 face, Vector3 along, float width, float height, Vector3 through, Color color, bool sill)
    {
        const float T = 0.06f;
        Vector3 up = Vector3.UnitY;
        // Posts stand just outside the opening and the lintel covers both: for a width of 1 it is
        // 1.12 long. The pieces are 0.03 thick and centred 0.01 off the wall, so they sink in by
        // 0.005 and can't show a gap.
        k.Box(face + (along * (-T * 0.5f)) + (up * (height * 0.5f)), Abs((along * T) + (up * (height + T)) + (through * 0.03f)), color);
        k.Box(face + (along * (width + (T * 0.5f))) + (up * (height * 0.5f)), Abs((along * T) + (up * (height + T)) + (through * 0.03f)), color);
        k.Box(face + (along * (width * 0.5f)) + (up * (height + (T * 0.5f))), Abs((along * (width + (2f * T))) + (up * T) + (through * 0.03f)), color);
        if (sill)
        {
            // The sill's upper face is level with the opening's lower edge; it reaches 0.08 past
            // either side and is shifted 0.04 towards the viewer.
            k.Box(face + (along * (width * 0.5f)) + (up * -0.02f) - (through * 0.04f), Abs((along * (width + 0.16f)) + (up * 0.04f) + (through * 0.1f)), color);
        }
    }

    /// <summary>
    /// Sizes are summed from direction vectors that may point the negative way, such as -through on
    /// a far face; this makes the extents positive. It relies on those directions lying along the
    /// axes.
    /// </summary>
    private static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
}
