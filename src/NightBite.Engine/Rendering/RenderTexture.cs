namespace NightBite.Engine;

/// <summary>
/// A picture a camera draws into instead of the window, with its own size in pixels; a view widget shows it.
/// The renderer keeps the pixels on the graphics card; this only names the picture and fixes its size.
/// </summary>
public sealed class RenderTexture
{
    /// <summary>The largest width or height a render texture may have, in pixels.</summary>
    public const int MaxSize = 4096;

    private static int nextId;

    /// <summary>Creates a render texture of the given size in pixels (1 to <see cref="MaxSize"/> each way).</summary>
    public RenderTexture(int width, int height, string name = "")
    {
        if (width is < 1 or > MaxSize || height is < 1 or > MaxSize)
        {
            throw new ArgumentOutOfRangeException(
                width is < 1 or > MaxSize ? nameof(width) : nameof(height),
                $"A render texture is 1 to {MaxSize} pixels each way, not {width}x{height}.");
        }

        Width = width;
        Height = height;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A unique number, so a renderer can keep one picture per render texture.</summary>
    public int Id { get; }

    /// <summary>The render texture's name, for logs.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Width over height, the aspect a camera drawing into it uses.</summary>
    public float Aspect => (float)Width / Height;
}
