using System.Globalization;
using NightBite.Desktop;
using NightBite.Desktop.Platform;
using NightBite.Desktop.Rendering;
using NightBite.Desktop.Widgets;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Device;
using NightBite.TestSupport;
using Raylib_cs;

namespace NightBite.Bench;

/// <summary>
/// The rendered frame at 1280×720 without vsync: the game's own pipeline (input, step, scene renderer into the view
/// at the game's 3D resolution, view stretched to the window, widgets) against a bare loop that draws the draw lists
/// and widget quads of one captured frame of it. In each short round the two take turns frame by frame (which goes
/// first changes each round); each round gives the ratio of their median frames, and the median of those ratios is
/// the figure, so a busy machine's slow spells weigh on both sides alike.
/// </summary>
internal static class RenderBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int FramesPerRound = 20;
    private const int WarmFrames = 120;

    public static int Run(int rounds, string? picture, bool level = false)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        string rasterizerThreads = SoftwareRasterizer.PinToOneThread();
        RaylibLog.Install();
        Raylib.InitWindow(Width, Height, "NightBite render bench");
        Raylib.SetTargetFPS(0);
        try
        {
            return Measure(rounds, picture, rasterizerThreads, level);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(int rounds, string? picture, string rasterizerThreads, bool level)
    {
        World world = level ? LevelInPlay() : BenchScene.Build();
        DeviceInfo.ScreenWidth = Width;
        DeviceInfo.ScreenHeight = Height;
        DeviceInfo.GraphicsDeviceName = NativeGl.RendererName() ?? "OpenGL";
        SetGameResolution();
        (int viewWidth, int viewHeight) = RenderTargetSize.For(Width, Height, DeviceInfo.RenderWidth, DeviceInfo.RenderHeight);

        using var renderer = new SceneRenderer();
        using var painter = new WidgetPainter(renderer.Views);
        painter.Load("en");
        using var view = new OffscreenTarget();
        view.Ensure(viewWidth, viewHeight);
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

        for (int i = 0; i < WarmFrames; i++)
        {
            Ours();
        }

        // One frame of the game, recorded: its widget quads while it draws, its draw lists right after.
        var recording = new QuadRecording();
        QuadRecording.Current = recording;
        Ours();
        QuadRecording.Current = null;
        List<DrawListCapture.View> lists = DrawListCapture.Take(renderer, world, viewWidth, viewHeight);
        using var bare = new BareLoop(world, lists, recording.Quads, renderer.Views, viewWidth, viewHeight, Width, Height);
        if (bare.DrawCalls != renderer.DrawCalls)
        {
            Console.Error.WriteLine($"The bare loop would draw {bare.DrawCalls} meshes where the game drew {renderer.DrawCalls}.");
            return 1;
        }

        for (int i = 0; i < WarmFrames; i++)
        {
            bare.Frame();
        }

        var ours = new FrameStats("scene renderer (ours)", rounds * FramesPerRound);
        var baseline = new FrameStats("bare loop", rounds * FramesPerRound);
        double[] ratios = new double[rounds];
        for (int round = 0; round < rounds; round++)
        {
            var oursRound = new FrameStats("ours", FramesPerRound);
            var bareRound = new FrameStats("bare", FramesPerRound);

            // Frame by frame, so a slow spell of the machine falls on both alike; who goes first changes each round.
            for (int f = 0; f < FramesPerRound; f++)
            {
                if (round % 2 == 0)
                {
                    oursRound.Measure(Ours, 1);
                    bareRound.Measure(bare.Frame, 1);
                }
                else
                {
                    bareRound.Measure(bare.Frame, 1);
                    oursRound.Measure(Ours, 1);
                }
            }

            ratios[round] = oursRound.Median / bareRound.Median;
            ours.Add(oursRound);
            baseline.Add(bareRound);
        }

        Report(renderer, bare, viewWidth, viewHeight, ours, baseline, ratios);
        Console.WriteLine($"software rasterizer threads (LP_NUM_THREADS, software drivers only): {rasterizerThreads}");
        // Both views side by side on disk show that the bare loop draws the game's picture.
        string? barePicture = picture is null ? null : Path.ChangeExtension(Path.GetFullPath(picture), null) + "-bare.png";
        if (picture is not null && (!view.SavePng(Path.GetFullPath(picture)) || !bare.SaveView(barePicture!)))
        {
            Console.Error.WriteLine($"The views could not be saved to {picture} and {barePicture}.");
            return 1;
        }

        return 0;
    }

    // Bedroom level 1 past its briefing, as a player first sees it: the room, the sleeping girl, the mosquito, the HUD.
    private static World LevelInPlay()
    {
        Log.Enabled = false;
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");
        host.RunFrame();
        host.PastBriefing();
        host.RunFrames(60);
        return host.World;
    }

    /// <summary>The 3D resolution the game's first scene would choose on this machine.</summary>
    private static void SetGameResolution()
    {
        var holder = new GameObject("Resolution");
        holder.SetActive(false);
        ScreenResolutionController device = holder.AddComponent<ScreenResolutionController>();
        device.Classify(DeviceInfo.DeviceModel, DeviceInfo.GraphicsDeviceName);

        // The same three design sizes the controller's start picks from.
        (int w, int h) = device.HighEndModels ? (1280, 720) : device.isOldAndCheapDevice ? (896, 504) : (1024, 576);
        device.setDesignContentScale(w, h);
        EngineObject.Destroy(holder);
    }

    private static void Report(SceneRenderer renderer, BareLoop bare, int viewWidth, int viewHeight, FrameStats ours, FrameStats baseline, double[] ratios)
    {
        double[] sorted = (double[])ratios.Clone();
        Array.Sort(sorted);
        double median = sorted[sorted.Length / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{renderer.DrawCalls} meshes drawn in both, {bare.QuadCount} widget quads, 3D at {viewWidth}x{viewHeight} in a {Width}x{Height} window, {DeviceInfo.GraphicsDeviceName}"));
        Console.WriteLine(baseline);
        Console.WriteLine(ours);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"ours / bare, median of {ratios.Length} rounds of {FramesPerRound} frames: {median:F3} (rounds from {sorted[0]:F3} to {sorted[^1]:F3}, middle half {sorted[sorted.Length / 4]:F3} to {sorted[(3 * sorted.Length) / 4]:F3})"));
    }
}
