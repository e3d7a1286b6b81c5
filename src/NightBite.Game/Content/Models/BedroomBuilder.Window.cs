/*
 * Builds the bedroom window as meshes and lights under the bedroom's root, all sized from the one
 * rectangle in RoomLayout.Window and the wall at the room's maximum Z. BuildWindow makes the frame
 * and glass, hands the view and the curtains to BuildSky and BuildCurtains, then adds the moonlit
 * floor patch and two directional lights. Each mesh is drawn by a callback that Prop runs at once,
 * in coordinates local to that prop. Build must have set scene.Bedroom first; the moonlight is
 * handed back through scene.MoonLight.
 */
using System.Numerics;
using NightBite.Engine;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>The window: frame, glass, the night sky outside, curtains and the moonlight.</summary>
public static partial class BedroomBuilder
{
    private static void BuildWindow(BedroomScene scene, Material lit)
    {
        Transform room = scene.Bedroom.Transform;
        (float x0, float x1, float y0, float y1) = RoomLayout.Window;
        float wall = RoomLayout.Bedroom.Max.Z;
        float cx = (x0 + x1) * 0.5f, cy = (y0 + y1) * 0.5f;

        GameObject window = Prop("Window", room, new Vector3(cx, cy, wall + 0.07f), 0f, lit, k =>
        {
            float w = x1 - x0, h = y1 - y0;
            k.Box(new Vector3(0f, 0f, 0f), new Vector3(0.05f, h, 0.06f), P.Skirting);
            k.Box(new Vector3(0f, 0.1f, 0f), new Vector3(w, 0.05f, 0.06f), P.Skirting);
            k.Box(new Vector3(-w * 0.5f, 0f, 0f), new Vector3(0.06f, h, 0.08f), P.Skirting);
            k.Box(new Vector3(w * 0.5f, 0f, 0f), new Vector3(0.06f, h, 0.08f), P.Skirting);
            k.Box(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, 0.06f, 0.08f), P.Skirting);
            k.Box(new Vector3(0f, -h * 0.5f, 0f), new Vector3(w, 0.06f, 0.08f), P.Skirting);
        });
        // Parented to the frame, so a zero offset centres it; the rectangle starts at minus half
        // the width and height for the same reason.
        Prop("WindowGlass", window.Transform, Vector3.Zero, 0f, new Material("Glass", new Color(0.7f, 0.8f, 1f, 0.12f)), k =>
            k.Rect(new Vector3(-(x1 - x0) * 0.5f, -(y1 - y0) * 0.5f, 0f), new Vector3(x1 - x0, 0f, 0f), new Vector3(0f, y1 - y0, 0f), -Vector3.UnitZ, Color.White));

        BuildSky(room, new Vector3(cx, cy, wall + 0.65f));
        BuildCurtains(room, lit, x0, x1, y0, y1, wall);

