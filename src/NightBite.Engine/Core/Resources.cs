namespace NightBite.Engine;

/// <summary>The registry of templates and data assets by path, filled by the game's content at start.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Entries = new(StringComparer.Ordinal);

    /// <summary>Registers a template for a path; a later registration replaces an earlier one.</summary>
    public static Template RegisterTemplate(string path, Func<GameObject> build)
    {
        var template = new Template(path, build);
        Entries[path] = template;
        return template;
    }

    /// <summary>Registers a data asset (or a factory for one) under a name.</summary>
    public static void RegisterAsset(string path, Func<object> factory) => Entries[path] = new Lazy<object>(factory);

    /// <summary>Loads what is registered at a path as the given type; null when nothing of that type is there.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Entries.TryGetValue(path, out object? entry))
        {
            return null;
        }

        if (entry is Lazy<object> lazy)
        {
            entry = lazy.Value;
        }

        return entry as T;
    }

    /// <summary>Loads a template; null when none is registered at the path.</summary>
    public static Template? Load(string path) => Load<Template>(path);

    /// <summary>True when something is registered at the path.</summary>
    public static bool Contains(string path) => Entries.ContainsKey(path);

    /// <summary>Removes every registration (used by hosts that start afresh).</summary>
    public static void Clear() => Entries.Clear();
}
