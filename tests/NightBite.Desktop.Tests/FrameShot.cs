/*
 * Draws a world into one off-screen target, stretches that picture into a second one, paints the
 * widgets over it and can copy the result into a Picture. The constructor opens the shared window
 * before it creates anything that draws, and hands the renderer's view targets to the painter.
 * Compose only draws; Render calls it and then reads the pixels back.
 */
using NightBite.Desktop.Rendering;
using NightBite.Desktop.Widgets;
using NightBite.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace NightBite.Desktop.Tests;

/// <summary>Composes whole frames as the game does (3D view, then widgets) into an off-screen picture and reads it back.</summary>
internal sealed class FrameShot : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly SceneRenderer renderer;
    private readonly WidgetPainter painter;
    private readonly OffscreenTarget view = new();
    private readonly OffscreenTarget frame = new();

    public FrameShot(DisplayFixture display)
    {
        display.OpenWindow();
        renderer = new SceneRenderer();
        painter = new WidgetPainter(renderer.Views);
        painter.Load("en");
        view.Ensure(Width, Height);
        frame.Ensure(Width, Height);
    }

    public ViewTargets Views => renderer.Views;

    public void Compose(World world)
    {
        World.Current = world;
        // The 3D view is finished before the frame target is bound, because raylib's texture modes
        // do not nest.
        renderer.Render(world, view.Texture);
        Raylib.BeginTextureMode(frame.Texture);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        view.DrawStretched(Width, Height);
        painter.Draw(world, Width, Height);
        Raylib.EndTextureMode();
    }

    public unsafe Picture Render(World world)
    {
        Compose(world);
        Image image = Raylib.LoadImageFromTexture(frame.Texture.Texture);
        // The texture comes back bottom row first, as OpenGL stores it, and Picture expects the
        // top row first.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Four bytes per pixel follow from the format set above: 640 × 360 × 4 = 921,600 bytes.
        // They are copied here because UnloadImage frees the native memory.
        byte[] rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        return new Picture(Width, Height, rgba);
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        view.Dispose();
        frame.Dispose();
    }
}
