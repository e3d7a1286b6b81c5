/*
 * Draws a world through the same SceneRenderer under test into one fixed-size off-screen target,
 * then copies the pixels back into a Picture that outlives the native image.
 */
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace NightBite.Desktop.Tests;

/// <summary>Renders a world with the real renderer into an off-screen picture and reads it back.</summary>
internal sealed class SceneShot : IDisposable
{
    public const int Width = 160;
    public const int Height = 120;

    private readonly OffscreenTarget target = new();

    public SceneShot(DisplayFixture display)
    {
        // The window comes first because the renderer and the target need its graphics context.
        display.OpenWindow();
        Renderer = new SceneRenderer();
        target.Ensure(Width, Height);
    }

    public SceneRenderer Renderer { get; }

    public unsafe Picture Render(World world)
    {
        Renderer.Render(world, target.Texture);
        Image image = Raylib.LoadImageFromTexture(target.Texture.Texture);
        // Render textures read back bottom row first, so the flip puts y 0 at the top.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // Four bytes a pixel holds only after the conversion above, and the copy must precede
        // UnloadImage, which frees the native pixels.
        byte[] rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        var picture = new Picture(image.Width, image.Height, rgba);
        Raylib.UnloadImage(image);
        return picture;
    }

    public void RenderOnly(World world) => Renderer.Render(world, target.Texture);

    public void Dispose()
    {
        Renderer.Dispose();
        target.Dispose();
    }
}
