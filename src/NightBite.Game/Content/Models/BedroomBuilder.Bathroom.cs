/*
 * Builds the bathroom under scene.Bathroom, which must already exist. BuildBathroom makes the
 * floor, walls, window and door, then calls BuildTub, BuildBathProps and BuildCorridor, and hangs
 * the lamp last. Floor, walls and corridor are modelled in the room's own coordinates with their
 * object at zero, while furniture has its own origin and is modelled around it. Sizes come from
 * RoomLayout and Tub, and each hole in a wall is described again by its frame and by what fills
 * it, so these must change together. The floor, door, water and light are stored in the scene for
 * later use.
 */
using System.Numerics;
using NightBite.Engine;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>The bathroom: tiles, the bath with its water, sink and mirror, towels, its own light, the way out.</summary>
public static partial class BedroomBuilder
{
    // The tub stands in the far corner; she sits at its +X end facing −X and climbs out over the +Z rim.
    private static readonly (Vector3 Min, Vector3 Max) Tub = (new(-11.45f, 0f, -5.4f), new(-8.85f, 0.75f, -3.9f));

    private static void BuildBathroom(BedroomScene scene, Material lit)
    {
        Transform bath = scene.Bathroom.Transform;
        (Vector3 min, Vector3 max) = RoomLayout.Bathroom;
        scene.BathFloor = Prop("BathFloor", bath, Vector3.Zero, 0f, lit, k =>
        {
            // Tiles start at the room's corner, and the last row and column are cut to fit: a
            // width of 6.5 gives six whole tiles and a half. The small margin stops rounding in x
            // from adding a sliver at the far wall.
            for (float x = min.X; x < max.X - 1e-3f; x += 1f)
            {
                for (float z = min.Z; z < max.Z - 1e-3f; z += 1f)
                {
                    // Floor, not a plain cast, keeps the chequer alternating across zero, where a
                    // cast would give 0 for both -0.5 and 0.5. Testing for 0 also works for
                    // negative sums, as -5 % 2 is -1.
                    bool light = ((int)MathF.Floor(x) + (int)MathF.Floor(z)) % 2 == 0;
                    k.Rect(new Vector3(x, 0f, z), new Vector3(MathF.Min(1f, max.X - x), 0f, 0f), new Vector3(0f, 0f, MathF.Min(1f, max.Z - z)), Vector3.UnitY, light ? P.TileA : P.TileB);
                }
            }
        });
        scene.BathFloor.Tag = "Plane";

        (Vector3 hinge, float doorWidth, float doorHeight) = RoomLayout.Door;
        (Vector3 bathHinge, float bathWidth, float bathHeight) = RoomLayout.BathDoor;
        Prop("BathWalls", bath, Vector3.Zero, 0f, lit, k =>
        {
            // An opening is given as start and end along the wall, then bottom and top, measured
            // from the corner where the wall starts.
            WallFace(k, new Vector3(min.X, 0f, min.Z), Vector3.UnitZ, Vector3.UnitX, max.Z - min.Z, max.Y, BathWall, [(3.45f, 4.65f, 1.8f, 2.6f)]);
            // This wall runs towards -Z, so the door is measured back from max.Z. With max.Z at 2,
            // a hinge at -1 and a width of 1, the hole would go from 2 to 3 along the wall. The
            // next wall does the same in X.
            WallFace(k, new Vector3(max.X, 0f, max.Z), -Vector3.UnitZ, -Vector3.UnitX, max.Z - min.Z, max.Y, BathWall,
                [(max.Z - hinge.Z - doorWidth, max.Z - hinge.Z, 0f, doorHeight)]);
            WallFace(k, new Vector3(max.X, 0f, min.Z), -Vector3.UnitX, Vector3.UnitZ, max.X - min.X, max.Y, BathWall,
                [(max.X - bathHinge.X - bathWidth, max.X - bathHinge.X, 0f, bathHeight)]);
            WallFace(k, new Vector3(min.X, 0f, max.Z), Vector3.UnitX, -Vector3.UnitZ, max.X - min.X, max.Y, BathWall, []);
            k.Rect(new Vector3(min.X, max.Y, min.Z), new Vector3(max.X - min.X, 0f, 0f), new Vector3(0f, 0f, max.Z - min.Z), -Vector3.UnitY, P.BathCeiling);
            // This frame repeats the window hole above: 3.45 along, 1.8 up, 1.2 wide and 0.8 high.
            Opening(k, new Vector3(min.X, 1.8f, min.Z + 3.45f), Vector3.UnitZ, 1.2f, 0.8f, -Vector3.UnitX, 0.15f, P.Porcelain, true);
            // The doorway is trimmed on both faces because the corridor shows its other side.
            Opening(k, new Vector3(bathHinge.X, 0f, min.Z), Vector3.UnitX, bathWidth, bathHeight, -Vector3.UnitZ, 0.15f, P.Porcelain, false, trimBothFaces: true);
        });
        // Sky and glass are centred on the window, at 3.45 + 0.6 along and 1.8 + 0.4 up. The sky
        // stands 0.6 outside and is far larger than the hole, so its edges stay out of view from a
        // slant.
        Prop("BathWindowSky", bath, new Vector3(min.X - 0.6f, 2.2f, min.Z + 4.05f), -90f, Sky("BathSky"), k =>
        {
            k.Quad(MeshKit.At(Vector3.Zero, new Vector3(-90f, 0f, 0f), new Vector3(8f, 1f, 5f)), P.SkyLow, P.SkyTop);
            k.Disc(new Vector3(-0.5f, 0.4f, -0.02f), 0.12f, P.Moon, 12, new Vector3(-90f, 0f, 0f));
        });
        // The pane sits 0.07 into the 0.15 deep recess and is exactly as large as the hole.
        Prop("BathWindowGlass", bath, new Vector3(min.X - 0.07f, 2.2f, min.Z + 4.05f), 90f, new Material("Frosted", new Color(0.85f, 0.92f, 1f, 0.35f)), k =>
            k.Rect(new Vector3(-0.6f, -0.4f, 0f), new Vector3(1.2f, 0f, 0f), new Vector3(0f, 0.8f, 0f), Vector3.UnitZ, Color.White));

        scene.BathDoor = Door("BathDoor", bath, bathHinge, Vector3.UnitX, bathWidth, bathHeight, lit, P.Porcelain, ModelColors.Hex("#DCE9EE"));
        BuildTub(scene, bath, lit);
        BuildBathProps(bath, lit);
        BuildCorridor(bath, lit, bathHinge, bathWidth);

        // Unlike the bedroom's main light, this lamp is not deactivated after it is built.
        GameObject lamp = Prop("BathroomLamp", bath, new Vector3(-8f, max.Y, -1.8f), 0f, Glow("BathLamp", ModelColors.Hex("#FFF6E6"), 0.85f), k =>
            k.Sphere(Vector3.Zero, new Vector3(0.3f, 0.09f, 0.3f), Color.White, 12, 5));
        scene.BathroomLight = AddLight(lamp, LightType.Point, new Color(1f, 0.94f, 0.84f), 1f, 9f);
    }

