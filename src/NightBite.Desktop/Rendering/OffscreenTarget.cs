using Raylib_cs;

namespace NightBite.Desktop.Rendering;

/// <summary>An off-screen picture that is remade when the size it must have changes.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private RenderTexture2D target;

    /// <summary>The current render texture; valid after <see cref="Ensure"/>.</summary>
    public RenderTexture2D Texture => target;

    /// <summary>Makes sure the picture has the given size, remaking it when it does not.</summary>
    public void Ensure(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }

        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Draws the picture stretched over a rectangle of the current target.</summary>
    public void DrawStretched(int width, int height)
    {
        Texture2D texture = target.Texture;
        // Render textures are stored bottom row first, hence the negative source height.
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(0, 0, width, height),
            System.Numerics.Vector2.Zero,
            0f,
            Color.White);
    }

    /// <summary>Saves the picture as a PNG file; false when it could not be written.</summary>
    public bool SavePng(string path)
    {
        Image image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);

        // See-through widgets blend into the frame's alpha too; a saved picture is always opaque.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }

    /// <summary>Frees the picture.</summary>
    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }
}
