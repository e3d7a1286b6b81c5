namespace NightBite.Engine;

/// <summary>World-wide rendering values a scene sets.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every surface.</summary>
    public static Color AmbientLight { get; set; } = new(0.35f, 0.35f, 0.4f);
}
