using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>
/// The plain title screen that stands at build index 1 until the menu exists: a dim bedroom behind the
/// game's name, a start button for the first level and a button for the fight mode.
/// </summary>
public static class TitleScene
{
    // Name, centre, size and colour of each box of the room; one shared cube is scaled into all of them.
    private static readonly (string Name, Vector3 Centre, Vector3 Size, Color Color)[] RoomBoxes =
    [
        ("Floor", new(0f, -0.05f, 0f), new(16f, 0.1f, 10f), new(0.20f, 0.13f, 0.12f)),
        ("Wall", new(0f, 2f, 2.3f), new(16f, 4.2f, 0.1f), new(0.15f, 0.17f, 0.36f)),
        ("BedBase", new(0.1f, 0.22f, 1.25f), new(2.7f, 0.44f, 1.5f), new(0.36f, 0.23f, 0.18f)),
        ("Headboard", new(-1.3f, 0.72f, 1.25f), new(0.12f, 1.0f, 1.5f), new(0.40f, 0.26f, 0.20f)),
        ("Blanket", new(0.25f, 0.5f, 1.22f), new(2.3f, 0.16f, 1.46f), new(0.50f, 0.33f, 0.64f)),
        ("Sleeper", new(0.35f, 0.64f, 1.25f), new(1.4f, 0.16f, 0.66f), new(0.58f, 0.40f, 0.72f)),
        ("Pillow", new(-0.95f, 0.64f, 1.25f), new(0.5f, 0.14f, 0.92f), new(0.92f, 0.90f, 0.84f)),
        ("Nightstand", new(-2.1f, 0.3f, 1.6f), new(0.6f, 0.6f, 0.6f), new(0.30f, 0.20f, 0.16f)),
        ("LampFoot", new(-2.1f, 0.7f, 1.6f), new(0.1f, 0.2f, 0.1f), new(0.8f, 0.7f, 0.5f)),
        ("WindowBarV", new(1.9f, 2.05f, 2.22f), new(0.06f, 1.3f, 0.05f), new(0.10f, 0.10f, 0.20f)),
        ("WindowBarH", new(1.9f, 2.05f, 2.22f), new(1.5f, 0.06f, 0.05f), new(0.10f, 0.10f, 0.20f)),
    ];

    private static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private static Mesh? cube;

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        BuildRoom();
        Canvas canvas = UiKit.CreateCanvas("Canvas");
        GameObject root = canvas.GameObject;
        UiKit.Label(root, "Title", UiPlace.Centre(0f, 196f, 960f, 130f), "NightBite", 108, UiPalette.Accent, bold: true);
        UiKit.Label(root, "Subtitle", UiPlace.Centre(0f, 112f, 960f, 44f), "A little mosquito, a sleepy room, one long night.", 28, UiPalette.Text);

        Image mosquito = UiKit.Picture(root, "Mosquito", UiPlace.Centre(400f, 250f, 96f, 96f), UiIcons.Mosquito, UiPalette.Moon);
        mosquito.Transform.LocalMoveY(276f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo);

        UiKit.TextButton(root, "Start", UiPlace.Centre(0f, -150f, 340f, 92f), "Start", ClickStart, UiPalette.Accent, UiPalette.DarkText, 42);
        UiKit.TextButton(root, "FightMode", UiPlace.Centre(0f, -262f, 300f, 70f), "Fight mode", ClickFightMode, UiPalette.Purple, UiPalette.Text, 30);
        UiKit.Label(root, "Controls", UiPlace.Around(UiPlace.Bottom, 0f, 26f, 1100f, 30f), "WASD or arrows to fly, drag to look around, Esc to pause", 18, UiPalette.MutedText);
    }

    /// <summary>Plays the first level.</summary>
    public static void ClickStart() => Play(1);

    /// <summary>Plays the fight mode.</summary>
    public static void ClickFightMode() => Play(0);

    private static void Play(int level)
    {
        GameController.Level = level;
        SceneManager.LoadScene("Loading");
    }

    private static void BuildRoom()
    {
        var camGo = new GameObject("MainCamera");
        camGo.Transform.Position = new Vector3(0f, 1.6f, -4.2f);
        camGo.Transform.LookAt(new Vector3(0f, 0.9f, 1f));
        Camera cam = camGo.AddComponent<Camera>();
        cam.Background = UiPalette.Night;

        var moonGo = new GameObject("Moonlight");
        moonGo.Transform.LocalEulerAngles = new Vector3(40f, -30f, 0f);
        Light moon = moonGo.AddComponent<Light>();
        moon.Type = LightType.Directional;
        moon.Color = new Color(0.55f, 0.62f, 1f);
        moon.Intensity = 0.45f;

        var room = new GameObject("Room");
        cube ??= UnitCube();
        foreach ((string name, Vector3 centre, Vector3 size, Color color) in RoomBoxes)
        {
            Box(room, name, centre, size, new Material(name, color));
        }

        Box(room, "Window", new Vector3(1.9f, 2.05f, 2.24f), new Vector3(1.5f, 1.3f, 0.04f), new Material("Window", new Color(0.30f, 0.40f, 0.78f))
        {
            Emission = new Color(0.22f, 0.30f, 0.62f),
        });
        Box(room, "LampShade", new Vector3(-2.1f, 0.95f, 1.6f), new Vector3(0.42f, 0.3f, 0.42f), new Material("LampShade", new Color(1f, 0.75f, 0.42f))
        {
            Emission = new Color(0.9f, 0.55f, 0.22f),
        });

        var lampGo = new GameObject("LampLight", room.Transform);
        lampGo.Transform.Position = new Vector3(-2.1f, 1.2f, 1.4f);
        Light lamp = lampGo.AddComponent<Light>();
        lamp.Color = new Color(1f, 0.72f, 0.40f);
        lamp.Intensity = 1.2f;
        lamp.Range = 4.5f;
    }

    private static void Box(GameObject room, string name, Vector3 centre, Vector3 size, Material material)
    {
        var go = new GameObject(name, room.Transform);
        go.Transform.Position = centre;
        go.Transform.LocalScale = size;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = cube;
        renderer.Material = material;
    }

    // A cube of side 1 centred on the origin, flat faces wound clockwise seen from outside.
    private static Mesh UnitCube()
    {
        var vertices = new Vector3[24];
        var normals = new Vector3[24];
        var triangles = new int[36];
        for (int f = 0; f < Faces.Length; f++)
        {
            Vector3 n = Faces[f];
            Vector3 up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;

            // Seen from outside the viewer looks along -n; with y up and z forward, right = up × view.
            Vector3 right = Vector3.Cross(up, -n);
            Vector3 c = n * 0.5f;
            Vector3 u = right * 0.5f;
            Vector3 v = up * 0.5f;
            int b = f * 4;
            vertices[b] = c - u - v;
            vertices[b + 1] = c - u + v;
            vertices[b + 2] = c + u + v;
            vertices[b + 3] = c + u - v;
            for (int k = 0; k < 4; k++)
            {
                normals[b + k] = n;
            }

            int t = f * 6;
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (b, b + 1, b + 2);
            (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (b, b + 2, b + 3);
        }

        return new Mesh("box", vertices, normals, triangles);
    }
}