        // A pale patch on the floor where the window's light falls, since the renderer draws no shadows.
        Vector3 dir = RoomLayout.MoonDirection;
        Span<Vector2> patch = stackalloc Vector2[4];
        // Corners run round the rectangle in order, so the projected outline does not cross
        // itself.
        ReadOnlySpan<Vector2> corners = [new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1)];
        for (int i = 0; i < 4; i++)
        {
            // Steps along the light until the corner reaches y = 0: with Y = 2 and dir.Y = -0.5, t
            // is 4 and the point shifts by 4 × dir in X and Z. The direction must point downwards,
            // or t is negative or infinite.
            float t = corners[i].Y / -dir.Y;
            patch[i] = new Vector2(corners[i].X + (dir.X * t), wall + (dir.Z * t));
        }

        // A lambda cannot capture a stack span, so the points are copied to an array.
        Vector2[] outline = patch.ToArray();
        // The outline is already in room coordinates, so the prop is only lifted slightly above
        // the plane it was projected onto.
        Prop("MoonGlow", room, new Vector3(0f, 0.012f, 0f), 0f, new Material("MoonGlow", new Color(0.7f, 0.8f, 1f, 0.1f)) { Unlit = true }, k =>
            k.Polygon(outline, Matrix4x4.Identity, Color.White));

        var moonlight = new GameObject("MoonLight", room);
        moonlight.Transform.LocalPosition = new Vector3(cx, cy, wall - 0.5f);
        // Uses the same direction as the floor patch, so the two agree.
        moonlight.Transform.LocalRotation = Rotation.LookRotation(dir);
        scene.MoonLight = AddLight(moonlight, LightType.Directional, new Color(0.55f, 0.65f, 1f), 0.7f, 0f);

        // A faint cool fill from the room's far side, so what the moon leaves dark still shows its shape.
        var fill = new GameObject("RoomFill", room);
        fill.Transform.LocalRotation = Rotation.LookRotation(Vector3.Normalize(new Vector3(0.55f, -0.35f, 0.75f)));
        AddLight(fill, LightType.Directional, new Color(0.4f, 0.45f, 0.75f), 0.28f, 0f);
    }

    private static void BuildSky(Transform room, Vector3 center)
    {
        GameObject sky = Prop("NightSky", room, center, 0f, Sky("NightSky"), k =>
        {
            k.Quad(MeshKit.At(new Vector3(0f, 0f, 0f), new Vector3(-90f, 0f, 0f), new Vector3(24f, 1f, 14f)), P.SkyLow, P.SkyTop);
            // The fixed seed repeats the same stars on every build; adding or reordering draws
            // from it changes them all.
            var random = new Random(7);
            for (int i = 0; i < 70; i++)
            {
                // Smaller Z is nearer the room: stars, roofs, lit windows and moon sit at -0.02,
                // -0.03, -0.04 and -0.05, each layer in front of the last.
                var at = new Vector3((float)((random.NextDouble() * 9.0) - 4.5), (float)((random.NextDouble() * 5.0) - 0.9), -0.02f);
                float size = 0.012f + ((float)random.NextDouble() * 0.025f);
                k.Rect(at, new Vector3(size, 0f, 0f), new Vector3(0f, size, 0f), -Vector3.UnitZ, P.Star.Scaled(0.6f + ((float)random.NextDouble() * 0.4f)));
            }

            // Roof tops of the street across, dark against the sky.
            for (int i = 0; i < 9; i++)
            {
                // The remainder varies the heights without randomness: i = 0 to 4 gives 0, 2, 4,
                // 1, 3, so tops lie between -0.75 and -0.35.
                float x = -5f + (i * 1.25f), top = -0.75f + (i * 37 % 5 * 0.1f);
                k.Rect(new Vector3(x, -7f, -0.03f), new Vector3(1.1f, 0f, 0f), new Vector3(0f, top + 7f, 0f), -Vector3.UnitZ, P.Roofs);
                if (i % 3 == 1)
                {
                    k.Rect(new Vector3(x + 0.3f, top - 0.3f, -0.04f), new Vector3(0.14f, 0f, 0f), new Vector3(0f, 0.16f, 0f), -Vector3.UnitZ, new Color(1f, 0.82f, 0.45f));
                }
            }
        });
        Prop("Moon", sky.Transform, new Vector3(0.6f, 0.6f, -0.05f), 0f, Sky("Moon"), k =>
        {
            k.Disc(Vector3.Zero, 0.26f, P.Moon, 16, new Vector3(-90f, 0f, 0f));
            k.Disc(new Vector3(0.08f, 0.05f, -0.005f), 0.05f, P.Moon.Scaled(0.9f), 8, new Vector3(-90f, 0f, 0f));
            k.Disc(new Vector3(-0.07f, -0.08f, -0.005f), 0.035f, P.Moon.Scaled(0.9f), 8, new Vector3(-90f, 0f, 0f));
        });
    }

    private static void BuildCurtains(Transform room, Material lit, float x0, float x1, float y0, float y1, float wall)
    {
        // X and Y stay at the room's origin, so the callback uses window coordinates directly;
        // only Z is relative.
        Prop("Curtains", room, new Vector3(0f, 0f, wall - 0.1f), 0f, lit, k =>
        {
            k.Cylinder(new Vector3(x0 - 0.4f, y1 + 0.18f, 0f), 0.018f, x1 - x0 + 0.8f, P.Metal, 6, new Vector3(0f, 0f, -90f));
            for (float side = -1f; side <= 1f; side += 2f)
            {
                float edge = side < 0f ? x0 : x1;
                for (int fold = 0; fold < 3; fold++)
                {
                    // Folds step outwards from the window edge by 0.02, 0.15 and 0.28; their 0.085
                    // half-width exceeds half the step, so neighbours overlap.
                    float x = edge + (side * (0.02f + (fold * 0.13f)));
                    // Centre and half-height together span from y0 - 0.05 up to y1 + 0.18, the
                    // height of the rod.
                    k.Sphere(new Vector3(x, (y0 + y1 + 0.13f) * 0.5f, fold % 2 * 0.025f), new Vector3(0.085f, (y1 - y0 + 0.23f) * 0.5f, 0.045f),
                        fold % 2 == 0 ? P.Curtain : P.CurtainDark, 8, 4);
                }

                // The tie-back's 0.15 offset centres it on the middle fold.
                k.Torus(new Vector3(edge + (side * 0.15f), y0 + 0.45f, 0f), 0.2f, 0.014f, P.Cream, 10, 3);
            }
        });
    }
}
