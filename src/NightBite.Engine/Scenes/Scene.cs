namespace NightBite.Engine;

/// <summary>A loaded scene: its name and position in the build list.</summary>
public readonly record struct Scene(string Name, int BuildIndex)
{
    /// <summary>True for a scene that came from the build list.</summary>
    public bool IsValid => BuildIndex >= 0;
}
