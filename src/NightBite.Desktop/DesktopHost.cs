using System.Globalization;
using NightBite.Desktop.Audio;
using NightBite.Desktop.Platform;
using NightBite.Desktop.Rendering;
using NightBite.Desktop.Widgets;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using Raylib_cs;

namespace NightBite.Desktop;

/// <summary>
/// The desktop front-end: opens the window, runs the world on the real clock (or a fixed step when taking a
/// screenshot), maps the devices onto the engine's input, and draws the 3D view with the widgets on top.
/// </summary>
internal sealed class DesktopHost
{
    private const float FixedStep = 1f / 60f;

    // A frame that took longer (a stall, a dragged window) is stepped as this much, so nothing leaps.
    private const float LongestStep = 0.1f;

    /// <summary>The environment variable that makes the game stop on an error after that many frames.</summary>
    public const string FailAfterFramesVariable = "NIGHTBITE_FAIL_AFTER_FRAMES";

    private readonly CommandLineOptions options;
    private readonly StartupTrace trace;
    private readonly InputMapper input = new();
    private readonly RawDevices devices = new();
    private readonly OffscreenTarget view = new();
    private readonly OffscreenTarget capture = new();
    private readonly World world = new();
    private int appliedFrameRate = int.MinValue;
    private Task<FontSet>? fontPreparation;
    private Task<PreferenceStore>? saveOpening;
    private ContentWarmup? warmup;
    private LogFile? logFile;
    private int windowWidth;
    private int windowHeight;
    private bool fullScreen;
    private int failAfterFrames = -1;

    /// <summary>Creates a host for the given options; nothing opens until <see cref="Run"/>.</summary>
    public DesktopHost(CommandLineOptions options, StartupTrace trace)
    {
        this.options = options;
        this.trace = trace;
    }

    private bool ScreenshotMode => options.ScreenshotPath is not null;

    /// <summary>Runs the game until the window closes (or the screenshot is saved); returns the exit code.</summary>
    public int Run()
    {
        // The world exists from the start: the options, the window and the fonts all read its device facts.
        World.Current = world;
        ApplyOptions();
        logFile = LogFile.Open(DeviceInfo.PersistentDataPath, DateTime.Now);
        ApplyDisplaySettings(DisplaySettings.Load(SettingsFile.DefaultPath));
        RaylibLog.Install();
        StartWarmup();
        ConfigFlags flags = ConfigFlags.ResizableWindow;
        flags |= ScreenshotMode ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        OpenWindow();
        trace.Mark("window");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine($"NightBite could not open a window on display {Environment.GetEnvironmentVariable("DISPLAY")}.");
            return 1;
        }

