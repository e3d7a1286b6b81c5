namespace NightBite.Engine;

/// <summary>Rendering values a scene sets, kept by the current world.</summary>
public static class RenderSettings
{
    /// <summary>The ambient light a new world starts with.</summary>
    public static readonly Color DefaultAmbientLight = new(0.35f, 0.35f, 0.4f);

    /// <summary>Light that reaches every surface.</summary>
    public static Color AmbientLight
    {
        get => World.Current.AmbientLight;
        set => World.Current.AmbientLight = value;
    }
}
