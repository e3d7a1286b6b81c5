namespace NightBite.Desktop.Rendering;

/// <summary>Converts the engine's float colours to the window layer's byte colours.</summary>
internal static class ColorBytes
{
    /// <summary>The byte colour of an engine colour, each component clamped to [0, 1].</summary>
    public static Raylib_cs.Color From(NightBite.Engine.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