    private static void BuildTub(BedroomScene scene, Transform bath, Material lit)
    {
        (Vector3 min, Vector3 max) = Tub;
        Vector3 size = max - min;
        // The origin is on the floor under the tub's middle, so local heights are heights above
        // the floor. The tub measures 2.6 by 0.75 by 1.5.
        var center = new Vector3((min.X + max.X) * 0.5f, 0f, (min.Z + max.Z) * 0.5f);
        const float Wall = 0.1f;
        GameObject tub = Prop("Bath", bath, center, 0f, lit, k =>
        {
            float hx = size.X * 0.5f, hz = size.Z * 0.5f, h = size.Y;
            k.Box(new Vector3(0f, 0.05f, 0f), new Vector3(size.X - (2f * Wall), 0.1f, size.Z - (2f * Wall)), P.Porcelain);
            k.Box(new Vector3(0f, h * 0.5f, hz - (Wall * 0.5f)), new Vector3(size.X, h, Wall), P.TubApron);
            k.Box(new Vector3(0f, h * 0.5f, -hz + (Wall * 0.5f)), new Vector3(size.X, h, Wall), P.Porcelain);
            // The end walls are shortened by both side walls, so they meet at the corners instead
            // of overlapping, which would make faces in the same plane flicker.
            k.Box(new Vector3(hx - (Wall * 0.5f), h * 0.5f, 0f), new Vector3(Wall, h, size.Z - (2f * Wall)), P.TubApron);
            k.Box(new Vector3(-hx + (Wall * 0.5f), h * 0.5f, 0f), new Vector3(Wall, h, size.Z - (2f * Wall)), P.Porcelain);
            // Rims go only on the +Z and +X sides, the two that also have the apron colour; the
            // other two stand towards the corner.
            k.Beam(new Vector3(-hx, h + 0.02f, hz - 0.05f), new Vector3(hx, h + 0.02f, hz - 0.05f), 0.14f, 0.05f, P.Porcelain);
            k.Beam(new Vector3(hx - 0.05f, h + 0.02f, -hz), new Vector3(hx - 0.05f, h + 0.02f, hz), 0.14f, 0.05f, P.Porcelain);
            // The tap comes out of the -X end, opposite where she sits, 0.3 above the rim.
            k.Rod(new Vector3(-hx + 0.02f, 1.05f, 0f), new Vector3(-hx + 0.25f, 1.05f, 0f), 0.025f, 0.02f, P.Chrome, 6);
            k.Sphere(new Vector3(-hx + 0.26f, 1.03f, 0f), new Vector3(0.03f, 0.03f, 0.03f), P.Chrome, 6, 3);
            k.Cylinder(new Vector3(-hx + 0.02f, 0.95f, -0.15f), 0.03f, 0.05f, P.Chrome, 8, new Vector3(0f, 0f, -90f));
            k.Cylinder(new Vector3(-hx + 0.02f, 0.95f, 0.15f), 0.03f, 0.05f, P.Chrome, 8, new Vector3(0f, 0f, -90f));
        });

        // The surface lies 0.2 below the rim and is inset by the wall thickness, so it ends at the
        // inner faces. It is an object of its own, apart from the tub and the foam.
        scene.BathWater = Prop("BathWater", tub.Transform, new Vector3(0f, 0.55f, 0f), 0f, Glow("Water", P.Water, 0.15f, 0.6f), k =>
            k.Rect(new Vector3((-size.X * 0.5f) + Wall, 0f, (-size.Z * 0.5f) + Wall), new Vector3(size.X - (2f * Wall), 0f, 0f),
                new Vector3(0f, 0f, size.Z - (2f * Wall)), Vector3.UnitY, Color.White));
        Prop("BathFoam", tub.Transform, new Vector3(0f, 0.55f, 0f), 0f, lit, k =>
        {
            // The fixed seed gives the same foam on each build. Every bubble draws radius, x and z
            // in that order, so an extra draw would shift all later ones.
            var random = new Random(3);
            for (int i = 0; i < 14; i++)
            {
                float r = 0.05f + ((float)random.NextDouble() * 0.08f);
                // With the largest radius of 0.13, a bubble reaches at most 1.23 and 0.68 from the
                // middle, so it may touch the walls but cannot show outside the tub, which reaches
                // 1.3 and 0.75.
                var at = new Vector3((float)((random.NextDouble() * 2.0) - 1.0) * 1.1f, 0f, (float)((random.NextDouble() * 2.0) - 1.0) * 0.55f);
                k.Sphere(at, new Vector3(r, r * 0.5f, r), Color.White, 8, 4);
            }
        });
    }