        try
        {
            return RunWindow();
        }
        catch (Exception e)
        {
            // Caught so the player is told where the trace is, and the window and the sound device are still closed
            // properly on the way out.
            Log.Error($"The game stopped on an error: {e}");
            CrashScreen.Show(logFile?.Path, waitForPlayer: !ScreenshotMode);
            return 1;
        }
        finally
        {
            view.Dispose();
            capture.Dispose();
            Raylib.CloseWindow();
            FinishWarmup();
            logFile?.Dispose();
        }
    }

    private static string CacheFolder => Path.Combine(DeviceInfo.PersistentDataPath, "cache");

    // Opening the window takes a good part of the start; the fonts, sounds, icons, meshes and the save are got
    // ready on workers meanwhile.
    private void StartWarmup()
    {
        int language = GameText.LanguageIndex;

        // Every table text is rasterised now, instead of an atlas rebuild whenever a screen shows new characters.
        fontPreparation = Task.Run(() =>
        {
            var fonts = new FontSet();
            fonts.Prepare(FontFaces.Find(language == 0 ? "zh" : "en"), GameText.AllTexts(language));
            return fonts;
        });
        warmup = ContentWarmup.Start(CacheFolder);

        // Reading and checking the save file is the store's own business until the world takes it over.
        string savePath = Path.Combine(DeviceInfo.PersistentDataPath, PreferenceStore.FileName);
        saveOpening = Task.Run(() => new PreferenceStore(savePath));
    }

    // A run that ends within a second or two (a screenshot, a quick quit) still leaves its cache for the next start.
    private void FinishWarmup()
    {
        try
        {
            warmup?.Completion.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException e)
        {
            Log.Error($"Getting the sounds and icons ready failed: {e.InnerException?.Message}");
        }
    }

    private void OpenWindow()
    {
        // The window layer keeps its own copy of every F12 picture (and a recording on Ctrl+F12) in the folder
        // that is current when the window opens; that folder becomes the cache, so the player's folder stays clean.
        string current = Environment.CurrentDirectory;
        try
        {
            Environment.CurrentDirectory = Directory.CreateDirectory(CacheFolder).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The cache folder cannot be made: {e.Message}");
        }

        try
        {
            WindowOpener.Open(windowWidth, windowHeight, "NightBite");
        }
        finally
        {
            Environment.CurrentDirectory = current;
        }
    }

    private void ApplyOptions()
    {
        if (options.DataDir is not null)
        {
            world.Device.PersistentDataPath = options.DataDir;
        }

        if (options.Language is not null)
        {
            world.Device.SystemLanguage = options.Language == "zh" ? "zh-CN" : "en-US";
        }

        if (options.Seed is int seed)
        {
            world.Random.Seed(seed);
        }

        HudPreview.Panel = options.ShowPanel;

        // A maintainer's check of the crash message: the game stops on purpose after that many frames.
        if (int.TryParse(Environment.GetEnvironmentVariable(FailAfterFramesVariable), NumberStyles.None, CultureInfo.InvariantCulture, out int frames))
        {
            failAfterFrames = frames;
        }

        if (options.Level is int level)
        {
            GameController.Level = level;
        }
    }

    // The player's stored choices, where the command line says nothing of them.
    private void ApplyDisplaySettings(DisplaySettings display)
    {
        (windowWidth, windowHeight, fullScreen) = (options.Width, options.Height, options.FullScreen);
        if (!options.WindowGiven)
        {
            fullScreen = display.FullScreen;
            if (display.WindowWidth > 0 && display.WindowHeight > 0)
            {
                (windowWidth, windowHeight) = (display.WindowWidth, display.WindowHeight);
            }
        }

        if (options.Language is null && display.Language.Length > 0)
        {
            world.Device.SystemLanguage = display.Language == "zh" ? "zh-CN" : "en-US";
        }

        world.Device.RenderScalePercent = display.RenderScale;
        world.Ui.TextScale = display.TextScale / 100f;
    }

    private int RunWindow()
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        if (fullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        DeviceInfo.GraphicsDeviceName = NativeGl.RendererName() ?? "OpenGL";
        DeviceInfo.ScreenWidth = Raylib.GetScreenWidth();
        DeviceInfo.ScreenHeight = Raylib.GetScreenHeight();
        using var renderer = new SceneRenderer();
        trace.Mark("renderer and shader");
        FontSet fonts = fontPreparation!.Result;
        trace.Mark("fonts rasterised");
        using var painter = new WidgetPainter(renderer.Views, fonts);
        painter.LoadPrepared();
        trace.Mark("fonts");
        IAudioOutput audio = ScreenshotMode ? new SilentAudioOutput() : RaylibAudioOutput.Open();
        trace.Mark("sound device");
        try
        {
            StartWorld(audio);
            return Loop(world, renderer, painter);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    private void StartWorld(IAudioOutput audio)
    {
        // Set before the first scene so its sources start on the device at the player's levels.
        world.Audio.Output = audio;
        world.Preferences = saveOpening?.GetAwaiter().GetResult() ?? world.Preferences;
        world.Audio.Volumes.Attach(world.Preferences);
        world.Input.Bindings = BindingsFile.Load(BindingsFile.DefaultPath);
        GameContent.Install(world);
        trace.Mark("content installed");
        if (options.Scene is not null)
        {
            world.Scenes.RedirectNextLoad(options.Scene);
        }

        warmup?.WaitForCache();
        trace.Mark("content cache read");
        world.Scenes.LoadNow(0);
        trace.Mark("boot scene");
    }

    private int Loop(World world, SceneRenderer renderer, WidgetPainter painter)
    {
        InputState state = world.Input;
        var reader = new RaylibDevices();
        var cursor = new CursorCapture();
        int framesLeft = options.Frames;
        bool firstFrame = true;
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            float dt = ScreenshotMode ? FixedStep : Math.Clamp(Raylib.GetFrameTime(), 0f, LongestStep);
            DeviceInfo.ScreenWidth = Raylib.GetScreenWidth();
            DeviceInfo.ScreenHeight = Raylib.GetScreenHeight();
            reader.Read(devices);
            cursor.Mark(devices);
            input.Map(devices, state, world.Ui.Events.IsEditingText);
            state.BeginFrame();
            if (failAfterFrames >= 0 && failAfterFrames-- == 0)
            {
                throw new InvalidOperationException($"Stopped on purpose ({FailAfterFramesVariable}).");
            }

            // Edges are read before the step ends the frame's input.
            bool screenshotKey = !ScreenshotMode && state.Controls.WasPressed(InputControl.F12);
            bool fullScreenKey = !ScreenshotMode && state.Controls.WasPressed(InputControl.F11);
            World.Current = world;
            world.Step(dt);
            if (firstFrame)
            {
                trace.Mark("first step (the first scene built)");
            }

            state.EndFrame();
            cursor.Follow(state.PointerCaptured && !ScreenshotMode && Raylib.IsWindowFocused());
            ApplyFrameRate();

            bool lastScreenshotFrame = ScreenshotMode && --framesLeft == 0;
            string? shotPath = lastScreenshotFrame ? options.ScreenshotPath
                : screenshotKey ? NewScreenshotPath() : null;
            DrawFrame(world, renderer, painter, shotPath);
            if (firstFrame)
            {
                firstFrame = false;
                trace.Mark("first frame drawn");
                Log.Info($"First frame drawn {trace.ElapsedMs.ToString("F0", CultureInfo.InvariantCulture)} ms after start.");
            }

            if (lastScreenshotFrame)
            {
                return shotPath is not null && Save(shotPath) ? 0 : 1;
            }

            if (shotPath is not null)
            {
                Save(shotPath);
            }

            if (fullScreenKey)
            {
                Raylib.ToggleBorderlessWindowed();
            }
        }

        return 0;
    }

    private void DrawFrame(World world, SceneRenderer renderer, WidgetPainter painter, string? shotPath)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        (int viewWidth, int viewHeight) = RenderTargetSize.For(width, height, DeviceInfo.RenderWidth, DeviceInfo.RenderHeight, world.Device.RenderScalePercent);
        view.Ensure(viewWidth, viewHeight);
        renderer.Render(world, view.Texture);
        if (shotPath is not null)
        {
            // A picture of the screen's own buffer is not reliable for hidden windows; compose off screen instead.
            capture.Ensure(width, height);
            Raylib.BeginTextureMode(capture.Texture);
            Compose(world, painter, width, height);
            Raylib.EndTextureMode();
        }

        Raylib.BeginDrawing();
        if (shotPath is not null)
        {
            capture.DrawStretched(width, height);
        }
        else
        {
            Compose(world, painter, width, height);
        }

        Raylib.EndDrawing();
    }

    private void Compose(World world, WidgetPainter painter, int width, int height)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        view.DrawStretched(width, height);
        painter.Draw(world, width, height);
    }

    private bool Save(string path)
    {
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder for {path} cannot be made: {e.Message}");
            return false;
        }

        if (!capture.SavePng(path))
        {
            Log.Error($"Screenshot {path} could not be written.");
            return false;
        }

        Log.Info($"Screenshot saved to {path}");
        return true;
    }

    private void ApplyFrameRate()
    {
        // Screenshots run as fast as they can; the player's window follows the game's wish.
        int wanted = ScreenshotMode ? 0 : Math.Max(0, DeviceInfo.TargetFrameRate);
        if (wanted != appliedFrameRate)
        {
            appliedFrameRate = wanted;
            Raylib.SetTargetFPS(wanted);
        }
    }

    private static string NewScreenshotPath() =>
        Path.Combine(DeviceInfo.PersistentDataPath, $"screenshot-{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.png");
}
