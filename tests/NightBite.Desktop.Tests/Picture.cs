namespace NightBite.Desktop.Tests;

/// <summary>An RGBA picture read back from the renderer or a PNG, top row first.</summary>
public sealed class Picture(int width, int height, byte[] rgba)
{
    /// <summary>Width in pixels.</summary>
    public int Width { get; } = width;

    /// <summary>Height in pixels.</summary>
    public int Height { get; } = height;

    /// <summary>The colour at a pixel.</summary>
    public (int R, int G, int B) At(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2]);
    }

    /// <summary>Number of different colours in the picture.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            seen.Add((rgba[i] << 16) | (rgba[i + 1] << 8) | rgba[i + 2]);
        }

        return seen.Count;
    }

    /// <summary>Number of pixels in [x0, x1) × [y0, y1) farther than the tolerance from a colour in any channel.</summary>
    public int CountUnlike(int x0, int y0, int x1, int y1, (int R, int G, int B) colour, int tolerance = 6)
    {
        int count = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                (int r, int g, int b) = At(x, y);
                if (Math.Abs(r - colour.R) > tolerance || Math.Abs(g - colour.G) > tolerance || Math.Abs(b - colour.B) > tolerance)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Asserts a pixel is close to a colour, naming where it looked.</summary>
    public void AssertNear(int x, int y, (int R, int G, int B) expected, int tolerance = 6, string what = "")
    {
        (int r, int g, int b) = At(x, y);
        bool near = Math.Abs(r - expected.R) <= tolerance && Math.Abs(g - expected.G) <= tolerance && Math.Abs(b - expected.B) <= tolerance;
        Assert.True(near, $"{what} pixel ({x},{y}) is ({r},{g},{b}), expected about {expected}.");
    }
}