    private static void BuildBathProps(Transform bath, Material lit)
    {
        (Vector3 min, Vector3 max) = RoomLayout.Bathroom;
        // The half turn puts local -Z against the wall, which is why the tap below has negative z.
        Prop("Sink", bath, new Vector3(-9.6f, 0f, max.Z - 0.3f), 180f, lit, k =>
        {
            k.Frustum(Vector3.Zero, 0.14f, 0.09f, 0.72f, P.Porcelain, 10);
            // The profile climbs the outside from the top of the pedestal to the rim at 0.9, then
            // returns down the inside to 0.78, so the bowl has thickness.
            ReadOnlySpan<Vector2> basin = [new(0.001f, 0.72f), new(0.22f, 0.74f), new(0.3f, 0.86f), new(0.3f, 0.9f), new(0.26f, 0.9f), new(0.2f, 0.8f), new(0.001f, 0.78f)];
            // Squashing depth to 0.8 makes the radius of 0.3 reach 0.24 backwards, short of the
            // wall 0.3 away.
            k.Lathe(basin, 14, MeshKit.At(Vector3.Zero, default, new Vector3(1f, 1f, 0.8f)), P.Porcelain);
            k.Rod(new Vector3(0f, 0.88f, -0.24f), new Vector3(0f, 1.02f, -0.22f), 0.018f, 0.016f, P.Chrome, 6);
            k.Rod(new Vector3(0f, 1.02f, -0.22f), new Vector3(0f, 0.98f, -0.1f), 0.015f, 0.012f, P.Chrome, 6);
        });
        Prop("Mirror", bath, new Vector3(-9.6f, 1.6f, max.Z - 0.02f), 180f, lit, k =>
        {
            k.Box(Vector3.Zero, new Vector3(0.75f, 0.95f, 0.03f), P.Skirting);
            // The glass lies 0.002 in front of the frame's face at 0.015, so the two do not
            // flicker.
            k.Rect(new Vector3(-0.33f, -0.43f, 0.017f), new Vector3(0.66f, 0f, 0f), new Vector3(0f, 0.86f, 0f), Vector3.UnitZ, ModelColors.Hex("#C8DCEB"));
        });
        Prop("TowelRail", bath, new Vector3(min.X + 0.06f, 1.2f, -1.2f), 90f, lit, k =>
        {
            k.Rod(new Vector3(-0.35f, 0f, 0.05f), new Vector3(0.35f, 0f, 0.05f), 0.012f, 0.012f, P.Chrome, 6);
            k.Box(new Vector3(-0.12f, -0.2f, 0.06f), new Vector3(0.3f, 0.45f, 0.04f), P.Towel);
            k.Box(new Vector3(0.18f, -0.15f, 0.06f), new Vector3(0.26f, 0.35f, 0.035f), ModelColors.Hex("#BFE6D6"));
        });
        Prop("BathShelf", bath, new Vector3(-10.1f, 1.25f, min.Z + 0.09f), 0f, lit, k =>
        {
            k.Box(Vector3.Zero, new Vector3(0.9f, 0.03f, 0.16f), P.Porcelain);
            Color[] bottles = [ModelColors.Hex("#F2A6C0"), ModelColors.Hex("#8FD3E8"), ModelColors.Hex("#F7D77A"), ModelColors.Hex("#B9A7E8")];
            for (int i = 0; i < 4; i++)
            {
                // Bottles stand 0.2 apart and alternate between 0.14 and 0.20 high. Their base at
                // 0.015 is the top of the shelf, which is 0.03 thick around its origin.
                float x = -0.3f + (i * 0.2f), h = 0.14f + (i % 2 * 0.06f);
                k.Cylinder(new Vector3(x, 0.015f, 0f), 0.035f, h, bottles[i], 8);
                k.Cylinder(new Vector3(x, 0.015f + h, 0f), 0.015f, 0.03f, P.Skirting, 6);
            }
        });
        // A round disc of radius 1 is scaled into an oval, and raised by 0.006 so it does not
        // flicker against the tiles. It covers z from -3.7 to -3.0, just in front of the tub.
        Prop("BathMat", bath, new Vector3(-9.9f, 0.006f, -3.35f), 0f, lit, k =>
            k.Disc(Vector3.Zero, 1f, P.Mat, 16)).Transform.LocalScale = new Vector3(0.7f, 1f, 0.35f);
        Prop("Basket", bath, new Vector3(-5f, 0f, 1.2f), 0f, lit, k =>
        {
            ReadOnlySpan<Vector2> wall = [new(0.2f, 0.02f), new(0.23f, 0.5f)];
            k.Shell(wall, 10, Matrix4x4.Identity, P.WoodPale, false);
            // The bottom has the same height and radius as the wall's lower edge, which closes the
            // basket.
            k.Disc(new Vector3(0f, 0.02f, 0f), 0.2f, P.WoodPale, 10);
            k.Sphere(new Vector3(0f, 0.48f, 0f), new Vector3(0.2f, 0.1f, 0.2f), ModelColors.Hex("#F4A9C0"), 8, 4);
        });
    }

