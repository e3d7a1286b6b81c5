/*
 * Builds the two bedroom appliances that change during play and hangs them under scene.Bedroom,
 * which must already exist. Whatever has to move or be switched is an object or renderer of its
 * own, apart from the fixed body, and is handed over through scene.Fans, scene.MainLight and
 * scene.AirController. Solid parts share the lit material passed in, while the lamp and the
 * running look of the air conditioner get glowing ones.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Level;
using P = NightBite.Game.Content.Models.RoomPalette;

namespace NightBite.Game.Content.Models;

/// <summary>The ceiling fan with the room light, and the air conditioner.</summary>
public static partial class BedroomBuilder
{
    private static void BuildCeilingFan(BedroomScene scene, Material lit)
    {
        // The fan's origin is on the ceiling, so its parts hang at negative heights.
        GameObject fan = Prop("CeilingFan", scene.Bedroom.Transform, new Vector3(0f, RoomLayout.Bedroom.Max.Y, 0.5f), 0f, lit, k =>
        {
            k.Frustum(new Vector3(0f, -0.08f, 0f), 0.06f, 0.11f, 0.08f, P.Plastic, 10);
            k.Rod(new Vector3(0f, -0.08f, 0f), new Vector3(0f, -0.4f, 0f), 0.015f, 0.015f, P.Metal, 6);
            k.Sphere(new Vector3(0f, -0.45f, 0f), new Vector3(0.15f, 0.07f, 0.15f), P.WoodLight, 12, 5);
            ReadOnlySpan<Vector2> bowl = [new(0.001f, -0.6f), new(0.07f, -0.585f), new(0.12f, -0.54f), new(0.13f, -0.5f)];
            k.Lathe(bowl, 12, Matrix4x4.Identity, P.Cream);
        });

        // The blades have their origin on the rod's axis, level with the hub at -0.45, so turning
        // this object about its own y axis keeps them centred.
        GameObject blades = Prop("fans", fan.Transform, new Vector3(0f, -0.45f, 0f), 0f, lit, k =>
        {
            k.Torus(Vector3.Zero, 0.16f, 0.025f, P.Metal, 12, 4);
            for (int i = 0; i < 4; i++)
            {
                float yaw = i * 90f;
                Matrix4x4 arm = MeshKit.At(Vector3.Zero, new Vector3(0f, yaw, 0f));
                // The left matrix applies first: the blade is sized, tilted by 10 degrees and
                // moved outwards, and only then swung round the hub by arm. Swapping the factors
                // would put all four blades on the same side. The blade spans 0.21 to 0.83 from
                // the axis, and the metal piece below, 0.14 to 0.26, ties it to the ring.
                k.Box(MeshKit.At(new Vector3(0.52f, 0f, 0f), new Vector3(10f, 0f, 0f), new Vector3(0.62f, 0.012f, 0.15f)) * arm, P.WoodLight);
                k.Box(MeshKit.At(new Vector3(0.2f, 0f, 0f), default, new Vector3(0.12f, 0.02f, 0.05f)) * arm, P.Metal);
            }
        });
        scene.Fans = blades;

        // The room light hangs under the fan bowl; it starts off and the girl switches it on.
        GameObject main = Prop("mainLight", fan.Transform, new Vector3(0f, -0.55f, 0f), 0f, Glow("MainLight", ModelColors.Hex("#FFF1D0"), 0.9f), k =>
            k.Sphere(Vector3.Zero, new Vector3(0.12f, 0.07f, 0.12f), Color.White, 12, 5));
        // Light, ambient component and glowing sphere sit on one object, so its active state
        // governs them together. It hangs from the fan and not from the blades, so it does not
        // turn with them.
        AddLight(main, LightType.Point, new Color(1f, 0.9f, 0.72f), 1.4f, 12f);
        main.AddComponent<RoomLightAmbient>();
        main.SetActive(false);
        scene.MainLight = main;
    }

    private static void BuildAirConditioner(BedroomScene scene, Material lit)
    {
        // The object named AirController carries the running look (glowing display and cool air) on its own
        // renderer, disabled until the mosquito switches it on; the body is a child so it always shows.
        var air = new GameObject("AirController", scene.Bedroom.Transform);
        // The body is 0.24 deep and centred here, so its back stays 0.005 off the wall. The turn
        // below points its local +Z away from that wall, into the room.
        air.Transform.LocalPosition = new Vector3(RoomLayout.Bedroom.Max.X - 0.125f, 2.75f, 0.95f);
        air.Transform.LocalRotation = Rotation.Euler(0f, -90f, 0f);
        var running = new MeshKit();
        running.Box(new Vector3(0.38f, 0.05f, 0.114f), new Vector3(0.07f, 0.022f, 0.004f), Color.White);
        for (int i = 0; i < 3; i++)
        {
            // Using i - 1 centres the three streams at x = -0.28, 0 and 0.28; each fades from
            // white to fully transparent.
            running.Quad(MeshKit.At(new Vector3((i - 1) * 0.28f, -0.3f, 0.3f), new Vector3(-35f, 0f, 0f), new Vector3(0.16f, 1f, 0.36f)), Color.White, Color.White.WithAlpha(0f), true);
        }

        MeshRenderer on = air.AddComponent<MeshRenderer>();
        on.Mesh = running.Build("AirControllerOn");
        on.Material = Glow("AirOn", ModelColors.Hex("#9BE7FF"), 0.8f, 0.45f);
        on.Enabled = false;
        Prop("AirControllerBody", air.Transform, Vector3.Zero, 0f, lit, k =>
        {
            k.Box(new Vector3(0f, 0.02f, 0f), new Vector3(1f, 0.26f, 0.24f), P.Plastic);
            // The cylinder grows from its base, so it starts at x = -0.5 and the turn lays its
            // length of 1 along +X, matching the width of the box.
            k.Cylinder(new Vector3(-0.5f, -0.08f, 0.04f), 0.07f, 1f, P.Plastic, 8, new Vector3(0f, 0f, -90f));
            k.Box(new Vector3(0f, -0.115f, 0.085f), new Vector3(0.86f, 0.025f, 0.05f), P.Dark);
            k.Box(new Vector3(0.38f, 0.05f, 0.111f), new Vector3(0.08f, 0.03f, 0.004f), P.Dark);
        });
        scene.AirController = air;
    }
}
