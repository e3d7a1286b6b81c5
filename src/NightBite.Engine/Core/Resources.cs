namespace NightBite.Engine;

/// <summary>Static view of the current world's <see cref="ResourceRegistry"/>: templates and data assets by path.</summary>
public static class Resources
{
    private static ResourceRegistry Registry => World.Current.Resources;

    /// <summary>Registers a template for a path; a later registration replaces an earlier one.</summary>
    public static Template RegisterTemplate(string path, Func<GameObject> build) => Registry.RegisterTemplate(path, build);

    /// <summary>Registers a data asset (or a factory for one) under a name.</summary>
    public static void RegisterAsset(string path, Func<object> factory) => Registry.RegisterAsset(path, factory);

    /// <summary>Loads what is registered at a path as the given type; null when nothing of that type is there.</summary>
    public static T? Load<T>(string path)
        where T : class => Registry.Load<T>(path);

    /// <summary>Loads a template; null when none is registered at the path.</summary>
    public static Template? Load(string path) => Registry.Load<Template>(path);

    /// <summary>True when something is registered at the path.</summary>
    public static bool Contains(string path) => Registry.Contains(path);

    /// <summary>Removes every registration of the current world.</summary>
    public static void Clear() => Registry.Clear();
}
