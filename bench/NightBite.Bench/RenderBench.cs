using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using NightBite.Desktop;
using NightBite.Desktop.Platform;
using NightBite.Desktop.Rendering;
using NightBite.Desktop.Widgets;
using NightBite.Engine;
using NightBite.Game;
using Raylib_cs;

namespace NightBite.Bench;

/// <summary>
/// The rendered frame at 1280×720 without vsync: the game's own pipeline (input, step, scene renderer, view
/// scaled to the window, widgets) side by side with a bare loop that draws the same meshes with the same shader
/// from precomputed matrices. Rounds alternate so that drift hits both alike.
/// </summary>
internal static partial class RenderBench
{
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(int frames, string? picture)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        RaylibLog.Install();
        Raylib.InitWindow(Width, Height, "NightBite render bench");
        Raylib.SetTargetFPS(0);
        try
        {
            return Measure(frames, picture);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(int frames, string? picture)
    {
        World world = BenchScene.Build();

        // The device facts belong to the world, so they are filled once it exists.
        DeviceInfo.ScreenWidth = Width;
        DeviceInfo.ScreenHeight = Height;
        DeviceInfo.GraphicsDeviceName = NativeGl.RendererName() ?? "OpenGL";
        using var renderer = new SceneRenderer();
        using var painter = new WidgetPainter(renderer.Views);
        painter.Load("en");
        using var view = new OffscreenTarget();
        view.Ensure(Width, Height);
        var input = new InputMapper();
        var devices = new RaylibDevices();
        var raw = new RawDevices();
        InputState state = world.Input;
        void Ours()
        {
            devices.Read(raw);
            input.Map(raw, state, false);
            state.BeginFrame();
            world.Step(1f / 60f);
            state.EndFrame();
            renderer.Render(world, view.Texture);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            view.DrawStretched(Width, Height);
            painter.Draw(world, Width, Height);
            Raylib.EndDrawing();
        }

        using var bare = new BareLoop(world, Width, Height);
        var oursStats = new FrameStats("scene renderer (ours)", frames * 2);
        var bareStats = new FrameStats("bare loop", frames * 2);
        oursStats.Measure(Ours, 0);
        for (int warm = 0; warm < 60; warm++)
        {
            Ours();
            bare.Frame();
        }

        for (int round = 0; round < 2; round++)
        {
            bareStats.Measure(bare.Frame, frames);
            oursStats.Measure(Ours, frames);
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{BenchScene.MeshCount} meshes, {renderer.DrawCalls} drawn, {Width}x{Height}, {DeviceInfo.GraphicsDeviceName}"));
        Console.WriteLine(bareStats);
        Console.WriteLine(oursStats);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ours / bare (median): {oursStats.Median / bareStats.Median:F3}"));
        if (picture is not null && !view.SavePng(Path.GetFullPath(picture)))
        {
            Console.Error.WriteLine($"The view could not be saved to {picture}.");
            return 1;
        }

        return 0;
    }

    // Marshalled once, so the text draw allocates nothing per frame.
    private static readonly unsafe sbyte* Title = (sbyte*)Marshal.StringToCoTaskMemUTF8("NightBite");

    /// <summary>A handful of panels and a line of text, standing in for widgets in the bare loop.</summary>
    public static unsafe void StandInWidgets()
    {
        for (int i = 0; i < 6; i++)
        {
            Raylib.DrawRectangle(20 + (i * 70), 20, 60, 60, new Raylib_cs.Color(255, 255, 255, 90));
        }

        Raylib.DrawRectangle(Width - 220, Height - 80, 200, 60, new Raylib_cs.Color(240, 200, 60, 220));
        Raylib.DrawText(Title, 40, Height - 60, 30, Raylib_cs.Color.White);
    }

    /// <summary>The baseline: draw calls only, matrices and lights worked out once; the stand drawn into its own picture.</summary>
    private sealed partial class BareLoop : IDisposable
    {
        private readonly LitShader shader = new();
        private readonly GpuMeshCache meshes = new();
        private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4 Model, NightBite.Engine.Material Material)> items = new();
        private readonly RenderTexture2D target;
        private readonly Camera3D camera;
        private readonly int width;
        private readonly int height;
        private readonly Vector3[] positions = new Vector3[LitShader.MaxPointLights];
        private readonly Vector3[] colors = new Vector3[LitShader.MaxPointLights];
        private readonly float[] ranges = new float[LitShader.MaxPointLights];
        private readonly int pointCount;
        private readonly Vector3 sunDirection;
        private readonly Vector3 sunColor;

        public BareLoop(World world, int width, int height)
        {
            this.width = width;
            this.height = height;
            target = Raylib.LoadRenderTexture(width, height);
            foreach (GameObject go in world.EnumerateActive())
            {
                if (go.Layer == GameLayers.Stand && go.GetComponent<MeshRenderer>() is { Mesh: not null } onStand)
                {
                    AddStandItem(go, onStand);
                }
                else if (go.GetComponent<NightBite.Engine.Camera>() is { TargetTexture: not null } standCamera)
                {
                    SetStand(world, standCamera);
                }
                else if (go.GetComponent<MeshRenderer>() is { Mesh: not null } r)
                {
                    items.Add((meshes.Get(r.Mesh).Chunks[0], SpaceConversion.ModelMatrix(go.Transform.LocalToWorldMatrix), r.Material!));
                }
                else if (go.GetComponent<NightBite.Engine.Camera>() is { } c)
                {
                    Vector3 p = c.Transform.Position;
                    camera = new Camera3D(SpaceConversion.ToRaylib(p), SpaceConversion.ToRaylib(p + c.Transform.Forward),
                        SpaceConversion.ToRaylib(c.Transform.Up), c.FieldOfView, CameraProjection.Perspective);
                }
                else if (go.GetComponent<Light>() is { } l)
                {
                    var colour = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
                    if (l.Type == LightType.Directional)
                    {
                        sunDirection = SpaceConversion.ToRaylib(l.Transform.Forward);
                        sunColor = colour;
                    }
                    else
                    {
                        positions[pointCount] = SpaceConversion.ToRaylib(l.Transform.Position);
                        colors[pointCount] = colour;
                        ranges[pointCount++] = l.Range;
                    }
                }
            }

            // Opaque first and see-through last, as any renderer must.
            items.Sort((a, b) => a.Material.Color.A.CompareTo(b.Material.Color.A) * -1);
        }

        public void Frame()
        {
            DrawStandPicture();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Raylib_cs.Color(13, 15, 41, 255));
            Rlgl.SetClipPlanes(0.05, 100);
            Raylib.BeginMode3D(camera);
            NightBite.Engine.Color a = RenderSettings.AmbientLight;
            shader.SetLights(new Vector3(a.R, a.G, a.B), sunDirection, sunColor, pointCount, positions, colors, ranges);
            Raylib_cs.Material material = shader.Material;
            foreach ((Raylib_cs.Mesh mesh, Matrix4x4 model, NightBite.Engine.Material m) in items)
            {
                shader.SetSurface(new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A), new Vector3(m.Emission.R, m.Emission.G, m.Emission.B), m.Unlit);
                Raylib.DrawMesh(mesh, material, model);
            }

            Raylib.EndMode3D();
            Raylib.EndTextureMode();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
            StandInWidgets();
            ShowStandPicture();
            Raylib.EndDrawing();
        }

        public void Dispose()
        {
            Raylib.UnloadRenderTexture(target);
            Raylib.UnloadRenderTexture(standTarget);
            meshes.Dispose();
            shader.Dispose();
        }
    }
}
