using Raylib_cs;
using Picture = NightBite.Engine.Texture2D;

namespace NightBite.Desktop.Widgets;

/// <summary>Uploads each picture once, by its id, and frees the upload once the picture itself is gone.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, (WeakReference<Picture> Owner, Texture2D Texture)> uploaded = new();
    private readonly List<int> dead = new();

    /// <summary>The GPU texture of a picture, uploading it on first use.</summary>
    public Texture2D Get(Picture picture)
    {
        if (uploaded.TryGetValue(picture.Id, out (WeakReference<Picture> Owner, Texture2D Texture) entry))
        {
            return entry.Texture;
        }

        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        uploaded[picture.Id] = (new WeakReference<Picture>(picture), texture);
        return texture;
    }

    /// <summary>Frees the uploads of pictures nothing refers to any more.</summary>
    public void Sweep()
    {
        foreach (KeyValuePair<int, (WeakReference<Picture> Owner, Texture2D Texture)> e in uploaded)
        {
            if (!e.Value.Owner.TryGetTarget(out _))
            {
                dead.Add(e.Key);
            }
        }

        foreach (int id in dead)
        {
            Raylib.UnloadTexture(uploaded[id].Texture);
            uploaded.Remove(id);
        }

        dead.Clear();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach ((WeakReference<Picture> _, Texture2D texture) in uploaded.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        uploaded.Clear();
    }
}
