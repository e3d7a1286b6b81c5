/*
 * Builds a small static set out of boxes, a lamp light and nothing that moves. Build places each
 * piece through Block, which makes an object with its own mesh and material and returns the
 * material, so that Build can adjust the lamp shade and the window afterwards. BoxMesh computes
 * the geometry with the size already in the vertices, so the objects need no scaling.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>A few plain blocks behind the title: a corner of the moonlit bedroom with the bed and a bedside lamp.</summary>
public static class TitleBackdrop
{
    /// <summary>Builds the blocks and the lamp's light into the current scene.</summary>
    public static void Build()
    {
        var root = new GameObject("Backdrop");
        // Centred half its thickness below zero, so the floor's top is at y = 0 and the other
        // heights count from there.
        Block(root, "Floor", new Vector3(0f, -0.05f, 0f), new Vector3(16f, 0.1f, 9f), new Color(0.32f, 0.22f, 0.16f));
        Block(root, "BackWall", new Vector3(0f, 2.5f, 3f), new Vector3(16f, 5f, 0.1f), new Color(0.36f, 0.38f, 0.52f));
        Block(root, "BedFrame", new Vector3(0.9f, 0.2f, 1.6f), new Vector3(1.7f, 0.4f, 2.4f), new Color(0.45f, 0.3f, 0.2f));
        Block(root, "Mattress", new Vector3(0.9f, 0.5f, 1.6f), new Vector3(1.6f, 0.2f, 2.3f), new Color(0.92f, 0.9f, 0.86f));
        Block(root, "Blanket", new Vector3(0.9f, 0.62f, 1.2f), new Vector3(1.64f, 0.1f, 1.5f), new Color(0.85f, 0.45f, 0.55f));
        Block(root, "Pillow", new Vector3(0.9f, 0.68f, 2.45f), new Vector3(0.9f, 0.16f, 0.4f), Color.White);
        Block(root, "Nightstand", new Vector3(-0.5f, 0.25f, 2.5f), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.45f, 0.3f, 0.2f));
        Material shade = Block(root, "LampShade", new Vector3(-0.5f, 0.72f, 2.5f), new Vector3(0.26f, 0.24f, 0.26f), new Color(1f, 0.85f, 0.55f));
        // Makes the shade itself look lit; the light that falls on the room comes from LampLight
        // below.
        shade.Emission = new Color(0.55f, 0.4f, 0.2f);
        // The wall's near face is at z = 3 - 0.05 = 2.95. The pane spans 2.93 to 2.95, so it lies
        // just in front of the wall and is not buried in it.
        Material window = Block(root, "Window", new Vector3(-2f, 1.7f, 2.94f), new Vector3(1.2f, 1f, 0.02f), new Color(0.4f, 0.5f, 0.8f));
        window.Unlit = true;
        var lamp = new GameObject("LampLight", root.Transform);
        // Above the shade's top at 0.84 and nearer than its front at z = 2.37, so the light sits
        // outside the box.
        lamp.Transform.LocalPosition = new Vector3(-0.5f, 0.95f, 2.3f);
        var light = lamp.AddComponent<Light>();
        light.Color = new Color(1f, 0.8f, 0.5f);
        light.Intensity = 1.2f;
        light.Range = 3.5f;
    }

    private static Material Block(GameObject parent, string name, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = BoxMesh(name, size);
        renderer.Material = new Material(name, color);
        return renderer.Material;
    }

    /// <summary>
    /// Each face has four corners of its own, 24 in all, because corners shared between faces could
    /// not keep a separate flat normal for each.
    /// </summary>
    private static Mesh BoxMesh(string name, Vector3 size)
    {
        Vector3 h = size * 0.5f;
        var vertices = new Vector3[24];
        var normals = new Vector3[24];
        var triangles = new int[36];
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        for (int f = 0; f < 6; f++)
        {
            Vector3 n = faces[f];
            // The first edge direction must not be parallel to the normal, or the cross product is
            // zero and the face collapses. X serves for top and bottom, Y for the sides.
            Vector3 u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            Vector3 v = Vector3.Cross(n, u);
            for (int k = 0; k < 4; k++)
            {
                float a = k is 1 or 2 ? 1f : -1f;
                float b = k >= 2 ? 1f : -1f;
                // Gives a corner of a cube from -1 to 1, stretched axis by axis by the half size.
                // On the +X face, k = 0 gives (1, -1, -1) * h; for the floor, h is (8, 0.05, 4.5).
                vertices[(f * 4) + k] = (n + (u * a) + (v * b)) * h;
                normals[(f * 4) + k] = n;
            }

            // Corners go round so that each triangle is clockwise seen from outside.
            int[] order = [0, 1, 2, 0, 2, 3];
            for (int i = 0; i < 6; i++)
            {
                triangles[(f * 6) + i] = (f * 4) + order[i];
            }
        }

        return new Mesh(name, vertices, normals, triangles);
    }
}