    /// <summary>
    /// The corridor reaches 0.8 past the doorway on both sides and starts 0.15 behind the bathroom
    /// wall, the depth of the doorway's frame, so no gap is left between the rooms.
    /// </summary>
    private static void BuildCorridor(Transform bath, Material lit, Vector3 hinge, float width)
    {
        // A short dim hallway behind the bathroom's door, so she walks somewhere when she leaves.
        float x0 = hinge.X - 0.8f, x1 = hinge.X + width + 0.8f, z0 = -7.6f, z1 = RoomLayout.Bathroom.Min.Z - 0.15f;
        Prop("Corridor", bath, Vector3.Zero, 0f, lit, k =>
        {
            k.Rect(new Vector3(x0, 0f, z0), new Vector3(x1 - x0, 0f, 0f), new Vector3(0f, 0f, z1 - z0), Vector3.UnitY, P.Corridor);
            k.Rect(new Vector3(x0, 3f, z0), new Vector3(x1 - x0, 0f, 0f), new Vector3(0f, 0f, z1 - z0), -Vector3.UnitY, P.CorridorWall);
            WallFace(k, new Vector3(x0, 0f, z0), Vector3.UnitX, Vector3.UnitZ, x1 - x0, 3f, CorridorWall, []);
            WallFace(k, new Vector3(x0, 0f, z1), -Vector3.UnitZ, Vector3.UnitX, z1 - z0, 3f, CorridorWall, []);
            WallFace(k, new Vector3(x1, 0f, z0), Vector3.UnitZ, -Vector3.UnitX, z1 - z0, 3f, CorridorWall, []);
            // This wall runs from x1 back to x0, so the doorway is measured from x1: it starts at
            // 0.8 and ends at 0.8 plus the door's width, in line with the hole on the bathroom
            // side.
            WallFace(k, new Vector3(x1, 0f, z1), -Vector3.UnitX, -Vector3.UnitZ, x1 - x0, 3f, CorridorWall,
                [(x1 - hinge.X - width, x1 - hinge.X, 0f, RoomLayout.BathDoor.Height)]);
        });
    }
}
