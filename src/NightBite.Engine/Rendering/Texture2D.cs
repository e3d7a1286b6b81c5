using StbImageSharp;

namespace NightBite.Engine;

/// <summary>A picture in memory: RGBA bytes, row by row from the top.</summary>
public sealed class Texture2D
{
    private static int nextId;

    /// <summary>Creates a picture from RGBA bytes (width × height × 4).</summary>
    public Texture2D(int width, int height, byte[] rgba, string name = "")
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Picture size and pixel bytes disagree.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Pixels = rgba;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A unique number, so a renderer can upload each picture once.</summary>
    public int Id { get; }

    /// <summary>The picture's name.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Decodes PNG or JPEG bytes; null when they are not a picture.</summary>
    public static Texture2D? Decode(byte[] encoded, string name = "")
    {
        try
        {
            ImageResult image = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
            return new Texture2D(image.Width, image.Height, image.Data, name);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Error($"Picture {name} could not be decoded: {e.Message}");
            return null;
        }
    }
}
